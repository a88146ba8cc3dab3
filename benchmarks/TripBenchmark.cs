using System.Diagnostics;

namespace Quoxvale.Benchmarks;

/// <summary>
/// One change of screen behind the cloud, in milliseconds: the first frame of its closing, the worst while it is shut, the first of its
/// opening, the mean and the worst of those in which it moves, and the worst of all. A stage the crossing did not show is zero.
/// </summary>
sealed record Crossing(
    string Name, double FirstClosingMs, double ShutMs, double FirstOpeningMs, double MovingMs, double WorstMovingMs, double WorstMs, int Frames);

/// <summary>The crossings of a run, and the most memory that its game's process held resident.</summary>
sealed record Trips(List<Crossing> Crossings, long PeakResidentBytes);

/// <summary>
/// From the start of the game, every frame drawn: the lobby, keno and the lobby again, three times. Each crossing's frames are charged
/// to the cloud as it closes, stays shut and opens.
/// </summary>
static class TripBenchmark
{
    const int Count = 3;

    enum Cloud { Clear, Closing, Shut, Opening }

    public static Trips Run() => Play.Empty(game =>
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
            var moving = frames.Where(frame => frame.Stage is Cloud.Closing or Cloud.Opening).Select(frame => frame.Ms).DefaultIfEmpty();
            crossings.Add(new(crossing, First(Cloud.Closing), Worst(Cloud.Shut), First(Cloud.Opening), moving.Average(), moving.Max(),
                frames.Max(frame => frame.Ms), frames.Count));
            name = "";
        }
        double First(Cloud wanted) => frames.Find(frame => frame.Stage == wanted).Ms;
        double Worst(Cloud wanted) => frames.Where(frame => frame.Stage == wanted).Select(frame => frame.Ms).DefaultIfEmpty().Max();
        game.Measure(() =>
        {
            game.Launch();
            game.ReachLobby();
            for (var trip = 1; trip <= Count; trip++)
            {
                Cross($"{trip}: into keno", () => game.OpenTile(QXVGameType.Keno, (int)KenoLevel.Classic));
                // A player's look at each screen before leaving it.
                game.Wait(2);
                Cross($"{trip}: back to the lobby", () => game.LeaveGame(QXVGameType.Keno));
                game.Wait(2);
            }
        });
        return new Trips(crossings, Process.GetCurrentProcess().PeakWorkingSet64);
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
