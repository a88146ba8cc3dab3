namespace CFramework;

/// <summary>An image with a rectangular hole, to dim everything but one spot.</summary>
public class HightLinghtMask : MeshImage
{
    const int Corners = 4;

    /// <summary>The rectangle kept clear, anywhere on the stage. While it is missing or hidden there is no hole.</summary>
    public Node? mask;

    public HightLinghtMask() => Sprite = Sprite.Solid;

    protected override Vector4 ShapeSettings => new(Hole.Min, Hole.Width, Hole.Height);

    Rect Hole => mask.IsAlive() && mask.Active && Matrix3x2.Invert(Node.WorldMatrix, out var toLocal)
        ? mask.Rect.Transformed(mask.WorldMatrix * toLocal).Intersect(Node.Rect)
        : default;

    /// <summary>Where the sprite would be drawn, as (x min, y min, x max, y max).</summary>
    public Vector4 GetDrawingDimensions(bool shouldPreserveAspect)
    {
        var size = shouldPreserveAspect && ShownSprite is { } sprite ? Node.Rect.Fit(sprite.Size).Size : Node.Size;
        var drawn = new Rect(-size * Node.Pivot, size);
        return new(drawn.Min, drawn.XMax, drawn.YMax);
    }

    protected override void Draw(DrawList list, Rect rect)
    {
        if (Hole.IsEmpty)
            DrawPlain(list, rect);
        else
            base.Draw(list, ToWindow(rect, list.Window));
    }

    /// <summary>
    /// The rectangle with each edge that reaches the canvas's moved out to the window's: a plain picture is carried on beside the
    /// canvas, but triangles are not, so a veil over the canvas must reach into the sides itself.
    /// </summary>
    Rect ToWindow(Rect rect, Rect window)
    {
        const float Slack = 1;
        if (!Matrix3x2.Invert(Node.WorldMatrix, out var toLocal))
            return rect;
        var canvas = Stage.Root.WorldRect.Transformed(toLocal);
        return Rect.Between(
            new(rect.X <= canvas.X + Slack ? Math.Min(rect.X, window.X) : rect.X, rect.Y <= canvas.Y + Slack ? Math.Min(rect.Y, window.Y) : rect.Y),
            new(rect.XMax >= canvas.XMax - Slack ? Math.Max(rect.XMax, window.XMax) : rect.XMax,
                rect.YMax >= canvas.YMax - Slack ? Math.Max(rect.YMax, window.YMax) : rect.YMax));
    }

    protected override void FillMesh(Mesh mesh, Rect rect)
    {
        AddCorners(mesh, rect);
        AddCorners(mesh, Hole);
        for (var outer = 0; outer < Corners; outer++)
        {
            var next = (outer + 1) % Corners;
            mesh.AddTriangle(outer, next, outer + Corners);
            mesh.AddTriangle(outer + Corners, next, next + Corners);
        }
    }

    void AddCorners(Mesh mesh, Rect rect)
    {
        foreach (var corner in (Vector2[])[rect.Min, new(rect.X, rect.YMax), rect.Max, new(rect.XMax, rect.Y)])
            mesh.AddVertex(corner, Color, uvCenter);
    }
}
