/*
 * Configures the plain standard-deck game, with one four of a kind row and no bonus for rank or
 * fifth card.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>The classic game, at full pay.</summary>
public sealed class PTJacksOrBetter : Paytable
{
    public PTJacksOrBetter()
    {
        // Five coins raise the royal from 250 to 800 a coin: 4000 rather than the 1250 that five
        // times 250 would give.
        rows =
        [
            Row<CCRoyalFlush>(250, fiveCoins: 4000),
            Row<CCStraightFlush>(50),
            Row<CC4OfAKind>(25),
            Row<CCFullHouse>(9),
            Row<CCFlush>(6),
            Row<CCStraight>(4),
            Row<CC3OfAKind>(3),
            Row<CCTwoPair>(2),
            Row<CCJacksOrBetter>(1),
        ];
        deck = new StandardDeck();
        modeName = "JACKS OR BETTER";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_JACKS_OR_BETTER;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_JACKS_OR_BETTER;
    }
}
