using LegacyServices;
using VideoPoker;

namespace LegacyVideoPoker;

// One play: the deal, the draw, and what follows it.
public abstract partial class GameScene
{
    protected const float MessageDelay = 3;

    const int PlaysPerCloudSave = 10;
    const int PlaysBeforeRatePrompt = 40;
    const int BigWinStakes = 4;
    const int HighrollerPackPlays = 10000;
    const float PackOfferDelay = 0.5f;

    protected float gameSpeed = 0.1f;
    protected bool isHighestHand;
    protected Card[] dealHand = [];

    Card[] tempPlayerHand = [];
    int gamesPlayedCounter;

    /// <summary>From the deal until the draw has been evaluated.</summary>
    public bool hasDealed { get; private set; }

    /// <summary>The seconds a card takes at each of the three speeds.</summary>
    protected abstract float[] gameSpeeds { get; }

    protected abstract string DealEvent { get; }
    protected abstract Pile MainPile { get; }
    protected abstract Card[] MainHand { get; }

    /// <summary>The counts of plays at which the two one-time packs are offered.</summary>
    protected abstract (int First, int Last) StarterPackPlays { get; }
    protected abstract (int First, int Last) ExpertPackPlays { get; }

    protected virtual int HandsInPlay => 1;

    protected long Stake => (long)betNumber * CoinsPerBet * HandsInPlay;

    /// <summary>What the hands in play pay now that they are drawn.</summary>
    protected abstract long DrawnWin { get; }

    public void DealButtonPressed()
    {
        BeginPress();
        if (hasDealed)
            Draw();
        else
            Deal();
    }

    /// <summary>Deals these cards; any after the fifth lie next for the main hand's draw.</summary>
    public void DebugDeal(params Card[] cards)
    {
        Log.Info(nameof(DebugDeal));
        if (dealButton.Button.Interactable && !hasDealed)
            Deal(cards);
    }

    /// <summary>Deals the hands from the shuffled main pile, showing nothing yet.</summary>
    protected abstract void DealHands();

    /// <summary>Puts the cards of a deal that was not staked back on top of their piles.</summary>
    protected abstract void ReturnDealtCards();

    /// <summary>Shows the dealt hands and starts turning the cards.</summary>
    protected abstract void DealCards();

    /// <summary>Announces a dealt hand that already pays.</summary>
    protected abstract void ShowDealtResult();

    /// <summary>Replaces the cards that are not held, and returns the seconds until all have turned.</summary>
    protected abstract float DrawCards(int[] held);

    /// <summary>Pays the final hands and puts their cards back.</summary>
    protected abstract void SettlePlay();

    protected static void AnnounceDealtWin()
    {
        OldSoundManager.Play("win5");
        HapticFeedbackController.Tick();
    }

    /// <summary>The coins that a hand pays at the current bet.</summary>
    protected long PayOf(Card[] hand) =>
        Evaluate(hand) is { } won ? (long)Machine.GetCreditAmountForCombination(won, betNumber) * CoinsPerBet : 0;

    /// <summary>The row that a hand wins; null when it pays nothing.</summary>
    protected CardCombination? Evaluate(Card[] hand)
    {
        HandDetector.instance.SetPaytable(Machine);
        var combination = HandDetector.instance.GetHandCombination(hand);
        return combination.GetName() == CardCombination.NONE ? null : combination;
    }

    protected void Deal(params Card[] onTop)
    {
        creditsPopup.Hide();
        InstantGetCoinsFromTicker();

        // The cards are dealt before the stake is taken, so that the save that takes it owes what they pay: ended before the draw,
        // the deal pays as if every card were held, on every hand.
        MainPile.ShuffleDeck();
        MainPile.PutCardsOnTopOfDeck(onTop);
        DealHands();
        var dealt = $"Dealt {Evaluate(MainHand)?.GetName() ?? "nothing"}; hands in play: {HandsInPlay}.";
        if (!TakeStake(Stake, new(PayOf(MainHand) * HandsInPlay, Decided: dealt)))
        {
            ReturnDealtCards();
            noCreditsPopup.Show();
            EnableAllButtons();
            return;
        }

        gameSpeed = gameSpeeds[Prefs.Speed - 1];
        ServiceHub.analytics.TrackEvent(DealEvent);
        (justWonCoins, isHighestHand, hasDealed) = (0, false, true);
        ClearComments();
        DisableAllButtons();
        DealCards();
        StartTrainer();
        this.After(gameSpeed * HandDetector.HandSize, DealDone);
    }

    /// <summary>Hands a win to the ticker, with the fanfare that its size deserves.</summary>
    protected void PayWin(long coins, bool isTopPrize)
    {
        AddCoins(coins);
        PlayFabHandler.Save();
        var isRegular = Preferences.GetInt(PlayerPrefKeys.NumberOfPlays) >= PlaysBeforeRatePrompt;
        if (coins > Stake && isRegular && Prefs.FirstTime(PlayerPrefKeys.PlayerHasSeenReviewPrompt))
            rateUsPopup.Show();

        var isBig = coins >= BigWinStakes * Stake;
        isHighestHand = isTopPrize;
        if (isBig && isTopPrize)
            StartWinLoop();
        else
            OldSoundManager.Play(isBig ? "win7" : "win3");
        HapticFeedbackController.Play(
            isBig ? HapticFeedbackController.FeedbackType.Success : HapticFeedbackController.FeedbackType.ImpactMedium);
    }

    void DealDone()
    {
        dealButton.SetInteractible(true);
        dealButtonText.Text = "DRAW";
        ShowDealtResult();
        offerwallHander.CheckForCredits();
    }

    void Draw()
    {
        DisableAllButtons();
        playerCardsHolded = [.. uiCards.Select(view => view.isHolded ? 1 : 0)];
        Array.ForEach(uiCards, view => view.isHoldable = false);
        var seconds = DrawCards(playerCardsHolded);
        // The cards are drawn before they turn, so the win is decided now.
        Owe(DrawnWin, $"Drawn; hands in play: {HandsInPlay}.");
        this.After(seconds, DrawDone);
    }

    void DrawDone()
    {
        hasDealed = false;
        EnableAllButtons();
        dealButtonText.Text = "DEAL";
        tempPlayerHand = [.. MainHand];
        SettlePlay();

        gamesPlayedCounter = (gamesPlayedCounter + 1) % PlaysPerCloudSave;
        if (gamesPlayedCounter == 0)
            PlayFabHandler.Save();
        if (isHighestHand)
            uiMessage.Show("MEGA JACKPOT!!!");
        else
            ShowMessageWithDelay(MessageDelay);
        ShowTrainerFeedback();

        if (PackDueAfter(Prefs.Increment(PlayerPrefKeys.NumberOfPlays)) is { } pack)
            this.After(PackOfferDelay, () => OfferPack(pack));
    }

    string? PackDueAfter(int plays)
    {
        if (PackHandler.OfferOf(GameCore.debugPackID) is { } asked)
        {
            GameCore.debugPackID = "";
            return asked.Key;
        }
        if (plays % HighrollerPackPlays == 0)
            return PlayerPrefKeys.highrollerPackStartDate;
        if (IsIn(StarterPackPlays) && !Prefs.IsOn(PlayerPrefKeys.HasMadePurchase) && Prefs.FirstTime(PlayerPrefKeys.hasSeenStarterPack))
            return PlayerPrefKeys.starterPackStartDate;
        return IsIn(ExpertPackPlays) && Prefs.FirstTime(PlayerPrefKeys.hasSeenExpertPack) ? PlayerPrefKeys.expertPackStartDate : null;

        bool IsIn((int First, int Last) range) => plays >= range.First && plays <= range.Last;
    }

    void OfferPack(string pack)
    {
        if (PackHandler.TryActivate(pack))
            packPopup.Show(pack, BetChanged);
    }
}
