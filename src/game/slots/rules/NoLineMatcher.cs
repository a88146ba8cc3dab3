/*
 * Finds wins without pay lines. DoMatch starts a chain at each cell of the first reel,
 * GetMatchLines branches it reel by reel, and CheckResult looks up the finished chains in the pay
 * table. The engine and the chains are kept in fields between these steps, so DoMatch must run
 * first and one matcher cannot serve two evaluations at once.
 */
using SlotsGame.Core;

namespace SlotsGame.Commom;

/// <summary>Pays every path of matching symbols over adjacent reels from the left, each by itself.</summary>
public class NoLineMatcher : IMatcher<ReelItem>
{
    readonly List<List<MatchItem<ReelItem>>> matchResults = [];
    ISlotsEngine<ReelItem> engine = null!;

    public string Key => "NoLineMatcher";

    public List<IMatchResult<ReelItem>> DoMatch(ISlotsEngine<ReelItem> engine, SpinResult<ReelItem>? result)
    {
        this.engine = engine;
        matchResults.Clear();
        foreach (var cell in engine.Reels[0].ResultItems)
            GetMatchLines([cell], cell.Id, 0);
        return CheckResult();
    }

    /// <summary>Follows a chain into the next reel, and records it where it ends.</summary>
    public void GetMatchLines(List<MatchItem<ReelItem>> matched, ReelItem nowItem, int reelIndex)
    {
        // Past the last reel this is empty, which ends the chain.
        var nextReel = engine.Reels.ElementAtOrDefault(reelIndex + 1)?.ResultItems ?? [];
        var onward = Array.FindAll(nextReel, cell => nowItem.Matches(cell.Id));
        // Only full-length chains are recorded: one cell, then two matches, then three give 6
        // chains of 3.
        if (onward.Length == 0)
            matchResults.Add(matched);
        // Each branch gets its own copy of the list. A wild keeps the kind sought so far, while a
        // plain symbol sets it, also after a leading wild.
        foreach (var cell in onward)
            GetMatchLines([.. matched, cell], cell.Id.IsWild ? nowItem : cell.Id, reelIndex + 1);
    }

    public List<IMatchResult<ReelItem>> CheckResult()
    {
        List<IMatchResult<ReelItem>> wins = [];
        foreach (var chain in matchResults)
        {
            // A chain whose key is not in the table pays nothing; its shorter beginnings are not
            // tried.
            if (engine.TryGetMatchType(SlotsCoreTools.GetLineMatchKey(chain), out var matchType))
                wins.Add(new ItemMatchResult<ReelItem>(matchType, chain));
        }
        return wins;
    }
}
