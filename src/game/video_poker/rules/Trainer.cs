using System.Collections;

namespace VideoPoker;

/// <summary>A game scene that waits for the trainer's verdict.</summary>
public interface ITrainerListener
{
    /// <summary>A scene that has gone while the trainer ran is told nothing.</summary>
    bool IsDestroyed { get; }

    /// <summary>Takes the score of each hold (five flags, 1 = held), ascending: the last entry is the best hold.</summary>
    void TrainerDone(OrderedDictionary<int[], int> combinationDictionary);
}

/// <summary>Scores the 32 ways to hold a dealt hand by simulating the draw, one way a frame.</summary>
public static class Trainer
{
    const int HandSize = HandDetector.HandSize;
    const int HoldPatterns = 1 << HandSize;
    const int DrawsPerPattern = 1000;

    /// <summary>So many results are dropped at each end, so that one lucky royal flush does not decide the advice.</summary>
    const int Outliers = 10;

    /// <summary>The last finished run's mean return for each coin bet, over all holds.</summary>
    public static float winPerc;

    /// <summary>The routine of one run. <paramref name="deck"/> holds the cards that can be drawn.</summary>
    public static IEnumerator checkOdds(
        List<Card> deck, Card[] hand, ITrainerListener? gameCore, ITrainerListener? gameCoreMulti, Paytable paytable, int betIncrement)
    {
        Log.Info("Start trainer for: " + paytable.modeName);
        Log.Info("HAND: " + string.Join(" - ", hand.Select(card => $"{card.value}/{card.suit}")));
        HandDetector.instance.SetPaytable(paytable);
        int[] modHand = [.. hand.Select(card => card.Code)];
        int[] remainingCards = [.. deck.Select(card => card.Code)];
        var creditsFromCombination = new int[HoldPatterns];
        var holdCombinations = new int[HoldPatterns][];

        for (var combinationCounter = 0; combinationCounter < HoldPatterns; combinationCounter++)
        {
            var hold = HoldPattern(combinationCounter);
            int[] held = [.. modHand.Where((_, place) => hold[place] == 1)];
            creditsFromCombination[combinationCounter] = Score(held, remainingCards, betIncrement);
            holdCombinations[combinationCounter] = hold;
            yield return null;
        }

        Quicksort(creditsFromCombination, holdCombinations, 0, HoldPatterns - 1);
        var combinationDictionary = new OrderedDictionary<int[], int>(holdCombinations.Zip(creditsFromCombination, KeyValuePair.Create));
        winPerc = creditsFromCombination.Sum() / ((float)betIncrement * DrawsPerPattern * HoldPatterns);
        if (gameCore is { IsDestroyed: false })
            gameCore.TrainerDone(combinationDictionary);
        if (gameCoreMulti is { IsDestroyed: false })
            gameCoreMulti.TrainerDone(combinationDictionary);
        yield return 0;
    }

    /// <summary>Sattolo's shuffle: every card ends in another place.</summary>
    public static void ShuffleDeck(int[] deck)
    {
        for (var j = deck.Length - 1; j > 0; j--)
        {
            var k = Chance.Range(0, j);
            (deck[j], deck[k]) = (deck[k], deck[j]);
        }
    }

    /// <summary>Sorts the first array and moves the second along. Its order among ties decides which of two equal holds is advised.</summary>
    public static void Quicksort(int[] elements1, int[][] elements2, int left, int right)
    {
        var (i, j) = (left, right);
        var pivot = elements1[(left + right) / 2];
        while (i <= j)
        {
            while (elements1[i] < pivot)
                i++;
            while (elements1[j] > pivot)
                j--;
            if (i > j)
                break;
            (elements1[i], elements1[j]) = (elements1[j], elements1[i]);
            (elements2[i], elements2[j]) = (elements2[j], elements2[i]);
            i++;
            j--;
        }
        if (left < j)
            Quicksort(elements1, elements2, left, j);
        if (i < right)
            Quicksort(elements1, elements2, i, right);
    }

    /// <summary>Counts down in binary from "hold all" to "hold none", the first card being the highest bit.</summary>
    static int[] HoldPattern(int number)
    {
        var bits = HoldPatterns - 1 - number;
        return [.. Enumerable.Range(0, HandSize).Select(place => (bits >> (HandSize - 1 - place)) & 1)];
    }

    static int Score(int[] held, int[] remainingCards, int bet)
    {
        var tmpHand = new int[HandSize];
        held.CopyTo(tmpHand, 0);
        var pays = new int[DrawsPerPattern];
        for (var draw = 0; draw < pays.Length; draw++)
        {
            ShuffleDeck(remainingCards);
            Array.Copy(remainingCards, 0, tmpHand, held.Length, HandSize - held.Length);
            pays[draw] = HandDetector.instance.GetCoinValueForHand(tmpHand, bet);
        }
        Array.Sort(pays);
        return pays[Outliers..^Outliers].Sum();
    }
}
