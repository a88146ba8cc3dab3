namespace Quoxvale.Engine;

/// <summary>A line through points, with round ends and joins.</summary>
public sealed class Line : Graphic
{
    [Configured] Vector2[] points = [];
    Polyline? drawn;

    /// <summary>In the node's own space.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => points;
        set => (points, drawn) = ([.. value], null);
    }

    public float Width
    {
        get;
        set => (field, drawn) = (value, null);
    } = 6;

    /// <summary>Runs the line through points on the canvas; from then on it moves with its node.</summary>
    public void SetWorldPoints(IEnumerable<Vector2> world) => Points = [.. world.Select(Node.ToLocal)];

    protected internal override void Draw(DrawList list, Rect rect)
    {
        if (points.Length >= 2)
            list.Polyline(drawn ??= new(points, Width), Color);
    }
}
