/*
 * Holds the cards of a poker table, split into those still to be dealt and those the game leaves
 * out. ShuffleDecks fills both lists afresh, and each draw then removes its card through TakeAt,
 * so one physical card cannot be dealt twice before the next shuffle.
 */
namespace Tessmoor;

/// <summary>The table's deck.</summary>
public class PokerCardData
{
    /// <summary>The cards not yet dealt.</summary>
    public List<CardInfo> Deck { get; private set; } = [];

    /// <summary>The cards this kind of game is played without.</summary>
    public List<CardInfo> ExcludedCards { get; private set; } = [];

    public virtual void ShuffleDecks(PokerType pokerType, int amount)
    {
        (Deck, ExcludedCards) = ([], []);
        // Royal poker keeps ten to Ace, so one pack gives 20 cards in play and 32 excluded; other
        // types play all 52.
        var lowestInPlay = pokerType == PokerType.ROYAL_POKER ? (int)PokerCardValue.Ten : CardInfo.LowestValue;
        for (var pack = 0; pack < amount; pack++)
        {
            for (var suit = 0; suit < CardInfo.SuitCount; suit++)
            {
                for (var value = CardInfo.LowestValue; value <= CardInfo.Ace; value++)
                    (value < lowestInPlay ? ExcludedCards : Deck).Add(new CardInfo { Value = value, Suit = suit });
            }
        }

        Extensions.Shuffle(Deck);
    }

    public virtual List<CardInfo> GetPlayerCards() => GetCards(2);

    public virtual List<CardInfo> GetCards(int amount)
    {
        // Each card comes from a random position, not from the top. The deck must still hold the
        // requested amount.
        var drawn = new List<CardInfo>(amount);
        while (drawn.Count < amount)
            drawn.Add(TakeAt(Chance.Range(0, Deck.Count)));
        return drawn;
    }

    /// <summary>Takes a chosen card out of the deck; a card of value 0 when it is not there.</summary>
    public CardInfo GetCard(int value, int suit)
    {
        // Only the first match is taken, so with several packs further copies stay in the deck.
        // The caller gets a new object rebuilt from the card number: 144 becomes value 14, suit 3.
        var index = Deck.FindIndex(card => card.Value == value && card.Suit == suit);
        if (index >= 0)
            return CardInfo.NumberToCard(TakeAt(index).ToNumber());

        Log.Error($"Card v{value}s{suit} does not exist or is already dealt.");
        return new CardInfo();
    }

    public List<CardInfo> GetExcludedCards() => ExcludedCards;

    public void LogCards()
    {
        Log.Info($"PokerCardData; Deck:{Deck}, Deck.Count:{Deck.Count}");
        foreach (var (index, card) in Deck.Index())
            Log.Info($"{index}; {card.Suit}:{card.Value}");
    }

    CardInfo TakeAt(int index)
    {
        var card = Deck[index];
        Deck.RemoveAt(index);
        return card;
    }
}
