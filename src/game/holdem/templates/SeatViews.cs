/*
 * Holds the seating plan and builds the nodes of a seat. A SeatPlan gives places from the middle
 * of the screen, and Robots makes eight seats from the four on the left by mirroring them. A seat
 * has two separate trees: Player, with portrait, name and chips, and Slot, with what lies on the
 * table. WinEffect is built round the same portrait centre.
 */
using Quoxvale;
using static Quoxvale.Engine.Nodes;

namespace Tessmoor;

/// <summary>Where a player sits, and where that player's cards, bet and dealer button lie, from the middle of the screen.</summary>
readonly record struct SeatPlan(Vector2 Portrait, Vector2 Cards, Vector2 Bet, Vector2 DealerButton)
{
    /// <summary>
    /// A portrait at (-384, -156) goes to (384, -156); cards, bet and dealer button swap sides with
    /// it, while heights stay.
    /// </summary>
    public SeatPlan Mirrored => new(Mirror(Portrait), Mirror(Cards), Mirror(Bet), Mirror(DealerButton));

    static Vector2 Mirror(Vector2 point) => point with { X = -point.X };
}

/// <summary>The templates of one seat: the player's view, and the slot of the table that it occupies.</summary>
static class SeatViews
{
    public const float HumanCardHeight = 136;
    const float PortraitSize = 84;
    /// <summary>
    /// Name, chip count, glow and winner tag are placed relative to this height, so they move with
    /// the plate.
    /// </summary>
    const float PlateY = -54;

    public static readonly SeatPlan Human = new(new(-86, -196), Cards: new(76, -200), Bet: new(-150, -104), DealerButton: new(-164, -164));

    /// <summary>
    /// The order runs from the bottom up, and Robots relies on it: the mirrored half is read
    /// backwards, so the fifth seat is at (136, 240) and the eighth at (384, -156).
    /// </summary>
    static readonly SeatPlan[] LeftSide =
    [
        new(new(-384, -156), Cards: new(-316, -152), Bet: new(-290, -88), DealerButton: new(-256, -150)),
        new(new(-492, 30), Cards: new(-424, 34), Bet: new(-318, 6), DealerButton: new(-398, -24)),
        new(new(-384, 204), Cards: new(-316, 208), Bet: new(-290, 104), DealerButton: new(-286, 152)),
        new(new(-136, 240), Cards: new(-68, 244), Bet: new(-136, 138), DealerButton: new(-46, 172)),
    ];

    /// <summary>The computer players' seats, clockwise from the human's as the turn goes.</summary>
    public static IEnumerable<SeatPlan> Robots => LeftSide.Concat(Enumerable.Reverse(LeftSide).Select(seat => seat.Mirrored));

    /// <summary>
    /// Children are placed relative to the portrait, so it is subtracted from the plan's places:
    /// the human's cards go to (76, -200) - (-86, -196) = (162, -4).
    /// </summary>
    public static Node Slot(string name, SeatPlan plan) => Group(name,
            Group("Pokers").At(plan.Cards - plan.Portrait),
            Picture("BankerMark", TableArt.DealerButton).At(plan.DealerButton - plan.Portrait).Hidden(),
            BetMarker().At(plan.Bet - plan.Portrait).Hidden(),
            ActionTag("State").At(0, 52).Hidden(),
            DarkPlate("HandType", 170, 28).With(new Label { Style = Styles.Amount(16) })
                .At(plan.Cards - plan.Portrait - new Vector2(0, 74)).Hidden())
        .At(plan.Portrait)
        .Hidden();

    static Node ActionTag(string name)
    {
        var tag = Panels.Tag(name, "", Hue.Blue, 88, 30);
        // PlayerSeatItem_IC looks for State/StateText, so the caption can't keep the name Text.
        tag.Require("Text").Named("StateText");
        return tag;
    }

    public static Node Player(string name, Node holeCards)
    {
        // The label is built ahead of the tree because the portrait's controller needs it. It
        // joins the group after the plate, so that it is drawn on top.
        var nameText = Label.Quiet("Name", "", 15).Sized(112, 20).At(0, PlateY + 11);
        var portrait = CardViews.Portrait("PlayerHeadPic", PortraitSize).With<ColorGroup>();
        portrait.Require<PlayerHeadPicCtrl>().NameText = nameText.Require<Label>();
        return Group(name,
                Group("WinObj").Hidden(),
                holeCards.Hidden(),
                Picture("HeadPicLight", TableArt.TurnRing).Playing(new Clip().Rotation("", (0, 0), (1.6f, -360)).Looping()).Hidden(),
                portrait,
                Icon("FlodTip", "ph:x-bold", 42, Color.White.WithAlpha(0.75f)).At(0, 4).Hidden(),
                CardViews.Pair("BigPokers", height: 90, apart: 60, tilt: 4).At(0, 14).Hidden(),
                DarkPlate("Plate", 126, 48).At(0, PlateY),
                nameText,
                Label.Amount("ChipCount", "", 20).Sized(112, 26).At(0, PlateY - 9),
                Group("TempObj"))
            .With<PokerPlayerItemCtrl>();
    }

    /// <summary>Lies behind the winner's portrait.</summary>
    public static Node WinEffect() => Group("WinEffect",
        Icon("Rays", Art.Sunburst, 250).Playing(new Clip().Rotation("", (0, 0), (10, -360)).Looping()),
        Picture("Glow", Art.Highlight).Sized(130, 52).At(0, PlateY),
        Panels.Tag("Winner", "WINNER", Hue.Gold, 100, 28).At(0, PlateY - 38)
            .Playing(new Clip().Scale("", (0, 0), (Pace.Normal, 1, Ease.OutBack))),
        Group("Sparks").Sized(90).With(new Particles
        {
            Sprites = [Art.Sparkle],
            Tints = [Color.White, Palette.PaleGold, Palette.Gold],
            Burst = 14,
            Rate = 14,
            Speed = (60, 130),
            EndScale = 0,
            PlaysOnEnable = true,
        }));

    static Node DarkPlate(string name, float width, float height) =>
        Panels.Plate(name, width, height, Palette.Midnight, radius: 13, Palette.Gold.WithAlpha(0.6f));

    /// <summary>
    /// The left margin of 26 keeps the amount clear of the chip, which is 30 wide and centred 10
    /// from the edge.
    /// </summary>
    static Node BetMarker() => Panels.Plate("BetChip", 104, 26, Color.Black.WithAlpha(0.45f), radius: 13).Holding(
        Icon("Chip", Chips.Flat[Hue.Red], 30).Anchored(Anchor.Left, 10),
        Label.Body("Text", "", 16).Stretched(26, 0, 4, 0));
}
