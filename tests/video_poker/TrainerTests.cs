/*
 * Steps the trainer's odds search by hand for a dealt royal flush and checks its timing, its
 * scores and who is told. The search is an enumerator that does its work in MoveNext and reports
 * through ITrainerListener, so the test counts steps until the live listener has scores.
 * Trainer.winPerc is static and is read only after the run has ended.
 */
using VideoPoker;

namespace Quoxvale.Tests.VideoPokerTests;

[Collection(nameof(HandDetector))]
public class TrainerTests
{
    [Fact]
    public void ADealtRoyalIsHeldWholeAndOnlyLiveScenesHearOfIt()
    {
        var paytable = new PTJacksOrBetter();
        paytable.Init();
        var hand = TestHands.Parse("AS KS QS JS 10S");
        var deck = paytable.deck.cards.FindAll(card => hand.All(dealt => dealt.Code != card.Code));
        var live = new Listener(isDestroyed: false);
        var gone = new Listener(isDestroyed: true);

        var run = Trainer.checkOdds(deck, hand, gone, live, paytable, 5);
        var frame = 0;
        while (run.MoveNext() && live.Scores is null)
            frame++;

        // There are 2^5 = 32 ways to hold five cards. The search takes 32 steps without a result,
        // and the next one delivers it.
        Assert.Equal(32, frame);
        Assert.False(run.MoveNext());
        Assert.Null(gone.Scores);
        var scores = live.Scores!;
        // Arrays compare by reference as keys, so the holds are joined into text to prove that all
        // 32 differ.
        Assert.Equal(32, scores.Keys.DistinctBy(hold => string.Concat(hold)).Count());
        Assert.Equal(scores.Values.Order(), scores.Values);
        Assert.Equal([1, 1, 1, 1, 1], scores.Last().Key);
        Assert.Equal(3_920_000, scores.Last().Value);
        Assert.Equal(scores.Values.Sum() / 160_000f, Trainer.winPerc);
    }

    sealed class Listener(bool isDestroyed) : ITrainerListener
    {
        public bool IsDestroyed => isDestroyed;

        public OrderedDictionary<int[], int>? Scores { get; private set; }

        public void TrainerDone(OrderedDictionary<int[], int> combinationDictionary) => Scores = combinationDictionary;
    }
}
