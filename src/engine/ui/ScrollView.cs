namespace Quoxvale.Engine;

/// <summary>Moves a content node within its parent's rectangle by drag, inertia and wheel. Clipping is that parent's business.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    const float WheelPixels = 90;
    const float Friction = 3;
    const float Pull = 14;
    const float OverscrollShare = 0.35f;
    const float RestingSpeed = 8;
    const float ShortestThumb = 0.1f;

    bool dragging;
    Vector2 grip;
    Vector2 velocity;
    Vector2 wheelLeft;
    Vector2 lastPosition;

    /// <summary>Raised with <see cref="Position"/> in each frame in which the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>Dock it to the top (or left), so that it grows away from the start.</summary>
    public Node? Content { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Off for a view that only code scrolls.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Stretched along its parent to show the part in view, and hidden when everything fits.</summary>
    public Node? Thumb { get; set; }

    /// <summary>The share scrolled: x is 0 at the left, y is 1 at the top.</summary>
    public Vector2 Position
    {
        get
        {
            if (!HasContent)
                return Anchor.TopLeft;
            var range = Range;
            var share = (range.Max - Content!.LocalPosition) / range.Size;
            return new(range.Width > 0 ? share.X : 0, range.Height > 0 ? share.Y : 1);
        }
        set
        {
            StopMoving();
            if (HasContent)
                Place(Range.Max - Range.Size * value);
        }
    }

    public float VerticalPosition
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public float HorizontalPosition
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    bool HasContent => Content is { IsDestroyed: false, Parent: not null };

    /// <summary>Where the content's pivot may rest. Content that fits stays at the top, and across where its pivot puts it.</summary>
    Rect Range
    {
        get
        {
            var (view, content) = (Content!.Parent!.Rect, Content.Rect);
            var least = view.Max - content.Max * Content.Scale;
            var spare = view.Size - content.Size * Content.Scale;
            if (spare.X > 0)
                least.X -= spare.X * (1 - Content.Pivot.X);
            return new(least, Vector2.Max(-spare, Vector2.Zero));
        }
    }

    public void StopMoving() => velocity = wheelLeft = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (!Interactable || !HasContent)
            return;
        StopMoving();
        (dragging, grip) = (true, Content!.LocalPosition - Content.Parent!.ToLocal(pointer.PressPosition));
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!dragging || !HasContent)
            return;
        var wanted = Content!.Parent!.ToLocal(pointer.Position) + grip;
        Place(Vector2.Lerp(InRange(wanted), wanted, OverscrollShare));
    }

    public virtual void OnEndDrag(PointerEvent pointer) => dragging = false;

    public virtual void OnWheel(PointerEvent pointer)
    {
        if (!Interactable || !HasContent || dragging)
            return;
        var turn = Vertical ? -pointer.Delta : new(pointer.Delta.Y - pointer.Delta.X, 0);
        velocity = Vector2.Zero;
        wheelLeft = InRange(Content!.LocalPosition + wheelLeft + turn * WheelPixels) - Content.LocalPosition;
    }

    protected override void Start()
    {
        if (!HasContent)
            return;
        Place(InRange(Content!.LocalPosition));
        lastPosition = Content.LocalPosition;
        ShowThumb();
    }

    protected override void OnDisable()
    {
        dragging = false;
        StopMoving();
    }

    protected override void LateUpdate()
    {
        var seconds = Clock.UnscaledDelta;
        if (!HasContent || seconds == 0)
            return;
        if (dragging)
            velocity = Vector2.Lerp(velocity, (Content!.LocalPosition - lastPosition) / seconds, ShareOf(Pull, seconds));
        else
            Coast(seconds);
        ShowThumb();
        if (Content!.LocalPosition == lastPosition)
            return;
        lastPosition = Content.LocalPosition;
        Scrolled.Raise(Position);
    }

    static float ShareOf(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>The part of a distance to cover in this frame: ever less, and the last half pixel at once.</summary>
    static Vector2 StepOf(Vector2 distance, float seconds) => distance.Length() < 0.5f ? distance : distance * ShareOf(Pull, seconds);

    void Coast(float seconds)
    {
        var wheelStep = StepOf(wheelLeft, seconds);
        wheelLeft -= wheelStep;
        var position = Content!.LocalPosition + velocity * seconds + wheelStep;
        var wayBack = InRange(position) - position;
        velocity *= 1 - ShareOf(wayBack == Vector2.Zero ? Friction : 2 * Pull, seconds);
        if (velocity.Length() < RestingSpeed)
            velocity = Vector2.Zero;
        Place(position + StepOf(wayBack, seconds));
    }

    Vector2 InRange(Vector2 position)
    {
        var range = Range;
        return OnFreeAxes(Vector2.Clamp(position, range.Min, range.Max), position);
    }

    Vector2 OnFreeAxes(Vector2 free, Vector2 held) => new(Horizontal ? free.X : held.X, Vertical ? free.Y : held.Y);

    // Going through the anchored position keeps rounding from making a resting view creep.
    void Place(Vector2 position) => Content!.AnchoredPosition += OnFreeAxes(position - Content.LocalPosition, Vector2.Zero);

    void ShowThumb()
    {
        if (Thumb is null)
            return;
        var axis = Vertical ? 1 : 0;
        var (view, hidden) = (Content!.Parent!.Size[axis], Range.Size[axis]);
        Thumb.Active = hidden >= 1;
        var length = Math.Max(ShortestThumb, view / Math.Max(1, view + hidden));
        var start = Math.Clamp(Position[axis], 0, 1) * (1 - length);
        Thumb.AnchorMin = Thumb.AnchorMin.WithElement(axis, start);
        Thumb.AnchorMax = Thumb.AnchorMax.WithElement(axis, start + length);
        Thumb.Extent = Thumb.Extent.WithElement(axis, 0);
    }
}
