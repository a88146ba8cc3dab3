namespace CFramework;

/// <summary>A button that shrinks while it is pressed.</summary>
public class ScaleButton : Button
{
    public Vector2 PressScale = new(0.85f);
    public float AniTime = 0.2f;

    /// <summary>The scale it returns to. It is not read from the node.</summary>
    public Vector2 beforeScale = Vector2.One;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (Interactable)
            Node.ScaleTo(PressScale, AniTime);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Node.ScaleTo(beforeScale, AniTime);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        Node.ScaleTo(beforeScale, AniTime);
    }
}
