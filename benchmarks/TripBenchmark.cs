namespace Quoxvale.Benchmarks;

/// <summary>One change of screen behind the cloud, in milliseconds; a stage the crossing did not show is zero.</summary>
sealed record Crossing(string Name, double FirstClosingMs, double ShutMs, double FirstOpeningMs, double WorstMs, int Frames);

/// <summary>
/// From the start of the game, every frame drawn: the lobby, keno and the lobby again, three times. Each crossing's frames are charged
/// to the cloud as it closes, stays shut and opens.
/// </summary>
static class TripBenchmark
{
    public const int Trips = 3;

    enum Cloud { Clear, Closing, Shut, Opening }

    public static List<Crossing> Run() => Play.Empty(game =>
    {
        var crossings = new List<Crossing>();
        var (name, stage, frames) = ("", Cloud.Clear, new List<(Cloud Stage, double Ms)>());
        game.Stepped += () =>
        {
            stage = Classify(stage);
            if (name != "")
                frames.Add((stage, game.LastSample.Whole.TotalMilliseconds));
        };
        void Cross(string crossing, Action steps)
        {
            (name, frames) = (crossing, []);
            steps();
            crossings.Add(new(crossing, First(Cloud.Closing), Worst(Cloud.Shut), First(Cloud.Opening),
                frames.Max(frame => frame.Ms), frames.Count));
            name = "";
        }
        double First(Cloud wanted) => frames.Find(frame => frame.Stage == wanted).Ms;
        double Worst(Cloud wanted) => frames.Where(frame => frame.Stage == wanted).Select(frame => frame.Ms).DefaultIfEmpty().Max();
        game.Measure(() =>
        {
            game.Launch();
            game.ReachLobby();
            for (var trip = 1; trip <= Trips; trip++)
            {
                Cross($"{trip}: into keno", () => game.OpenTile(QXVGameType.Keno, (int)KenoLevel.Classic));
                // Long enough on the game's screen for the lobby's idle pictures to age, as a player's look at the board does.
                game.Wait(2);
                Cross($"{trip}: back to the lobby", () => game.LeaveGame(QXVGameType.Keno));
                game.Wait(2);
            }
        });
        return crossings;
    }, new() { Timeout = TimeSpan.FromMinutes(15) });

    /// <summary>Where the cloud stands in the frame just drawn. Once it has begun to gather, the crossing lasts until it is gone.</summary>
    static Cloud Classify(Cloud last)
    {
        if (Stage.Find("CloudEffect") is not { } cloud)
            return Cloud.Clear;
        var player = cloud.Require<ClipPlayer>();
        if (!player.IsPlaying())
            return last == Cloud.Clear ? Cloud.Clear : Cloud.Shut;
        var state = player.State()!;
        // Played forwards from its shut pose, the first frame still shows it shut.
        return state.Speed < 0 ? Cloud.Closing : state.Time > 0 ? Cloud.Opening : Cloud.Shut;
    }
}
