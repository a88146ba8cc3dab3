using System.Collections;
using SkiaSharp;

namespace Quoxvale.Engine;

/// <summary>Turns the stage into a list of commands each frame and tells what changed since the last.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>What painting ahead may add to a frame's recording; the painting itself then takes about as long again.</summary>
    static readonly TimeSpan AheadPerFrame = TimeSpan.FromMilliseconds(6);

    /// <summary>How long a screen waits for its pictures: a run that draws nothing never paints them.</summary>
    const int MostFramesAhead = 20;

    static Node? upcoming;
    static int framesAhead;

    readonly DrawWalk walk = new();
    readonly DrawList unseen = new();
    readonly Replayer replayer = new();
    readonly List<Rect> damage = [];
    DrawList current = new();
    DrawList previous = new();

    public Viewport Viewport { get; private set; }

    internal List<DrawCommand> Commands => current.Commands;

    /// <summary>The device areas in which the last recording differs from the one before.</summary>
    internal List<Rect> Damage => damage;

    /// <summary>Renders a subtree into a sprite: the given area of the canvas, at a size in pixels.</summary>
    public static Sprite Snapshot(Node root, Rect area, int width, int height)
    {
        var list = new DrawList();
        var device = new Rect(0, 0, width, height);
        var scale = device.Size / area.Size;
        var toDevice = new Matrix3x2(scale.X, 0, 0, -scale.Y, -area.X * scale.X, area.YMax * scale.Y);
        list.Reset(device, scale.X);
        new DrawWalk().Record(list, root, (root.Parent?.WorldMatrix ?? Matrix3x2.Identity) * toDevice);
        RasterCache.PaintNew();
        using var surface = SKSurface.Create(SkiaConversions.PixelsOf(width, height));
        using var replayer = new Replayer { Background = SKColors.Transparent };
        replayer.Draw(surface.Canvas, list.Commands, device);
        return Sprite.FromImage(surface.Snapshot());
    }

    /// <summary>
    /// Has the next recordings also paint the pictures of a screen's template, so that they are ready when it opens. A large screen
    /// is painted over a few frames.
    /// </summary>
    public static void PaintAhead(Node? template) => (upcoming, framesAhead) = (template, 0);

    /// <summary>Waits until the pictures asked for by <see cref="PaintAhead"/> are painted, or a few frames have passed.</summary>
    public static IEnumerator WhilePaintingAhead()
    {
        for (var frame = 0; frame < MostFramesAhead && upcoming is not null; frame++)
            yield return null;
    }

    /// <summary>What the canvas shows now, one pixel to a unit.</summary>
    public static Sprite CaptureScreen() => Snapshot(Stage.Root, Stage.Root.Rect, (int)Stage.CanvasSize.X, (int)Stage.CanvasSize.Y);

    /// <summary>Records the stage for a window of that pixel size. False means the picture is the same as last time.</summary>
    public bool Record(int width, int height)
    {
        var resized = Viewport != new Viewport(width, height);
        Viewport = new(width, height);
        (current, previous) = (previous, current);
        RasterCache.NextGeneration();
        current.Reset(Viewport.Device, Viewport.Scale);
        var canvas = new Placed(Viewport.Matrix, Stage.Root.Rect, 1, Shade.None);
        current.Placed = canvas;
        current.View = canvas.Rect.Transformed(canvas.Matrix);
        // The whole window: what a screen lets reach past the canvas's edge goes on into the sides.
        current.BeginClip(Rect.Between(Viewport.ToWorld(new(0, Viewport.Height)), Viewport.ToWorld(new(Viewport.Width, 0))));
        walk.Record(current, Stage.Root, canvas.Matrix);
        current.Placed = canvas;
        DebugOverlay.Draw(current);
        current.End();
        RecordUpcoming();
        RasterCache.PaintNew();
        // After the painting, which the blurred copies beside the canvas are made from.
        Surround.Record(current.Commands, current.View, Viewport.Device);
        damage.Clear();
        if (resized)
            damage.Add(Viewport.Device);
        else
            FindDamage(previous.Commands, current.Commands);
        return damage.Count > 0;
    }

    /// <summary>Draws the whole of the last recording.</summary>
    public void Replay(SKCanvas canvas) => replayer.Draw(canvas, Commands, Viewport.Device);

    public void Dispose() => replayer.Dispose();

    void RecordUpcoming()
    {
        if (upcoming is not { } template)
            return;
        unseen.Reset(Viewport.Device, Viewport.Scale);
        // As the frame sees it, so that a picture spanning the window is painted at the size it will be shown.
        unseen.View = current.View;
        // Each frame walks the whole template again; what the last ones painted is found in the cache at once.
        var done = template.IsDestroyed || walk.Record(unseen, template, Viewport.Matrix, AheadPerFrame);
        if (done || ++framesAhead >= MostFramesAhead)
            upcoming = null;
    }

    // Skips the equal tails, then pairs the rest off from the front; a command without an equal partner is damage, all of it unless
    // only the pixels of its mask changed.
    void FindDamage(List<DrawCommand> before, List<DrawCommand> after)
    {
        var (oldCount, newCount) = (before.Count, after.Count);
        while (oldCount > 0 && newCount > 0 && before[oldCount - 1] == after[newCount - 1])
            (oldCount, newCount) = (oldCount - 1, newCount - 1);
        for (var i = 0; i < Math.Max(oldCount, newCount); i++)
        {
            if (i < oldCount && i < newCount && before[i] == after[i])
                continue;
            if (i < oldCount && i < newCount && PixelMask.ChangeBetween(before[i], after[i]) is { } change)
            {
                if (!change.IsEmpty)
                    damage.Add(change);
                continue;
            }
            if (i < oldCount && !before[i].Bounds.IsEmpty)
                damage.Add(before[i].Bounds);
            if (i < newCount && !after[i].Bounds.IsEmpty)
                damage.Add(after[i].Bounds);
        }
    }
}
