/*
 * Configures a standard-deck game where two rows, the royal and four Aces with a low fifth card,
 * have a separate five-coin prize.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Four Aces with a low fifth card pay like a royal flush.</summary>
public sealed class PTTripleDoubleBonusPoker : Paytable
{
    public PTTripleDoubleBonusPoker()
    {
        // For those two rows 4000 at five coins is 800 a coin, twice the 400 paid on smaller bets.
        // Four Twos with an Ace have no such figure and stay at 400 a coin.
        rows =
        [
            Row<CCRoyalFlush>(400, fiveCoins: 4000),
            Row<CCStraightFlush>(50),
            Row<CC4AcesWithAny234>(400, fiveCoins: 4000),
            Row<CC42s3s4sWithAce234>(400),
            Row<CC4Aces>(160),
            Row<CC42s3s4s>(80),
            Row<CC45sThruKings>(50),
            Row<CCFullHouse>(9),
            Row<CCFlush>(6),
            Row<CCStraight>(4),
            Row<CC3OfAKind>(2),
            Row<CCTwoPair>(1),
            Row<CCJacksOrBetter>(1),
        ];
        deck = new StandardDeck();
        modeName = "TRIPLE DOUBLE BONUS";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_TRIPLE_DOUBLE_BONUS_POKER;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_TRIPLE_DOUBLE_BONUS_POKER;
    }
}
