/*
 * Sets up a machine without wild cards whose row order decides which of several matching patterns
 * pays.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>A jackpot for the royal flush dealt in order.</summary>
public sealed class PTAcesAndEights : Paytable
{
    public PTAcesAndEights()
    {
        // Narrow patterns precede broad ones: the sequential royal before the royal, four Sevens
        // before any four of a kind. With five coins four Sevens win 5 × 50 = 250; below the
        // general row they would get 125.
        rows =
        [
            Row<CCSequentialRoyalFlush>(250, fiveCoins: 50000),
            Row<CCRoyalFlush>(250, fiveCoins: 4000),
            Row<CCStraightFlush>(50),
            Row<CC4AcesOr8s>(25),
            Row<CC4Sevens>(50),
            Row<CC4OfAKind>(25),
            Row<CCFullHouse>(8),
            Row<CCFlush>(5),
            Row<CCStraight>(4),
            Row<CC3OfAKind>(3),
            Row<CCTwoPair>(2),
            Row<CCJacksOrBetter>(1),
        ];
        deck = new StandardDeck();
        modeName = "ACES AND EIGHTS";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_ACES_AND_EIGHTS;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_ACES_AND_EIGHTS;
    }
}
