namespace CFramework;

/// <summary>One report of the first finger.</summary>
public record TouchInputEvent(Vector2 touchPosition, TouchPhase touchPhase);

public delegate void TouchInputEventHandler(TouchInputEvent touch);

/// <summary>Reports the first finger every frame on phones, and the mouse in its place on macOS. Elsewhere it is silent.</summary>
public class TouchInput : Component
{
    bool mouseIsDown;
    Vector2 lastMousePosition;

    public static event TouchInputEventHandler? OnTouch;

    protected override void Update()
    {
        if (OperatingSystem.IsMacOS())
            FollowMouse();
        else if ((OperatingSystem.IsAndroid() || OperatingSystem.IsIOS()) && Touches.All is [var first, ..])
            OnTouch?.Invoke(new(first.Position, first.Phase));
    }

    void FollowMouse()
    {
        if (mouseIsDown)
            ReportMouse(Pointer.Position == lastMousePosition ? TouchPhase.Stationary : TouchPhase.Moved);
        if (Pointer.WentDown && !mouseIsDown)
        {
            mouseIsDown = true;
            ReportMouse(TouchPhase.Began);
        }
        else if (Pointer.WentUp)
        {
            mouseIsDown = false;
            ReportMouse(TouchPhase.Ended);
        }
    }

    void ReportMouse(TouchPhase phase)
    {
        lastMousePosition = Pointer.Position;
        OnTouch?.Invoke(new(lastMousePosition, phase));
    }
}
