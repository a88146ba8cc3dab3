namespace SlotsGame.Core;

/// <summary>One win. Its cells are the window's own, so their symbols change at the next spin.</summary>
public interface IMatchResult<T> where T : ReelItem
{
    string? Key { get; }
    IMatchType? MatchType { get; }
    double PayOut { get; }
    List<MatchItem<T>> Items { get; }
}

/// <summary>A win on a pay line.</summary>
public class LineMatchResult<T> : IMatchResult<T> where T : ReelItem
{
    public LineMatchResult(IMatchType matchType, List<MatchItem<T>> items, ISlotsPayLine<T>? line) =>
        (MatchType, PayOut, Items, PayLine) = (matchType, matchType.PayOut, items, line);

    public LineMatchResult(ISlotsPayLine<T> line, double payOut) => (PayOut, Items, PayLine) = (payOut, line.Items, line);

    public string? Key { get; set; } = "";
    public IMatchType? MatchType { get; }
    public double PayOut { get; set; }
    public List<MatchItem<T>> Items { get; }
    public ISlotsPayLine<T>? PayLine { get; }
}

/// <summary>A win on ways or on a pattern.</summary>
public class ItemMatchResult<T>(string? key, double payOut, List<MatchItem<T>> items) : IMatchResult<T> where T : ReelItem
{
    public ItemMatchResult(IMatchType matchType, List<MatchItem<T>> items) : this(null, matchType.PayOut, items) => MatchType = matchType;

    public string? Key { get; set; } = key;
    public IMatchType? MatchType { get; }
    public double PayOut { get; set; } = payOut;
    public List<MatchItem<T>> Items { get; } = items;
}
