using Tessmoor;

namespace PokerEngine.Core;

/// <summary>
/// What one hand function found: a grid of chances in per cent. A row is a candidate hand's main value and a column its second value.
/// Column 0 holds the row's total, -1 in column 1 marks a row without second values, and row 0 holds the overall total.
/// </summary>
public sealed class HandFunctionRO(int size)
{
    const double SinglePartMark = -1;

    // Most functions leave at their entry guard, so the grid is made on the first write.
    double[]? cells;

    public string functionName = "";

    /// <summary>The card values of the made hand; null until one is found.</summary>
    public List<int>? foundHand;

    public FoundHandCardsVO? foundHandCards;

    public double this[int row, int column]
    {
        get => cells is null ? 0 : cells[row * size + column];
        set => (cells ??= new double[size * size])[row * size + column] = value;
    }

    public double Total => this[0, 0];

    public bool IsSinglePart(int row) => this[row, 1] == SinglePartMark;

    internal void AddToRow(int row, double chance)
    {
        this[row, 0] += chance;
        this[row, 1] = SinglePartMark;
    }

    internal void AddToCell(int row, int column, double chance)
    {
        this[row, column] = chance;
        this[row, 0] += chance;
    }

    internal void SetTotal(double total) => AddToRow(0, total);

    internal void Found(FoundHandCardsVO cards, List<int>? values = null) =>
        (foundHandCards, foundHand) = (cards, values ?? cards.ConvertAll(card => card.Value));
}

/// <summary>The cards of a made hand, weightiest first, followed by its kickers.</summary>
public sealed class FoundHandCardsVO : List<CardInfo>
{
    /// <summary>How many of the cards make the hand.</summary>
    public int handCardAmount;
}

/// <summary>A made hand without its chances.</summary>
public sealed class HandVO
{
    public List<int> foundHand = [];
    public FoundHandCardsVO? foundHandCards;
}
