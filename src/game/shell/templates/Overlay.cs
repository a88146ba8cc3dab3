/*
 * Builds the nodes drawn over the screens: notices, flying rewards, pointing hands, reward and
 * question windows, waiting spinners and the cloud curtain. Template puts them in one sorted layer
 * with TipUIManagerCtrl, and its children start hidden save the click-through TempObj, so an idle
 * overlay shows nothing. BreakHint is a separate layer with its own order, which plays one clip
 * and reports to GapHintUI. The remaining methods build parts for Template.
 */
using static Quoxvale.Engine.Nodes;

namespace Quoxvale;

/// <summary>What is drawn above all screens.</summary>
static class Overlay
{
    /// <summary>How far past the middle each half's inner edge reaches when they meet.</summary>
    internal const float CloudsMet = 220;

    /// <summary>How far out each half's inner edge goes as it clears: just past the canvas's side.</summary>
    internal const float CloudsGone = 580;

    public static Node Template() =>
        Layer("TipManagerUI",
                Group("MulitpFlyObjs",
                    Icon("Coin", Art.Coin, 48), Icon("Diamon", Art.Gem, 48), Icon("Xp", Art.Xp, 48), Icon("Power", Art.Power, 48)).Hidden(),
                Label.Title("FlyTipText", "", 32).Hidden(),
                Group("FlyIconText",
                        Picture("Icon").Scaled(0.7f).At(-28, 0),
                        Label.Title("Value", "", 32).Sized(200, 44).Pivoted(Anchor.Left).Aligned(Anchor.Left))
                    .With<IconValueCtrl>().Hidden(),
                Hands().Hidden(),
                Notice("TipBlindChange", "").Sized(640, 128).At(0, -10).Hidden()
                    .Animated(new Clip().ScaleY("", (0, 0), (Pace.Normal, 1, Ease.OutBack)).Alpha("", (0, 0), (Pace.Quick, 1))),
                Notice("TipAdShow", "A short break is coming up").At(0, 110).Hidden(),
                RewardPopup().Hidden(),
                AskWindow().Hidden(),
                Spinner("WaitTip", Panels.Framed("Card", 420, 190).At(0, -22))
                    .Holding(Label.Caption("Text", "", 24).Sized(380, 40).At(0, -76)).Hidden(),
                Spinner("Loading", Panels.Framed("Card", 140, 140)).Hidden(),
                Layer("TempObj").ClickThrough(),
                Cloud().Hidden())
            .Sorted(ShellContent.OverlayOrder)
            .With<UISoundCtrl>()
            .With<TipUIManagerCtrl>();

    /// <summary>
    /// The hint fades in by Pace.Quick, holds until 0.85 and is gone at 1. The two events mark the
    /// start and end of that fade-out and name methods of GapHintUI, so retiming the fade means
    /// moving the events too.
    /// </summary>
    public static Node BreakHint() =>
        Layer("GapHintUI",
                Dialog.Dimmer(),
                Panels.Framed("Card", 460, 220).Holding(
                    Icon("Cup", "noto:hot-beverage", 110).At(0, 36),
                    Label.Title("Text", "Time for a short break", 34).At(0, -58)))
            .Sorted(ShellContent.BreakHintOrder)
            .With<GapHintUI>()
            .Playing(new Clip()
                .Alpha("", (0, 0), (Pace.Quick, 1), (0.85f, 1), (1, 0))
                .Scale("Card", (0, 0.7f), (Pace.Normal, 1, Ease.OutBack))
                .Event(0.85f, nameof(GapHintUI.OnAnimWillEnd))
                .Event(1, nameof(GapHintUI.OnAnimEnd)));

    /// <summary>
    /// The clip clears the sky; played backwards it covers the screen, and the window beside it. Each half is placed by its inner edge,
    /// so that a taller window makes the halves larger but not faster.
    /// </summary>
    static Node Cloud() =>
        Layer("CloudEffect",
                Picture("Right", ShellArt.CloudBank).Pivoted(new(1, 0.5f)).Scaled(-1),
                Picture("Left", ShellArt.CloudBank).Pivoted(new(1, 0.5f)))
            .CoveringWindow()
            .Blocking()
            .Animated(new Clip()
                .X("Left", (0, CloudsMet), (Pace.Slow, -CloudsGone, Ease.InQuad))
                .X("Right", (0, -CloudsMet), (Pace.Slow, CloudsGone, Ease.InQuad)));

    /// <summary>
    /// No, Yes, OK and the close button are all built visible; none is chosen here for a particular
    /// question.
    /// </summary>
    static Node AskWindow() =>
        Layer("ErrorTip",
            Dialog.Dimmer(),
            ShellParts.FrameWithLiveTitle(new(600, 320)).Holding(
                Label.Paragraph("TipInfo", "", 510, 140, 24).At(0, 30),
                Row("Buttons", 24, Button.Red("No", "NO"), Button.Green("Yes", "YES"), Button.Green("OK", "OK")).At(0, -96),
                Dialog.CloseButton().Named("CloseDisConnect")));

    static Node RewardPopup() =>
        Layer("RewadTip",
            Dialog.Dimmer(),
            ShellParts.FrameWithLiveTitle(new(620, 430))
                .Holding(ShellParts.Sunburst(250).At(0, 10), Label.Paragraph("TipText", "", 540, 70).At(0, 132))
                .Holding(ShellParts.RewardRow(-5))
                .Holding(Label.Title("HourlBouns", "").Sized(540, 60), Button.Gold("Ok", "COLLECT", 240).At(0, -152)));

    /// <summary>
    /// The chip comes after the card so that it is drawn on top. A full turn of -360 degrees ends
    /// where it began, so the loop shows no jump.
    /// </summary>
    static Node Spinner(string name, Node card) =>
        Layer(name,
            Dialog.Dimmer(),
            card,
            Picture("Chip", Chips.Flat[Hue.Red]).Sized(84).Playing(new Clip().Rotation("", (0, 0), (1.6f, -360)).Looping()));

    /// <summary>
    /// The text is stretched between margins, not sized, so it follows when a caller resizes the
    /// notice, as Template does to make TipBlindChange 128 high.
    /// </summary>
    static Node Notice(string name, string text) =>
        Panels.Framed(name, 640, 84, Hue.Purple.Main, Palette.Night).Holding(Label.Title("Text", text, 36).Stretched(24, 6, 24, 6));

    /// <summary>Each hand's own position is where its fingertip taps.</summary>
    static Node Hands() => Group("HandTip", Hand("RightHand", 1), Hand("LeftHand", -1)).ClickThrough();

    /// <summary>
    /// A side of -1 mirrors both the finger's picture and its shift of 10, so one drawing serves
    /// both hands. The clip's first and last keys repeat the resting height of -42; change all
    /// three together.
    /// </summary>
    static Node Hand(string name, float side) =>
        Group(name, Picture("Finger", Art.Hand).Scaled(side, 1).At(10 * side, -42))
            .Playing(new Clip().Y("Finger", (0, -42), (Pace.Slow, -60, Ease.InOutSine), (2 * Pace.Slow, -42, Ease.InOutSine)).Looping());
}
