namespace ExcelReadCode;

/// <summary>What so many hits of so many picks pay in one keno payout table.</summary>
[Sheet(Workbooks.Keno, nameof(Id), "PayOutType+SelectCount+HitCount")]
public sealed class KenoPayoutConfig
{
    public int Id;
    public int SelectCount;
    public int HitCount;
    public int PayOut;
    public int PayOutType;
}
