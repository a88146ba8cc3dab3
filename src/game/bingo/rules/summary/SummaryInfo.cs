using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>One step of settling a round: what it gave, and the figures before and after it.</summary>
public class SummaryInfo : DataContanerBase
{
    public List<ToolsItem> Rewards { get; set; } = [];
    public List<ToolsItem> Before { get; set; } = [];
    public List<ToolsItem> After { get; set; } = [];

    public int GetRewardValue(ItemType type) => ToolsItem.GetCount(Rewards, type);

    public long GetBeforeValue(ItemType type) => ValueOf(Before, type);

    public long GetAfterValue(ItemType type) => ValueOf(After, type);

    static long ValueOf(List<ToolsItem> items, ItemType type) =>
        items.Find(item => item.Type == type) is BalanceItem balance ? balance.Amount : ToolsItem.GetCount(items, type);
}

/// <summary>A balance of the player's, which may be too large for an item count.</summary>
public sealed class BalanceItem(ItemType type, long amount) : ToolsItem(type, int.CreateSaturating(amount))
{
    public long Amount { get; } = amount;
}
