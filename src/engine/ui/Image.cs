namespace Quoxvale.Engine;

/// <summary>The way a partly filled image grows.</summary>
public enum FillDirection { Right, Left, Up, Down, Clockwise, CounterClockwise }

/// <summary>Shows a sprite, tinted by its colour. Without a sprite it shows nothing.</summary>
public class Image : Graphic
{
    SpriteMemory memory;
    Matrix3x2 placedBefore;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while set.</summary>
    public Sprite? OverrideSprite { get; set; }

    public Sprite? ShownSprite => OverrideSprite ?? Sprite;

    public bool KeepAspect { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The two round fills start at the top.</summary>
    public FillDirection FillDirection { get; set; }

    public Blend Blend { get; set; }

    public Material? Material { get; set; }

    /// <summary>
    /// The sides on which the picture goes on past the canvas to the window's edge, where it reaches that edge of the canvas, as a bar
    /// across the screen does. Only the drawing grows: the node, what it holds and where it is clicked stay as they are.
    /// </summary>
    public Sides ReachesWindow { get; set; }

    /// <summary>Hides the image where the mask, stretched over it, is clear. A copy of the node starts without one.</summary>
    public PixelMask? Stencil { get; set; }

    public void SetNativeSize()
    {
        if (ShownSprite is { } sprite)
            Node.Size = sprite.Size;
    }

    protected internal override void Draw(DrawList list, Rect rect)
    {
        // A mask that hides all or nothing is left out, which spares a layer.
        var stencil = Stencil?.Everywhere == byte.MaxValue ? null : Stencil;
        if (ShownSprite is not { } sprite || Fill == 0 || stencil?.Everywhere == 0)
            return;
        rect = list.ReachingWindow(rect, ReachesWindow);
        if (KeepAspect)
            rect = rect.Fit(sprite.Size);
        if (Fill < 1)
            ClipToFill(list, rect, sprite.Bleed);
        // A cover that starts to move with a mask at rest has the mask baked into a sprite of its own, which then moves and scales
        // like any other, without a layer. One lying still costs nothing either way, and keeps the layer while it is scratched.
        var moved = !list.Placed.Matrix.Equals(placedBefore);
        placedBefore = list.Placed.Matrix;
        var painted = moved && DrawList.WasSharp(memory) ? memory.Raster : null;
        if (stencil is not null && Material is null && Blend == Blend.Normal && stencil.Cutting(sprite, painted) is { } cut)
            list.Sprite(cut, rect, Color, ref memory);
        else if (stencil is not null)
            DrawCut(list, sprite, rect, stencil);
        else
            DrawPlain(list, sprite, rect);
        if (Fill < 1)
            list.End();
    }

    void DrawCut(DrawList list, Sprite sprite, Rect rect, PixelMask stencil)
    {
        list.BeginLayer(rect);
        DrawPlain(list, sprite, rect);
        list.Stencil(stencil, rect);
        list.End();
    }

    void DrawPlain(DrawList list, Sprite sprite, Rect rect)
    {
        if (Material is null)
            list.Sprite(sprite, rect, Color, ref memory, Blend);
        else
            Material.Draw(list, sprite, rect, Color, ref memory);
    }

    void ClipToFill(DrawList list, Rect rect, float bleed)
    {
        var outer = rect.Inset(-bleed);
        var (forwards, backwards) = (rect.Min + rect.Size * Fill, rect.Max - rect.Size * Fill);
        switch (FillDirection)
        {
            case FillDirection.Right: list.BeginClip(Rect.Between(outer.Min, outer.Max with { X = forwards.X })); break;
            case FillDirection.Left: list.BeginClip(Rect.Between(outer.Min with { X = backwards.X }, outer.Max)); break;
            case FillDirection.Up: list.BeginClip(Rect.Between(outer.Min, outer.Max with { Y = forwards.Y })); break;
            case FillDirection.Down: list.BeginClip(Rect.Between(outer.Min with { Y = backwards.Y }, outer.Max)); break;
            default: list.BeginWedge(outer, 90, Fill * (FillDirection == FillDirection.Clockwise ? -360 : 360)); break;
        }
    }
}
