/*
 * Lays out the last hand as a table, with the board and the column headings above a scrolling
 * list. The list is built empty, and one hidden row lies beside it. A notice for when there is no
 * hand shares the dialog, and HistoryUICtrl is attached to the whole.
 */
using static Quoxvale.Engine.Nodes;

namespace Tessmoor;

/// <summary>The template of the last hand's record.</summary>
static class HistoryScreen
{
    const float RowWidth = 820;
    const float RowCardHeight = 62;
    /// <summary>
    /// Headings and row cells share these centres, so a column moves as a whole. That holds because
    /// the list is centred at x 0, like the headings.
    /// </summary>
    const float HoleX = -20, BestX = 180, WinX = 356;

    public static Node Build() => Dialog.Framed<HistoryUICtrl>("HistoryUI", "Last Hand", new(900, 650),
        Group("TableCard",
            CardViews.Line("TableCardPokerList", TexasPokerEngine.BoardSize, height: 84).At(0, 226),
            Heading("PLAYER", -300),
            Heading("CARDS", HoleX),
            Heading("BEST HAND", BestX),
            Heading("WON", WinX)),
        Widgets.Scrolling("PlayerListScrollView", RowWidth, 444, Column("PlayerList", gap: 6)).At(0, -76),
        PlayerRow().Hidden(),
        Group("NoHandYet",
            Drawing("Cards", 320, 200, sketch => sketch.Fan(160, 96, 160, PlayingCards.Back(), PlayingCards.Back(1), PlayingCards.Back()))
                .At(0, 70),
            Label.Heading("Text", "No hand has been played yet").At(0, -80),
            Label.Quiet("Hint", "After each hand you can see everyone's cards here.", 20).At(0, -122)));

    static Node Heading(string text, float x) => Label.Quiet(text, text, 15).At(x, 162);

    /// <summary>
    /// The two text groups lie in the same place and both start hidden, so one has to be shown for
    /// the row to have text. BoardSize also serves for the best hand, which has five cards too.
    /// </summary>
    static Node PlayerRow() => Panels.Strip("PlayrItem", RowWidth, 74).Holding(
        Texts("PlayerText", Styles.Amount(21), typeY: -12).Hidden(),
        Texts("ComputerText", Styles.Body(21), typeY: 0).Hidden(),
        CardViews.Portrait("HeadPic", 56).At(-326, 0),
        CardViews.Line("HandPoker", 2, RowCardHeight).At(HoleX, 0),
        CardViews.Line("MaxCombine", TexasPokerEngine.BoardSize, RowCardHeight).At(BestX, 0),
        Label.Amount("WinCount", "", 22).Sized(92, 32).At(WinX, 0));

    /// <summary>
    /// Both groups use the names Index, Name and Type, so the same lookup works in either.
    /// </summary>
    static Node Texts(string name, TextStyle style, float typeY) => Group(name,
        Label.Heading("Index", "", 26).At(-382, 0),
        Text("Name", "", style with { Size = 16 }).Sized(204, 22).Aligned(Anchor.Left).At(-184, 14),
        Text("Type", "", style).Sized(204, 28).Aligned(Anchor.Left).At(-184, typeY));
}
