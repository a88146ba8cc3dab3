namespace LegacyVideoPoker;

/// <summary>The free coins that are ready every four hours.</summary>
public sealed class CoinGift
{
    public const int secondsToWait = 4 * 60 * 60;
    public const int coinsPerGift = 500;

    static readonly CoinGift Shared = new();

    public static CoinGift GetInstance() => Shared;

    /// <summary>0 when the gift is ready.</summary>
    public int GetRemainingSeconds() => Countdown.RemainingSeconds(PlayerPrefKeys.GiftCountdownStartTime, secondsToWait);

    /// <summary>What a collect button reads; <paramref name="gap"/> follows its first word.</summary>
    public string ButtonText(string gap) => GetRemainingSeconds() is > 0 and var seconds
        ? "NEXT BONUS:\n" + Formats.formatTime(seconds)
        : $"COLLECT{gap}{coinsPerGift} COINS";

    public void ReceiveGift()
    {
        ScheduleGift(Reminders.GiftText);
        Prefs.Switch(PlayerPrefKeys.HasToTrackNotificationEvent, true);
    }

    public void ScheduleGift(string text)
    {
        if (Prefs.IsOn(PlayerPrefKeys.ShowNotifications))
            Reminders.ScheduleGift(text, secondsToWait);
        FixTimeIssue();
    }

    /// <summary>Starts the countdown in full.</summary>
    public void FixTimeIssue() => Countdown.Restart(PlayerPrefKeys.GiftCountdownStartTime);
}
