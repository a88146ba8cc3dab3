/*
 * Sets up a standard-deck paytable whose four of a kind rows depend on both the rank of the four
 * and whether a black Jack is the fifth card.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>A black Jack beside four of a kind raises its pay.</summary>
public sealed class PTBlackJackBonusPoker : Paytable
{
    public PTBlackJackBonusPoker()
    {
        // Narrow rows stand above the broad ones they overlap. Four Aces with a black Jack also
        // fit the 160 rows and the plain 25 row, so the 800 row has to be met first.
        rows =
        [
            Row<CCRoyalFlush>(250, fiveCoins: 4000),
            Row<CC4AcesWithBlackJack>(800),
            Row<CC42s3s4sWithBlackJack>(400),
            Row<CC4OfAKindWithBlackJack>(160),
            Row<CC4AcesOrJacks>(160),
            Row<CC42s3s4s>(80),
            Row<CCStraightFlush>(50),
            Row<CC4OfAKind>(25),
            Row<CCFullHouse>(9),
            Row<CCFlush>(7),
            Row<CCStraight>(4),
            Row<CC3OfAKind>(3),
            Row<CCTwoPair>(1),
            Row<CCJacksOrBetter>(1),
        ];
        deck = new StandardDeck();
        modeName = "BLACK JACK BONUS POKER";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_BLACK_JACK_BONUS_POKER;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_BLACK_JACK_BONUS_POKER;
    }
}
