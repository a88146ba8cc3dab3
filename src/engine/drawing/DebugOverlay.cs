/*
 * Gathers labels and lines in static lists until Draw turns them into draw commands, lines first
 * so that labels lie on top. Drawing leaves the lists filled; without Clear between frames, old
 * marks would stay and pile up.
 */
namespace Quoxvale.Engine;

/// <summary>Labels and lines over everything, at canvas positions, for the current frame only.</summary>
public static class DebugOverlay
{
    static readonly TextStyle Style = new(Font.Body, 16, Color.White) { Outline = Color.Black, OutlineWidth = 2 };
    static readonly List<(string Text, Vector2 TopLeft, Color Color)> Labels = [];
    static readonly List<(Polyline Line, Color Color)> Lines = [];

    public static void Label(string text, Vector2 topLeft, Color color) => Labels.Add((text, topLeft, color));

    public static void Line(Vector2 from, Vector2 to, Color color) => Lines.Add((new([from, to], 1.5f), color));

    internal static void Clear()
    {
        Labels.Clear();
        Lines.Clear();
    }

    internal static void Draw(DrawList list)
    {
        foreach (var (line, color) in Lines)
            list.Polyline(line, color);
        foreach (var (text, topLeft, color) in Labels)
        {
            var block = TextBlock.Lay(new(text, Style, Vector2.Zero, 0, Wrap: false, Shrink: false));
            SpriteMemory memory = default;
            // Y runs upwards, so the rectangle starts one text height below the given top: a block
            // 20 high at 100 spans 80 to 100.
            list.Sprite(block.Sprite, new(topLeft with { Y = topLeft.Y - block.Size.Y }, block.Size), color, ref memory);
        }
    }
}
