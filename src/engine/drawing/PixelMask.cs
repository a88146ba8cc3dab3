using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quoxvale.Engine;

/// <summary>Opacities written pixel by pixel, with (0, 0) at the bottom-left. Changes reach the screen once a frame.</summary>
public sealed class PixelMask(int width, int height) : IDisposable
{
    const uint AllChannels = 0x01010101;

    readonly uint[] pixels = new uint[width * height];
    Pixels? snapshot;
    bool changed = true;

    public int Width => width;

    public int Height => height;

    /// <summary>255 shows the masked image and 0 hides it. Pixels outside read as 0 and are not written.</summary>
    public byte this[int x, int y]
    {
        get => Holds(x, y) ? (byte)pixels[y * width + x] : default;
        set
        {
            if (!Holds(x, y) || this[x, y] == value)
                return;
            pixels[y * width + x] = value * AllChannels;
            changed = true;
        }
    }

    public void Fill(byte opacity)
    {
        Array.Fill(pixels, opacity * AllChannels);
        changed = true;
    }

    public void Dispose()
    {
        snapshot?.Image?.Dispose();
        changed = true;
    }

    internal ICustomDrawing Snapshot()
    {
        if (changed)
        {
            snapshot?.Image?.Dispose();
            snapshot = new(SKImage.FromPixelCopy(SkiaConversions.PixelsOf(width, height), MemoryMarshal.AsBytes(pixels.AsSpan())));
            changed = false;
        }
        return snapshot!;
    }

    bool Holds(int x, int y) => (uint)x < width && (uint)y < height;

    sealed class Pixels(SKImage? image) : ICustomDrawing
    {
        public SKImage? Image => image;

        public void Draw(SKCanvas canvas, SKPaint paint)
        {
            if (image is not null)
                canvas.DrawImage(image, new SKRect(0, 0, 1, 1), SkiaConversions.Smooth, paint);
        }
    }
}
