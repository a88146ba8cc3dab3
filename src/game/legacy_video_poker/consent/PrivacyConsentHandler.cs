/*
 * Finds out whether the player has to be asked for consent, and informs or starts the services
 * accordingly. Start claims the single instance, and the first moment online triggers
 * CheckConsent. A settled state is applied directly; an open one sends a location request, which
 * leads either to the popup or to a stored state. Apart from the popup, whose answers call it
 * themselves, these paths end in ConsentReceived, which takes the state from the preferences, so
 * the state must be saved before that call.
 */
using System.Net;
using LegacyServices;
using LegacyServices.Analytics;
using Newtonsoft.Json;
using Quoxvale;

namespace LegacyVideoPoker;

/// <summary>Asks players in the EU for consent to personalised data use, and passes the answer to the services.</summary>
public sealed partial class PrivacyConsentHandler : RunSingleton<PrivacyConsentHandler>
{
    public enum UserConsentStates { NotAsked, NotNeeded, ConsentGivenNo, ConsentGivenYes, UnknownCountry }

    public const string playerPrefKey = "PrivacyConsentGiven";

    public ConsentPopup consentPopup = null!;

    bool waitForInternetConnection;
    bool gameAnalyticsInitialized;

    public bool userWithinEU { get; private set; }
    public bool adNetworkInitialized { get; private set; }

    /// <summary>An empty or unknown text becomes <see cref="UserConsentStates.NotAsked"/>.</summary>
    public UserConsentStates GetSavedUserConsentState()
    {
        var text = Preferences.GetString(playerPrefKey);
        // NotAsked has to stay the enum's first member: its value 0 is what FirstOrDefault returns
        // when no name matches.
        var state = Enum.GetValues<UserConsentStates>().FirstOrDefault(known => known.ToString() == text);
        // Writes the state back, which replaces an unknown text by a valid name.
        SaveUserConsentState(state);
        return state;
    }

    public void SaveUserConsentState(UserConsentStates state) => Preferences.SetString(playerPrefKey, state.ToString());

    public void ShowConsentPopup() => consentPopup.Show(enableCloseButton: GetSavedUserConsentState() != UserConsentStates.NotAsked);

    public void ConsentReceived(bool consentUpdated)
    {
        // Names the states that withhold consent, so the others count as consent, NotNeeded among
        // them.
        var consents = GetSavedUserConsentState() is not (UserConsentStates.NotAsked or UserConsentStates.ConsentGivenNo);
        if (!CurrentPlatform.instance.IsFireOS)
            LegacyHost.Ads?.SetConsent(consents);
        // The flag keeps a repeated consent from starting the service twice.
        if (consents && !gameAnalyticsInitialized)
        {
            gameAnalyticsInitialized = true;
            LegacyHost.GameAnalytics?.Start();
        }
        // With consentUpdated false, as after the check at startup, neither event is sent.
        if (consentUpdated && consents)
            TrackInstall();
        else if (consentUpdated)
            DeleteUser();
        adNetworkInitialized = true;
    }

    protected override void Start()
    {
        if (!Claim())
            return;
        consentPopup.Hide();
        waitForInternetConnection = true;
        CheckOnceOnline();
    }

    protected override void Update() => CheckOnceOnline();

    static void TrackInstall() => AnalyticsHandlerAdjust.Send(AnalyticsHandlerAdjust.APP_INSTALL, false);

    static void DeleteUser() => AnalyticsHandlerAdjust.Send(AnalyticsHandlerAdjust.DELETE_USER, true);

    /// <summary>
    /// Returns null for a failed request, for text that does not parse as a location, and for a
    /// JSON null; RequestFinished treats them alike.
    /// </summary>
    static LocationData? Read(WebAnswer answer)
    {
        var error = answer.Error;
        try
        {
            if (error.Length == 0 && JsonConvert.DeserializeObject<LocationData>(answer.Body) is { } data)
                return data;
        }
        catch (JsonException)
        {
            error = "the answer is not a location";
        }
        Log.Info("WWW error: " + error);
        return null;
    }

    void CheckOnceOnline()
    {
        if (!waitForInternetConnection || !LegacyHost.IsOnline)
            return;
        // Cleared before the check, or Update would send a further request on each frame until the
        // first was answered.
        waitForInternetConnection = false;
        CheckConsent();
    }

    void CheckConsent()
    {
        var state = GetSavedUserConsentState();
        // An unknown country is looked up again at the next start, since the earlier request may
        // have failed just for a while.
        if (state is UserConsentStates.NotAsked or UserConsentStates.UnknownCountry)
        {
            var settings = StartSettings.Current;
            var request = $"/check?access_key={WebUtility.UrlEncode(settings.LegacyLocationKey)}&output=json";
            StartRoutine(LegacyHost.Web.Ask(settings.LegacyLocationHost, request, answer => RequestFinished(Read(answer))));
            return;
        }
        // A saved yes or no counts as being within the EU, without a new request.
        userWithinEU = state != UserConsentStates.NotNeeded;
        ConsentReceived(false);
    }

    void RequestFinished(LocationData? data)
    {
        // A missing location or is_eu field counts as outside the EU, but does not undo a value
        // that is already true.
        userWithinEU |= data?.location?.is_eu == true;
        if (data is not null && userWithinEU)
        {
            ShowConsentPopup();
            return;
        }
        // Without an answer the state stays open for the next start, while an answer from outside
        // the EU settles it.
        SaveUserConsentState(data is null ? UserConsentStates.UnknownCountry : UserConsentStates.NotNeeded);
        ConsentReceived(false);
    }
}
