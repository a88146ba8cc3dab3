/*
 * Builds the node tree of the poker table and attaches two controllers to its root. Build is the
 * entry point: it nests the areas of the screen, and the private helpers supply the jackpot
 * plaque, board places, pot, robot view and seats. The robot view and the nodes under Prefabs
 * start hidden, and the jackpot and pot texts start empty.
 */
using static Quoxvale.Engine.Nodes;

namespace Tessmoor;

/// <summary>The template of the table screen.</summary>
static class TableScreen
{
    /// <summary>
    /// Sizes both the board places and the "Poker" card under Prefabs, so a card and its place keep
    /// the same size when this changes.
    /// </summary>
    const float CardHeight = 116;
    const float BoardY = -10;

    /// <summary>
    /// The order sets the places: hues 0 and 1 stand at x -92 and 92, hues 2 and 3 at -127 and 127,
    /// and the seventh alone at -197. A hue added here also needs a picture in Chips.Stacked.
    /// </summary>
    static readonly Hue[] StackHues = [Hue.Slate, Hue.Red, Hue.Blue, Hue.Gold, Hue.Purple, Hue.Teal, Hue.Pink];

    public static Node Build() => Layer("TexasPokerGameUI",
            Layer("Content",
                Backdrops.Behind(TableArt.Room),
                Group("GameContent",
                    Group("RoomTypeSpecil", JackpotPlaque().At(0, 346)),
                    Row("PublicPokerPos", gap: 8, Times(TexasPokerEngine.BoardSize, BoardPlace)).At(0, BoardY),
                    Pot().At(0, 76),
                    Group("OtherPlayers", RobotView().Hidden()),
                    Group("PlayerSeats", Group("AllPlayerSeats", Seats())),
                    ActionPanel.Build(),
                    Prefabs(),
                    Group("TempObj")),
                Layer("UIButtons",
                    Button.Menu("Set").Docked(Anchor.TopLeft, 16, 14),
                    Button.Round("Ruler", "ph:question-mark-bold").Docked(Anchor.TopRight, 82, 14),
                    Button.Round("Top", "ph:clock-counter-clockwise-bold").Docked(Anchor.TopRight, 16, 14))))
        .With<TexasPokerGameUICtrl>()
        .With<UISoundCtrl>();

    /// <summary>
    /// The text is clipped to 420 of the frame's 520, which leaves 50 on either side for the icons.
    /// </summary>
    static Node JackpotPlaque() => Panels.Framed("JackPotPart", 520, 42).Holding(
        Icon("Crown", "noto:crown", 30).Anchored(Anchor.Left, 28, 1),
        Icon("Coin", Art.Coin, 28).Anchored(Anchor.Right, -28),
        Group("TextMask", Label.Amount("JackPotDescribe", "", 20).Stretched()).Sized(420, 34).Clipped());

    static Node BoardPlace(int index) => Picture($"Place{index}", PlayingCards.Slot).Sized(CardViews.SizeOf(CardHeight));

    /// <summary>
    /// The plate reaches 68 from the centre and the nearest chips begin at 92 - 16 = 76, so
    /// widening the plate by more than 16 makes them overlap.
    /// </summary>
    static Node Pot() => Group("PoolBets",
        Group("Chips", StackHues.Select(ChipStack)).With<ChipsHeapCtrl>(),
        Panels.Plate("Plate", 136, 34, Color.Black.WithAlpha(0.4f), radius: 17, Palette.Gold.WithAlpha(0.45f)),
        Label.Amount("ChipCount", "", 22).Sized(122, 30));

    /// <summary>The stacks stand to the left and right of the amount in turn.</summary>
    static Node ChipStack(Hue hue, int index) => Group($"Column{index}", Picture("Chip", Chips.Stacked[hue]).Sized(32, 25).Hidden())
        .At((index % 2 == 0 ? -1 : 1) * (92 + 35 * (index / 2)), -6)
        .With(new ChipColumnCtrl { chipHeight = 4, offsetX = new(-1, 1) });

    static Node RobotView() => SeatViews.Player("PokerPlayerItem",
        CardViews.Pair("Pokers", height: 56, apart: 18, tilt: 9).Playing(new Clip().Scale("", (0, 0), (Pace.Normal, 1, Ease.OutBack))));

    /// <summary>Seat 0 only keeps the numbering: the human's slot is in the action panel.</summary>
    static IEnumerable<Node> Seats() =>
        SeatViews.Robots.Prepend(SeatViews.Human).Select((plan, index) => SeatViews.Slot($"Seat{index}", plan));

    /// <summary>
    /// The banners are named by their HandValue, and each value needs an entry in TableArt.Banners.
    /// </summary>
    static Node Prefabs() => Group("Prefabs",
        CardViews.Card("Poker", CardHeight).Hidden(),
        Group("WinType", Enum.GetValues<HandValue>().Select(hand => Picture($"{hand}", TableArt.Banners[hand]))).At(0, -100).Hidden(),
        SeatViews.WinEffect().Hidden(),
        Group("OprateionsSateSprite").Hidden(),
        Group("TipBuyIn").Hidden(),
        Group("TipBildChange").Hidden());
}
