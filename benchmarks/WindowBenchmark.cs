/*
 * Run plays the game in its own process to prepare a save folder, then starts the given executable
 * on that folder as a child process. TimeStart does so repeatedly and waits for the file that
 * marks the first frame; WeighLobby does so once and samples processor time and memory. Both wait
 * through ExpectRunning, which turns an early exit into an exception.
 */
using System.Diagnostics;

namespace Quoxvale.Benchmarks;

/// <summary>Measures the published game from outside. Start it by `dotnet run`: the game cannot load a precompiled probe.</summary>
static class WindowBenchmark
{
    const int Starts = 5;

    static readonly TimeSpan Arrival = TimeSpan.FromSeconds(15);
    static readonly TimeSpan Watched = TimeSpan.FromSeconds(20);

    public static void Run(string executable)
    {
        using var save = new SaveFolder();
        // With today's terms and bonus answered, the real game arrives in a lobby without a dialog.
        save.Play(game => game.ReachLobby(), new() { Now = DateTime.UtcNow });

        var starts = Enumerable.Range(0, Starts).Select(_ => TimeStart(executable, save).TotalSeconds).Order().ToList();
        // The times are sorted, so with 5 starts index 2 is the median, and the ends are the
        // fastest and the slowest.
        Console.WriteLine($"First frame: {starts[Starts / 2]:F2} s (median of {Starts}; {starts[0]:F2} to {starts[^1]:F2})");
        WeighLobby(executable, save);
    }

    static TimeSpan TimeStart(string executable, SaveFolder save)
    {
        var report = save.Path + "report";
        // The file's existence ends the wait below, so a report left by the previous start would
        // stop the clock at once.
        File.Delete(report);
        var start = StartOf(executable, save);
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(WindowProbe).Assembly.Location;
        start.Environment[WindowProbe.ReportVariable] = report;
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        while (!File.Exists(report))
            ExpectRunning(game, TimeSpan.FromMilliseconds(2));
        var elapsed = watch.Elapsed;
        End(game);
        return elapsed;
    }

    static void WeighLobby(string executable, SaveFolder save)
    {
        using var game = Process.Start(StartOf(executable, save))!;
        ExpectRunning(game, Arrival);
        // Read only after the arrival time, so the cost of starting up stays out of the
        // difference. Half a second used over the 20 watched gives 2.5 %.
        var before = game.TotalProcessorTime;
        ExpectRunning(game, Watched);
        game.Refresh();
        Console.WriteLine($"Still lobby: {(game.TotalProcessorTime - before) / Watched:P1} of one core, {game.WorkingSet64 >> 20} MB resident");
        End(game);
    }

    static ProcessStartInfo StartOf(string executable, SaveFolder save) =>
        new(executable, ["--data-dir", save.Path]) { RedirectStandardOutput = true, Environment = { ["TZ"] = "UTC" } };

    static void ExpectRunning(Process game, TimeSpan time)
    {
        if (game.WaitForExit(time))
            throw new DriverException($"The game ended early with exit code {game.ExitCode}.");
    }

    static void End(Process game)
    {
        // Kill does not wait for the process to go; without the next line a new start could still
        // find the folder locked.
        game.Kill();
        game.WaitForExit();
    }
}
