/*
 * Sets up a paytable for a deck with Twos and a joker all wild, with its rows starting at the hand
 * made entirely of wild cards.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Five wild cards, and a jackpot for holding them all.</summary>
public sealed class PTDeucesAndJokerPoker : Paytable
{
    public PTDeucesAndJokerPoker()
    {
        // Four Twos with the joker also contain four Twos, so the 500 row must precede the 25 row.
        // At five coins its 10000 is 2000 a coin, four times the normal rate.
        rows =
        [
            Row<CC4DeucesWithJoker>(500, fiveCoins: 10000),
            Row<CCNaturalRoyalFlush>(250, fiveCoins: 4000),
            Row<CCFourDeuces>(25),
            Row<CCWildRoyalFlush>(12),
            Row<CC5OfAKind>(9),
            Row<CCStraightFlush>(6),
            Row<CC4OfAKind>(3),
            Row<CCFullHouse>(3),
            Row<CCFlush>(3),
            Row<CCStraight>(2),
            Row<CC3OfAKind>(1),
        ];
        deck = new DeucesAndJokerDeck();
        modeName = "DEUCES AND JOKER POKER";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_DEUCES_AND_JOKER_POKER;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_DEUCES_AND_JOKER_POKER;
    }
}
