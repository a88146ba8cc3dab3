/*
 * Builds four windows as node trees: VIP club, VIP daily bonus, profile and level-up. The public
 * methods each return one window with its controller attached, and the private ones build its
 * parts. What depends on the player starts as empty labels and null sprites. Where a component
 * needs direct references, as the avatar, name field and star burst do, the nodes are built first
 * and then looked up, so renaming a node means changing its path too.
 */
using Bingo.Vantor;
using static Quoxvale.Engine.Nodes;

namespace Quoxvale;

/// <summary>The dialogs about the player: VIP status, daily bonus, profile and level-up.</summary>
static class PlayerDialogs
{
    /// <summary>
    /// TopLevel and NoTopObj cover the same upper area and are both built visible, so they overlap
    /// unless one is hidden. The cast on null picks the Icon overload that takes a Sprite over the
    /// one that takes a string.
    /// </summary>
    public static Node Vip() =>
        Dialog.Framed<GameVipUICtrl>("GameVipUI", "VIP Club", new(780, 480),
            Group("TopLevel",
                ShellParts.Sunburst(250).At(0, 14),
                Icon("TopLevelIcon", (Sprite?)null, 130).At(0, 24),
                Picture("TopLevelText").Sized(108, 40).At(0, -48),
                Label.Heading("Message", "You have reached the very top!", 26).At(0, -104)).At(0, 70),
            Group("NoTopObj",
                VipStep("NowLevel", "Your level").At(-270, 0),
                VipStep("NextLevel", "Next level").At(270, 0),
                Label.Heading("Heading", "VIP points", 26).At(0, 50),
                ShellParts.ProgressBar("LevelProgress", 360, 38),
                Label.Quiet("Hint", "Earn points from store packs,\nfree gifts and level-ups.", 17).At(0, -54)).At(0, 78),
            Row("Perks", 14,
                Perk(Art.Illustration("noto:wrapped-gift"), "Daily gems", "From VIP 1, a gift of\ngems every day"),
                Perk(Art.Illustration("noto:money-bag"), "Bigger packs", "Up to 50% more in\nevery store pack")).At(0, -140));

    /// <summary>
    /// Dialog.Plain takes no controller type, unlike Dialog.Framed, so the controller is attached
    /// at the end.
    /// </summary>
    public static Node DailyBonus() =>
        Dialog.Plain("DailyBounsUI", "VIP Daily Bonus", new(560, 470),
                Group("VipItem",
                    ShellParts.Sunburst(260),
                    Icon("Icon", (Sprite?)null, 140),
                    Panels.Well("Reward", 220, 70).At(0, -132).Holding(
                        Icon("RewardIcon", Art.Gem, 58).At(-62, 0),
                        Label.Title("RewardCount", "", 44).Sized(120, 56).At(32, 0))).At(0, 84),
                Label.Quiet("Note", "Come back tomorrow for more.").At(0, -108),
                Button.Gold("CollectButton", "COLLECT", 240).At(0, -172))
            .With<DailyBounsUICtrl>();

    /// <summary>
    /// The avatar stands at 105 and its Xp meter 202 lower, at -97, which is where
    /// LevelProgressText lies over it; move them together. IsBound is read while the dialog is
    /// built and decides whether the camera button shows. The VIP bar of 284 by 24 leaves a rim of
    /// 3 inside its track.
    /// </summary>
    public static Node Profile() =>
        Dialog.Framed<ProfileUICtrl>("ProfileUI", "Profile", new(820, 500),
            OwnAvatar().At(-225, 105),
            Button.Round("ChangeHeadPic", "ph:camera-fill", Hue.Blue, 46).At(-165, 52).Hidden(!SDKManager.I.IsBound),
            Label.Caption("LevelProgressText", "", 17).Sized(260, 28).At(-225, -97),
            NameField().At(-225, -180),
            Panels.Strip("VipPart", 420, 96).At(160, 146).Holding(
                Icon("VipIcon", (Sprite?)null, 66).At(-156, 8),
                Picture("VipLevel").Sized(65, 24).At(-156, -28),
                Label.Heading("Label", "VIP points", 22).At(48, 22),
                Panels.Well("Track", 290, 30, 15).At(48, -16),
                Picture("VipProgress", Panels.MeterFills[Hue.Gold]).Sized(284, 24).At(48, -16),
                Label.Caption("ProgressText", "", 17).Sized(270, 28).At(48, -16)),
            Column("InfoList", 10,
                Figure("TotalBingo", "TotalBingoCount", "noto:trophy", "Bingos"),
                Figure("CardPlay", "CardPlayCount", "noto:admission-tickets", "Cards played"),
                Figure("DailyBouns", "DailyBounsCount", "noto:wrapped-gift", "Free bonus gems"),
                Figure("FirstLogin", "FirstLoginTime", "noto:spiral-calendar", "Playing since")).At(160, -61));

    /// <summary>
    /// The clip sits on Content, so the empty name fades all of it, while LevelPart and RewardPart
    /// are found by name. RewardPart is held at zero until Pace.Normal and then grows for
    /// Pace.Slow, so the rewards follow the star.
    /// </summary>
    public static Node LevelUp() =>
        Layer("PlayerLevelUpUI",
                Layer("Content",
                        Dialog.Dimmer(),
                        Group("LevelPart",
                            ShellParts.Sunburst(520),
                            Stars(),
                            Drawing("Levelback", 250, 250, PaintStar)
                                .Holding(Label.Heading("PlayerLevel", "", 84).Sized(120, 100).At(0, -8)),
                            Label.Title("Heading", "LEVEL UP!", 72).At(0, 170)).At(0, 70),
                        Row("RewardPart", 24, LevelReward("DiamonReward"), LevelReward("CoinReward")).At(0, -135),
                        Button.Green("OkButton", "CONTINUE", 260, 66).At(0, -255))
                    .Animated(new Clip()
                        .Alpha("", (0, 0), (Pace.Quick, 1))
                        .Scale("LevelPart", (0, 0.3f), (Pace.Slow, 1, Ease.OutBack))
                        .Scale("RewardPart", (0, 0), (Pace.Normal, 0), (Pace.Normal + Pace.Slow, 1, Ease.OutBack))
                        .Settling()))
            .With<UISoundCtrl>()
            .With<PlayerLevelUpUICtrl>();

    /// <summary>
    /// Child names grow from the step's own: NowLevel holds NowLevelIcon and NowLevelText.
    /// </summary>
    static Node VipStep(string name, string caption) =>
        Group(name,
            Icon(name + "Icon", (Sprite?)null, 124).At(0, 22),
            Picture(name + "Text").Sized(97, 36).At(0, -46),
            Label.Quiet("Caption", caption, 17).At(0, -86));

    /// <summary>
    /// Both texts are 216 wide around 52, so they start at -56, 16 past the icon's right edge at
    /// -72.
    /// </summary>
    static Node Perk(Sprite icon, string title, string text) =>
        Panels.Strip("Perk", 346, 130).Holding(
            Icon("Icon", icon, 80).At(-112, 0),
            Label.Heading("Title", title, 26).Sized(216, 34).Aligned(Anchor.Left).At(52, 30),
            Label.Body("Text", text, 18).Sized(216, 52).Aligned(Anchor.Left).At(52, -18));

    /// <summary>
    /// The controller comes last because it takes nodes from the finished tree. The path
    /// Portrait/Round/Head also relies on the inner names that ShellParts.Portrait gives.
    /// </summary>
    static Node OwnAvatar()
    {
        var avatar = Group("PlayerHeadPic",
            ShellParts.Portrait("Portrait", "Head", 160),
            Label.Title("Name", "", 32).Sized(300, 42).At(0, -116),
            Label.Heading("Level", "", 22).At(0, -166),
            Panels.Meter("Xp", 290, 30, Hue.Green).At(0, -202));
        return avatar.With(new PlayerHeadPicCtrl
        {
            HeadImage = avatar.Require<Image>("Portrait/Round/Head"),
            NameText = avatar.Require<Label>("Name"),
            LevelText = avatar.Require<Label>("Level"),
            LevelSlider = avatar.Require<Image>("Xp/Fill"),
            LevelPrefix = "Level ",
        });
    }

    /// <summary>
    /// Text and placeholder share one rectangle. Their right inset of 46 clears the pencil, which
    /// is 24 wide, centred 26 from the edge, and so reaches 38 in.
    /// </summary>
    static Node NameField()
    {
        var field = Panels.Well("ChangeName", 290, 54).Holding(
            Label.Body("Text", "", 20).Stretched(16, 0, 46, 0).Aligned(Anchor.Left),
            Label.Quiet("Placeholder", "Type a new name", 20).Stretched(16, 0, 46, 0).Aligned(Anchor.Left),
            Solid("Caret", Palette.Gold).Sized(2, 28),
            Icon("Pencil", "ph:pencil-simple-fill", 24, Palette.Quiet).Anchored(Anchor.Right, -26));
        return field.With(new InputField
        {
            MaxLength = ProfileUICtrl.LongestName,
            Label = field.Require<Label>("Text"),
            Placeholder = field.Require("Placeholder"),
            Caret = field.Require("Caret"),
        });
    }

    /// <summary>
    /// In the 420-wide strip the title runs from 70 to 250 and the value from 256 to 402, so
    /// widening one means moving the other's inset.
    /// </summary>
    static Node Figure(string name, string valueName, string icon, string title) =>
        Panels.Strip(name, 420, 66).Holding(
            Icon("Icon", icon, 42).Anchored(Anchor.Left, 36),
            Label.Body("Label", title, 20).Stretched(70, 0, 170, 0).Aligned(Anchor.Left),
            Label.Amount(valueName, "", 22).Stretched(256, 0, 18, 0).Aligned(Anchor.Right));

    static Node LevelReward(string name) =>
        Panels.Framed(name, 220, 96).Holding(Picture("Icon").At(-60, 0), Label.Title("Count", "", 42).Sized(116, 56).At(36, 0));

    /// <summary>
    /// The hidden star is handed over as SpritePrefab, and its picture is also the first of the two
    /// sprites. The null-forgiving mark relies on the star having been given a sprite just before.
    /// </summary>
    static Node Stars()
    {
        var star = Picture("Star", Art.Illustration("noto:star", 40)).Hidden();
        return Group("Starts", star).With(new SpriteExplode
        {
            SpritePrefab = star.Require<Image>(),
            Sprites = [star.Require<Image>().Sprite!, Art.Sparkle],
            CountRange = new(14, 18),
            DistanceRange = new(190, 320),
            LifeTimeRange = new(0.9f, 1.4f),
            LiftEndColor = ProjectDefine.Transparency,
        });
    }

    /// <summary>
    /// The outline goes first, so the fill hides its inner part and the trim shows only outside the
    /// star's edge.
    /// </summary>
    static void PaintStar(Sketch sketch)
    {
        var star = Shape.Star(125, 132, 118, 70);
        sketch.Stroke(star, Palette.Trim, 12);
        sketch.Fill(star, Hue.Blue.Face);
    }
}
