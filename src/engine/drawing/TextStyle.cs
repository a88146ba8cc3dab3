namespace Quoxvale.Engine;

public enum Font
{
    /// <summary>Titles, buttons and ball numbers.</summary>
    Display,

    /// <summary>Text and counters; its digits are equal in width.</summary>
    Body,
}

/// <summary>How text looks. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color) : IShared
{
    /// <summary>When set, each line shades from <see cref="Color"/> down to this.</summary>
    public Color? BottomColor { get; init; }

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>How far a copy in the outline's colour lies below the text.</summary>
    public float Drop { get; init; }

    /// <summary>The distance between lines, as a share of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;
}
