namespace Quoxvale.Engine;

/// <summary>A component that draws in its node's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of this graphic alone; <see cref="Node.Alpha"/> fades the children too.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Adds to the frame's picture. It must not change the tree.</summary>
    protected internal abstract void Draw(DrawList list, Rect rect);
}
