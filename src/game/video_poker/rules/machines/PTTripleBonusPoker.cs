/*
 * Configures a standard-deck game with rank-graded fours of a kind and a higher minimum pair than
 * the Jacks tables.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Three times the bonus; pay starts at a pair of Kings.</summary>
public sealed class PTTripleBonusPoker : Paytable
{
    public PTTripleBonusPoker()
    {
        // The bonuses 240, 120 and 75 are three times the 80, 40 and 25 of PTBonusPoker. Pairs of
        // Jacks or Queens match no row and lose.
        rows =
        [
            Row<CCRoyalFlush>(250, fiveCoins: 4000),
            Row<CCStraightFlush>(50),
            Row<CC4Aces>(240),
            Row<CC42s3s4s>(120),
            Row<CC45sThruKings>(75),
            Row<CCFullHouse>(9),
            Row<CCFlush>(7),
            Row<CCStraight>(4),
            Row<CC3OfAKind>(3),
            Row<CCTwoPair>(1),
            Row<CCKingsOrBetter>(1),
        ];
        deck = new StandardDeck();
        modeName = "TRIPLE BONUS POKER";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_TRIPLE_BONUS_POKER;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_TRIPLE_BONUS_POKER;
    }
}
