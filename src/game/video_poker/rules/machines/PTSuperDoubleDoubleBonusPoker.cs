/*
 * Configures a standard-deck game with the fifth card counted for Aces, court cards and Twos to
 * Fours, giving several prizes to the same four.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Double Double Bonus with prizes for high fifth cards too.</summary>
public sealed class PTSuperDoubleDoubleBonusPoker : Paytable
{
    public PTSuperDoubleDoubleBonusPoker()
    {
        // Four Aces pay 400 with a Two, 320 with a King and 160 with a Nine. Four Jacks with a
        // Queen pay 160, but with a Nine they fall to the Fives to Kings row at 50, so conditional
        // rows come first.
        rows =
        [
            Row<CCRoyalFlush>(250, fiveCoins: 4000),
            Row<CCStraightFlush>(50),
            Row<CC4AcesWithAny234>(400),
            Row<CC4AcesWithAnyJQK>(320),
            Row<CC42s3s4sWithAce234>(160),
            Row<CC4JQKWithJQKA>(160),
            Row<CC4Aces>(160),
            Row<CC42s3s4s>(80),
            Row<CC45sThruKings>(50),
            Row<CCFullHouse>(8),
            Row<CCFlush>(5),
            Row<CCStraight>(4),
            Row<CC3OfAKind>(3),
            Row<CCTwoPair>(1),
            Row<CCJacksOrBetter>(1),
        ];
        deck = new StandardDeck();
        modeName = "SUPER DOUBLE DOUBLE BONUS";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_SUPER_DOUBLE_DOUBLE_BONUS_POKER;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_SUPER_DOUBLE_DOUBLE_BONUS_POKER;
    }
}
