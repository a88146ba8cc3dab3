/*
 * Builds the settings dialog from strips placed by hand, each with a caption and a control towards
 * its right end. Template arranges them, Setting makes a strip, and the small helpers make
 * switches and timing choices of one common size. The timing rows get one button per value in
 * BingoPCD, so those lists decide the choices.
 */
using Bingo.Common;
using Bingo.Vantor;
using static Quoxvale.Engine.Nodes;

namespace Quoxvale;

static class SettingsDialog
{
    const float Wide = 760;
    /// <summary>
    /// Two halves and a gap of 12 make 760; three thirds with the same gaps make 759.
    /// </summary>
    const float Half = 374;
    const float Third = 245;
    const float RowHeight = 72;
    const float ChoiceWidth = 104;
    const float ChoiceHeight = 48;

    /// <summary>
    /// The switches of the top row are siblings of their strips, not children. Their x is the
    /// strip's plus 58, close to docking 12 from the right: 122.5 - 12 - 52 = 58.5.
    /// </summary>
    public static Node Template() =>
        Dialog.Framed<GameSetUICtrl>("GameSetUI", "Settings", new(830, 520),
            Setting("MusicLabel", "Music", Third).At(-257, 166),
            Switch("MusicButton").At(-199, 166),
            Setting("SoundLabel", "Sound", Third).At(0, 166),
            Switch("SoundBotton").At(58, 166),
            Setting("VoiceLabel", "Caller", Third).At(257, 166),
            ShellParts.TwoState("Voice", Face(Hue.Blue, "MALE"), Face(Hue.Pink, "FEMALE")).At(315, 166),
            Setting("Notification", "Reminders", Half, Switch("NotificationButton")).At(-193, 82),
            Setting("AutoDaube", "Auto-daub button", Half, Switch("AutoDaube")).At(193, 82),
            Setting("CallSpeed", "Time between balls", Wide, Row("CallSpeed", 8,
                BingoPCD.NumberCallSpeedValues.Select(CallSpeed))).At(0, -2),
            Setting("CountDownIn", "Final countdown", Wide, Row("CountDownIn", 8,
                BingoPCD.CountDownInValues.Select(CountDown))).At(0, -86),
            Row("Buttons", 20,
                Button.Blue("ConnectFB", "FACEBOOK", 230, icon: "ph:link-bold"),
                Button.Blue("LogoutFB", "LOG OUT", 230, icon: "ph:sign-out-bold"),
                Button.Violet("Support", "SUPPORT", 230, icon: "ph:envelope-simple-fill"),
                Button.Red("Lobby", "LOBBY", 230, icon: "ph:house-fill")).At(0, -188));

    /// <summary>
    /// Without a control the strip holds only its caption. The right inset of 124 leaves 8 beside a
    /// 104-wide control docked at 12.
    /// </summary>
    static Node Setting(string name, string title, float width, Node? control = null) =>
        Panels.Strip(name, width, RowHeight)
            .Holding(Label.Heading("Label", title, 24).Stretched(20, 0, 124, 0).Aligned(Anchor.Left))
            .Holding(control is null ? [] : [control.Docked(Anchor.Right, 12)]);

    static Node CallSpeed(float seconds) => ShellParts.Choice($"{seconds}", $"{seconds} s", ChoiceWidth, ChoiceHeight);

    static Node CountDown(int seconds) => Button.Blue($"{seconds}", $"{seconds} s", ChoiceWidth, ChoiceHeight);

    static Node Switch(string name) => ShellParts.TwoState(name, Face(Hue.Green, "ON"), Face(Hue.Slate, "OFF"));

    static Node Face(Hue hue, string text) => Buttons.Face(hue, text, text, ChoiceWidth, ChoiceHeight);
}
