/*
 * Draws the reels, runs the matchers over the window and returns what they found. The constructor
 * builds the reels and their lock cells; the window's cells go in through SetItem, and only then
 * can pay lines bind to them. A spin rewrites the symbols inside those same cells, so bound lines
 * see the new outcome without being rebuilt. Each draw gets a new result, so nothing matched in a
 * refused draw is carried over.
 */
using System.Diagnostics.CodeAnalysis;

namespace SlotsGame.Core;

public class SlotsEngine<T> : ISlotsEngine<T> where T : ReelItem
{
    const int MostDraws = 10;

    /// <summary>For a derived engine that builds its own reels.</summary>
    public SlotsEngine() { }

    /// <param name="reels">The number of rows of each reel.</param>
    /// <param name="reelCreater">Makes a reel from its index and its number of rows.</param>
    public SlotsEngine(int[] reels, Func<int, int, Reel<T>>? reelCreater = null)
    {
        foreach (var (index, rows) in reels.Index())
        {
            // Each row needs a CTuple of its own, because SetLockMap writes into it in place; row
            // counts of 3 and 4 give arrays of 3 and 4 unlocked cells.
            ItemLockMap.Add([.. Enumerable.Range(0, rows).Select(_ => new CTuple<bool, T?>())]);
            Reels.Add(reelCreater?.Invoke(index, rows) ?? new(index, rows));
        }
    }

    public OrderedDictionary<int, ISlotsPayLine<T>> PayLines { get; protected set; } = [];

    public OrderedDictionary<string, IMatchType> MatchTypes { get; protected set; } = [];

    public OrderedDictionary<string, IMatcher<T>> Matchers { get; protected set; } = [];

    public List<Reel<T>> Reels { get; protected set; } = [];

    public List<CTuple<bool, T?>[]> ItemLockMap { get; protected set; } = [];

    public virtual void SetItem(int reel, int row, MatchItem<T> item)
    {
        if (!InWindow(reel, row))
            return;
        item.SetPos(reel, row);
        Reels[reel][row] = item;
    }

    public virtual MatchItem<T>? GetItem(int reel, int row) => InWindow(reel, row) ? Reels[reel][row] : null;

    public void AddPayLines(IEnumerable<ISlotsPayLine<T>>? lines)
    {
        foreach (var line in lines ?? [])
        {
            // SlotsPayLine keeps the cells it finds here, so a later SetItem on one of those
            // places would leave the line reading the old cell.
            line.SetItems(this);
            // A line with a known id replaces the old one, whereas a repeated key throws for match
            // types and matchers.
            PayLines[line.Id] = line;
        }
    }

    public void RemoveLines(IEnumerable<int>? lineIds)
    {
        // The copy lets a caller pass PayLines.Keys, which must not change while it is enumerated.
        foreach (var id in lineIds?.ToList() ?? [])
            PayLines.Remove(id);
    }

    public void AddMatchTypes(IEnumerable<IMatchType>? matchTypes)
    {
        foreach (var matchType in matchTypes ?? [])
            MatchTypes.Add(matchType.Key, matchType);
    }

    public bool TryGetMatchType(string key, [NotNullWhen(true)] out IMatchType? matchType) => MatchTypes.TryGetValue(key, out matchType);

    public void AddMatcher(IMatcher<T>? matcher)
    {
        if (matcher is not null)
            Matchers.Add(matcher.Key, matcher);
    }

    public void RemoveMatcher(string key) => Matchers.Remove(key);

    /// <summary>
    /// Adds to the locks already set; a null or empty list releases them all.
    /// </summary>
    public virtual void SetLockMap(bool v, IReadOnlyList<CTuple<int, int, T>>? items)
    {
        if (items is not { Count: > 0 })
        {
            foreach (var cell in ItemLockMap.SelectMany(reel => reel))
                (cell.A, cell.B) = (false, null);
            return;
        }
        foreach (var item in items)
        {
            var cell = ItemLockMap[item.A][item.B];
            (cell.A, cell.B) = (true, item.C);
        }
    }

    /// <summary>Draws until <see cref="ResultEvaluate"/> accepts an outcome. The tenth stands even when it is refused.</summary>
    public virtual SpinResult<T> Spin(ISpinInput input)
    {
        SpinResult<T> result;
        var draws = 0;
        do
        {
            DoSpinReel(input);
            result = CreateSpinResult(input);
        } while (!ResultEvaluate(input, result) && ++draws < MostDraws);
        OnSpinFinish(input, result);
        return result;
    }

    protected virtual void DoSpinReel(ISpinInput input) => Reels.ForEach(reel => reel.SpinReel(ItemLockMap, Reel<T>.RandomStop));

    protected virtual SpinResult<T> CreateSpinResult(ISpinInput input)
    {
        var result = new SpinResult<T>(input);
        // Matchers run in the order they were added, and each receives the result so far, so a
        // later one can build on earlier matches.
        foreach (var matcher in Matchers.Values)
            result.AddMatch(matcher.DoMatch(this, result));
        return result;
    }

    protected virtual bool ResultEvaluate(ISpinInput input, SpinResult<T> result) => true;

    /// <summary>The place to attach data to the outcome that stands.</summary>
    protected virtual void OnSpinFinish(ISpinInput input, SpinResult<T> result) { }

    bool InWindow(int reel, int row) => reel < Reels.Count && row < Reels[reel].ResultCount;
}
