using System.Collections;
using System.Globalization;

namespace LegacyVideoPoker;

/// <summary>Flags, counters and dates in the preferences. Dates are invariant text, so a change of culture leaves them readable.</summary>
public static class Prefs
{
    public const int SpeedSteps = 3;
    public const int DefaultSpeed = 2;

    const string DateFormat = "G";

    /// <summary>1 to 3; anything else stored reads as the middle step.</summary>
    public static int Speed => Preferences.GetInt(PlayerPrefKeys.GameSpeed) is >= 1 and <= SpeedSteps and var speed ? speed : DefaultSpeed;

    public static bool IsOn(string key) => Preferences.GetInt(key) == 1;

    public static void Switch(string key, bool on) => Preferences.SetInt(key, on ? 1 : 0);

    /// <summary>Sets a flag, and returns whether it was still clear.</summary>
    public static bool FirstTime(string key)
    {
        if (Preferences.GetInt(key) != 0)
            return false;
        Switch(key, true);
        return true;
    }

    public static int Increment(string key)
    {
        var count = Preferences.GetInt(key) + 1;
        Preferences.SetInt(key, count);
        return count;
    }

    public static DateTime? GetDate(string key) => ParseDate(Preferences.GetString(key));

    public static void SetDate(string key, DateTime date) =>
        Preferences.SetString(key, date.ToString(DateFormat, CultureInfo.InvariantCulture));

    /// <summary>Null for any text that is not a date.</summary>
    public static DateTime? ParseDate(string? text) =>
        DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;
}

/// <summary>The win ticker changes the balance twenty times a second, so the preferences reach the disk on a timer, and at quit.</summary>
public sealed class PreferenceSaver : RunSingleton<PreferenceSaver>
{
    static readonly Wait Interval = Wait.RealSeconds(2);

    protected override void Start()
    {
        if (Claim())
            StartRoutine(SaveRegularly());
    }

    static IEnumerator SaveRegularly()
    {
        while (true)
        {
            yield return Interval;
            Preferences.Save();
        }
    }
}
