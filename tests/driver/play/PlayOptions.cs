namespace Quoxvale.Driver;

/// <summary>The circumstances of one run of the game.</summary>
public sealed record PlayOptions
{
    /// <summary>The wall clock of a first run: a Wednesday noon, far from any change of day or week.</summary>
    public static readonly DateTime DefaultNow = new(2026, 3, 11, 12, 0, 0);

    /// <summary>What a program's command line chose for all of its plays.</summary>
    public static ((int Width, int Height) Window, string PictureFolder) Defaults { get; set; } =
        ((1134, 750), Path.Combine(AppContext.BaseDirectory, "pictures"));

    /// <summary>A window size written like 1920x1080; null when it is not one.</summary>
    public static (int Width, int Height)? ParseWindow(string text) =>
        text.Split('x') is [var first, var second] && int.TryParse(first, out var width) && int.TryParse(second, out var height)
            && width > 0 && height > 0
            ? (width, height)
            : null;

    public int Seed { get; init; } = 1;

    /// <summary>The local time at the start. Left out, the clock goes on from the end of the last run on the same folder.</summary>
    public DateTime? Now { get; init; }

    /// <summary>Frames to a second of game time. A long play runs sooner on fewer.</summary>
    public int FrameRate { get; init; } = 60;

    /// <summary>The size of pictures, in pixels.</summary>
    public (int Width, int Height) Window { get; init; } = Defaults.Window;

    public string PictureFolder { get; init; } = Defaults.PictureFolder;

    /// <summary>What the command line would ask of the game.</summary>
    public LaunchOptions Launch { get; init; } = new();

    /// <summary>Starts with nothing on the stage, in place of the real game.</summary>
    public bool EmptyStage { get; init; }

    /// <summary>Ends with the kill signal once the script is done: no quit callback runs and nothing more is written.</summary>
    public bool EndAbruptly { get; init; }

    /// <summary>Real time after which the run counts as hung.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromMinutes(3);
}
