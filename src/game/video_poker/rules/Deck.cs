namespace VideoPoker;

/// <summary>A fixed, ordered list of cards. Shuffling and dealing are up to its user.</summary>
public class Deck
{
    static readonly Card.Suit[] SuitOrder = [Card.Suit.Club, Card.Suit.Diamond, Card.Suit.Heart, Card.Suit.Spade];

    public List<Card> cards = [];

    /// <summary>Every joker is a Club, the only suit that has a joker's picture.</summary>
    public static Card NewJoker() => new(Card.Suit.Club, Card.Value.Joker);

    protected static IEnumerable<Card> FourSuits(bool wildTwos)
    {
        foreach (var suit in SuitOrder)
        {
            yield return new Card(suit, wildTwos ? Card.Value.WildTwo : Card.Value.Two);
            for (var value = Card.Value.Three; value <= Card.Value.Ace; value++)
                yield return new Card(suit, value);
        }
    }
}

/// <summary>52 cards, none wild.</summary>
public sealed class StandardDeck : Deck
{
    public StandardDeck() => cards = [.. FourSuits(wildTwos: false)];
}

/// <summary>52 cards whose four Twos are wild.</summary>
public sealed class DeucesWildDeck : Deck
{
    public DeucesWildDeck() => cards = [.. FourSuits(wildTwos: true)];
}

/// <summary>A joker and 52 natural cards.</summary>
public sealed class JokerDeck : Deck
{
    public JokerDeck() => cards = [NewJoker(), .. FourSuits(wildTwos: false)];
}

/// <summary>A joker and 52 cards whose four Twos are wild.</summary>
public sealed class DeucesAndJokerDeck : Deck
{
    public DeucesAndJokerDeck() => cards = [NewJoker(), .. FourSuits(wildTwos: true)];
}
