using static Quoxvale.Engine.Nodes;

namespace Quoxvale.Theme;

/// <summary>The surfaces that content sits on. Each keeps its corners and trim at any size.</summary>
public static class Panels
{
    static readonly SpriteSet<(Color Top, Color Bottom)> Frames = new(fill => Surface(16, sketch =>
    {
        var radius = Math.Min(22, sketch.Height / 3);
        var trim = sketch.Height < 90 ? 3 : 4;
        using (sketch.Sparing(fill is { Top.A: 1, Bottom.A: 1 } ? sketch.Bounds.Inset(radius) : default))
        {
            sketch.Shadow(Shape.Box(sketch.Bounds, radius), blur: 5, drop: 4);
            sketch.Fill(Shape.Box(sketch.Bounds, radius), Palette.Trim);
        }
        sketch.Fill(Shape.Box(sketch.Bounds.Inset(trim), radius - trim), Brush.Vertical(fill.Top, fill.Bottom));
    }));

    static readonly SpriteSet<(Color Fill, Color Edge, float Radius)> Plates = new(plate => Surface(0, sketch =>
    {
        var radius = Math.Min(plate.Radius, Math.Min(sketch.Width, sketch.Height) / 2);
        sketch.Fill(Shape.Box(sketch.Bounds, radius), plate.Fill);
        sketch.Stroke(Shape.Box(sketch.Bounds.Inset(0.75f), radius - 0.75f), plate.Edge, 1.5f);
    }));

    /// <summary>How far a bar goes on past its outer edge, the canvas's, before its rule: seen only where a taller window shows more.</summary>
    const float Overhang = 20;

    /// <summary>
    /// A bar along the top or bottom. Past its outer edge, which is the canvas's, it goes on a little and ends in a rule and a shadow
    /// of its own, out of sight in a window of the canvas's shape.
    /// </summary>
    static readonly SpriteSet<bool> Bars = new(atTop => Surface(Overhang + 15, sketch =>
    {
        var edge = atTop ? sketch.Height : 0;
        // The rule past the outer edge, and its far side, where that shadow falls.
        var (rule, beyond) = atTop ? (-Overhang - 3, -Overhang - 3) : (sketch.Height + Overhang, sketch.Height + Overhang + 3);
        var shadow = Color.Black.WithAlpha(0.35f);
        sketch.Fill(Shape.Box(0, edge - 12, sketch.Width, 24), Brush.Vertical(Color.Clear, shadow, Color.Clear));
        sketch.Fill(Shape.Box(0, beyond - 12, sketch.Width, 24), Brush.Vertical(Color.Clear, shadow, Color.Clear));
        sketch.Fill(Brush.Vertical(Palette.Night, Palette.Midnight));
        sketch.Fill(Shape.Box(0, atTop ? -Overhang : sketch.Height, sketch.Width, Overhang), atTop ? Palette.Night : Palette.Midnight);
        sketch.Fill(Shape.Box(0, atTop ? edge - 3 : 0, sketch.Width, 3), Palette.Trim);
        sketch.Fill(Shape.Box(0, rule, sketch.Width, 3), Palette.Trim);
    }));

    public static SpriteSet<Hue> MeterFills { get; } = new(hue => Surface(0, sketch =>
    {
        sketch.Fill(Shape.Pill(sketch.Bounds), hue.Face);
        sketch.Fill(Shape.Pill(new(4, 2, sketch.Width - 8, sketch.Height * 0.36f)), Color.White.WithAlpha(0.35f));
    }));

    /// <summary>A gold-trimmed panel, night violet unless given its two colours.</summary>
    public static Node Framed(string name, float width, float height, Color? top = null, Color? bottom = null) =>
        Picture(name, Frames[(top ?? Palette.Night, bottom ?? Palette.Midnight)]).Sized(width, height);

    public static Node Cream(string name, float width, float height) => Framed(name, width, height, Palette.Cream, 0xF6E3BC);

    /// <summary>A dark, sunken area inside a panel or over a backdrop.</summary>
    public static Node Well(string name, float width, float height, float radius = 16) =>
        Plate(name, width, height, Palette.Midnight.WithAlpha(0.62f), radius, Palette.Quiet.WithAlpha(0.28f));

    /// <summary>A lighter strip inside a panel, such as a row of a list.</summary>
    public static Node Strip(string name, float width, float height, float radius = 14) =>
        Plate(name, width, height, Color.White.WithAlpha(0.09f), radius, Color.White.WithAlpha(0.12f));

    /// <summary>A plain rounded rectangle.</summary>
    public static Node Plate(string name, float width, float height, Color fill, float radius = 12, Color? edge = null) =>
        Picture(name, PlateSprite(fill, radius, edge)).Sized(width, height);

    public static Sprite PlateSprite(Color fill, float radius = 12, Color? edge = null) => Plates[(fill, edge ?? Color.Clear, radius)];

    public static Node TopBar(string name, float height = 72) => Bar(name, height, Anchor.Top);

    public static Node BottomBar(string name, float height = 84) => Bar(name, height, Anchor.Bottom);

    /// <summary>An amount in a dark pill, with its picture over the left end: children "Icon" and "Text".</summary>
    public static Node Counter(string name, Sprite icon, string text = "0", float width = 190, float height = 38) =>
        Well(name, width, height, height / 2).Holding(
            Icon("Icon", icon, height * 1.2f).Anchored(Anchor.Left, height * 0.35f),
            Label.Body("Text", text, height * 0.56f).Stretched(height + 2, 0, 12, 0));

    /// <summary>A short word on a coloured pill, such as HELD: child "Text".</summary>
    public static Node Tag(string name, string text, Hue hue, float width = 100, float height = 32) =>
        Buttons.Face(hue, name, text, width, height).Set<Label>("Text", label => label.FontSize = Math.Max(14, height * 0.56f));

    /// <summary>A progress bar. Set <see cref="Image.Fill"/> on its child "Fill".</summary>
    public static Node Meter(string name, float width, float height = 26, Hue? hue = null, float fill = 0) =>
        Well(name, width, height, height / 2).Holding(
            Picture("Fill", MeterFills[hue ?? Hue.Gold]).Stretched(3).With<Image>(image => image.Fill = fill));

    static Node Set<T>(this Node node, string path, Action<T> change) where T : class
    {
        change(node.Require<T>(path));
        return node;
    }

    /// <summary>
    /// A picture across the whole top or bottom of its parent, such as a bar, whose picture goes on to the window's edges however wide
    /// the window is; what it holds stays on the canvas. Beyond its outer edge a taller window shows its bleed, where it may finish.
    /// </summary>
    public static Node Band(string name, Sprite picture, float height, Vector2 edge)
    {
        var band = Picture(name, picture).Docked(edge).With<Image>(image => image.ReachesWindow = Sides.Across);
        (band.AnchorMin, band.AnchorMax, band.Extent) = (edge with { X = 0 }, edge with { X = 1 }, new(0, height));
        return band;
    }

    static Node Bar(string name, float height, Vector2 edge) => Band(name, Bars[edge == Anchor.Top], height, edge);

    static Sprite Surface(float bleed, Action<Sketch> paint) => new(100, 100, paint) { Resizable = true, Bleed = bleed };
}
