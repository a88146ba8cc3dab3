using static Quoxvale.Engine.Nodes;

namespace VideoPoker;

/// <summary>The buttons and counters round the video-poker screen. The controller moves six of them to the chosen hand's side.</summary>
static class MachineToolBar
{
    const float BarY = -330;
    const float ShelfY = -228;
    // Over the lower half of the main hand with several hands, where its win tip stood: the extra hands above keep their tips.
    const float HandsTipY = -252;
    const float TopY = 345;
    const float SideX = 440;
    const float SideWidth = 180;
    const float KeyHeight = 62;

    static readonly Clip PopIn = new Clip().Scale("", (0, 0.6f), (Pace.Normal, 1, Ease.OutBack));

    public static Node Build() => Layer("ToolUI",
        Layer("OprationPanel",
            Panels.BottomBar("Bar", 92),
            Label.Title("Title", "", 42).Sized(760, 56).At(0, TopY),
            Group("ButtonsGroups",
                Key(Hue.Violet, "ChangeBet", 140, -240, "COIN", "BetCount2"),
                Key(Hue.Blue, "SelectHand", 140, -86, "HANDS", "SelectHandCount"),
                BetKey().At(68, BarY),
                Button.Red("MaxBet", "MAX BET", 164, KeyHeight).At(234, BarY),
                Button.Blue("Pays", "PAYS", 128, 46, "ph:table-fill")),
            Group("DealGroups", Button.Green("Deal", "DEAL", 210, 74), Button.Green("Draw", "DRAW", 210, 74)).Sized(210, 74),
            Button.Gold("Double", "DOUBLE", SideWidth, 70).Playing(PopIn),
            Button.Menu("Menu", Hue.Blue).Scaled(0.88f),
            Panels.Well("CreeditPart", 210, 60).Holding(
                Icon("Coin", Art.Coin, 46).At(-76, 0),
                Label.Quiet("Caption", "CREDITS", 14).At(24, 16),
                Label.Body("CreditCount", "", 26).Sized(148, 34).At(24, -9)),
            Panels.Framed("WinPart", SideWidth, 84, CabinetArt.Glass, CabinetArt.DeepGlass).Holding(
                Label.Body("Caption", "WIN", 17).At(0, 23),
                Label.Title("WinCount", "", 38).Sized(SideWidth - 20, 48).At(0, -10)),
            Group("OprationPostions", Places("NormalPos", 1), Places("LeftHanPos", -1))),
        Layer("OtherUIPrefabs",
            Group("TipDoubleFindHight", Prompt("MutliHand").At(0, HandsTipY), Prompt("OneHand").At(0, ShelfY)).Hidden(),
            Panels.Framed("TipDoubleWin", 460, 76, Hue.Purple.Main, Palette.Night).At(0, -58).Playing(PopIn).Hidden()
                .Holding(Label.Title("Text", "", 46).Stretched(16, 4, 16, 4))).ClickThrough(),
        Layer("TempContaner")).With<VideoPokerToolUICtrl>();

    /// <summary>A button with a small caption over the value that it changes.</summary>
    static Node Key(Hue hue, string name, float width, float x, string caption, string value) =>
        Button.Of(hue, name, "", width, KeyHeight).At(x, BarY).Holding(
            Text("Caption", caption, Styles.Outlined(15, hue.Lip)).At(0, 19),
            Text(value, "", Styles.Outlined(28, hue.Lip)).Sized(width - 24, 36).At(0, -5));

    /// <summary>Its text is written twice: the dark copy is the shadow of the white one.</summary>
    static Node BetKey() => Button.Blue("BetPerhand", "", 140, KeyHeight).Holding(
        Text("BetperHandCount2", "", Styles.Outlined(28, Hue.Blue.Lip) with { Color = Hue.Blue.Lip }).At(0, 2),
        Text("BetperHandCount", "", Styles.Outlined(28, Hue.Blue.Lip)).At(0, 3));

    /// <summary>One layout; <paramref name="side"/> is 1 with Deal on the right, -1 with Deal on the left.</summary>
    static Node Places(string name, int side) => Group(name,
        Group("DealGroups").At(side * (SideX + 4), BarY),
        Group("DoublePos").At(side * SideX, ShelfY),
        Group("Menu").At(side * 528, TopY),
        Group("Pays").At(-side * 488, TopY),
        Group("WinPart").At(-side * SideX, ShelfY),
        Group("CreeditPart").At(-side * (SideX + 4), BarY));

    static Node Prompt(string name) =>
        Panels.Framed(name, 640, 58, Hue.Purple.Main, Palette.Night).Playing(PopIn)
            .Holding(Label.Heading("Text", "Pick a card higher than the dealer's first card", 26).Stretched(16, 4, 16, 4));
}
