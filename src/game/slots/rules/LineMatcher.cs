namespace SlotsGame.Core;

/// <summary>Reads each pay line from the left up to its first gap. The pay table alone decides how short a run may be.</summary>
public class LineMatcher<T> : IMatcher<T> where T : ReelItem
{
    public string Key { get; set; } = "LineMatcher";

    public virtual List<IMatchResult<T>> DoMatch(ISlotsEngine<T> engine, SpinResult<T>? result) =>
        [.. engine.PayLines.Values.Select(line => GetWinLine(engine, line.Items, line)).OfType<LineMatchResult<T>>()];

    public virtual LineMatchResult<T>? GetWinLine(ISlotsEngine<T> engine, List<MatchItem<T>> items, ISlotsPayLine<T> line)
    {
        List<MatchItem<T>> matched = [items[0]];
        GetMatchItems(items, matched, items[0].Id, 0);
        return engine.TryGetMatchType(SlotsCoreTools.GetLineMatchKey(matched), out var matchType) ? new(matchType, matched, line) : null;
    }

    /// <summary>Extends a run past a position. A leading wild takes the kind of the first plain symbol after it.</summary>
    public virtual void GetMatchItems(List<MatchItem<T>> items, List<MatchItem<T>> matched, T nowItem, int nowIndex)
    {
        foreach (var next in items.Skip(nowIndex + 1))
        {
            if (!next.Id.Matches(nowItem))
                return;
            matched.Add(next);
            if (!next.Id.IsWild)
                nowItem = next.Id;
        }
    }
}
