namespace Quoxvale.Engine;

/// <summary>A line round the inside of the image's rectangle.</summary>
public sealed record BoxOutline : Material
{
    public Color Color { get; init; } = Color.Black;

    public float Width { get; init; } = 1;

    /// <summary>How far the image is zoomed in. The line is drawn that much thinner, so that it looks the same.</summary>
    public float ScaleRate { get; set; } = 1;

    internal override void Draw(DrawList list, Sprite sprite, Rect rect, Color color, ref SpriteMemory memory)
    {
        list.Sprite(sprite, rect, color, ref memory);
        var line = Width / ScaleRate;
        SpriteMemory unused = default;
        list.Sprite(Sprite.Solid, rect with { Height = line }, Color, ref unused);
        list.Sprite(Sprite.Solid, rect with { Y = rect.YMax - line, Height = line }, Color, ref unused);
        list.Sprite(Sprite.Solid, rect with { Width = line }, Color, ref unused);
        list.Sprite(Sprite.Solid, rect with { X = rect.XMax - line, Width = line }, Color, ref unused);
    }
}
