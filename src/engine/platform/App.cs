namespace Quoxvale.Engine;

/// <summary>What the window, or the test driver in its place, does for the engine.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    void OpenLink(string url);
}

/// <summary>The running program: its folders, its host and its end.</summary>
public static class App
{
    public const string Name = "Quoxvale";

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>Where saves and preferences live; always ends in "/". The host sets it before the game starts.</summary>
    public static string DataFolder
    {
        get => field ?? throw new InvalidOperationException("The host has not set a data folder.");
        set => field = Path.TrimEndingDirectorySeparator(Path.GetFullPath(value)).Replace('\\', '/') + "/";
    }

    /// <summary>The read-only output of the content build; always ends in "/".</summary>
    public static string ContentFolder { get; } = AppContext.BaseDirectory.Replace('\\', '/') + "content/";

    public static IHost? Host { get; set; }

    /// <summary>The most frames a second the game wants. The host never exceeds 60.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Set once the game asked to end; the host then finishes the frame and shuts the stage down.</summary>
    public static bool QuitRequested { get; private set; }

    public static string Clipboard
    {
        get => Host?.Clipboard ?? "";
        set => Host?.Clipboard = value;
    }

    public static void Quit() => QuitRequested = true;

    /// <summary>Opens a web or mail link with the system. An empty link does nothing.</summary>
    public static void OpenLink(string? url)
    {
        if (string.IsNullOrEmpty(url))
            return;
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            Host?.OpenLink(url);
        else
            Log.Warning("Only web and mail links can be opened.");
    }
}
