/*
 * Shares painted rasters between frames: a sprite's own list is searched by key, and a miss queues
 * a new raster whose pixels are painted later. A frame first advances the generation, then asks
 * for its rasters, and PaintNew paints the queue and releases old ones. The lists have no lock, so
 * calls must not overlap; only the painting of strips is spread over several threads.
 */
using System.Collections.Concurrent;

namespace Quoxvale.Engine;

/// <summary>Keeps the rasters in use, and the most recent others as far as a budget allows.</summary>
static class RasterCache
{
    /// <summary>
    /// Trimming starts above 32 MiB or 1500 idle rasters and goes on until both are down to three
    /// quarters, 24 MiB and 1125, so that a few more idle ones do not set it off again.
    /// </summary>
    const long SpareBytes = 32 << 20;
    const int SpareCount = 1500;

    static readonly List<Raster> All = [];
    static readonly List<Raster> Unpainted = [];
    static readonly List<(Raster Raster, int Index)> Strips = [];

    /// <summary>Counts recorded pictures, not game frames: a run that draws nothing ages nothing.</summary>
    public static int Generation { get; private set; } = 1;

    public static Raster Get(Sprite sprite, in RasterKey key)
    {
        foreach (var known in sprite.Rasters)
        {
            if (known.Key == key)
                return Keep(known);
        }
        var raster = new Raster(sprite, key);
        sprite.Rasters.Add(raster);
        All.Add(raster);
        Unpainted.Add(raster);
        return Keep(raster);
    }

    public static Raster Keep(Raster raster)
    {
        raster.LastUsed = Generation;
        return raster;
    }

    public static void NextGeneration() => Generation++;

    /// <summary>Paints what the last recording asked for, on all cores, as a new screen asks for hundreds at once.</summary>
    public static void PaintNew()
    {
        if (Unpainted.Count == 0)
            return;
        foreach (var raster in Unpainted)
        {
            for (var strip = 0; strip < raster.Strips; strip++)
                Strips.Add((raster, strip));
        }
        if (Strips.Count < 3)
            Strips.ForEach(Paint);
        else
            Parallel.ForEach(Partitioner.Create(Strips, EnumerablePartitionerOptions.NoBuffering), Paint);
        // Runs once all strips are done, as both branches above return only then.
        Unpainted.ForEach(static raster => raster.Finish());
        Strips.Clear();
        Unpainted.Clear();
        Trim();
    }

    static void Paint((Raster Raster, int Index) strip) => strip.Raster.PaintStrip(strip.Index);

    static void Trim()
    {
        var (bytes, count) = (0L, 0);
        foreach (var raster in All)
        {
            if (IsIdle(raster))
                (bytes, count) = (bytes + raster.Bytes, count + 1);
        }
        if (bytes <= SpareBytes && count <= SpareCount)
            return;
        foreach (var raster in All.Where(IsIdle).OrderBy(raster => raster.LastUsed))
        {
            if (bytes <= SpareBytes * 3 / 4 && count <= SpareCount * 3 / 4)
                break;
            (bytes, count) = (bytes - raster.Bytes, count - 1);
            raster.Release();
        }
        All.RemoveAll(static raster => raster.IsReleased);
    }

    /// <summary>
    /// A raster asked for since the last NextGeneration carries the current number, so trimming
    /// cannot release what the frame is about to draw.
    /// </summary>
    static bool IsIdle(Raster raster) => raster.LastUsed < Generation;
}
