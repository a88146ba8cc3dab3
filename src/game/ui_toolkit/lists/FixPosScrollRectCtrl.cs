namespace CFramework;

/// <summary>Snaps an endless list: once a released drag has slowed down, the nearest item glides onto a fixed point.</summary>
public class FixPosScrollRectCtrl : Component, IDragHandler
{
    public LoopDynamicScrollRect? scrollRect;

    /// <summary>The snap point, in the list's own space.</summary>
    public Vector2 fixCenter;

    /// <summary>Seconds for a glide of half an item or more; shorter glides take less.</summary>
    public float fixPosMaxUseTime = 1;

    public float itemHalfLength = 100;

    /// <summary>Told after every step of a glide.</summary>
    public Action? FixUpdate;

    public Action<Node>? OnFixFinish;

    FixPosState fixPosState;

    /// <summary>Only the latest glide goes on; two at once would add up and overshoot.</summary>
    int latestGlide;

    public enum FixPosState { None, WaitFixPos, FixPosing }

    public Node? selectItem { get; private set; }

    /// <summary>The items that can be snapped to; the owner fills this.</summary>
    public List<Node> scrollItems { get; } = [];

    // A list on this very node gets each drag event itself, and a second copy would wipe out its speed.
    LoopDynamicScrollRect? ListElsewhere => scrollRect?.Node == Node ? null : scrollRect.IfAlive();

    public void OnBeginDrag(PointerEvent pointer)
    {
        ListElsewhere?.OnBeginDrag(pointer);
        fixPosState = FixPosState.None;
    }

    public void OnDrag(PointerEvent pointer)
    {
        ListElsewhere?.OnDrag(pointer);
        fixPosState = FixPosState.None;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        ListElsewhere?.OnEndDrag(pointer);
        fixPosState = FixPosState.WaitFixPos;
        SchudleManger.I.PerFrame(WaitUntilSlow);
    }

    public void JumpToItem(Node target, float useTime)
    {
        if (scrollRect.IsMissing() || !scrollItems.Contains(target))
            return;
        var list = scrollRect;
        var offset = OffsetToCenter(list, target);
        var duration = Math.Min(offset.LengthSquared() / (itemHalfLength * itemHalfLength), 1) * useTime;
        var moved = Vector2.Zero;
        var glide = ++latestGlide;
        (selectItem, list.velocity, fixPosState) = (target, Vector2.Zero, FixPosState.FixPosing);
        SchudleManger.I.PerFrame(Glide);

        bool Glide(float elapsed, int frame)
        {
            if (fixPosState != FixPosState.FixPosing || glide != latestGlide || list.IsMissing())
                return false;
            var position = ViewExtention.AccelerateMoveLerp(Vector2.Zero, offset, duration, elapsed);
            list.DoMoveItems(position - moved);
            moved = position;
            FixUpdate?.Invoke();
            if (elapsed < duration)
                return true;
            OnFixFinish?.Invoke(target);
            return false;
        }
    }

    bool WaitUntilSlow(float elapsed, int frame)
    {
        if (fixPosState != FixPosState.WaitFixPos || scrollRect.IsMissing() || scrollItems.Count == 0)
            return false;
        if (scrollRect.velocity.LengthSquared() > itemHalfLength * itemHalfLength * Clock.Delta)
            return true;
        FixPosition(scrollRect);
        return false;
    }

    void FixPosition(LoopDynamicScrollRect list) =>
        JumpToItem(scrollItems.MinBy(item => OffsetToCenter(list, item).LengthSquared())!, fixPosMaxUseTime);

    Vector2 OffsetToCenter(LoopDynamicScrollRect list, Node item) => fixCenter - list.Node.ToLocal(item.Position);
}

/// <summary>Passes the drags that land on its node to a snapping list.</summary>
public class FixPosScrollRectEventBloack : Component, IDragHandler
{
    public FixPosScrollRectCtrl? fixPosScrollRectCtrl;

    public void OnBeginDrag(PointerEvent pointer) => Forward(handler => handler.OnBeginDrag(pointer));

    public void OnDrag(PointerEvent pointer) => Forward(handler => handler.OnDrag(pointer));

    public void OnEndDrag(PointerEvent pointer) => Forward(handler => handler.OnEndDrag(pointer));

    // As if the drag had landed on the controller's node, which may also hold the list.
    void Forward(Action<IDragHandler> send)
    {
        foreach (var handler in fixPosScrollRectCtrl.IfAlive()?.Node.Components.OfType<IDragHandler>() ?? [])
        {
            if (handler != this)
                send(handler);
        }
    }
}
