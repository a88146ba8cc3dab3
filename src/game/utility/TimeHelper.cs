using System.Globalization;

namespace ClientServerLib;

/// <summary>Clock and calendar helpers. The constants are in milliseconds.</summary>
public static class TimeHelper
{
    public const long PerMillisecond = 1;
    public const long PerSecond = 1000 * PerMillisecond;
    public const long PerMinute = 60 * PerSecond;
    public const long PerHour = 60 * PerMinute;
    public const long PerDay = 24 * PerHour;

    static readonly long epoch = DateTime.UnixEpoch.Ticks;

    /// <summary>Milliseconds since 1970.</summary>
    public static long NowMillisecond() => (Clock.UtcNow.Ticks - epoch) / TimeSpan.TicksPerMillisecond;

    /// <summary>Seconds since 1970.</summary>
    public static long NowSeconds() => (Clock.UtcNow.Ticks - epoch) / TimeSpan.TicksPerSecond;

    public static DateTime MSToDateTime(long ms) => new(ms * TimeSpan.TicksPerMillisecond + epoch, DateTimeKind.Utc);

    /// <summary>Whether both fall on one local date. A time that is not marked local counts as UTC.</summary>
    public static bool IsSameDay(DateTime time1, DateTime time2) => LocalDate(time1) == LocalDate(time2);

    /// <summary>Whole days from the first date to the second, whatever the times of day.</summary>
    public static int GetIntervalDay(DateTime time1, DateTime time2) => (time2.Date - time1.Date).Days;

    /// <summary>Reads our own invariant form first, then the device's; the minimum date when it is neither.</summary>
    public static DateTime ParseDateTime(string? timeFormat) =>
        DateTime.TryParse(timeFormat, CultureInfo.InvariantCulture, out var time) || DateTime.TryParse(timeFormat, out time)
            ? time
            : DateTime.MinValue;

    public static DateTime GetDayEndTime(DateTime now) => new DateTime(now.Year, now.Month, now.Day).AddDays(1);

    /// <summary>Sunday at midnight; the fraction of a second is kept.</summary>
    public static DateTime GetWeekStartTime(DateTime now) => now - new TimeSpan((int)now.DayOfWeek, now.Hour, now.Minute, now.Second);

    public static DateTime GetWeekEndTime(DateTime now) => GetWeekStartTime(now).AddDays(7);

    public static DateTime GetMonthEndTime(DateTime now) => new DateTime(now.Year, now.Month, 1).AddMonths(1);

    static DateTime LocalDate(DateTime time) =>
        (time.Kind == DateTimeKind.Local ? time : TimeZoneInfo.ConvertTimeFromUtc(time, Clock.Wall.LocalTimeZone)).Date;
}
