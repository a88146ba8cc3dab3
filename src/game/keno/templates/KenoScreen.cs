/*
 * Builds the whole keno screen as one tree: the backdrop, the board's cabinet, the ball tubes, a
 * group of hidden templates and the surrounding controls from KenoHud. The one-card, four-card and
 * many-card boards each carry their own controller and wait hidden among the templates, beside the
 * cells and sprites they are filled with. KenoGameContentCtrl sits on the root. KenoHud places its
 * panel with the Cabinet method and MiddleY from here, so the three cabinets line up.
 */
using static Quoxvale.Engine.Nodes;

namespace Keno;

/// <summary>The keno screen: the ball tubes at the left, the board in the middle, and the templates that boards are made from.</summary>
static class KenoScreen
{
    /// <summary>
    /// The cabinets share this centre and the height below. From left to right they span -555 to
    /// -441, -432 to 254 and 265 to 555, so widening one means moving its neighbours.
    /// </summary>
    public const float MiddleY = 35;
    public const float MiddleHeight = 520;

    const float BoardWidth = 660;
    const float BallSize = 48;
    const float CardButtonsY = 228;
    const float TabGap = 4;
    const float TabShadow = 10;

    static readonly Vector2 CardTab = new(52, 42);

    public static Node Build()
    {
        // Built first, because the sound controller below takes the bet list out of it as an
        // exception.
        var hud = KenoHud.Build();
        return Layer("KenoGameMain",
                Backdrops.Behind(KenoArt.Room),
                Cabinet("CardsContent", BoardWidth + 26).At(-89, MiddleY),
                Cabinet("BallList", 114).At(-498, MiddleY).With<KenoBallListUICtrl>().Holding(
                    Tube("BallLine1").At(-25, 0),
                    Tube("BallLine2").At(25, 0),
                    Group("BallPrefab", Ball("On", Hue.Green), Ball("Off", Hue.Gold)).Sized(BallSize).Hidden()),
                Group("ContentPrefabs",
                    Cell("BigNode", gap: 4, fontSize: 26),
                    Cell("SmallNode", gap: 2, fontSize: 15),
                    Sprites("SelectType", KenoArt.Lit, KenoArt.CardHues[..4]),
                    Sprites("NodeBackground", KenoArt.Ground, KenoArt.CardHues[..4]),
                    BigCard("OneCard", 496).With<KenoOneCardUICtrl>().Hidden(),
                    FourCards().Hidden(),
                    ManyCards().Hidden()),
                hud)
            .With(new KenoGameContentCtrl { CallNumberSpeed = new((0, 0.12f), (0.8f, 0.12f), (0.95f, 0.35f)) })
            .With(new UISoundCtrl { exceptObjs = [hud.Require("BetSelect/Content/BetSelectList")] });
    }

    public static Node Cabinet(string name, float width) => Panels.Framed(name, width, MiddleHeight, KenoArt.Wood, KenoArt.DarkWood);

    /// <summary>
    /// Ten balls of 48 take 480 of the tube's 499, so two tubes have room for the 20 drawn. Both
    /// marks lie at least half a ball inside the ends, which keeps a ball centred there within the
    /// tube.
    /// </summary>
    static Node Tube(string name) => Panels.Plate(name, BallSize, 10.4f * BallSize, Color.Black.WithAlpha(0.35f), BallSize / 2).Holding(
        Layer("BallContaner"),
        Group("StartPos").Anchored(Anchor.Bottom, 0, BallSize / 2 + 2),
        Group("CreatePos").Anchored(Anchor.Top, 0, -BallSize / 2));

    static Node Ball(string name, Hue hue) => Picture(name, Balls.Blank(hue)).Sized(BallSize - 1).Holding(Label.Numeral("Number", "", 21));

    /// <summary>
    /// Each side gives up half the gap, so neighbouring cells end up a full gap apart: 4 for big
    /// cells, 2 for small. The number comes last, to lie over the highlight and the mark.
    /// </summary>
    static Node Cell(string name, float gap, float fontSize) => Group(name,
        Picture("Background", KenoArt.Ground[KenoArt.Amber]).Stretched(gap / 2),
        Highlight("Selectd", gap),
        Icon("Tip", KenoArt.Mark, 0).Stretched(gap - 1).Playing(Pop(0.5f)).Hidden(),
        Label.Heading("Number", "", fontSize).At(0, 1)).Hidden();

    static Node Highlight(string name, float gap) =>
        Picture(name, KenoArt.Lit[KenoArt.Amber]).Stretched(gap / 2).Playing(Pop(1.35f)).Hidden();

    /// <summary>
    /// OutBack runs past its target before it settles: a mark grows from 0.5 to a little over 1,
    /// and a highlight shrinks from 1.35 to a little under 1.
    /// </summary>
    static Clip Pop(float from) => new Clip().Scale("", (0, from), (Pace.Quick, 1, Ease.OutBack));

    /// <summary>
    /// The pictures all have the name Card, so only their position tells which card's hue they
    /// show.
    /// </summary>
    static Node Sprites(string name, SpriteSet<Hue> look, IEnumerable<Hue> hues) =>
        Group(name, hues.Select(hue => Picture("Card", look[hue]))).Hidden();

    /// <summary>Numbers 1 to 40 above 41 to 80.</summary>
    static Node BigCard(string name, float height)
    {
        // The halves and their gap of 10 add up to the height asked for: 496 gives 243 + 10 + 243.
        var halves = Column("Halves", 10, Times(2, _ => Group("Half").Sized(BoardWidth, height / 2 - 5).Blocking()));
        return Group(name, halves).With(new KenoGridGroupCtrl { GridsContaner = halves });
    }

    static Node FourCards()
    {
        // Both containers start active, or the hidden one would build no cells.
        var cards = Grid("Grids", 2, new(BoardWidth / 2 - 5, 218), new(10), Times(4, _ => Group("Card").Blocking())).At(0, -25);
        // The grid and the single card both cover 660 by 446 at the same place, so either can take
        // the other's room below the buttons.
        return Group("KenoFourCards",
                cards,
                BigCard("OneCard", 446).At(0, -25),
                AllCardsButton(124).At(-268, CardButtonsY),
                Row("CardButtons", 8, Times(4, CardButton)).At(66, CardButtonsY))
            .With(new KenoGridGroupCtrl { GridsContaner = cards })
            .With<KenoFourCardUICtrl>()
            .With<UISoundCtrl>();
    }

    static Node ManyCards()
    {
        var cell = Cell("BigNode", gap: 4, fontSize: 26).Holding(Highlight("MultipSelectd", 4), Label.Heading("Index", "", 26).Hidden());
        // Holding put this highlight after the number, where it would cover it. Index 1 sets it
        // just above the background and below the other highlight, the mark and the number.
        cell.Require("MultipSelectd").SiblingIndex = 1;
        return Group("KenoMultipCards",
                BigCard("OneCard", 446).At(0, -25),
                Row("Buttons", 8,
                    AllCardsButton(92),
                    Picture("MultipButtonPrefab").Sized(CardTab).With<Button>().Holding(
                        Text("Letter", "", Styles.Outlined(22, Palette.Ink)).Stretched(0, 0, 0, 4)).Hidden(),
                    Row("CardPage", TabGap).Hidden(),
                    CardTabs()).At(0, CardButtonsY),
                Sprites("SelectType", KenoArt.Lit, KenoArt.ManyCardHues),
                Sprites("NodeBackground", KenoArt.Ground, KenoArt.ManyCardHues),
                cell)
            .With<KenoMultipCardsUICtrl>()
            .With<UISoundCtrl>();
    }

    /// <summary>
    /// The card buttons, a page at a time. A page of a full row needs no arrows; on a shorter one they flank it. The window reaches
    /// past the row by the buttons' shadows, so that they are not cut.
    /// </summary>
    static Node CardTabs()
    {
        // The last tab has no gap after it: ten tabs, for instance, would take 10 * 56 - 4 = 556.
        var width = KenoMultipCardsUICtrl.TabsInARow * (CardTab.X + TabGap) - TabGap;
        var (previous, next) = (Button.Previous("Previous", size: CardTab.Y), Button.Next("Next", size: CardTab.Y));
        var pager = new Pager { PreviousButton = previous.Require<Button>(), NextButton = next.Require<Button>() };
        return Group("Tabs",
                Group("CardButtons").Stretched(-TabShadow).Clipped().With(pager),
                previous.Anchored(Anchor.Left, CardTab.Y / 2).Hidden(),
                next.Anchored(Anchor.Right, -CardTab.Y / 2).Hidden())
            .Sized(width, CardTab.Y);
    }

    /// <summary>
    /// The index counts from 0 for the hue and the node's name, but CardName is given a number from
    /// 1.
    /// </summary>
    static Node CardButton(int card) =>
        Button.Of(KenoArt.CardHues[card], $"Card{card}", "CARD " + KenoCF.CardName(card + 1), 126, 42);

    static Node AllCardsButton(float width) => Button.Gold("SwitchButton", "ALL", width, 42);
}
