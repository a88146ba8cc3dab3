using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quoxvale.Engine;

/// <summary>Opacities written pixel by pixel, with (0, 0) at the bottom-left. Changes reach the screen once a frame.</summary>
public sealed class PixelMask(int width, int height) : IDisposable
{
    const uint AllChannels = 0x01010101;
    const int Mixed = -1;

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
        snapshot?.Image?.Dispose();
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
    internal ICustomDrawing Snapshot(bool copied)
    {
        if (snapshot is null || !changed.IsEmpty)
        {
            snapshot?.Image?.Dispose();
            var image = SKImage.FromPixelCopy(SkiaConversions.PixelsOf(width, height), MemoryMarshal.AsBytes(pixels.AsSpan()));
            snapshot = new(this, ++serial, changed.ToRect(), image);
            changed = default;
        }
        return copied ? snapshot.Copied : snapshot.Stretched;
    }

    bool Holds(int x, int y) => (uint)x < width && (uint)y < height;

    /// <param name="changed">The pixels that differ from the snapshot before.</param>
    sealed class Pixels(PixelMask mask, int serial, Rect changed, SKImage? image)
    {
        public PixelMask Mask => mask;
        public int Serial => serial;
        public Rect Changed => changed;
        public SKImage? Image => image;
        public Drawing Copied => field ??= new(this, true);
        public Drawing Stretched => field ??= new(this, false);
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
