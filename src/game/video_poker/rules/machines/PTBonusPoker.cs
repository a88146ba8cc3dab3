/*
 * Configures a standard-deck game with rank-graded fours of a kind by filling the inherited
 * Paytable fields in its constructor.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Low fours of a kind and four Aces pay a bonus.</summary>
public sealed class PTBonusPoker : Paytable
{
    public PTBonusPoker()
    {
        // The three four of a kind rows cover Aces, Twos to Fours and Fives to Kings. These ranks
        // do not overlap, so four Threes fit only the 40 row.
        rows =
        [
            Row<CCRoyalFlush>(250, fiveCoins: 4000),
            Row<CCStraightFlush>(55),
            Row<CC4Aces>(80),
            Row<CC42s3s4s>(40),
            Row<CC45sThruKings>(25),
            Row<CCFullHouse>(7),
            Row<CCFlush>(5),
            Row<CCStraight>(4),
            Row<CC3OfAKind>(3),
            Row<CCTwoPair>(2),
            Row<CCJacksOrBetter>(1),
        ];
        deck = new StandardDeck();
        modeName = "BONUS POKER";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_BONUS_POKER;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_BONUS_POKER;
    }
}
