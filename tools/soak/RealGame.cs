using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Quoxvale.Soaking;

/// <summary>
/// The real executable on a display of its own, under clicks: mostly on what the driver's probe, loaded into the game, reports as
/// clickable, and now and then anywhere. Needs Xvfb and xdotool.
/// </summary>
sealed class RealGame : IDisposable
{
    const int Width = 1134;
    const int Height = 750;

    /// <summary>
    /// What answers a new player's arrival, and a notice that saving fails, so that the way into a game is free: each a dialog and its
    /// button, with whatever the dialog holds between them.
    /// </summary>
    static readonly (string Dialog, string Button)[] Arrival =
    [
        ("SaveNoticeUI", "OK"), ("WelcomeUI", "Accept"), ("DailyBounsUI", "CollectButton"), ("RateGameUI", "No"), ("Gift", "Close"),
        ("StartScreen", "Start"),
    ];

    /// <summary>Left alone, the hand would soon leave every game it enters.</summary>
    static readonly string[] WaysOut = ["/Home", "/Lobby", "/LoBBy", "/Menu"];

    readonly ConcurrentQueue<string> errors = [];
    readonly Process display;
    readonly Process game;
    readonly string report = Path.GetTempFileName();
    readonly string screen;
    readonly Random random;
    readonly Regex? target;
    readonly Thread hand;
    volatile bool isOver;
    string window = "";

    /// <param name="target">The tiles of the game to go into, by their name; any game when null.</param>
    public RealGame(string executable, string dataFolder, bool legacy, Random random, string? target)
    {
        this.random = random;
        this.target = target is null ? null : new Regex($"/{target}$");
        display = Start("Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-extension", "GLX", "-noreset"]);
        screen = $":{display.StandardOutput.ReadLine()}";
        game = Start(executable, ["--data-dir", dataFolder, .. legacy ? ["--legacy"] : Array.Empty<string>()], screen, new()
        {
            ["DOTNET_STARTUP_HOOKS"] = typeof(WindowProbe).Assembly.Location,
            [WindowProbe.ReportVariable] = report,
        });
        game.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        hand = new Thread(Play) { IsBackground = true };
        hand.Start();
    }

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
        isOver = true;
        hand.Join();
        End(game);
        // A killed X server would leave its socket behind.
        Start("kill", [$"{display.Id}"]).WaitForExit();
        display.WaitForExit();
        Array.ForEach([game, display], process => process.Dispose());
        File.Delete(report);
    }

    void Play()
    {
        while (!isOver && !game.HasExited)
        {
            var (controls, arriving) = Read();
            // Until the lobby's arrival has run to its end only its dialogs are answered, as a player would: a click anywhere else
            // could land on the terms window's Close, in the moment before it is reported, and end the game.
            if (Answer(controls) is { } answer)
                Click(answer);
            else if (!arriving)
                Click(Choose(controls));
            Thread.Sleep(random.Next(30, 200));
        }
    }

    static (int X, int Y)? Answer(List<(int X, int Y, string Path)> controls) =>
        controls.Find(control => Arrival.Any(step => control.Path.Contains($"/{step.Dialog}/") && control.Path.EndsWith($"/{step.Button}")))
            is { Path: not null } arrival ? (arrival.X, arrival.Y) : null;

    (int X, int Y) Choose(List<(int X, int Y, string Path)> controls)
    {
        if (target is not null && controls.Find(control => target.IsMatch(control.Path)) is { Path: not null } tile && random.Next(4) > 0)
            return (tile.X, tile.Y);
        var inGame = controls.Where(control => !WaysOut.Any(control.Path.EndsWith) || random.Next(20) == 0).ToList();
        if (inGame.Count > 0 && random.Next(4) > 0)
            return inGame[random.Next(inGame.Count)] is var (x, y, _) ? (x, y) : default;
        return (random.Next(Width), random.Next(Height));
    }

    /// <summary>
    /// What can be clicked, and whether the lobby's arrival is still running there: its queue is not empty, and the lobby or nothing
    /// is to be seen. A queue left behind in a game does not count, and the older front end has none.
    /// </summary>
    (List<(int X, int Y, string Path)> Controls, bool Arriving) Read()
    {
        try
        {
            var lines = File.ReadAllLines(report).Select(line => line.Split(' ', 4)).ToList();
            List<(int X, int Y, string Path)> controls = [.. from words in lines
                                                            where words is ["control", _, _, _]
                                                            select (int.Parse(words[1]), int.Parse(words[2]), words[3])];
            var queued = lines.Any(words => words is ["figure", nameof(ProjectMessage.LevelMapTaskFinish), "0"]);
            return (controls, queued && (controls.Count == 0 || controls.Any(control => control.Path.Contains("/LevelMapUI/"))));
        }
        catch (IOException)
        {
            return ([], false);
        }
    }

    void Click((int X, int Y) place)
    {
        if (window.Length == 0)
        {
            using var search = Start("xdotool", ["search", "--onlyvisible", "--name", "^Quoxvale$"], screen);
            window = search.StandardOutput.ReadLine() ?? "";
            search.WaitForExit();
            if (window.Length == 0)
                return;
            // The probe reports places in a window of the canvas's own size.
            using var fit = Start("xdotool", ["windowmove", window, "0", "0", "windowsize", window, $"{Width}", $"{Height}"], screen);
            fit.WaitForExit();
            Thread.Sleep(500);
        }
        // Pressed, held briefly and released, as a hand does: under Xvfb, SDL reports a bare click as two.
        using var click = Start("xdotool",
            ["mousemove", "--window", window, $"{place.X}", $"{place.Y}", "mousedown", "1", "sleep", "0.05", "mouseup", "1"], screen);
        click.WaitForExit();
    }

    static void End(Process process)
    {
        process.Kill();
        process.WaitForExit();
    }

    static Process Start(string program, IEnumerable<string> arguments, string screen = "", Dictionary<string, string>? more = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = screen, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy", ["TZ"] = "UTC" },
        };
        foreach (var (name, value) in more ?? [])
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}
