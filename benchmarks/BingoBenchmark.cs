namespace Quoxvale.Benchmarks;

static class BingoBenchmark
{
    [Frames("bingo")]
    static FrameCost Classic() => Round(Bingo.Vantor.BVPCD.ClassicBingo);

    /// <summary>The busiest theme: a firefly daubs up to nine cells at once, under beams that cross the card.</summary>
    [Frames("bingo-firefly")]
    static FrameCost Fireflies() => Round("TheFirefly");

    /// <summary>The themes with finds turn a large light behind each of them.</summary>
    [Frames("bingo-reef")]
    static FrameCost Reef() => Round("GreatBarrierReef");

    /// <summary>Six cards at the highest bet on auto-daub, with the balls five times as fast as usual.</summary>
    static FrameCost Round(string theme) => Play.Run(game =>
    {
        game.EnterBingo(BingoThemeSteps.LevelOf(theme));
        game.StartBingo(cards: 6, bet: 10, autoDaub: true);
        game.Measure(() => game.CallBalls(8));
        return game.Measure(() =>
        {
            game.CallBalls();
            game.Wait(5);
        });
    });

    [Openings("bingo")]
    static List<Opening> Screens() => Openings.Watch(game =>
    {
        game.OpenBingo();
        game.Peek("BingoRuler/Next", "BingoRuler/BackGame");
        PlayerGD.w.UnLockCardCounts = [1, 2, 4, 6];
        game.StartBingo(cards: 2, autoDaub: true);
        game.FinishBingo();
        game.WatchBingoSummary();
    });
}
