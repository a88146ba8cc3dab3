using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quoxvale.Soaking;

/// <summary>The real executable on a display of its own, under random clicks. Needs Xvfb and xdotool.</summary>
sealed class RealGame : IDisposable
{
    const int Width = 1134;
    const int Height = 750;

    /// <summary>More than any run has time for.</summary>
    const int Clicks = 1000;

    readonly ConcurrentQueue<string> errors = [];
    readonly Process display;
    readonly Process game;
    readonly Process mouse;

    public RealGame(string executable, string dataFolder, bool legacy, Random random)
    {
        display = Start("Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-extension", "GLX", "-noreset"]);
        var screen = $":{display.StandardOutput.ReadLine()}";
        game = Start(executable, ["--data-dir", dataFolder, .. legacy ? ["--legacy"] : Array.Empty<string>()], screen);
        game.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        mouse = Start("xdotool", Enumerable.Range(0, Clicks).SelectMany(_ => Click(random).Split(' ')), screen);
    }

    public bool IsRunning => !game.HasExited;

    /// <summary>The warnings and errors that it has printed, without their stacks.</summary>
    public List<string> Problems =>
        [.. errors.Where(line => line.Split(':')[0] is "Warning" or "Error" or "Exception" or "Assert")];

    /// <summary>Ends it at once, as a crash would.</summary>
    public void Kill()
    {
        if (game.HasExited)
            throw new DriverException($"The game ended by itself with exit code {game.ExitCode}.\n{string.Join('\n', errors)}");
        End(game);
    }

    public void Dispose()
    {
        End(mouse);
        End(game);
        // A killed X server would leave its socket behind.
        Start("kill", [$"{display.Id}"]).WaitForExit();
        display.WaitForExit();
        Array.ForEach([mouse, game, display], process => process.Dispose());
    }

    static string Click(Random random) => $"mousemove {random.Next(Width)} {random.Next(Height)} click 1 sleep 0.03";

    static void End(Process process)
    {
        process.Kill();
        process.WaitForExit();
    }

    static Process Start(string program, IEnumerable<string> arguments, string screen = "") =>
        Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = screen, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy", ["TZ"] = "UTC" },
        })!;
}
