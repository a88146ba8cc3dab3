namespace CFramework;

/// <summary>A burst of sprites that fly out from the node's centre, turning, recolouring and resizing. Ranges are (min, max).</summary>
public class SpriteExplode : Component
{
    /// <summary>The template of one piece.</summary>
    public Image? SpritePrefab;

    public Sprite[]? Sprites;
    public Vector2 CountRange = new(5, 10);
    public Vector2 DistanceRange = new(50, 150);
    public Vector2 LifeTimeRange = new(0.5f, 1);

    /// <summary>Degrees, clockwise from straight up.</summary>
    public Vector2 AngleRange = new(0, 360);

    /// <summary>Degrees a second.</summary>
    public Vector2 RotationRange = new(35, 45);

    public Color LiftStartColor = Color.White;
    public Color LiftEndColor = Color.White;
    public Curve? LiftColorCurve;
    public Vector2 LiftStartSize = Vector2.One;
    public Vector2 LiftEndSize = Vector2.One;
    public Curve? LiftSizeCurve;

    readonly List<Image> imageCaches = [];

    /// <summary>Starts one burst; bursts may overlap. Each piece has a slice of the angle range to itself, so they spread evenly.</summary>
    public void Play()
    {
        if (SpritePrefab.IsMissing() || Sprites.IsEmpty())
            return;
        var count = (int)MathF.Round(Draw(CountRange));
        RandomHelper.Confuse(Sprites);
        var slice = (AngleRange.Y - AngleRange.X) / count;
        for (var i = 0; i < count; i++)
        {
            var sliceStart = AngleRange.X + slice * i;
            Launch(GetImage(i % Sprites.Length), RandomHelper.Random(sliceStart, sliceStart + slice));
        }
    }

    /// <summary>An idle piece, or a new one, showing that sprite at its own size.</summary>
    public Image GetImage(int spriteIndex)
    {
        var image = imageCaches.PopTail() ?? SpritePrefab!.Node.Instantiate(Node).Require<Image>();
        image.Sprite = Sprites![spriteIndex];
        image.Node.Active = true;
        image.SetNativeSize();
        return image;
    }

    public void ReleaseImage(Image image)
    {
        imageCaches.Add(image);
        image.Node.Active = false;
    }

    static float Draw(Vector2 range) => RandomHelper.Random(range.X, range.Y);

    static float Shaped(Curve? curve, float progress) => Math.Clamp(curve?.Evaluate(progress) ?? progress, 0, 1);

    void Launch(Image image, float angle)
    {
        var piece = image.Node;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        var target = Draw(DistanceRange) * new Vector2(sin, cos);
        var life = Draw(LifeTimeRange);
        var (startRotation, endRotation) = (piece.Rotation, life * Draw(RotationRange));
        var (startSize, endSize) = (Draw(LiftStartSize), Draw(LiftEndSize));

        Pose(0);
        Tweens.Value(0, 1, life, Pose, piece).OnComplete(() => ReleaseImage(image));

        void Pose(float progress)
        {
            piece.LocalPosition = target * progress;
            piece.Rotation = float.Lerp(startRotation, endRotation, progress);
            piece.Scale = new(float.Lerp(startSize, endSize, Shaped(LiftSizeCurve, progress)));
            image.Color = Color.Lerp(LiftStartColor, LiftEndColor, Shaped(LiftColorCurve, progress));
        }
    }
}
