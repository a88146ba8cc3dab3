namespace Quoxvale;

/// <summary>The game server's clock, set by every frame that arrives.</summary>
public sealed class ServerTime : SingleSysObj<ServerTime>
{
    static long milliseconds;

    Timer? ticker;

    /// <summary>Milliseconds since 1970 UTC; 0 until the first frame. Safe on any thread.</summary>
    public static long LongTime
    {
        get => Interlocked.Read(ref milliseconds);
        set => Interlocked.Exchange(ref milliseconds, value);
    }

    public DateTime UtcNow => TimeHelper.MSToDateTime(LongTime);

    /// <summary>Lets the clock run on between frames, in steps of so many milliseconds.</summary>
    public void OutInit(int threadFrame)
    {
        ticker?.Dispose();
        ticker = new Timer(_ => Interlocked.Add(ref milliseconds, threadFrame), null, 0, threadFrame);
    }

    public void UpdateSeverTime(long time) => LongTime = time;

    /// <summary>A date that is not marked as UTC counts as local time.</summary>
    public void UpdateSeverTime(DateTime time) => LongTime = new DateTimeOffset(time.ToUniversalTime()).ToUnixTimeMilliseconds();
}
