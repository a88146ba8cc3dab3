/*
 * Converts the engine's geometry into Skia's types and back, and holds the sampling, pixel format
 * and colour filter that drawing code shares; it keeps no changing state.
 */
using SkiaSharp;

namespace Quoxvale.Engine;

static class SkiaConversions
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static SKRect ToSkia(this Rect rect) => new(rect.X, rect.Y, rect.XMax, rect.YMax);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    /// <summary>
    /// Matrix3x2 transforms row vectors and SKMatrix column vectors, so M21 and M12 trade places
    /// and the translation moves to the third column.
    /// </summary>
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static Rect ToRect(this SKRect rect) => new(rect.Left, rect.Top, rect.Width, rect.Height);

    public static SKImageInfo PixelsOf(int width, int height) => new(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    /// <summary>Multiplies by the tint, then applies the shade; null when neither changes anything.</summary>
    public static SKColorFilter? Recolor(SKColor tint, Shade shade)
    {
        if (tint == SKColors.White && shade == Shade.None)
            return null;
        var (saturation, gain, lift) = shade switch
        {
            Shade.Bright => (1f, 1.08f, 0.05f),
            Shade.Dim => (1f, 0.86f, 0f),
            Shade.Grey => (0.06f, 0.72f, 0.06f),
            _ => (1f, 1f, 0f),
        };
        ReadOnlySpan<float> luma = [0.3f, 0.59f, 0.11f];
        ReadOnlySpan<float> channel = [tint.Red / 255f, tint.Green / 255f, tint.Blue / 255f];
        var matrix = new float[20];
        for (var row = 0; row < 3; row++)
        {
            // Tinting comes before the mix towards grey, so the tint scales whole columns. For
            // Grey with a white tint, red keeps 0.72 * (0.94 * 0.3 + 0.06), about 0.246, of
            // itself.
            for (var column = 0; column < 3; column++)
                matrix[row * 5 + column] = gain * channel[column] * ((1 - saturation) * luma[column] + (row == column ? saturation : 0));
            matrix[row * 5 + 4] = lift;
        }
        // Row 3, column 3: alpha is only scaled, untouched by gain and lift.
        matrix[18] = tint.Alpha / 255f;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
