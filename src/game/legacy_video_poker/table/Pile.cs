using VideoPoker;

namespace LegacyVideoPoker;

/// <summary>The deck of one hand. Its first card is the top one, and what a play took goes back underneath.</summary>
public sealed class Pile(Deck deck)
{
    readonly List<Card> disposeStack = [];

    public List<Card> Cards { get; } = [.. deck.cards];

    /// <summary>Every order is equally likely, so a card may keep its place: piles start from the deck's fixed order.</summary>
    public void ShuffleDeck()
    {
        for (var i = Cards.Count - 1; i > 0; i--)
        {
            var j = Chance.Range(0, i + 1);
            (Cards[i], Cards[j]) = (Cards[j], Cards[i]);
        }
    }

    public Card DrawTopCardFromDeck()
    {
        var card = Cards[0];
        Cards.RemoveAt(0);
        return card;
    }

    public void RemoveCardFromDeck(Card card) => Cards.RemoveAll(other => ReferenceEquals(other, card));

    public void PutCardUnderDeck(Card card) => Cards.Add(card);

    public Card[] DealHand() => [.. Enumerable.Range(0, HandDetector.HandSize).Select(_ => DrawTopCardFromDeck())];

    /// <summary>Takes the very cards that were dealt from another pile of the same deck.</summary>
    public Card[] DealSame(Card[] dealt)
    {
        Array.ForEach(dealt, RemoveCardFromDeck);
        return [.. dealt];
    }

    /// <summary>Replaces the cards whose flag is 0.</summary>
    public void Draw(Card[] hand, int[] held)
    {
        for (var place = 0; place < hand.Length; place++)
        {
            if (held[place] == 1)
                continue;
            disposeStack.Add(hand[place]);
            hand[place] = DrawTopCardFromDeck();
        }
    }

    public void PutCardsUnderDeck(Card[] hand)
    {
        foreach (var card in hand.Concat(disposeStack))
            PutCardUnderDeck(card);
        disposeStack.Clear();
    }

    /// <summary>Moves cards of these suits and values to the top, in order. One that the pile lacks is passed over.</summary>
    public void PutCardsOnTopOfDeck(IEnumerable<Card> wanted)
    {
        var placed = 0;
        foreach (var like in wanted)
        {
            var found = Cards.FindIndex(placed, card => card.suit == like.suit && card.value == like.value);
            if (found < 0)
                continue;
            (Cards[placed], Cards[found]) = (Cards[found], Cards[placed]);
            placed++;
        }
    }
}
