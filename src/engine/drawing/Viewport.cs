namespace Quoxvale.Engine;

/// <summary>Where the canvas lies in a window of some pixel size: as large as fits, centred.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public float Scale => Math.Min(Width / Stage.CanvasSize.X, Height / Stage.CanvasSize.Y);

    public Rect Device => new(0, 0, Width, Height);

    internal Matrix3x2 Matrix => new(Scale, 0, 0, -Scale, Width / 2f, Height / 2f);

    public Vector2 ToWorld(Vector2 pixel) => (pixel - Device.Center) / new Vector2(Scale, -Scale);

    public Vector2 ToPixel(Vector2 world) => Vector2.Transform(world, Matrix);
}
