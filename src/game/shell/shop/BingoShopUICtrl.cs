/*
 * Shows the player's bingo powers and sells them in packs, for coins or through the app store.
 * Positions tie it together: itemTypes, tipStrings and the children of the count and power nodes
 * share one order, and a buy button's place is both the pack's goodId and its index in allGoods.
 * BuyGoods charges, grants and redraws a coin pack in one go. For a dollar pack it starts the
 * purchase and later redraws the counts, while the grant itself goes through DoPurchePowerBack.
 */
using Bingo.Core;
using Quoxvale;
using static Bingo.Core.ItemType;

namespace Bingo.Vantor;

public abstract class BingoShopUICtrl_Base : ViewBinding
{
    protected Node _content = null!;
    protected Node _powerCounts = null!;
    protected Node _powerButtons = null!;
    protected Node _buyButtons = null!;
    protected PowerTip_IC _powerTip = null!;

    protected override void FindObjs()
    {
        _content = Node.Require("Content");
        _powerCounts = _content.Require("PowerCounts");
        _powerButtons = _content.Require("PowerButtons");
        _buyButtons = _content.Require("BuyButtons");
        _powerTip = new(_content.Require("PowerTip"));
    }

    protected sealed class PowerTip_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Node tipObj = root.Require("TipObj");
        public readonly Node background = root.Require("TipObj/Background");
        public readonly Label tipText = root.Require<Label>("TipObj/TipText");
        public readonly Node leftPos = root.Require("LeftPos");
        public readonly Node rightPos = root.Require("RightPos");
    }
}

/// <summary>The store's page of bingo powers: what the player holds, what each does, and six packs.</summary>
public sealed class BingoShopUICtrl : BingoShopUICtrl_Base
{
    const float TipTime = 3;

    /// <summary>The powers in the order they are shown.</summary>
    public static readonly ItemType[] itemTypes =
        [CoinTool, XpTool, DiamondTool, AutoSelect1, DoubleXp, BingoTool, AutoSelect2, DoubleAllWin];

    /// <summary>
    /// Keep goodId equal to the position: DoPurchePowerBack searches by id, but the grant and the
    /// redraw index the list with it.
    /// </summary>
    public static readonly IReadOnlyList<PowerGoods> allGoods =
    [
        new(0, Each(1, CoinTool, XpTool, DiamondTool), 5000),
        new(1, Each(3, CoinTool, XpTool, DiamondTool), 12000),
        new(2, Each(3, AutoSelect1, DoubleXp), 15000),
        new(3, Each(6, AutoSelect1, DoubleXp), 18000),
        new(4, Each(5, BingoTool, AutoSelect2, DoubleAllWin), 2.99f, CostType.Dollar),
        new(5, Each(10, BingoTool, AutoSelect2, DoubleAllWin), 3.99f, CostType.Dollar),
    ];

    static readonly string[] tipStrings =
    [
        "Find this icon to win coins",
        "Find this icon to win XP",
        "Find this icon to win gems",
        "One free daub on each card",
        "Double all your XP winnings",
        "Get an instant bingo",
        "Two free daubs on each card",
        "Double all your winnings",
    ];

    /// <summary>The app store's product for a pack; "" for a pack that is paid in coins.</summary>
    public static string GoodIdToStroeId(int goodId) => goodId switch
    {
        4 => IAPGoods.Powerx15.ToGoodId(),
        5 => IAPGoods.Powerx30.ToGoodId(),
        _ => "",
    };

    /// <summary>Grants the pack behind an app store's product and returns its id; -1 when the product is no power pack.</summary>
    public static int DoPurchePowerBack(int skuId)
    {
        // The number is compared as text with each pack's product, and the first match wins.
        if (allGoods.FirstOrDefault(pack => GoodIdToStroeId(pack.goodId) == $"{skuId}") is not { } bought)
            return -1;
        PlaySucessAddData(bought.goodId);
        return bought.goodId;
    }

    public static void PlaySucessAddData(int allGoodsIndex)
    {
        // The total is read before the first change because AnnouncePowers needs the old value.
        // The changes are made without a broadcast, so pack 0, with three types, leads to one
        // announcement after the last of them.
        var totalBefore = PlayerGD.r.GetPowerCount();
        var (types, counts) = allGoods[allGoodsIndex].contant;
        foreach (var (type, count) in types.Zip(counts))
            PDM.ChangePower(new ToolsItem(type, count), isBroadcaset: false);
        PDM.AnnouncePowers(totalBefore);

        var product = GoodIdToStroeId(allGoodsIndex);
        // Coin packs stop here; packs 4 and 5 go on to switch off the ads and report the charge.
        if (product == "")
            return;
        PlayerGD.w.IsBuyRemoveAd = true;
        MessageManger.SendMessage(ProjectMessage.PlayerChargeSuccess, product);
    }

    protected override void Start()
    {
        foreach (var type in itemTypes)
            ShowCount(type);
        _buyButtons.OnChildClicked(BuyGoods);
        _powerButtons.OnChildClicked(OnClickPowerItem);
    }

    /// <summary>
    /// Repeats one count for every type, so both arrays have the same length and Zip drops nothing:
    /// Each(3, AutoSelect1, DoubleXp) gives the counts 3 and 3.
    /// </summary>
    static GoodCantant Each(int count, params ItemType[] types) => new(types, [.. types.Select(_ => count)]);

    void BuyGoods(int goodId)
    {
        var pack = allGoods[goodId];
        if (pack.costType == CostType.Dollar)
        {
            // The answer can arrive after the page is gone, hence the IsAlive test before any
            // label is touched.
            InAppPurchManager.I.Purch(GoodIdToStroeId(goodId), (ok, _) =>
            {
                if (ok && this.IsAlive())
                    PaySucessUpdateUI(goodId);
            });
        }
        else if (PDM.ChangeCoin(-(long)pack.price))
        {
            // Reached once ChangeCoin has accepted the negative price, -5000 for pack 0. The
            // redraw comes after the grant so that it reads the new counts.
            PlaySucessAddData(goodId);
            PaySucessUpdateUI(goodId);
        }
        else
        {
            GameChargeUICtrl.I?.ChangeChargeType(GameChargeUICtrl.CoinType);
        }
    }

    void PaySucessUpdateUI(int goodId)
    {
        // Intersect leaves out types the page has no label for; ShowCount would look those up at
        // index -1.
        foreach (var type in allGoods[goodId].contant.types.Intersect(itemTypes))
            ShowCount(type).Node.Get<ClipPlayer>().OrderPlay();
    }

    Label ShowCount(ItemType type)
    {
        var text = _powerCounts.Children[Array.IndexOf(itemTypes, type)].GetInChildren<Label>()!;
        text.Text = $"{PDM.GetPowerCount(type)}";
        return text;
    }

    /// <summary>Explains a power in a bubble that opens towards the middle of the page.</summary>
    void OnClickPowerItem(int index)
    {
        var icon = _powerButtons.Children[index];
        // An icon right of the middle takes leftPos and an unflipped background; one at 0 or
        // further left takes rightPos and the mirrored background.
        var opensLeft = icon.LocalPosition.X > 0;
        _powerTip.self.Active = true;
        _powerTip.self.Position = icon.Position;
        _powerTip.tipObj.LocalPosition = (opensLeft ? _powerTip.leftPos : _powerTip.rightPos).LocalPosition;
        _powerTip.background.Scale = new(opensLeft ? 1 : -1, 1);
        _powerTip.tipText.Text = tipStrings[index];
        // Drops the timer of an earlier tip first. Without this, a tap 2 seconds after another
        // would show its tip for 1 second instead of 3.
        SchudleManger.I.UnSchudle(HideTip);
        SchudleManger.I.Schudle(HideTip, TipTime, this);
    }

    /// <summary>
    /// A named method, not a lambda, so that UnSchudle is given a delegate equal to the scheduled
    /// one.
    /// </summary>
    void HideTip() => _powerTip.self.Active = false;
}
