using Bingo.Common;
using Bingo.Core;
using ExcelReadCode;
using ExcelReader;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The bingo game's constants and functions: bets, themes, levels and granting items.</summary>
public static partial class BVPCD
{
    /// <summary>Select types of the daubs that the special themes make.</summary>
    public const int Nst_TheFirefly = 10, Nst_Pyramid = 11, Nst_PyramidPlayer = 12;

    public const string ClassicBingo = "ClassicBingo";
    public const string YSPark = "YSPark";

    // Property-bag keys of the special themes.
    public const string NodeSpecilType = "NodeSpecilType";
    public const string PanelCollectData = "PanelCollectData";
    public const string NodeSpecilData = "NodeSpecilData";
    public const string NodeSpecilBoolData = "NodeSpecilBoolData";
    public const string SelectResultChilds = "SelectResultChilds";

    public const string ExcelConfigName = "BingoConfigs";

    /// <summary>The rows of one sheet of the bingo workbook.</summary>
    public static List<T> Rows<T>() where T : class, new() => TableDataMannager.I.GetTableRowDatas<T>(ExcelConfigName) ?? [];

    /// <summary>The bet's place on the ladder: the lowest earns no box, and a bet that is not on it gives -1.</summary>
    public static int GetBoxLevel(int perCardBetCount) => Array.IndexOf(BingoEngine.PerCardBetValues, perCardBetCount);

    /// <summary>The puzzle pieces that a bet lays on the cards.</summary>
    public static int GetPuzzleCount(int perCardBetCount) => GetBoxLevel(perCardBetCount);

    /// <summary>The pieces of one level of a theme's puzzle.</summary>
    public static int GetPuzzleCount(this GameLevelConfig? levelConfig, int puzzleLevel) => puzzleLevel switch
    {
        1 => levelConfig?.Puzzle1Count,
        2 => levelConfig?.Puzzle2Count,
        3 => levelConfig?.Puzzle3Count,
        _ => null,
    } ?? 0;

    public static bool IsClassic(this GameLevelConfig? levelConfig) => levelConfig?.LevelType == ClassicBingo;

    public static GameLevelConfig? GetBigLevelConfig(int bigLevel) => Rows<GameLevelConfig>().Find(row => row.Level == bigLevel);

    public static SmallLevelConfig? GetBigFirstSmallLevelConfig(int bigLevel) =>
        Rows<SmallLevelConfig>().Find(row => row.BigLevel == bigLevel);

    public static int GetCanUnlockBigLevel(int playerLevel)
    {
        var rows = Rows<SmallLevelConfig>();
        return (rows.FindLast(row => row.Level <= playerLevel) ?? rows[0]).BigLevel;
    }

    public static int GetSmallMaxLevel() => Rows<SmallLevelConfig>()[^1].Level;

    public static int GetVipDailyBouns() => PDM.GetVipConfig(PlayerGD.r.VipLevel)?.DailyBounsMore ?? 0;

    public static PlayerLevelConfig? GetPlayerLevelConfig(int level) =>
        TableDataMannager.I.GetTableRowDatas<PlayerLevelConfig>()?.Find(row => row.LevelMin <= level && level <= row.LevelMax);

    public static int LevelUpNeedXp(int nowLevel) => NextLevel(nowLevel).NeedXp;

    public static float NowLevelUpProgress() =>
        GetLevelUpProgress(PlayerGD.r.PlayerLevel, PlayerGD.r.NowXpCount, PlayerGD.r.LevelUpPalyTimes);

    /// <summary>Half of the way to the next level is rounds played, the other half XP.</summary>
    public static float GetLevelUpProgress(int nowLevel, int xpCount, int playTimes)
    {
        var next = NextLevel(nowLevel);
        return (Share(playTimes, next.NeedRounder) + Share(xpCount, next.NeedXp)) / 2;

        static float Share(int have, int need) => need > 0 ? Math.Clamp((float)have / need, 0, 1) : 1;
    }

    public static string GetLevelProgressString() => $"{PlayerGD.r.NowXpCount}/{LevelUpNeedXp(PlayerGD.r.PlayerLevel)}";

    /// <summary>True when the player gained a level, which takes enough rounds as well as enough XP.</summary>
    public static bool AddXp(int count, bool isBroadcaset = true)
    {
        float before = NowLevelUpProgress();
        bool levelUp = PDM.AddLevelXp(LevelUpNeedXp, count, HasPlayedEnough, isBroadcaset);
        if (levelUp)
            PlayerGD.w.LevelUpPalyTimes = 0;
        if (isBroadcaset)
            MessageManger.SendMessage(ProjectMessage.PlayerXpCountChange, CTuple.Create(before, NowLevelUpProgress()));
        return levelUp;

        static bool HasPlayedEnough(int level) => PlayerGD.r.LevelUpPalyTimes >= NextLevel(level).NeedRounder;
    }

    /// <summary>Grants gems, coins or powers; powers always silently. Other kinds, XP among them, are ignored.</summary>
    public static void ChangeItemData(ItemType type, int count, float dealyBroadcaset = -1, bool isBroadcaset = true)
    {
        if (type == ItemType.Diamond)
            PDM.ChangeDiamon(count, dealyBroadcaset, isBroadcaset);
        else if (type == ItemType.Coin)
            PDM.ChangeCoin(count, dealyBroadcaset, isBroadcaset);
        else if (BingoPCF.IsPower(type))
            ChangePowers(BingoPCF.IsGatherPower(type) ? BingoPCF.CreateGatherItems(type, count) : [new(type, count)]);
    }

    static void ChangePowers(List<ToolsItem> powers)
    {
        foreach (var power in powers)
        {
            if (!PDM.ChangePower(power, isBroadcaset: false))
                return;
        }
    }

    static PlayerLevelConfig NextLevel(int level) =>
        GetPlayerLevelConfig(level + 1) ?? throw new InvalidDataException($"PlayerLevelConfig has no row for level {level + 1}.");
}
