namespace Quoxvale.Theme;

public static class Palette
{
    public static readonly Color Violet = 0x5B2BC9;
    public static readonly Color Night = 0x2A1466;
    public static readonly Color Midnight = 0x120830;
    public static readonly Color Ink = 0x1B0F3B;
    public static readonly Color PaleGold = 0xFFF1B8;
    public static readonly Color Gold = 0xFFC93C;
    public static readonly Color DeepGold = 0xD98A0B;
    public static readonly Color Cream = 0xFFF9EC;
    public static readonly Color Quiet = 0xB9A8EE;
    public static readonly Color CardRed = 0xD92646;

    /// <summary>The gold of every frame and rim.</summary>
    public static readonly Brush Trim = Brush.Vertical(PaleGold, Gold, DeepGold);

    /// <summary>The colours of the columns B, I, N, G and O.</summary>
    public static readonly IReadOnlyList<Hue> Bingo = [Hue.Red, Hue.Orange, Hue.Green, Hue.Blue, Hue.Purple];
}

/// <summary>A colour as the kit uses it: a face that shades from light to main, over a darker lip.</summary>
public readonly record struct Hue(Color Light, Color Main)
{
    public static readonly Hue Green = new(0x7BE04F, 0x27A02C);
    public static readonly Hue Blue = new(0x5CC2FF, 0x1F6FE0);
    public static readonly Hue Red = new(0xFF7A7A, 0xE23A5B);
    public static readonly Hue Gold = new(0xFFE27A, 0xF5A012);
    public static readonly Hue Orange = new(0xFFB84D, 0xF58A10);
    public static readonly Hue Purple = new(0xB07CFF, 0x8A3FE0);
    public static readonly Hue Violet = new(0x9B6BFF, 0x5B2BC9);
    public static readonly Hue Pink = new(0xFF7DBE, 0xD6287E);
    public static readonly Hue Teal = new(0x4FE0D0, 0x0E9A9A);
    public static readonly Hue Slate = new(0x6B6488, 0x332C4F);

    public Color Lip => Main.Darker(0.42f);

    public Brush Face => Brush.Vertical(Light, Main);

    public static Hue Of(Color main) => new(main.Lighter(0.35f), main);
}

/// <summary>The house durations, for motion that the rules of a game leave open.</summary>
public static class Pace
{
    public const float Quick = 0.2f;
    public const float Normal = 0.3f;
    public const float Slow = 0.5f;
}
