using System.Globalization;

namespace Quoxvale;

/// <summary>The sixteen products. The game names one by its index as decimal text, the stores by its store id.</summary>
static class StoreGoods
{
    public const int Unknown = -1;

    const string Prefix = "com.ferncastle.quoxvale.";

    static readonly string[] Suffixes =
    [
        "300kcoins", "120kcoins", "40kcoins", "15kcoins", "6kcoins", "3kcoins",
        "2500gems", "1100gems", "300gems", "120gems", "60gems", "30gems",
        "x15", "x30", "rocket", "addballs",
    ];

    public static readonly string[] myGoods = [.. Suffixes.Select(suffix => Prefix + suffix)];

    public static bool Exists(int index) => index >= 0 && index < myGoods.Length;

    public static int IndexOfId(string? id) =>
        int.TryParse(id, CultureInfo.InvariantCulture, out var index) && Exists(index) ? index : Unknown;

    public static int IndexOfStoreId(string storeId) => Array.IndexOf(myGoods, storeId);

    /// <summary>Empty for an id that names no product.</summary>
    public static string StoreIdOf(string? id) => myGoods.ElementAtOrDefault(IndexOfId(id)) ?? "";

    /// <summary>Ends a paid purchase: the waiting caller has it granted, and with nobody waiting it is granted here.</summary>
    public static void Complete(string storeId, Action<bool, string>? waiting)
    {
        var index = IndexOfStoreId(storeId);
        if (index == Unknown)
            waiting?.Invoke(false, BuyError(storeId));
        else if (waiting is not null)
            waiting(true, index.ToString(CultureInfo.InvariantCulture));
        else
            InAppPurchManager.I.PurchaseSuccessBack(index);
    }

    public static string BuyError(string? goods) => "buy error:" + goods;
}
