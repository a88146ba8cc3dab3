namespace Quoxvale.Theme;

/// <summary>Small pictures that every game uses.</summary>
public static class Art
{
    public static Sprite Coin { get; } = new(64, 64, sketch =>
    {
        sketch.Fill(Shape.Circle(32, 33.5f, 29), 0xA85F05);
        sketch.Fill(Shape.Circle(32, 31, 29), Palette.Trim);
        sketch.Fill(Shape.Circle(32, 31, 22.5f), Brush.Vertical(0xE59A10, 0xFFD65A));
        sketch.Fill(Shape.Star(32, 33.5f, 17, 7.6f), 0xB86E08);
        sketch.Fill(Shape.Star(32, 32, 17, 7.6f), Brush.Vertical(Color.White, 0xFFE27A));
        sketch.Stroke(Shape.Arc(32, 31, 25.8f, 200, 55), Color.White.WithAlpha(0.85f), 2.2f);
    });

    public static Sprite Gem { get; } = Illustration("noto:gem-stone");

    public static Sprite Power { get; } = Illustration("noto:high-voltage");

    public static Sprite Xp { get; } = new(64, 64, sketch =>
    {
        var star = Shape.Star(32, 34, 29, 17);
        sketch.Stroke(star, Hue.Blue.Lip, 4);
        sketch.Fill(star, Hue.Blue.Face);
        sketch.Text("XP", Styles.Outlined(22, Hue.Blue.Lip), 32, 35);
    });

    /// <summary>A white, soft light, to be tinted.</summary>
    public static Sprite Glow { get; } = new(128, 128, sketch => sketch.Glow(sketch.Center, 64, Color.White));

    /// <summary>A white glint, to be tinted.</summary>
    public static Sprite Sparkle { get; } = new(32, 32, sketch => sketch.Sparkle(16, 16, 16));

    /// <summary>Golden beams, to lie behind a prize.</summary>
    public static Sprite Sunburst { get; } = new(256, 256, sketch =>
    {
        sketch.Rays(sketch.Center, 128, Palette.PaleGold.WithAlpha(0.8f), 12);
        sketch.Glow(sketch.Center, 90, Palette.Gold.WithAlpha(0.6f));
    });

    /// <summary>A glowing gold outline of any size, for whatever is held, chosen or has won.</summary>
    public static Sprite Highlight { get; } = new(100, 100, sketch =>
    {
        var outline = Shape.Box(sketch.Bounds, Math.Min(16, sketch.Width / 8));
        sketch.Stroke(outline, Palette.Gold.WithAlpha(0.8f), 7, blur: 4);
        sketch.Stroke(outline, Palette.Trim, 4);
    })
    { Resizable = true, Bleed = 15 };

    /// <summary>A hand that points up, for guides. Its fingertip is at the top, a little left of the middle.</summary>
    public static Sprite Hand { get; } = Illustration("noto:backhand-index-pointing-up", 84);

    /// <summary>A package illustration with a soft shadow, at a size of its own.</summary>
    public static Sprite Illustration(string icon, float size = 64) =>
        new(size, size, sketch => sketch.Icon(icon, size / 2, size / 2, size * 0.94f, shadow: true)) { Bleed = 6 };
}
