/*
 * Sets up a wild-Twos paytable with graded fives of a kind, whose deck choice is what makes the
 * deuce and wild royal rows reachable.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Bonus Deuces Wild with twice the pay for five Aces.</summary>
public sealed class PTDoubleBonusDeucesWild : Paytable
{
    public PTDoubleBonusDeucesWild()
    {
        // Three Twos with two Aces make five Aces for 160, but four Twos with one Ace make them
        // too. The 400 row comes first so that the stronger holding gets its own prize.
        rows =
        [
            Row<CCNaturalRoyalFlush>(250, fiveCoins: 4000),
            Row<CC4DeucesWithAce>(400),
            Row<CCFourDeuces>(200),
            Row<CCWildRoyalFlush>(25),
            Row<CCFiveAces>(160),
            Row<CC53s4s5s>(50),
            Row<CC56sThruKings>(20),
            Row<CCStraightFlush>(12),
            Row<CC4OfAKind>(4),
            Row<CCFullHouse>(3),
            Row<CCFlush>(2),
            Row<CCStraight>(1),
            Row<CC3OfAKind>(1),
        ];
        deck = new DeucesWildDeck();
        modeName = "DOUBLE BONUS DEUCES WILD";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_DOUBLE_BONUS_DEUCES_WILD;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_DOUBLE_BONUS_DEUCES_WILD;
    }
}
