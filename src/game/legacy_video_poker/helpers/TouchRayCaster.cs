using LegacyServices;

namespace LegacyVideoPoker;

/// <summary>A diagnostic for a camera: draws a line to whatever the first finger, or on macOS the held mouse button, points at.</summary>
public sealed class TouchRayCaster : Component
{
    bool casts = true;

    public void enable() => casts = true;

    public void disable() => casts = false;

    protected override void Start()
    {
        Enabled = Node.Get<Camera>() is not null;
        if (!Enabled)
            Log.Warning("No Camera component found! Script must be attached to a Camera.");
    }

    protected override void Update()
    {
        if (LegacyHost.Runtime is RuntimePlatform.Android or RuntimePlatform.IPhone)
        {
            casts |= Touches.All.Count == 0;
            if (Touches.All is [{ Phase: TouchPhase.Began or TouchPhase.Moved or TouchPhase.Ended } touch, ..])
                Cast(touch.Position);
        }
        else if (OperatingSystem.IsMacOS() && Pointer.IsDown)
        {
            Cast(Pointer.Position);
        }
    }

    void Cast(Vector2 point)
    {
        if (casts && Pointer.TopHitAt(point) is not null)
            DebugOverlay.Line(Node.Position, point, Color.White);
    }
}
