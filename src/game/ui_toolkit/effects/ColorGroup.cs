namespace CFramework;

/// <summary>Gives all graphics on and below its node one colour, and their own colours back.</summary>
public class ColorGroup : Component
{
    List<(Graphic Graphic, Color Color)>? allGraphics;

    /// <summary>Colours the node's group; without one it does nothing, unless asked to add one.</summary>
    public static void SetColorGroup(Node? obj, Color color, bool isAdd = false)
    {
        if (obj.IsAlive())
            (isAdd ? obj.GetOrAdd<ColorGroup>() : obj.Get<ColorGroup>())?.SetColor(color);
    }

    /// <summary>Records the graphics and their colours as they are now. Graphics added later are left alone until the next call.</summary>
    public void StoreColor() => allGraphics = Record();

    public void SetColor(Color color)
    {
        foreach (var (graphic, _) in allGraphics ??= Record())
            graphic.Color = color;
    }

    public void ResetColor()
    {
        foreach (var (graphic, color) in allGraphics ?? [])
            graphic.Color = color;
    }

    // A group that was coloured while still hidden has its record already.
    protected override void Awake() => allGraphics ??= Record();

    List<(Graphic, Color)> Record() => [.. Node.GetAllInChildren<Graphic>(includeInactive: true).Select(graphic => (graphic, graphic.Color))];
}
