namespace CFramework;

/// <summary>An image drawn as triangles of its own, which are rebuilt only when something they depend on changes.</summary>
public abstract class MeshImage : Image
{
    protected static readonly Vector2 uvCenter = new(0.5f);

    readonly Mesh mesh = new();
    (Rect Rect, Color Color, Vector4 Shape)? builtFor;

    /// <summary>The triangles as they are drawn now.</summary>
    public Mesh Mesh => MeshFor(Node.Rect);

    /// <summary>Whatever the triangles depend on besides the rectangle and the colour.</summary>
    protected abstract Vector4 ShapeSettings { get; }

    protected abstract void FillMesh(Mesh mesh, Rect rect);

    protected override void Draw(DrawList list, Rect rect)
    {
        if (MeshFor(rect).Indices.Count > 0)
            list.Mesh(mesh, ShownSprite);
    }

    /// <summary>Draws as an ordinary image does.</summary>
    protected void DrawPlain(DrawList list, Rect rect) => base.Draw(list, rect);

    /// <summary>Fills an outline about the pivot, with the sprite stretched over <paramref name="size"/>.</summary>
    protected void AddFan(Mesh mesh, Vector2 size, IReadOnlyList<Vector2> outline)
    {
        mesh.AddVertex(Vector2.Zero, Color, uvCenter);
        foreach (var (i, point) in outline.Index())
        {
            mesh.AddVertex(point, Color, uvCenter + point / size);
            mesh.AddTriangle(i + 1, 0, (i + 1) % outline.Count + 1);
        }
    }

    protected static Vector2 OnUnitCircle(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    Mesh MeshFor(Rect rect)
    {
        var wanted = (rect, Color, ShapeSettings);
        if (builtFor != wanted)
        {
            builtFor = wanted;
            mesh.Clear();
            FillMesh(mesh, rect);
        }
        return mesh;
    }
}
