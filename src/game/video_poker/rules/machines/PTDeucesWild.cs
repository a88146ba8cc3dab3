/*
 * Sets up the wild-Twos paytable with a single row for five of a kind, whatever its rank.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Twos are wild, so pay starts at three of a kind.</summary>
public sealed class PTDeucesWild : Paytable
{
    public PTDeucesWild()
    {
        // Four Twos and a King can also be read as a wild royal or five Kings, so the 200 row
        // stands above the rows paying 25 and 15.
        rows =
        [
            Row<CCNaturalRoyalFlush>(250, fiveCoins: 4000),
            Row<CC4Deuces>(200),
            Row<CCWildRoyalFlush>(25),
            Row<CC5OfAKind>(15),
            Row<CCStraightFlush>(9),
            Row<CC4OfAKind>(5),
            Row<CCFullHouse>(3),
            Row<CCFlush>(2),
            Row<CCStraight>(2),
            Row<CC3OfAKind>(1),
        ];
        deck = new DeucesWildDeck();
        modeName = "DEUCES WILD";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_DEUCES_WILD;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_DEUCES_WILD;
    }
}
