/*
 * Configures a standard-deck game that grades fours of a kind in four rank groups, with no
 * condition on the fifth card.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Double Bonus with a further step for four court cards.</summary>
public sealed class PTSuperDoubleBonus : Paytable
{
    public PTSuperDoubleBonus()
    {
        // The last four of a kind row ends at Tens because Jacks, Queens and Kings have their own
        // at 120. The four groups cover each rank once, so four Tens pay 50 and four Jacks 120.
        rows =
        [
            Row<CCRoyalFlush>(250, fiveCoins: 4000),
            Row<CCStraightFlush>(80),
            Row<CC4Aces>(160),
            Row<CC4JsQsKs>(120),
            Row<CC42s3s4s>(80),
            Row<CC45sThru10s>(50),
            Row<CCFullHouse>(9),
            Row<CCFlush>(5),
            Row<CCStraight>(4),
            Row<CC3OfAKind>(3),
            Row<CCTwoPair>(1),
            Row<CCJacksOrBetter>(1),
        ];
        deck = new StandardDeck();
        modeName = "SUPER DOUBLE BONUS";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_SUPER_DOUBLE_BONUS;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_SUPER_DOUBLE_BONUS;
    }
}
