/*
 * Builds the table menu, with four switches, a group of buttons and two links in one frame, and
 * attaches GameSetUICtrl to the screen.
 */
using static Quoxvale.Engine.Nodes;

namespace Tessmoor;

/// <summary>The template of the panel that slides in from the left.</summary>
static class SettingsPanel
{
    /// <summary>
    /// The switch rows are 56 narrower, 364, which leaves 28 on either side. Their On and Off faces
    /// lie in the same spot, so one of them has to be hidden.
    /// </summary>
    const float Width = 420;

    /// <summary>
    /// Content is built in its open place. ContentHiddenPos is an empty marker 530 further left at
    /// the same height, so the way between them is purely sideways. The children of Buttons share
    /// one place, so no two of them should be visible at once.
    /// </summary>
    public static Node Build() => Dialog.Screen("GameSetUI",
            Dialog.Frame("Content", "Menu", new(Width, 600)).At(-330, -6).Holding(
                Dialog.CloseButton(),
                Setting("Sound", "Sound", "ph:speaker-high-fill").At(0, 206),
                Setting("Music", "Music", "ph:music-notes-fill").At(0, 134),
                Setting("Vibrate", "Vibration", "ph:vibrate-fill").At(0, 62),
                Setting("AutoReBuy", "Auto re-buy", "ph:arrows-clockwise-bold").At(0, -10),
                Group("Buttons",
                    Button.Blue("ConnectFB", "CONNECT").Hidden(),
                    Button.Blue("LoginOutFB", "LOG OUT").Hidden(),
                    Button.Blue("Support", "SUPPORT", 300, 66),
                    Button.Red("Lobby", "LEAVE TABLE", 300, 66, "ph:house-fill")).At(0, -106),
                Label.Quiet("Hint", "Your chips are paid out as coins.").At(0, -166),
                Row("Help", gap: 16,
                    Button.Violet("Terms", "TERMS", 150, 44),
                    Button.Violet("PrivacyPolicy", "PRIVACY", 150, 44)).At(0, -238)),
            Group("ContentHiddenPos").At(-860, -6))
        .With<GameSetUICtrl>();

    /// <summary>The whole row is the switch.</summary>
    static Node Setting(string name, string text, string glyph) => Panels.Strip(name, Width - 56, 62).With<Button>().Holding(
        Icon("Icon", glyph, 30, Palette.Gold).Anchored(Anchor.Left, 32),
        Label.Body("Text", text).Sized(180, 32).Aligned(Anchor.Left).At(-30, 0),
        Buttons.Face(Hue.Green, "On", "ON", 88, 42).Anchored(Anchor.Right, -56),
        Buttons.Face(Hue.Slate, "Off", "OFF", 88, 42).Anchored(Anchor.Right, -56));
}
