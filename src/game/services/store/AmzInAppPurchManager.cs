/*
 * Sends purchases to a native plug-in and turns its reports into grants. Purch files the caller
 * under the store id and the plug-in's request id under that store id; the report comes back
 * through OnAnrioidCallBack to OnPurchCallback, which finds the caller by these two maps. A report
 * that nobody requested is granted only when its receipt is new. Granted receipts and
 * subscriptions are stored, while waiting callers live in memory only. Init has to come before
 * Purch, except on the desktop, where no plug-in is used.
 */
using Newtonsoft.Json.Linq;

namespace Quoxvale;

/// <summary>Buys through the Amazon Appstore's plug-in in the native part.</summary>
public sealed class AmzInAppPurchManager : IPurchManager
{
    public const int PurchMessage = 1;
    public const int UserDataMessage = 2;

    public const string CONSUMABLE = "CONSUMABLE";
    public const string ENTITLED = "ENTITLED";
    public const string SUBSCRIPTION = "SUBSCRIPTION";
    public const string SubcriptionKey = "AmazonSubcriptionKey";

    /// <summary>The store repeats receipts at every start, so those already granted are kept with the player's wealth.</summary>
    const string GrantedReceiptsKey = "AmazonGrantedReceipts";

    const string PluginClass = "pellmoar.amziapplugin.AmzIAPMannager";

    /// <summary>
    /// Prices in cents, in the order of StoreGoods.myGoods; a product added or moved there must be
    /// added or moved here too.
    /// </summary>
    static readonly int[] _goodsCosts = [9999, 4999, 1999, 999, 499, 299, 9999, 4999, 1999, 999, 499, 299, 299, 399, 199, 99];

    /// <summary>
    /// Waiting callers by store id, at most one for each product.
    /// </summary>
    readonly Dictionary<string, Action<bool, string>> m_AllCallback = [];
    readonly Dictionary<string, string> _requestIdToSuk = [];
    INativeClass? _amzIapclass;

    /// <summary>Pairs of receipt id and store id. Read each time, so that they are always the open account's.</summary>
    static List<CTuple<string, string>> subscriptData => StoredJson.Read<List<CTuple<string, string>>>(SubcriptionKey) ?? [];

    public void Init() => Log.Guard(() =>
    {
        // Registered before the plug-in is started, so that a report set off by Init or
        // UpdatePurchas finds its handler.
        SDKManager.I.AddEvent("amziap", OnAnrioidCallBack);
        _amzIapclass = Device.BindAndroidClass(PluginClass);
        if (_amzIapclass is null)
            return;
        _amzIapclass.Call("Init");
        _amzIapclass.Call("UpdatePurchas");
        ServiceLog.Traffic(PluginClass + " is init finish");
    });

    public void Purch(string id, Action<bool, string> callback)
    {
        var storeId = StoreGoods.StoreIdOf(id);
        if (storeId.Length == 0)
            callback(false, StoreGoods.BuyError(id));
        else if (Device.IsDesktop)
            callback(true, id);
        else if (_amzIapclass is null)
            callback(false, IPurchManager.NotInitialized);
        else if (!m_AllCallback.TryAdd(storeId, callback))
            callback(false, "Double buy");
        else if (_amzIapclass.Call("Purchas", storeId) is string requestId)
            _requestIdToSuk[requestId] = storeId;
    }

    public void OnAnrioidCallBack(int code, string? data)
    {
        // Other message codes, and text that ParseMessage turns into null, are ignored.
        if (code == PurchMessage && SDKManager.ParseMessage(data ?? "") is { } record)
            OnPurchCallback(new PurchaseRecord(record));
    }

    public void CheckGoodsIsPurch(string id, Action<bool>? callback) =>
        WWWResouceMannager.I.CheckGoodsIsPurch(SDKManager.I.GetMacAddr(), StoreGoods.StoreIdOf(id), StartSettings.Current.AppId, callback);

    public void AddGoodPurch(string id, Action<bool>? callback) =>
        WWWResouceMannager.I.AddGoodsPurch(SDKManager.I.GetMacAddr(), StoreGoods.StoreIdOf(id), StartSettings.Current.AppId, callback);

    /// <summary>
    /// Id "13" gives 399. An unknown id has index -1, for which ElementAtOrDefault returns 0, the
    /// interface's value for an unknown price.
    /// </summary>
    public int GetCost(string id) => _goodsCosts.ElementAtOrDefault(StoreGoods.IndexOfId(id));

    public bool IsSubscription(string id) => subscriptData.Exists(pair => pair.B == StoreGoods.StoreIdOf(id));

    void OnPurchCallback(PurchaseRecord record)
    {
        // The store id noted at the request takes precedence over the one in the report, so the
        // caller is found under the key that Purch used.
        var wasRequested = _requestIdToSuk.Remove(record.RequestId, out var requested);
        var storeId = requested ?? record.StoreId;
        if (!record.IsPaid)
        {
            // Taking the caller out also lets the product be requested again after a failure.
            TakeWaiting(storeId)?.Invoke(false, StoreGoods.BuyError(storeId));
            return;
        }
        if (record.IsSubscription)
            UpdateSubscriptions(record, storeId);

        // Worked out even for a requested purchase, so that its receipt is remembered and a repeat
        // at the next start is not granted again. Remember stands last because it writes: an
        // unknown product or a cancelled purchase must not use up the receipt.
        var isNewReceipt = StoreGoods.IndexOfStoreId(storeId) != StoreGoods.Unknown && !record.IsCancelled && Remember(record.ReceiptId);
        if (wasRequested || isNewReceipt)
            StoreGoods.Complete(storeId, TakeWaiting(storeId));
    }

    Action<bool, string>? TakeWaiting(string storeId) => m_AllCallback.Remove(storeId, out var callback) ? callback : null;

    /// <summary>False when the receipt was seen before.</summary>
    static bool Remember(string receiptId)
    {
        var granted = StoredJson.Read<List<string>>(GrantedReceiptsKey) ?? [];
        if (granted.Contains(receiptId))
            return false;
        granted.Add(receiptId);
        StoredJson.Write(GrantedReceiptsKey, granted);
        return true;
    }

    static void UpdateSubscriptions(PurchaseRecord record, string storeId)
    {
        // Each read of subscriptData parses the stored text anew, so the change is made on one
        // local list and written back.
        var subscriptions = subscriptData;
        var listed = subscriptions.Find(pair => pair.A == record.ReceiptId);
        // Only a cancelled receipt that is listed, or a live one that is not, changes the list;
        // repeats return without a write.
        if (record.IsCancelled && listed is not null)
            subscriptions.Remove(listed);
        else if (!record.IsCancelled && listed is null)
            subscriptions.Add(CTuple.Create(record.ReceiptId, storeId));
        else
            return;
        StoredJson.Write(SubcriptionKey, subscriptions);
    }

    /// <summary>What the plug-in reports of one purchase.</summary>
    sealed class PurchaseRecord(JObject members)
    {
        /// <summary>
        /// Compared as text, so the code may arrive as a number or a string.
        /// </summary>
        public bool IsPaid => members["code"]?.ToString() is "1" or "2";
        public bool IsCancelled => Text("cancelTime").Length > 0;
        public bool IsSubscription => Text("productType") == SUBSCRIPTION;
        public string RequestId => Text("requestId");
        public string ReceiptId => Text("receiptId");
        public string StoreId => Text("suk");

        /// <summary>
        /// A missing member and a JSON null both become empty text, so a null cancelTime does not
        /// count as cancelled.
        /// </summary>
        string Text(string name) => members[name]?.ToString() ?? "";
    }
}
