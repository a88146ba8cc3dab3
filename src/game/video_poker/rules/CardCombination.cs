using static VideoPoker.Card.Value;

namespace VideoPoker;

/// <summary>
/// A hand pattern: a test of the hand that the <see cref="HandDetector"/> prepared last. A test does not rule out better
/// hands; the paytable's row order does. A pattern's identity is its class name.
/// </summary>
public partial class CardCombination(string name = "")
{
    const int JackOfSpades = (int)Jack + (int)Card.Suit.Spade;
    const int JackOfClubs = (int)Jack + (int)Card.Suit.Club;

    /// <summary>With this many wild cards a hand has at most one natural card, and a row of its own takes it.</summary>
    protected const int NearlyAllWild = 4;

    static readonly int[] club_rflush = [8, 9, 10, 11, 12];
    static readonly int[] diamonds_rflush = [21, 22, 23, 24, 25];
    static readonly int[] hearts_rflush = [34, 35, 36, 37, 38];
    static readonly int[] spades_rflush = [47, 48, 49, 50, 51];

    protected string combinationName = name;

    protected static int Wilds => HandDetector.instance.currNumberOfWildCards;

    /// <summary>The hand's values ascending, wild cards last.</summary>
    protected static int[] Values => HandDetector.instance.modHand;

    static int[] NaturalCodes => HandDetector.instance.orderedHandNoDeuces;

    public virtual bool isCombination() => false;

    public string GetName() => combinationName;

    public sealed override string ToString() => GetType().Name;

    public IEnumerable<Card.Value> GetCardValues() => Enum.GetValues<Card.Value>();

    public IEnumerable<Card.Suit> GetCardSuites() => Enum.GetValues<Card.Suit>();

    public int GetNumberOfCardsByValue(Card.Value value, int[] hand)
    {
        var counter = 0;
        foreach (var counterCard in hand)
        {
            if (counterCard == (int)value)
                counter++;
        }
        return counter;
    }

    public bool ContainsBlackJack(int[] hand) => hand.AsSpan().ContainsAny(JackOfSpades, JackOfClubs);

    /// <summary>Ace to Five, with wild cards filling the gaps.</summary>
    public bool IsLowAceStraight()
    {
        foreach (var value in HandDetector.instance.modHandNoDeuces)
        {
            if (value is > (int)Five and < (int)Ace)
                return false;
        }
        return !HasEqualNaturals(2);
    }

    /// <summary>Five values in a row. The Ace is high or low, but a run never wraps round it.</summary>
    public bool IsStraight()
    {
        if (Wilds >= NearlyAllWild || IsLowAceStraight())
            return true;
        var spread = Values[NaturalCodes.Length - 1] - Values[0];
        return spread < HandDetector.HandSize && !HasEqualNaturals(2);
    }

    public bool IsFlush() => Wilds < NearlyAllWild && NaturalCodes[0] / Card.ValuesPerSuit == NaturalCodes[^1] / Card.ValuesPerSuit;

    public bool IsRoyalFlush() =>
        NaturalsLieIn(club_rflush) || NaturalsLieIn(diamonds_rflush) || NaturalsLieIn(hearts_rflush) || NaturalsLieIn(spades_rflush);

    /// <summary>How many natural cards of the hand have this value.</summary>
    protected int Count(Card.Value value) => GetNumberOfCardsByValue(value, Values);

    /// <summary>Whether some value from <paramref name="lowest"/> to <paramref name="highest"/> has exactly so many natural cards.</summary>
    protected bool Has(int count, Card.Value lowest, Card.Value highest)
    {
        for (var value = lowest; value <= highest; value++)
        {
            if (Count(value) == count)
                return true;
        }
        return false;
    }

    /// <summary>As <see cref="Has"/>, with every wild card standing in for the value.</summary>
    protected bool HasWithWilds(int count, Card.Value lowest, Card.Value highest) => Has(count - Wilds, lowest, highest);

    protected bool HasBlackJack() => ContainsBlackJack(HandDetector.instance.handRaw);

    /// <summary>Whether at least so many natural cards share a value.</summary>
    protected static bool HasEqualNaturals(int count)
    {
        var values = Values;
        var naturals = values.Length - Wilds;
        for (var last = count - 1; last < naturals; last++)
        {
            if (values[last] == values[last - count + 1])
                return true;
        }
        return false;
    }

    /// <summary>A pair of this value or a higher one, wild cards helping.</summary>
    protected bool HasPairFrom(Card.Value lowest)
    {
        for (var value = lowest; value <= Ace; value++)
        {
            if (Count(value) + Wilds >= 2)
                return true;
        }
        return false;
    }

    static bool NaturalsLieIn(int[] run)
    {
        var codes = NaturalCodes;
        return codes.Length == 0 || (codes[0] >= run[0] && codes[^1] <= run[^1]);
    }
}
