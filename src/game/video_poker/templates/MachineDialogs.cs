/*
 * Builds the node trees of the video-poker pop-ups: coin values, paytable, settings and card
 * backs. Each public method returns a new tree with its controller attached, and the private
 * helpers make the repeated rows, switches and marks. Names matter as much as layout, because
 * widgets are looked up by name. Positions are offsets from a parent's centre unless a node is
 * anchored or docked.
 */
using Quoxvale;
using static Quoxvale.Engine.Nodes;

namespace VideoPoker;

/// <summary>The pop-ups of the video-poker screen.</summary>
static class MachineDialogs
{
    const float TableWidth = 880;
    /// <summary>
    /// Room for 15 rows of 30, which take 450.
    /// </summary>
    const float TableHeight = 456;
    /// <summary>
    /// Width of one bet column. The highlight, the headings and the pays in each row all follow
    /// from it through PayX.
    /// </summary>
    const float PayWidth = 108;
    const float SettingWidth = 500;

    /// <summary>
    /// Four columns of 150 with three gaps of 14 take 642 of the dialog's 720, so a wider item or a
    /// fifth column needs a wider frame.
    /// </summary>
    public static Node CoinValues() => Dialog.Framed<BetSelectUICtrl>("BetSelectUI", "Coin Value", new(720, 540),
        Label.Quiet("Hint", "What one credit is worth. 1¢ is one of your coins.", 20).At(0, 204),
        Grid("BetList", 4, new(150, 64), new(14, 16),
            ShellParts.TwoState("BetItem", Buttons.Face(Hue.Blue, "On", "", 150, 64), Buttons.Face(Hue.Slate, "Off", "", 150, 64))).At(0, 16),
        Button.Green("Buy", "GET COINS", 260, 64).At(0, -204));

    public static Node Pays()
    {
        var content = ShellParts.FrameWithLiveTitle(new(950, 650));
        // The frame names its title node Title. The lookup must use that name before the node
        // takes the one this pop-up goes by.
        content.Require("Title").Named("LevelName");
        // The plate is 52 higher than the table and the list sits 16 below its centre. The list's
        // top is thus at 212 and the plate's at 254, which leaves a strip for the headings at 230.
        // The Bet groups mark the column centres where the highlight can stand.
        return Dialog.Screen("PayoutUI", content.At(0, -12).Holding(
                Panels.Plate("PayListOutBox", TableWidth + 20, TableHeight + 52, CabinetArt.DeepGlass, 16, Hue.Blue.Main).At(0, 26).Holding(
                    Picture("HeightLight", CabinetArt.WinningRow).Sized(PayWidth - 4, TableHeight + 40),
                    Group("HeightLightPos", Times(Paytable.MaxBet, column => Group($"Bet{column + 1}").At(PayX(column), 0))),
                    Group("Heads", Times(Paytable.MaxBet, column => Label.Heading("Head", $"BET {column + 1}", 20).At(PayX(column), 0)))
                        .At(0, TableHeight / 2 + 2),
                    Column("PayOutLists", 0).Sized(TableWidth, TableHeight).At(0, -16),
                    PayRow().Hidden()),
                Button.Round("BetDwon", "ph:minus-bold", Hue.Blue).At(-410, -274),
                Label.Title("BetPerHandMulti", "", 38).At(-310, -274),
                Button.Round("BetUp", "ph:plus-bold", Hue.Blue).At(-210, -274),
                Label.Quiet("Hint", "Pays are credits per hand.").At(0, -274),
                Button.Green("ReturnToGame", "BACK TO GAME", 270, 60).At(312, -274)))
            .With<PayOutUICtrl>();
    }

    /// <summary>
    /// Rows are 74 apart and 64 high, leaving gaps of 10. Each Switch yields two nodes, hence the
    /// spreads. LoBBy and LevelMapSet take the same place at the bottom and would overlap if both
    /// were shown.
    /// </summary>
    public static Node Settings() => Dialog.Framed<GameSetUICtrl>("GameSetUI", "Settings", new(570, 560),
    [
        .. Switch("SoundButton", "Sound", "ph:speaker-high-fill", 190),
        .. Switch("MusicButton", "Music", "ph:music-notes-fill", 116),
        .. Switch("NotificatonsButton", "Notifications", "ph:bell-fill", 42),
        .. Switch("LeftHandButton", "Left-handed", "ph:hand-fill", -32),
        Setting("Speed", "Dealing speed", "ph:lightning-fill", -106).Holding(
            Panels.Well("SpeedButton", 130, 48, 20).At(172, 0).With<Button>().Holding(Times(PokerCF.FlipInttervals.Length, SpeedMark))),
        Button.Red("LoBBy", "LOBBY", 240, 64, "ph:house-fill").At(0, -206),
        Group("LevelMapSet",
            CardBackButton().At(-124, 0),
            Button.Blue("Support", "SUPPORT", 232, 64, "ph:envelope-simple-fill").At(134, 0)).At(0, -206),
    ]);

    /// <summary>
    /// PokerItem stays hidden as the pattern for a card back, and PokerList starts empty. Its Point
    /// layer groups the rim and the tick, so one node turns the whole mark of choice on or off.
    /// </summary>
    public static Node CardBacks() => Dialog.Framed<ColorThemeUICtrl>("ColorThemeUI", "Card Back", new(920, 400),
        Group("PokerItem",
            Picture("PokerIcon").Stretched(),
            Layer("Point",
                Picture("Rim", Art.Highlight).Stretched(-2),
                Picture("Badge", Buttons.RoundFaces[Hue.Green]).Sized(44).Anchored(Anchor.Bottom).Holding(Icon("Tick", "ph:check-bold", 24))))
            .Sized(120, 168).With<Button>().Hidden(),
        Row("PokerList", 22).At(0, 44),
        Button.Green("Back", "DONE").At(0, -134));

    /// <summary>
    /// Counts columns back from the right edge, so the last one always ends flush with the table.
    /// Its centre is 440 - 0.5 * 108 = 386, and the one before it stands at 278. A larger MaxBet
    /// pushes the first column left, towards the names.
    /// </summary>
    static float PayX(int column) => TableWidth / 2 - (Paytable.MaxBet - column - 0.5f) * PayWidth;

    /// <summary>
    /// Uses PayX like the headings do, so pays stay under their bets. The stripe is inset by 1.5
    /// above and below, which parts neighbouring rows by 3.
    /// </summary>
    static Node PayRow() => Group("PayOutItem",
        Panels.Plate("Stripe", 0, 0, Color.White.WithAlpha(0.07f), radius: 8).Stretched(0, 1.5f, 0, 1.5f),
        Label.Amount("PayOutName", "", 21).Sized(320, 30).Docked(Anchor.Left, 14).Aligned(Anchor.Left),
        Group("Cloumns", Times(Paytable.MaxBet, column => Label.Body("Pay", "", 21).At(PayX(column), 0)))).Sized(TableWidth, 30);

    static Node Setting(string name, string caption, string glyph, float y) => Panels.Strip(name, SettingWidth, 64).At(0, y).Holding(
        Icon("Icon", glyph, 32, Palette.Gold).Anchored(Anchor.Left, 34),
        Label.Body("Caption", caption, 24).Sized(260, 40).Docked(Anchor.Left, 66).Aligned(Anchor.Left));

    /// <summary>
    /// The strip gets the suffix Row so that the plain name belongs to the toggle alone. The two
    /// are siblings, not parent and child, and therefore both need the same y.
    /// </summary>
    static Node[] Switch(string name, string caption, string glyph, float y) =>
    [
        Setting(name + "Row", caption, glyph, y),
        ShellParts.TwoState(name, Buttons.Face(Hue.Green, "On", "ON", 130, 48), Buttons.Face(Hue.Slate, "Off", "OFF", 130, 48)).At(172, y),
    ];

    /// <summary>
    /// Speeds 0, 1 and 2 stand at -34, 0 and 34, which is centred for three marks only. The gold
    /// copy covers the grey one, so toggling On lights the mark.
    /// </summary>
    static Node SpeedMark(int speed) =>
        Icon($"Mark{speed}", "ph:play-fill", 30, Hue.Slate.Light).At((speed - 1) * 34, 0).Holding(Icon("On", "ph:play-fill", 30, Palette.Gold));

    static Node CardBackButton()
    {
        var button = Button.Violet("ColorTheme", "CARD BACK", 252, 64);
        // Moves the caption's left edge in to 70, to leave room for the card picture beside it.
        button.Require("Text").Stretched(70, 2, 14, 8);
        return button.Holding(Picture("ColorThemeIcon").Sized(46, 64).Anchored(Anchor.Left, 38, 8).Rotated(8));
    }
}
