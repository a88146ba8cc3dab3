/*
 * Configures a standard-deck game that grades fours of a kind as Aces, court cards or lower ranks,
 * all within the constructor.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Aces and Faces with twice the bonus.</summary>
public sealed class PTDoubleAcesAndFaces : Paytable
{
    public PTDoubleAcesAndFaces()
    {
        // Each rank falls in just one four of a kind row: Aces pay 160, Jacks to Kings 80, and
        // Twos to Tens 50, so four Queens cannot be taken by the wrong row.
        rows =
        [
            Row<CCRoyalFlush>(250, fiveCoins: 4000),
            Row<CCStraightFlush>(50),
            Row<CC4Aces>(160),
            Row<CC4JsQsKs>(80),
            Row<CCFour2sThru10s>(50),
            Row<CCFullHouse>(9),
            Row<CCFlush>(7),
            Row<CCStraight>(5),
            Row<CC3OfAKind>(3),
            Row<CCTwoPair>(1),
            Row<CCJacksOrBetter>(1),
        ];
        deck = new StandardDeck();
        modeName = "DOUBLE ACES AND FACES";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_DOUBLE_ACES_AND_FACES;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_DOUBLE_ACES_AND_FACES;
    }
}
