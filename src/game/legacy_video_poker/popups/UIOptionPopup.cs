/*
 * Connects the option switches to the stored preferences and to what depends on them: sound,
 * notifications, trainer and haptics. Show keeps the caller's callbacks, picks the button set and
 * paints the stored values through Refresh; the toggle handlers then store each change at once.
 * The Facebook buttons go through PlayFabHandler and report back through those callbacks, so that
 * the scene behind can update its cash and login state.
 */
using LegacyServices;
using LegacyServices.Analytics;
using Quoxvale;

namespace LegacyVideoPoker;

/// <summary>The player's switches, the account and the ways to reach us. Closing it saves to the cloud.</summary>
public sealed class UIOptionPopup : Popup
{
    const string Rule = "-------------------------------";

    public readonly Node[] speedToggleGfx = new Node[Prefs.SpeedSteps];
    public Toggle soundToggle = null!, ambientToggle = null!, notificationsToggle = null!, trainerToggle = null!, hapticsToggle = null!;
    public Node hapticsToggleHolder = null!, buttonHolder = null!, buttonHolderEU = null!;
    public Node debugSubText = null!, debugToggle = null!;
    public Node debugStarterButton = null!, debugExpertButton = null!, debugHighrollerButton = null!;
    public Button facebookLoginButton = null!, facebookLogoutButton = null!;
    public UIShopPopup shopPopup = null!;

    Action? updateCash, updateLoginState;

    public void Show(Action updateCash, Action? updateLoginState)
    {
        (this.updateCash, this.updateLoginState) = (updateCash, updateLoginState);
        Open();
        // Without a consent handler the pattern fails, and the ordinary buttons are shown.
        buttonHolderEU.Active = PrivacyConsentHandler.instance is { userWithinEU: true };
        buttonHolder.Active = !buttonHolderEU.Active;
        ShowAccount(PlayFabHandler.PlayerIsLoggedIn);
        facebookLoginButton.Interactable = LegacyHost.IsOnline;
        hapticsToggleHolder.Active = HapticFeedbackController.IsSupported();
        Refresh();
        // Show hides the debug controls each time.
        foreach (var item in (Node[])[debugSubText, debugToggle, debugStarterButton, debugExpertButton, debugHighrollerButton])
            item.Active = false;
    }

    /// <summary>Shows the stored settings without running the switches' handlers.</summary>
    public void Refresh()
    {
        // Speeds count from 1 and the marks from 0, so speed 2 lights the mark at index 1.
        foreach (var (index, mark) in speedToggleGfx.Index())
            mark.Active = index + 1 == Prefs.Speed;
        soundToggle.SetSilently(Preferences.GetInt(PlayerPrefKeys.IsSoundOn) != 0);
        ambientToggle.SetSilently(Preferences.GetInt(PlayerPrefKeys.IsAmbientOn) != 0);
        notificationsToggle.SetSilently(Preferences.GetInt(PlayerPrefKeys.ShowNotifications) != 0);
        trainerToggle.SetSilently(Preferences.GetInt(PlayerPrefKeys.TrainerActive) != 0);
        // The stored key means off, so it is turned round here and in HapticsToggleChanged; while
        // it is not on, haptics show as enabled.
        hapticsToggle.SetSilently(!Prefs.IsOn(PlayerPrefKeys.HapticsDeactive));
    }

    /// <summary>
    /// The close button and the back key both end here through CloseButtonPressed, so the save
    /// belongs in this override.
    /// </summary>
    public override void Hide()
    {
        PlayFabHandler.Save();
        base.Hide();
    }

    public void SpeedToggleChanged()
    {
        OldSoundManager.PlayButton();
        // Steps to the next speed and wraps round: with three steps, 1 becomes 2, 2 becomes 3 and
        // 3 becomes 1.
        Preferences.SetInt(PlayerPrefKeys.GameSpeed, Prefs.Speed % Prefs.SpeedSteps + 1);
        Refresh();
    }

    public void SoundToggleChanged(bool value)
    {
        Store(PlayerPrefKeys.IsSoundOn, value);
        // Must follow Store, as the sound manager is to pick up the value just written.
        OldSoundManager.UpdateSoundSettings();
    }

    public void AmbientToggleChanged(bool value)
    {
        Store(PlayerPrefKeys.IsAmbientOn, value);
        OldSoundManager.UpdateSoundSettings();
    }

    public void NotificationsToggleChanged(bool value)
    {
        Store(PlayerPrefKeys.ShowNotifications, value);
        if (value)
        {
            RescheduleNotifications();
            return;
        }
        ServiceHub.analytics.TrackEvent(AnalyticsHandlerAdjust.NOTIFICATIONS_OPTIONS_OFF);
        CancelNotifications();
    }

    /// <summary>
    /// Clears the old notifications first and then plans the comeback series from now. The gift
    /// gets what is left of its running countdown, not a new four hours: with one hour left, its
    /// delay is 3,600 seconds.
    /// </summary>
    public void RescheduleNotifications()
    {
        CancelNotifications();
        Reminders.ScheduleReturns();
        Reminders.ScheduleGift(Reminders.GiftText, CoinGift.GetInstance().GetRemainingSeconds());
    }

    public void CancelNotifications()
    {
        Reminders.CancelGift();
        Reminders.CancelReturns();
    }

    public void HapticsToggleChanged(bool value) => Store(PlayerPrefKeys.HapticsDeactive, !value);

    public void TrainerToggleChanged(bool value)
    {
        Store(PlayerPrefKeys.TrainerActive, value);
        // Remembers the player's own choice apart from the trainer's current state; the two keys
        // are written as opposites.
        Prefs.Switch(PlayerPrefKeys.PlayerTurnedTrainerOff, !value);
    }

    public void ConsentButtonPressed() => PrivacyConsentHandler.instance?.ShowConsentPopup();

    public void GetMoreCoinsButtonPressed()
    {
        shopPopup.Show(updateCash);
        // Closing comes after the shop is shown, and it also plays the click and saves to the
        // cloud.
        CloseButtonPressed();
    }

    public void SendFeedbackButtonPressed()
    {
        OldSoundManager.PlayButton();
        // The player's id goes into the mail only when logged in; otherwise the line ends after
        // the operating system.
        var player = PlayFabHandler.instance is { isLoggedIn: true } cloud ? " | " + cloud.playFabID : "";
        Links.MailFeedback($"\n\n{Rule}\nDevice Info:\n{LegacyHost.DeviceModel} | {LegacyHost.OperatingSystem}{player}\n{Rule}");
    }

    public void TwitterButtonPressed() => Visit(StartSettings.Current.LegacyTwitterLink);

    public void FacebookButtonPressed() => Visit(StartSettings.Current.LegacyFacebookLink);

    public void FacebookLoginButtonPressed()
    {
        ShowAccount(loggedIn: false);
        // Stays disabled until FBLoginComplete, so that a second login cannot be started from here
        // meanwhile.
        facebookLoginButton.Interactable = false;
        PlayFabHandler.instance?.LoginWithFacebook(FBLoginComplete);
    }

    public void FBLoginComplete(bool success)
    {
        facebookLoginButton.Interactable = true;
        // Only a successful login refreshes the cash, while the login state is passed on after a
        // failure too.
        if (success)
            updateCash?.Invoke();
        ShowAccount(success);
        updateLoginState?.Invoke();
    }

    public void FacebookLogoutButtonPressed()
    {
        ShowAccount(loggedIn: false);
        PlayFabHandler.instance?.LogoutPlayfab();
        updateLoginState?.Invoke();
    }

    public void DebugToggleChanged(bool value) => Prefs.Switch(PlayerPrefKeys.Debugmode, value);

    public void DebugStartPack() => OfferAfterNextPlay(PlayerPrefKeys.starterPackStartDate);

    public void DebugExpertPack() => OfferAfterNextPlay(PlayerPrefKeys.expertPackStartDate);

    public void DebugHighrollerPack() => OfferAfterNextPlay(PlayerPrefKeys.highrollerPackStartDate);

    static void OfferAfterNextPlay(string pack)
    {
        OldSoundManager.PlayButton();
        // Leaves the pack's key with GameCore instead of activating the pack here.
        GameCore.debugPackID = pack;
    }

    static void Store(string key, bool on)
    {
        OldSoundManager.PlayButton();
        Prefs.Switch(key, on);
    }

    static void Visit(string link)
    {
        OldSoundManager.PlayButton();
        Links.Open(link);
    }

    /// <summary>
    /// Exactly one of the two buttons is visible, whichever state is passed.
    /// </summary>
    void ShowAccount(bool loggedIn) => (facebookLoginButton.Node.Active, facebookLogoutButton.Node.Active) = (!loggedIn, loggedIn);
}
