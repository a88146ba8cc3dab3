/*
 * Holds which lottery level is being played and derives its row, sprite folder and icons from
 * that. Level prefers the stored row and otherwise looks one up by number, throwing if there is
 * none. The sprite folder uses the number alone, so the row and the number have to be set
 * together. CheckLevel should pass before a row is put in play, since the ticket code relies on
 * its ranges.
 */
using ExcelReadCode;
using ExcelReader;

namespace Lottery;

/// <summary>The lottery's asset paths, the level in play, its sounds and its bonus icons.</summary>
public static partial class LotteryDefine
{
    public const string LotteryLevelPath = "Lottery/Prefab/GameMain/";
    public const string LotterySoundPath = "Lottery/Sound/";
    public const string LotteryLevelSprite = "Lottery/Sprite/Level/";
    public const string LotteryAtlasPath = "Lottery/Sprite/Atlas/";
    public const string ExcelConfigName = Workbooks.Lottery;
    public const int MaxBounsIndex = 15;

    /// <summary>
    /// Null makes Level search the table on every read.
    /// </summary>
    public static LotteryGameLevelConfig? LotteryLevelConfig;
    public static int LotteryPlayLevel = 1;

    /// <summary>The row of the level in play.</summary>
    public static LotteryGameLevelConfig Level =>
        LotteryLevelConfig ?? FindLevel(LotteryPlayLevel) ?? throw new InvalidOperationException($"No lottery level {LotteryPlayLevel}.");

    public static string LevelSpriteFolder => $"{LotteryLevelSprite}{LotteryPlayLevel}/";

    /// <summary>
    /// Gives null both when the table is missing and when no row has this level.
    /// </summary>
    public static LotteryGameLevelConfig? FindLevel(int level) =>
        TableDataMannager.I.GetTableRowDatas<LotteryGameLevelConfig>(ExcelConfigName)?.Find(row => row.Level == level);

    /// <summary>Whether tickets can be laid out from the row; if not, the log says why.</summary>
    public static bool CheckLevel(LotteryGameLevelConfig row)
    {
        // The play type is used as an index from 1 to 4 in the bag tables. A MaxBetTime of at
        // least 2 keeps the decoy draw Random(1, MaxBetTime) from starting and ending at 1. The
        // icon range leaves 14 losing icons beside the winning one.
        if (row is { PlayType: >= 1 and <= 4, BetCount: > 0, MaxBetTime: >= 2, BounsIndex: >= 1 and <= MaxBounsIndex })
            return true;
        Util.LogError($"Lottery level {row.Level} needs PlayType 1-4, BetCount > 0, MaxBetTime > 1 and BounsIndex 1-{MaxBounsIndex}.");
        return false;
    }

    public static void PlaySound(string name) => SoundManager.I.PlaySound(LotterySoundPath + name);

    public static void PlayMusic(string name) => SoundManager.I.PlaySound(LotterySoundPath + name, isLoop: true);

    /// <summary>
    /// Goes through PlaySound with the same path and loop flag as PlayMusic, so the name must be
    /// the one that was started.
    /// </summary>
    public static void StopMusic(string name) => SoundManager.I.PlaySound(LotterySoundPath + name, isLoop: true, isStop: true);

    public static int RandomGetNoWinBounsIndex(int winIndex) => RandomHelper.RandomGet(LosingBounsIndexes(winIndex));

    /// <summary>The winning icon <paramref name="winCount"/> times, then distinct losing ones.</summary>
    public static List<int> RandomGetHaveWinBounsIndex(int winIndex, int winCount, int allCount) =>
        [.. Enumerable.Repeat(winIndex, winCount), .. LosingBounsIndexes(winIndex).Shuffled().Take(allCount - winCount)];

    /// <summary>
    /// With winning icon 3 this gives 1, 2 and 4 to 15. As only 14 icons lose, a request for more
    /// distinct ones comes back short.
    /// </summary>
    static List<int> LosingBounsIndexes(int winIndex) => [.. Enumerable.Range(1, MaxBounsIndex).Where(index => index != winIndex)];
}
