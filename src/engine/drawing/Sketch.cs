using SkiaSharp;

namespace Quoxvale.Engine;

/// <summary>The paper a sprite is drawn on. As in SVG, and unlike the stage, the origin is top-left and y runs down.</summary>
public sealed class Sketch
{
    internal Sketch(SKCanvas canvas, Vector2 size) => (Canvas, Bounds) = (canvas, new(Vector2.Zero, size));

    public Rect Bounds { get; }
    public float Width => Bounds.Width;
    public float Height => Bounds.Height;
    public Vector2 Center => Bounds.Center;

    internal SKCanvas Canvas { get; }

    /// <summary>Covers the whole paper.</summary>
    public void Fill(Brush brush) => Fill(Shape.Box(Bounds), brush);

    public void Fill(Shape shape, Brush brush, float blur = 0)
    {
        using var paint = PaintFor(shape, brush, blur);
        Canvas.DrawPath(shape.Outline, paint);
    }

    /// <summary>A line along the outline, with round ends; <paramref name="dash"/> is the length of a dash and of a gap.</summary>
    public void Stroke(Shape shape, Brush brush, float width, float blur = 0, float dash = 0)
    {
        using var paint = PaintFor(shape, brush, blur);
        using var dashes = dash > 0 ? SKPathEffect.CreateDash([dash, dash], 0) : null;
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, width, SKStrokeJoin.Round);
        (paint.PathEffect, paint.StrokeCap) = (dashes, dash > 0 ? SKStrokeCap.Butt : SKStrokeCap.Round);
        Canvas.DrawPath(shape.Outline, paint);
    }

    /// <summary>Many square specks at once, for the grain of a surface; as shapes they would cost far more.</summary>
    public void Specks(IEnumerable<Vector2> points, float size, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia(), StrokeWidth = size };
        Canvas.DrawPoints(SKPointMode.Points, [.. points.Select(point => point.ToSkia())], paint);
    }

    /// <summary>A soft shadow for a shape drawn next. Outside the paper it needs <see cref="Sprite.Bleed"/>.</summary>
    public void Shadow(Shape shape, float blur = 4, float drop = 3, float alpha = 0.4f) =>
        Fill(shape.Moved(0, drop), Color.Black.WithAlpha(alpha), blur);

    /// <summary>Another sprite, stretched over a rectangle.</summary>
    public void Draw(Sprite? sprite, Rect rect, Color? tint = null, bool shadow = false)
    {
        if (sprite is null || rect.IsEmpty)
            return;
        using var recolor = SkiaConversions.Recolor((tint ?? Color.White).ToSkia(), Shade.None);
        var soft = Math.Clamp(rect.Height / 36, 1, 4);
        using var drop = shadow ? SKImageFilter.CreateDropShadow(0, soft, soft, soft, new SKColor(0, 0, 0, 100)) : null;
        using var paint = new SKPaint { ColorFilter = recolor, ImageFilter = drop };
        using var restore = recolor is null && drop is null
            ? new Scope(Canvas, Canvas.Save())
            : new Scope(Canvas, Canvas.SaveLayer(rect.Inset(-sprite.Bleed - 4 * soft).ToSkia(), paint));
        Canvas.Translate(rect.X, rect.Y);
        sprite.PaintAt(Canvas, rect.Size);
    }

    /// <summary>A sprite fitted into a square about a point, turned clockwise.</summary>
    public void Icon(Sprite? sprite, float x, float y, float size, Color? tint = null, float turn = 0, bool flip = false, bool shadow = false)
    {
        if (sprite is null)
            return;
        using var placed = Transformed(x, y, turn);
        Canvas.Scale(flip ? -1 : 1, 1);
        Draw(sprite, Rect.Around(0, 0, size, size).Fit(sprite.Size), tint, shadow);
    }

    /// <summary>An asset such as "noto:crown", fitted into a square about a point, turned clockwise.</summary>
    public void Icon(string asset, float x, float y, float size, Color? tint = null, float turn = 0, bool flip = false, bool shadow = false) =>
        Icon(Assets.Load<Sprite>(asset), x, y, size, tint, turn, flip, shadow);

    /// <summary>Text whose capitals are centred on y. <paramref name="align"/> 0 starts it at x, 1 ends it there.</summary>
    public void Text(string text, TextStyle style, float x, float y, float align = 0.5f, float maxWidth = 0)
    {
        var block = TextBlock.Lay(new(text, style, new(maxWidth, 0), align, Wrap: false, Shrink: true));
        using var placed = Transformed(x - block.Size.X * align, y - block.Size.Y / 2);
        block.Paint(this);
    }

    /// <summary>Until disposed, draws only inside the shape.</summary>
    public Scope Clipped(Shape shape)
    {
        var scope = new Scope(Canvas, Canvas.Save());
        Canvas.ClipPath(shape.Outline, antialias: true);
        return scope;
    }

    /// <summary>Until disposed, draws only outside the rectangle: saves painting what is about to be covered.</summary>
    public Scope Sparing(Rect rect)
    {
        var scope = new Scope(Canvas, Canvas.Save());
        if (!rect.IsEmpty)
            Canvas.ClipRect(rect.ToSkia(), SKClipOperation.Difference);
        return scope;
    }

    /// <summary>Until disposed, the origin lies at a point, with the paper turned clockwise and scaled about it.</summary>
    public Scope Transformed(float x, float y, float turn = 0, float scale = 1)
    {
        var scope = new Scope(Canvas, Canvas.Save());
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(turn);
        Canvas.Scale(scale);
        return scope;
    }

    /// <summary>What is drawn until disposed is faded as one.</summary>
    public Scope Faded(float alpha)
    {
        using var paint = new SKPaint { Color = Color.White.WithAlpha(alpha).ToSkia() };
        return new(Canvas, Canvas.SaveLayer(paint));
    }

    static SKPaint PaintFor(Shape shape, Brush brush, float blur)
    {
        using var soften = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        var paint = new SKPaint { IsAntialias = true, MaskFilter = soften };
        brush.Load(paint, shape.Bounds);
        return paint;
    }

    public readonly struct Scope : IDisposable
    {
        readonly SKCanvas canvas;
        readonly int depth;

        internal Scope(SKCanvas canvas, int depth) => (this.canvas, this.depth) = (canvas, depth);

        public void Dispose() => canvas.RestoreToCount(depth);
    }
}
