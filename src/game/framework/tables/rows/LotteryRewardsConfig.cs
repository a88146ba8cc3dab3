namespace ExcelReadCode;

/// <summary>A win multiple and its rate in one scratch-card payout table.</summary>
[Sheet(Workbooks.Lottery, nameof(id))]
public sealed class LotteryRewardsConfig
{
    public int id;
    public int RewardTimes;
    public float Rate;
    public int PayOutType;
}
