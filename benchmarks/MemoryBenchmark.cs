namespace Quoxvale.Benchmarks;

/// <summary>Goes round the lobby's tiles, into each game and out again, drawing every frame.</summary>
static class MemoryBenchmark
{
    const int ChangesPerRow = 20;
    const double Megabyte = 1 << 20;

    public static void Run(int allChanges) => Play.Run(game =>
    {
        const string Columns = "{0,8}{1,14:F0}{2,16:F1}{3,8}";
        Console.WriteLine(Columns, "changes", "resident MB", "live objects MB", "nodes");
        game.ReachLobby();
        var tiles = ShellBenchmark.LobbyTiles();
        for (var changes = 2; changes <= allChanges; changes += 2)
        {
            game.Measure(() => ShellBenchmark.Visit(game, tiles[changes / 2 % tiles.Count]));
            if (changes % ChangesPerRow != 0)
                continue;
            // No collection is forced, as a player's game gets none either: the heap is as the last one left it.
            var heap = GC.GetGCMemoryInfo(GCKind.FullBlocking);
            Console.WriteLine(Columns, changes, Environment.WorkingSet / Megabyte, heap.PromotedBytes / Megabyte, Stage.Root.Subtree(true).Count);
        }
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        Console.WriteLine($"Most resident: {process.PeakWorkingSet64 / Megabyte:F0} MB");
    }, new() { FrameRate = 20, Timeout = TimeSpan.FromMinutes(15) });
}
