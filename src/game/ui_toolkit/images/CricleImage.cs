namespace CFramework;

/// <summary>An image cut to the ellipse within its rectangle.</summary>
public class CricleImage : MeshImage
{
    public int segements = 30;

    protected override Vector4 ShapeSettings => new(segements);

    protected override void FillMesh(Mesh mesh, Rect rect) =>
        AddFan(mesh, rect.Size, FunHelper.Do(i => rect.Size / 2 * OnUnitCircle(MathF.Tau / segements * i), segements));
}
