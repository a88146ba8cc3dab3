/*
 * Configures a standard-deck game with three rank-graded four of a kind rows by filling the
 * inherited Paytable fields.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Twice the bonus for fours of a kind, paid for by two pair.</summary>
public sealed class PTDoubleBonusPoker : Paytable
{
    public PTDoubleBonusPoker()
    {
        // The bonuses 160, 80 and 50 are twice the 80, 40 and 25 of PTBonusPoker, while two pair
        // gives 1 there paying 2, so a change to either table breaks that ratio.
        rows =
        [
            Row<CCRoyalFlush>(250, fiveCoins: 4000),
            Row<CCStraightFlush>(50),
            Row<CC4Aces>(160),
            Row<CC42s3s4s>(80),
            Row<CC45sThruKings>(50),
            Row<CCFullHouse>(9),
            Row<CCFlush>(6),
            Row<CCStraight>(5),
            Row<CC3OfAKind>(3),
            Row<CCTwoPair>(1),
            Row<CCJacksOrBetter>(1),
        ];
        deck = new StandardDeck();
        modeName = "DOUBLE BONUS POKER";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_DOUBLE_BONUS_POKER;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_DOUBLE_BONUS_POKER;
    }
}
