/*
 * Configures a standard-deck game with rank-graded fours of a kind and no condition on the fifth
 * card.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Very large bonuses, paid for by three of a kind.</summary>
public sealed class PTUltraBonusPoker : Paytable
{
    public PTUltraBonusPoker()
    {
        // Four Aces pay 400 and Twos to Fours 160, against 80 and 40 in PTBonusPoker, while three
        // of a kind gives 2 instead of 3 and two pair 1 instead of 2.
        rows =
        [
            Row<CCRoyalFlush>(250, fiveCoins: 4000),
            Row<CCStraightFlush>(50),
            Row<CC4Aces>(400),
            Row<CC42s3s4s>(160),
            Row<CC45sThruKings>(50),
            Row<CCFullHouse>(9),
            Row<CCFlush>(5),
            Row<CCStraight>(4),
            Row<CC3OfAKind>(2),
            Row<CCTwoPair>(1),
            Row<CCJacksOrBetter>(1),
        ];
        deck = new StandardDeck();
        modeName = "ULTRA BONUS POKER";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_ULTRA_BONUS_POKER;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_ULTRA_BONUS_POKER;
    }
}
