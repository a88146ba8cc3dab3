namespace LegacyVideoPoker;

/// <summary>Changes one aspect of the colour of a node, or of a node and everything under it.</summary>
public static class ColorTool
{
    public static void SetAlpha(Node target, float alpha) => target.Subtree().ForEach(node => SetAlphaForGO(node, alpha));

    public static void SetBrightness(Node target, float brightness) =>
        target.Subtree().ForEach(node => SetBrightnessForGO(node, brightness));

    public static void SetSaturation(Node target, float saturation) =>
        target.Subtree().ForEach(node => SetSaturationForGO(node, saturation));

    public static void SetAlphaForGO(Node target, float alpha) => ColoredPart(target)?.Alpha = alpha;

    public static void SetBrightnessForGO(Node target, float brightness) => Recolor(target, color => WithHsb(color, null, brightness));

    public static void SetSaturationForGO(Node target, float saturation) => Recolor(target, color => WithHsb(color, saturation, null));

    /// <summary>The one part of a node that these tools reach: an image before a text.</summary>
    public static Graphic? ColoredPart(Node node) => node.Get<Image>() ?? node.Get<Graphic>();

    static void Recolor(Node target, Func<Color, Color> change)
    {
        if (ColoredPart(target) is not { } part)
            return;
        var color = change(part.Color);
        if (part is Label { Style.OutlineWidth: > 0 } label)
            label.Style = label.Style with { Outline = change(label.Style.Outline) };
        part.Color = color;
    }

    /// <summary>Keeps the hue, which is where each channel lies between the lowest and the highest. A grey counts as red.</summary>
    static Color WithHsb(Color color, float? saturation, float? brightness)
    {
        var rgb = new Vector3(color.R, color.G, color.B);
        var highest = Math.Max(rgb.X, Math.Max(rgb.Y, rgb.Z));
        var lowest = Math.Min(rgb.X, Math.Min(rgb.Y, rgb.Z));
        var isGrey = highest == lowest;
        var hue = isGrey ? Vector3.UnitX : (rgb - new Vector3(lowest)) / (highest - lowest);
        var mixed = Vector3.Lerp(Vector3.One, hue, saturation ?? (isGrey ? 0 : 1 - lowest / highest)) * (brightness ?? highest);
        return new(mixed.X, mixed.Y, mixed.Z, color.A);
    }
}
