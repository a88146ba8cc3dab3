using SkiaSharp;

namespace Quoxvale.Engine;

/// <summary>Red, green, blue and opacity from 0 to 1. A literal such as <c>0xFFC93C</c> converts to an opaque colour.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public static implicit operator Color(int rgb) => Hex(rgb);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Hex(int rgb, float alpha = 1) => FromBytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) with { A = alpha };

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Hue in degrees; saturation and value from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value) =>
        From(SKColor.FromHsv((hue % 360 + 360) % 360, saturation * 100, value * 100));

    /// <summary>Reads "#RGB", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(string text, out Color color)
    {
        var digits = text.TrimStart('#');
        var parsed = SKColor.TryParse(digits.Length == 8 ? digits[6..] + digits[..6] : digits, out var value);
        color = From(value);
        return parsed;
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float share) => Lerp(this, White.WithAlpha(A), share);

    public Color Darker(float share) => Lerp(this, Black.WithAlpha(A), share);

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    static Color From(SKColor color) => FromBytes(color.Red, color.Green, color.Blue, color.Alpha);

    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}

/// <summary>A recolouring of a whole subtree. A later member overrides an earlier one.</summary>
public enum Shade { None, Bright, Dim, Grey }
