using Bingo.Vantor;
using System.Globalization;

namespace Quoxvale;

/// <summary>Buys products through the channel's store and grants them. On the desktop every purchase is free and succeeds at once.</summary>
public sealed class InAppPurchManager : SingleObject<InAppPurchManager>
{
    /// <summary>Products 0 to 5 are the coin packs and 6 to 11 the gem packs, the largest first.</summary>
    public const int PacksPerCurrency = 6;

    const int Paid = 1;
    const int GrantedByCaller = -1;

    public static readonly IReadOnlyList<int> CoinCountList = [300000, 120000, 40000, 15000, 6000, 3000];
    public static readonly IReadOnlyList<int> DiamonCountList = [2500, 1100, 300, 120, 60, 30];
    public static readonly IReadOnlyList<int> vipPoints = [10000, 5000, 2000, 1000, 500, 200];

    IPurchManager? purchManager;

    public static int IndexToCointCount(int position) => CoinCountList.ElementAtOrDefault(position);

    public static int IndexToDiamonCount(int position) => DiamonCountList.ElementAtOrDefault(position);

    public static int IndexToVipPointCount(int position) => vipPoints.ElementAtOrDefault(position);

    /// <summary>A pack's amount with the player's VIP bonus.</summary>
    public static int WithVipBonus(int amount)
    {
        var bonus = PDM.GetVipConfig(PlayerGD.r.VipLevel)?.BuyChipsMore ?? 0;
        return amount + (int)MathF.Round(bonus * amount, MidpointRounding.ToEven);
    }

    public void Init()
    {
        purchManager = AppConst.Channel switch
        {
            GameChannel.Amazon => new AmzInAppPurchManager(),
            GameChannel.Google => new GoogleInAppPurchManager(),
            _ => null,
        };
        purchManager?.Init();
    }

    /// <summary>Answers (true, what <see cref="PurchaseSuccessBack"/> returned) after the grant, or (false, the reason).</summary>
    public void Purch(string id, Action<bool, string>? callback)
    {
        if (purchManager is null)
            callback?.Invoke(false, IPurchManager.NotInitialized);
        else if (StoreGoods.IndexOfId(id) == StoreGoods.Unknown)
            callback?.Invoke(false, StoreGoods.BuyError(id));
        else
            purchManager.Purch(id, OnAnswer);

        void OnAnswer(bool ok, string info)
        {
            if (ok)
                info = PurchaseSuccessBack(StoreGoods.IndexOfId(info)).ToString(CultureInfo.InvariantCulture);
            callback?.Invoke(ok, info);
        }
    }

    /// <summary>Grants a paid product. Returns the coins or gems, a power pack's place in its shop, or -1 for a bingo offer.</summary>
    public int PurchaseSuccessBack(int index)
    {
        if (!StoreGoods.Exists(index))
            return 0;
        PlayerGD.w.IsBuyRemoveAd = true;
        return (IAPGoods)index switch
        {
            IAPGoods.Powerx15 or IAPGoods.Powerx30 => BingoShopUICtrl.DoPurchePowerBack(index),
            IAPGoods.Rocket or IAPGoods.AddBall => GrantedByCaller,
            _ => BuyBackAddCoinsOrChips(Paid, index),
        };
    }

    /// <summary>Grants a coin or gem pack with its VIP bonus and points, and returns the amount.</summary>
    public int BuyBackAddCoinsOrChips(int states, int index)
    {
        if (states != Paid || index is < 0 or >= 2 * PacksPerCurrency)
            return 0;
        var isGems = index >= PacksPerCurrency;
        var position = index % PacksPerCurrency;
        var amount = WithVipBonus(isGems ? DiamonCountList[position] : CoinCountList[position]);
        if (isGems)
            PDM.ChangeDiamon(amount);
        else
            PDM.ChangeCoin(amount);
        PDM.AddVipPoint(vipPoints[position]);
        MessageManger.SendMessage(ProjectMessage.PlayerChargeSuccess, position);
        return amount;
    }

    public void CheckGoodIsPurch(string id, Action<bool>? callback)
    {
        if (purchManager is null)
            callback?.Invoke(false);
        else
            purchManager.CheckGoodsIsPurch(id, callback);
    }

    public void AddGoodPurch(string id, Action<bool>? callback)
    {
        if (purchManager is null)
            callback?.Invoke(false);
        else
            purchManager.AddGoodPurch(id, callback);
    }

    public bool IsSubscription(string id) => purchManager?.IsSubscription(id) ?? false;

    /// <summary>Purchases are not reported to the game's server.</summary>
    public void SendChargeRecoder(string goodsId, int cost) { }
}
