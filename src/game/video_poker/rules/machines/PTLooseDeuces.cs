/*
 * Sets up a wild-Twos paytable that puts its largest single-coin prize on four Twos rather than on
 * the natural royal.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Wild Twos, with a generous prize for all four.</summary>
public sealed class PTLooseDeuces : Paytable
{
    public PTLooseDeuces()
    {
        // At one coin four Twos pay 500 against 300 for the natural royal. At five coins the
        // royal's 4000 is 800 a coin and passes them.
        rows =
        [
            Row<CCNaturalRoyalFlush>(300, fiveCoins: 4000),
            Row<CC4Deuces>(500),
            Row<CCWildRoyalFlush>(25),
            Row<CC5OfAKind>(15),
            Row<CCStraightFlush>(5),
            Row<CC4OfAKind>(4),
            Row<CCFullHouse>(3),
            Row<CCFlush>(2),
            Row<CCStraight>(2),
            Row<CC3OfAKind>(1),
        ];
        deck = new DeucesWildDeck();
        modeName = "LOOSE DEUCES";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_LOOSE_DEUCES;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_LOOSE_DEUCES;
    }
}
