/*
 * Describes a machine by its rows, from best hand to lowest, and a 52-card deck with no wild
 * cards.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>The bonus goes to four Aces and four court cards.</summary>
public sealed class PTAcesAndFaces : Paytable
{
    public PTAcesAndFaces()
    {
        // Four of a kind is split by value over three rows, with no general row behind them. For
        // five coins, Init derives 400 for Aces, 200 for Kings and 125 for Tens.
        rows =
        [
            Row<CCRoyalFlush>(250, fiveCoins: 4000),
            Row<CCStraightFlush>(50),
            Row<CC4Aces>(80),
            Row<CC4JsQsKs>(40),
            Row<CCFour2sThru10s>(25),
            Row<CCFullHouse>(8),
            Row<CCFlush>(5),
            Row<CCStraight>(4),
            Row<CC3OfAKind>(3),
            Row<CCTwoPair>(2),
            Row<CCJacksOrBetter>(1),
        ];
        deck = new StandardDeck();
        modeName = "ACES AND FACES";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_ACES_AND_FACES;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_ACES_AND_FACES;
    }
}
