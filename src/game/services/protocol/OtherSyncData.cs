namespace ClientServerCodes;

/// <summary>The rest of the game record, as it travels inside <see cref="SyncData"/>.</summary>
public sealed class OtherSyncData
{
    /// <summary>The game record holds its powers as a list and this one as text, so they cannot be copied by name.</summary>
    public static readonly IReadOnlyList<string> Excludes = [nameof(PowerData)];

    public int NowXpCount;
    public int LevelUpPalyTimes;
    public int NowVipPoint;
    public int GameRateSate;
    public DateTime LGSBT;
    public int HouriBounsCount;
    public bool IsBuyRemoveAd;
    public long Version;
    public DateTime InstallTime;
    public long ServerPuzzleVersion;
    public bool IsInit;
    public List<int>? UnLockCardCounts;
    public int UnlockLevel = 1;
    public int UnlockBigLevel = 1;
    public DateTime LGVBT;
    public string TaskInfo = "";
    public string? DailyBounsRecord;
    public string? PowerData;

    public static OtherSyncData GetFrom(object? source)
    {
        var data = new OtherSyncData();
        Copy(source, data);
        return data;
    }

    public void SetObj(object? target) => Copy(this, target);

    static void Copy(object? source, object? target) => ObjectHelper.LCBFN(source, target, (_, member) => Excludes.Contains(member.Name));
}
