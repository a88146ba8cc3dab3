namespace Quoxvale.Engine;

/// <summary>The words templates are written in. Import with <c>using static</c>.</summary>
public static class Nodes
{
    /// <summary>A point that holds children.</summary>
    public static Node Group(string name, params IEnumerable<Node> children) => new(name, children);

    /// <summary>A holder as large as its parent.</summary>
    public static Node Layer(string name, params IEnumerable<Node> children) => new Node(name, children).Stretched();

    /// <summary>An image at its sprite's own size. Without a sprite it shows nothing until one is set.</summary>
    public static Node Picture(string name, Sprite? sprite = null, Color? tint = null) =>
        new Node(name).Sized(sprite?.Size ?? default).With(new Image { Sprite = sprite, Color = tint ?? Color.White });

    public static Node Picture(string name, string asset, Color? tint = null) => Picture(name, Assets.Load<Sprite>(asset), tint);

    /// <summary>A picture fitted into a square, whatever sprite it is given later.</summary>
    public static Node Icon(string name, string asset, float size, Color? tint = null) =>
        Icon(name, Assets.Load<Sprite>(asset), size, tint);

    public static Node Icon(string name, Sprite? sprite, float size, Color? tint = null) =>
        Picture(name, sprite, tint).Sized(size).With<Image>(image => image.KeepAspect = true);

    /// <summary>A picture drawn by code.</summary>
    public static Node Drawing(string name, float width, float height, Action<Sketch> paint) =>
        Picture(name, new Sprite(width, height, paint));

    public static Node Solid(string name, Color color) => Picture(name, Sprite.Solid, color);

    /// <summary>A label. Give it a size and longer texts shrink to fit; without one it spreads from its position.</summary>
    public static Node Text(string name, string text, TextStyle style) => new Node(name).With(new Label { Style = style, Text = text });

    /// <summary>Children side by side, left to right; the row takes their size unless it is given one.</summary>
    public static Node Row(string name, float gap, params IEnumerable<Node> children) =>
        new Node(name, children).With(new LineLayout { Gap = gap });

    /// <summary>Children top to bottom; the column takes their size unless it is given one.</summary>
    public static Node Column(string name, float gap, params IEnumerable<Node> children) =>
        new Node(name, children).With(new LineLayout { Gap = gap, Vertical = true });

    /// <summary>Children in equal cells, row by row; the grid takes their size unless it is given one.</summary>
    public static Node Grid(string name, int columns, Vector2 cell, Vector2 gap, params IEnumerable<Node> children) =>
        new Node(name, children).With(new GridLayout { Columns = columns, Cell = cell, Gap = gap });

    /// <summary>One node for each of 0 to count - 1.</summary>
    public static IEnumerable<Node> Times(int count, Func<int, Node> make) => Enumerable.Range(0, count).Select(make);
}
