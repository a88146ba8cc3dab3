/*
 * Paints the stage into a bitmap by replaying recorded commands over horizontal bands, shared
 * between the calling thread and a few workers. Draw records the frame, marks the damaged part of
 * each band, wakes helpers and paints beside them until no band is left. Commands, dirty areas and
 * canvases are read without a lock, so they may change only while no helper is painting; the two
 * semaphores mark that time.
 */
using SkiaSharp;

namespace Quoxvale.Engine;

/// <summary>The picture in main memory, for machines without GL. Only what changed is repainted, in bands on several threads.</summary>
public sealed class CpuScreen : IDisposable
{
    const int BandCount = 12;

    readonly Renderer renderer = new();
    readonly Replayer ownReplayer = new();
    /// <summary>
    /// One fewer than the threads that paint, since the caller paints too: 8 processors give 3
    /// workers, 1 gives none.
    /// </summary>
    readonly Thread[] workers = new Thread[Math.Clamp(Environment.ProcessorCount, 1, 4) - 1];
    readonly SemaphoreSlim workToDo = new(0);
    readonly SemaphoreSlim workDone = new(0);
    readonly Rect[] dirty = new Rect[BandCount];
    /// <summary>
    /// One canvas for each band, all over the same bitmap, because a canvas holds state that two
    /// threads must not share.
    /// </summary>
    readonly SKCanvas?[] canvases = new SKCanvas?[BandCount];
    SKBitmap bitmap = new();
    int nextBand;
    bool disposed;

    public CpuScreen()
    {
        for (var i = 0; i < workers.Length; i++)
        {
            workers[i] = new(Work) { IsBackground = true, Name = "Raster" };
            workers[i].Start();
        }
    }

    public Viewport Viewport => renderer.Viewport;

    /// <summary>Premultiplied pixels of the platform's colour type, top row first.</summary>
    public SKBitmap Bitmap => bitmap;

    /// <summary>Brings the pixels up to date with the stage. False means that none changed.</summary>
    public bool Draw(int width, int height)
    {
        if (!renderer.Record(width, height))
            return false;
        if (bitmap.Width != width || bitmap.Height != height)
            Resize(width, height);
        // The caller counts as one painter, so 3 marked bands ask for 2 helpers; with none marked,
        // the -1 is clamped to 0.
        var helpers = Math.Clamp(MarkBands() - 1, 0, workers.Length);
        nextBand = 0;
        if (helpers > 0)
            workToDo.Release(helpers);
        PaintBands(ownReplayer);
        // One wait for each permit released, whichever worker took it; returning sooner would let
        // the next frame change what a helper still reads.
        for (var i = 0; i < helpers; i++)
            workDone.Wait();
        return true;
    }

    public byte[] EncodePng()
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public void Dispose()
    {
        // Set before the release, so that woken workers see it and leave their loop. The extra
        // permit keeps the count above zero when there are no workers, as releasing 0 throws.
        disposed = true;
        workToDo.Release(workers.Length + 1);
        Array.ForEach(workers, worker => worker.Join());
        Array.ForEach(canvases, canvas => canvas?.Dispose());
        bitmap.Dispose();
        ownReplayer.Dispose();
        renderer.Dispose();
    }

    void Resize(int width, int height)
    {
        Array.ForEach(canvases, canvas => canvas?.Dispose());
        bitmap.Dispose();
        bitmap = new(SkiaConversions.PixelsOf(width, height));
        for (var i = 0; i < BandCount; i++)
            canvases[i] = new(bitmap);
    }

    int MarkBands()
    {
        var marked = 0;
        for (var i = 0; i < BandCount; i++)
        {
            // Neighbours compute their shared edge alike, leaving no gap or overlap: at height 100
            // the first bands are 0 to 8 and 8 to 16.
            var band = Rect.Between(new(0, bitmap.Height * i / BandCount), new(bitmap.Width, bitmap.Height * (i + 1) / BandCount));
            Rect area = default;
            foreach (var damage in renderer.Damage)
                area = area.Union(damage.Intersect(band));
            dirty[i] = area.IsEmpty ? default : Rect.Between(Vector2.Truncate(area.Min), new(MathF.Ceiling(area.XMax), MathF.Ceiling(area.YMax)));
            marked += area.IsEmpty ? 0 : 1;
        }
        return marked;
    }

    void PaintBands(Replayer replayer)
    {
        // The atomic increment gives each band to exactly one thread, so a slow band holds up only
        // its own painter.
        for (int band; (band = Interlocked.Increment(ref nextBand) - 1) < BandCount;)
        {
            if (!dirty[band].IsEmpty)
                replayer.Draw(canvases[band]!, renderer.Commands, dirty[band]);
        }
    }

    void Work()
    {
        using var replayer = new Replayer();
        for (workToDo.Wait(); !disposed; workToDo.Wait())
        {
            PaintBands(replayer);
            workDone.Release();
        }
    }
}
