/*
 * Builds the node trees of the rules dialog and the new-theme dialog. Both call ClassicRules and
 * SpecialRules, which make new nodes each time, so a dialog can scale its copies without touching
 * the other's. Template leaves the pages hidden beside an empty, clipped RulerContent that carries
 * the Pager, while NewThemeDialog sets two of them next to the theme picture. Tip, PatternCard and
 * BoxRow build the repeated pieces.
 */
using Bingo.Core;
using ExcelReadCode;
using static Quoxvale.Engine.Nodes;

namespace Bingo.Vantor;

/// <summary>The templates of the rules pages and of the new-theme dialog, which shows the first of them.</summary>
static class RulesPages
{
    const float PageWidth = 820;
    const float PageHeight = 460;
    const float ControlsY = -254;

    static readonly Vector2 ThemePicture = new(330, 218);

    /// <summary>
    /// Holds takes a zero-based column and row. One sample stands for its kind: row 1 for any row,
    /// column 3 for any column, one of the two diagonals. The corner test relies on a side of five
    /// cells, where 0 and 4 are the multiples of 4.
    /// </summary>
    static readonly (string Name, Func<int, int, bool> Holds)[] Patterns =
    [
        ("ANY ROW", (_, row) => row == 1),
        ("ANY COLUMN", (column, _) => column == 3),
        ("A DIAGONAL", (column, row) => column == row),
        ("FOUR CORNERS", (column, row) => column % 4 == 0 && row % 4 == 0),
    ];

    public static Node Template()
    {
        // Made ahead of the tree because the same two nodes are needed twice: by the Pager for
        // their Button components and by the control row as children.
        var (previous, next) = (Button.Previous("Previous").At(-190, 0), Button.Next("Next").At(190, 0));
        return Dialog.Plain("BingoRuler", "How to Play", new(900, 620),
            Group("RulerContent").Sized(PageWidth, PageHeight).At(0, 32).Clipped()
                .With(new Pager { PreviousButton = previous.Require<Button>(), NextButton = next.Require<Button>() }),
            ClassicRules().Hidden(),
            SpecialRules().Hidden(),
            BoxOdds().Hidden(),
            Group("PageContral", previous, Button.Green("BackGame", "GOT IT", 240, 66), next).At(0, ControlsY))
            .With<RulerUICtrl>();
    }

    public static Node NewThemeDialog()
    {
        // One picture and one window are made per configured theme, 330 apart, which is also the
        // width of the clipped mask. Theme 2 therefore starts out at 660, and moving the strip by
        // whole steps shows one picture at a time.
        int themes = BVPCD.Rows<GameLevelConfig>().Count;
        return Dialog.Plain("NewThemeOpenUI", "New Theme", new(1060, 560),
            Group("LevelInfo",
                Panels.Framed("LevelTheme", ThemePicture.X + 8, ThemePicture.Y + 8).At(-330, 0).Holding(
                    Group("ThemeMask",
                        Group("LevelContent",
                            Group("Themes", Times(themes, i => Picture("Theme").Sized(ThemePicture).At(i * ThemePicture.X, 0).Holding(
                                Label.Title("Name", "", 34).Sized(300, 44).At(0, -80))))),
                        Group("Windows", Times(themes, i => Group("Window").At(i * ThemePicture.X, 0)))).Sized(ThemePicture).Clipped(18)),
                ClassicRules().Scaled(0.78f).At(176, 0).Hidden(),
                SpecialRules().Scaled(0.78f).At(176, 0).Hidden()).At(0, 24),
            Button.Blue("Later", "LATER", 220, 64).At(-130, -218),
            Button.Green("PlayNow", "PLAY NOW", 220, 64).At(130, -218))
            .With<NewThemeOpenUICtrl>();
    }

    static Node Page(string name, params IEnumerable<Node> parts) => Group(name, parts).Sized(PageWidth, PageHeight);

    static Node ClassicRules() =>
        Page("ClassRuler",
            Label.Heading("Goal", "Daub the called numbers. Each of these is a bingo:", 26).At(0, 204),
            Row("Patterns", 36, Patterns.Select(pattern => PatternCard(pattern.Name, pattern.Holds))).At(0, 76),
            Column("Tips", 8,
                Tip(Art.Gem, "Every bingo pays your bet per card in gems."),
                Tip(Art.Power, "Four daubs charge a power. Click it to use it on every card."),
                Tip(ItemArt.Box(3), "Higher bets hide a treasure box and puzzle pieces on your cards.")).At(0, -140));

    static Node PatternCard(string name, Func<int, int, bool> holds) => Drawing("Pattern", 164, 196, sketch =>
    {
        sketch.Framed(new(0, 0, 164, 164), Palette.Cream, 16, 3);
        foreach (int i in Enumerable.Range(0, BCCDAF.CardSize * BCCDAF.CardSize))
        {
            // The quotient is the row and the remainder the column, so with five to a side cell 7
            // is row 1, column 2.
            var (row, column) = Math.DivRem(i, BCCDAF.CardSize);
            // Cells of 26 on a step of 29 leave gaps of 3. Five of them reach from 11 to 153,
            // which leaves a margin of 11 on both sides of the 164 card.
            var cell = Rect.Around(24 + 29 * column, 24 + 29 * row, 26, 26);
            sketch.Fill(Shape.Box(cell, 5), 0xF1E1BE);
            if (holds(column, row))
                sketch.Draw(BingoCard.MarkOf(ClassicTheme.Look), cell);
        }
        sketch.Text(name, Styles.Amount(19), 82, 184);
    });

    /// <summary>
    /// The text is stretched between insets instead of having a width of its own, so it follows
    /// when ShortTip resizes the strip from 764 to 400.
    /// </summary>
    static Node Tip(Sprite icon, string text) =>
        Panels.Strip("Tip", 764, 52).Holding(
            Icon("Icon", icon, 42).Anchored(Anchor.Left, 36),
            Label.Body("Text", text, 21).Stretched(72, 0, 12, 0).Aligned(Anchor.Left));

    /// <summary>A card that plays itself, beside the theme's rule text. The icons and effects shrink with the card.</summary>
    static Node SpecialRules()
    {
        // PanelContaner and TempContaner share this scale and CardX, so that things placed in one
        // line up with the other.
        const float CardScale = 0.85f;
        const float CardX = -214;
        const float TextX = 196;
        return Page("SpecilRuler",
            Group("PanelContaner").Scaled(CardScale).At(CardX, 0).ClickThrough(),
            Panels.Well("Well", 400, 250).At(TextX, 98),
            Label.Title("Heading", "HOW TO WIN", 36).At(TextX, 186),
            Label.Paragraph("RulerText", "", 360, 170, 24).At(TextX, 70),
            Column("Tips", 8,
                ShortTip(Art.Gem, "A bingo pays your bet per card."),
                ShortTip(Art.Power, "Four daubs charge a power."),
                ShortTip(ItemArt.Box(3), "Higher bets hide a treasure box.")).At(TextX, -134),
            Group("TempContaner").Scaled(CardScale).At(CardX, 0),
            BingoEffects.TypeIcon(),
            BingoEffects.BingoBanner())
            .With<BingoVantorRuleUICtrl>();

        static Node ShortTip(Sprite icon, string text) => Tip(icon, text).Sized(400, 54);
    }

    /// <summary>
    /// Skip(1) leaves out the first bet value, in keeping with the tips, which promise a box for
    /// higher bets. The RewardList rows start empty, and RewardItem is a hidden sibling of the
    /// list.
    /// </summary>
    static Node BoxOdds() =>
        Page("BoxRuler",
            Label.Heading("Heading", "Daub the box to open it. It holds one of these:", 26).At(0, 204),
            Column("BoxItemList", 10, BingoEngine.PerCardBetValues.Skip(1).Select(BoxRow)).At(0, -26),
            Group("RewardItem",
                Picture("Icon").Scaled(0.74f).At(-34, 0),
                Label.Ink("Count", "", 21).Sized(66, 26).At(26, 13),
                Label.Ink("Rate", "", 18).At(26, -14)).Sized(124, 80).Hidden());

    static Node BoxRow(int bet) =>
        Panels.Cream("BoxItem", 800, 90).Holding(
            Icon("BoxIcon", ItemArt.Box(1), 70).At(-350, 0),
            Text("Bet", $"BET\n{bet}", Styles.Numeral(24) with { LineHeight = 1.05f }).At(-282, 0),
            Row("RewardList", 0).At(76, 0));
}
