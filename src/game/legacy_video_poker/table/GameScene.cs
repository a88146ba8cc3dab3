/*
 * Holds the state and input handling that both game scenes build on. Start loads the balance,
 * prepares the paytable and lets the subclass lay its table; Update then counts wins into the
 * balance, watches for the gift and handles the back key. Button handlers begin with BeginPress as
 * a rule, which settles a win still being counted before the handler acts. BetChanged is the
 * common refresh, run after a change of bet or balance and handed to popups as their callback.
 */
using LegacyServices;
using LegacyServices.Analytics;
using VideoPoker;

namespace LegacyVideoPoker;

/// <summary>What the one-hand and the multi-hand scene share: the labels, the buttons and the popups they open.</summary>
public abstract partial class GameScene : Component
{
    /// <summary>
    /// Used when the stored amount is missing, zero or negative.
    /// </summary>
    const int DefaultCoinsPerBet = 5;
    const float FirstMessageDelay = 2;

    public ButtonTextFader dealButton = null!, bet1Button = null!, creditsButton = null!, menuButton = null!;
    public Button optionsButton = null!, buyCoinsButton = null!;
    public Node dealBlink = null!;
    public Label modeNameText = null!, betText = null!, cashText = null!, creditsText = null!, winText = null!;
    public UIMessage uiMessage = null!;
    public UICreditsPopup creditsPopup = null!;
    public UINoCreditsPopup noCreditsPopup = null!;
    public UIShopPopup shopPopup = null!;
    public UIBonusPopup bonusPopup = null!;
    public UIRateUsPopup rateUsPopup = null!;
    public UIPackPopup packPopup = null!;
    public UIOptionPopup optionsPopup = null!;
    public UIDebugPopup debugPopup = null!;
    public OfferwallHandler offerwallHander = null!;

    /// <summary>The five cards that the player handles.</summary>
    public UICard[] uiCards = new UICard[HandDetector.HandSize];

    protected int betNumber = 1;

    Routine? showMessage;
    /// <summary>
    /// Whether the gift was ready in the previous frame, so that the popup opens once when it
    /// becomes ready and not in every frame.
    /// </summary>
    bool bonusPopupShown;

    /// <summary>The running game scene, if any.</summary>
    public static GameScene? Current { get => field.IfAlive(); private set; }

    /// <summary>The coins that one credit is worth.</summary>
    public static int CoinsPerBet => Preferences.GetInt(PlayerPrefKeys.CoinsPerBet) is > 0 and var coins ? coins : DefaultCoinsPerBet;

    /// <summary>
    /// Null until Start has chosen the paytable, so nothing that rates a hand may run earlier.
    /// </summary>
    protected Paytable Machine { get; private set; } = null!;

    Label dealButtonText => dealButton.buttonText;

    Label creditsButtonText => creditsButton.buttonText;

    public int GetBetNumber() => betNumber;

    /// <summary>Refreshes every label. Popups call it after they have changed the balance.</summary>
    public virtual void BetChanged()
    {
        betText.Text = $"BET {betNumber}";
        cashText.Text = "CASH " + Formats.Cash(GameCore.coins);
        // Whole credits only: 23 coins at 5 a credit show as CREDIT 4.
        creditsText.Text = $"CREDIT {GameCore.coins / CoinsPerBet}";
        creditsButtonText.Text = Formats.Stake(CoinsPerBet);
        // Shows the part of the win counted so far: 100 coins at 5 are 20 credits, and with 12
        // still to count the label says WIN 8. With no win the label is left alone.
        if (justWonCoins > 0)
            winText.Text = $"WIN {justWonCoins / CoinsPerBet - justWonCredits}";
    }

    public abstract void ChangeBetTo(int betNum);

    public void ChangeCoinsPerBet(int amount)
    {
        // An open deal was staked at the old value and its pay is worked out with the current one,
        // so the value may not change in between.
        if (hasDealed)
            return;
        // Has to come before the new value is stored, because the credits still to be counted are
        // in the old unit.
        InstantGetCoinsFromTicker();
        // Otherwise the label would restate the last win in the new credits.
        justWonCoins = 0;
        Preferences.SetInt(PlayerPrefKeys.CoinsPerBet, amount);
        BetChanged();
    }

    public void Bet1ButtonPressed()
    {
        BeginPress();
        // Steps up by one and goes from the highest bet back to 1.
        SetBet(betNumber % Paytable.MaxBet + 1);
    }

    public virtual void CreditsButtonPressed()
    {
        BeginPress();
        // The rest of the win has been paid by now, so the popup gets the full balance.
        creditsPopup.Show(GameCore.coins);
    }

    public void BuyCoinsButtonPressed()
    {
        BeginPress();
        ServiceHub.analytics.TrackEvent(AnalyticsHandlerAdjust.ADD_COINS_BUTTON_GAMEPLAY_PAGE);
        shopPopup.Show(BetChanged);
    }

    public void OptionsButtonPressed()
    {
        BeginPress();
        optionsPopup.Show(BetChanged, null);
    }

    public void MenuButtonPressed()
    {
        BeginPress();
        ModeSelection.fromGameScreen = true;
        Stage.LoadScene(LegacyScenes.Lobby);
    }

    public void ShowAd() => OldSoundManager.MuteAmbientForAd(true);

    public void OnInterstitialAdClosed() => OldSoundManager.MuteAmbientForAd(false);

    protected abstract Paytable ChosenPaytable();

    /// <summary>Sets up the scene's own views and decks for <see cref="Machine"/>.</summary>
    protected abstract void LayTable();

    protected override void Awake() => Current = this;

    protected override void Start()
    {
        Balance.Load();
        // Writes the value back because the getter may have fallen back to the default; afterwards
        // the stored setting is a positive amount too.
        Preferences.SetInt(PlayerPrefKeys.CoinsPerBet, CoinsPerBet);
        Machine = ChosenPaytable();
        // The paytable must be ready before LayTable, which builds the decks from it, and the
        // table must be laid before BetChanged, which the subclasses extend with their own views.
        Machine.Init();
        LayTable();
        modeNameText.Text = Machine.modeName;
        BetChanged();

        uiMessage.Init(Machine.modeName);
        ShowMessageWithDelay(FirstMessageDelay);
        optionsPopup.Hide();
        debugPopup.Init(Machine.deck);
        offerwallHander.SetUpdateCashAction(BetChanged);
    }

    protected override void Update()
    {
        RunTicker();

        var giftIsReady = CoinGift.GetInstance().GetRemainingSeconds() == 0;
        if (giftIsReady && !bonusPopupShown)
            bonusPopup.Show(BetChanged);
        bonusPopupShown = giftIsReady;

        // The back key acts as the menu button only when that button could be pressed, so it
        // cannot leave in the middle of a play or from under a popup.
        if (Keyboard.BackPressed && menuButton.Button.Interactable && !Popup.AnyShown)
            MenuButtonPressed();
    }

    /// <summary>
    /// DealDone switches on only the deal button after a deal, so the others stay off until
    /// DrawDone enables them all.
    /// </summary>
    protected virtual void SetButtonsUsable(bool usable)
    {
        foreach (var button in (ButtonTextFader[])[dealButton, bet1Button, creditsButton, menuButton])
            button.SetInteractible(usable);
        optionsButton.Interactable = buyCoinsButton.Interactable = usable;
        dealBlink.Active = usable;
    }

    protected void DisableAllButtons() => SetButtonsUsable(false);

    protected void EnableAllButtons() => SetButtonsUsable(true);

    /// <summary>What every button does first.</summary>
    protected void BeginPress()
    {
        OldSoundManager.PlayButton();
        creditsPopup.Hide();
        // Pays before the handler does its own work, so a stake or a popup that follows sees the
        // whole balance.
        InstantGetCoinsFromTicker();
    }

    /// <summary>A bet that has been paid cannot change.</summary>
    protected void SetBet(int bet)
    {
        if (hasDealed)
            return;
        betNumber = bet;
        BetChanged();
    }

    protected void ShowMessageWithDelay(float delay)
    {
        // Drops a message that is still waiting, so at most one is pending.
        showMessage?.Stop();
        showMessage = this.After(delay, uiMessage.Show);
    }

    /// <summary>Takes away what was said about the last hand.</summary>
    protected void ClearComments()
    {
        showMessage?.Stop();
        uiMessage.Hide();
        // Stops a calculation still running for the last hand, whose answer would otherwise be
        // taken for the new one.
        startTrainer?.Stop();
        uiTrainer.Hide();
        // Deal sets the last win to zero before calling this; otherwise the next BetChanged would
        // write the label again.
        winText.Text = "";
    }
}
