namespace LegacyVideoPoker;

/// <summary>A countdown whose start is stored as a date, so that it runs on while the app is closed.</summary>
static class Countdown
{
    static DateTime Now => PlayFabHandler.instance?.GetRealTime() ?? Clock.Now;

    public static void Restart(string key) => Prefs.SetDate(key, Now);

    /// <summary>0 when it has run out or never began. A clock set back before the start begins it again.</summary>
    public static int RemainingSeconds(string key, int duration)
    {
        if (Prefs.GetDate(key) is not { } start)
            return 0;
        var elapsed = Math.Floor((Now - start).TotalSeconds);
        if (elapsed >= 0)
            return (int)Math.Max(0, duration - elapsed);
        Restart(key);
        return duration;
    }
}
