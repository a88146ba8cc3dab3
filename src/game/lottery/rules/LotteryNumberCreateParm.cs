using Quoxvale;

namespace Lottery;

/// <summary>What a match-number ticket is laid out from. The winning numbers and the multiple change with each ticket.</summary>
public sealed class LotteryNumberCreateParm
{
    const float ExtraDoubleChance = 0.2f;

    public int[] WinNumbers = [];
    public int NumberMin;
    public int NumberMax;
    public int WinTimes;
    public int[] DoubleTimes = [];
    public int NumberCount;

    /// <summary>Draws how many multipliers to try to fit in.</summary>
    public int GetDoubleCount() => PCF.RandomGetCount(DoubleTimes.Length, ExtraDoubleChance);
}
