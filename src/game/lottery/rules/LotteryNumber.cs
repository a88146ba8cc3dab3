namespace Lottery;

public enum LotteryNumberType { Normal, Double, Bouns }

/// <summary>One printed item of a ticket: a number, a multiplier or a bonus icon, with its prize.</summary>
public sealed class LotteryNumber(int number = 0)
{
    public int Number = number;
    public LotteryNumberType NumberType;
    public int DoubleTime;

    /// <summary>The prize in coins; on a multiplier, the price that it multiplies.</summary>
    public long Rewards;

    public int BounsIndex;

    public static LotteryNumber Double(int doubleTimes) => new() { NumberType = LotteryNumberType.Double, DoubleTime = doubleTimes };

    public override string ToString() => $"{Number}";
}
