/*
 * Sets up a wild-Twos paytable with one row for four Twos and one for five of a kind, neither
 * depending on rank or fifth card.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Wild Twos, all four paying double.</summary>
public sealed class PTDoubleDeucesWild : Paytable
{
    public PTDoubleDeucesWild()
    {
        // Four Twos pay 400 against 200 in PTDeucesWild. The row must stay above the wild royal
        // and five of a kind, which four Twos can also form.
        rows =
        [
            Row<CCNaturalRoyalFlush>(250, fiveCoins: 4000),
            Row<CC4Deuces>(400),
            Row<CCWildRoyalFlush>(25),
            Row<CC5OfAKind>(15),
            Row<CCStraightFlush>(9),
            Row<CC4OfAKind>(4),
            Row<CCFullHouse>(3),
            Row<CCFlush>(2),
            Row<CCStraight>(2),
            Row<CC3OfAKind>(1),
        ];
        deck = new DeucesWildDeck();
        modeName = "DOUBLE DEUCES WILD";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_DOUBLE_DEUCES_WILD;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_DOUBLE_DEUCES_WILD;
    }
}
