/*
 * Passes purchases to a native billing class and matches its answers to callers by store id. Purch
 * files the callback through Await before it calls the native part, and OnPurchaseCallBack takes
 * it out again and grants or refuses. The desktop sends itself a success message along the same
 * path, so both end in StoreGoods.Complete.
 */
namespace Quoxvale;

/// <summary>Buys through Google Play's billing in the native part. That store keeps prices and purchase records to itself.</summary>
public sealed class GoogleInAppPurchManager : IPurchManager
{
    const string Tag = "googleIap";

    /// <summary>
    /// Waiting callers by store id; an answer carries no other key.
    /// </summary>
    readonly Dictionary<string, Action<bool, string>> m_AllCallback = [];
    INativeClass? _buyPluginsItem;

    static string base64EncodedPublicKey => StartSettings.Current.BillingPublicKey;

    public void Init()
    {
        SDKManager.I.AddEvent(Tag, OnPurchaseCallBack);
        Log.Guard(() =>
        {
            _buyPluginsItem = Device.BindAndroidClass(StartSettings.Current.BillingClass);
            _buyPluginsItem?.Call("InitGoogleIAP", base64EncodedPublicKey, JsonHelper.ToJson(StoreGoods.myGoods));
        });
    }

    /// <summary>A new request for a product takes the place of one that still waits, which is answered with false.</summary>
    public void Purch(string id, Action<bool, string> callback)
    {
        var storeId = StoreGoods.StoreIdOf(id);
        Util.Log("skuId: " + storeId);
        if (storeId.Length == 0)
        {
            callback(false, StoreGoods.BuyError(id));
        }
        else if (Device.IsDesktop)
        {
            // Filed first, since the message sent next may be answered before AndroidToEngine
            // returns.
            Await(storeId, callback);
            SDKManager.I.AndroidToEngine(JsonHelper.ToJson(new { tag = Tag, code = SDKManager.Succeeded, data = storeId }));
        }
        else if (_buyPluginsItem is null)
        {
            callback(false, IPurchManager.NotInitialized);
        }
        else
        {
            Await(storeId, callback);
            _buyPluginsItem.Call("Pay", storeId);
        }
    }

    public void OnPurchaseCallBack(int code, string? storeId)
    {
        storeId ??= "";
        // Removed before it is answered, so a callback may buy the same product again. A success
        // with nobody waiting is still granted, by Complete; a failure then does nothing.
        m_AllCallback.Remove(storeId, out var waiting);
        if (code == SDKManager.Succeeded)
            StoreGoods.Complete(storeId, waiting);
        else
            waiting?.Invoke(false, StoreGoods.BuyError(storeId));
    }

    public void CheckGoodsIsPurch(string id, Action<bool>? callback) { }

    public void AddGoodPurch(string id, Action<bool>? callback) { }

    public int GetCost(string id) => 0;

    public bool IsSubscription(string id) => false;

    void Await(string storeId, Action<bool, string> callback)
    {
        // The new callback is stored before the old one is told, so if the old one calls Purch
        // again, that request is not silently overwritten.
        m_AllCallback.Remove(storeId, out var displaced);
        m_AllCallback[storeId] = callback;
        displaced?.Invoke(false, StoreGoods.BuyError(storeId));
    }
}
