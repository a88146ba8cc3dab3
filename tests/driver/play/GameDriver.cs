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
        Log.Written += Record;
    }

    public PlayOptions Options { get; }

    public string Clipboard { get; set; } = "";

    /// <summary>The links that the game asked the system to open.</summary>
    public List<string> OpenedLinks { get; } = [];

    void IHost.OpenLink(string url) => OpenedLinks.Add(url);

    /// <summary>Sets the wall clock forward or back without a frame passing.</summary>
    public void JumpClock(TimeSpan time) => wall.Advance(time);

    internal static T Run<T>(Func<GameDriver, T> script, PlayOptions options, string dataFolder)
    {
        var game = new GameDriver(options, dataFolder);
        T result;
        try
        {
            result = script(game);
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
