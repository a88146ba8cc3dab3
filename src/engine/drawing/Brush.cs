using SkiaSharp;

namespace Quoxvale.Engine;

/// <summary>A colour or a gradient. Gradients span the bounds of whatever they fill.</summary>
public sealed record Brush : IShared
{
    Brush(Color[] colors) => Colors = colors;

    Color[] Colors { get; }
    float[]? Positions { get; init; }
    Vector2 From { get; init; }
    Vector2 To { get; init; }
    float Radius { get; init; }

    public static implicit operator Brush(Color color) => new([color]);

    public static implicit operator Brush(int rgb) => new([Color.Hex(rgb)]);

    /// <summary>Top to bottom.</summary>
    public static Brush Vertical(params Color[] colors) => Linear(Vector2.Zero, Vector2.UnitY, colors);

    public static Brush Horizontal(params Color[] colors) => Linear(Vector2.Zero, Vector2.UnitX, colors);

    public static Brush Diagonal(params Color[] colors) => Linear(Vector2.Zero, Vector2.One, colors);

    /// <summary>Between two points given as shares of the bounds.</summary>
    public static Brush Linear(Vector2 from, Vector2 to, params Color[] colors) => new(colors) { From = from, To = to };

    /// <summary>From the middle to the edge.</summary>
    public static Brush Radial(params Color[] colors) => Radial(new(0.5f, 0.5f), 0.5f, colors);

    /// <summary>Centre and radius are shares of the bounds.</summary>
    public static Brush Radial(Vector2 center, float radius, params Color[] colors) => new(colors) { From = center, Radius = radius };

    /// <summary>Where each colour lies, from 0 to 1; they are spread evenly otherwise.</summary>
    public Brush Stops(params float[] positions) => this with { Positions = positions };

    internal void Load(SKPaint paint, Rect bounds)
    {
        if (Colors.Length == 1)
        {
            paint.Color = Colors[0].ToSkia();
            return;
        }
        var colors = Array.ConvertAll(Colors, color => color.ToSkia());
        var span = SKMatrix.CreateScaleTranslation(Math.Max(bounds.Width, 1), Math.Max(bounds.Height, 1), bounds.X, bounds.Y);
        using var shader = Radius > 0
            ? SKShader.CreateRadialGradient(From.ToSkia(), Radius, colors, Positions, SKShaderTileMode.Clamp, span)
            : SKShader.CreateLinearGradient(From.ToSkia(), To.ToSkia(), colors, Positions, SKShaderTileMode.Clamp, span);
        paint.Color = SKColors.White;
        paint.Shader = shader;
    }
}
