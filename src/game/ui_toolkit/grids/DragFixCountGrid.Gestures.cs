namespace CFramework;

/// <summary>What a press on a <see cref="DragFixCountGrid"/> turned into.</summary>
public enum GridOpreationType { None, Scale, LongTouch, Click, Drag }

// A press becomes one operation and stays that until it is released. The owner decides what each one does.
public partial class DragFixCountGrid : IWheelHandler
{
    const float LongTouchSeconds = 0.3f;
    const float SlackRate = 0.01f;

    /// <summary>The press, on the canvas.</summary>
    public Action<Vector2>? onGridOpreationStart;

    /// <summary>Each step of a drag, in the view's own space.</summary>
    public Action<Vector2>? onGridDrag;

    /// <summary>The point, in the view's own space.</summary>
    public Action<Vector2>? onClickGrid, onLongTochGrid;

    /// <summary>The fingers' distance over what it was when the pinch began.</summary>
    public Action<float>? onScaleGrid;

    /// <summary>The wheel's zoom factor: 1.2 for a notch up, 0.8 for a notch down.</summary>
    public Action<float>? onScroll;

    public Action<GridOpreationType>? onGridOpretionOver;

    GridOpreationType _opreationType;
    bool _isWaitPointerUp;
    double _pointerDownTime;
    Vector2 _pointerStartPos;
    Vector2 _lastDragPos;
    Vector2? _pointerLastFrmaePos;
    float _scaleStartDistance;

    /// <summary>How far the pointer may stray and still count as resting.</summary>
    static float Slack => Stage.CanvasSize.X * SlackRate;

    static float FingerDistance => Vector2.Distance(Touches.All[0].Position, Touches.All[1].Position);

    Vector2 PointerInView => Node.ToLocal(Pointer.Position);

    public void OnWheel(PointerEvent pointer)
    {
        var notches = pointer.Delta.Y;
        onScroll?.Invoke(notches > 0 ? 1 + notches / 5 : 4 / (4 - notches));
    }

    protected override void Update()
    {
        if (_isWaitPointerUp)
        {
            FollowPress();
            if (Pointer.WentUp)
                EndPress();
        }
        else if (Pointer.WentDown && Pointer.TopHitAt(Pointer.Position) == Node)
        {
            (_isWaitPointerUp, _pointerStartPos, _pointerDownTime) = (true, Pointer.Position, Clock.UnscaledTime);
            onGridOpreationStart?.Invoke(Pointer.Position);
        }
    }

    // A hidden view misses the release, and would take the old press up again when it is shown.
    protected override void OnDisable() => (_isWaitPointerUp, _opreationType) = (false, GridOpreationType.None);

    void FollowPress()
    {
        switch (_opreationType)
        {
            case GridOpreationType.Drag:
                DoDrag();
                break;
            case GridOpreationType.LongTouch:
                DoLongTouch();
                break;
            case GridOpreationType.Scale when Touches.All is [{ Phase: TouchPhase.Moved }, _, ..] or [_, { Phase: TouchPhase.Moved }, ..]:
                onScaleGrid?.Invoke(FingerDistance / _scaleStartDistance);
                break;
            case GridOpreationType.None:
                Recognise();
                break;
        }
    }

    void Recognise()
    {
        var moved = Vector2.Distance(_pointerStartPos, Pointer.Position);
        if (Touches.All.Count > 1)
            (_opreationType, _scaleStartDistance) = (GridOpreationType.Scale, FingerDistance);
        else if (moved > Slack)
            (_opreationType, _lastDragPos) = (GridOpreationType.Drag, PointerInView);
        else if (moved < Slack && Clock.UnscaledTime - _pointerDownTime > LongTouchSeconds)
            _opreationType = GridOpreationType.LongTouch;
    }

    void DoDrag()
    {
        var step = PointerInView - _lastDragPos;
        _lastDragPos = PointerInView;
        onGridDrag?.Invoke(step);
    }

    void DoLongTouch()
    {
        if (_pointerLastFrmaePos is { } reported && Vector2.Distance(reported, Pointer.Position) < Slack)
            return;
        _pointerLastFrmaePos = Pointer.Position;
        onLongTochGrid?.Invoke(PointerInView);
    }

    void EndPress()
    {
        var operation = _opreationType == GridOpreationType.None ? GridOpreationType.Click : _opreationType;
        (_isWaitPointerUp, _opreationType) = (false, GridOpreationType.None);
        if (operation == GridOpreationType.Click)
            onClickGrid?.Invoke(PointerInView);
        onGridOpretionOver?.Invoke(operation);
    }
}
