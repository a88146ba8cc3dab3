using SkiaSharp;

namespace Quoxvale.Engine;

/// <summary>A picture with a logical size. It is kept as drawing commands and rasterised once for each size it is shown at.</summary>
public sealed class Sprite(float width, float height, Action<Sketch> paint) : IShared
{
    /// <summary>A white rectangle, to be tinted.</summary>
    public static Sprite Solid { get; } = new(1, 1, sketch => sketch.Fill(Color.White)) { Name = "Solid" };

    /// <summary>The last part of the path it was loaded by.</summary>
    public string Name { get; set; } = "";

    public Vector2 Size { get; } = new(width, height);

    /// <summary>How far shadows and glows reach outside the rectangle.</summary>
    public float Bleed { get; init; }

    /// <summary>Redrawn on paper of the size it is shown at, not stretched: corners and trims keep their shape.</summary>
    public bool Resizable { get; init; }

    /// <summary>
    /// A part of the picture, measured from its top-left corner, that is wholly opaque: where it is drawn upright and unfaded, what
    /// lies under it is not drawn.
    /// </summary>
    public Rect Opaque { get; init; }

    /// <summary>
    /// What goes on beside the canvas in this picture's place, where its own edge is a frame rather than the room: a picture of the
    /// same paper, seen only at a small size.
    /// </summary>
    public Sprite? Surround { get; init; }

    internal List<Raster> Rasters { get; } = [];

    /// <summary>Reads a picture compiled by the content build.</summary>
    public static Sprite? FromCompiled(byte[] bytes) => SKPicture.Deserialize(bytes) is { } picture
        ? new(picture.CullRect.Width, picture.CullRect.Height, sketch => sketch.Canvas.DrawPicture(picture))
        : null;

    /// <summary>Reads a PNG or JPEG; null when the bytes are neither.</summary>
    public static Sprite? Decode(byte[] bytes) => bytes.Length > 0 && SKImage.FromEncodedData(bytes) is { } image ? FromImage(image) : null;

    /// <summary>A part of this sprite, measured from its top-left corner.</summary>
    public Sprite Cropped(Rect part) => new(part.Width, part.Height, sketch =>
    {
        sketch.Canvas.ClipRect(sketch.Bounds.ToSkia());
        sketch.Draw(this, new(-part.Min, Size));
    });

    /// <summary>A nine-slice: a frame of the given width keeps its size while the middle stretches.</summary>
    public Sprite Sliced(float border) => new(width, height, sketch =>
    {
        var edge = Math.Min(border, Math.Min(sketch.Width, sketch.Height) / 2);
        for (var i = 0; i < 9; i++)
        {
            var (from, to) = (Slice(Size, border, i), Slice(sketch.Bounds.Size, edge, i));
            if (!from.IsEmpty)
                sketch.Draw(Cropped(from), to);
        }
    })
    { Name = Name, Resizable = true };

    public byte[] EncodeJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    internal static Sprite FromImage(SKImage image) => new(image.Width, image.Height, sketch =>
        sketch.Canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));

    internal void PaintAt(SKCanvas canvas, Vector2 size)
    {
        if (!Resizable)
            canvas.Scale(size.X / width, size.Y / height);
        paint(new(canvas, Resizable ? size : Size));
    }

    static Rect Slice(Vector2 size, float border, int index)
    {
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, new(border), size - new Vector2(border), size];
        var (row, column) = Math.DivRem(index, 3);
        return Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }

    byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var surface = SKSurface.Create(SkiaConversions.PixelsOf((int)MathF.Ceiling(width), (int)MathF.Ceiling(height)));
        PaintAt(surface.Canvas, Size);
        using var image = surface.Snapshot();
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }
}
