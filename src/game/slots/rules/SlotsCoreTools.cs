namespace SlotsGame.Core;

public static class SlotsCoreTools
{
    public static string GetLineMatchKey<T>(T itemId, int count) where T : ReelItem => $"{count}_{itemId.GetStringKey()}";

    /// <summary>The key of a run, named for its first plain symbol, or for its first wild when it has none.</summary>
    public static string GetLineMatchKey<T>(List<MatchItem<T>> matched) where T : ReelItem =>
        GetLineMatchKey((matched.Find(cell => !cell.Id.IsWild) ?? matched[0]).Id, matched.Count);

    /// <summary>Visits the window reel by reel and row by row, up to the first false.</summary>
    public static void Foreach<T>(ISlotsEngine<T>? engine, Func<int, int, MatchItem<T>, bool>? callback) where T : ReelItem
    {
        if (engine is null || callback is null)
            return;
        for (var reel = 0; reel < engine.Reels.Count; reel++)
        {
            for (var row = 0; row < engine.Reels[reel].ResultCount; row++)
            {
                if (!callback(reel, row, engine.GetItem(reel, row)!))
                    return;
            }
        }
    }

    public static void Foreach<T>(ISlotsEngine<T>? engine, Action<int, int, MatchItem<T>>? action) where T : ReelItem =>
        Foreach(engine, (reel, row, cell) =>
        {
            action?.Invoke(reel, row, cell);
            return true;
        });
}
