/*
 * Plays the one-hand game on top of GameScene, which runs each play and calls the overrides here
 * for one deck, one hand and its card views. DealHands fills the hand, DealCards and
 * ShowDealtResult show and rate it, DrawCards replaces what is not held, and SettlePlay pays the
 * result or closes the round. CheckCombination serves both the dealt and the final hand, so the
 * paytable mark and the status text follow the cards on show. The static balance is read by the
 * base class whichever scene runs.
 */
using VideoPoker;

namespace LegacyVideoPoker;

/// <summary>The one-hand scene. Its static fields hold what outlives a visit to either game scene.</summary>
public sealed partial class GameCore : GameScene
{
    public const string buttonSoundID = "button2";

    /// <summary>
    /// The five columns light up at 0, 0.14, 0.28, 0.42 and 0.56 seconds, and the deal follows at
    /// 0.7.
    /// </summary>
    const float BetMaxStep = 0.14f;

    /// <summary>The balance. <see cref="Balance"/> changes it and stores it.</summary>
    public static long coins;

    public static Paytable? CurrentPaytable;

    /// <summary>0 for the one-hand scene, else 3, 5 or 10.</summary>
    public static int multiHands;

    /// <summary>The key of a pack to offer after the next play, or empty.</summary>
    public static string debugPackID = "";

    public ButtonTextFader doubleButton = null!, bet5Button = null!;
    public Label statusText = null!;
    public UIPaytable uiPaytable = null!;

    Pile deck = null!;
    Card[] hand = [];
    CardCombination? currentCombination;

    protected override float[] gameSpeeds { get; } = [0.15f, 0.1f, 0.05f];
    protected override string DealEvent => Machine.dealTrackingID;
    protected override Pile MainPile => deck;
    protected override Card[] MainHand => hand;
    /// <summary>
    /// A range rather than one count, so a player who passes play 200 in the other scene can still
    /// get the offer here.
    /// </summary>
    protected override (int First, int Last) StarterPackPlays => (200, 1999);
    protected override (int First, int Last) ExpertPackPlays => (2000, int.MaxValue);
    /// <summary>
    /// Draw reads this after DrawCards, when the hand already holds its final cards.
    /// </summary>
    protected override long DrawnWin => PayOf(hand);

    public override void BetChanged()
    {
        base.BetChanged();
        uiPaytable.ShowRedColumn(betNumber);
    }

    /// <summary>The fifth column deals at once.</summary>
    public override void ChangeBetTo(int betNum)
    {
        BeginPress();
        SetBet(betNum);
        // SetBet ignores a press while a deal is open, so the same test is needed here; without it
        // the last column would stake a second deal.
        if (betNum == Paytable.MaxBet && !hasDealed)
            Deal();
    }

    public void Bet5ButtonPressed()
    {
        BeginPress();
        HapticFeedbackController.Tick();
        // Bypasses SetBet and its check for an open deal, because this button is switched off from
        // the deal until the draw is done. The bet label catches up when Deal calls BetChanged.
        betNumber = Paytable.MaxBet;
        ShowBet5Effect();
    }

    public override void CreditsButtonPressed()
    {
        OfferDoubleUp(false);
        base.CreditsButtonPressed();
    }

    protected override Paytable ChosenPaytable() => CurrentPaytable ??= new PTJacksOrBetter();

    protected override void LayTable()
    {
        deck = new(Machine.deck);
        uiPaytable.Setup(Machine);
        OfferDoubleUp(false);
    }

    protected override void SetButtonsUsable(bool usable)
    {
        base.SetButtonsUsable(usable);
        doubleButton.SetInteractible(usable);
        bet5Button.SetInteractible(usable);
        if (usable)
            uiPaytable.ActivateButtons();
        else
            uiPaytable.DeactivateButtons();
    }

    protected override void DealHands() => hand = deck.DealHand();

    protected override void ReturnDealtCards() => deck.Cards.InsertRange(0, hand);

    protected override void DealCards()
    {
        statusText.Text = "";
        OfferDoubleUp(false);
        uiPaytable.HideHighlight();
        uiPaytable.FadeAllIn();
        // A copy, because the draw replaces cards inside the hand while the trainer still needs
        // the deal as it was.
        dealHand = [.. hand];
        foreach (var view in uiCards)
        {
            view.Reset();
            view.isHoldable = true;
        }
        // Comes after the reset, since a view still held from the last play would be skipped.
        TurnCardsNotHeld();
    }

    protected override void ShowDealtResult()
    {
        if (CheckCombination() is not null)
            AnnounceDealtWin();
    }

    protected override float DrawCards(int[] held)
    {
        deck.Draw(hand, held);
        return TurnCardsNotHeld();
    }

    protected override void SettlePlay()
    {
        deck.PutCardsUnderDeck(hand);
        if (CheckCombination() is not { } won)
        {
            statusText.Text = "GAME OVER";
            EndLostRound();
            return;
        }
        doubleUpCounter = 0;
        OfferDoubleUp(true);
        long credits = Machine.GetCreditAmountForCombination(won, betNumber);
        PayWin(credits * CoinsPerBet, Machine.IsHighestCreditAmountForBet(won, betNumber));
    }

    /// <summary>Returns the seconds until the last has turned.</summary>
    float TurnCardsNotHeld()
    {
        // Counts only the cards that turn, so held ones leave no gap: with two cards replaced at
        // 0.1 the flips get 0.1 and 0.2, and 0.2 is returned. With all five held it returns 0.
        var turned = 0;
        foreach (var (view, card) in uiCards.Zip(hand).Where(place => !place.First.isHolded))
            view.Flip(card.suit, card.value, gameSpeed * ++turned, muteSound: false);
        return gameSpeed * turned;
    }

    /// <summary>Evaluates the hand, and names and marks a win.</summary>
    CardCombination? CheckCombination()
    {
        currentCombination = Evaluate(hand);
        // A dealt win is already marked when the final hand is checked, and the mark would stay on
        // a losing hand if it were not taken off first.
        uiPaytable.HideHighlight();
        if (currentCombination is not null)
        {
            uiPaytable.HighlightRow(currentCombination.ToString());
            statusText.Text = currentCombination.GetName();
        }
        return currentCombination;
    }

    /// <summary>The red column runs across the paytable, and then the cards come.</summary>
    void ShowBet5Effect()
    {
        // Keeps other presses out until the deal. If the stake is refused Deal switches the
        // buttons on again, otherwise DrawDone does.
        DisableAllButtons();
        for (var bet = 1; bet <= Paytable.MaxBet; bet++)
            ShowRedBGWithDelay(bet, BetMaxStep * (bet - 1));
        DealWithDelay(BetMaxStep * Paytable.MaxBet);
    }

    /// <summary>
    /// Taking the bet as a parameter gives each timer its own copy; a lambda written inside the
    /// loop would share the loop variable and see its last value.
    /// </summary>
    void ShowRedBGWithDelay(int bet, float delay) => this.After(delay, () =>
    {
        OldSoundManager.Play(bet < Paytable.MaxBet ? "bet5_1" : "bet5_2");
        uiPaytable.ShowRedColumn(bet);
    });

    void DealWithDelay(float delay) => this.After(delay, () => Deal());
}
