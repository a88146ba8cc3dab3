using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quoxvale.Soaking;

/// <summary>
/// Kills the real game in the middle of play, again and again on the same save, and checks what each restart finds: a whole save, and
/// exactly the balances on disk plus what the rounds in flight there owe, paid once over two restarts.
/// </summary>
sealed class Kills(string executable)
{
    const int KillsOfASeed = 10;
    const double LongestPlay = 25;

    /// <summary>The tiles of each game of the casino, by name; each kill of a seed goes into the next.</summary>
    static readonly string[] Games = ["Keno[0-9]+", "VideoPoker[0-9]+", "TexasPoker[0-9]+", "Lottery[0-9]+", "Bingo[0-9]+"];

    const string LegacyMachines = "PT[A-Za-z]+";

    /// <summary>Until the loading screen is gone nothing can be played.</summary>
    const double StartUp = 4;

    readonly ConcurrentDictionary<string, int> inFlight = [];
    int kills;
    int duringWrites;
    int withProgress;

    public int Run(Seeds seeds, int count)
    {
        var exitCode = seeds.Try(begun => begun * KillsOfASeed < count, KillRepeatedly);
        Console.WriteLine($"Passed: {kills} kills, {duringWrites} of them inside a write, {withProgress} after the balances had changed");
        Console.WriteLine($"Rounds in flight at a kill, paid at the restart: {string.Join(", ", inFlight.OrderBy(game => game.Key).Select(game => $"{game.Key} {game.Value}"))}");
        return exitCode;
    }

    void KillRepeatedly(int seed)
    {
        var random = new Random(seed);
        var legacy = Soak.IsLegacy(seed);
        using var save = new SaveFolder { Now = DateTime.UtcNow };
        save.Play(game => Sitting.Play(game, new(seed, Tiles: [0], Seconds: 0)), Soak.OptionsFor(seed));
        for (var i = 0; i < KillsOfASeed; i++)
        {
            var (start, before) = (DateTime.UtcNow, save.ReadState(legacy));
            var lastSeen = PlayAndKill(save, legacy, random, legacy ? LegacyMachines : Games[(seed + i) % Games.Length]);
            var after = save.ReadState(legacy);
            if (after.Version < lastSeen)
                throw new DriverException($"The save had reached version {lastSeen}, and is at {after.Version} after the kill.");
            foreach (var game in save.ReadRoundsInFlight(legacy).Keys)
                inFlight.AddOrUpdate(game, 1, (_, seen) => seen + 1);
            CheckRestart(save, seed, save.ExpectedAfterRestart(legacy));

            Interlocked.Increment(ref kills);
            Interlocked.Add(ref duringWrites, WasWriting(save, start) ? 1 : 0);
            Interlocked.Add(ref withProgress, after.Balances != before.Balances ? 1 : 0);
        }
    }

    /// <summary>Reads the save all the while, as it must be whole at every moment. Returns the newest version seen.</summary>
    long PlayAndKill(SaveFolder save, bool legacy, Random random, string target)
    {
        using var game = new RealGame(executable, save.Path, legacy, random, target);
        var moment = TimeSpan.FromSeconds(double.Lerp(StartUp, LongestPlay, random.NextDouble()));
        var version = 0L;
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < moment; Thread.Sleep(50))
            version = Math.Max(version, save.ReadState(legacy).Version);

        // A write is over so soon that chance alone would hardly ever hit one.
        if (random.Next(2) == 0)
            WaitForWrite(save);
        game.Kill();
        return game.Problems is [var problem, ..] ? throw new DriverException($"The game logged: {problem}") : version;
    }

    static void WaitForWrite(SaveFolder save)
    {
        var begun = new TaskCompletionSource();
        using var watcher = new FileSystemWatcher(save.Path, "*.tmp") { IncludeSubdirectories = true, EnableRaisingEvents = true };
        watcher.Created += (_, _) => begun.TrySetResult();
        begun.Task.Wait(TimeSpan.FromSeconds(StartUp));
    }

    static bool WasWriting(SaveFolder save, DateTime since) =>
        Directory.EnumerateFiles(save.Path, "*.tmp", SearchOption.AllDirectories).Any(file => File.GetLastWriteTimeUtc(file) > since);

    /// <summary>
    /// On a copy, so that the real game's next start finds the folder exactly as the kill left it. The second restart finds what the
    /// first left, so a round paid at both would show.
    /// </summary>
    static void CheckRestart(SaveFolder save, int seed, Balances owed)
    {
        using var copy = save.Copy();
        copy.Now = DateTime.UtcNow;
        var left = copy.Play(game => Sitting.Play(game, new(seed, Tiles: [], Seconds: 0, owed)), Soak.OptionsFor(seed)).Left;
        copy.Play(game => Sitting.Play(game, new(seed, Tiles: [], Seconds: 0, left)), Soak.OptionsFor(seed));
    }
}
