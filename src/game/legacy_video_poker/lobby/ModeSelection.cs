/*
 * Runs the lobby screen: Start loads the balance, builds the paytables and restores the last tab,
 * and Update refreshes the countdowns and polls for offerwall credits. Tiles reach it through the
 * static instance. To start a game, a tile first writes GameCore.multiHands and then calls
 * StartGame, which uses that count to pick both the place for the paytable and the scene to load.
 * Purchases, options and logins report back through callbacks that redraw the balance or the
 * account buttons.
 */
using System.Collections;
using LegacyServices;
using LegacyServices.Analytics;
using Quoxvale;
using VideoPoker;

namespace LegacyVideoPoker;

/// <summary>The lobby: the forty machines on two tabs, the balance, the gift's countdown and the running offer.</summary>
public sealed class ModeSelection : Component
{
    const int FrameRate = 60;
    const float OfferwallPollSeconds = 30;
    const int LinkDelayFrames = 5;

    public static bool fromGameScreen;

    public Node FB_Tooltip = null!, facebookLoginButton = null!, inviteButton = null!, specialOfferButton = null!, multiButtonArea = null!;
    public Node modulesHolderSingle = null!, tabButtonSingle = null!, tabImageSingle = null!;
    public Node modulesHolderMulti = null!, tabButtonMulti = null!, tabImageMulti = null!;
    public Label cashText = null!, bonusButtonText = null!, specialOfferButtonText = null!;
    public UIShopPopup shopPopup = null!;
    public UIOptionPopup optionsPopup = null!;
    public OfferwallHandler offerwallHander = null!;
    /// <summary>
    /// When set, closing an interstitial goes on to load the game scene, so the hand count and
    /// paytable must have been chosen by then.
    /// </summary>
    public bool loadGameAfterAd;

    Dictionary<string, Paytable> paytables = [];
    /// <summary>
    /// Starts at 1, so the first poll comes about a second after the lobby opens and later ones
    /// every 30 seconds.
    /// </summary>
    float checkOfferwallCreditsTimer = 1;

    /// <summary>
    /// Reads as null once the lobby has been destroyed, even though the field still refers to it.
    /// </summary>
    public static ModeSelection? instance { get => field.IfAlive(); private set; }

    /// <summary>
    /// Zero hands means the one-hand game. The id must be a machine's class name, and Start must
    /// have filled the table; an unknown id throws.
    /// </summary>
    public void StartGame(string modeID)
    {
        if (GameCore.multiHands == 0)
            GameCore.CurrentPaytable = paytables[modeID];
        else
            GameCoreMulti.CurrentPaytable = paytables[modeID];
        LoadGame();
    }

    public void ShowSingleMode() => ShowTab(multi: false);

    public void ShowMultiMode() => ShowTab(multi: true);

    public void SingleModeButtonPressed() => Press(ShowSingleMode);

    public void MultiModeButtonPressed() => Press(ShowMultiMode);

    public void UpdateCash()
    {
        Log.Info(nameof(UpdateCash));
        cashText.Text = Formats.Cash(GameCore.coins);
    }

    public void OpenShop() => shopPopup.Show(UpdateCash);

    public void BuyCoinsPressed()
    {
        ServiceHub.analytics.TrackEvent(AnalyticsHandlerAdjust.ADD_COINS_BUTTON_GAMES_PAGE);
        Press(OpenShop);
    }

    public void GetFreeCoinsPressed() => Press(OpenShop);

    public void CollectCoinsPressed() => Press(OpenShop);

    public void OptionsPressed() => Press(() => optionsPopup.Show(UpdateCash, UpdateLoginState));

    public void OpenVelloryURL()
    {
        ServiceHub.analytics.TrackEvent(AnalyticsHandlerAdjust.VELLORY_MODULE_CLICKED);
        StartRoutine(OpenURLWithDelay(StartSettings.Current.LegacyPromotionLink));
    }

    public void OpenMoreGames()
    {
        ServiceHub.analytics.TrackEvent(AnalyticsHandlerAdjust.MORE_GAMES_MODULE_CLICKED);
        offerwallHander.ShowOfferwall();
    }

    public void FacebookLoginButtonPressed() => Press(() => PlayFabHandler.instance?.LoginWithFacebook(FBLoginCallback));

    public void FBLoginCallback(bool success)
    {
        // The "and" can only hide the tooltip: a failed login leaves it as it was and does not
        // bring it back.
        FB_Tooltip.Active &= !success;
        ShowAccount(success);
        OnLoginComplete(success);
    }

    public void AddFriendsPressed()
    {
        OldSoundManager.PlayButton();
        if (!PlayFabHandler.PlayerIsLoggedIn)
            PlayFabHandler.instance?.LoginWithFacebook(OnLoginComplete);
    }

    public void OnLoginComplete(bool success)
    {
        if (success)
            UpdateCash();
    }

    public void UpdateLoginState()
    {
        FB_Tooltip.Active &= !Prefs.IsOn(PlayerPrefKeys.HasReceivedLoginCoins);
        ShowAccount(PlayFabHandler.PlayerIsLoggedIn);
    }

    public void ShowAd() => OldSoundManager.MuteAmbientForAd(true);

    public void OnInterstitialAdClosed()
    {
        OldSoundManager.MuteAmbientForAd(false);
        if (loadGameAfterAd)
            LoadGame();
    }

    public void ShowMultiButtonArea() => multiButtonArea.Active = true;

    public void HideMultiButtonArea() => multiButtonArea.Active = false;

    /// <summary>Closes whichever hand-count menu is open.</summary>
    public void HideButtonMultiMenuPressed()
    {
        // Inactive tiles are included so that menus on a hidden page are reset as well.
        foreach (var tile in modulesHolderMulti.GetAllInChildren<ModeSelectionButton>(includeInactive: true))
            tile.HideMultiMenu();
    }

    /// <summary>Every visit pushes the reminders forward.</summary>
    public void SetLocalNotifications()
    {
        if (!Prefs.IsOn(PlayerPrefKeys.ShowNotifications))
            return;
        // Earlier reminders are cancelled first, so that repeated visits do not pile them up.
        Reminders.CancelReturns();
        Reminders.ScheduleReturns();
    }

    protected override void Start()
    {
        instance = this;
        App.TargetFrameRate = FrameRate;
        SetLocalNotifications();
        // Loaded ahead of UpdateCash, which draws the label from GameCore.coins.
        Balance.Load();
        UpdateLoginState();
        UpdateCash();
        // Keyed by class name because that is what a tile's modeID holds; two machines with the
        // same class name would throw here.
        paytables = Machines.CreateAll().ToDictionary(machine => machine.GetType().Name);
        offerwallHander.SetUpdateCashAction(UpdateCash);
        PlayFabHandler.Save();
        ShowTab(multi: Prefs.IsOn(PlayerPrefKeys.LastViewedMode));
        HideMultiButtonArea();
    }

    protected override void Update()
    {
        bonusButtonText.Text = CoinGift.GetInstance().ButtonText("\n");

        // Finds the offer that ends first, leaving out those that have run out: 0, 5400 and 900
        // seconds left give 900. With none running the result is 0, which hides the button.
        var soonest = PackHandler.Offers.Select(offer => PackHandler.GetRemainingSeconds(offer.Key))
            .Where(left => left > 0).DefaultIfEmpty().Min();
        specialOfferButton.Active = soonest > 0;
        if (soonest > 0)
            specialOfferButtonText.Text = "SPECIAL OFFER\n" + Formats.formatTime(soonest);

        checkOfferwallCreditsTimer -= Clock.Delta;
        if (checkOfferwallCreditsTimer > 0)
            return;
        checkOfferwallCreditsTimer = OfferwallPollSeconds;
        offerwallHander.CheckForCredits();
    }

    static void LoadGame() => Stage.LoadScene(GameCore.multiHands == 0 ? LegacyScenes.OneHand : LegacyScenes.MultiHand);

    static void Press(Action action)
    {
        OldSoundManager.PlayButton();
        action();
    }

    static IEnumerator OpenURLWithDelay(string url)
    {
        // Each pass gives up one frame, so the link opens five frames after the press.
        for (var frame = 0; frame < LinkDelayFrames; frame++)
            yield return null;
        Links.Open(url);
    }

    void ShowAccount(bool loggedIn) => (facebookLoginButton.Active, inviteButton.Active) = (!loggedIn, loggedIn);

    /// <summary>
    /// Stores the choice for the next visit. Only the tab button of the other page is shown: with
    /// multi true, the multi page and its image appear beside the single button.
    /// </summary>
    void ShowTab(bool multi)
    {
        Prefs.Switch(PlayerPrefKeys.LastViewedMode, multi);
        modulesHolderSingle.Active = tabImageSingle.Active = tabButtonMulti.Active = !multi;
        modulesHolderMulti.Active = tabImageMulti.Active = tabButtonSingle.Active = multi;
    }
}
