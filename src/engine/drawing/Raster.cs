using SkiaSharp;

namespace Quoxvale.Engine;

/// <summary>What a raster was made for: the paper's logical size, its size in pixels, and the colours baked in.</summary>
readonly record struct RasterKey(Vector2 Size, int Width, int Height, SKColor Tint, Shade Shade);

/// <summary>Pixels ready to be copied to the screen: a sprite at one size, with a margin for its bleed.</summary>
sealed class Raster
{
    SKPicture? commands;

    /// <summary>Runs the sprite's painter, here on the game's thread; <see cref="Paint"/> may then run on any.</summary>
    public Raster(Sprite sprite, RasterKey key)
    {
        (Sprite, Key) = (sprite, key);
        var scale = new Vector2(key.Width, key.Height) / key.Size;
        // One clear pixel more gives smooth edges when the raster is turned or scaled.
        Margin = (int)MathF.Ceiling(sprite.Bleed * Math.Max(scale.X, scale.Y)) + 1;
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new(0, 0, Width, Height));
        if (sprite.Bleed == 0)
            canvas.ClipRect(SKRect.Create(Margin, Margin, key.Width, key.Height));
        canvas.Translate(Margin, Margin);
        canvas.Scale(scale.X, scale.Y);
        Log.Guard(() => sprite.PaintAt(canvas, key.Size));
        commands = recorder.EndRecording();
    }

    public Sprite Sprite { get; }
    public RasterKey Key { get; }
    public int Margin { get; }
    public int Width => Key.Width + 2 * Margin;
    public int Height => Key.Height + 2 * Margin;
    public long Bytes => 4L * Width * Height;
    public int LastUsed { get; set; }
    public SKImage? Image { get; private set; }
    public bool IsReleased { get; private set; }

    public void Paint()
    {
        using var surface = SKSurface.Create(SkiaConversions.PixelsOf(Width, Height));
        using var recolor = SkiaConversions.Recolor(Key.Tint, Key.Shade);
        using var paint = new SKPaint { ColorFilter = recolor };
        if (recolor is not null)
            surface.Canvas.SaveLayer(paint);
        surface.Canvas.DrawPicture(commands);
        surface.Canvas.RestoreToCount(1);
        Image = surface.Snapshot();
        commands!.Dispose();
        commands = null;
    }

    public void Release()
    {
        Sprite.Rasters.Remove(this);
        Image?.Dispose();
        (Image, IsReleased) = (null, true);
    }
}
