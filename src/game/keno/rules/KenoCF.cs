using ExcelReadCode;
using ExcelReader;
using Quoxvale;

namespace Keno;

/// <summary>The level being played, its paytable, the history of drawn numbers, and keno's assets.</summary>
public static class KenoCF
{
    public const string KenoAtlasPath = "Keno/Sprite/Atlas/";
    public const string KenoSoundPath = "Keno/Sound/";
    public const string ExcelConfigName = Workbooks.Keno;

    public const int NumberCount = 80;
    public const int DrawCount = 20;
    public const int MostMarks = 10;

    const int PayOutTypes = 2;

    static List<KenoPayoutConfig>?[,]? payOutMaps;

    /// <summary>Null until the lobby opens keno.</summary>
    public static KenoGameLevelConfig? KenoLevelConfig { get; set; }

    public static int KenoPlayLevel { get; set; } = 1;

    /// <summary>The saved coins per credit. A damaged value reads as 1, so that a stake is never nothing or less.</summary>
    public static int SavedBetCount => Math.Max(1, PlayerGOD.r.KenoBetCount);

    /// <summary>Whether keno can run a level's row; one that it cannot is reported.</summary>
    public static bool CheckLevel(KenoGameLevelConfig level)
    {
        var fits = level is { PayOutType: >= 1 and <= PayOutTypes, MaxPick: >= 1 and <= MostMarks, CardCount: >= 1 }
            && Enum.IsDefined((KenoSpecilType)level.SpecilType);
        if (!fits)
            Util.LogError($"Keno level {level.Level} has a PayOutType, MaxPick, CardCount or SpecilType out of range.");
        return fits;
    }

    /// <summary>Credits paid for each credit bet.</summary>
    public static int GetReward(int markCount, int hitCount) => PayOutsOf(markCount)?.Find(row => row.HitCount == hitCount)?.PayOut ?? 0;

    public static bool MarkCountHaveReward(int markCount) => PayOutsOf(markCount) is not null;

    public static List<KenoPayoutConfig> GetPayOutsByMarkCount(int markCount) => [.. PayOutsOf(markCount) ?? []];

    /// <summary>Counts a drawing. The history is kept most drawn first, and equal counts in the order they were reached.</summary>
    public static void AddKenoCallNumber(int number)
    {
        var history = PlayerGOD.w.KenoCallNumbers;
        var entry = history.Find(known => known.A == number) ?? CTuple.Create(number, 0L);
        history.Remove(entry);
        entry.B++;
        var place = history.FindIndex(other => other.B < entry.B);
        history.Insert(place < 0 ? history.Count : place, entry);
    }

    /// <summary>An amount in units of so many coins, cut to two decimals: rounding up would show credit that is not there.</summary>
    public static string InUnits(long amount, long unit)
    {
        var (whole, rest) = Math.DivRem(amount, unit);
        return whole.ToMoneyStr() + $".{Math.Abs(rest) * 100 / unit:00}".TrimEnd('0').TrimEnd('.');
    }

    public static string NumberToLetter(int number) => number is >= 1 and <= 26 ? $"{(char)('A' + number - 1)}" : "";

    /// <summary>What a card is called on its button and in the list: its letter, and past Z its number, so that no two look alike.</summary>
    public static string CardName(int number) => number > 26 ? $"{number}" : NumberToLetter(number);

    public static void PlaySound(string name) => SoundManager.I.PlaySound(KenoSoundPath + name);

    public static void PlayMusic(string name) => SoundManager.I.PlaySound(KenoSoundPath + name, isLoop: true);

    public static void StopMusic(string name) => SoundManager.I.PlaySound(KenoSoundPath + name, isLoop: true, isStop: true);

    public static Sprite? LoadKenoButtonSprite(int index) => ResourceManager.I.LoadMulitSprite(KenoAtlasPath, "ButtonSprite", $"{index}");

    /// <summary>Drops a screen in from above.</summary>
    public static void OpenUIAni(Node openUI, float time)
    {
        openUI.LocalPosition = new(0, Stage.DefaultCanvasSize.Y);
        openUI.MoveLocalYTo(0, time);
    }

    static List<KenoPayoutConfig>? PayOutsOf(int markCount)
    {
        payOutMaps ??= ReadPayOuts();
        return KenoLevelConfig is { } level && markCount is >= 0 and <= MostMarks ? payOutMaps[level.PayOutType - 1, markCount] : null;
    }

    static List<KenoPayoutConfig>?[,] ReadPayOuts()
    {
        var map = new List<KenoPayoutConfig>?[PayOutTypes, MostMarks + 1];
        foreach (var row in TableDataMannager.I.GetTableRowDatas<KenoPayoutConfig>(ExcelConfigName) ?? [])
        {
            if (row is { PayOutType: >= 1 and <= PayOutTypes, SelectCount: >= 0 and <= MostMarks })
                (map[row.PayOutType - 1, row.SelectCount] ??= []).Add(row);
            else
                Util.LogError($"Keno pay row {row.Id} has a PayOutType or SelectCount out of range.");
        }
        return map;
    }
}
