namespace Quoxvale.Engine;

/// <summary>A control that is clicked. Listeners are added at run time: a copy of the node has none.</summary>
public class Button : Control, IClickHandler
{
    public event Action? Clicked;

    /// <summary>The image on the button's own node, if it has one.</summary>
    public Image? Image => Node.Get<Image>();

    public void ClearListeners() => Clicked = null;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Click();
    }

    /// <summary>Calls the listeners as a click would.</summary>
    public void Click()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
            Log.Guard(listener);
    }
}
