using VideoPoker;

using LegacyServices;
using LegacyServices.Analytics;

namespace LegacyVideoPoker;

// The double-up: the whole win is staked on picking a card higher than the dealer's.
public sealed partial class GameCore
{
    const int MostDoubleUps = 5;
    const float OutcomeSoundDelay = 0.1f;
    const float RevealPause = 0.5f;

    readonly StandardDeck doubleUpDeck = new();
    int doubleUpCounter;

    public void DoubleUpPressed()
    {
        BeginPress();
        StartDoubleUpGame();
    }

    public void CardPicked(UICard pickedCard)
    {
        if (pickedCard.cardValue > hand[0].value)
            WinDoubleUp();
        else if (pickedCard.cardValue == hand[0].value)
            TieDoubleUp();
        else
            LooseDoubleUp();
        ShowMessageWithDelay(MessageDelay);

        Array.ForEach(uiCards, view => view.isDoubleUpGame = false);
        var delay = RevealPause;
        foreach (var view in uiCards.Skip(1).Where(view => view != pickedCard))
        {
            delay += 2 * gameSpeed;
            view.FaceUp(delay);
        }
        this.After(delay, DoubleUpGameOver);
    }

    /// <summary>The double button takes the place of the buy-coins button.</summary>
    void OfferDoubleUp(bool offered) => (doubleButton.Node.Active, buyCoinsButton.Node.Active) = (offered, !offered);

    void StartDoubleUpGame()
    {
        ServiceHub.analytics.TrackEvent(AnalyticsHandlerAdjust.DOUBLE_HANDS_PLAYED);
        uiPaytable.FadeAllIn();
        // Until a card is picked the win is owed back, as if no double-up had been offered: the stake owes itself.
        TakeStake(justWonCoins);
        ClearComments();
        DisableAllButtons();
        statusText.Text = "PICK A HIGHER CARD";

        var pile = new Pile(doubleUpDeck);
        pile.ShuffleDeck();
        hand = pile.DealHand();
        foreach (var (view, card) in uiCards.Zip(hand))
        {
            view.Reset();
            view.FaceDown(card.suit, card.value);
            view.isDoubleUpGame = view != uiCards[0];
        }
        uiCards[0].FaceUp(0);
    }

    void WinDoubleUp()
    {
        HapticFeedbackController.Play(HapticFeedbackController.FeedbackType.ImpactMedium);
        EndRound("YOU WIN", "win8", 2 * justWonCoins);
    }

    void TieDoubleUp() => EndRound("YOU TIE", "lose", justWonCoins);

    void LooseDoubleUp() => EndRound("GAME OVER", "lose", 0);

    void EndRound(string status, string sound, long payout)
    {
        OldSoundManager.instance?.PlaySoundWithDelay(sound, OutcomeSoundDelay);
        doubleUpCounter = payout > 0 ? doubleUpCounter + 1 : MostDoubleUps;
        statusText.Text = status;
        // A loss is closed by the counting, in its one save.
        if (payout > 0)
            Owe(payout, $"A double-up card was picked: {status}.");
        AddCoins(payout);
    }

    void DoubleUpGameOver()
    {
        deck = new(Machine.deck);
        EnableAllButtons();
        OfferDoubleUp(doubleUpCounter < MostDoubleUps);
        PlayFabHandler.Save();
    }
}
