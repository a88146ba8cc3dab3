/*
 * Defines one machine by filling the inherited paytable fields: the paying rows, the deck, the
 * title and the tracking names for single and multi-hand deals.
 */
using LegacyServices.Analytics;

namespace VideoPoker;

/// <summary>A large bonus for four Aces and low fours of a kind.</summary>
public sealed class PTWhiteHotAces : Paytable
{
    public PTWhiteHotAces()
    {
        // The three four-of-a-kind rows split the values into Ace, Two to Four and Five to King,
        // so such a hand fits just one of them.
        rows =
        [
            Row<CCRoyalFlush>(250, fiveCoins: 4000),
            Row<CCStraightFlush>(50),
            Row<CC4Aces>(240),
            Row<CC42s3s4s>(120),
            Row<CC45sThruKings>(50),
            Row<CCFullHouse>(7),
            Row<CCFlush>(5),
            Row<CCStraight>(4),
            Row<CC3OfAKind>(3),
            Row<CCTwoPair>(1),
            Row<CCJacksOrBetter>(1),
        ];
        deck = new StandardDeck();
        modeName = "WHITE HOT ACES";
        dealTrackingID = AnalyticsHandlerAdjust.HANDS_PLAYED_WHITE_HOT_ACES;
        dealTrackingIDMulti = AnalyticsHandlerAdjust.MULTI_HANDS_PLAYED_WHITE_HOT_ACES;
    }
}
