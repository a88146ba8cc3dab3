/*
 * Holds plain rectangle arithmetic: every operation returns a new value and none checks its input,
 * so a size may come out zero or negative. IsEmpty is the test for such results, and Union relies
 * on it to leave them out.
 */
namespace Quoxvale.Engine;

/// <summary>An axis-aligned rectangle, from its least corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(XMax, YMax);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    /// <summary>
    /// Written as a negation so that a NaN size also counts as empty.
    /// </summary>
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public static Rect Around(float x, float y, float width, float height) => new(x - width / 2, y - height / 2, width, height);

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// The least edges belong to the rectangle and the greatest do not, so a point on a shared edge
    /// falls in just one of two neighbours.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    public bool Overlaps(Rect other) => other.X < XMax && X < other.XMax && other.Y < YMax && Y < other.YMax;

    public Rect Inset(float all) => Inset(all, all);

    public Rect Inset(float x, float y) => new(X + x, Y + y, Width - 2 * x, Height - 2 * y);

    public Rect Offset(float x, float y) => new(X + x, Y + y, Width, Height);

    public Rect Union(Rect other) =>
        IsEmpty ? other : other.IsEmpty ? this : Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Rectangles that lie apart give a negative size, so check IsEmpty before using the result.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The largest rectangle of the given proportions that fits, centred.</summary>
    public Rect Fit(Vector2 proportions) => Around(Center, proportions * Math.Min(Width / proportions.X, Height / proportions.Y));

    /// <summary>The box around this rectangle after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Absolute values keep the extents positive under rotation and mirroring: a quarter turn
        // makes 4 by 2 into 2 by 4.
        var size = new Vector2(
            Math.Abs(matrix.M11) * Width + Math.Abs(matrix.M21) * Height,
            Math.Abs(matrix.M12) * Width + Math.Abs(matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), size);
    }
}
