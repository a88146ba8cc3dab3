namespace CFramework;

/// <summary>An image with rounded corners.</summary>
public class RoundedCornerImage : MeshImage
{
    const int FewestSegments = 5;
    const int MostSegments = 50;

    /// <summary>The steps of each corner.</summary>
    public int Segements { get; set => field = Math.Clamp(value, FewestSegments, MostSegments); } = FewestSegments;

    /// <summary>The corner radius as a share of half the shorter side; 1 makes a pill.</summary>
    public float Size { get; set => field = Math.Clamp(value, 0, 1); } = 0.15f;

    protected override Vector4 ShapeSettings => new(Segements, Size, 0, 0);

    protected override void FillMesh(Mesh mesh, Rect rect)
    {
        var radius = Math.Min(rect.Width, rect.Height) * Size / 2;
        var centre = rect.Size / 2 - new Vector2(radius);
        var corner = FunHelper.Do(i => centre + radius * OnUnitCircle(MathF.PI / 2 / Segements * i), Segements + 1);
        List<Vector2> upperHalf = [.. corner, .. corner.Select(point => point with { X = -point.X }).Reverse()];
        AddFan(mesh, rect.Size, [.. upperHalf, .. upperHalf.Select(point => -point)]);
    }
}
