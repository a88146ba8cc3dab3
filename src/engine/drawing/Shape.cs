/*
 * Wraps a Skia path as a shape that Sketch can fill, stroke or clip to. The factories for boxes,
 * ovals, lines and arcs end in Build, which collects the outline in a builder, while SVG data goes
 * through Parse. Combining or moving a shape gives a new one and leaves the old outline as it was.
 * A shape does not dispose its path, so a caller that wants it freed early disposes Outline
 * itself.
 */
using SkiaSharp;

namespace Quoxvale.Engine;

/// <summary>An outline for a <see cref="Sketch"/>. Angles are degrees, clockwise from the right, as y runs down.</summary>
public sealed class Shape
{
    Shape(SKPath path) => Outline = path;

    /// <summary>
    /// Measured anew from the curves at each call, so keep the result when it is needed repeatedly.
    /// </summary>
    public Rect Bounds => Outline.TightBounds.ToRect();

    internal SKPath Outline { get; }

    public static Shape Box(Rect rect, float radius = 0) => Build(path => path.AddRoundRect(rect.ToSkia(), radius, radius));

    public static Shape Box(float x, float y, float width, float height, float radius = 0) => Box(new(x, y, width, height), radius);

    /// <summary>
    /// Half the shorter side makes the ends full half circles: 80 by 20 gets a radius of 10.
    /// </summary>
    public static Shape Pill(Rect rect) => Box(rect, Math.Min(rect.Width, rect.Height) / 2);

    public static Shape Oval(Rect rect) => Build(path => path.AddOval(rect.ToSkia()));

    public static Shape Oval(float x, float y, float radiusX, float radiusY) => Oval(Rect.Around(x, y, 2 * radiusX, 2 * radiusY));

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Circle(Vector2 center, float radius) => Circle(center.X, center.Y, radius);

    public static Shape Line(float x1, float y1, float x2, float y2) => Polyline([new(x1, y1), new(x2, y2)]);

    public static Shape Polyline(params IEnumerable<Vector2> points) => Through(points, close: false);

    public static Shape Polygon(params IEnumerable<Vector2> points) => Through(points, close: true);

    /// <summary>An open stretch of a circle.</summary>
    public static Shape Arc(float x, float y, float radius, float start, float sweep) =>
        Build(path => path.AddArc(Rect.Around(x, y, 2 * radius, 2 * radius).ToSkia(), start, sweep));

    public static Shape Wedge(float x, float y, float radius, float start, float sweep) => Build(path =>
    {
        path.MoveTo(x, y);
        // With false, the arc is joined to the centre by a line instead of starting a separate
        // contour; Close adds the other straight edge.
        path.ArcTo(Rect.Around(x, y, 2 * radius, 2 * radius).ToSkia(), start, sweep, false);
        path.Close();
    });

    public static Shape Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i =>
        {
            // The angle is a fraction of a half turn. Five points give ten corners 36 degrees
            // apart: corner 0 is an outer tip straight up, and corner 5 an inner one straight
            // down.
            var (sin, cos) = float.SinCosPi((float)i / points);
            return new Vector2(x, y) + new Vector2(sin, -cos) * (i % 2 == 0 ? outer : inner);
        }));

    /// <summary>SVG path data. Numbers placed in it are written the same in every culture.</summary>
    public static Shape Path(FormattableString data) => Parse(FormattableString.Invariant(data));

    /// <summary>Fixed SVG path data.</summary>
    public static Shape Parse(string data) => new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data: {data}"));

    /// <summary>
    /// If Skia cannot combine the two, the result shares this shape's path unchanged, and no error
    /// is raised.
    /// </summary>
    public Shape Union(Shape other) => new(Outline.Op(other.Outline, SKPathOp.Union) ?? Outline);

    public Shape Minus(Shape other) => new(Outline.Op(other.Outline, SKPathOp.Difference) ?? Outline);

    public Shape Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>The same outline, as large as fits the rectangle.</summary>
    public Shape FittedTo(Rect rect)
    {
        var (from, to) = (Bounds, rect.Fit(Bounds.Size));
        // One scale serves both axes, as fitting keeps the proportions. The shift makes up for the
        // scaled origin: a left edge at 10, scaled by 2.5 to land at 25, needs a shift of 0.
        var scale = to.Width / from.Width;
        return Transformed(SKMatrix.CreateScaleTranslation(scale, scale, to.X - from.X * scale, to.Y - from.Y * scale));
    }

    static Shape Through(IEnumerable<Vector2> points, bool close) =>
        Build(path => path.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], close));

    static Shape Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        // Detach hands the path over, so it outlives the builder disposed here.
        return new(builder.Detach());
    }

    Shape Transformed(SKMatrix matrix)
    {
        // Transforms into a fresh path, so that others holding the old outline see no change.
        var moved = new SKPath();
        Outline.Transform(matrix, moved);
        return new(moved);
    }
}
