/*
 * Configures a standard-deck game where four Aces carry the same one-coin and five-coin figures as
 * the royal flush.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Four Aces pay like a royal flush; pay starts at a pair of Aces.</summary>
public sealed class PTRoyalAcesBonusPoker : Paytable
{
    public PTRoyalAcesBonusPoker()
    {
        // Four Aces need their own fiveCoins value: 4000 is 800 a coin, while five times 250 would
        // be 1250. Pairs below Aces match no row, so a pair of Kings loses.
        rows =
        [
            Row<CCRoyalFlush>(250, fiveCoins: 4000),
            Row<CCStraightFlush>(100),
            Row<CC4Aces>(250, fiveCoins: 4000),
            Row<CC42s3s4s>(80),
            Row<CC45sThruKings>(50),
            Row<CCFullHouse>(9),
            Row<CCFlush>(6),
            Row<CCStraight>(4),
            Row<CC3OfAKind>(3),
            Row<CCTwoPair>(1),
            Row<CCPairOfAces>(1),
        ];
        deck = new StandardDeck();
        modeName = "ROYAL ACES BONUS POKER";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_ROYAL_ACES_BONUS_POKER;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_ROYAL_ACES_BONUS_POKER;
    }
}
