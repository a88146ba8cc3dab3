namespace Lottery;

/// <summary>The small random draws that the ticket types share.</summary>
static class Draws
{
    const float SmallestCoverShare = 0.2f;

    public static bool CoinToss() => RandomHelper.randomValue < 0.5f;

    public static List<T> Shuffled<T>(this IEnumerable<T> items) => RandomHelper.Confuse(items.ToList())!;

    /// <summary>The part of a win that goes to the special cover: none, half of the time.</summary>
    public static int CoverShare(int winTimes) => CoinToss() ? (int)MathF.Round(winTimes * RandomHelper.Random(SmallestCoverShare, 1f)) : 0;

    /// <summary>The level's icon with its share of the win; without a share, another icon with a decoy prize.</summary>
    public static LotteryNumber Cover(int winTimes)
    {
        var winIndex = LotteryDefine.Level.BounsIndex;
        return winTimes > 0 ? Bonus(winIndex, winTimes) : DecoyBonus(LotteryDefine.RandomGetNoWinBounsIndex(winIndex));
    }

    public static LotteryNumber DecoyBonus(int index) => Bonus(index, RandomHelper.Random(1, LotteryDefine.Level.MaxBetTime + 1));

    public static LotteryNumber Bonus(int index, int times) =>
        new() { NumberType = LotteryNumberType.Bouns, BounsIndex = index, Rewards = (long)times * LotteryDefine.Level.BetCount };
}
