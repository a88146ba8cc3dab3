namespace CFramework;

/// <summary>A control that is either clicked or held: one press never gives both.</summary>
public class HoldEventListener : Control
{
    /// <summary>Seconds after which a press becomes a hold.</summary>
    public float holdTimes = 2;

    bool isHanding;
    float nowHoldTime;

    public event Action? onClick;

    public event Action? onHold;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (Interactable)
            (isHanding, nowHoldTime) = (true, 0);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        isHanding = false;
        base.OnPointerUp(pointer);
        if (Interactable && nowHoldTime < holdTimes)
            onClick?.Invoke();
    }

    protected override void Update()
    {
        base.Update();
        if (!isHanding)
            return;
        nowHoldTime += Clock.Delta;
        if (nowHoldTime < holdTimes)
            return;
        isHanding = false;
        onHold?.Invoke();
    }

    // A hidden control gets no release, and must not go on timing the old press when it is shown again.
    protected override void OnDisable()
    {
        base.OnDisable();
        isHanding = false;
    }
}
