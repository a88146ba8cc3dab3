/*
 * Photographs lottery tickets on their levels, a guided round with a win and a loss, and tickets
 * with multipliers. RigTicket sets up the ticket before it is scratched or checked, so the result
 * is known in advance. Tickets and Multipliers go through several levels in one run, and so leave
 * the game at the end of each pass before entering the next level.
 */
namespace Quoxvale.Tour;

static class LotteryTour
{
    const long Coins = 1_000_000;

    [Walk]
    static void FirstTickets() => Tickets(1, 2, 3, 4);

    [Walk]
    static void LaterTickets() => Tickets(5, 6, 7, 8);

    [Walk]
    static void Round() => Play.Run(game =>
    {
        game.ReachLobby();
        game.ShowTile(QXVGameType.Lottery, 5);
        game.Picture("lottery-tiles");
        game.EnterLottery(1);
        game.WaitFor("TourguideUI");
        game.Picture("lottery-guide");
        game.RigTicket(20);
        game.Click(LotterySteps.Check);
        game.WaitFor("WinCount");
        game.Wait(1.6f);
        game.Picture("lottery-win");
        game.NextTicket();
        game.RigTicket(0);
        game.ScratchTicket();
        game.Click(LotterySteps.Check);
        game.Wait(0.9f);
        game.Picture("lottery-no-win");
        game.NextTicket();
        game.StartLotteryAutoPlay();
        // Auto play has taken up the ticket once it is no longer ready, and the shot follows
        // shortly after.
        game.WaitUntil(() => !Lottery.LotteryGameMainUICtrl.I!.IsTicketReady);
        game.Wait(0.6f);
        game.Picture("lottery-auto");
    });

    [Walk]
    static void Multipliers() => Play.Run(game =>
    {
        foreach (var level in (int[])[2, 4])
        {
            game.EnterLottery(level, Coins);
            // The multiplier icon isn't part of what is asked of RigTicket, so the ticket is
            // rigged again until the icon turns up.
            while (!game.IsShown("YouNumberItem/DoubleIcon"))
                game.RigTicket(100);
            game.Click(LotterySteps.FastScratch);
            game.WaitUntil(() => game.CanClick(LotterySteps.Check));
            game.Picture($"lottery-{level}-multiplier");
            game.LeaveGame(QXVGameType.Lottery);
        }
    });

    static void Tickets(params int[] levels) => Play.Run(game =>
    {
        foreach (var level in levels)
        {
            game.EnterLottery(level, Coins);
            game.RigTicket(20);
            game.ScratchTicket();
            game.Picture($"lottery-{level}-scratched");
            game.Click(LotterySteps.FastScratch);
            game.Click(LotterySteps.Check);
            game.WaitFor("WinCount");
            // The win count must first appear and then go; waiting only for its absence would
            // succeed at once, before the check had shown anything.
            game.WaitUntilGone("WinCount");
            game.Picture($"lottery-{level}-checked");
            game.LeaveGame(QXVGameType.Lottery);
        }
    });
}
