/*
 * Builds the top bar in two variants from one common Bar, which holds the avatar, the VIP button,
 * three counters and the two buttons at the right. Lobby adds a button for getting more, while
 * Bingo turns the counters into buttons with a plus. Each variant then attaches its own controller
 * beside the TopBarCtrl that Bar has already attached. Names given to nodes here are looked up
 * again by Require, so they must change together.
 */
using Bingo.Vantor;
using static Quoxvale.Engine.Nodes;

namespace Quoxvale;

/// <summary>The bars along the top of a screen. Their "Set" and "Home" stay hidden until <see cref="TopBarCtrl.InitShowType"/>.</summary>
public static class TopBars
{
    public const float Height = 72;

    /// <summary>The bar of the lobby and of the games that borrow it.</summary>
    public static Node Lobby() =>
        Bar(canClickAvatar: SDKManager.I.IsBound)
            .Holding(Button.Green("Buybutton", "GET MORE", 170, 50).Anchored(Anchor.Right, -182, 1))
            .With<QXVTopBarCtrl>();

    /// <summary>Bingo's bar, whose counters open the store.</summary>
    public static Node Bingo()
    {
        var bar = Bar(canClickAvatar: true);
        // These names must be those that Bar gives its counters.
        foreach (var counter in new[] { "Coin", "Diamond", "Power" }.Select(name => bar.Require(name)))
        {
            // Narrows the label so that a long number stays clear of the plus, which is 32 wide.
            counter.Require("Count").Stretched(40, 0, 32, 0);
            // The result is dropped because the counter, already part of the bar, is changed in
            // place.
            counter.With<Button>().Holding(
                Picture("Plus", Buttons.RoundFaces[Hue.Green]).Sized(32).Anchored(Anchor.Right, -14)
                    .Holding(Icon("Icon", "ph:plus-bold", 18)));
        }
        return bar.With<BVTopBarCtrl>();
    }

    /// <summary>
    /// Set and Home share one spot at the right end, so showing both at once would stack them.
    /// </summary>
    static Node Bar(bool canClickAvatar) =>
        Panels.TopBar("TopBar", Height).Holding(
                Avatar(canClickAvatar).Anchored(Anchor.Left, 46, 1),
                Group("VipButton", Picture("VipIcon").At(0, 5), Picture("VipLevel").At(0, -20))
                    .Sized(60, 64).With<Button>().Anchored(Anchor.Left, 124, 1),
                Counter("Coin", Art.Coin, 190).Anchored(Anchor.Left, 280, 1),
                Counter("Diamond", Art.Gem, 170).Anchored(Anchor.Left, 488, 1),
                Counter("Power", Art.Power, 150).Anchored(Anchor.Left, 676, 1),
                Button.Round("Set", "ph:gear-fill", size: 52).Anchored(Anchor.Right, -48, 1).Hidden(),
                Button.Home("Home").Sized(52).Anchored(Anchor.Right, -48, 1).Hidden())
            .With<TopBarCtrl>();

    static Node Counter(string name, Sprite icon, float width)
    {
        // The label arrives as "Text" and leaves as "Count", the name under which Bingo finds it.
        var counter = Panels.Counter(name, icon, width: width);
        counter.Require("Text").Named("Count");
        return counter;
    }

    /// <summary>The portrait inside a ring that fills with the level's progress.</summary>
    static Node Avatar(bool canClick)
    {
        // Radius 29.5 plus half the stroke of 5 makes 32, so the ring just touches the edge of its
        // 64 by 64 sprite. It is drawn white so that track and progress can each tint the same
        // sprite.
        var ring = new Sprite(64, 64, sketch => sketch.Stroke(Shape.Circle(32, 32, 29.5f), Color.White, 5));
        var avatar = Group("PlayerHeadPic",
            Picture("Track", ring, Palette.Violet),
            Picture("Progress", ring, Hue.Green.Light).With<Image>(image => image.FillDirection = FillDirection.Clockwise),
            ShellParts.Portrait("Portrait", "Head", 52),
            Picture("Level", Buttons.RoundFaces[Hue.Blue]).Sized(26).At(24, -19)
                .Holding(Label.Heading("Text", "", 15).Stretched(2))).Sized(64);
        // The paths follow the tree built above. Without canClick no button is added, and
        // SetClickHeadButton then does nothing.
        return avatar.With(new PlayerHeadPicCtrl
        {
            HeadImage = avatar.Require<Image>("Portrait/Round/Head"),
            HeadButton = canClick ? avatar.Add<Button>() : null,
            LevelText = avatar.Require<Label>("Level/Text"),
            LevelSlider = avatar.Require<Image>("Progress"),
        });
    }
}
