/*
 * Builds the node tree of the lottery screen, to which Build attaches the controllers at the root.
 * The ticket has an empty group of its own, beneath which lie the tools, the tips and the guiding
 * hand. Positions are measured from the middle of the screen with y pointing up, and the constants
 * are shared so that the hand's targets stay on the buttons. Tips that wait for an event start
 * hidden.
 */
using Quoxvale;
using static Quoxvale.Engine.Nodes;

namespace Lottery;

/// <summary>The counter that the ticket lies on, with its buttons, its tips and the guiding hand.</summary>
static class LotteryScreen
{
    const float BarHeight = 92;
    const float ButtonsY = -330;
    /// <summary>
    /// The buttons' middles lie 228 apart (-16, 212 and 440), which leaves gaps of 18 at a width of
    /// 210. The hand's targets use CheckX and NextX too, so a button that moves takes its target
    /// along.
    /// </summary>
    const float CheckX = 212;
    const float NextX = 440;
    const float ButtonWidth = 210;

    /// <summary>The middle of the ticket's playing fields.</summary>
    static readonly Vector2 Fields = new(125, 0);

    /// <summary>A spot that is foil on every type of ticket, with no caption above it for the hand to hide.</summary>
    static readonly Vector2 OnFoil = new(230, -150);

    /// <summary>
    /// A line's place gives its banner's name, Text1 to Text3.
    /// </summary>
    static readonly string[] Consolations = ["Better luck next time!", "Not this one!", "No prize this time"];

    public static Node Build() =>
        Layer("LotteryGameMainUI",
            Backdrops.Behind(LotteryArt.Counter),
            Layer("Content",
                Group("LotteryGameMainContent").At(0, 11),
                Tools(),
                Layer("OtherPart", Button.Violet("AdEarn", "GIFTS", 160, 54, "noto:wrapped-gift").At(-465, ButtonsY)),
                Guide().Hidden()),
            TopBars.Lobby()).With<LotteryGameMainUICtrl>().With<UISoundCtrl>();

    /// <summary>
    /// The button group itself lies at ButtonsY, so its buttons have a y of 0, while the hand's
    /// targets add ButtonsY themselves. The check button holds two faces in the same spot, with On
    /// hidden at first.
    /// </summary>
    static Node Tools() =>
        Layer("LotteryGameMainToolUI",
            Panels.BottomBar("Bar", BarHeight),
            Label.Quiet("NowUseTableTip", "Drag over the foil to scratch.\nThe first stroke buys the ticket.", 15).At(-254, ButtonsY),
            Group("Buttons",
                Button.Blue("FastScratch", "SCRATCH ALL", ButtonWidth, 62).At(-16, 0),
                Group("CheckCard",
                    CheckFace(Hue.Green, "Off", "CHECK", "HOLD FOR AUTO"),
                    CheckFace(Hue.Red, "On", "STOP", "AUTO PLAY").Hidden()).Sized(ButtonWidth, 74).With<HoldEventListener>().At(CheckX, 0),
                NextCard().At(NextX, 0)).At(0, ButtonsY),
            Group("NoWinTipText", Consolations.Select(Consolation)).At(Fields),
            Group("AutoNoWinTip", Picture("Stamp", LotteryArt.NoWinStamp).Rotated(12)).At(-408, 66).Hidden(),
            WinTip().Hidden());

    /// <summary>
    /// Builds one of the two faces of the check button. Both get the same size, so swapping them
    /// does not shift the button.
    /// </summary>
    static Node CheckFace(Hue hue, string name, string text, string hint)
    {
        var face = Buttons.Face(hue, name, text, ButtonWidth, 74);
        // Lifts the caption off the middle, to make room for the hint 17 below it.
        face.Require("Text").Stretched(14, 2, 14, 26);
        return face.Holding(Text("Hint", hint, Styles.Outlined(15, hue.Lip)).At(0, -17));
    }

    static Node NextCard()
    {
        var button = Button.Blue("NextCard", "NEXT TICKET", ButtonWidth, 62);
        // Raises the caption in the same way, for the price beneath it.
        button.Require("Text").Stretched(14, 2, 14, 28);
        // The node takes the width of its text, which the coin needs: it is anchored to the left
        // edge, and would drift away from a short price if the width were fixed. The price moves
        // 12 to the right to make up for the coin.
        var price = Text("NextCardBetCount", "", Styles.Outlined(19, Hue.Blue.Lip)).With<Label>(label => label.SizesNode = true);
        // The coin hangs on the price's left edge, so that the two stay centred whatever the price.
        return button.Holding(price.At(12, -12).Holding(Icon("Coin", Art.Coin, 20).Anchored(Anchor.Left, -14, 0)));
    }

    /// <summary>A banner with three ways to enter. It fades again, to leave the numbers in view.</summary>
    static Node Consolation(string text, int index)
    {
        // The time at which each of the three movements ends; the fade has times of its own.
        const float entered = Pace.Normal;
        // Every banner gets all three clips, so any line can enter in any way: growing from 0.3 of
        // its size, dropping from 140 above, or sliding in from 220 to the left.
        return Panels.Framed($"Text{index + 1}", 480, 84).Holding(Label.Heading("Text", text, 38)).Hidden().Animated(
            Passing(1).Scale("", (0, 0.3f), (entered, 1, Ease.OutBack)),
            Passing(2).Y("", (0, 140), (entered, 0, Ease.OutBack)),
            Passing(3).X("", (0, -220), (entered, 0, Ease.OutBack)));

        // The fade that the three entries share: in by Pace.Quick, in full view until 1.3 seconds,
        // and gone at 1.6. The number becomes part of the clip's name, NoWinText1 to NoWinText3,
        // so that each way can be played by itself.
        static Clip Passing(int number) => new Clip($"NoWinText{number}").Alpha("", (0, 0), (Pace.Quick, 1), (1.3f, 1), (1.6f, 0));
    }

    /// <summary>
    /// The outer group is the one to show and hide, while the "open" clip scales and fades the
    /// Content group within it, so rays, coins and panel grow together from 0.4 of their size. The
    /// "0" is only a first text for the amount.
    /// </summary>
    static Node WinTip() =>
        Group("WinTip",
            Group("Content",
                Picture("Rays", Art.Sunburst).Sized(600),
                Group("CoinEffect").With(new Particles
                {
                    Sprites = [Art.Coin, Art.Coin, Art.Sparkle],
                    Burst = 24,
                    Rate = 22,
                    Duration = 1.6f,
                    Life = (1.1f, 1.4f),
                    Speed = (420, 720),
                    Direction = (35, 145),
                    Size = (28, 46),
                    Gravity = 950,
                }),
                Panels.Framed("WinTip", 430, 180, Palette.Violet, Palette.Night).Holding(
                    Label.Title("Title", "YOU WIN!", 60).At(0, 42),
                    Panels.Well("Well", 370, 66, 33).At(0, -38).Holding(Icon("Coin", Art.Coin, 58).At(-152, 0)),
                    Label.Amount("WinCount", "0", 46).Sized(280, 60).At(24, -38)))
                .Animated(new Clip("open").Scale("", (0, 0.4f), (Pace.Normal, 1, Ease.OutBack)).Alpha("", (0, 0), (Pace.Quick, 1))));

    /// <summary>The hand points down, so that it stays on the screen over the bottom bar.</summary>
    static Node Guide() =>
        Group("TourguideUI",
            Group("PickPos").At(OnFoil),
            Group("StartPos").At(CheckX, ButtonsY + 26),
            Group("NextCard").At(NextX, ButtonsY + 22),
            Group("Hand",
                Icon("Picture", "noto:backhand-index-pointing-down", 84)
                    .Playing(new Clip().Y("", (0, 42), (Pace.Slow, 60, Ease.InOutSine), (2 * Pace.Slow, 42, Ease.InOutSine)).Looping())));
}
