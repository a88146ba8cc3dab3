/*
 * Builds the store dialog: three tabs over three pages laid in one layer, two of currency packs
 * and one of powers. Template puts the tree together and attaches GameChargeUICtrl; PackPage and
 * PowerPage each attach the controller of their own page. The cards are made from the lists of
 * InAppPurchManager and BingoShopUICtrl, so the number of cards and their order follow those
 * lists. Nothing here reacts to a click: the nodes only carry names, buttons and toggles.
 */
using Bingo.Core;
using Bingo.Vantor;
using static Quoxvale.Engine.Nodes;

namespace Quoxvale;

static class StoreDialog
{
    const float CardWidth = 268;
    const float PowerSize = 64;
    /// <summary>
    /// Distance between the centres of neighbouring powers. PowerRow passes on the gap between
    /// them, 102 - 64 = 38.
    /// </summary>
    const float PowerPitch = 102;

    static readonly Vector2 CardGap = new(12);

    public static Node Template() =>
        Dialog.Screen("GameChargeUI",
                Dialog.Frame("Content", "Store", new(900, 610)).At(0, -34).Opening().Holding(
                    Row("Menus", 12, Tab("Coins"), Tab("Gems"), Tab("Powers")).At(0, 234),
                    Label.Quiet("Note", "Play money only: the store is free and no real money is ever taken.", 17).At(0, -275),
                    Layer("Deatils",
                        PackPage("CoinPage", ListChargeUICtrl.CoinType, Art.Coin, InAppPurchManager.CoinCountList),
                        PackPage("GemPage", ListChargeUICtrl.DimaonType, Art.Gem, InAppPurchManager.DiamonCountList),
                        PowerPage()),
                    Dialog.CloseButton().Named("CloseButton")))
            .With<GameChargeUICtrl>();

    /// <summary>
    /// The name serves twice: as the node's name, and in capitals as the text on the button.
    /// </summary>
    static Node Tab(string name) => ShellParts.Choice(name, name.ToUpperInvariant(), 200, 52);

    /// <summary>
    /// One card is made for each amount, in a grid of three columns, so a list of six fills two
    /// rows. The grid carries the ToggleGroup for the toggles that Pack puts on the cards, while
    /// chargeType tells the shared controller class which currency its page sells.
    /// </summary>
    static Node PackPage(string name, int chargeType, Sprite piece, IReadOnlyList<int> amounts) =>
        Layer(name,
                Layer("Content",
                    Grid("SelectList", 3, new(CardWidth, 170), CardGap, Times(amounts.Count, i => Pack(i, piece, amounts[i])))
                        .At(0, 18).With<ToggleGroup>(),
                    Label.Quiet("VipTip", "VIP levels add up to\n50% to every pack", 17).At(-280, -210),
                    Button.Green("BuyButton", "GET IT FREE", 268, 66).At(0, -210),
                    Label.Quiet("RemoveAdTip", "Any pack also turns\nad breaks off", 17).At(280, -210)))
            .With(new ListChargeUICtrl { ChargeType = chargeType });

    /// <summary>
    /// The index also picks the entry of vipPoints, so that list must reach at least as far as the
    /// amounts do; a shorter one throws while the dialog is being built. The heap is given
    /// PacksPerCurrency - index, so with six packs the first card gets 6 and the last gets 1.
    /// </summary>
    static Node Pack(int index, Sprite piece, int amount)
    {
        // Kept in a variable because the same node is needed twice: as a child of the card and as
        // the look that the toggle switches on.
        var chosen = Picture("Chosen", Art.Highlight).Stretched().Hidden();
        return Panels.Strip($"Pack{index}", CardWidth, 170)
            .Holding(
                Picture("Heap", ShellArt.Heap(piece, InAppPurchManager.PacksPerCurrency - index)).At(0, 34),
                Label.Title("Amount", amount.ToMoneyStr(), 36).At(0, -30),
                Label.Quiet("Vip", $"+{InAppPurchManager.vipPoints[index].ToMoneyStr()} VIP points", 16).At(0, -64),
                chosen)
            .With(new Toggle { OnLook = chosen });
    }

    /// <summary>
    /// Buttons and counts are two separate rows, both made by PowerRow from the same itemTypes, so
    /// each count stands under its power. Children in either row are named after the item type.
    /// </summary>
    static Node PowerPage() =>
        Layer("PowerPage",
                Layer("Content",
                    Panels.Well("Shelf", 828, 112).At(0, 138),
                    PowerRow("PowerButtons", type => Icon($"{type}", ItemArt.Of(type), PowerSize).With<Button>()).At(0, 153),
                    PowerRow("PowerCounts", type => Group($"{type}", Label.Amount("Text", "0", 22).Sized(90, 28)
                        .Animated(new Clip().Scale("", (0, 1), (0.15f, 1.7f), (Pace.Slow, 1, Ease.OutBack))))).At(0, 102),
                    Grid("BuyButtons", 3, new(CardWidth, 154), CardGap, BingoShopUICtrl.allGoods.Select(PowerPack)).At(0, -90),
                    Bubble().Hidden()))
            .With<BingoShopUICtrl>();

    /// <summary>
    /// Each item is forced to PowerSize whatever its own size, which keeps the pitch equal in both
    /// rows.
    /// </summary>
    static Node PowerRow(string name, Func<ItemType, Node> item) =>
        Row(name, PowerPitch - PowerSize, BingoShopUICtrl.itemTypes.Select(type => item(type).Sized(PowerSize)));

    /// <summary>
    /// Types and counts are paired by position, and Zip stops at the shorter list, so a type
    /// without a count is not drawn.
    /// </summary>
    static Node PowerPack(PowerGoods pack) =>
        Panels.Strip($"Pack{pack.goodId}", CardWidth, 154).With<Button>().Holding(
            Row("Contents", 22, pack.contant.types.Zip(pack.contant.counts, (type, count) =>
                Icon($"{type}", ItemArt.Of(type), 56).Holding(Label.Heading("Count", $"x{count}", 20).At(0, -40)))).At(0, 41),
            PriceTag(pack).At(0, -44));

    /// <summary>
    /// For coins the cast to int drops any fraction, so 1500.9 is shown as 1500. A pack of any
    /// other cost type reads FREE, and its price is not looked at.
    /// </summary>
    static Node PriceTag(PowerGoods pack) => pack.costType == CostType.Coin
        ? Buttons.Face(Hue.Violet, "Price", ((int)pack.price).ToMoneyStr(), 190, 48)
            .Holding(Icon("Coin", Art.Coin, 36).Anchored(Anchor.Left, 28, 2))
        : Buttons.Face(Hue.Green, "Price", "FREE", 190, 48);

    /// <summary>It hangs below its power, so that all eight stay in view. The tail is at the right end; the shop mirrors it.</summary>
    static Node Bubble() =>
        Group("PowerTip",
            Group("TipObj",
                Drawing("Background", 380, 58, sketch => sketch.Fill(
                    Shape.Box(0, 12, 380, 46, 14).Union(Shape.Polygon(new(328, 14), new(340, 0), new(352, 14))), Palette.Cream)),
                Label.Ink("TipText", "", 18).Sized(356, 40).At(0, -6)),
            Group("LeftPos").At(-150, -54),
            Group("RightPos").At(150, -54)).ClickThrough();
}
