namespace VideoPoker;

/// <summary>A pattern and the credits it pays for one to five coins. A column left at 0 is filled by <see cref="Paytable.Init"/>.</summary>
public sealed class PaytableRow(CardCombination cc, int payColumn1, int payColumn2, int payColumn3, int payColumn4, int payColumn5)
{
    public CardCombination cc = cc;
    public int payColumn1 = payColumn1;
    public int payColumn2 = payColumn2;
    public int payColumn3 = payColumn3;
    public int payColumn4 = payColumn4;
    public int payColumn5 = payColumn5;

    /// <summary>The column of a bet; 0 for a bet outside 1 to 5.</summary>
    public int PayFor(int bet) => bet switch
    {
        1 => payColumn1,
        2 => payColumn2,
        3 => payColumn3,
        4 => payColumn4,
        5 => payColumn5,
        _ => 0,
    };

    internal void FillMissingColumns()
    {
        Fill(ref payColumn2, coins: 2);
        Fill(ref payColumn3, coins: 3);
        Fill(ref payColumn4, coins: 4);
        Fill(ref payColumn5, coins: 5);
    }

    void Fill(ref int column, int coins)
    {
        if (column == 0)
            column = coins * payColumn1;
    }
}
