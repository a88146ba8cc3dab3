/*
 * Builds the node tree of the leaderboard dialog, with its tabs, scrolling list, empty notice and
 * the player's own place. RowSize sets the size of a row, of the list and of the frame around it.
 * The texts of a row start empty, and RankUICtrl is attached last, to the finished tree.
 */
using Bingo.Vantor;
using static Quoxvale.Engine.Nodes;

namespace Quoxvale;

static class LeaderboardDialog
{
    static readonly Vector2 RowSize = new(680, 66);
    static readonly Hue[] Medals = [Hue.Gold, new(0xDDE3EC, 0x7D8AA0), new(0xF0B27A, 0xA85A22)];

    public static Node Template()
    {
        // The list is six rows high, 6 x 66 = 396. The well behind it is 12 larger both ways at
        // the same position, which leaves a rim of 6.
        var body = Widgets.Scrolling("RankBody", RowSize.X, 6 * RowSize.Y, Group("RankBodyList").Sized(RowSize))
            .At(0, -10).With(new DynamicScrollRect { Direction = Direction.DirY });
        // One hidden row goes into the viewport, outside RankBodyList, so it does not show as an
        // entry itself.
        body.Require("Viewport").Holding(RankRow().Hidden());
        return Dialog.Plain("RankUI", "Leaderboard", new(760, 610),
                Row("Menus", 12, Tab("Daily"), Tab("Weekly"), Tab("Monthly")).At(0, 230),
                Panels.Well("Well", RowSize.X + 12, 6 * RowSize.Y + 12).At(0, -10),
                Group("EmptyTip",
                    Icon("Trophy", "noto:trophy", 120).At(0, 50),
                    Label.Heading("Heading", "No rankings yet").At(0, -44),
                    Label.Quiet("Text", "Rankings come from a game server, and none has answered.").At(0, -84)),
                body,
                Label.Title("SelfRank", "", 34).Sized(150, 44).Aligned(Anchor.Left).At(70, -256)
                    .Holding(Label.Heading("Label", "Your place", 24).Anchored(Anchor.Left, -74)),
                Label.Quiet("ResetTime", "").At(260, -256),
                Dialog.CloseButton().Named("CloseButton"))
            .With<RankUICtrl>();
    }

    /// <summary>
    /// The name doubles as the node's name and, in capitals, as the caption, so renaming a tab
    /// changes both.
    /// </summary>
    static Node Tab(string name) => Button.Blue(name, name.ToUpperInvariant(), 190, 52);

    /// <summary>
    /// Places are measured from the middle of a row 680 wide. The portrait covers -255 to -205, the
    /// name -190 to 130 and the count 139 to 249, so widening one means moving its neighbours. The
    /// three medals and the rank number share one spot, and clipping by 25, half of 50, makes the
    /// portrait round.
    /// </summary>
    static Node RankRow() =>
        Group("RankItem",
            Layer("Background", Stripe("Even", 0.13f), Stripe("Odd", 0.05f)),
            Group("RankMark", Medals.Select(hue => Picture("Medal", Buttons.RoundFaces[hue]).Sized(46))).At(-298, 0),
            Label.Heading("Rank", "", 26).Sized(60, 40).At(-298, 0),
            Group("HeadPicBox", Picture("HeadPicIcon", Avatars.Portrait(1)).Stretched()).Sized(50).Clipped(25).At(-230, 0),
            Label.Body("Name", "").Sized(320, 40).Aligned(Anchor.Left).At(-30, 0),
            Label.Amount("BingoCount", "", 24).Sized(110, 40).Aligned(Anchor.Right).At(194, 0),
            Label.Quiet("Unit", "bingos", 17).At(288, -2)).Sized(RowSize);

    /// <summary>
    /// The insets of 2 make the stripe 62 high in a row of 66, so neighbouring rows are 4 apart.
    /// </summary>
    static Node Stripe(string name, float alpha) => Picture(name, Panels.PlateSprite(Color.White.WithAlpha(alpha))).Stretched(0, 2, 0, 2);
}
