using Bingo.Core;

namespace Bingo.Vantor;

/// <summary>How a pack is paid; <see cref="Dollar"/> goes through the app store.</summary>
public enum CostType { Dollar, Coin, Diamon, None }

/// <summary>The contents of a pack: so many of each type.</summary>
public sealed record GoodCantant(ItemType[] types, int[] counts);

/// <summary>A pack of the power shop. Its id is its place in the shop.</summary>
public sealed record PowerGoods(int goodId, GoodCantant contant, float price, CostType costType = CostType.Coin)
{
    public int canBuyMaxCount { get; init; }
    public int canBuyMinCount { get; init; }
    public int number { get; init; }
}
