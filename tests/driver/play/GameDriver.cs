using System.Diagnostics;
using System.Globalization;

namespace Quoxvale.Driver;

/// <summary>Stands in for the window and the player: steps frames on a manual clock, gives input and watches the log.</summary>
public sealed partial class GameDriver : IHost
{
    readonly ManualClock wall;

    GameDriver(PlayOptions options, string dataFolder)
    {
        Options = options;
        wall = new ManualClock(options.Now ?? PlayOptions.DefaultNow);
        App.DataFolder = dataFolder;
        App.Host = this;
        Clock.Wall = wall;
        Chance.Seed(options.Seed);
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Log.Written += Record;
        Util.WarningWithheld += message => Record(new(Severity.Warning, message, ""));
        Assets.Missing += path => Record(new(Severity.Error, $"Missing asset: {path}", new StackTrace(2, true).ToString()));
        Mixer.Played += voice => Sounds.Add(voice.Sound.Name);
        Assets.AddPacks(typeof(Casino).Assembly);
    }

    public PlayOptions Options { get; }

    public string Clipboard { get; set; } = "";

    /// <summary>The links that the game asked the system to open.</summary>
    public List<string> OpenedLinks { get; } = [];

    /// <summary>The names of the sounds played so far, in order.</summary>
    public List<string> Sounds { get; } = [];

    void IHost.OpenLink(string url) => OpenedLinks.Add(url);

    /// <summary>Starts the real game and runs its first frame. Only a play that began on an empty stage calls this itself.</summary>
    public void Launch()
    {
        Casino.Launch(Options.Launch);
        Step();
    }

    /// <summary>Puts a new tree on the stage and runs a frame, so that it has started.</summary>
    public Node Show(Node tree)
    {
        tree.SetParent(Stage.Root);
        Step();
        return tree;
    }

    /// <summary>
    /// Dies as a killed process does right after the next <paramref name="saves"/> files written, in the middle of whatever wrote
    /// them: the moment between two saves of one step. The play then answers the default of its result.
    /// </summary>
    public void KillAfterSaves(int saves = 1) => SafeFile.Replaced += _ =>
    {
        if (--saves == 0)
            Isolated.KillNow(Problems.Count > 0 ? $"Before the kill, {DescribeProblems()}" : null);
    };

    /// <summary>Sets the wall clock forward or back without a frame passing.</summary>
    public void JumpClock(TimeSpan time) => wall.Advance(time);

    internal static T Run<T>(Func<GameDriver, T> script, PlayOptions options, string dataFolder)
    {
        var game = new GameDriver(options, dataFolder);
        T result;
        try
        {
            if (!options.EmptyStage)
                game.Launch();
            result = script(game);
            if (options.EndAbruptly)
                Isolated.DiesAfterAnswer = true;
            else
                Stage.Quit();
        }
        catch (Exception exception) when (game.Problems.Count > 0)
        {
            // What the game swallowed is often the cause of what the script saw.
            throw new DriverException($"{exception.Message}\nBefore that, {game.DescribeProblems()}", exception);
        }
        game.CheckLog();
        return result;
    }
}
