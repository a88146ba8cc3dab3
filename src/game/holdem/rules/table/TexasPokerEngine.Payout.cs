namespace Tessmoor;

// Settling a hand. There are no side pots.
public sealed partial class TexasPokerEngine
{
    /// <summary>Deals what is missing and settles at once, with the bets as they stand. Does nothing once the pot is paid.</summary>
    public void SkipRounder()
    {
        if (!isHandOpen)
            return;

        IsSkip = true;
        if (GameData.TableCards.Count < BoardSize)
            DealTableCards(isFinish: true);
        CalculateWiners();
        CalculateBetBack();

        // Leaving the table refunds the street's bet, and these have just been won by someone.
        foreach (var player in GameData.Players)
            player.RoundBet = 0;
        GameData.Reset();
        Announce(TexasPokerEvent.RounderSkip);
    }

    void DoRounderFinish()
    {
        LastFinishType = StillIn.Count < 2 ? RounderFinishType.AllFlod : RounderFinishType.CompareCard;
        if (LastFinishType == RounderFinishType.AllFlod)
            LastWiners.AddRange(StillIn);
        else
            CalculateWiners();
        CalculateBetBack();
        Announce(TexasPokerEvent.RounderFinish);
    }

    internal void CalculateWiners()
    {
        var winningHands = HandData.GetWinners(StillIn.ConvertAll(player => player.PlayerInfo), GameData.TableCards);
        LastWiners.AddRange(winningHands.Select(hand => Seated.First(player => player.PlayerInfo == hand.PlayerInfo)));
    }

    /// <summary>
    /// Losers at the showdown get back what they staked above every winner. The winners take their own stakes and share the rest
    /// equally, odd chips going to the higher stakes.
    /// </summary>
    internal void CalculateBetBack()
    {
        isHandOpen = false;

        // Not the table's pot total: that lags behind an action whose message is still on the bus.
        var pot = GameData.Players.Sum(player => player.TotalBet);
        var winners = LastWiners.OrderByDescending(winner => winner.PlayerInfo.TotalBet).ToList();
        foreach (var loser in StillIn.Except(winners))
        {
            var excess = Math.Max(loser.PlayerInfo.TotalBet - winners[0].PlayerInfo.TotalBet, 0);
            loser.ReturnBet(excess);
            pot -= excess;
        }

        var (share, oddChips) = Math.DivRem(pot - winners.Sum(winner => winner.PlayerInfo.TotalBet), winners.Count);
        foreach (var (place, winner) in winners.Index())
            winner.DoWin(winner.PlayerInfo.TotalBet + share + (place < oddChips ? 1 : 0));
    }
}
