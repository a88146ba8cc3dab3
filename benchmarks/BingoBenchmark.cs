namespace Quoxvale.Benchmarks;

static class BingoBenchmark
{
    /// <summary>Six cards at the highest bet on auto-daub, with the balls five times as fast as usual.</summary>
    [Frames("bingo")]
    static FrameCost Round() => Play.Run(game =>
    {
        game.EnterBingo();
        game.StartBingo(cards: 6, bet: 10, autoDaub: true);
        game.Measure(() => game.CallBalls(8));
        return game.Measure(() =>
        {
            game.CallBalls();
            game.Wait(5);
        });
    });
}
