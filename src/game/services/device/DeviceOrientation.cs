namespace Quoxvale;

/// <summary>Reports whether the screen is "landscape" or "portrait": on its first frame, and at every change.</summary>
public sealed class DeviceOrientation : Component
{
    public event Action<string>? OrientationChangedEvent;

    public string? currentOrientation { get; private set; }

    protected override void Update()
    {
        var (width, height) = (Stage.CanvasSize.X, Stage.CanvasSize.Y);
        var orientation = width > height ? "landscape" : "portrait";
        if (width == height || orientation == currentOrientation)
            return;
        OrientationChangedEvent?.Invoke(orientation);
        currentOrientation = orientation;
    }
}
