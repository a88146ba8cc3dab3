using SkiaSharp;

namespace Quoxvale.Engine;

/// <summary>How a sprite combines with what is under it. The last two are for use inside a layer.</summary>
public enum Blend
{
    Normal,
    Add,

    /// <summary>Keeps what is under it only where the sprite is opaque.</summary>
    Stencil,

    /// <summary>Shows the sprite only where there is something under it.</summary>
    Atop,
}

/// <summary>Beyond is a picture carried on past the canvas into the window beside it; from Clip on, kinds open a group that End closes.</summary>
enum DrawKind { Blit, Sprite, Solid, Custom, Beyond, Clip, ClipWedge, Layer, End }

/// <summary>Something drawn by its own code. It never changes, so the same object means the same picture.</summary>
interface ICustomDrawing
{
    void Draw(SKCanvas canvas, SKPaint paint);
}

/// <summary>One step of a frame. Equal commands draw equal pixels, which is how an unchanged picture is recognised.</summary>
/// <param name="Bounds">The device pixels it can touch.</param>
readonly record struct DrawCommand(DrawKind Kind, Matrix3x2 Matrix, Rect Rect, Rect Bounds)
{
    public object? Source { get; init; }
    public SKColor Color { get; init; } = SKColors.White;
    public Blend Blend { get; init; }

    /// <summary>A clip's corner radius, or a wedge's start and sweep.</summary>
    public Vector2 Amount { get; init; }

    /// <summary>
    /// The whole device pixels that it paints opaque, hiding all drawn before it. Left out of the comparison: it follows from the
    /// rest, and what it hides is the same picture either way.
    /// </summary>
    public Rect Hides { get; init; }

    // Compared field by field: in the precompiled build the generated comparison allocates, for every command of every frame.
    public bool Equals(DrawCommand other) => Kind == other.Kind && Blend == other.Blend && Color == other.Color
        && Matrix.Equals(other.Matrix) && Rect.Equals(other.Rect) && Bounds.Equals(other.Bounds) && Amount.Equals(other.Amount)
        && Equals(Source, other.Source);

    public override int GetHashCode() => HashCode.Combine(Kind, Matrix, Rect, Source);
}
