/*
 * Configures a standard-deck game with three rank-graded four of a kind rows and the lowest win at
 * a pair of Jacks.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Triple bonuses and a better straight flush.</summary>
public sealed class PTTripleBonusPokerPlus : Paytable
{
    public PTTripleBonusPokerPlus()
    {
        // Four Aces at 240 and Twos to Fours at 120 are three times the PTBonusPoker figures,
        // while Fives to Kings at 50 are twice its 25.
        rows =
        [
            Row<CCRoyalFlush>(250, fiveCoins: 4000),
            Row<CCStraightFlush>(100),
            Row<CC4Aces>(240),
            Row<CC42s3s4s>(120),
            Row<CC45sThruKings>(50),
            Row<CCFullHouse>(9),
            Row<CCFlush>(5),
            Row<CCStraight>(4),
            Row<CC3OfAKind>(3),
            Row<CCTwoPair>(1),
            Row<CCJacksOrBetter>(1),
        ];
        deck = new StandardDeck();
        modeName = "TRIPLE BONUS POKER PLUS";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_TRIPLE_BONUS_POKER_PLUS;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_TRIPLE_BONUS_POKER_PLUS;
    }
}
