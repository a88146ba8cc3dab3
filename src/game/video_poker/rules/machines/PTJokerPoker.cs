/*
 * Sets up a one-joker paytable with separate rows for a royal in sequence, a natural royal and one
 * completed by the joker.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>One joker; pay starts at a pair of Kings.</summary>
public sealed class PTJokerPoker : Paytable
{
    public PTJokerPoker()
    {
        // A royal in sequence is also a natural royal, so its row comes first. At five coins the
        // two pay 20000 and 4000, or 4000 and 800 a coin.
        rows =
        [
            Row<CCSequentialRoyalFlush>(500, fiveCoins: 20000),
            Row<CCNaturalRoyalFlush>(250, fiveCoins: 4000),
            Row<CC5OfAKind>(200),
            Row<CCRoyalFlushWithJoker>(100),
            Row<CCStraightFlush>(50),
            Row<CC4OfAKind>(17),
            Row<CCFullHouse>(7),
            Row<CCFlush>(5),
            Row<CCStraight>(3),
            Row<CC3OfAKind>(2),
            Row<CCTwoPair>(1),
            Row<CCKingsOrBetter>(1),
        ];
        deck = new JokerDeck();
        modeName = "JOKER POKER";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_JOKER_POKER;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_JOKER_POKER;
    }
}
