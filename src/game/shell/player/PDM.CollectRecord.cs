namespace Quoxvale;

// The streak of days on which a daily reward was collected.
public static partial class PDM
{
    const int LongestStreak = 30;
    static readonly TimeSpan LongestGap = TimeSpan.FromDays(2);

    public static List<DateTime> GetCollectRecord() => StoredJson.Read<List<DateTime>>(SampleDataKey.DailyBounsRecord) ?? [];

    /// <summary>Stores the given streak, or with none the current one and the present moment.</summary>
    public static void SaveCollectRecord(List<DateTime>? record = null) =>
        StoredJson.Write(SampleDataKey.DailyBounsRecord, record ?? [.. GetCollectRecord(), Clock.Now]);

    public static bool TodayHaveRewward()
    {
        CheckRecord();
        return !EndsToday(GetCollectRecord());
    }

    /// <summary>Ends a streak that is complete or broken.</summary>
    public static void CheckRecord()
    {
        var record = GetCollectRecord();
        if (record.Count == 0 || EndsToday(record))
            return;
        var gaps = record.Zip([.. record.Skip(1), Clock.Now], (earlier, later) => later - earlier);
        if (record.Count == LongestStreak || gaps.Any(gap => gap > LongestGap || gap < TimeSpan.Zero))
            SaveCollectRecord([]);
    }

    static bool EndsToday(List<DateTime> record) => record.Count > 0 && TimeHelper.IsSameDay(record[^1], Clock.Now);
}
