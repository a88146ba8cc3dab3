using LegacyVideoPoker;
using VideoPoker;

namespace Quoxvale.Tests.LegacyVideoPokerTests;

public class PileTests
{
    /// <summary>The double-up's pile and the further hands' piles are shuffled straight from the deck's order.</summary>
    [Fact]
    public void AFreshPileDealsEveryCardToEveryPlaceEquallyOften()
    {
        const int Cards = 52, DealsPerCell = 400;
        var counts = Play.Empty(_ =>
        {
            var deck = new StandardDeck();
            var counts = new int[Cards, HandDetector.HandSize];
            for (var deal = 0; deal < DealsPerCell * Cards; deal++)
            {
                var pile = new Pile(deck);
                pile.ShuffleDeck();
                var hand = pile.DealHand();
                for (var place = 0; place < hand.Length; place++)
                    counts[deck.cards.IndexOf(hand[place]), place]++;
            }
            return counts;
        });

        // Each place is one draw of 52 cards: 5 × 51 degrees of freedom. A fair deal exceeds this one time in a thousand.
        const int Freedom = HandDetector.HandSize * (Cards - 1);
        var critical = Freedom * Math.Pow(1 - 2.0 / (9 * Freedom) + 3.09 * Math.Sqrt(2.0 / (9 * Freedom)), 3);
        var chiSquare = counts.Cast<int>().Sum(count => Math.Pow(count - DealsPerCell, 2) / DealsPerCell);
        Assert.InRange(chiSquare, 0, critical);
    }
}
