/*
 * Judges the player's hold against the best one that the trainer finds. StartTrainer launches the
 * calculation once the cards are dealt, and TrainerDone receives its scores. If they arrive before
 * the draw is done they wait for DrawDone to call ShowTrainerFeedback; if they arrive later,
 * TrainerDone calls it itself.
 */
using VideoPoker;

namespace LegacyVideoPoker;

// The trainer works while the player decides. Its verdict shows once both its answer and the draw are there.
public abstract partial class GameScene : ITrainerListener
{
    const float AcceptedLoss = 0.075f;
    const float AcceptedLossWithTwoWilds = 0.1f;

    /// <summary>Below this mean return a deal is hopeless, and throwing it all away is always right.</summary>
    const float HopelessReturn = 0.14f;

    public UITrainer uiTrainer = null!;

    Routine? startTrainer;
    OrderedDictionary<int[], int>? combinationDictionary;
    /// <summary>
    /// One flag per card, 1 for held and 0 for replaced, in the order of the card views.
    /// </summary>
    int[] playerCardsHolded = [];
    int[] trainerCardsHolded = [];

    public void TrainerDone(OrderedDictionary<int[], int> combinationDictionary)
    {
        this.combinationDictionary = combinationDictionary;
        if (!hasDealed)
            ShowTrainerFeedback();
    }

    public virtual void ShowTrainerCards() => ShowOnTable(BestHold());

    public virtual void HideTrainerCards() => ShowOnTable(tempPlayerHand);

    /// <summary>Shows the verdict: the best hold, or null when the player's was good enough.</summary>
    protected virtual void ShowVerdict(Card[]? betterHold)
    {
        if (betterHold is null)
            uiTrainer.ShowOptimal(top: true);
        else
            uiTrainer.ShowNotOptimal(betterHold);
    }

    protected virtual void LogLoss(int trainerCredits, int playerCredits, float loss) { }

    void StartTrainer()
    {
        // Cleared even when the trainer is off, or DrawDone would judge this play by the scores of
        // an earlier one.
        combinationDictionary = null;
        if (!Prefs.IsOn(PlayerPrefKeys.TrainerActive))
            return;
        // Just one of the two casts gives a scene; the other gives null.
        var run = Trainer.checkOdds(MainPile.Cards, MainHand, this as GameCore, this as GameCoreMulti, Machine, betNumber);
        startTrainer = StartRoutine(run);
    }

    void ShowTrainerFeedback()
    {
        // The last entry is taken as the best hold, so the scores must come in rising order and
        // contain at least one entry.
        if (combinationDictionary is not { } scores)
            return;
        (trainerCardsHolded, var trainerCredits) = scores.GetAt(scores.Count - 1);
        var isOptimal = playerCardsHolded.SequenceEqual(trainerCardsHolded)
            || IsCloseEnough(trainerCredits, GetPlayerCreditsFromTrainer(scores));
        ShowVerdict(isOptimal ? null : BestHold());
    }

    bool IsCloseEnough(int trainerCredits, int playerCredits)
    {
        // With a best score of 1000, a hold worth 930 loses 0.07 and passes, while 910 loses 0.09
        // and passes only if exactly two wilds were dealt.
        var loss = (trainerCredits - playerCredits) / (float)trainerCredits;
        LogLoss(trainerCredits, playerCredits, loss);
        var numberOfWildCardsInStarthand = dealHand.Count(card => card.IsWild);
        var threshold = numberOfWildCardsInStarthand == 2 ? AcceptedLossWithTwoWilds : AcceptedLoss;
        return loss <= threshold || (!playerCardsHolded.Contains(1) && Trainer.winPerc < HopelessReturn);
    }

    int GetPlayerCreditsFromTrainer(OrderedDictionary<int[], int> scores)
    {
        // Searched by content, because arrays used as keys are compared by reference by default. A
        // hold that is not found counts as 0, a total loss.
        foreach (var (hold, credits) in scores)
        {
            if (hold.SequenceEqual(playerCardsHolded))
                return credits;
        }
        Log.Info("NOT found!");
        return 0;
    }

    /// <summary>
    /// Built from the copy of the deal, since the draw has already replaced cards in the main hand.
    /// Cards to throw away become a blank with the value Nothing.
    /// </summary>
    Card[] BestHold() => [.. dealHand.Zip(trainerCardsHolded, (card, kept) => kept == 1 ? card : new(Card.Suit.Club, Card.Value.Nothing))];

    void ShowOnTable(Card[] cards)
    {
        foreach (var (view, card) in uiCards.Zip(cards))
            view.FlipInstant(card.suit, card.value);
    }
}
