/*
 * Builds the help dialog from two tables in this class. Examples holds a sample hand for a
 * HandValue, which Rank turns into a strip with name and cards; Rules holds titles and texts,
 * which Rule turns into panels. Build sets the two columns side by side and attaches RulerUICtrl.
 */
using static Quoxvale.Engine.Nodes;

namespace Tessmoor;

/// <summary>The template of the rules: the ranks of hands beside how this table plays.</summary>
static class RulesScreen
{
    const float CardHeight = 48;

    /// <summary>Card numbers, in the order of <see cref="HandValue"/>.</summary>
    static readonly int[][] Examples =
    [
        [141, 112, 93, 64, 31],
        [102, 103, 131, 74, 41],
        [121, 124, 52, 53, 91],
        [71, 72, 73, 134, 21],
        [93, 82, 71, 64, 53],
        [134, 104, 84, 54, 24],
        [111, 112, 113, 44, 41],
        [141, 142, 143, 144, 81],
        [93, 83, 73, 63, 53],
        [142, 132, 122, 112, 102],
    ];

    /// <summary>
    /// This is plain text with nothing read from the engine, so a change to blinds, raises or
    /// payouts has to be written here as well.
    /// </summary>
    static readonly (string Title, string Text)[] Rules =
    [
        ("THE HAND", "You get two cards and five are dealt for everyone: three, then one, then one. The best five of your seven "
            + "take the pot, unless all the others fold first. Once you have folded, Skip settles the hand at once."),
        ("BETTING", "After each deal you may check, bet, call, raise or fold. A raise at least doubles the highest bet. "
            + "The two seats after the dealer pay the blinds, which double every third hand."),
        ("ALL IN", "There are no side pots. At the showdown a loser gets back whatever they staked above the winner. "
            + "Folded stakes go to the winner in full, and tied winners share equally, whatever each of them staked."),
        ("LEAVING", "Outlast everyone to win the table, or leave through the menu: your chips, and your bet since the last deal, "
            + "become coins. The jackpot is only for show."),
    ];

    /// <summary>
    /// Reverse puts the strongest hand on top. Ten strips of 54 with gaps of 3 make 567, and four
    /// panels of 136 with gaps of 8 make 568, so the columns end nearly level.
    /// </summary>
    public static Node Build() => Dialog.Framed<RulerUICtrl>("RulerUI", "How to Play", new(1040, 660),
        Column("Hands", gap: 3, Enum.GetValues<HandValue>().Reverse().Select(Rank)).At(-286, -16),
        Column("Rules", gap: 8, Rules.Select(rule => Rule(rule.Title, rule.Text))).At(214, -16));

    /// <summary>
    /// The hand's number is the index into Examples, so the rows there have to follow the enum from
    /// 0. The cards that make the hand must come first in a row: if 4 are needed, places 0 to 3
    /// stay bright and place 4 is faded.
    /// </summary>
    static Node Rank(HandValue hand) => Panels.Strip($"{hand}", 410, 54, radius: 10).Holding(
        Label.Heading("Name", hand.GetString(), 21).Sized(190, 30).Aligned(Anchor.Left).At(-96, 0),
        Row("Cards", gap: 3,
                Examples[(int)hand].Select((number, place) => ExampleCard(number, place < PokerHandData.CardsNeededForResult[hand])))
            .At(106, 0));

    static Node ExampleCard(int number, bool makesHand) =>
        Picture("Card", HoldemContent.Face(number)).Sized(CardViews.SizeOf(CardHeight)).Faded(makesHand ? 1 : 0.4f);

    static Node Rule(string title, string text) => Panels.Well(title, 556, 136).Holding(
        Label.Title("Title", title, 24).Sized(520, 32).Aligned(Anchor.Left).At(0, 44),
        Label.Paragraph("Text", text, 520, 88, size: 17).Aligned(Anchor.TopLeft).At(0, -19));
}
