/*
 * Configures a standard-deck game with a lower entry pair and no bonus for the rank of a four of a
 * kind.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Pay starts at a pair of Tens.</summary>
public sealed class PTTensOrBetter : Paytable
{
    public PTTensOrBetter()
    {
        // Against PTJacksOrBetter, four of a kind pays 20 instead of 25, a full house 6 instead of
        // 9 and a flush 5 instead of 6.
        rows =
        [
            Row<CCRoyalFlush>(250, fiveCoins: 4000),
            Row<CCStraightFlush>(50),
            Row<CC4OfAKind>(20),
            Row<CCFullHouse>(6),
            Row<CCFlush>(5),
            Row<CCStraight>(4),
            Row<CC3OfAKind>(3),
            Row<CCTwoPair>(2),
            Row<CCTensOrBetter>(1),
        ];
        deck = new StandardDeck();
        modeName = "TENS OR BETTER";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_TENS_OR_BETTER;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_TENS_OR_BETTER;
    }
}
