using System.Diagnostics;

namespace Quoxvale.Soaking;

/// <summary>Kills the real game in the middle of play, again and again on the same save, and checks what each restart finds.</summary>
sealed class Kills(string executable)
{
    const int KillsOfASeed = 10;
    const double LongestPlay = 12;

    /// <summary>Until the loading screen is gone nothing can be played.</summary>
    const double StartUp = 3;

    int kills;
    int duringWrites;
    int withProgress;

    public int Run(Seeds seeds, int count)
    {
        var exitCode = seeds.Try(begun => begun * KillsOfASeed < count, KillRepeatedly);
        Console.WriteLine($"Passed: {kills} kills, {duringWrites} of them inside a write, {withProgress} after the balances had changed");
        return exitCode;
    }

    void KillRepeatedly(int seed)
    {
        var random = new Random(seed);
        using var save = new SaveFolder { Now = DateTime.UtcNow };
        save.Play(game =>
        {
            game.ReachLobby();
            game.SetWealth(coins: 1_000_000, gems: 10_000);
        });
        for (var i = 0; i < KillsOfASeed; i++)
        {
            var (start, before) = (DateTime.UtcNow, save.ReadPlayer()!);
            var lastSeen = PlayAndKill(save, random);
            var after = save.ReadPlayer();
            if (after is null || after.Version < lastSeen)
                throw new DriverException($"The save had reached version {lastSeen}, and is at {after?.Version} after the kill.");
            CheckRestart(save, Balances.Of(after));

            Interlocked.Increment(ref kills);
            Interlocked.Add(ref duringWrites, WasWriting(save, start) ? 1 : 0);
            Interlocked.Add(ref withProgress, Balances.Of(after) != Balances.Of(before) ? 1 : 0);
        }
    }

    /// <summary>Returns the newest version of the player's record that was seen on disk meanwhile.</summary>
    long PlayAndKill(SaveFolder save, Random random)
    {
        using var game = new RealGame(executable, save.Path, legacy: false, random);
        var moment = TimeSpan.FromSeconds(double.Lerp(StartUp, LongestPlay, random.NextDouble()));
        var version = 0L;
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < moment; Thread.Sleep(20))
            version = Math.Max(version, save.ReadPlayer()?.Version ?? throw new DriverException("The save was gone for a moment."));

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

    /// <summary>On a copy, so that the real game's next start finds the folder exactly as the kill left it.</summary>
    static void CheckRestart(SaveFolder save, Balances onDisk)
    {
        using var copy = save.Copy();
        copy.Now = DateTime.UtcNow;
        copy.Play(game => Sitting.Play(game, new(Seed: 0, Tiles: [], Seconds: 0, onDisk)), new() { FrameRate = 10 });
    }
}
