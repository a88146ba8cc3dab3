/*
 * Sets up a one-joker paytable without a row for a royal in sequence, so card order brings no
 * extra prize.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>One joker; pay starts at a pair of Aces.</summary>
public sealed class PTJokerPokerAcesOrBetter : Paytable
{
    public PTJokerPokerAcesOrBetter()
    {
        // Two pair and a pair of Aces both pay 1. Aces and Eights fit both rows, so their order
        // affects which hand is named rather than the amount; a pair of Kings wins nothing.
        rows =
        [
            Row<CCNaturalRoyalFlush>(250, fiveCoins: 4000),
            Row<CC5OfAKind>(200),
            Row<CCRoyalFlushWithJoker>(100),
            Row<CCStraightFlush>(50),
            Row<CC4OfAKind>(20),
            Row<CCFullHouse>(8),
            Row<CCFlush>(5),
            Row<CCStraight>(4),
            Row<CC3OfAKind>(2),
            Row<CCTwoPair>(1),
            Row<CCPairOfAces>(1),
        ];
        deck = new JokerDeck();
        modeName = "JOKER POKER (ACES OR BETTER)";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_JOKER_POKER_ACES_OR_BETTER;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_JOKER_POKER_ACES_OR_BETTER;
    }
}
