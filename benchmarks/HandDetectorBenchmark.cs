using System.Diagnostics;
using VideoPoker;

namespace Quoxvale.Benchmarks;

static class HandDetectorBenchmark
{
    /// <summary>Every hand of the deck on Jacks or Better, on one thread. The budget is 2 s.</summary>
    [Rules("video-poker-detector")]
    static string EveryHand()
    {
        var paytable = new PTJacksOrBetter();
        HandDetector.instance.SetPaytable(paytable);
        var (hands, wins) = (0, 0);

        var watch = Stopwatch.StartNew();
        foreach (var hand in paytable.deck.EveryHand())
        {
            hands++;
            if (HandDetector.instance.GetHandCombination(hand) != HandDetector.CardCombinationNone)
                wins++;
        }
        return $"{watch.Elapsed.TotalSeconds:F2} s for {hands:N0} hands, {wins:N0} of them paying";
    }
}
