using System.Globalization;
using Newtonsoft.Json;

namespace Quoxvale;

/// <summary>The project's common functions: small helpers that screens and services share.</summary>
public static partial class PCF
{
    const int NoStepId = -1;

    /// <summary>Holds every named step queue. A step lets the next one run by calling <see cref="ExeTask"/> itself.</summary>
    static readonly TaskQuence taskQueues = new();

    public static void AddTask<T>(T key, Action action, int actionId = NoStepId) where T : notnull =>
        taskQueues.AddTask(key, action, actionId);

    public static void InsertTask<T>(T key, Action action, int actionId = NoStepId) where T : notnull =>
        taskQueues.InsertTask(key, action, actionId);

    public static void ExeTask<T>(T key, int actionId = NoStepId) where T : notnull => taskQueues.ExeTask(key, actionId);

    public static void ClearnTask<T>(T key) where T : notnull => taskQueues.ClearnTask(key);

    public static void RemoveTask<T>(T key, int actionId) where T : notnull => taskQueues.RemoveTask(key, actionId);

    public static bool TaskIsFinish<T>(T key) where T : notnull => taskQueues.TaskIsFinish(key);

    public static T[] A<T>(params T[] par) => par;

    public static T[][] A<T>(params T[][] par) => par;

    /// <summary>From <paramref name="min"/>, one more for each draw in a row that succeeds at <paramref name="rate"/>.</summary>
    public static int RandomGetCount(int maxCount, float rate, int min = 0)
    {
        var count = Math.Min(min, maxCount);
        while (count < maxCount && RandomHelper.randomValue <= rate)
            count++;
        return count;
    }

    /// <summary>How many steps succeed in a row, each at its own rate; 0 unless there is one rate for each step.</summary>
    public static int RandomGetCount(int maxCount, float[]? rates) =>
        rates?.Length == maxCount ? rates.TakeWhile(rate => RandomHelper.randomValue <= rate).Count() : 0;

    public static T PraseEnum<T>(string? src) where T : struct, Enum => Enum.TryParse(src, out T value) ? value : default;

    public static TimeSpan StringToTimeSpan(string? time) =>
        TimeSpan.TryParse(time, CultureInfo.InvariantCulture, out var span) ? span : TimeSpan.Zero;

    /// <summary>What is left of <paramref name="total"/> since <paramref name="start"/>, in a time-span format.</summary>
    public static string GetSusPlusTime(TimeSpan total, DateTime start, DateTime now, string format) =>
        (total - (now - start)).ToString(format, CultureInfo.InvariantCulture);

    public static bool IsLaterBuildTime(int day) => (Clock.Now - AppConst.BuildTime).TotalDays > day;

    /// <summary>Whether a server's reply is an envelope that reports success.</summary>
    public static bool CheckNetMsgIsOk(string? json) => DecodeReply<MessageItem>(json) is { SC: 1 };

    /// <summary>Decodes a server's reply; null when it is empty or malformed.</summary>
    public static T? DecodeReply<T>(string? json) where T : class
    {
        try
        {
            return JsonHelper.DecodeJosn<T>(json ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
