/*
 * Sets up a wild-Twos paytable that grades fives of a kind by rank and gives four Twos a higher
 * prize when an Ace comes with them.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>Bonus Deuces Wild with fives of a kind tried before the wild royal.</summary>
public sealed class PTDeucesWildBonusPoker : Paytable
{
    public PTDeucesWildBonusPoker()
    {
        // Fives of a kind and wild royals overlap only when four Twos are held, and the 400 and
        // 200 rows above already cover those hands, so 25 may follow 20 here.
        rows =
        [
            Row<CCNaturalRoyalFlush>(250, fiveCoins: 4000),
            Row<CC4DeucesPlusAce>(400),
            Row<CC4Deuces>(200),
            Row<CC5Aces>(80),
            Row<CC53s4s5s>(40),
            Row<CC56sThruKings>(20),
            Row<CCWildRoyalFlush>(25),
            Row<CCStraightFlush>(9),
            Row<CC4OfAKind>(4),
            Row<CCFullHouse>(4),
            Row<CCFlush>(3),
            Row<CCStraight>(1),
            Row<CC3OfAKind>(1),
        ];
        deck = new DeucesWildDeck();
        modeName = "DEUCES WILD BONUS POKER";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_DEUCES_WILD_BONUS_POKER;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_DEUCES_WILD_BONUS_POKER;
    }
}
