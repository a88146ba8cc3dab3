/*
 * Shows the shop and pays out its two free sources of coins, the timed gift and the rewarded
 * video; items and packs are only shown, hidden or switched here. Show keeps the caller's refresh
 * callback and brings every part up to date. Pressing the video button raises the large activity
 * indicator and mutes the ambient sound, and the ad callbacks undo both, but only a finished video
 * pays. Both payouts end in Grant.
 */
using LegacyServices;
using LegacyServices.Analytics;

namespace LegacyVideoPoker;

/// <summary>The free gift, the rewarded video, the coin items and the running packs.</summary>
public sealed class UIShopPopup : Popup, IRewardedVideoListener
{
    /// <summary>
    /// In coins; at one coin to the cent, 50 adds $0.50.
    /// </summary>
    public const int VideoReward = 50;

    const string AbortedText = "Video Ad Aborted";

    /// <summary>
    /// Static, so the limit of one log line holds for the whole run and not for each popup.
    /// </summary>
    static bool noVideoLogged;

    public readonly Button[] itemButtons = new Button[6];

    /// <summary>In the order of <see cref="PackHandler.Offers"/>: for a pack that runs alone, and for two side by side.</summary>
    public readonly Button[] singlePackButtons = new Button[3], multiPackButtons = new Button[3];

    public Node singlePackHolder = null!, multiPackHolder = null!;
    public Node activityIndicator = null!, activityIndicatorSmall = null!;
    public Node sublineHolderNoPurchaseMade = null!, sublineHolderPurchaseMade = null!;
    public Button WatchVideoButton = null!, CollectCoinsButton = null!;
    public Label CollectCoinsText = null!;

    Action? updateCash;

    public void Show(Action? updateCash)
    {
        this.updateCash = updateCash;
        Open();
        if (!LegacyHost.IsOnline)
        {
            HideSmallActivityIndicator();
            SetShopButtonsActive(false);
        }
        // A large indicator left over from an earlier visit would make CloseButtonPressed ignore
        // the player.
        HideActivityIndicator();
        UpdatePacks();
        UpdateSubline();
        // Fills in the gift text at once, without waiting for the next frame.
        Update();
    }

    public override void CloseButtonPressed()
    {
        if (!activityIndicator.Active)
            base.CloseButtonPressed();
    }

    public void CollectCoinsButtonPressed()
    {
        OldSoundManager.PlayButton();
        // Only a countdown of exactly zero pays; an earlier press just plays the click.
        if (CoinGift.GetInstance().GetRemainingSeconds() != 0)
            return;
        ServiceHub.analytics.TrackEvent(AnalyticsHandlerAdjust.BONUS_COLLECTED);
        CoinGift.GetInstance().ReceiveGift();
        Grant(CoinGift.coinsPerGift);
    }

    public void WatchVideoButtonPressed()
    {
        OldSoundManager.PlayButton();
        ServiceHub.analytics.TrackEvent(AnalyticsHandlerAdjust.VIDEOS_INITIATED);
        // The indicator and the mute come before the request, so a callback that arrives during
        // the call already finds them to undo.
        activityIndicator.Active = true;
        OldSoundManager.MuteAmbientForAd(true);
        // Without an ad service the left side is null, which is not true, so a missing service and
        // a missing video share the path below.
        if (LegacyHost.Ads?.TryShowRewardedVideo(this) == true)
            return;
        Notice.Show("There is no video to watch.");
        // Having no video, as a host without ads such as the desktop always has, is no fault: one plain line a run says it.
        OldSoundManager.MuteAmbientForAd(false);
        if (!noVideoLogged)
            Log.Info(AbortedText);
        noVideoLogged = true;
        HideActivityIndicator();
    }

    /// <summary>
    /// The sound stays muted here; it returns only when the video finishes or aborts.
    /// </summary>
    public void OnUnskippableVideoAdOpended() => HideActivityIndicator();

    public void OnUnskippableVideoAdFinished()
    {
        OldSoundManager.MuteAmbientForAd(false);
        HideActivityIndicator();
        Grant(VideoReward);
    }

    public void OnUnskippableVideoAdAborted()
    {
        OldSoundManager.MuteAmbientForAd(false);
        Log.Warning(AbortedText);
        HideActivityIndicator();
    }

    /// <summary>A host's store is ready to sell.</summary>
    public void OnInitialised()
    {
        HideActivityIndicator();
        HideSmallActivityIndicator();
        SetShopButtonsActive(true);
    }

    public void SetShopButtonsActive(bool active)
    {
        // The gift and video buttons are not in this list, so they keep working while the store is
        // offline.
        foreach (var button in itemButtons.Concat(singlePackButtons).Concat(multiPackButtons))
            button.Interactable = active;
    }

    public void UpdatePacks()
    {
        var running = PackHandler.GetActivePackQuantity();
        (singlePackHolder.Active, multiPackHolder.Active) = (running == 1, running == 2);
        // One index serves the offers and both button arrays, so all three must keep the same
        // order and a fourth offer needs longer arrays. If offers 0 and 2 run, the count is 2:
        // multi tiles 0 and 2 show, and every single tile is hidden.
        foreach (var (index, offer) in PackHandler.Offers.Index())
        {
            var runs = PackHandler.IsActive(offer.Key);
            TileOf(singlePackButtons[index]).Active = runs && singlePackHolder.Active;
            TileOf(multiPackButtons[index]).Active = runs && multiPackHolder.Active;
        }
    }

    public void UpdateSubline()
    {
        var hasBought = Prefs.IsOn(PlayerPrefKeys.HasMadePurchase);
        (sublineHolderPurchaseMade.Active, sublineHolderNoPurchaseMade.Active) = (hasBought, !hasBought);
    }

    public void ShowSmallActivityIndicator() => activityIndicatorSmall.Active = true;

    public void HideSmallActivityIndicator() => activityIndicatorSmall.Active = false;

    public void HideActivityIndicator() => activityIndicator.Active = false;

    protected override void Update() => CollectCoinsText.Text = CoinGift.GetInstance().ButtonText(" ");

    /// <summary>
    /// The whole tile is switched, not just its button, so each pack button must have a PackModule
    /// among its parents.
    /// </summary>
    static Node TileOf(Button packButton) => packButton.Node.GetInParents<PackModule>()!.Node;

    /// <summary>
    /// The balance changes first, so the refresh and the save both follow the new amount. A null
    /// callback skips only the refresh.
    /// </summary>
    void Grant(int coins)
    {
        Balance.Add(coins);
        updateCash?.Invoke();
        PlayFabHandler.Save();
    }
}
