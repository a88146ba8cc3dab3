namespace Quoxvale.Engine;

/// <summary>A value from 0 to 1, set by pressing, dragging or the wheel. Not interactable, it serves as a progress bar.</summary>
public class Slider : Control, IDragHandler, IWheelHandler
{
    [Configured] float share;

    /// <summary>Raised for the player's changes and for those made by code.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get => share;
        set
        {
            var before = share;
            SetSilently(value);
            if (share != before)
                Changed.Raise(share);
        }
    }

    /// <summary>Runs from bottom to top in place of left to right.</summary>
    public bool Vertical { get; set; }

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Travels the length of its parent's rectangle.</summary>
    public Node? Handle { get; set; }

    public float WheelStep { get; set; } = 0.05f;

    int Axis => Vertical ? 1 : 0;

    public void SetSilently(float value)
    {
        share = value > 0 ? Math.Min(value, 1) : 0;
        Fill?.FillDirection = Vertical ? FillDirection.Up : FillDirection.Right;
        Fill?.Fill = share;
        Handle?.AnchorMin = Handle.AnchorMax = Anchor.Center.WithElement(Axis, share);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? Node;
        if (Interactable)
            Value = (track.ToLocal(pointer.Position) - track.Rect.Min)[Axis] / track.Size[Axis];
    }

    public void OnEndDrag(PointerEvent pointer) { }

    public void OnWheel(PointerEvent pointer)
    {
        if (Interactable)
            Value += (pointer.Delta.X + pointer.Delta.Y) * WheelStep;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetSilently(share);
    }

    // A track that sank when held would slip from under the pointer.
    protected override void Update() { }
}
