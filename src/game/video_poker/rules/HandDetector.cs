namespace VideoPoker;

/// <summary>
/// Names a five-card hand by the first row of the paytable that it meets. The patterns read the hand prepared here,
/// so the detector is shared: set the paytable you need before you evaluate, and stay on the main thread.
/// </summary>
public sealed class HandDetector
{
    public const int HandSize = 5;

    public static readonly CardCombination CardCombinationNone = new CCNone();

    static readonly HandDetector _instance = new();

    Paytable? paytable;

    HandDetector() { }

    public static HandDetector instance => _instance;

    public int currNumberOfWildCards { get; private set; }

    /// <summary>The card codes in the order of the hand.</summary>
    public int[] handRaw { get; private set; } = [];

    /// <summary>The card codes ascending, so wild cards come last.</summary>
    public int[] orderedHand { get; private set; } = [];

    /// <summary>The natural cards' codes, ascending.</summary>
    public int[] orderedHandNoDeuces { get; private set; } = [];

    /// <summary>The values ascending (Two 0 to Ace 12), then <see cref="Card.WildCode"/> for each wild card.</summary>
    public int[] modHand { get; private set; } = [];

    /// <summary>The natural cards' values, grouped by suit.</summary>
    public int[] modHandNoDeuces { get; private set; } = [];

    public void SetPaytable(Paytable paytable) => this.paytable = paytable;

    /// <summary>The pattern of the row that the hand wins, or <see cref="CardCombinationNone"/>.</summary>
    public CardCombination GetHandCombination(Card[] hand)
    {
        PrepareHands(hand);
        return FirstMatchingRow()?.cc ?? CardCombinationNone;
    }

    /// <summary>The class name of the pattern that the hand wins, or "NONE".</summary>
    public string GetHandCombinationID(Card[] hand)
    {
        PrepareHands(hand);
        return FirstMatchingRow()?.cc.ToString() ?? CardCombination.NONE;
    }

    /// <summary>The credits that five card codes win. Any bet outside 1 to 4 reads the five-coin column.</summary>
    public int GetCoinValueForHand(int[] hand, int betNumber)
    {
        PrepareHands(hand);
        return FirstMatchingRow()?.PayFor(betNumber is >= 1 and < Paytable.MaxBet ? betNumber : Paytable.MaxBet) ?? 0;
    }

    public void PrepareHands(Card[] hand) => PrepareHands(SortOutWildCards(hand));

    public void PrepareHands(int[] hand)
    {
        currNumberOfWildCards = hand.AsSpan().Count(Card.WildCode);
        var naturals = HandSize - currNumberOfWildCards;

        handRaw = hand;
        orderedHand = hand[..HandSize];
        Array.Sort(orderedHand);
        orderedHandNoDeuces = orderedHand[..naturals];

        var values = orderedHand[..HandSize];
        for (var i = 0; i < naturals; i++)
            values[i] %= Card.ValuesPerSuit;
        modHandNoDeuces = values[..naturals];
        Array.Sort(values);
        modHand = values;
    }

    /// <summary>The hand's card codes. Also counts its wild cards.</summary>
    public int[] SortOutWildCards(Card[] hand)
    {
        var codes = new int[HandSize];
        for (var i = 0; i < hand.Length; i++)
            codes[i] = hand[i].Code;
        currNumberOfWildCards = codes.AsSpan().Count(Card.WildCode);
        return codes;
    }

    PaytableRow? FirstMatchingRow()
    {
        var rows = paytable?.rows ?? throw new InvalidOperationException("Set a paytable before evaluating a hand.");
        foreach (var row in rows)
        {
            if (row.cc.isCombination())
                return row;
        }
        return null;
    }
}
