namespace Quoxvale.Driver;

/// <summary>The story of one seed: a new player's sittings on one save, with a restart between them.</summary>
public static class Soak
{
    public const int LegacyEvery = 5;

    const int Sittings = 3;
    const int LegacyTilesASitting = 4;
    const float SecondsASitting = 300;

    /// <summary>A bingo round takes minutes, and only a longer stay gets to its summary.</summary>
    const int LastSittingStretch = 4;

    static readonly int[] FrameRates = [10, 15, 20, 30, 60];
    static readonly TimeSpan[] Absences =
        [TimeSpan.Zero, TimeSpan.FromHours(5), TimeSpan.FromDays(1), TimeSpan.FromDays(8), TimeSpan.FromHours(-3)];

    /// <summary>Every fifth seed plays the older front end.</summary>
    public static bool IsLegacy(int seed) => seed % LegacyEvery == 0;

    /// <summary>Consecutive seeds go through all the tiles of both lobbies in turn.</summary>
    public static List<SittingReport> Play(int seed, float secondsASitting = SecondsASitting)
    {
        var random = new Random(seed);
        var reports = new List<SittingReport>();
        using var save = new SaveFolder();
        for (var sitting = 0; sitting < Sittings; sitting++)
        {
            // The casino's first page holds a tile of each game, so the games with few tiles get their share.
            int[] tiles = IsLegacy(seed)
                ? [.. Enumerable.Range((seed / LegacyEvery * Sittings + sitting) * LegacyTilesASitting, LegacyTilesASitting)]
                : [seed - seed / LegacyEvery, random.Next(LevelMapUICtrl.pageItemCount)];
            var seconds = secondsASitting * (sitting == Sittings - 1 ? LastSittingStretch : 1);
            var plan = new SittingPlan(random.Next(), tiles, seconds / tiles.Length, reports.LastOrDefault()?.Left);
            var options = OptionsFor(seed) with { Seed = plan.Seed, FrameRate = random.GetItems(FrameRates, 1)[0] };
            reports.Add(save.Play(game => Sitting.Play(game, plan), options));
            save.Now += random.GetItems(Absences, 1)[0];
        }
        return reports;
    }

    /// <summary>Visits one tile of each game. Problems that contain one of the texts are let pass, and returned.</summary>
    public static List<string> VisitEveryGame(SaveFolder save, int seed, float secondsAtATile, params string[] allowed) =>
        save.PlayEmpty(game =>
        {
            Array.ForEach(allowed, game.AllowProblem);
            game.Launch();
            Sitting.Play(game, new(seed, IsLegacy(seed) ? [0, 1] : CasinoFrontEnd.FirstTileOfEachGame, secondsAtATile));
            return game.Logged.Where(entry => entry.Severity != Severity.Info).Select(entry => entry.Message).ToList();
        }, OptionsFor(seed));

    public static PlayOptions OptionsFor(int seed) =>
        (IsLegacy(seed) ? LegacySteps.Options : new()) with { Seed = seed, FrameRate = FrameRates[0] };
}
