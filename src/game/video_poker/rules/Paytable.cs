namespace VideoPoker;

/// <summary>One video-poker machine: its deck, and its paying patterns in the order in which they are tried.</summary>
public class Paytable
{
    public const int MaxBet = 5;

    public List<PaytableRow> rows = [];

    /// <summary>Room for different pays in multi-hand games. No machine has any.</summary>
    public List<PaytableRow>? rowsMulti;

    public Deck deck = new();
    public string modeName = "";

    /// <summary>The analytics token of a one-hand deal, as it was when the machine was built.</summary>
    public string dealTrackingID = "";

    public string dealTrackingIDMulti = "";

    /// <summary>Derives the pays that the machine left out. Call it before reading any; calling it again is harmless.</summary>
    public void Init() => rows.ForEach(row => row.FillMissingColumns());

    /// <summary>The credits that a pattern of exactly this class pays; 0 when the machine lacks it or the bet is not 1 to 5.</summary>
    public int GetCreditAmountForCombination(CardCombination cc, int bet) =>
        rows.Find(row => row.cc.GetType() == cc.GetType())?.PayFor(bet) ?? 0;

    public bool IsHighestCreditAmountForBet(CardCombination cc, int bet) =>
        GetCreditAmountForCombination(cc, bet) == rows.Select(row => row.PayFor(bet)).DefaultIfEmpty().Max();

    /// <summary>A row that pays in proportion to the bet, unless five coins win a prize of their own.</summary>
    protected static PaytableRow Row<T>(int oneCoin, int fiveCoins = 0) where T : CardCombination, new() =>
        new(CardCombinationCreator<T>.Create(), oneCoin, 0, 0, 0, fiveCoins);
}
