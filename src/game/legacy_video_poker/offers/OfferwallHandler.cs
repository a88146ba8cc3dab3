/*
 * Turns offerwall credits into coins while its node is enabled, since enabling subscribes it and
 * disabling unsubscribes it. Closing the wall requests the credits, and the credited event adds
 * them to the balance and then runs the callback that refreshes the shown cash.
 */
using System.Globalization;
using LegacyServices;

namespace LegacyVideoPoker;

/// <summary>Shows the offerwall and pays its credits, one coin each.</summary>
public sealed class OfferwallHandler : Component, IOfferwallListener
{
    Action? updateCash;

    public void SetUpdateCashAction(Action updateCash) => this.updateCash = updateCash;

    public void ShowOfferwall()
    {
        if (LegacyHost.Offerwall is { } offerwall)
            offerwall.Show("DefaultOfferWall");
        else
            Notice.Show("There are no offers in this version.");
    }

    public void CheckForCredits() => LegacyHost.Offerwall?.RequestCredits();

    public void OfferwallClosedEvent() => CheckForCredits();

    public void OfferwallAdCreditedEvent(IReadOnlyDictionary<string, object> data)
    {
        Log.Info($"I got OfferwallAdCreditedEvent, current credits = {data["credits"]} totalCredits = {data["totalCredits"]}");
        // The value arrives as a plain object, so it is converted whatever its number type; a text
        // such as "50" also gives 50.
        var credits = Convert.ToInt64(data["credits"], CultureInfo.InvariantCulture);
        if (credits == 0)
            return;
        Balance.Add(credits);
        updateCash?.Invoke();
    }

    protected override void OnEnable() => LegacyHost.Offerwall?.Subscribe(this);

    protected override void OnDisable() => LegacyHost.Offerwall?.Unsubscribe(this);
}
