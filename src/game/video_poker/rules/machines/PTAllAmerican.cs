/*
 * Fills the fields inherited from Paytable in the constructor, pairing a standard deck with nine
 * pay rows that run from the royal flush down to a pair of Jacks.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Straights and flushes pay as much as a full house.</summary>
public sealed class PTAllAmerican : Paytable
{
    public PTAllAmerican()
    {
        // The royal has no fiveCoins figure: a flat 800 a coin already makes 4000 over five coins.
        rows =
        [
            Row<CCRoyalFlush>(800),
            Row<CCStraightFlush>(200),
            Row<CC4OfAKind>(30),
            Row<CCFullHouse>(8),
            Row<CCFlush>(8),
            Row<CCStraight>(8),
            Row<CC3OfAKind>(3),
            Row<CCTwoPair>(1),
            Row<CCJacksOrBetter>(1),
        ];
        deck = new StandardDeck();
        modeName = "ALL AMERICAN";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_ALL_AMERICAN;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_ALL_AMERICAN;
    }
}
