namespace VideoPoker;

/// <summary>One playing card. Cards have no equality of their own: compare <see cref="ToNumber"/>.</summary>
public class Card(Card.Suit suit, Card.Value value)
{
    public enum Value { Two, Three, Four, Five, Six, Seven, Eight, Nine, Ten, Jack, Queen, King, Ace, Joker, WildTwo, Nothing }

    /// <summary>A suit's number is the first of its thirteen card codes.</summary>
    public enum Suit { Spade = 0, Heart = 13, Diamond = 26, Club = 39 }

    /// <summary>The card code of every wild card. It sorts after all natural cards.</summary>
    public const int WildCode = 999;

    public const int ValuesPerSuit = 13;

    const int AceRank = 1;
    const int LowestPipRank = 2;
    const int KingRank = 13;
    const int JokerRank = 15;
    const int WildTwoRank = 16;

    static readonly Dictionary<int, Card> numberToCardPool = [];

    public Suit suit = suit;
    public Value value = value;

    public bool IsWild => value is Value.Joker or Value.WildTwo;

    /// <summary>What hand evaluation works on: 0 to 51 by suit and value, or <see cref="WildCode"/>.</summary>
    public int Code => IsWild ? WildCode : (int)value + (int)suit;

    /// <summary>What pictures are named by: rank × 10 + suit digit, so the Ace of Spades is 11 and the King of Diamonds 133.</summary>
    public int ToNumber()
    {
        var rank = value switch
        {
            Value.Ace => AceRank,
            >= Value.Two and <= Value.King => (int)value + LowestPipRank,
            Value.Joker => JokerRank,
            Value.WildTwo => WildTwoRank,
            _ => 0,
        };
        var suitDigit = suit switch
        {
            Suit.Spade => 1,
            Suit.Heart => 2,
            Suit.Diamond => 3,
            Suit.Club => 4,
            _ => 0,
        };
        return rank * 10 + suitDigit;
    }

    public static Card NumberToCard(int number)
    {
        var (rank, suitDigit) = Math.DivRem(number, 10);
        var suit = suitDigit switch
        {
            2 => Suit.Heart,
            3 => Suit.Diamond,
            4 => Suit.Club,
            _ => Suit.Spade,
        };
        var value = rank switch
        {
            AceRank => Value.Ace,
            >= LowestPipRank and <= KingRank => (Value)(rank - LowestPipRank),
            JokerRank => Value.Joker,
            WildTwoRank => Value.WildTwo,
            _ => Value.Nothing,
        };
        return new Card(suit, value);
    }

    /// <summary>The one shared card of a number. Decks never hold these.</summary>
    public static Card GetCardFromPool(int number)
    {
        if (!numberToCardPool.TryGetValue(number, out var card))
            numberToCardPool[number] = card = NumberToCard(number);
        return card;
    }
}
