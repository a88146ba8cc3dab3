/*
 * Draws a ticket's win multiple from two stages of bags kept for each level: the first gives a win
 * type, and the second gives a multiple from that type's own bag. Static caches hold the bags,
 * saved JSON backs them, and a bag is made anew when it is missing or empty. GetWinTimes_1 is the
 * entry, and it schedules the save after each draw from the bags.
 */
using ExcelReadCode;
using Quoxvale;

namespace Lottery;

// The other way to draw, which the game does not use: from saved bags that hold a fixed total of wins.
public static partial class LotteryDefine
{
    const float WindfallChance = 0.0001f;
    const int SmallestWindfall = 20;
    const int LargestWindfall = 99;
    const int TimesBagSize = 100;
    const int LargestBagWin = 30;
    const int BagSaveFrames = 30;

    /// <summary>
    /// Of 300 entries, 30 are type 0, 60 type 1 and 210 type 2: shares of 10%, 20% and 70%.
    /// </summary>
    static readonly int[] winTypeCounts = [30, 60, 210];

    // Both by win type, then by play type.
    static readonly int[][] rewardCountConfig = [[160, 160, 140, 160], [100, 100, 80, 100], [60, 60, 50, 60]];
    static readonly float[][] rewardHitRateConfig = [[0.6f, 0.6f, 0.4f, 0.6f], [0.4f, 0.4f, 0.3f, 0.4f], [0.3f, 0.3f, 0.2f, 0.3f]];

    static readonly Dictionary<int, List<byte>> winTypesDataCache = [];
    static readonly Dictionary<int, List<int>[]> winTimesDataCache = [];

    public static int GetWinTimes_1(LotteryGameLevelConfig config)
    {
        // One draw in 10,000 on average skips the bags, so it uses up nothing and needs no save.
        if (RandomHelper.randomValue < WindfallChance)
            return RandomHelper.Random(SmallestWindfall, LargestWindfall + 1);
        var winType = GetWinTypesData(config).PopTail();
        var times = GetWinTimesData(config, winType).PopTail();
        // The save reads the caches when it runs, not now, so it also holds draws made in the
        // meantime. Both caches are filled by this point, as the save's lookups require.
        SchudleManger.I.NextFrame(BagSaveFrames, () => SaveLotteryRewardRateData(config.Level));
        return times;
    }

    static List<byte> GetWinTypesData(LotteryGameLevelConfig config)
    {
        var bag = winTypesDataCache.GetValueOrDefault(config.Level)
            ?? StoredJson.Read<List<byte>>(BagKey(SampleDataKey.LotteryWinTypes, config.Level));
        // The list goes into the cache before it is returned, so the caller's pop shrinks the
        // cached bag too.
        return winTypesDataCache[config.Level] = bag is { Count: > 0 } ? bag : CreateWinTypes();
    }

    static List<int> GetWinTimesData(LotteryGameLevelConfig config, int winType)
    {
        var bags = winTimesDataCache.GetValueOrDefault(config.Level)
            ?? StoredJson.Read<List<int>[]>(BagKey(SampleDataKey.LotteryWinTimes, config.Level))
            ?? [[], [], []];
        winTimesDataCache[config.Level] = bags;
        // Refills just the bag that ran out; the other types keep their remaining multiples.
        if (bags[winType].IsEmpty())
            bags[winType] = CreateWinTimes(winType, config.PlayType);
        return bags[winType];
    }

    static List<byte> CreateWinTypes() => [.. winTypeCounts.SelectMany((count, type) => Enumerable.Repeat((byte)type, count))];

    static List<int> CreateWinTimes(int winType, int playType)
    {
        // Win type 0 and play type 1 give 100 * 0.6 = 60 winners that share a total of 160, and 40
        // zeros fill the bag to 100. Play types count from 1, hence the minus 1. Rounding guards
        // the cast against a float product just below a whole number.
        var winners = (int)MathF.Round(TimesBagSize * rewardHitRateConfig[winType][playType - 1]);
        var wins = RandomHelper.Alloc(rewardCountConfig[winType][playType - 1], winners, LargestBagWin)!;
        return wins.Concat(new int[TimesBagSize - winners]).Shuffled();
    }

    static void SaveLotteryRewardRateData(int level)
    {
        StoredJson.Write(BagKey(SampleDataKey.LotteryWinTypes, level), winTypesDataCache[level]);
        StoredJson.Write(BagKey(SampleDataKey.LotteryWinTimes, level), winTimesDataCache[level]);
    }

    static string BagKey(string key, int level) => $"{key}_{level}";
}
