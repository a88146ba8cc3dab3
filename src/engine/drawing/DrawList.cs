using SkiaSharp;

namespace Quoxvale.Engine;

/// <summary>What a graphic remembers from one picture to the next, to tell resting from animated.</summary>
public struct SpriteMemory
{
    internal int Generation;
    internal Vector2 Pixels;
    internal SKColor Tint;
    internal Raster? Raster;
}

/// <summary>Takes a graphic's drawing, in its node's own space, and keeps it as commands in device pixels.</summary>
public sealed class DrawList
{
    const int LargestRaster = 4096;

    readonly Stack<(Rect Clip, Rect Exact)> clips = new();
    Rect clip;

    // Where every open clip is a plain rectangle of whole pixels and no layer is open: what is painted opaque there stays so.
    Rect exact;
    Rect device;
    float deviceScale;

    internal List<DrawCommand> Commands { get; } = [];

    /// <summary>The node being drawn.</summary>
    internal Placed Placed { get; set; }

    /// <summary>
    /// What a drawing must touch to be kept, in device pixels: the canvas. Clips may let it reach further, but what lies wholly beside
    /// the canvas stays out of sight, as a panel waiting off the edge does in a window of the canvas's own shape.
    /// </summary>
    internal Rect View { get; set; }

    /// <summary>The whole window, in device pixels.</summary>
    internal Rect Device => device;

    /// <summary>How much larger than on the canvas what is being drawn is shown; its sprites are painted at the canvas's size.</summary>
    internal float Enlarged { get; set; } = 1;

    /// <summary>The whole window in the drawn node's own units: the canvas, and the sides beside it in a window of another shape.</summary>
    public Rect Window => Matrix3x2.Invert(Placed.Matrix, out var toNode) ? device.Transformed(toNode) : default;

    /// <summary>
    /// A rectangle in the node's space, stretched on each of those sides where it reaches the canvas's edge to the window's edge: how a
    /// bar across the canvas goes on into a wider or taller window. At the canvas's own shape, and for a turned node, it stays as it is.
    /// </summary>
    public Rect ReachingWindow(Rect rect, Sides sides)
    {
        const float Slack = 1;
        var matrix = Placed.Matrix;
        if (sides == Sides.None || matrix.M12 != 0 || matrix.M21 != 0 || !Matrix3x2.Invert(matrix, out var inverse))
            return rect;
        var bounds = rect.Transformed(matrix);
        var (min, max) = (bounds.Min, bounds.Max);
        if (sides.HasFlag(Sides.Left) && min.X <= View.X + Slack && device.X < View.X)
            min.X = Math.Min(min.X, device.X);
        if (sides.HasFlag(Sides.Right) && max.X >= View.XMax - Slack && device.XMax > View.XMax)
            max.X = Math.Max(max.X, device.XMax);
        if (sides.HasFlag(Sides.Top) && min.Y <= View.Y + Slack && device.Y < View.Y)
            min.Y = Math.Min(min.Y, device.Y);
        if (sides.HasFlag(Sides.Bottom) && max.Y >= View.YMax - Slack && device.YMax > View.YMax)
            max.Y = Math.Max(max.Y, device.YMax);
        if (bounds == Rect.Between(min, max))
            return rect;
        var (a, b) = (Vector2.Transform(min, inverse), Vector2.Transform(max, inverse));
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Draws a sprite that mostly rests: sharp at its exact size then, and resampled while its size or tint changes.</summary>
    public void Sprite(Sprite sprite, Rect rect, Color color, ref SpriteMemory memory, Blend blend = Blend.Normal)
    {
        var matrix = Placed.Matrix;
        if (!IsVisible(rect.Inset(-sprite.Bleed), matrix, color))
            return;
        if (sprite == Engine.Sprite.Solid)
        {
            Add(DrawKind.Solid, matrix, rect, null, Faded(color), blend);
            return;
        }
        var pixels = rect.Size * ScaleOf(matrix) / Enlarged;
        var tint = color.WithAlpha(1).ToSkia();
        var isNew = memory.Generation != RasterCache.Generation - 1;
        var tintRests = isNew || memory.Tint == tint;
        var baked = tintRests ? tint : SKColors.White;
        var raster = isNew || Vector2.DistanceSquared(memory.Pixels, pixels) < 1e-5f
            ? RasterCache.Get(sprite, KeyFor(sprite, rect.Size, pixels, baked))
            : StandIn(sprite, rect.Size, pixels, baked, memory.Raster);
        memory = new() { Generation = RasterCache.Generation, Pixels = pixels, Tint = tint, Raster = raster };
        AddRaster(raster, rect, matrix, Faded(tintRests ? Color.White.WithAlpha(color.A) : color), blend, sprite.Resizable ? default : sprite.Opaque);
    }

    /// <summary>Draws one of many small, ever-changing copies, such as a particle. Each distinct tint is rasterised, so use few.</summary>
    public void Stamp(Sprite sprite, Vector2 center, Vector2 size, float rotation, Color color, Blend blend = Blend.Normal)
    {
        var rect = Rect.Around(Vector2.Zero, size);
        var matrix = Matrix3x2.CreateRotation(float.DegreesToRadians(rotation)) * Matrix3x2.CreateTranslation(center) * Placed.Matrix;
        if (!IsVisible(rect.Inset(-sprite.Bleed), matrix, color))
            return;
        var wanted = size * ScaleOf(matrix) / sprite.Size;
        var pixels = sprite.Size * PowerOfTwoAbove(Math.Max(wanted.X, wanted.Y));
        var raster = RasterCache.Get(sprite, KeyFor(sprite, sprite.Size, pixels, color.WithAlpha(1).ToSkia()));
        AddRaster(raster, rect, matrix, Faded(Color.White.WithAlpha(color.A)), blend);
    }

    /// <summary>Draws triangles, textured by a sprite if one is given.</summary>
    public void Mesh(Mesh mesh, Sprite? texture)
    {
        Raster? raster = null;
        if (texture is not null && texture != Engine.Sprite.Solid)
        {
            var needed = mesh.Bounds.Size * deviceScale / texture.Size;
            var pixels = texture.Size * PowerOfTwoAbove(Math.Max(needed.X, needed.Y));
            raster = RasterCache.Get(texture, KeyFor(texture, texture.Size, pixels, SKColors.White));
        }
        Custom(mesh.DrawingWith(raster), mesh.Bounds, Color.White);
    }

    public void Polyline(Polyline line, Color color) => Custom(line, line.Bounds, color);

    /// <summary>Until <see cref="End"/>, draws only inside a rectangle.</summary>
    public void BeginClip(Rect rect, float cornerRadius = 0) => Begin(DrawKind.Clip, rect, new(cornerRadius));

    /// <summary>Until <see cref="End"/>, draws only inside a wedge about the rectangle's centre; degrees, counter-clockwise.</summary>
    public void BeginWedge(Rect rect, float start, float sweep) => Begin(DrawKind.ClipWedge, rect, new(start, sweep));

    /// <summary>Until <see cref="End"/>, draws on a clear sheet, so that blends affect only what is on it.</summary>
    public void BeginLayer(Rect rect) => Begin(DrawKind.Layer, rect, default);

    public void End()
    {
        Commands.Add(new(DrawKind.End, default, default, default));
        (clip, exact) = clips.Pop();
    }

    internal void Reset(Rect device, float scale)
    {
        Commands.Clear();
        clips.Clear();
        (clip, exact, this.device, deviceScale, View, Enlarged) = (device, device, device, scale, device, 1);
    }

    internal bool IsInView(Rect rect) => !clip.IsEmpty && rect.Transformed(Placed.Matrix) is var bounds && bounds.Overlaps(clip) && bounds.Overlaps(View);

    /// <summary>Cuts what the open layer holds to a mask stretched over a rectangle.</summary>
    internal void Stencil(PixelMask mask, Rect rect)
    {
        var matrix = FromUnitSquare(rect) * Placed.Matrix;
        var area = new Rect(0, 0, mask.Width, mask.Height);
        // The mask's rows run upwards and the device's downwards.
        var upright = Matrix3x2.CreateScale(1f / mask.Width, -1f / mask.Height) * Matrix3x2.CreateTranslation(0, 1) * matrix;
        // Only a mask of exactly its rectangle's size is copied, lest an edge of what it cuts be left uncut.
        if (FitsPixels(upright, mask.Width, mask.Height, 0.01f))
        {
            var copied = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, mask.Height) * OnWholePixels(area, upright);
            Add(DrawKind.Custom, copied, area, mask.Snapshot(copied: true), SKColors.White, Blend.Stencil);
        }
        else
        {
            Add(DrawKind.Custom, matrix, new(0, 0, 1, 1), mask.Snapshot(copied: false), SKColors.White, Blend.Stencil);
        }
    }

    static Matrix3x2 FromUnitSquare(Rect rect) => new(rect.Width, 0, 0, rect.Height, rect.X, rect.Y);

    static Vector2 ScaleOf(in Matrix3x2 m) => new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    static float PowerOfTwoAbove(float value) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(value, 1f / 16)) - 0.01f));

    /// <summary>Whether an image lies upright on the device at its own size in pixels, give or take so many pixels across it.</summary>
    static bool FitsPixels(in Matrix3x2 matrix, int width, int height, float slack) => matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 }
        && Math.Abs(matrix.M11 - 1) * width <= slack && Math.Abs(matrix.M22 - 1) * height <= slack;

    /// <summary>Draws an image that fits the pixels at its own size, on the whole pixels nearest to where it lies.</summary>
    static Matrix3x2 OnWholePixels(Rect area, in Matrix3x2 matrix) =>
        Matrix3x2.CreateTranslation(Vector2.Round(area.Transformed(matrix).Center - area.Center + new Vector2(0.01f)));

    /// <summary>Whether the raster last drawn for a sprite was painted at the size it was shown, not resampled from another.</summary>
    internal static bool WasSharp(in SpriteMemory memory) =>
        memory.Raster is { Key: var key } && key.Width == Whole(memory.Pixels.X) && key.Height == Whole(memory.Pixels.Y);

    static int Whole(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LargestRaster);

    RasterKey KeyFor(Sprite sprite, Vector2 size, Vector2 pixels, SKColor tint) =>
        new(sprite.Resizable ? size : sprite.Size, Whole(pixels.X), Whole(pixels.Y), tint, Placed.Shade);

    /// <summary>A raster to resample while the size is animated: the last one if it is sharp enough, else the unscaled one.</summary>
    Raster StandIn(Sprite sprite, Vector2 size, Vector2 pixels, SKColor tint, Raster? last)
    {
        var wanted = KeyFor(sprite, size, pixels, tint);
        if (last is { IsReleased: false, Key: var key } && last.Sprite == sprite
            && key.Size == wanted.Size && key.Width >= wanted.Width * 0.8f && key.Height >= wanted.Height * 0.8f)
        {
            return RasterCache.Get(sprite, wanted with { Width = key.Width, Height = key.Height });
        }
        var unscaled = size * deviceScale;
        var zoom = Math.Max(pixels.X / unscaled.X, pixels.Y / unscaled.Y);
        return RasterCache.Get(sprite, KeyFor(sprite, size, unscaled * Math.Max(1, PowerOfTwoAbove(zoom * 0.8f)), tint));
    }

    bool IsVisible(Rect rect, in Matrix3x2 matrix, Color color) =>
        color.A * Placed.Alpha > 0.002f && !rect.IsEmpty && !clip.IsEmpty
        && rect.Transformed(matrix) is { Width: > 0.25f, Height: > 0.25f } bounds && bounds.Overlaps(clip) && bounds.Overlaps(View);

    SKColor Faded(Color color) => color.WithAlpha(color.A * Placed.Alpha).ToSkia();

    void AddRaster(Raster raster, Rect rect, in Matrix3x2 node, SKColor color, Blend blend, Rect opaque = default)
    {
        var step = rect.Size / new Vector2(raster.Key.Width, raster.Key.Height);
        var matrix = new Matrix3x2(step.X, 0, 0, -step.Y, rect.X - raster.Margin * step.X, rect.YMax + raster.Margin * step.Y) * node;
        var area = new Rect(0, 0, raster.Width, raster.Height);
        var fitsPixels = FitsPixels(matrix, raster.Key.Width, raster.Key.Height, 0.51f);
        matrix = fitsPixels ? OnWholePixels(area, matrix) : PastWindowsEdge(raster, matrix);
        var hides = opaque.IsEmpty || blend != Blend.Normal || color.Alpha != 255 ? default : Hidden(raster, opaque, matrix, !fitsPixels);
        Commands.Add(new(fitsPixels ? DrawKind.Blit : DrawKind.Sprite, matrix, area, BoundsOf(area, matrix))
        { Source = raster, Color = color, Blend = blend, Hides = hides });
    }

    /// <summary>
    /// A raster enlarged as it is resampled, whose picture ends on the window's edge or just past it, drawn on to half a raster pixel
    /// past it: else the window's outermost pixels take from the clear margin round the picture, and what lies under it shows through
    /// them, as along the top and bottom of a tall window under the stretched cloud.
    /// </summary>
    Matrix3x2 PastWindowsEdge(Raster raster, in Matrix3x2 matrix)
    {
        // What float rounding leaves short of the window's edge still reaches it.
        const float Slack = 0.01f;
        if (matrix.M12 != 0 || matrix.M21 != 0)
            return matrix;
        var picture = new Rect(raster.Margin, raster.Margin, raster.Key.Width, raster.Key.Height);
        var drawn = picture.Transformed(matrix);
        var half = new Vector2(Math.Abs(matrix.M11), Math.Abs(matrix.M22)) / 2;
        // Reaching less far past the edge, the outermost pixels' centres lie within half a raster pixel of the picture's edge.
        var blended = half - new Vector2(0.5f);
        var (min, max) = (drawn.Min, drawn.Max);
        if (blended.X > 0 && min.X <= device.X + Slack && min.X > device.X - blended.X)
            min.X = device.X - half.X;
        if (blended.Y > 0 && min.Y <= device.Y + Slack && min.Y > device.Y - blended.Y)
            min.Y = device.Y - half.Y;
        if (blended.X > 0 && max.X >= device.XMax - Slack && max.X < device.XMax + blended.X)
            max.X = device.XMax + half.X;
        if (blended.Y > 0 && max.Y >= device.YMax - Slack && max.Y < device.YMax + blended.Y)
            max.Y = device.YMax + half.Y;
        if (min == drawn.Min && max == drawn.Max)
            return matrix;
        // The same mapping, turned the same way, from the picture to the larger rectangle.
        var scale = (max - min) / picture.Size * new Vector2(MathF.Sign(matrix.M11), MathF.Sign(matrix.M22));
        var start = new Vector2(matrix.M11 > 0 ? min.X : max.X, matrix.M22 > 0 ? min.Y : max.Y);
        return new(scale.X, 0, 0, scale.Y, start.X - scale.X * picture.X, start.Y - scale.Y * picture.Y);
    }

    /// <summary>The whole device pixels inside a sprite's opaque part as drawn, but those that resampling blends with its edge.</summary>
    Rect Hidden(Raster raster, Rect opaque, in Matrix3x2 matrix, bool resampled)
    {
        if (matrix.M12 != 0 || matrix.M21 != 0)
            return default;
        var pixel = new Vector2(raster.Key.Width, raster.Key.Height) / raster.Sprite.Size;
        var margin = new Vector2(raster.Margin);
        // The raster's pixels wholly inside the part; a resampled pixel also takes from the neighbours of the nearest.
        var inset = new Vector2(resampled ? 1 : 0);
        var inside = Inward(Rect.Between(opaque.Min * pixel + margin, opaque.Max * pixel + margin));
        var (min, max) = (inside.Min + inset, inside.Max - inset);
        if (min.X >= max.X || min.Y >= max.Y)
            return default;
        var drawn = Rect.Between(min, max).Transformed(matrix);
        var whole = Inward(drawn).Intersect(exact);
        return whole.IsEmpty ? default : whole;
    }

    void Custom(ICustomDrawing drawing, Rect bounds, Color color)
    {
        if (IsVisible(bounds, Placed.Matrix, color))
            Add(DrawKind.Custom, Placed.Matrix, bounds, drawing, Faded(color), Blend.Normal);
    }

    void Add(DrawKind kind, in Matrix3x2 matrix, Rect rect, object? source, SKColor color, Blend blend) =>
        Commands.Add(new(kind, matrix, rect, BoundsOf(rect, matrix)) { Source = source, Color = color, Blend = blend });

    void Begin(DrawKind kind, Rect rect, Vector2 amount)
    {
        clips.Push((clip, exact));
        var plain = kind == DrawKind.Clip && amount.X == 0 && Placed.Matrix is { M12: 0, M21: 0 };
        exact = plain ? Inward(rect.Transformed(Placed.Matrix)).Intersect(exact) : default;
        clip = BoundsOf(rect, Placed.Matrix);
        Commands.Add(new(kind, Placed.Matrix, rect, clip) { Amount = amount });
    }

    /// <summary>The whole pixels inside a rectangle.</summary>
    static Rect Inward(Rect rect) =>
        Rect.Between(new(MathF.Ceiling(rect.X), MathF.Ceiling(rect.Y)), new(MathF.Floor(rect.XMax), MathF.Floor(rect.YMax)));

    Rect BoundsOf(Rect rect, in Matrix3x2 matrix) => rect.Transformed(matrix).Inset(-1).Intersect(clip);
}
