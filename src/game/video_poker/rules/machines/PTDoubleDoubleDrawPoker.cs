/*
 * Configures a standard-deck game where a low fifth card raises the pay of four Aces and of four
 * Twos, Threes or Fours.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>The draw-poker cabinet of Double Double Bonus.</summary>
public sealed class PTDoubleDoubleDrawPoker : Paytable
{
    public PTDoubleDoubleDrawPoker()
    {
        // Four Aces with a Three pay 400 and with a Nine 160, so the fifth-card row has to come
        // first. Four Fives to Kings have no such row and pay 50 throughout.
        rows =
        [
            Row<CCRoyalFlush>(250, fiveCoins: 4000),
            Row<CCStraightFlush>(50),
            Row<CC4AcesWithAny234>(400),
            Row<CC42s3s4sWithAce234>(160),
            Row<CC4Aces>(160),
            Row<CC42s3s4s>(80),
            Row<CC45sThruKings>(50),
            Row<CCFullHouse>(9),
            Row<CCFlush>(5),
            Row<CCStraight>(4),
            Row<CC3OfAKind>(3),
            Row<CCTwoPair>(1),
            Row<CCJacksOrBetter>(1),
        ];
        deck = new StandardDeck();
        modeName = "DOUBLE DOUBLE DRAW POKER";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_DOUBLE_DOUBLE_DRAW_POKER;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_DOUBLE_DOUBLE_DRAW_POKER;
    }
}
