namespace CFramework;

/// <summary>Reports presses and releases on its node.</summary>
public class PointerDonwUpListener : Component, IPressHandler
{
    public bool interactable = true;

    public event Action? onPointerDown;

    public event Action? onPoinerUp;

    /// <summary>A press also counts as entering what it lands on, so a stroke takes in the cell where it starts.</summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        if (!interactable)
            return;
        onPointerDown?.Invoke();
        Pointer.TopHitAt(pointer.Position)?.Get<PointerInOutListener>()?.OnPointerEnter(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (interactable)
            onPoinerUp?.Invoke();
    }
}

/// <summary>Reports the pointer coming onto and leaving its node.</summary>
public class PointerInOutListener : Component, IHoverHandler
{
    public bool interactable = true;

    public event Action? onPointerIn;

    public event Action? onPoinerOut;

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (interactable)
            onPointerIn?.Invoke();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (interactable)
            onPoinerOut?.Invoke();
    }
}

/// <summary>Receives a position on the canvas.</summary>
public delegate void MyPoinerMoveEvent(Vector2 position);

/// <summary>Reports each position of a drag that began on its node.</summary>
public class PointerMoveListener : Component, IDragHandler
{
    public bool interactable = true;

    public event MyPoinerMoveEvent? onPointerMove;

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (interactable)
            onPointerMove?.Invoke(pointer.Position);
    }

    public void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Calls back as soon as its node is pressed.</summary>
public class OnButtonDown : Component, IPressHandler
{
    public Action? Callback;

    public void OnPointerDown(PointerEvent pointer) => Callback?.Invoke();

    public void OnPointerUp(PointerEvent pointer) { }
}
