using System.Globalization;

namespace Quoxvale;

/// <summary>The products that are not currency, by their product index.</summary>
public enum IAPGoods { Powerx15 = 12, Powerx30 = 13, Rocket = 14, AddBall = 15 }

public static class IAPGoodsExtention
{
    /// <summary>The id that <see cref="InAppPurchManager.Purch"/> takes.</summary>
    public static string ToGoodId(this IAPGoods goods) => ((int)goods).ToString(CultureInfo.InvariantCulture);
}
