using Quoxvale;

namespace Lottery;

/// <summary>What the lottery's odds remember of the player between runs. Saved by field name.</summary>
public class LotteryRRC : PlayerDataBase<LotteryRRC>, IPlayerDataBase
{
    public int IntoGameTimes;
    public long ChargeCount = -1;
    public int ChargeNeedTime = 1;

    /// <summary>The newcomer's protection has not ended yet.</summary>
    public bool IsProtectGreenHand = true;

    /// <summary>The game has not been restarted since the protection ended.</summary>
    public bool IsPassGreenHandNoQuit = true;

    public void init()
    {
        var record = Init(SampleDataKey.LotteryRewardRateCtrl) ?? this;
        Set(record);
        record.IntoGameTimes++;
        if (!record.IsProtectGreenHand)
            record.IsPassGreenHandNoQuit = false;
        record.ChargeCount = -1;
        save(immediately: false);
    }

    public void save(bool immediately) => Save(SampleDataKey.LotteryRewardRateCtrl, immediately);
}
