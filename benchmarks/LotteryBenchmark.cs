namespace Quoxvale.Benchmarks;

static class LotteryBenchmark
{
    const int BingoLevel = 3;

    /// <summary>The bingo ticket with its six covers: scratched, swept, won and changed.</summary>
    [Frames("lottery")]
    static FrameCost Tickets() => Play.Run(game =>
    {
        game.EnterLottery(BingoLevel);
        game.Measure(PlayTicket);
        return game.Measure(PlayTicket);

        void PlayTicket()
        {
            game.RigTicket(10);
            game.ScratchTicket();
            game.Click(LotterySteps.FastScratch);
            game.NextTicket();
        }
    });
}
