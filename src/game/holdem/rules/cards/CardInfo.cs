namespace Tessmoor;

public enum PokerCardSuit { None = -1, Spades, Hearts, Clubs, Diamonds }

public enum PokerCardValue { None, One, Two, Three, Four, Five, Six, Seven, Eight, Nine, Ten, Jack, Queen, King, Ace }

/// <summary>One playing card: <see cref="Value"/> 2..14 with the Ace high, <see cref="Suit"/> as in <see cref="PokerCardSuit"/>.</summary>
public sealed class CardInfo
{
    public const int LowestValue = (int)PokerCardValue.Two;
    public const int Ace = (int)PokerCardValue.Ace;
    public const int SuitCount = 4;

    public int Value;
    public int Suit;

    public CardInfo()
    {
    }

    public CardInfo(PokerCardSuit suit, PokerCardValue value) => (Suit, Value) = ((int)suit, (int)value);

    public CardInfo(BlackjackCardData.CardSuit suit, BlackjackCardData.CardValue value) => (Suit, Value) = ((int)suit, (int)value);

    public int cardValue { get => Value; set => Value = value; }

    public int cardColor { get => Suit; set => Suit = value; }

    /// <summary>The code that card views, statistics and history use: 21 is the two of spades, 144 the ace of diamonds.</summary>
    public int ToNumber() => Value * 10 + Suit + 1;

    public static CardInfo NumberToCard(int number) => new() { Value = number / 10, Suit = (number - 1) % 10 };

    public override string ToString() => $"Value:{Value}, Suit:{Suit}";
}
