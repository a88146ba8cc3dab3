/*
 * Builds the node tree that surrounds the keno board. Build assembles it in one go and puts
 * KenoToolsUICtrl on its root; the smaller methods each return one part, and nothing here reacts
 * to play. Five pages share the panel at the right: the pay table starts visible, while the hot
 * and cold list, the two card lists and the bonus hint start hidden. Fixed captions are written
 * here, and changing figures start as empty texts. Node names matter, since KenoHeading and
 * KenoScreen look some of them up.
 */
using Quoxvale;
using static Quoxvale.Engine.Nodes;

namespace Keno;

/// <summary>Everything around the board: the heading, the panel at the right, the controls below and the pop-ups.</summary>
static class KenoHud
{
    const float PanelX = 410;
    const float RowWidth = 262;
    const float RowGap = 4;
    /// <summary>
    /// HeadY, RowsTop and FootY are measured from the panel's middle, not the screen's. The tallest
    /// list, seven rows of 52 with gaps of 4, is 388 high, so it runs from 200 down to -188 and
    /// clears the 38-high readouts around -222.
    /// </summary>
    const float HeadY = 228;
    const float RowsTop = 200;
    const float FootY = -222;
    const float TopY = 340;

    static readonly Color Soft = 0xF3C98B;

    public static Node Build()
    {
        // Made before the tree because two places need the same instance: the Sparkles group that
        // positions it and the controller that holds it as WinSparkles.
        var sparkles = new Particles
        {
            Sprites = [Art.Coin, Art.Sparkle],
            Burst = 26,
            Direction = (50, 130),
            Speed = (260, 560),
            Gravity = 900,
            Size = (20, 36),
        };
        return Layer("KenoToolsUI",
                Bar(72, Anchor.Top),
                Bar(142, Anchor.Bottom),
                Heading().At(-406, TopY),
                Jackpot().At(-132, TopY),
                KenoScreen.Cabinet("Panel", 290).At(PanelX, KenoScreen.MiddleY),
                PayTable(),
                HotAndCold().Hidden(),
                CardList("FourSwitch", KenoArt.CardHues[..4], rowHeight: 92, shown: 4).Hidden(),
                CardList("MultipSwitch", KenoArt.ManyCardHues, rowHeight: 35, shown: 10).Hidden(),
                BonusHint().Hidden(),
                Layer("Buttons", TopButtons().Append(BottomButtons())),
                Layer("Infos",
                    Readout("MarketCount", "PICKS", 126).At(PanelX - 68, KenoScreen.MiddleY + FootY),
                    Readout("HitCount", "HITS", 126).At(PanelX + 68, KenoScreen.MiddleY + FootY),
                    BottomInfos()),
                BonusPanel(),
                Group("Sparkles").Sized(300, 10).At(374, -250).With(sparkles),
                FourTimesSign().Hidden(),
                Guide().Hidden(),
                BetList().Hidden(),
                MessageBox().Hidden())
            .With(new KenoToolsUICtrl { WinSparkles = sparkles });
    }

    /// <summary>A panel that reaches past three edges of the screen, so that only one trim shows.</summary>
    static Node Bar(float height, Vector2 edge) =>
        Panels.Framed("Bar", 1200, height + 30, KenoArt.Wood, KenoArt.DarkWood).Docked(edge, 0, -30);

    /// <summary>
    /// KenoHeading finds these labels by the names Name and Rule and fills in their empty texts, so
    /// a rename must be made there too.
    /// </summary>
    static Node Heading() => Group("Heading",
        Label.Title("Name", "", 36).Sized(290, 40).Aligned(Anchor.Left).At(0, 11),
        Note("Rule", "", 15).Sized(290, 20).Aligned(Anchor.Left).At(0, -20)).With<KenoHeading>();

    static Node Jackpot() => Panels.Framed("Jackpot", 240, 58, Hue.Red.Main, Hue.Red.Lip).Holding(
        Label.Heading("Caption", "JACKPOT", 15).At(0, 15),
        Label.Amount("JackpotCount", "", 25).Sized(216, 30).At(0, -9));

    static IEnumerable<Node> TopButtons() =>
    [
        Row("GameType", 3, PayTypeLabel("LUCKY WIN", 100), PayTypeLabel("NORMAL", 82), PayTypeLabel("CASINO", 74)).At(131, TopY),
        ShellParts.TwoState("CardCountSwap",
            Buttons.Face(Hue.Blue, "On", "4 CARDS", 130, 48),
            Buttons.Face(Hue.Blue, "Off", "1 CARD", 130, 48)).At(336, TopY),
        Button.Violet("HotCold", "HOT / COLD", 146, 48).At(482, TopY),
    ];

    /// <summary>
    /// The name is the caption as well, so rewording a label also renames its node.
    /// </summary>
    static Node PayTypeLabel(string name, float width) =>
        Panels.Plate(name, width, 28, KenoArt.Amber.Main, 14).With<Button>().Holding(Label.Body("Text", name, 14));

    /// <summary>
    /// Guide repeats the x positions of Quikpick, 271, and StartAndStop, 461, so move them
    /// together. The START and STOP faces share one spot, with STOP hidden at first; the hold
    /// listener sits on their parent, so it does not depend on which face shows.
    /// </summary>
    static Node BottomButtons() => Group("BottomButtons",
        Button.Home("Lobby", Hue.Red).At(-526, -8),
        Button.Gold("Add", "BUY", 100).At(-438, -8),
        BetValueButton().At(-304, -8),
        Button.Blue("MinBet", "BET 1", 120).At(-161, -8),
        Button.Blue("MaxBet", "MAX BET", 140).At(-23, -8),
        Button.Red("Erase", "ERASE", 120).At(115, -8),
        Button.Violet("Quikpick", "QUICK PICK", 176).At(271, -8),
        Group("StartAndStop", StartFace(), Buttons.Face(Hue.Red, "Off", "STOP", 186, 74).Hidden())
            .Sized(186, 74).At(461, -8).With<HoldEventListener>()).Anchored(Anchor.Bottom, 0, 56.8f);

    static Node BetValueButton()
    {
        var button = Button.Violet("BetCount", "", 150);
        // The caption starts empty, and from here on it is found as BetCountText and no longer as
        // Text.
        button.Require("Text").Name = "BetCountText";
        return button;
    }

    static Node StartFace()
    {
        var face = Buttons.Face(Hue.Green, "On", "START", 186, 74);
        face.Require("Text").At(0, 11);
        return face.Holding(Text("Hint", "HOLD FOR AUTO", Styles.Outlined(14, Hue.Green.Lip)).At(0, -16));
    }

    static Node BottomInfos() => Group("BottomInfos",
        Readout("Credit", "CREDIT", 440).At(-334, 64),
        Readout("BetLevel", "BET PER CARD", 240).At(20, 64),
        Readout("WinCount", "WIN", 400).At(354, 64)).Anchored(Anchor.Bottom, 0, 50);

    /// <summary>
    /// Starts hidden and wholly below the screen: the 116-high frame sits 19 above an origin that
    /// is 100 under the edge, so its top is at 19 + 58 - 100 = -23. Bringing it into view takes
    /// moving it up as well as showing it.
    /// </summary>
    static Node BonusPanel() => Group("BounsInfos",
        Panels.Framed("Panel", 1110, 116, Hue.Red.Main, Hue.Red.Lip).At(0, 19),
        Label.Title("Name", "BONUS  2X", 52).At(-390, 19),
        Readout("FreeLeft", "FREE GAMES", 280, 58).At(-70, 19),
        Readout("Winings", "WINNINGS", 420, 58).At(310, 19)).Anchored(Anchor.Bottom, 0, -100).Hidden();

    /// <summary>A figure that carries its own well and caption, so that they hide with it.</summary>
    static Node Readout(string name, string caption, float width, float height = 38) =>
        Panels.Plate(name, width, height, Color.Black.WithAlpha(0.4f), height / 2, Soft.WithAlpha(0.3f))
            .With(new Label { Style = Styles.Amount(height * 0.62f), Alignment = new(1 - 20 / width, 0.5f) })
            .Holding(Note("Caption", caption, 16).Aligned(Anchor.Left).Anchored(Anchor.Left, 16));

    static Node Note(string name, string text, float size) => Text(name, text, Styles.Body(size) with { Color = Soft });

    static Node Page(string name, params IEnumerable<Node> children) => Group(name, children).At(PanelX, KenoScreen.MiddleY);

    /// <summary>
    /// The column hangs from its top edge, so added rows grow downward and the first stays at
    /// RowsTop. The callback gets the row's index, which both callers ignore because their rows are
    /// alike.
    /// </summary>
    static Node Rows(string name, int count, float height, Func<int, IEnumerable<Node>> cells) =>
        Column(name, RowGap, Times(count, i => Strip(height, cells(i)))).Pivoted(Anchor.Top).At(0, RowsTop);

    static Node Strip(float height, IEnumerable<Node> cells) => Panels.Strip("Row", RowWidth, height, 10).Holding(cells);

    static Node Hint(string icon, string text) => Group("Hint",
        Icon("Icon", icon, 96).At(0, 80),
        Label.Paragraph("Text", text, 240, 150).Aligned(Anchor.Top).At(0, -60));

    /// <summary>
    /// The highlight plate has the size of one row, 262 by 52, so that it fits whichever row it is
    /// moved to. Change the two heights together.
    /// </summary>
    static Node PayTable() => Page("PayOut",
        Label.Title("HitsHead", "HITS", 26).At(-85, HeadY),
        Label.Title("WinHead", "WIN", 26).At(85, HeadY),
        Panels.Plate("HeightLight", RowWidth, 52, Hue.Green.Main, 10, Palette.PaleGold).Hidden(),
        Rows("PayOutList", 7, 52, _ =>
            [Label.Heading("Hits", "", 28).At(-85, 0), Text("Win", "", Styles.Caption(26)).Sized(150, 40).Aligned(Anchor.Right).At(38, 0)]),
        Hint("noto:four-leaf-clover", "Pick 2 to 10 numbers, or press Quick Pick."));

    /// <summary>
    /// Child names repeat those of the pay table, down to an empty HeightLight, so both pages
    /// answer to the same lookups. Here Hits is the hot column and Win the cold one, each under its
    /// button: widths of 127 with a gap of 8 put the centres 67.5 either side.
    /// </summary>
    static Node HotAndCold() => Page("HotColdPart",
        Row("Head", 8,
            Button.Red("HotNumber", "HOT", 127, 42, "noto:fire"),
            Button.Blue("ColdNumber", "COLD", 127, 42, "noto:snowflake")).At(0, HeadY),
        Group("HeightLight").Hidden(),
        Rows("PayOutList", 10, 35, _ =>
            [Label.Heading("Hits", "", 22).Tinted(Hue.Gold.Light).At(-67, 0), Label.Heading("Win", "", 22).Tinted(0xA8E0FF).At(67, 0)]),
        Hint("noto:thermometer", "Play a round to see which numbers come up most and least."));

    /// <summary>
    /// A row for each card, in the card's colour. It scrolls once there are more than are shown; cards beyond the template's rows get
    /// copies of them, so that the colours go round as the board's do.
    /// </summary>
    static Node CardList(string name, Hue[] hues, float rowHeight, int shown)
    {
        // One row is made for each hue. Four rows of 92 exactly fill their window of 380, while
        // eleven rows of 35 take 425 against a window of 386 and so scroll.
        var rows = Column("CardInfos", RowGap, hues.Select(hue => Strip(rowHeight,
        [
            Label.Heading("CardName", "", 19).Tinted(hue.Light).At(-94, 0),
            Label.Body("MarkCount", "", 17).At(-29, 0),
            Label.Body("HitCout", "", 18).At(32, 0),
            Label.Amount("WinCount", "", 18).Sized(72, 30).Aligned(Anchor.Right).At(85, 0),
        ])));
        // The bar keeps to the narrow gap between the rows and the frame.
        var list = Widgets.Scrolling("CardList", RowWidth, shown * (rowHeight + RowGap) - RowGap, rows, barGap: 3, barWidth: 5)
            .Pivoted(Anchor.Top).At(0, RowsTop);
        // The heads repeat the x offsets of the cells, except for WIN: its figures are
        // right-aligned in a 72-wide box at 85 and end at 121, so the head sits further right, at
        // 103.
        return Page(name,
            Group("Head", ColumnHead("CARD", -94), ColumnHead("PICKS", -29), ColumnHead("HITS", 32), ColumnHead("WIN", 103))
                .At(0, HeadY - 8),
            list,
            Group("PlayCount", Readout("PlayCardCount", "CARDS IN PLAY", RowWidth)).At(0, FootY));
    }

    static Node ColumnHead(string text, float x) => Label.Title("Column", text, 18).At(x, 0);

    static Node BonusHint() => Page("BounsTip",
        Label.Title("Head", "BONUS", 34).At(0, HeadY - 6),
        Hint("noto:wrapped-gift", "Win on one card with the last ball among your picks, and get 12 free games at double the pay.")
            .At(0, 20));

    /// <summary>
    /// The x of -89 is also the centre of the board's cabinet in KenoScreen, so the sign lies over
    /// the board and not in the middle of the screen.
    /// </summary>
    static Node FourTimesSign() => Group("PayOut4XTip",
        Picture("Rays", Art.Sunburst).Sized(420),
        Label.Title("Text", "4X", 170)).At(-89, KenoScreen.MiddleY);

    /// <summary>
    /// PickPos and StartPos stand at the quick-pick and start buttons. The finger moves from 40 to
    /// 60 and is back at 40 after twice Pace.Slow; ending where it began keeps the loop from
    /// jumping.
    /// </summary>
    static Node Guide() => Layer("TourguideUI",
        Group("PickPos").Anchored(Anchor.Bottom, 271, 72),
        Group("StartPos").Anchored(Anchor.Bottom, 461, 78),
        Group("Hand", Picture("Finger", Art.Hand).Rotated(180)
            .Playing(new Clip().Y("", (0, 40), (Pace.Slow, 60, Ease.InOutSine), (2 * Pace.Slow, 40, Ease.InOutSine)).Looping())));

    /// <summary>
    /// KenoScreen requires the path BetSelect/Content/BetSelectList, so those three names must stay
    /// in step with it. Four columns of 180 with gaps of 12 take 756 of the frame's 820.
    /// </summary>
    static Node BetList() => Layer("BetSelect",
        Dialog.Dimmer(),
        Dialog.Frame("Content", "Bet Value", new(820, 500)).Holding(
            Note("Note", "What one credit is worth. 100 coins are $1 of play money.", 19).At(0, 190),
            Grid("BetSelectList", 4, new(180, 60), new(12),
                ShellParts.TwoState("Bet", Buttons.Face(Hue.Blue, "On", "", 180), Buttons.Face(Hue.Slate, "Off", "", 180))).At(0, 18),
            Button.Green("GetMore", "GET MORE COINS", 300).At(0, -186),
            Dialog.CloseButton()));

    /// <summary>
    /// Cheer and Ok share one spot, so they overlap if both are shown.
    /// </summary>
    static Node MessageBox() => Layer("TipBox",
        Dialog.Dimmer(),
        Group("Content",
            Dialog.Frame("Background", "Not Enough Picks", new(620, 280)),
            Label.Paragraph("Tip", "", 540, 110, 30).At(0, 22),
            Icon("Cheer", "noto:party-popper", 56).At(0, -82),
            Button.Green("Ok", "OK").At(0, -82)).Opening());
}
