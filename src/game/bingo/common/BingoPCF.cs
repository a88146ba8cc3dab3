using Bingo.Core;
using Quoxvale;

namespace Bingo.Common;

/// <summary>Bingo's shared functions: kinds of item, power packs, card-count unlocks and puzzle progress.</summary>
public static partial class BingoPCF
{
    public static bool CardCountIsUnlock(int cardCount) => PlayerGD.r.UnLockCardCounts.Contains(cardCount);

    /// <summary>What a cell item is worth when collected.</summary>
    public static ItemType ExchangeToolType(ItemType type) => type switch
    {
        ItemType.CoinTool => ItemType.Coin,
        ItemType.XpTool => ItemType.Xp,
        ItemType.DiamondTool => ItemType.Diamond,
        ItemType.BingoTool => ItemType.Bingo,
        _ => type,
    };

    public static bool IsAutoSelectTools(ItemType type) => type is >= ItemType.AutoSelect1 and <= ItemType.AutoSelect4;

    /// <summary>The cells that a power daubs on each card.</summary>
    public static int GetAutoSelectCount(ItemType type) => IsAutoSelectTools(type) ? type - ItemType.AutoSelect1 + 1 : 0;

    public static bool IsPower(ItemType type) => IsGatherPower(type) || BingoPCD.AllPowers.Contains(type);

    /// <summary>A pack of powers rather than a single one.</summary>
    public static bool IsGatherPower(ItemType type) => type is >= ItemType.BasicPower and <= ItemType.Power;

    public static ItemType[]? GetPowerGather(ItemType type) => type switch
    {
        ItemType.BasicPower => BingoPCD.BasicPower,
        ItemType.RarePower => BingoPCD.RarePower,
        ItemType.EpicPower => BingoPCD.EpicPower,
        ItemType.OtherPower => BingoPCD.OtherPower,
        ItemType.Power => BingoPCD.AllPowers,
        _ => null,
    };

    /// <summary>Splits a pack into single powers, as evenly as the count allows.</summary>
    public static List<ToolsItem> CreateGatherItems(ItemType type, int count)
    {
        var types = (GetPowerGather(type) ?? []).Shuffled();
        return [.. types.Take(count).Select((power, i) => new ToolsItem(power, count / types.Count + (i < count % types.Count ? 1 : 0)))];
    }

    /// <summary>A theme's puzzle progress; an empty puzzle of <paramref name="puzzleCount"/> pieces on the first visit.</summary>
    public static PuzzleDeatil GetPuzzleDetail(int id, int puzzleCount)
    {
        if (PDM.GetLevelData<PuzzleDeatil>(SampleDataKey.puzzleDetailData, id) is { } saved)
            return saved;
        var puzzle = new PuzzleDeatil(puzzleCount);
        PDM.SetLevelData(SampleDataKey.puzzleDetailData, id, puzzle);
        return puzzle;
    }
}
