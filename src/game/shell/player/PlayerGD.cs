using Bingo.Common;
using Bingo.Core;

namespace Quoxvale;

/// <summary>What the player owns and has achieved. Saved by field name; wealth changes only through <see cref="PDM"/>.</summary>
public partial class PlayerGD : PlayerDataBase<PlayerGD>, IPlayerDataBase
{
    const int StartingPowersOfEachType = 2;
    const int HighestVipLevel = 8;

    [SavedRange(0, SavedRangeAttribute.MostMoney)] public long CoinCount = 3000;
    [SavedRange(0, SavedRangeAttribute.MostMoney)] public long DiamonCount = 30;
    [SavedRange(1)] public int PlayerLevel = 1;
    [SavedRange(0)] public int NowXpCount;

    /// <summary>Bingo rounds played in the current level.</summary>
    public int LevelUpPalyTimes;

    [SavedRange(0, HighestVipLevel)] public int VipLevel;
    [SavedRange(0)] public int NowVipPoint;

    /// <summary>0 until the rate prompt is answered.</summary>
    public int GameRateSate;

    /// <summary>When the free bonus was last collected.</summary>
    public DateTime LGSBT = Clock.Now;

    /// <summary>Gems paid by the free bonus.</summary>
    [SavedRange(0)] public int HouriBounsCount = 6;

    public bool IsBuyRemoveAd;

    /// <summary>Counts save requests, so that the newer of two copies can be told.</summary>
    public long Version;

    public DateTime InstallTime = Clock.Now;
    public long TotalBingoCount;
    public long TotalCardPlay;
    public long ServerPuzzleVersion;

    /// <summary>The first-run gifts have been given.</summary>
    public bool IsInit;

    public int UnlockLevel = 1;
    public int UnlockBigLevel = 1;

    /// <summary>When the VIP daily bonus was last offered.</summary>
    public DateTime LGVBT = DateTime.MinValue;

    /// <summary>The quest states as JSON.</summary>
    public string TaskInfo = "";

    public List<int> UnLockCardCounts = [1, 2];
    public List<ToolsItem>? PowerData;

    public static TimeSpan InstallTimeSpan => Clock.Now - r.InstallTime;

    public void init()
    {
        Set(Init(SampleDataKey.playerGameDatakey));
        r.SetDefault();
    }

    public void save(bool immediately)
    {
        Version++;
        Save(SampleDataKey.playerGameDatakey, immediately);
    }

    public void SetDefault()
    {
        if (IsInit)
            return;
        IsInit = true;
        PowerData = [.. BingoPCD.AllPowers.Select(type => new ToolsItem(type, StartingPowersOfEachType))];
        save(false);
    }

    public int GetPowerCount() => PowerData?.Sum(power => power.Count) ?? 0;
}
