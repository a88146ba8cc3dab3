/*
 * Configures a standard-deck game whose four of a kind pay depends on the rank of the four and,
 * for Aces and court cards, on the fifth card.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Double Aces and Faces with a further prize for a high fifth card.</summary>
public sealed class PTDoubleDoubleAcesAndFaces : Paytable
{
    public PTDoubleDoubleAcesAndFaces()
    {
        // Rows with a fifth-card condition precede the plain ones for the same ranks. Four Aces
        // with a King pay 400, with a Nine 160; four Kings with an Ace pay 160, with a Nine 80.
        rows =
        [
            Row<CCRoyalFlush>(250, fiveCoins: 4000),
            Row<CCStraightFlush>(50),
            Row<CC4AcesWithJQK>(400),
            Row<CC4JQKWithJQKA>(160),
            Row<CC4Aces>(160),
            Row<CC4JsQsKs>(80),
            Row<CCFour2sThru10s>(50),
            Row<CCFullHouse>(9),
            Row<CCFlush>(5),
            Row<CCStraight>(4),
            Row<CC3OfAKind>(3),
            Row<CCTwoPair>(1),
            Row<CCJacksOrBetter>(1),
        ];
        deck = new StandardDeck();
        modeName = "DOUBLE DOUBLE ACES AND FACES";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_DOUBLE_DOUBLE_ACES_AND_FACES;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_DOUBLE_DOUBLE_ACES_AND_FACES;
    }
}
