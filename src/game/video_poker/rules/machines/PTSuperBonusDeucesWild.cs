/*
 * Sets up a wild-Twos paytable that pays five of a kind by the number of Twos used rather than by
 * rank.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Wild Twos, with a prize for five of a kind that needs only one of them.</summary>
public sealed class PTSuperBonusDeucesWild : Paytable
{
    public PTSuperBonusDeucesWild()
    {
        // Four Kings with one Two fit both five of a kind rows, so the 160 row must come first.
        // Three Kings with two Twos fit only the general row and pay 15.
        rows =
        [
            Row<CCNaturalRoyalFlush>(250, fiveCoins: 4000),
            Row<CC4DeucesWithAce>(400),
            Row<CCFourDeuces>(200),
            Row<CC5OfAKindWith1Deuce>(160),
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
        modeName = "SUPER BONUS DEUCES WILD";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_SUPER_BONUS_DEUCES_WILD;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_SUPER_BONUS_DEUCES_WILD;
    }
}
