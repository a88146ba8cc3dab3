using Bingo.Core;
using Bingo.Vantor;
using ExcelReader;
using Quoxvale;

namespace Bingo.Common;

/// <summary>Bingo's shared data: property-bag keys, the choices behind the settings, the power packs and the key/value table.</summary>
public static class BingoPCD
{
    public const string ItemObjKey = "ObjItemKey";
    public const string UsePowerResults = "UsePowerResults";
    public const string BingoEffectAutoHidden = "BingoEffectAutoHidden";
    public const string BoxGetPuzzle = "BoxGetPuzzle";
    public const string SummaryBefore = "SummaryBefore";
    public const string SummaryBox = "SummaryBox";
    public const string SummaryXpTool = "SummaryXpTool";
    public const string SummaryBingo = "SummaryBingo";
    public const string SummaryPuzzle = "SummaryPuzzle";
    public const string SummaryMarkNumber = "SummaryMarkNumber";
    public const string SummaryPuzzleInfo = "SummaryPuzzleInfo";
    public const string SummaryDoubleXp = "SummaryDoubleXp";
    public const string SummaryDoubleAll = "SummaryDoubleAll";
    public const string SummaryRewardToPlayer = "SummaryRewardToPlayer";
    public const string PlayerLevelUpInfo = "PlayerLevelUpInfo";
    public const string SummaryXpProBefore = "SummaryXpProBefore";
    public const string SummaryXpProAfter = "SummaryXpProAfter";
    public const string CardUnlockLevels = "CardUnlockLevels";
    public const string CardCountValues = "CardCountValues";
    public const string PerCardBetValues = "PerCardBetValues";

    /// <summary>The tint of an item while it lies on a cell.</summary>
    public static readonly Color ToolsOnGirdColor = new(0.8f, 0.8f, 0.8f, 0.9f);

    public static readonly float[] NumberCallSpeedValues = [7, 6, 5, 4];
    public static readonly int[] CountDownInValues = [10, 20, 30, 45];

    public static readonly ItemType[] BasicPower = [ItemType.XpTool, ItemType.CoinTool, ItemType.DiamondTool];
    public static readonly ItemType[] RarePower = [ItemType.AutoSelect1, ItemType.DoubleXp];
    public static readonly ItemType[] EpicPower = [ItemType.BingoTool, ItemType.AutoSelect2, ItemType.DoubleAllWin];
    public static readonly ItemType[] OtherPower = [ItemType.PreventBadBingo, ItemType.TipNumber];

    static ItemType[]? allPowerTypes;

    public static Dictionary<string, object?>? BingoConfigs { get; private set; }

    /// <summary>The eight powers that a round can use.</summary>
    public static ItemType[] AllPowers => allPowerTypes ??= [.. BasicPower, .. RarePower, .. EpicPower];

    /// <summary>Seconds between two balls, by the player's setting.</summary>
    public static float NumberCallSpeedValue => Choice(NumberCallSpeedValues, PlayerGOD.r.NumberCallSpeedIndex);

    /// <summary>Seconds of the count-down after the last ball, by the player's setting.</summary>
    public static int CountDownInValue => Choice(CountDownInValues, PlayerGOD.r.CountDownInIndex);

    public static void InitBingoConfig() => BingoConfigs = TableDataMannager.I.GetVertTableData(BVPCD.ExcelConfigName, "BingoConfigs");

    /// <summary>A key's JSON text, decoded. Until the table is loaded this is the type's default, not <paramref name="dv"/>.</summary>
    public static T? GetMultiple<T>(string key, T? dv = default) => BingoConfigs == null ? default : BingoConfigs.GetMultiple(key, dv);

    public static T? GetSampleConfig<T>(string key, T? dv = default) => BingoConfigs == null ? default : BingoConfigs.GetSample(key, dv);

    static T Choice<T>(T[] values, int index) => values[Math.Clamp(index, 0, values.Length - 1)];
}
