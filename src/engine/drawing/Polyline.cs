using SkiaSharp;

namespace Quoxvale.Engine;

/// <summary>A smooth line through points, with round ends. Keep it while it is unchanged, so that it is not redrawn.</summary>
public sealed class Polyline(IEnumerable<Vector2> points, float width) : ICustomDrawing
{
    readonly Shape shape = Shape.Polyline(points);

    internal Rect Bounds => field.IsEmpty ? field = shape.Bounds.Inset(-width) : field;

    void ICustomDrawing.Draw(SKCanvas canvas, SKPaint paint)
    {
        (paint.IsAntialias, paint.Style, paint.StrokeWidth) = (true, SKPaintStyle.Stroke, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(shape.Outline, paint);
    }
}
