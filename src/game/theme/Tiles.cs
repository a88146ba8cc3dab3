namespace Quoxvale.Theme;

/// <summary>The frame that every lobby tile shares.</summary>
public static class Tiles
{
    const float CaptionHeight = 46;
    const float Margin = 15;
    const int LongestLine = 19;

    public static Vector2 Size => new(310, 168);

    /// <summary>The middle of the part of a tile that the caption leaves free.</summary>
    public static Vector2 Focus => new(155, 66);

    /// <summary>A tile with its name and kind; <paramref name="scene"/> draws over a burst of the hue, about <see cref="Focus"/>.</summary>
    public static Sprite Picture(string title, string kind, Hue hue, Action<Sketch> scene) => new(Size.X, Size.Y, sketch =>
    {
        sketch.Shadow(Shape.Box(sketch.Bounds, 22), blur: 4, drop: 4);
        sketch.Framed(sketch.Bounds, Brush.Radial(new(0.5f, 0.4f), 0.8f, hue.Light, hue.Main, hue.Lip), 22);
        using var inside = sketch.Clipped(Shape.Box(sketch.Bounds.Inset(4), 18));
        sketch.Rays(Focus, 240, Color.White.WithAlpha(0.22f), 12);
        scene(sketch);
        sketch.Fill(Shape.Box(0, 0, Size.X, 54), Brush.Vertical(Color.White.WithAlpha(0.22f), Color.White.WithAlpha(0)));
        Caption(sketch, title, kind);
    })
    { Bleed = 14 };

    static void Caption(Sketch sketch, string title, string kind)
    {
        var middle = Size.Y - CaptionHeight / 2 - 2;
        var kindWidth = Math.Min(104, kind.Length * 9.6f);
        sketch.Fill(Shape.Box(0, Size.Y - CaptionHeight, Size.X, CaptionHeight), Palette.Midnight.WithAlpha(0.74f));
        var lines = Lines(title);
        var size = lines.Length == 1 ? 24 : 18;
        foreach (var (index, line) in lines.Index())
        {
            var y = middle + (index - (lines.Length - 1) / 2f) * size;
            sketch.Text(line, Styles.Heading(size), Margin, y, align: 0, maxWidth: Size.X - 2 * Margin - kindWidth - 8);
        }
        sketch.Text(kind, Styles.Amount(14), Size.X - Margin, middle + 1, align: 1, maxWidth: kindWidth + 4);
    }

    /// <summary>A long name breaks at the space nearest its middle.</summary>
    static string[] Lines(string title)
    {
        if (title.Length <= LongestLine || !title.Contains(' '))
            return [title];
        var space = title.Index().Where(letter => letter.Item == ' ').MinBy(letter => Math.Abs(2 * letter.Index - title.Length)).Index;
        return [title[..space], title[(space + 1)..]];
    }
}
