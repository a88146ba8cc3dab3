/*
 * Sets up a two-joker paytable by taking the one-joker deck and adding a second joker to it.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Two jokers; pay starts at two pair.</summary>
public sealed class PTDoubleJokerPoker : Paytable
{
    public PTDoubleJokerPoker()
    {
        // There is no row for a single pair, so two pair at 1 is the lowest win.
        rows =
        [
            Row<CCSequentialRoyalFlush>(500, fiveCoins: 20000),
            Row<CCNaturalRoyalFlush>(250, fiveCoins: 4000),
            Row<CCRoyalFlushWithJoker>(100),
            Row<CC5OfAKind>(50),
            Row<CCStraightFlush>(25),
            Row<CC4OfAKind>(10),
            Row<CCFullHouse>(8),
            Row<CCFlush>(6),
            Row<CCStraight>(4),
            Row<CC3OfAKind>(1),
            Row<CCTwoPair>(1),
        ];
        deck = new JokerDeck();
        // This needs the deck assigned just above. JokerDeck brings one joker and this puts
        // another at the front of its card list; without it the game would have one joker under
        // two-joker pays.
        deck.cards.Insert(0, Deck.NewJoker());
        modeName = "DOUBLE JOKER POKER";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_DOUBLE_JOKER_POKER;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_DOUBLE_JOKER_POKER;
    }
}
