/*
 * Draws the lobby tile of a video-poker machine. Picture takes the paytable at the given level,
 * picks a colour family from its name and a sample hand from its type, and paints the hand as a
 * fan under the machine's title. Short hands get an ornament on each side.
 */
using System.Globalization;

namespace VideoPoker;

/// <summary>The lobby tiles of the machines: a colour for each family, and cards that tell what the machine rewards.</summary>
static class MachineTiles
{
    /// <summary>A machine belongs to the first family whose word is in its name.</summary>
    static readonly (string Word, Hue Hue, string Ornament)[] Families =
    [
        ("JOKER", Hue.Purple, "noto:performing-arts"),
        ("DEUCES", Hue.Teal, "noto:high-voltage"),
        ("ACES", Hue.Red, "noto:fire"),
        ("DRAW", Hue.Green, "noto:four-leaf-clover"),
        ("DOUBLE", Hue.Pink, "noto:gem-stone"),
        ("BONUS", Hue.Orange, "noto:money-bag"),
        ("", Hue.Blue, "noto:crown"),
    ];

    public static Sprite? Picture(int level)
    {
        // ElementAtOrDefault keeps a level outside the list from throwing. A null entry gives no
        // picture.
        if (PokerCF.Paytables.ElementAtOrDefault(level) is not { } entry)
            return null;
        // An entry that names no paytable is shown as Jacks or Better.
        var machine = entry.B ?? new PTJacksOrBetter();
        // The order of Families decides: a name with both DOUBLE and BONUS goes to DOUBLE, which
        // stands earlier. The match is case-sensitive, and the empty last word fits any name, so
        // First finds a family even when nothing else matches.
        var family = Families.First(family => machine.modeName.Contains(family.Word, StringComparison.Ordinal));
        var cards = TestHands.Parse(CardsOf(machine)).Select(CabinetArt.Face).ToList();
        return Tiles.Picture(TitleOf(machine), "VIDEO POKER", family.Hue, sketch =>
        {
            // A full hand spreads too wide to leave room for ornaments.
            if (cards.Count < HandDetector.HandSize)
            {
                // The ornaments move out by 14 for each card: 90 from the centre for two cards,
                // 118 for four.
                var reach = 62 + 14 * cards.Count;
                sketch.Icon(family.Ornament, Tiles.Focus.X - reach, 76, 54, turn: -14, shadow: true);
                sketch.Icon(family.Ornament, Tiles.Focus.X + reach, 76, 54, turn: 14, flip: true, shadow: true);
            }
            // Painted after the ornaments, so that the cards lie over them where they meet.
            sketch.Fan(Tiles.Focus.X, Tiles.Focus.Y, 102, cards);
            sketch.Sparkle(26, 26, 11);
            sketch.Sparkle(286, 32, 8);
        });
    }

    /// <summary>
    /// Lower case comes first because ToTitleCase leaves words in capitals alone. "JACKS OR BETTER"
    /// becomes "Jacks Or Better", then "Jacks or Better". The spaces in the replacements keep them
    /// to whole words inside the title.
    /// </summary>
    static string TitleOf(Paytable machine) =>
        CultureInfo.InvariantCulture.TextInfo.ToTitleCase(machine.modeName.ToLowerInvariant()).Replace(" Or ", " or ").Replace(" And ", " and ");

    /// <summary>
    /// Chosen by type, not by name, so a new paytable falls to the last arm until it gets its own.
    /// The text gives the cards in fan order, with W2 for a wild two and JoC for a joker. Its
    /// length matters too: fewer cards than a full hand bring out the ornaments.
    /// </summary>
    static string CardsOf(Paytable machine) => machine switch
    {
        PTDeucesWild => "W2S W2H W2C",
        PTBonusPoker => "AS AH AC",
        PTDoubleBonusPoker => "AS AD AC AH",
        PTDoubleDoubleBonusPoker => "AS AH AC AD 4S",
        PTBonusDeucesWild => "W2H AS W2D",
        PTAcesAndFaces => "AS KH QC JD",
        PTWhiteHotAces => "AH AS AD",
        PTAllAmerican => "5H 6S 7D 8C 9H",
        PTTensOrBetter => "10S 10H",
        PTSuperBonusDeucesWild => "9S 9H 9C 9D W2S",
        PTBonusPokerDeluxe => "QS QH QC QD",
        PTDoubleDeucesWild => "W2S W2H",
        PTTripleDeucesWild => "W2H W2C W2D 7S",
        PTTripleDoubleBonusPoker => "4S 4H 4C 4D AS",
        PTDoubleBonusDeucesWild => "W2S W2H W2C W2D AS",
        PTJokerPoker => "KH JoC KS",
        PTDoubleJokerPoker => "JoC AH JoC",
        PTDoubleJackpotPoker => "KS KH KC KD AS",
        PTLooseDeuces => "W2S W2H W2C W2D",
        PTBonusDrawPoker => "3S 3H 3C",
        PTDoubleBonusDrawPoker => "4S 4H 4C 4D",
        PTDoubleDoubleDrawPoker => "3S 3H 3C 3D AS",
        PTTripleDoubleDrawPoker => "AS AH AC AD 2S",
        PTTripleBonusPoker => "KH KS KD",
        PTUltraBonusPoker => "5D 6D 7D 8D 9D",
        PT2WaysRoyal => "10S JS QS KS AS",
        PTDeucesWildBonusPoker => "10H JH W2S KH AH",
        PTTripleBonusPokerPlus => "5S 5H 5C 5D",
        PTDoubleDoubleBonusPokerPlus => "9S 9H 9C 9D AS",
        PTSuperAcesBonusPoker => "AC AH AS AD",
        PTSuperDoubleBonus => "JS JH JC JD",
        PTSuperDoubleDoubleBonusPoker => "AS AH AC AD KS",
        PTDoubleAcesAndFaces => "AS AH KC KD",
        PTDoubleDoubleAcesAndFaces => "JS JH JC JD QS",
        PTAcesAndEights => "AS AC 8S 8C",
        PTRoyalAcesBonusPoker => "AH KS AD",
        PTDeucesAndJokerPoker => "W2H JoC W2S",
        PTJokerPokerAcesOrBetter => "AS JoC",
        PTBlackJackBonusPoker => "AH JS",
        _ => "JH JS AD",
    };
}
