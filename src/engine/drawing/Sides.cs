namespace Quoxvale.Engine;

/// <summary>Sides of the screen, such as those on which a picture goes on past the canvas to the window's edge.</summary>
[Flags]
public enum Sides
{
    None = 0,
    Left = 1,
    Right = 2,
    Top = 4,
    Bottom = 8,
    Across = Left | Right,
    All = Left | Right | Top | Bottom,
}
