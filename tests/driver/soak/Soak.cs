namespace Quoxvale.Driver;

/// <summary>The story of one seed: a new player's sittings on one save, with a restart between them.</summary>
public static class Soak
{
    public const int Sittings = 3;
    public const float SecondsAtATile = 120;

    static readonly int[] FrameRates = [10, 15, 20, 30, 60];
    static readonly TimeSpan[] Absences =
        [TimeSpan.Zero, TimeSpan.FromHours(5), TimeSpan.FromDays(1), TimeSpan.FromDays(8), TimeSpan.FromHours(-3)];

    /// <summary>Each sitting begins at the tile whose number is the seed, so consecutive seeds go through the whole lobby.</summary>
    public static List<SittingReport> Play(int seed, float secondsAtATile = SecondsAtATile)
    {
        var random = new Random(seed);
        var reports = new List<SittingReport>();
        using var save = new SaveFolder();
        while (reports.Count < Sittings)
        {
            // The first rows of the lobby hold one tile of each game.
            int[] tiles = [seed, random.Next(LevelMapUICtrl.pageItemCount)];
            var plan = new SittingPlan(random.Next(), tiles, secondsAtATile, reports.LastOrDefault()?.Left);
            var options = new PlayOptions { Seed = plan.Seed, FrameRate = random.GetItems(FrameRates, 1)[0] };
            reports.Add(save.Play(game => Sitting.Play(game, plan), options));
            save.Now += random.GetItems(Absences, 1)[0];
        }
        return reports;
    }

    /// <summary>A short visit to one tile of each game. Problems that contain one of the texts are let pass, and returned.</summary>
    public static List<string> VisitEveryGame(SaveFolder save, int seed, float secondsAtATile, params string[] allowed) => save.PlayEmpty(game =>
    {
        Array.ForEach(allowed, game.AllowProblem);
        game.Launch();
        game.WaitUntil(() => game.IsShown("LoadingUI"));
        var firstOfEachGame = CasinoFrontEnd.Tiles.Index().DistinctBy(tile => tile.Item.GameType).Select(tile => tile.Index);
        Sitting.Play(game, new(seed, [.. firstOfEachGame], secondsAtATile));
        return game.Logged.Where(entry => entry.Severity != Severity.Info).Select(entry => entry.Message).ToList();
    }, new() { Seed = seed, FrameRate = 10 });
}
