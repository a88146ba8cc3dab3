/*
 * Builds the lobby's node tree: paged tiles between a top bar and a bottom bar of buttons.
 * Template is the entry; Pages, Tile and FreeBonus build the parts, and Illustrated adds a picture
 * to two of the buttons. Components that refer to particular nodes are created after those nodes,
 * so the order of the steps matters.
 */
using static Quoxvale.Engine.Nodes;

namespace Quoxvale;

static class LobbyScreen
{
    const int Columns = 3;
    const float BottomHeight = 82;

    static readonly Vector2 TileGap = new(20, 15);

    public static Node Template() =>
        Layer("LevelMapUI",
                Layer("Content",
                    Backdrops.Behind(Backdrops.Night),
                    Pages(),
                    Panels.BottomBar("Bottom", BottomHeight).Holding(
                        Illustrated(Button.Blue("Quest", "QUESTS", 220, 56), "noto:scroll").At(-375, -2),
                        FreeBonus().At(0, -2),
                        Illustrated(Button.Violet("AdEarn", $"FREE +{GameConfig.VideoAdReward}", 220, 56), "noto:gem-stone").At(375, -2),
                        Button.Round("MoreGame", "ph:squares-four-fill").Anchored(Anchor.Right, -40)),
                    TopBars.Lobby()))
            .With<LevelMapUICtrl>()
            .With<LevelMapCommonLogic>()
            .With<UISoundCtrl>();

    static Node Pages()
    {
        // Columns serves for both axes, so a page is three tiles and two gaps each way, the gaps
        // adding 40 across and 30 down.
        var pageSize = Columns * Tiles.Size + (Columns - 1) * TileGap;
        var dot = Group("Dot", Panels.Plate("Off", 10, 10, Palette.Quiet.WithAlpha(0.5f)), Panels.Plate("On", 14, 14, Palette.Gold))
            .Sized(22).With<Button>().Hidden();
        var list = Layer("LevelPageList",
                Tile().Hidden(),
                Layer("LevelPageItem",
                    Grid("Tiles", Columns, Tiles.Size, TileGap).Sized(pageSize).Aligned(Anchor.TopLeft).At(0, 11)).Hidden(),
                Layer("Viewport", Layer("LevelPageContaner")).Clipped(),
                Button.Previous("Previous").Anchored(Anchor.Left, 40, 11),
                Button.Next("Next").Anchored(Anchor.Right, -40, 11),
                dot)
            .Stretched(0, TopBars.Height, 0, BottomHeight);
        // The pager takes its nodes from the finished list, and must itself exist before the dots
        // row, whose PageDots refers to it.
        var pager = list.Add(new Pager
        {
            Content = list.Require("Viewport/LevelPageContaner"),
            PreviousButton = list.Require<Button>("Previous"),
            NextButton = list.Require<Button>("Next"),
        });
        return list.Holding(Row("Dots", 0).Anchored(Anchor.Bottom, 0, 21).With(new PageDots { Pager = pager, Dot = dot }));
    }

    /// <summary>
    /// Both buy-in labels fill the same well, so text in both at once would overlap.
    /// </summary>
    static Node Tile() =>
        Picture("LevelItem").Sized(Tiles.Size).With<Button>().Holding(
            Picture("Icon"),
            Panels.Well("TexasPart", 150, 28, 14).Docked(Anchor.TopRight, 11, 11).Hidden().Holding(
                Label.Amount("TexasBuyIn5", "", 16).Stretched(8, 0, 8, 0),
                Label.Amount("TexasBuyIn7", "", 16).Stretched(8, 0, 8, 0)));

    static Node FreeBonus()
    {
        var ready = Button.Green("Collect", "COLLECT FREE GEMS", 360, 56);
        var waiting = Buttons.Face(Hue.Gold, "Waiting", "FREE BONUS", 360, 56)
            .Holding(Text("Time", "", Styles.Caption(24) with { Outline = Hue.Gold.Lip }).Sized(120, 40).At(104, 3));
        ready.Require("Text").Stretched(66, 2, 16, 7);
        // The right inset of 136 ends the caption at 180 - 136 = 44, just where the time label,
        // 120 wide around 104, begins.
        waiting.Require("Text").Stretched(62, 2, 136, 7);
        // The gift swings for 0.6 s, then rests until the clip loops at 1.6 s.
        return Group("FreeBonus", waiting, ready, Picture("Gift", Art.Illustration("noto:wrapped-gift", 72)).At(-152, 10))
            .Animated(new Clip()
                .Rotation("Gift", (0, 0), (0.1f, 12), (0.3f, -12), (0.5f, 8), (0.6f, 0))
                .Scale("Gift", (0, 1), (0.3f, 1.15f), (0.6f, 1))
                .Lasting(1.6f).Looping())
            .With(new FreeBounsCtrl
            {
                TimeText = waiting.Require<Label>("Time"),
                collectButton = ready.Require<Button>(),
                IsTimeShow = [ready],
                IsTimeHiden = [waiting],
            });
    }

    /// <summary>Lays a picture over the button's left end.</summary>
    static Node Illustrated(Node button, string icon)
    {
        // The picture is 60 wide and centred 32 from the left, so it ends at 62, about where this
        // inset starts the caption.
        button.Require("Text").Stretched(60, 2, 16, 7);
        return button.Holding(Picture("Icon", Art.Illustration(icon, 60)).Anchored(Anchor.Left, 32, 6));
    }
}
