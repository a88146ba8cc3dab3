/*
 * Schedules and cancels the notifications, and works out which of them may have brought the player
 * back. The gift has one notification of its own, while the Returns table holds the texts, delays
 * and analytics tokens of the comeback series. StartScreen passes the seconds since the last start
 * to ReportReturn, which picks at most one event to track.
 */
using LegacyServices;
using LegacyServices.Analytics;

namespace LegacyVideoPoker;

/// <summary>The local notifications that call the player back, and the report of such a return.</summary>
public static class Reminders
{
    public const string AppName = "Pembrisk";
    public const string GiftText = "Claim your FREE coin bonus!";

    /// <summary>
    /// Must stay different from the ids in Returns, or cancelling the one would cancel the other.
    /// </summary>
    const int GiftId = 0;
    const int Day = 24 * 60 * 60;

    /// <summary>
    /// Keep the delays ascending: ReportReturn takes the last match as the longest delay reached.
    /// The tokens are functions, so they are read when an event is reported and not when this table
    /// is built.
    /// </summary>
    static readonly Reminder[] Returns =
    [
        new(1, Day, "Come back and play video poker!", "NOTIFICATION_24_HOURS", () => AnalyticsHandlerAdjust.NOTIFICATION_24_HOURS),
        new(2, 2 * Day, "Don’t miss out on your free coin bonus!",
            "NOTIFICATION_48_HOURS", () => AnalyticsHandlerAdjust.NOTIFICATION_48_HOURS),
        new(3, 3 * Day, "40 video poker machines are waiting!",
            "NOTIFICATION_72_HOURS", () => AnalyticsHandlerAdjust.NOTIFICATION_72_HOURS),
        new(4, 7 * Day, "Your FREE GIFT is ready! Get it before it expires!",
            "NOTIFICATION_1_WEEK", () => AnalyticsHandlerAdjust.NOTIFICATION_1_WEEK),
        new(5, 14 * Day, "Jacks or Better, Bonus Poker, and other favorites. Come join!",
            "NOTIFICATION_2_WEEKS", () => AnalyticsHandlerAdjust.NOTIFICATION_2_WEEKS),
        new(6, 21 * Day, "Haven't seen you in a while at Pembrisk. Get back in the game!",
            "NOTIFICATION_3_WEEKS", () => AnalyticsHandlerAdjust.NOTIFICATION_3_WEEKS),
        new(7, 28 * Day, "Last chance: come back now and redeem your free bonus!",
            "NOTIFICATION_4_WEEKS", () => AnalyticsHandlerAdjust.NOTIFICATION_4_WEEKS),
    ];

    public static void ScheduleGift(string text, int delay) => ServiceHub.notifications.ScheduleNotification(AppName, text, GiftId, delay);

    public static void CancelGift() => ServiceHub.notifications.CancelNotification(GiftId);

    public static void ScheduleReturns()
    {
        foreach (var reminder in Returns)
            ServiceHub.notifications.ScheduleNotification(AppName, reminder.Text, reminder.Id, reminder.Delay);
    }

    public static void CancelReturns()
    {
        foreach (var reminder in Returns)
            ServiceHub.notifications.CancelNotification(reminder.Id);
    }

    /// <summary>Reports the last notification that can have brought the player back, if any.</summary>
    public static void ReportReturn(long secondsAway)
    {
        // After 277,200 seconds (3 days and 5 hours) the delays of ids 1 to 3 have passed and id 3
        // is reported. Under a day none matches, and the gift is reported if its countdown has run
        // out and ReceiveGift set the flag.
        if (Returns.LastOrDefault(reminder => secondsAway >= reminder.Delay) is { } last)
            Report(last.EventName, last.Token());
        else if (Prefs.IsOn(PlayerPrefKeys.HasToTrackNotificationEvent) && CoinGift.GetInstance().GetRemainingSeconds() == 0)
            Report("NOTIFICATION_COLLECT_BONUS", AnalyticsHandlerAdjust.NOTIFICATION_COLLECT_BONUS);
    }

    static void Report(string eventName, string token)
    {
        // Cleared for a comeback event as well, so the gift event cannot follow until another gift
        // is received.
        Prefs.Switch(PlayerPrefKeys.HasToTrackNotificationEvent, false);
        ServiceHub.analytics.TrackEvent(token);
        Log.Info("Tracking Event: " + eventName);
    }

    sealed record Reminder(int Id, int Delay, string Text, string EventName, Func<string> Token);
}
