/*
 * Configures a standard-deck game that splits four of a kind into three pay levels by rank, all
 * set once in the constructor.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Bonus Poker with a better full house.</summary>
public sealed class PTBonusDrawPoker : Paytable
{
    public PTBonusDrawPoker()
    {
        // Straight flush at 50 may stand above four Aces at 80 because no five cards from this
        // deck make both hands, so neither row can hide the other.
        rows =
        [
            Row<CCRoyalFlush>(250, fiveCoins: 4000),
            Row<CCStraightFlush>(50),
            Row<CC4Aces>(80),
            Row<CC42s3s4s>(40),
            Row<CC45sThruKings>(25),
            Row<CCFullHouse>(8),
            Row<CCFlush>(5),
            Row<CCStraight>(4),
            Row<CC3OfAKind>(3),
            Row<CCTwoPair>(2),
            Row<CCJacksOrBetter>(1),
        ];
        deck = new StandardDeck();
        modeName = "BONUS DRAW POKER";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_BONUS_DRAW_POKER;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_BONUS_DRAW_POKER;
    }
}
