namespace Quoxvale;

/// <summary>The player's settings and statistics, which stay on this device. Saved by field name.</summary>
public class PlayerGOD : PlayerDataBase<PlayerGOD>, IPlayerDataBase
{
    public bool CanNotifications = true;
    public int LastIntoLevel = 1;
    public int LevelMapLastPage;
    [SavedRange(1)] public int LastBetCount = -1;
    public int LastPlayCardCount = 2;

    /// <summary>How many runs have reached the lobby.</summary>
    public int IntoGameTime;

    public int PlayBingoTimes;
    public bool IsAutoSelect;
    public DateTime LastWatchVdioTime = Clock.Now;
    public int WatchVideoTimes;
    public bool IsShowAutoSelect = true;
    public bool VoiceIsMale;
    public int NumberCallSpeedIndex = 2;
    public int CountDownInIndex = 2;
    public DateTime ShareDailyTime = DateTime.MinValue;
    public DateTime ShareWeeklyTime = DateTime.MinValue;
    public long LocalPuzzleVersion;

    /// <summary>Bingos that the ranking server has not accepted yet.</summary>
    public int RankPointCache;

    // Video poker
    public bool IsLeftHand;
    public int PokerBackIndex = 1;
    public int FlipSpeedIndex = 1;
    public int LastBetPerHand = 1;
    public int LastSelectHandCount = 5;
    public long DealTimes;
    public int VPLastBetCount = 1;

    // Keno
    public int KenoBetCount = 1;
    public List<CTuple<int, long>> KenoCallNumbers = [];

    // Hold'em
    public long TexasTotalFinishLevel;
    public long TexasTotalRounder;
    public long TexasTotalWin;
    public long TexasTotalMatchWin;
    public long TexasTotalMacth;
    public int[]? TexasBestHand;
    public long TexasMaxWin;
    public bool Vibrate;
    public bool AutoReBuy;

    public void init() => Set(Init(SampleDataKey.playerGameOtherDataKey));

    public void save(bool immediately) => Save(SampleDataKey.playerGameOtherDataKey, immediately);
}
