/*
 * Sets up a wild-Twos paytable in which the deck and the rows belong together, since the deuce and
 * wild royal rows rely on Twos being wild.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Wild Twos, with fives of a kind graded by value.</summary>
public sealed class PTBonusDeucesWild : Paytable
{
    public PTBonusDeucesWild()
    {
        // Four Twos with an Ace also fit the four Twos, wild royal and five Aces rows, so the 400
        // row leads them; any other fifth card gives 200.
        rows =
        [
            Row<CCNaturalRoyalFlush>(250, fiveCoins: 4000),
            Row<CC4DeucesWithAce>(400),
            Row<CC4Deuces>(200),
            Row<CCWildRoyalFlush>(25),
            Row<CCFiveAces>(80),
            Row<CC53s4s5s>(40),
            Row<CC56sThruKings>(20),
            Row<CCStraightFlush>(9),
            Row<CC4OfAKind>(4),
            Row<CCFullHouse>(4),
            Row<CCFlush>(3),
            Row<CCStraight>(1),
            Row<CC3OfAKind>(1),
        ];
        deck = new DeucesWildDeck();
        modeName = "BONUS DEUCES WILD";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_BONUS_DEUCES_WILD;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_BONUS_DEUCES_WILD;
    }
}
