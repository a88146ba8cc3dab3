/*
 * Builds the node trees of three dialogs and registers them, with the numbered game icons, under
 * the names by which they are loaded. Register passes the builder methods themselves, so it builds
 * no dialog on its own. Each builder attaches its controller, and the controllers find their
 * widgets by path, so the node names here are a contract with them, while sizes and positions are
 * free to change.
 */
using static Quoxvale.Engine.Nodes;

namespace Quoxvale;

/// <summary>The look of the rate, earn and more-games dialogs.</summary>
public sealed class ServiceTemplates : IContentPack
{
    const float AppIconSize = 104;
    const float EarnRowWidth = 620;

    /// <summary>
    /// The position is the identity: entry 0 is picture "1" for MoreGameUICtrl and the face of
    /// "App1" in the earn dialog. Reordering entries changes which game gets which look, and new
    /// ones belong at the end.
    /// </summary>
    static readonly (string Picture, Hue Hue)[] AppLooks =
    [
        ("noto:slot-machine", Hue.Red),
        ("noto:game-die", Hue.Green),
        ("noto:joker", Hue.Blue),
        ("noto:puzzle-piece", Hue.Orange),
        ("noto:pool-8-ball", Hue.Teal),
        ("noto:bullseye", Hue.Gold),
        ("noto:mahjong-red-dragon", Hue.Pink),
        ("noto:bowling", Hue.Purple),
    ];

    static readonly SpriteSet<int> AppIcons = new(index => new(AppIconSize, AppIconSize, sketch =>
    {
        sketch.Framed(sketch.Bounds, AppLooks[index].Hue.Face, radius: 24, trim: 3);
        sketch.Icon(AppLooks[index].Picture, sketch.Center.X, sketch.Center.Y, AppIconSize * 0.66f);
    }));

    public void Register()
    {
        Assets.Add(UITypeDefine.GameRateUI.abName, RateDialog);
        Assets.Add(UITypeDefine.AdEarnUI.abName, EarnDialog);
        Assets.Add(UITypeDefine.MoreGameUI.abName, MoreGamesDialog);
        // The foreach variable is new on each pass, so each lambda keeps its own index.
        foreach (var index in Enumerable.Range(0, AppLooks.Length))
            Assets.Add($"{MoreGameUICtrl._iconPath}{index + 1}", () => AppIcons[index]);
    }

    /// <summary>
    /// The stars shrink away from the middle one: 92 - 12 * |star - 2| gives 68, 80, 92, 80, 68 for
    /// stars 0 to 4.
    /// </summary>
    static Node RateDialog() =>
        Dialog.Plain("RateGameUI", "Enjoying Quoxvale?", new(620, 420),
            Picture("Glow", Art.Glow, Palette.Gold.WithAlpha(0.3f)).Sized(560, 170).At(0, 86),
            Row("Stars", gap: 8, Times(5, star => Icon($"Star{star}", "noto:star", 92 - 12 * Math.Abs(star - 2)))).At(0, 86),
            Label.Body("Message", "Say yes, and this is our thank-you:").At(0, 4),
            Panels.Counter("Reward", Art.Coin, $"+{GameConfig.RateGameReward:N0}", 190, 46).At(0, -54),
            Button.Blue("No", "NO, THANKS", 220).At(-124, -142),
            Button.Green("Yes", "YES!", 220).At(124, -142)).With<RateGameUICtrl>();

    /// <summary>
    /// AdEarnUICtrl pairs the children of AppList with the tracked apps by position, so the row may
    /// hold nothing but offers. TrackedAppCount must not exceed the length of AppLooks, since
    /// AppOffer picks its look by index.
    /// </summary>
    static Node EarnDialog() =>
        Dialog.Framed<AdEarnUICtrl>("AdEarnUI", "Free Gifts", new(700, 470),
            Panels.Well("Gift", EarnRowWidth, 160).At(0, 88).Holding(
                Picture("Glow", Art.Glow, Hue.Blue.Light.WithAlpha(0.45f)).Sized(150).At(-228, 0),
                Icon("Picture", Art.Gem, 96).At(-228, 0),
                Line(Label.Heading("Gems", $"+{GameConfig.VideoAdReward} GEMS", 38), 38),
                Line(Label.Amount("Points", $"+{GameConfig.VipPointForAd} VIP point", 22), -4),
                Line(Label.Quiet("Note", "Free. No money is taken."), -42)),
            Group("Watch",
                Buttons.Face(Hue.Gold, "On", Device.IsDesktop ? "COLLECT" : "WATCH", 190, 66),
                Buttons.Face(Hue.Slate, "Off", "WAIT...", 190, 66).Hidden()).Sized(190, 66).With<Button>().At(196, 88),
            Panels.Well("Install", EarnRowWidth, 190).At(0, -104).Holding(
                Label.Heading("Heading", "OUR OTHER GAMES", 24).At(0, 66),
                Row("AppList", gap: 24, Times(StartSettings.TrackedAppCount, AppOffer)).At(0, -20),
                Group("NoInstall",
                    Icon("Picture", "noto:joystick", 76).At(-228, 0),
                    Label.Paragraph("Text", "No other games are on offer here.", 380, 80).At(20, 0)).At(0, -18)));

    static Node Line(Node label, float y) => label.Sized(250, 44).Aligned(Anchor.Left).At(-32, y);

    /// <summary>
    /// Starts hidden; AdEarnUICtrl.CheckApps shows it if its app's state is NoInstall.
    /// </summary>
    static Node AppOffer(int index) =>
        Picture($"App{index + 1}", AppIcons[index]).Sized(AppIconSize).With<Button>().Hidden().Holding(
            Panels.Tag("Reward", $"+{GameConfig.InstallReward:N0}", Hue.Gold, 92, 30).Anchored(Anchor.Bottom, 0, 2));

    static Node MoreGamesDialog()
    {
        // The grid's one child is the template that MoreGameUICtrl copies for each link, so it
        // must stay the first child. The name "Content" ends the path by which that class finds
        // the grid.
        var icons = Grid("Content", columns: 4, new(AppIconSize), gap: new(28), Picture("Icon").Sized(AppIconSize).With<Button>());
        // One link that is not empty is enough for the inviting note; with no links, or only empty
        // ones, the other text is shown.
        var note = StartSettings.Current.MoreGameLinks.Any(link => link.Length > 0)
            ? "Pick a game to open its store page."
            : "Our other games are not available here.";
        return Dialog.Framed<MoreGameUICtrl>("MoreGameUI", "More Games", new(640, 440),
            Panels.Well("IconList", 560, 290).At(0, 8).With<ScrollView>(view => view.Content = icons).Holding(
                Layer("Viewport", icons.Docked(Anchor.Top)).Stretched(26).Clipped()),
            Label.Quiet("Note", note).At(0, -172));
    }
}
