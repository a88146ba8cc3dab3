/*
 * Turns pointer events into hover and press flags, and the flags into a shade and a springy squash
 * on the node. The pointer methods here go through Set, which stores both flags and picks the
 * shade at once. Update then moves Node.Squash towards its target over several frames, with
 * springSpeed carried from one frame to the next, until OnDisable resets the lot.
 */
namespace Quoxvale.Engine;

/// <summary>Something the player operates. It brightens on hover, sinks when held, springs back, and is grey when disabled.</summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    const float SinkPixels = 5;
    const float Stiffness = 900;
    const float Damping = 26;
    const float SpringStep = 1f / 120;

    float springSpeed;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    } = true;

    /// <summary>Off for a control that must not move or light up, such as a full-screen click area.</summary>
    public bool Feedback { get; set; } = true;

    public bool GreyWhenDisabled { get; set; } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer) => Set(IsHovered, pressed: Interactable);

    public virtual void OnPointerUp(PointerEvent pointer) => Set(IsHovered, pressed: false);

    public virtual void OnPointerEnter(PointerEvent pointer) => Set(hovered: true, IsPressed);

    public virtual void OnPointerExit(PointerEvent pointer) => Set(hovered: false, IsPressed);

    protected override void OnEnable() => Restyle();

    protected override void OnDisable()
    {
        Set(hovered: false, pressed: false);
        (Node.Squash, springSpeed) = (1, 0);
    }

    protected override void Update()
    {
        var sunk = Feedback && IsPressed && Interactable;
        if (!sunk && Node.Squash == 1)
            return;
        // The 2 counts both ends of the longer side: a side of 200 gives 1 - 10 / 200 = 0.95.
        // Below 125 the cap holds the target at 0.92.
        var target = sunk ? 1 - Math.Min(0.08f, 2 * SinkPixels / Math.Max(Node.Size.X, Node.Size.Y)) : 1;
        // A long frame is cut into steps of at most 1/120 second, since one big step could make so
        // stiff a spring overshoot ever further.
        for (var left = Clock.UnscaledDelta; left > 0; left -= SpringStep)
        {
            var step = Math.Min(left, SpringStep);
            springSpeed += ((target - Node.Squash) * Stiffness - springSpeed * Damping) * step;
            Node.Squash += springSpeed * step;
        }
        // Snaps to rest, because the early return above needs Squash to be exactly 1.
        if (Math.Abs(Node.Squash - target) < 0.002f && Math.Abs(springSpeed) < 0.05f)
            (Node.Squash, springSpeed) = (target, 0);
    }

    void Set(bool hovered, bool pressed)
    {
        (IsHovered, IsPressed) = (hovered, pressed);
        Restyle();
    }

    void Restyle() => Node?.Shade =
        !Interactable ? (GreyWhenDisabled ? Shade.Grey : Shade.None)
        : !Feedback ? Shade.None
        : IsPressed ? Shade.Dim
        : IsHovered ? Shade.Bright
        : Shade.None;
}
