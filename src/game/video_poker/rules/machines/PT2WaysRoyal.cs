/*
 * Fills a Paytable with ten rows that HandDetector tries from the top, on a deck without wild
 * cards.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Two to Six of one suit is a royal flush too.</summary>
public sealed class PT2WaysRoyal : Paytable
{
    public PT2WaysRoyal()
    {
        // Both royals stand above the straight flush, whose test they may also meet. Four coins on
        // a royal pay 4 × 250 = 1000, five pay 4000.
        rows =
        [
            Row<CCHiRoyalFlush>(250, fiveCoins: 4000),
            Row<CCLoRoyalFlush>(250, fiveCoins: 4000),
            Row<CCStraightFlush>(50),
            Row<CC4OfAKind>(40),
            Row<CCFullHouse>(6),
            Row<CCFlush>(5),
            Row<CCStraight>(4),
            Row<CC3OfAKind>(3),
            Row<CCTwoPair>(2),
            Row<CCJacksOrBetter>(1),
        ];
        deck = new StandardDeck();
        modeName = "2 WAYS ROYAL";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_2_WAYS_ROYAL;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_2_WAYS_ROYAL;
    }
}
