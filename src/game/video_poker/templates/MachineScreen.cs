/*
 * Builds the node tree of the video-poker screen. Build stacks the backdrop, the marquee, the
 * content and the tool bar, then attaches the main controller. Paytable and Cards make the
 * content, mostly as named places and hidden patterns rather than finished hands. The card helpers
 * end in Poker, which gives each card the same Back, Face and Hold nodes that VPPokerCtrl works
 * with.
 */
using static Quoxvale.Engine.Nodes;

namespace VideoPoker;

/// <summary>The video-poker screen: the paytable's glass, the extra hands, the main hand and the tool bar.</summary>
static class MachineScreen
{
    const float PayWidth = 380;
    /// <summary>
    /// Five rows of 28 fit, taking 140.
    /// </summary>
    const float PayHeight = 154;
    const float RowsY = 21;

    /// <summary>
    /// All three card sizes keep the ratio 5 to 7, so the same face art fits each without
    /// distortion.
    /// </summary>
    static readonly Vector2 MainCard = new(120, 168);
    static readonly Vector2 MediumCard = new(70, 98);
    static readonly Vector2 SmallCard = new(50, 70);

    /// <summary>
    /// The width reaches zero at 0.15, the very moment Back and Face change places, so the swap is
    /// not seen. Moving one of these times means moving the others.
    /// </summary>
    static readonly Clip Flip = new Clip("flip")
        .ScaleX("", (0, 1), (0.15f, 0, Ease.InQuad), (0.3f, 1, Ease.OutQuad))
        .Active("Back", (0, true), (0.15f, false))
        .Active("Face", (0, false), (0.15f, true));

    public static Node Build()
    {
        // Kept in a variable because the same node is both placed in the tree and exempted from
        // the general button sounds.
        var cards = Cards();
        return Layer("MultiVPGameMain",
                Backdrops.Behind(CabinetArt.Room),
                Panels.Band("Marquee", CabinetArt.Marquee, CabinetArt.MarqueeHeight, Anchor.Top),
                Layer("Content", Layer("GameMainContent", Paytable().At(0, 221), cards)),
                MachineToolBar.Build())
            .With(new MultiVPGameMainUICtrl { pokerUnUseColor = Color.Hex(0x5A6AB8, 0.4f) })
            .With(new UISoundCtrl { exceptObjs = [cards] });
    }

    /// <summary>
    /// PayoutItem is the hidden pattern of a row. The tool bar's win tips look up Glow and Sparkles
    /// by name in a row, so these must stay.
    /// </summary>
    static Node Paytable() =>
        Panels.Framed("PayoutList", 2 * PayWidth + 36, PayHeight + 20, CabinetArt.Glass, CabinetArt.DeepGlass).Holding(
            PayColumn("Left", -1),
            PayColumn("Right", 1),
            Stripes("LeftBackgrounds"),
            Stripes("RightBackgrounds"),
            Picture("PayoutItem").Sized(PayWidth, 28).Hidden().Holding(
                Picture("Glow", CabinetArt.WinningRow).Stretched().Hidden(),
                Label.Amount("Name", "", 19).Pivoted(Anchor.Left).Stretched(12, -3, 86, -3).Aligned(Anchor.Left),
                Label.Body("PayOut", "", 20).Pivoted(Anchor.Right).Stretched(PayWidth - 84, -3, 12, -3).Aligned(Anchor.Right),
                Layer("Sparkles").With(Sparkles())));

    /// <summary>
    /// A side of -1 or 1 puts the centre at -195 or 195, which leaves 10 between the columns. The
    /// pivot is at the top, so rows hang down from there.
    /// </summary>
    static Node PayColumn(string name, int side) =>
        Column(name, 0).Sized(PayWidth, PayHeight).Aligned(Anchor.Top).Pivoted(Anchor.Top).At(side * (PayWidth / 2 + 5), PayHeight / 2);

    /// <summary>
    /// Stays hidden: it only keeps the two stripe pictures at hand under a name.
    /// </summary>
    static Node Stripes(string name) =>
        Group(name, Picture("Dark", CabinetArt.PayRows[0x13257A]), Picture("Light", CabinetArt.PayRows[0x1E3CA8])).Hidden();

    static Particles Sparkles() => new()
    {
        Sprites = [Art.Sparkle],
        Tints = [Color.White, Palette.PaleGold, Palette.Gold],
        Burst = 14,
        Life = (0.4f, 0.9f),
        Speed = (30, 110),
        Size = (14, 28),
        EndScale = 0,
    };

    /// <summary>
    /// The extra hands come in three arrangements, each hidden until needed, and the main hand has
    /// a separate place and scale for playing alone or with others. PokerPrefabs holds one hidden
    /// card of each kind.
    /// </summary>
    static Node Cards() => Layer("MainContent",
        Group("SlovePokers",
            Rows("ThreeHands", 2, MediumCard, gap: new(16, 0), tipScale: 1).Scaled(1.28f),
            Rows("FiveHands", 2, MediumCard, gap: new(24, 4), tipScale: 1),
            Rows("TenHands", 3, SmallCard, gap: new(14, 0), tipScale: 1.12f, cardGap: 10, padding: 2)).At(0, RowsY),
        Group("MainPokerList", Row("PokerList", 14), Group("WinTipPos")),
        Group("MainPokerListPos",
            Group("OneHandMainPos", Group("TipPlace").At(0, -123).Scaled(1.08f)).At(0, -36).Scaled(1.56f),
            Group("MutliHandMainPos", Group("TipPlace").At(0, -66).Scaled(1.72f)).At(0, -186)),
        Group("PokerPrefabs", MainPoker(), RowPoker("SloveTen", SmallCard), RowPoker("SloveFive", MediumCard)).Hidden());

    /// <summary>A group of extra hands, holding the first of its rows.</summary>
    static Node Rows(string name, int columns, Vector2 card, Vector2 gap, float tipScale, float cardGap = 7, float padding = 5)
    {
        // Counts one gap per card and one more, so both ends get a margin. Five medium cards take
        // 5 * (70 + 7) + 7 = 392 by 98 + 10 = 108.
        var size = new Vector2(HandDetector.HandSize * (card.X + cardGap) + cardGap, card.Y + 2 * padding);
        return Grid(name, columns, size, gap,
            Panels.Plate("Hand", size.X, size.Y, CabinetArt.DeepGlass.WithAlpha(0.45f), radius: 10).Holding(
                Row("PokerList", cardGap),
                Group("WinTipPos").At(0, -card.Y * 0.37f).Scaled(tipScale))).Hidden();
    }

    static Node MainPoker()
    {
        var card = Poker("MainPoker", MainCard,
            Picture("Rim", Art.Highlight).Stretched(-1),
            Panels.Tag("Tag", "HELD", Hue.Gold, 76, 26).Anchored(Anchor.Top, 0, 3));
        // Button and flip go on the inner Poker node, where VPPokerCtrl looks for the button. The
        // Hold layer is its sibling and so does not narrow with the turn. Without the grey, a card
        // that cannot be clicked still looks normal.
        card.Require("Poker").With(new Button { GreyWhenDisabled = false }).Animated(Flip);
        return card;
    }

    /// <summary>
    /// Has no button, so these cards cannot be clicked; they only mirror a hold with a rim.
    /// </summary>
    static Node RowPoker(string name, Vector2 size) =>
        Poker(name, size, Picture("Rim", CabinetArt.HeldRim).Stretched());

    /// <summary>
    /// Starts with the back showing and the face hidden. Hold comes after Poker to lie on top of
    /// it, and VPPokerCtrl finds it by that name.
    /// </summary>
    static Node Poker(string name, Vector2 size, params IEnumerable<Node> holdMark) =>
        Group(name,
                Layer("Poker", Picture("Back").Stretched(), Picture("Face").Stretched().Hidden()),
                Layer("Hold", holdMark).Hidden())
            .Sized(size)
            .With<VPPokerCtrl>();
}
