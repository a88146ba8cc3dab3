/*
 * Builds the node tree shown after a round and attaches SummaryUICtrl to it. PuzzlePart and
 * RewardInfoPart make two framed panels of equal size, and Slot makes the totals below them.
 * Source makes one hidden entry per kind of reward; these lie on top of each other in the right
 * panel, above the podium that PaintPodium draws, so they only read well one at a time.
 */
using Bingo.Core;
using Quoxvale;
using static Quoxvale.Engine.Nodes;

namespace Bingo.Vantor;

/// <summary>The round summary's template: the puzzle on the left, each source of rewards in turn on the right, the totals below.</summary>
static class SummaryScreen
{
    /// <summary>
    /// At -262 and 262 the two panels run from -512 to 512 with 24 between them. The totals below
    /// match that: four slots of 238 and three gaps of 24 also make 1024.
    /// </summary>
    const float PanelWidth = 500;
    const float PanelHeight = 410;
    const float PanelY = 38;
    /// <summary>
    /// Shared by SKIP and CONTINUE, which overlap if both are active.
    /// </summary>
    const float ButtonY = -322;

    public static Node Template() =>
        Layer("SummaryUI",
            Backdrops.Behind(Backdrops.Night),
            Solid("Dusk", Palette.Midnight.WithAlpha(0.55f)).Stretched(),
            Layer("Content",
                PuzzlePart().At(-262, PanelY),
                RewardInfoPart().At(262, PanelY),
                Row("RewadItems", 24,
                    Slot("XpReward", Art.Xp, "XP"),
                    Slot("DiamonReward", Art.Gem, "GEMS"),
                    Slot("PowerReward", Art.Power, "POWERS"),
                    Slot("CoinReward", Art.Coin, "COINS")).At(0, -226),
                Button.Blue("SkipButton", "SKIP", 240, 64).At(0, ButtonY),
                Button.Green("ContiuneButton", "CONTINUE", 300, 76).At(0, ButtonY)),
            TopBars.Bingo())
            .With<SummaryUICtrl>()
            .With<UISoundCtrl>();

    static Node Slot(string name, Sprite icon, string caption) =>
        Panels.Framed(name, 238, 84).Holding(
            Icon("Icon", icon, 60).At(-74, 0).Animated(new Clip().Scale("", (0, 1), (0.1f, 1.25f), (0.2f, 1)).Looping()),
            Label.Quiet("Caption", caption, 15).At(36, 23),
            Label.Amount("Count", "0", 36).Sized(140, 44).At(36, -9));

    /// <summary>
    /// The mount is 8 larger than the puzzle each way, which leaves a border of 4 all round.
    /// SizesNode lets the two reward labels take the width of their text, so that the row can set
    /// the icon right behind it. The clip switches the flag on and drops it from three times its
    /// size.
    /// </summary>
    static Node PuzzlePart() =>
        Panels.Framed("PuzzlePart", PanelWidth, PanelHeight, Palette.Violet, Palette.Night).Holding(
            Panels.Framed("Mount", Jigsaw.Size.X + 8, Jigsaw.Size.Y + 8).At(0, 10),
            Group("Puzzle", Picture("PuzzleImage").Stretched()).Sized(Jigsaw.Size).At(0, 10).Clipped(18),
            BingoEffects.Ribbon("CollectProgress", "", Hue.Blue, 340, 64, "CollectProgress").At(0, PanelHeight / 2 - 4).Holding(
                Icon("Piece", ItemArt.Of(ItemType.Puzzle), 44).At(-92, 6)),
            Row("CollectReward", 8,
                Label.Body("CollectRewardTip", "").With<Label>(label => label.SizesNode = true),
                Label.Amount("CollectRewardCount", "").With<Label>(label => label.SizesNode = true),
                Icon("CollectRewardIcon", Art.Gem, 34)).At(0, -171),
            BingoEffects.Ribbon("FinishFlag", "COMPLETE", Hue.Gold, 380, 80).At(0, -90).Rotated(4))
            .Animated(new Clip().Active("FinishFlag", (0, true)).Scale("FinishFlag", (0, 3), (Pace.Slow, 1, Ease.OutBounce)));

    /// <summary>
    /// The podium and the stretched items both stay 4 inside the frame and round their corners by
    /// 18, so their edges coincide.
    /// </summary>
    static Node RewardInfoPart() =>
        Panels.Framed("RewardInfoPart", PanelWidth, PanelHeight, Palette.Violet, Palette.Night).Holding(
            Drawing("Podium", PanelWidth - 8, PanelHeight - 8, PaintPodium),
            Layer("RewardInfoItems",
                Source("BoxReward", "TREASURE BOX", Icon("Picture", ItemArt.Box(1), 190).With<CurrentBoxIcon>())
                    .Animated(new Clip().Rotation("Picture", (0, 0), (0.1f, 9), (0.25f, -9), (0.4f, 7), (0.5f, 0))),
                Source("XpToolsReward", "XP POTION",
                    Icon("Picture", ItemArt.Of(ItemType.XpTool), 180),
                    Group("XpToolsFlyObjPos").At(0, 110)),
                Source("MarkReward", "NUMBERS DAUBED",
                    Icon("Picture", BingoCard.MarkOf(ClassicTheme.Look), 170),
                    Text("MarkCount", "0", Styles.Outlined(76, Hue.Pink.Lip)).Sized(124, 100).At(0, 30)),
                Source("PuzzleReward", "PUZZLE PIECES",
                    Icon("Picture", ItemArt.Of(ItemType.Puzzle), 170),
                    Label.Title("PuzzleCount", "x 1", 60).At(140, -10)),
                Source("BingoReward", "BINGOS WON",
                    Icon("Picture", ItemArt.Of(ItemType.BingoTool), 190),
                    Label.Title("BingoRewardCount", "0", 90).At(150, 0)),
                Source("DoubleXpRewad", "DOUBLE XP", Icon("Picture", ItemArt.Of(ItemType.DoubleXp), 190)),
                Source("DoubleAllRewad", "DOUBLE WIN", Icon("Picture", ItemArt.Of(ItemType.DoubleAllWin), 190))).Stretched(4).Clipped(18),
            BingoEffects.Ribbon("Title", "YOUR WINNINGS", Hue.Red, 380, 64).At(0, PanelHeight / 2 - 4));

    /// <summary>
    /// Sets the picture's position itself, so callers needn't. The further parts keep the position
    /// the caller gave them; MarkCount uses the same (0, 30) to sit on its mark.
    /// </summary>
    static Node Source(string name, string caption, Node picture, params Node[] parts) =>
        Group(name, [picture.At(0, 30), Label.Heading("Caption", caption, 34).At(0, -160), .. parts]).Hidden();

    static void PaintPodium(Sketch sketch)
    {
        using var inside = sketch.Clipped(Shape.Box(sketch.Bounds, 18));
        // Heights grow downward here. The drawing is 402 high with its middle at 201, so a picture
        // that Source puts 30 above the middle lies at 171, in front of the rays and glow centred
        // on 170. The podium's top at 282 comes below it.
        var (x, y) = (sketch.Center.X, 282f);
        sketch.Rays(new(x, 170), 300, Palette.PaleGold.WithAlpha(0.4f), 12);
        sketch.Glow(new(x, 170), 170, Palette.Gold.WithAlpha(0.45f));
        sketch.Scatter(sketch.Bounds.Inset(24, 60), 12, seed: 3, (point, share) => sketch.Sparkle(point.X, point.Y - 30, 4 + 8 * share));
        // Oval and box together make the side of a drum 20 deep; the red oval drawn next covers
        // its upper end.
        sketch.Fill(
            Shape.Oval(x, y + 20, 140, 24).Union(Shape.Box(x - 140, y, 280, 20)),
            Brush.Horizontal(Palette.DeepGold, Palette.PaleGold, Palette.DeepGold));
        sketch.Fill(Shape.Oval(x, y, 140, 24), Hue.Red.Face);
    }

    /// <summary>Shows the box that the round's bet earns.</summary>
    sealed class CurrentBoxIcon : Component
    {
        /// <summary>
        /// Runs when the component starts, not while the template is built, and replaces the Box(1)
        /// sprite the icon was given there.
        /// </summary>
        protected override void Start() => Node.Require<Image>().Sprite = BVPCD.LoadItemTypeSprite(ItemType.Box);
    }
}
