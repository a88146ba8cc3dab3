using SkiaSharp;

namespace Quoxvale.Engine;

/// <summary>What a raster was made for: the paper's logical size, its size in pixels, and the colours baked in.</summary>
readonly record struct RasterKey(Vector2 Size, int Width, int Height, SKColor Tint, Shade Shade)
{
    // Compared field by field: in the precompiled build the generated comparison allocates, for every sprite of every frame.
    public bool Equals(RasterKey other) =>
        Size.Equals(other.Size) && Width == other.Width && Height == other.Height && Tint == other.Tint && Shade == other.Shade;

    public override int GetHashCode() => HashCode.Combine(Size, Width, Height, Tint);
}

/// <summary>Pixels ready to be copied to the screen: a sprite at one size, with a margin for its bleed.</summary>
sealed class Raster
{
    /// <summary>A larger raster is painted in strips of about this many pixels, so that several cores can share it.</summary>
    const int StripPixels = 60_000;
    const int MostStrips = 12;

    SKPicture? commands;
    SKBitmap? pixels;

    /// <summary>Runs the sprite's painter, here on the game's thread; <see cref="PaintStrip"/> may then run on any.</summary>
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
        pixels = new(SkiaConversions.PixelsOf(Width, Height));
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
    public int Strips => Math.Clamp(Width * Height / StripPixels, 1, MostStrips);

    public void PaintStrip(int strip)
    {
        using var canvas = new SKCanvas(pixels!);
        canvas.ClipRect(new(0, Height * strip / Strips, Width, Height * (strip + 1) / Strips));
        canvas.Clear();
        using var recolor = SkiaConversions.Recolor(Key.Tint, Key.Shade);
        using var paint = new SKPaint { ColorFilter = recolor };
        if (recolor is not null)
            canvas.SaveLayer(paint);
        canvas.DrawPicture(commands);
        canvas.RestoreToCount(1);
    }

    /// <summary>Once every strip is painted. The image takes the pixels over without copying them.</summary>
    public void Finish()
    {
        pixels!.SetImmutable();
        Image = SKImage.FromBitmap(pixels);
        pixels.Dispose();
        commands!.Dispose();
        (pixels, commands) = (null, null);
    }

    /// <summary>The picture blurred, at a fraction of its size, once <see cref="MakeHaze"/> has made it.</summary>
    public SKImage? Haze { get; private set; }

    /// <summary>
    /// Makes <see cref="Haze"/>, blurred by a share of the picture's height, unless it is there. It is small, so drawing it
    /// stretched costs little, and it is made once.
    /// </summary>
    public void MakeHaze(float blur)
    {
        const int Shrink = 8;
        if (Haze is not null || Image is null)
            return;
        var info = SkiaConversions.PixelsOf(Math.Max(1, Key.Width / Shrink), Math.Max(1, Key.Height / Shrink));
        using var small = SKSurface.Create(info);
        small.Canvas.DrawImage(Image, SKRect.Create(Margin, Margin, Key.Width, Key.Height), SKRect.Create(info.Width, info.Height),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var sharp = small.Snapshot();
        using var blurred = SKSurface.Create(info);
        var sigma = blur * Key.Height / Shrink;
        using var paint = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null) };
        blurred.Canvas.DrawImage(sharp, 0, 0, SKSamplingOptions.Default, paint);
        Haze = blurred.Snapshot();
    }

    public void Release()
    {
        Sprite.Rasters.Remove(this);
        Image?.Dispose();
        Haze?.Dispose();
        (Image, Haze, IsReleased) = (null, null, true);
    }
}
