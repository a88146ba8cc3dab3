/*
 * Configures a standard-deck game with rank-graded fours of a kind, in which Aces stand far above
 * the other ranks.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Four Aces pay 400 for 1.</summary>
public sealed class PTSuperAcesBonusPoker : Paytable
{
    public PTSuperAcesBonusPoker()
    {
        // Four Aces have no fiveCoins figure, so 400 a coin comes to 2000 over five coins. At one
        // coin they beat the royal's 250; at five the royal's 4000 is higher.
        rows =
        [
            Row<CCRoyalFlush>(250, fiveCoins: 4000),
            Row<CCStraightFlush>(60),
            Row<CC4Aces>(400),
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
        modeName = "SUPER ACES BONUS POKER";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_SUPER_ACES_BONUS_POKER;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_SUPER_ACES_BONUS_POKER;
    }
}
