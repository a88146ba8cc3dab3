using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quoxvale.Engine;

/// <summary>Opacities written pixel by pixel, with (0, 0) at the bottom-left. Changes reach the screen once a frame.</summary>
public sealed class PixelMask(int width, int height) : IDisposable
{
    const uint AllChannels = 0x01010101;
    const int Mixed = -1;

    /// <summary>How many recordings a mask stays unchanged before what it cuts is baked into a picture: a stroke may pause.</summary>
    const int RestingRecordings = 2;

    readonly uint[] pixels = new uint[width * height];
    Pixels? snapshot;
    int serial;
    PixelArea changed = PixelArea.Of(width, height);
    int everywhere;

    public int Width => width;

    public int Height => height;

    /// <summary>The opacity of every pixel, while all are alike since the last fill.</summary>
    internal byte? Everywhere => everywhere == Mixed ? null : (byte)everywhere;

    /// <summary>255 shows the masked image and 0 hides it. Pixels outside read as 0 and are not written.</summary>
    public byte this[int x, int y]
    {
        get => Holds(x, y) ? (byte)pixels[y * width + x] : default;
        set
        {
            if (!Holds(x, y) || this[x, y] == value)
                return;
            pixels[y * width + x] = value * AllChannels;
            changed = changed.With(x, y);
            everywhere = Mixed;
        }
    }

    public void Fill(byte opacity)
    {
        Array.Fill(pixels, opacity * AllChannels);
        changed = PixelArea.Of(width, height);
        everywhere = opacity;
    }

    public void Dispose()
    {
        snapshot?.Dispose();
        changed = PixelArea.Of(width, height);
    }

    /// <summary>The device pixels that differ between two recordings of the same drawing of a mask, when only its pixels changed.</summary>
    internal static Rect? ChangeBetween(in DrawCommand before, in DrawCommand after)
    {
        if (before.Source is not Drawing { Pixels: var old } || after.Source is not Drawing { Pixels: var now } drawing
            || now.Mask != old.Mask || now.Serial != old.Serial + 1 || before with { Source = drawing } != after)
        {
            return null;
        }
        // Resampling reaches a pixel further.
        var area = now.Changed.Inset(-1);
        if (!drawing.IsCopied)
            area = new(area.X / now.Mask.Width, area.Y / now.Mask.Height, area.Width / now.Mask.Width, area.Height / now.Mask.Height);
        return area.Transformed(after.Matrix).Inset(-1).Intersect(after.Bounds);
    }

    /// <summary>
    /// The mask drawn over the unit square and resampled, or, when it is copied, drawn one pixel to a device pixel with its bottom
    /// row at y = 0.
    /// </summary>
    internal ICustomDrawing Snapshot(bool copied) => copied ? Refreshed().Copied : Refreshed().Stretched;

    /// <summary>
    /// A sprite with this mask's cut baked into a painted raster of another, for a cover that moves or scales: rasterised once for
    /// each size at which it rests and resampled while it moves, where a layer would cut it again every frame. Once the mask has
    /// rested a few recordings, <paramref name="painted"/> makes one; it is kept until the mask changes. Null means the layer.
    /// </summary>
    internal Sprite? Cutting(Sprite sprite, Raster? painted)
    {
        var now = Refreshed();
        return RasterCache.Generation - now.Generation >= RestingRecordings ? now.Cutting(sprite, painted) : null;
    }

    Pixels Refreshed()
    {
        if (snapshot is null || !changed.IsEmpty)
        {
            snapshot?.Dispose();
            var image = SKImage.FromPixelCopy(SkiaConversions.PixelsOf(width, height), MemoryMarshal.AsBytes(pixels.AsSpan()));
            snapshot = new(this, ++serial, changed.ToRect(), image);
            changed = default;
        }
        return snapshot;
    }

    bool Holds(int x, int y) => (uint)x < width && (uint)y < height;

    /// <param name="changed">The pixels that differ from the snapshot before.</param>
    sealed class Pixels(PixelMask mask, int serial, Rect changed, SKImage? image)
    {
        (Sprite Sprite, Raster Painted, Sprite Cut, SKImage? Masked)? cutting;

        public PixelMask Mask => mask;
        public int Serial => serial;
        public Rect Changed => changed;
        public SKImage? Image => image;

        /// <summary>The recording in which these pixels were taken.</summary>
        public int Generation { get; } = RasterCache.Generation;

        public void Dispose()
        {
            image?.Dispose();
            cutting?.Masked?.Dispose();
        }

        public Drawing Copied => field ??= new(this, true);
        public Drawing Stretched => field ??= new(this, false);

        public Sprite? Cutting(Sprite sprite, Raster? painted)
        {
            if (cutting is { } known && known.Sprite == sprite && !known.Painted.IsReleased)
            {
                RasterCache.Keep(known.Painted);
                return known.Cut;
            }
            // A tint or shade baked in would be baked again into the cut.
            if (painted is not { IsReleased: false, Image: not null, Key.Shade: Shade.None } || painted.Key.Tint != SKColors.White
                || painted.Sprite != sprite)
            {
                return null;
            }
            var masked = Masked(painted);
            var cut = new Sprite(sprite.Size.X, sprite.Size.Y, sketch => Cut(sketch, painted, masked))
            {
                Name = sprite.Name,
                Resizable = sprite.Resizable,
            };
            cutting?.Masked?.Dispose();
            cutting = (sprite, painted, cut, masked);
            return cut;
        }

        // As the layer would: the sprite's pixels, then the mask over them with its rows turned upright, copied where they fit.
        void Cut(Sketch sketch, Raster painted, SKImage? masked)
        {
            var canvas = sketch.Canvas;
            canvas.Save();
            if (masked is not null)
            {
                canvas.Scale(sketch.Width / masked.Width, sketch.Height / masked.Height);
                DrawFitted(canvas, masked, 1, null);
                canvas.Restore();
                return;
            }
            canvas.Scale(sketch.Width / painted.Key.Width, sketch.Height / painted.Key.Height);
            canvas.Translate(-painted.Margin, -painted.Margin);
            DrawFitted(canvas, painted.Image!, 1, null);
            canvas.Restore();
            if (image is null)
                return;
            canvas.Save();
            canvas.Translate(0, sketch.Height);
            canvas.Scale(sketch.Width / mask.Width, -sketch.Height / mask.Height);
            using var paint = new SKPaint { BlendMode = SKBlendMode.DstIn };
            DrawFitted(canvas, image, -1, paint);
            canvas.Restore();
        }

        /// <summary>
        /// The sprite's pixels times the mask, where the mask has as many pixels as the raster: the canvas's blend of a mask costs
        /// several times as much as a copy.
        /// </summary>
        SKImage? Masked(Raster painted)
        {
            var (width, height, margin) = (mask.Width, mask.Height, painted.Margin);
            using var source = painted.Image?.PeekPixels();
            if (source is null || painted.Key.Width != width || painted.Key.Height != height)
                return null;
            var from = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
            var stride = source.RowBytes / sizeof(uint);
            // Written straight into the image's own memory, which spares the collector a large array for every cover.
            using var bitmap = new SKBitmap(SkiaConversions.PixelsOf(width, height));
            var cut = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
            for (var y = 0; y < height; y++)
            {
                var row = from.Slice((y + margin) * stride + margin, width);
                var opacities = mask.pixels.AsSpan((height - 1 - y) * width, width);
                var to = cut.Slice(y * bitmap.RowBytes / sizeof(uint), width);
                for (var x = 0; x < width; x++)
                    to[x] = Times(row[x], opacities[x] & byte.MaxValue);
            }
            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        }

        /// <summary>A premultiplied pixel, every channel scaled by an opacity and rounded to the nearest.</summary>
        static uint Times(uint pixel, uint opacity) => opacity switch
        {
            byte.MaxValue => pixel,
            0 => 0,
            _ => Channel(pixel, 0, opacity) | Channel(pixel, 8, opacity) | Channel(pixel, 16, opacity) | Channel(pixel, 24, opacity),
        };

        static uint Channel(uint pixel, int shift, uint opacity) => ((pixel >> shift & byte.MaxValue) * opacity + 127) / 255 << shift;

        /// <summary>Draws an image at the origin, copied onto whole pixels when it lies on them at its own size.</summary>
        static void DrawFitted(SKCanvas canvas, SKImage image, int upwards, SKPaint? paint)
        {
            var onDevice = canvas.TotalMatrix;
            var fits = onDevice is { SkewX: 0, SkewY: 0 } && Math.Abs(onDevice.ScaleX - 1) * image.Width <= 0.01f
                && Math.Abs(onDevice.ScaleY - upwards) * image.Height <= 0.01f;
            if (fits)
                canvas.SetMatrix(SKMatrix.CreateScaleTranslation(1, upwards, MathF.Round(onDevice.TransX), MathF.Round(onDevice.TransY)));
            canvas.DrawImage(image, 0, 0, fits ? SKSamplingOptions.Default : SkiaConversions.Smooth, paint);
        }
    }

    sealed class Drawing(Pixels pixels, bool copied) : ICustomDrawing
    {
        public Pixels Pixels => pixels;
        public bool IsCopied => copied;

        public void Draw(SKCanvas canvas, SKPaint paint)
        {
            if (pixels.Image is not { } image)
                return;
            if (copied)
                canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
            else
                canvas.DrawImage(image, new SKRect(0, 0, 1, 1), SkiaConversions.Smooth, paint);
        }
    }

    /// <summary>Whole pixels from Min up to, but not including, Max.</summary>
    readonly record struct PixelArea(int MinX, int MinY, int MaxX, int MaxY)
    {
        public bool IsEmpty => MinX >= MaxX || MinY >= MaxY;

        public static PixelArea Of(int width, int height) => new(0, 0, width, height);

        public PixelArea With(int x, int y) => IsEmpty
            ? new(x, y, x + 1, y + 1)
            : new(Math.Min(MinX, x), Math.Min(MinY, y), Math.Max(MaxX, x + 1), Math.Max(MaxY, y + 1));

        public Rect ToRect() => new(MinX, MinY, MaxX - MinX, MaxY - MinY);
    }
}
