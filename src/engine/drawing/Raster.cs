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

/// <summary>
/// A picture's edge, blurred: <paramref name="Inner"/> pixels along where the picture lies, and <paramref name="Pad"/> more at each end.
/// <paramref name="Sharp"/>, where the picture has one, is the same edge at the picture's own size along: its first row is the
/// picture's edge row, each row after it softer and fainter, so that a side begins as the picture ends.
/// </summary>
sealed record Haze(SKImage Image, int Inner, int Pad, SKImage? Sharp);

/// <summary>Pixels ready to be copied to the screen: a sprite at one size, with a margin for its bleed.</summary>
sealed class Raster
{
    /// <summary>A larger raster is painted in strips of about this many pixels, so that several cores can share it.</summary>
    const int StripPixels = 60_000;
    const int MostStrips = 12;

    readonly Haze?[] hazes = new Haze?[4];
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

    /// <summary>The haze of one edge, once <see cref="MakeHaze"/> has made it.</summary>
    public Haze? HazeAt(int edge) => hazes[edge];

    /// <summary>
    /// The band along one edge (left, right, top or bottom) blurred, made once at a fraction of its size, so that drawing it stretched
    /// costs little.
    /// </summary>
    public Haze MakeHaze(int edge)
    {
        if (hazes[edge] is { } made)
            return made;
        const int Shrink = 8;
        // Thin enough to hold only the backdrop round a screen's content, and blurred so far that its own shapes are gone.
        const float Band = 0.025f, Blur = 0.08f;
        // A picture standing in for this one's edge is painted at the haze's size at once.
        var from = Sprite.Surround is { } other
            ? RasterCache.Get(other, Key with { Size = other.Size, Width = Math.Max(1, Key.Width / Shrink), Height = Math.Max(1, Key.Height / Shrink) })
            : this;
        RasterCache.PaintNew();
        var shrink = from == this ? Shrink : 1;
        var upright = edge >= 2;
        var (along, across) = upright ? (from.Key.Width, from.Key.Height) : (from.Key.Height, from.Key.Width);
        var band = Math.Clamp((int)MathF.Ceiling(Band * from.Key.Height), 1, across);
        var (inner, rows) = (Math.Max(1, along / shrink), Math.Clamp(band / 4, 1, 8));
        var sigma = Blur * Key.Height / Shrink;
        var pad = (int)MathF.Ceiling(3 * sigma);

        // The band alone first, lest the clear margin round the picture darken its edge when it is shrunk.
        var (left, top) = edge switch
        {
            1 => (from.Margin + from.Key.Width - band, from.Margin),
            3 => (from.Margin, from.Margin + from.Key.Height - band),
            _ => (from.Margin, from.Margin),
        };
        using var strip = SKSurface.Create(SkiaConversions.PixelsOf(upright ? along : band, upright ? band : along));
        strip.Canvas.DrawImage(from.Image!, -left, -top, SKSamplingOptions.Default);
        using var bandPixels = strip.Snapshot();
        // From the band's pixels to the haze's: along the edge, and inwards from it.
        var (toAlong, toInner) = ((float)inner / along, (float)rows / band);
        var matrix = edge switch
        {
            0 => new SKMatrix(0, toAlong, 0, toInner, 0, 0, 0, 0, 1),
            1 => new SKMatrix(0, toAlong, 0, -toInner, 0, rows, 0, 0, 1),
            2 => new SKMatrix(toAlong, 0, 0, 0, toInner, 0, 0, 0, 1),
            _ => new SKMatrix(toAlong, 0, 0, 0, -toInner, rows, 0, 0, 1),
        };
        using var small = SKSurface.Create(SkiaConversions.PixelsOf(inner, rows));
        small.Canvas.SetMatrix(matrix);
        small.Canvas.DrawImage(bandPixels, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var sharp = small.Snapshot();

        var info = SkiaConversions.PixelsOf(inner + 2 * pad, rows);
        using var padded = SKSurface.Create(info);
        using (var clamped = sharp.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(pad, 0)))
        using (var fill = new SKPaint { Shader = clamped })
            padded.Canvas.DrawRect(SKRect.Create(info.Width, info.Height), fill);
        using var wide = padded.Snapshot();
        using var blurred = SKSurface.Create(info);
        using (var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(sigma, 0.5f, SKShaderTileMode.Clamp, null) })
            blurred.Canvas.DrawImage(wide, 0, 0, SKSamplingOptions.Default, blur);
        // Past the picture's ends it fades out.
        float[] stops = [0, (float)pad / info.Width, (float)(pad + inner) / info.Width, 1];
        using (var fade = SKShader.CreateLinearGradient(new(0, 0), new(info.Width, 0),
            [SKColors.Transparent, SKColors.Black, SKColors.Black, SKColors.Transparent], stops, SKShaderTileMode.Clamp))
        using (var cut = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn })
            blurred.Canvas.DrawRect(SKRect.Create(info.Width, info.Height), cut);
        var softened = from == this ? Soften(bandPixels, edge, along, (float)along / inner, pad, Blur * Key.Height, stops) : null;
        return hazes[edge] = new(blurred.Snapshot(), inner, pad, softened);
    }

    /// <summary>
    /// The edge row and the few next to it, each blurred along the edge a little more than the one before and fainter, as wide as the
    /// haze at this picture's size: where a side meets the picture it shows the picture's own pixels, and the haze takes over.
    /// </summary>
    static SKImage Soften(SKImage band, int edge, int along, float scale, int pad, float sigma, float[] stops)
    {
        const int Rows = 8;
        var upright = edge >= 2;
        var deep = upright ? band.Height : band.Width;
        var width = (int)MathF.Round(along + 2 * pad * scale);
        var offset = (width - along) / 2f;
        var info = SkiaConversions.PixelsOf(width, Rows);
        using var rows = SKSurface.Create(info);
        using var line = SKSurface.Create(SkiaConversions.PixelsOf(width, 1));
        for (var row = 0; row < Rows; row++)
        {
            // Mirrored: the edge row first, then those just inside it.
            var depth = Math.Min(deep - 1, row * Math.Max(1, deep / 4) / Rows);
            var inwards = edge is 1 or 3 ? deep - 1 - depth : depth;
            var matrix = edge switch
            {
                0 or 1 => new SKMatrix(0, 1, offset, 1, 0, -inwards, 0, 0, 1),
                _ => new SKMatrix(1, 0, offset, 0, 1, -inwards, 0, 0, 1),
            };
            line.Canvas.Clear();
            using (var clamped = band.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, matrix))
            using (var fill = new SKPaint { Shader = clamped })
                line.Canvas.DrawRect(SKRect.Create(width, 1), fill);
            using var pixels = line.Snapshot();
            var share = (float)row / (Rows - 1);
            var blur = sigma * share * share;
            using var filter = blur > 0.3f ? SKImageFilter.CreateBlur(blur, 0, SKShaderTileMode.Clamp, null) : null;
            using var paint = new SKPaint { ImageFilter = filter, Color = SKColors.Black.WithAlpha((byte)MathF.Round(255 * (1 - share))) };
            rows.Canvas.Save();
            rows.Canvas.ClipRect(SKRect.Create(0, row, width, 1));
            rows.Canvas.DrawImage(pixels, 0, row, SKSamplingOptions.Default, paint);
            rows.Canvas.Restore();
        }
        using (var fade = SKShader.CreateLinearGradient(new(0, 0), new(width, 0),
            [SKColors.Transparent, SKColors.Black, SKColors.Black, SKColors.Transparent], stops, SKShaderTileMode.Clamp))
        using (var cut = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn })
            rows.Canvas.DrawRect(SKRect.Create(width, Rows), cut);
        return rows.Snapshot();
    }

    public void Release()
    {
        Sprite.Rasters.Remove(this);
        Image?.Dispose();
        foreach (var haze in hazes)
        {
            haze?.Image.Dispose();
            haze?.Sharp?.Dispose();
        }
        Array.Clear(hazes);
        (Image, IsReleased) = (null, true);
    }
}
