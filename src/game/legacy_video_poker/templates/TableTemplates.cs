/*
 * Builds the one-hand and multi-hand scenes around a shared machine frame. OneHand and MultiHand
 * each create their game component, build their own table and keys while storing the parts in its
 * fields, and pass it all to Machine. Machine adds the title, read-outs, common keys and popups,
 * and attaches the component last, when the fields filled here are set. C# evaluates arguments
 * before the call, so the table and keys are wired before Machine's own body runs.
 */
using static Quoxvale.Engine.Nodes;

namespace LegacyVideoPoker;

/// <summary>The two game scenes: the same cabinet, read-outs and popups around different tables.</summary>
static class TableTemplates
{
    const float KeyHeight = 88;
    const float PaytableY = 240;

    /// <summary>The trainer's layer is shifted so that its fixed places fall on the paytable.</summary>
    const float TrainerLayerY = PaytableY - 317;

    /// <summary>The modules are laid out large, and shrunk until the longest paytable fits.</summary>
    const float ModuleScale = 0.62f;

    /// <summary>
    /// The opacity starts and ends at 0 with its peak halfway, so the loop repeats without a jump.
    /// </summary>
    static readonly Clip Blink = new Clip().Alpha("", (0, 0), (0.5f, 1), (1, 0)).Looping();

    public static Node OneHand()
    {
        var core = new GameCore();
        // DOUBLE has the same place and size as the ADD COINS key that Machine lays out (x -555,
        // width 280), so a change to one must be matched in the other.
        return Machine(core, "GameCore",
            table:
            [
                PaytableTemplates.Full(core.uiPaytable = new()).At(0, PaytableY),
                Label.Title("Status", "", 52).At(0, 0).As(out core.statusText),
                CardTemplates.Cards(core.uiCards, 280, 44, main: true).At(0, -210),
                Layer("canvasTrainer", CardTemplates.TrainerStrip(core.uiTrainer = new())).At(0, TrainerLayerY),
            ],
            keys:
            [
                Button.Violet("Double", "DOUBLE", 280, KeyHeight).At(-555, 0).Fading(out core.doubleButton).OnClick(core.DoubleUpPressed),
                Button.Blue("Credits", "", 220, KeyHeight).At(-265, 0).Fading(out core.creditsButton).OnClick(core.CreditsButtonPressed),
                Button.Gold("BetOne", "BET ONE", 290, KeyHeight).At(30, 0).Fading(out core.bet1Button).OnClick(core.Bet1ButtonPressed),
                Button.Gold("BetMax", "BET MAX", 290, KeyHeight).At(360, 0).Fading(out core.bet5Button).OnClick(core.Bet5ButtonPressed),
            ]);
    }

    public static Node MultiHand()
    {
        var core = new GameCoreMulti();
        // The popup gets its way back to the game here, but its nodes are added only after Machine
        // has made the Popups layer.
        core.paytablePopup = new() { gameCoreMulti = core };
        // The layouts are keyed by the number of hands with the main one counted: 1 x 2, 2 x 2 and
        // 3 x 3 further rows give 3, 5 and 10. FurtherRows centres its grid, so Hands5 has its
        // columns at x -318 and 318 and its rows at y -120 and 120, with Hand2 at the lower left.
        // The paytable gets a function and not a node, because each row needs a module of its own.
        var scene = Machine(core, "GameCoreMulti",
            table:
            [
                CompactPaytable(core.gamePaytable = new() { moduleTemplate = () => PaytableTemplates.Module().Pivoted(Anchor.Top) }),
                core.layouts[3] = FurtherRows("Hands3", columns: 1, rows: 2, cardHeight: 212, pitch: new(0, 256)),
                core.layouts[5] = FurtherRows("Hands5", columns: 2, rows: 2, cardHeight: 156, pitch: new(636, 240)),
                core.layouts[10] = FurtherRows("Hands10", columns: 3, rows: 3, cardHeight: 106, pitch: new(426, 168)),
                CardTemplates.Hand(core.uiMainHand = new(), "MainHand", 236, main: true).At(0, -232),
                MarqueeStrip(core.uiTrainer = new()),
            ],
            keys:
            [
                Button.Blue("Credits", "", 170, KeyHeight).At(-315, 0).Fading(out core.creditsButton).OnClick(core.CreditsButtonPressed),
                Button.Blue("SeePays", "SEE PAYS", 220, KeyHeight).At(-105, 0).Fading(out core.seePaysButton)
                    .OnClick(core.SeePaysButtonPressed),
                Button.Gold("BetOne", "", 240, KeyHeight).Lettered(32).At(140, 0).Fading(out core.bet1Button)
                    .OnClick(core.BetButtonPressed),
                Button.Gold("Hands", "", 240, KeyHeight).Lettered(32).At(395, 0).Fading(out core.handsButton)
                    .OnClick(core.HandsButtonPressed),
            ]);
        // This must follow Machine, which creates the Popups layer that is looked up here by name.
        scene.Require("Popups").Holding(PopupTemplates.SeePays(core.paytablePopup));
        return scene;
    }

    /// <summary>
    /// The caller's keys join the same group as the common ones and so share their coordinates. ADD
    /// COINS ends at x -415 and DEAL begins at 545; keys that are to stay clear of both must fit
    /// between these edges.
    /// </summary>
    static Node Machine(GameScene core, string name, Node[] table, Node[] keys) => Layer(name,
        Backdrops.Behind(Cabinet.Screen),
        Cabinet.Marquee(),
        Cabinet.Deck(),
        Label.Title("ModeName", "", 58).Sized(820, 80).At(0, 498).As(out core.modeNameText),
        Button.Round("Options", "ph:gear-fill", Hue.Blue, 72).At(900, 498).As(out core.optionsButton).OnClick(core.OptionsButtonPressed),
        ReadOuts(core).At(0, -391),
        Layer("Table", table),
        Group("Keys",
            Button.Red("Menu", "MENU", 220, KeyHeight).At(-825, 0).Fading(out core.menuButton).OnClick(core.MenuButtonPressed),
            Button.Blue("BuyCoins", "ADD COINS", 280, KeyHeight).At(-555, 0).As(out core.buyCoinsButton)
                .OnClick(core.BuyCoinsButtonPressed),
            Button.Green("Deal", "DEAL", 390, KeyHeight).Lettered(54).At(740, 0).Fading(out core.dealButton).OnClick(core.DealButtonPressed)
                .Holding(Panels.Plate("Blink", 390, KeyHeight, Color.White.WithAlpha(0.3f), 28).Playing(Blink).As(out core.dealBlink)))
            .Holding(keys).At(0, -486),
        Popups(core))
        .With(core).With(core.offerwallHander = new());

    /// <summary>
    /// On the message label With must come before As: it stores the new uiMessage, and As then
    /// writes the label into that object.
    /// </summary>
    static Node ReadOuts(GameScene core) => Group("ReadOuts",
        Cabinet.Meter("Bet", 170, out core.betText).At(-850, 0),
        Cabinet.Meter("Win", 370, out core.winText).At(-565, 0),
        Cabinet.Well("MessageWell", 730, 54).Holding(
            Label.Heading("Message", "", 36).Stretched(16, 0, 16, 0).With(core.uiMessage = new()).As(out core.uiMessage.messageText)),
        Cabinet.Meter("Credit", 270, out core.creditsText).At(515, 0),
        Cabinet.Meter("Cash", 270, out core.cashText).At(800, 0));

    static Node Popups(GameScene core)
    {
        // One shop popup is made first and shared by the gift, chooser, no-credits and options
        // popups, so that each of them leads to the same shop.
        var shop = core.shopPopup = new();
        return Layer("Popups",
            OfferTemplates.Shop(shop),
            OfferTemplates.Gift(core.bonusPopup = new() { shopPopup = shop }),
            OfferTemplates.Pack(core.packPopup = new()),
            PopupTemplates.Chooser(core.creditsPopup = new() { shopPopup = shop }),
            PopupTemplates.NoCredits(core.noCreditsPopup = new() { shopPopup = shop }),
            PopupTemplates.Options(core.optionsPopup = new() { shopPopup = shop }),
            PopupTemplates.Rate(core.rateUsPopup = new()),
            PopupTemplates.DebugDeal(core.debugPopup = new()));
    }

    /// <summary>The hands leave no room for the verdict, so it takes the place of the machine's name, on a plate that hides it.</summary>
    static Node MarqueeStrip(UITrainer trainer)
    {
        // The plate is a child of the strip and shrinks with it: 1540 x 104 at 0.76 comes to about
        // 1170 x 79, wide enough for the 820 of the machine's name at the same place.
        var plate = Cabinet.Panel("Plate", 1540, 104);
        var strip = CardTemplates.TrainerStrip(trainer).Holding(plate).Scaled(0.76f).At(0, 498);
        // The plate is added after the strip's own parts, so it has to go to the back or it would
        // cover the verdict.
        plate.SendToBack();
        return strip;
    }

    /// <summary>
    /// The column offsets are in units before scaling: 1270 at 0.62 puts each column about 787 from
    /// the centre. GamePaytable later scales the two containers further to suit the canvas.
    /// </summary>
    static Node CompactPaytable(GamePaytable table) => Group("CompactPaytable",
        Group("Left").At(-1270, 0).As(out table.leftContainer),
        Group("Right").At(1270, 0).As(out table.rightContainer))
        .Scaled(ModuleScale).At(0, 438).With(table);

    /// <summary>The rows fill upwards from the main hand.</summary>
    static Node FurtherRows(string name, int columns, int rows, float cardHeight, Vector2 pitch) =>
        Group(name, Times(columns * rows, i => CardTemplates.Hand(new(), $"Hand{i + 2}", cardHeight)
            .At(pitch * new Vector2(i % columns - (columns - 1) / 2f, i / columns - (rows - 1) / 2f))))
            .At(0, 198).Hidden();
}
