/*
 * Builds the node trees of the welcome and quit dialogs. The methods only lay out and name the
 * parts; the behaviour comes from the WelcomeUICtrl and QuitUICtrl attached to them.
 */
using static Quoxvale.Engine.Nodes;

namespace Quoxvale;

/// <summary>The dialogs of coming and going.</summary>
static class DoorDialogs
{
    /// <summary>
    /// Six icons, as many as StartSettings.SisterAppCount; change the two together.
    /// </summary>
    static readonly string[] AppIcons =
        ["noto:slot-machine", "noto:game-die", "noto:joker", "noto:puzzle-piece", "noto:pool-8-ball", "noto:four-leaf-clover"];

    /// <summary>
    /// The side buttons are hidden when their address is empty. The row is symmetric: the green
    /// button reaches 145 to either side and the blue ones begin at 161, which leaves gaps of 16.
    /// </summary>
    public static Node Terms() =>
        Dialog.Framed<WelcomeUICtrl>("WelcomeUI", "Welcome to Quoxvale", new(700, 490),
            Column("Promises", 12,
                Promise(Art.Coin, "Play money only", "Coins and gems are free, and can never be cashed out."),
                Promise(Art.Illustration("noto:locked"), "Yours alone", "Everything you do here stays on this computer."),
                Promise(Art.Illustration("noto:party-popper"), "Just for fun", "Luck here says nothing about luck with real stakes."))
                .At(0, 48),
            Button.Blue("Terms", "TERMS", 150, 48).At(-236, -172).Hidden(ProjectDefine.TermHttpUrl == ""),
            Button.Green("Accept", "ACCEPT & PLAY", 290, 68).At(0, -172),
            Button.Blue("privacy", "PRIVACY", 150, 48).At(236, -172).Hidden(ProjectDefine.PolicyHttpUrl == ""));

    /// <summary>
    /// The icons sit in a hidden group, and AdIcon is built without a picture of its own.
    /// </summary>
    public static Node Quit() =>
        Dialog.Plain("QuitUI", "Leave Quoxvale?", new(560, 400),
                Group("Ad",
                    ShellParts.Sunburst(210),
                    Group("AdIconSprites", AppIcons.Select(icon => Picture("App", Art.Illustration(icon, 120)))).Hidden(),
                    Picture("AdIcon").Sized(120).With(new Button { GreyWhenDisabled = false })).At(0, 62),
                Label.Body("Message", QuitUICtrl.Saved).At(0, -48),
                Button.Red("Yes", "QUIT").At(-115, -128),
                Button.Green("No", "STAY").At(115, -128))
            .With<QuitUICtrl>();

    /// <summary>
    /// The icon is 60 wide and centred 48 from the left edge, so it ends at 78, and both texts
    /// start at 94. Of the strip's height of 90, the insets leave 34 for the title and 32 for the
    /// text.
    /// </summary>
    static Node Promise(Sprite icon, string title, string text) =>
        Panels.Strip("Promise", 630, 90).Holding(
            Icon("Icon", icon, 60).Anchored(Anchor.Left, 48),
            Label.Heading("Title", title, 26).Stretched(94, 10, 12, 46).Aligned(Anchor.Left),
            Label.Body("Text", text, 18).Stretched(94, 46, 12, 12).Aligned(Anchor.Left));
}
