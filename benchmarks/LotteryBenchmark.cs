namespace Quoxvale.Benchmarks;

static class LotteryBenchmark
{
    const int BingoLevel = 3;

    /// <summary>The bingo ticket with its six covers: scratched, swept and changed, once as a winner and once as a loser.</summary>
    [Frames("lottery")]
    static FrameCost Tickets() => Play.Run(game =>
    {
        game.EnterLottery(BingoLevel);
        game.Measure(WinAndLose);
        return game.Measure(WinAndLose);

        void WinAndLose()
        {
            game.RigTicket(10);
            PlayTicket();
            // A bingo ticket planned to lose may still complete a line.
            while (game.RigTicket(0) > 0)
                game.Step();
            PlayTicket();
        }

        void PlayTicket()
        {
            game.ScratchTicket();
            game.Click(LotterySteps.FastScratch);
            game.NextTicket();
        }
    });

    /// <summary>A losing ticket rubbed partly open by hand, then passed over: its "no win" squash and its slide-out.</summary>
    [Frames("lottery by hand")]
    static FrameCost LosersByHand() => Play.Run(game =>
    {
        game.EnterLottery(BingoLevel);
        game.Measure(Lose);
        return game.Measure(Lose);

        void Lose()
        {
            for (var ticket = 0; ticket < 2; ticket++)
            {
                while (game.RigTicket(0) > 0)
                    game.Step();
                game.ScratchTicket(strokes: 3);
                game.NextTicket();
            }
        }
    });

    [Openings("lottery")]
    static List<Opening> Screens() => Openings.Watch(game =>
    {
        game.EnterLottery(BingoLevel);
        game.Click(LotterySteps.FastScratch);
        game.NextTicket();
    });
}
