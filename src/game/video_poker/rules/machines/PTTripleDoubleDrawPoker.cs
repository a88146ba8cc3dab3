/*
 * Configures a standard-deck game where low fifth cards raise four of a kind pay and the royal
 * alone has a five-coin figure.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Triple Double Bonus with its top prizes at every bet.</summary>
public sealed class PTTripleDoubleDrawPoker : Paytable
{
    public PTTripleDoubleDrawPoker()
    {
        // Four Aces with a Two pay 800 a coin at any bet, so five coins give 4000, the same as the
        // royal. With a Nine they fit only the plain 160 row, which must stay below.
        rows =
        [
            Row<CCRoyalFlush>(250, fiveCoins: 4000),
            Row<CCStraightFlush>(50),
            Row<CC4AcesWithAny234>(800),
            Row<CC42s3s4sWithAce234>(400),
            Row<CC4Aces>(160),
            Row<CC42s3s4s>(80),
            Row<CC45sThruKings>(50),
            Row<CCFullHouse>(9),
            Row<CCFlush>(6),
            Row<CCStraight>(5),
            Row<CC3OfAKind>(2),
            Row<CCTwoPair>(1),
            Row<CCJacksOrBetter>(1),
        ];
        deck = new StandardDeck();
        modeName = "TRIPLE DOUBLE DRAW POKER";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_TRIPLE_DOUBLE_DRAW_POKER;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_TRIPLE_DOUBLE_DRAW_POKER;
    }
}
