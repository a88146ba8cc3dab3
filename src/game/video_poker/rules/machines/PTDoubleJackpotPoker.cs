/*
 * Configures a standard-deck game that puts Aces and court cards in rows with and without a
 * fifth-card condition, and lower ranks in one row.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Aces and court cards pay more with a high fifth card.</summary>
public sealed class PTDoubleJackpotPoker : Paytable
{
    public PTDoubleJackpotPoker()
    {
        // Four Queens with a Jack pay 80, with a Six 40. The conditional row stands above its
        // plain one because the hand fits both.
        rows =
        [
            Row<CCRoyalFlush>(250, fiveCoins: 4000),
            Row<CCStraightFlush>(50),
            Row<CC4AcesWithKQJ>(160),
            Row<CC4Aces>(80),
            Row<CC4KQJWithAceKQJ>(80),
            Row<CC4KQJ>(40),
            Row<CC42sThru10s>(20),
            Row<CCFullHouse>(8),
            Row<CCFlush>(5),
            Row<CCStraight>(4),
            Row<CC3OfAKind>(3),
            Row<CCTwoPair>(2),
            Row<CCJacksOrBetter>(1),
        ];
        deck = new StandardDeck();
        modeName = "DOUBLE JACKPOT POKER";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_DOUBLE_JACKPOT_POKER;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_DOUBLE_JACKPOT_POKER;
    }
}
