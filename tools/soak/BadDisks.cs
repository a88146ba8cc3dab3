/*
 * Checks that the game keeps running and leaves its files alone when it cannot save. For each
 * fault, OnDisk mounts a small file system over a fresh save folder, copies in the earlier save if
 * there is one, spoils the disk and runs Check. Check plays first under the driver and then with
 * the real executable, and wants a complaint from both and unchanged files. A DriverException
 * reports any failure.
 */
using System.Diagnostics;

namespace Quoxvale.Soaking;

/// <summary>Plays on a full and on a read-only file system, with and without an earlier save. Needs the right to mount.</summary>
static class BadDisks
{
    const string Complaint = "could not be saved";
    const float SecondsAtATile = 60;

    static readonly (string Name, Action<string> Spoil)[] Faults =
    [
        ("full", Fill),
        ("read-only", folder => Run("mount", "-o", "remount,ro", folder)),
    ];

    /// <summary>
    /// The predicate is constantly false, so the run never asks for further seeds as the counted
    /// runs do.
    /// </summary>
    public static int Run(Seeds seeds, string executable) => seeds.Try(_ => false, seed =>
    {
        using var played = new SaveFolder();
        Soak.VisitEveryGame(played, seed, SecondsAtATile);
        foreach (var (name, spoil) in Faults)
        {
            Console.WriteLine($"{name}, new player: {OnDisk(null, spoil, save => Check(save, seed, executable))}");
            Console.WriteLine($"{name}, old save: {OnDisk(played, spoil, save => Check(save, seed, executable))}");
        }
    });

    static string OnDisk(SaveFolder? content, Action<string> spoil, Func<SaveFolder, string> check)
    {
        using var save = new SaveFolder();
        // Must precede the copying, since a mount hides whatever the folder held before.
        Run("mount", "-t", "tmpfs", "-o", "size=1m", "none", save.Path);
        try
        {
            if (content is not null)
                save.FillFrom(content);
            // Comes after the copying, which a full or read-only disk would refuse.
            spoil(save.Path);
            return check(save);
        }
        finally
        {
            // Runs before the folder itself is disposed, and also when the check fails, so that no
            // mount is left behind.
            Run("umount", save.Path);
        }
    }

    static string Check(SaveFolder save, int seed, string executable)
    {
        // Taken after the disk was spoilt and before any play, so it is what both runs must leave
        // intact.
        var before = Contents(save);
        var errors = Soak.VisitEveryGame(save, seed, SecondsAtATile, Complaint);
        using var game = new RealGame(executable, save.Path, Soak.IsLegacy(seed), new Random(seed), target: null);
        Thread.Sleep(TimeSpan.FromSeconds(10));
        game.Kill();

        if (errors.Count == 0 || game.Problems.Count == 0)
            throw new DriverException("The game did not say that it cannot save.");
        // Any logged problem that is not about saving fails the run, even though the expected
        // complaint was found too.
        if (game.Problems.Find(problem => !problem.Contains("be saved")) is { } other)
            throw new DriverException($"The game logged: {other}");
        if (!Contents(save).SequenceEqual(before))
            throw new DriverException("The old save was changed.");
        return $"played on, files intact, {errors.Count} errors logged under the driver and {game.Problems.Count} by the real game";
    }

    /// <summary>
    /// Files that do not exist add nothing, so for a new player both sides are empty unless a run
    /// manages to write something.
    /// </summary>
    static byte[] Contents(SaveFolder save) =>
        [.. new[] { save.StoreFile, save.PreferencesFile }.Where(File.Exists).SelectMany(File.ReadAllBytes)];

    static void Fill(string folder)
    {
        // Without a buffer each write reaches the file system at once, so the full disk shows as
        // an exception inside the loop. The small steps leave little room unused.
        using var filler = new FileStream(folder + "filler", FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (true)
                filler.Write(new byte[512]);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new DriverException($"{program} failed. Run this under \"unshare -rm\".");
    }
}
