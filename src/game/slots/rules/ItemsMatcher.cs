namespace SlotsGame.Core;

/// <summary>Collects the cells that fit some patterns, anywhere in the window, and lets the machine judge them: scatter wins.</summary>
public class ItemsMatcher<T>(string key, double payOut, List<MatchItem<T>> needMatchs, Func<ItemsMatcher<T>, bool> isMatchOk)
    : IMatcher<T> where T : ReelItem
{
    /// <summary>As a pattern's reel or row: any.</summary>
    public const int Anywhere = -1;

    public double payOut = payOut;

    public virtual string Key { get; set; } = key;

    public List<MatchItem<T>> NeedMatchs { get; } = needMatchs;

    /// <summary>The cells of the latest evaluation, each once for every pattern it fits.</summary>
    public List<MatchItem<T>> MatcheHit { get; } = [];

    public virtual List<IMatchResult<T>> DoMatch(ISlotsEngine<T> engine, SpinResult<T>? result)
    {
        MatcheHit.Clear();
        SlotsCoreTools.Foreach(engine, (_, _, cell) => MatcheHit.AddRange(NeedMatchs.Where(need => Fits(need, cell)).Select(_ => cell)));
        return isMatchOk(this) ? [new ItemMatchResult<T>(Key, payOut, [.. MatcheHit])] : [];
    }

    static bool Fits(MatchItem<T> pattern, MatchItem<T> cell) =>
        pattern.Id.Matches(cell.Id)
        && (pattern.ReelIndex == Anywhere || pattern.ReelIndex == cell.ReelIndex)
        && (pattern.RowIndex == Anywhere || pattern.RowIndex == cell.RowIndex);
}
