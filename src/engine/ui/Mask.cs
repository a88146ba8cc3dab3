namespace Quoxvale.Engine;

/// <summary>Cuts the node's children off at its rectangle, or at the outline of a sprite. The pointer is cut at the rectangle.</summary>
public sealed class Mask : Component
{
    SpriteMemory memory;

    public float CornerRadius { get; set; }

    public Sprite? Stencil { get; set; }

    internal void Begin(DrawList list, Rect rect)
    {
        if (Stencil is null)
            list.BeginClip(rect, Math.Min(CornerRadius, Math.Min(rect.Width, rect.Height) / 2));
        else
            list.BeginLayer(rect);
    }

    internal void End(DrawList list, Rect rect)
    {
        if (Stencil is not null)
            list.Sprite(Stencil, rect, Color.White, ref memory, Blend.Stencil);
        list.End();
    }
}
