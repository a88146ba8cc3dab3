namespace Quoxvale.Theme;

/// <summary>The text styles, each at any size.</summary>
public static class Styles
{
    /// <summary>Gold display type, for the name of a screen or a win.</summary>
    public static TextStyle Title(float size = 44) =>
        Outlined(size, Palette.Ink) with { Color = Palette.PaleGold, BottomColor = Hue.Gold.Main, Drop = size / 14 };

    /// <summary>White display type that reads over any art.</summary>
    public static TextStyle Heading(float size = 28) => Outlined(size, Palette.Ink);

    public static TextStyle Outlined(float size, Color outline) =>
        new(Font.Display, size, Color.White) { Outline = outline, OutlineWidth = 1 + size / 16, Drop = size / 24, LineHeight = 1.1f };

    /// <summary>Dark display type, for numbers on balls, cards and tickets.</summary>
    public static TextStyle Numeral(float size = 36) => new(Font.Display, size, Palette.Ink);

    public static TextStyle Body(float size = 22) => new(Font.Body, size, Color.White);

    public static TextStyle Quiet(float size = 18) => new(Font.Body, size, Palette.Quiet);

    /// <summary>An amount of money.</summary>
    public static TextStyle Amount(float size = 26) => new(Font.Body, size, Hue.Gold.Light);

    /// <summary>Text on cream or paper.</summary>
    public static TextStyle Ink(float size = 22) => new(Font.Body, size, Palette.Ink);

    /// <summary>Body text over art.</summary>
    public static TextStyle Caption(float size = 20) => Body(size) with { Outline = Palette.Ink, OutlineWidth = 1 + size / 14 };
}
