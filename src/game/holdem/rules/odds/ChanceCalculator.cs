using Tessmoor;

namespace PokerEngine.Core;

/// <summary>
/// The hand evaluator and odds calculator. Ten hand functions give the chance of each hand with some cards still to come; with none
/// to come, a chance of 100 is a made hand. Every call rebuilds the state in its fields, so calls must not overlap.
/// </summary>
public sealed partial class ChanceCalculator
{
    const int Any = -1;
    const int LowAce = 1;
    const int Two = CardInfo.LowestValue;
    const int Five = 5;
    const int Ten = 10;
    const int King = 13;
    const int Ace = CardInfo.Ace;
    const int Suits = CardInfo.SuitCount;
    const int ValueSlots = Ace + 1;
    const int DeckSize = 52;
    const int HandSize = 5;
    const int HandTypes = 10;
    const double Made = 100;

    readonly (string Name, Action<int, HandFunctionRO> Run)[] handFunctions_array;

    // The cards being evaluated. Value slot 1 repeats the Aces for the five-high straight; a suit's slot 0 is its total.
    int cardAmountFound;
    int[] valueCount_array = [];
    int[][] colorCount_array = [];
    int[] ownCardValueCount_array = [];

    /// <summary>Slot k: how many values are held at least k times.</summary>
    int[] sameKindCount_array = [];

    // The known cards, which cannot come any more.
    int deckAmount;
    bool[]?[] usedCards = [];
    int[] usedCards_valueCount_array = [];
    int[] usedCards_simpleColorCount_array = [];

    internal ChanceCalculator() => handFunctions_array =
    [
        (nameof(getChanceHighestCard), getChanceHighestCard),
        (nameof(getChancePair), getChancePair),
        (nameof(getChanceTwoPair), getChanceTwoPair),
        (nameof(getChanceThreeOfaKind), getChanceThreeOfaKind),
        (nameof(getChanceStraight), getChanceStraight),
        (nameof(getChanceFlush), getChanceFlush),
        (nameof(getChanceFullHouse), getChanceFullHouse),
        (nameof(getChanceFourOfaKind), getChanceFourOfaKind),
        (nameof(getChanceStraightFlush), getChanceStraightFlush),
        (nameof(getChanceRoyalFlush), getChanceRoyalFlush),
    ];

    public static ChanceCalculator Instance => field ??= new ChanceCalculator();

    /// <summary>The seat of the last caller.</summary>
    public int currentSeatIndex { get; private set; } = -1;

    /// <summary>The best made hand among <paramref name="cards"/>; fewer than two cards make none.</summary>
    public HandPercentagesRO getBestHand(
        List<CardInfo>? cards, List<CardInfo>? ownCards, int playerNumber = 0, int playerAmount = 0, string currentState = "")
    {
        cards ??= [];
        currentSeatIndex = Math.Max(playerNumber, 0);
        SelectStrengthRow(playerAmount);
        createUsedCardsArray(cards);
        ownCardValueCount_array = getValueCount(ownCards ?? []);
        CountCards(cards);
        return getHandPercentages(0);
    }

    /// <summary>Runs the hand functions from the royal flush down, until one finds a made hand.</summary>
    public HandPercentagesRO getHandPercentages(int closedCardAmount)
    {
        var result = new HandPercentagesRO(HandTypes);
        for (var type = HandTypes - 1; type >= 0; type--)
        {
            var hand = new HandFunctionRO(ValueSlots) { functionName = handFunctions_array[type].Name };
            handFunctions_array[type].Run(closedCardAmount, hand);
            result[type] = hand;
            result.totalPercentages[type] = hand.Total;
            if (hand is not { foundHand: [_, ..] values, foundHandCards: { } cards })
                continue;

            values.Insert(0, type);
            cards.handCardAmount = type == (int)HandValue.HIGH_CARD ? 1 : cards.Count;
            addKickerCards(cards, values);
            (result.foundHand, result.foundHandCards) = (values, cards);
            break;
        }

        return result;
    }

    void createUsedCardsArray(List<CardInfo> cards)
    {
        deckAmount = DeckSize - cards.Count;
        usedCards = new bool[ValueSlots][];
        usedCards_valueCount_array = new int[ValueSlots];
        usedCards_simpleColorCount_array = new int[Suits];
        foreach (var card in cards)
        {
            (usedCards[card.Value] ??= new bool[Suits])[card.Suit] = true;
            usedCards_valueCount_array[card.Value]++;
            usedCards_simpleColorCount_array[card.Suit]++;
        }
    }

    void CountCards(List<CardInfo> cards)
    {
        cardAmountFound = cards.Count;
        valueCount_array = getValueCount(cards);
        colorCount_array = getColorCount(cards);
    }

    /// <summary>Also leaves <see cref="sameKindCount_array"/> describing these cards.</summary>
    int[] getValueCount(List<CardInfo> cards)
    {
        var counts = new int[ValueSlots];
        sameKindCount_array = new int[Suits + 1];
        foreach (var card in cards)
            sameKindCount_array[++counts[card.Value]]++;
        counts[LowAce] = counts[Ace];
        return counts;
    }

    static int[][] getColorCount(List<CardInfo> cards)
    {
        int[][] counts = [new int[ValueSlots], new int[ValueSlots], new int[ValueSlots], new int[ValueSlots]];
        foreach (var card in cards)
        {
            counts[card.Suit][card.Value]++;
            counts[card.Suit][0]++;
        }

        return counts;
    }

    /// <summary>
    /// Copies of the evaluated cards of a value and a suit (-1 for any), higher values and lower suits first,
    /// at most <paramref name="amount"/> when that is positive.
    /// </summary>
    FoundHandCardsVO getAvailableCard(int cardValue, int cardColor, int amount)
    {
        var cards = new FoundHandCardsVO();
        var (highest, lowest) = cardValue == Any ? (Ace, Two) : (cardValue, cardValue);
        for (var value = highest; value >= lowest; value--)
        {
            for (var suit = 0; suit < Suits; suit++)
            {
                if ((cardColor == Any || cardColor == suit) && Holds(value, suit) && (amount <= 0 || cards.Count < amount))
                    cards.Add(new CardInfo { Value = value, Suit = suit });
            }
        }

        return cards;
    }

    /// <summary>Fills the hand up to five cards with the highest other known cards, one of each value.</summary>
    void addKickerCards(FoundHandCardsVO foundHandCards, List<int> foundHand)
    {
        for (var value = Ace; value >= Two && foundHandCards.Count < HandSize; value--)
        {
            if (usedCards[value] is not null && SpareCard(value, foundHandCards) is { } kicker)
            {
                foundHand.Add(value);
                foundHandCards.Add(kicker);
            }
        }
    }

    CardInfo? SpareCard(int value, List<CardInfo> taken)
    {
        for (var suit = 0; suit < Suits; suit++)
        {
            if (IsKnown(value, suit) && !taken.Exists(card => card.Value == value && card.Suit == suit))
                return new CardInfo { Value = value, Suit = suit };
        }

        return null;
    }

    bool IsKnown(int value, int suit) => usedCards[value]?[suit] == true;

    bool Holds(int value, int suit) => colorCount_array[suit][value] > 0;

    static int AceHigh(int value) => value == LowAce ? Ace : value;
}
