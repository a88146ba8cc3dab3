/*
 * Relays feedback requests to whatever has subscribed to Triggered; the static calls reach the
 * run's one instance and do nothing when there is none, and the player's switch is read again at
 * each pulse.
 */
using LegacyServices;

namespace LegacyVideoPoker;

/// <summary>Where the screens ask for haptic feedback.</summary>
public sealed class HapticFeedbackController : RunSingleton<HapticFeedbackController>
{
    public enum FeedbackType { SelectionChange, ImpactLight, ImpactMedium, ImpactHeavy, Success, Warning, Failure, None }

    /// <summary>For a host that has a haptic output.</summary>
    public event Action<FeedbackType>? Triggered;

    public static bool IsSupported() => LegacyHost.HasHaptics;

    public static void Play(FeedbackType feedbackType) => instance?.Trigger(feedbackType);

    public static void Tick() => Play(FeedbackType.SelectionChange);

    public void Trigger(FeedbackType feedbackType)
    {
        if (!Prefs.IsOn(PlayerPrefKeys.HapticsDeactive))
            Triggered?.Invoke(feedbackType);
    }

    public void TriggerFeedbackMultipleTimes(FeedbackType type, int loopTimes, float delayBetweenTriggers)
    {
        // The first pulse is immediate and the others are timed from this call: 3 pulses with a
        // delay of 0.2 come at 0, 0.2 and 0.4 seconds. A count of zero or less gives none.
        if (loopTimes > 0)
            Trigger(type);
        for (var i = 1; i < loopTimes; i++)
            this.After(i * delayBetweenTriggers, () => Trigger(type));
    }

    protected override void Awake() => Claim();
}
