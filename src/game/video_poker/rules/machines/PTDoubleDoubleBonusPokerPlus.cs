/*
 * Configures a standard-deck game in which each rank group of four of a kind has a better-paid
 * row, tied to the fifth card, directly above its plain row.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Double Double Bonus where an Ace improves any four of a kind.</summary>
public sealed class PTDoubleDoubleBonusPokerPlus : Paytable
{
    public PTDoubleDoubleBonusPokerPlus()
    {
        // Four Nines with an Ace pay 80 and otherwise 50; four Threes with an Ace pay 160 and
        // otherwise 80. Swapping either pair would let the plain row claim the better hand.
        rows =
        [
            Row<CCRoyalFlush>(250, fiveCoins: 4000),
            Row<CCStraightFlush>(50),
            Row<CC4AcesWithAny234>(400),
            Row<CC4Aces>(160),
            Row<CC42s3s4sWithAce234>(160),
            Row<CC42s3s4s>(80),
            Row<CC45sThruKingsPlusAce>(80),
            Row<CC45sThruKings>(50),
            Row<CCFullHouse>(9),
            Row<CCFlush>(6),
            Row<CCStraight>(4),
            Row<CC3OfAKind>(3),
            Row<CCTwoPair>(1),
            Row<CCJacksOrBetter>(1),
        ];
        deck = new StandardDeck();
        modeName = "DOUBLE DOUBLE BONUS PLUS";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_DOUBLE_DOUBLE_BONUS_POKER_PLUS;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_DOUBLE_DOUBLE_BONUS_POKER_PLUS;
    }
}
