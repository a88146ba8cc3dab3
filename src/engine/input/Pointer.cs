/*
 * Turns the moves, presses, releases and wheel turns that Input delivers into events on nodes, and
 * keeps the state that other code polls. Input runs BeginFrame, then the queued events, then
 * RefreshHover. PressAt picks the nodes for press, click and drag, and they stay chosen until a
 * drag or ReleaseAt ends them, whatever lies under the pointer meanwhile. HandlerFor climbs from
 * the hit node to find a receiver; Send then calls the running handlers on that one node.
 */
namespace Quoxvale.Engine;

/// <summary>The mouse: its polled state, and the events it sends to nodes.</summary>
public static class Pointer
{
    /// <summary>
    /// In canvas units from the press position. A press at (100, 100) moved to (105, 105) is about
    /// 7.1 away and can still click; at (106, 106) it is about 8.5 away and drags.
    /// </summary>
    const float DragThreshold = 8;

    static readonly HitWalk Walk = new();
    static List<Node> hovered = [];
    static List<Node> wasHovered = [];
    static Vector2 pressPosition;
    static Node? pressed;
    static Node? clicked;
    static Node? dragged;

    /// <summary>On the canvas.</summary>
    public static Vector2 Position { get; private set; }

    public static bool IsDown { get; private set; }

    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    public static bool IsDragging { get; private set; }

    /// <summary>The wheel's turn in this frame, in notches.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>While set, nothing is hit.</summary>
    public static bool Locked { get; set; }

    /// <summary>Whether the pointer is over something that can be clicked.</summary>
    public static bool WantsHand { get; private set; }

    internal static bool IsInWindow { get; set; }

    /// <summary>Everything that catches the pointer at a canvas point, top first.</summary>
    public static List<Node> HitsAt(Vector2 point) => Locked ? [] : [.. Walk.Cast(point)];

    public static Node? TopHitAt(Vector2 point) => !Locked && Walk.Cast(point) is [var top, ..] ? top : null;

    /// <summary>The node that an event starting at the given one would reach. A settling node takes none itself.</summary>
    public static Node? HandlerFor<T>(Node? hit) where T : IPointerHandler
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            // The loop still steps to the parent, so an ancestor without settlers can take the
            // event.
            if (node.Settlers > 0)
                continue;
            foreach (var component in node.ComponentList)
            {
                if (component is T && component.IsRunning)
                    return node;
            }
        }
        return null;
    }

    internal static void BeginFrame() => (WentDown, WentUp, Wheel) = (false, false, Vector2.Zero);

    internal static void MoveTo(Vector2 position)
    {
        var delta = position - Position;
        (Position, IsInWindow) = (position, true);
        if (dragged is null || delta == Vector2.Zero || (!IsDragging && Vector2.Distance(position, pressPosition) < DragThreshold))
            return;
        var pointer = Now(delta);
        if (!IsDragging)
        {
            (IsDragging, clicked) = (true, null);
            // A drag held by another node ends the press at once; when one node holds both, its
            // OnPointerUp waits for the release.
            if (pressed != dragged)
                EndPress(pointer);
            Send<IDragHandler>(dragged, pointer, static (handler, e) => handler.OnBeginDrag(e));
        }
        Send<IDragHandler>(dragged, pointer, static (handler, e) => handler.OnDrag(e));
    }

    internal static void PressAt(Vector2 position)
    {
        // A press while already down first ends the old one at the last position, so its nodes get
        // their closing events.
        if (IsDown)
            ReleaseAt(Position);
        MoveTo(position);
        (IsDown, WentDown, pressPosition) = (true, true, position);
        // Newly hovered nodes get OnPointerEnter before OnPointerDown; the hit is then cast
        // afresh, as those handlers can change the tree.
        RefreshHover();
        var pointer = Now();
        pressed = HandlerFor<IPressHandler>(pointer.Hit);
        clicked = HandlerFor<IClickHandler>(pointer.Hit);
        dragged = HandlerFor<IDragHandler>(pointer.Hit);
        Send<IPressHandler>(pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    internal static void ReleaseAt(Vector2 position)
    {
        // Delivers the last stretch first: it can send a final OnDrag, or start a drag, which
        // clears the click.
        MoveTo(position);
        if (!IsDown)
            return;
        (IsDown, WentUp) = (false, true);
        var pointer = Now();
        // Decided before OnPointerUp runs, since that handler can change what lies under the
        // pointer.
        var isClick = clicked == HandlerFor<IClickHandler>(pointer.Hit);
        EndPress(pointer);
        if (isClick)
            Send<IClickHandler>(clicked, pointer, static (handler, e) => handler.OnPointerClick(e));
        if (IsDragging)
            Send<IDragHandler>(dragged, pointer, static (handler, e) => handler.OnEndDrag(e));
        (clicked, dragged, IsDragging) = (null, null, false);
    }

    internal static void Turn(Vector2 notches)
    {
        // Two turns of 1 notch in a frame leave 2 here, while each event carries its own 1.
        Wheel += notches;
        var pointer = Now(notches);
        Send<IWheelHandler>(HandlerFor<IWheelHandler>(pointer.Hit), pointer, static (handler, e) => handler.OnWheel(e));
    }

    // Runs every frame, as things also move under a resting pointer.
    internal static void RefreshHover()
    {
        var pointer = new PointerEvent(Position, Vector2.Zero, pressPosition, IsInWindow ? TopHitAt(Position) : null);
        (hovered, wasHovered) = (wasHovered, hovered);
        hovered.Clear();
        for (var node = pointer.Hit is { Settlers: > 0 } settling ? settling.Parent : pointer.Hit; node is not null; node = node.Parent)
            hovered.Add(node);
        // Exits go out before enters, and ancestors common to both chains get neither.
        foreach (var node in wasHovered)
        {
            if (!hovered.Contains(node))
                Send<IHoverHandler>(node, pointer, static (handler, e) => handler.OnPointerExit(e));
        }
        foreach (var node in hovered)
        {
            if (!wasHovered.Contains(node))
                Send<IHoverHandler>(node, pointer, static (handler, e) => handler.OnPointerEnter(e));
        }
        var target = HandlerFor<IClickHandler>(pointer.Hit) ?? HandlerFor<IPressHandler>(pointer.Hit);
        WantsHand = target is not null && target.Get<Control>() is null or { Interactable: true };
    }

    static PointerEvent Now(Vector2 delta = default) => new(Position, delta, pressPosition, TopHitAt(Position));

    static void EndPress(PointerEvent pointer)
    {
        // Cleared before the call, so a press already ended by a drag gets no second OnPointerUp
        // at the release.
        var released = pressed;
        pressed = null;
        Send<IPressHandler>(released, pointer, static (handler, e) => handler.OnPointerUp(e));
    }

    static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        // The count is read again on each pass because a handler can change the list. A null node
        // ends the loop at once, and an exception leaves the remaining handlers to run.
        for (var i = 0; i < node?.ComponentList.Count; i++)
        {
            if (node.ComponentList[i] is not ({ IsRunning: true } and T handler))
                continue;
            try
            {
                call(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
