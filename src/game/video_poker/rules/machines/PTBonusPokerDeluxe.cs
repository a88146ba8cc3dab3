/*
 * Configures a standard-deck game in which the rank of a four of a kind has no effect on its pay.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>One bonus for every four of a kind.</summary>
public sealed class PTBonusPokerDeluxe : Paytable
{
    public PTBonusPokerDeluxe()
    {
        // CC4OfAKind covers all ranks at 80, so four Threes and four Kings earn the same. A row
        // for particular ranks would have to go above it to have any effect.
        rows =
        [
            Row<CCRoyalFlush>(250, fiveCoins: 4000),
            Row<CCStraightFlush>(50),
            Row<CC4OfAKind>(80),
            Row<CCFullHouse>(9),
            Row<CCFlush>(6),
            Row<CCStraight>(4),
            Row<CC3OfAKind>(3),
            Row<CCTwoPair>(1),
            Row<CCJacksOrBetter>(1),
        ];
        deck = new StandardDeck();
        modeName = "BONUS POKER DELUXE";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_BONUS_POKER_DELUXE;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_BONUS_POKER_DELUXE;
    }
}
