/*
 * Sets up a wild-Twos paytable in which four Twos exceed the one-coin natural royal by a wide
 * margin.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Wild Twos, all four paying triple.</summary>
public sealed class PTTripleDeucesWild : Paytable
{
    public PTTripleDeucesWild()
    {
        // Four Twos pay 600, three times the 200 of PTDeucesWild, while the wild royal, five of a
        // kind and straight flush pay 20, 10 and 8 against 25, 15 and 9 there.
        rows =
        [
            Row<CCNaturalRoyalFlush>(250, fiveCoins: 4000),
            Row<CC4Deuces>(600),
            Row<CCWildRoyalFlush>(20),
            Row<CC5OfAKind>(10),
            Row<CCStraightFlush>(8),
            Row<CC4OfAKind>(4),
            Row<CCFullHouse>(3),
            Row<CCFlush>(2),
            Row<CCStraight>(2),
            Row<CC3OfAKind>(1),
        ];
        deck = new DeucesWildDeck();
        modeName = "TRIPLE DEUCES WILD";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_TRIPLE_DEUCES_WILD;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_TRIPLE_DEUCES_WILD;
    }
}
