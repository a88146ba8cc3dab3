/*
 * Main parses the arguments and hands them to Run, whose result becomes the exit code: 0 after a
 * normal end, 1 when a LaunchException stops the start. Run sets the data folder, locks it, opens
 * window and audio, launches the casino and stays in the loop until the game quits. Its resources
 * are released in reverse order, so the folder lock goes last.
 */
using System.CommandLine;
using LegacyVideoPoker;

namespace Quoxvale.Desktop;

/// <summary>Reads the command line, then opens the window and runs the game in it.</summary>
static class Program
{
    /// <summary>
    /// DoNotVerify returns the path even where the system's folder does not exist yet;
    /// FolderLock.Take creates what is missing.
    /// </summary>
    static readonly Option<string> DataFolder = new("--data-dir")
    {
        Description = "The folder for saves, preferences and logs",
        HelpName = "folder",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "quoxvale"),
    };

    static readonly Option<string> Settings = new("--settings")
    {
        Description = "A settings file to use in place of settings.json in the data folder",
        HelpName = "file",
    };

    static readonly Option<bool> Legacy = new("--legacy") { Description = "Start the older video-poker front end" };

    [STAThread]
    static int Main(string[] arguments)
    {
        var command = new RootCommand("Quoxvale: a single-player, play-money casino.") { DataFolder, Settings, Legacy };
        command.SetAction(Run);
        return command.Parse(arguments).Invoke();
    }

    static int Run(ParseResult line)
    {
        // Subscribed before anything else, so that messages from the lock, the window and the
        // audio device are printed too.
        Log.Written += Print;
        try
        {
            UseDataFolder(line.GetRequiredValue(DataFolder));
            // Null when the folder cannot be written to, which the using accepts. A second copy on
            // the same folder throws here, before any window opens.
            using var folderLock = FolderLock.Take(App.DataFolder);
            using var window = new Window(line.GetValue(Legacy) ? LegacyScenes.WindowSize : Stage.DefaultCanvasSize);
            using var audio = new AudioDevice();
            using var loop = new GameLoop(window);
            App.Host = window;
            Casino.Launch(new LaunchOptions { SettingsFile = line.GetValue(Settings), Legacy = line.GetValue(Legacy) });
            loop.Run();
            return 0;
        }
        catch (LaunchException exception)
        {
            Console.Error.WriteLine(exception.Message);
            // The published game has no console on Windows.
            if (OperatingSystem.IsWindows())
                Window.ShowError(exception.Message);
            return 1;
        }
    }

    static void UseDataFolder(string folder)
    {
        // A path that does not exist yet passes; only a blank one or an existing file is refused.
        if (string.IsNullOrWhiteSpace(folder) || File.Exists(folder))
            throw new LaunchException($"The data folder \"{folder}\" is not a folder.");
        App.DataFolder = folder;
    }

    static void Print(LogEntry entry)
    {
        if (entry.Severity == Severity.Info)
            Console.WriteLine(entry.Message);
        else
            Console.Error.WriteLine(entry.StackTrace == "" ? $"{entry.Severity}: {entry.Message}" : $"{entry.Severity}: {entry.Message}\n{entry.StackTrace}");
    }
}
