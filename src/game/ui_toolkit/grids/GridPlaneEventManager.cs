namespace CFramework;

/// <summary>A board that takes taps. It, or something below it, must catch the pointer.</summary>
public interface IPlaneEventObj
{
    /// <param name="pos">The tap, on the canvas.</param>
    void DoClick(Vector2 pos);
}

/// <summary>Hands each tap to the board under it. A scene holds exactly one: two would deliver every tap twice.</summary>
public class GridPlaneEventManager : Component
{
    /// <summary>A press and release further apart than this share of the canvas width are no tap.</summary>
    const float ClickMissRate = 0.05f;

    Vector2 _preesDownPos;
    IPlaneEventObj? _pressedBoard;

    protected override void Update()
    {
        if (Pointer.WentDown)
            (_preesDownPos, _pressedBoard) = (Pointer.Position, BoardAt(Pointer.Position));
        if (!Pointer.WentUp)
            return;
        if (Vector2.Distance(_preesDownPos, Pointer.Position) < Stage.CanvasSize.X * ClickMissRate)
            ExecuteClick(Pointer.Position);
        _pressedBoard = null;
    }

    static IPlaneEventObj? BoardAt(Vector2 pos) => Pointer.TopHitAt(pos)?.GetInParents<IPlaneEventObj>();

    // The press must have been on a board too, or the click that closes a dialog would also mark the cell behind its button.
    void ExecuteClick(Vector2 pos)
    {
        if (_pressedBoard is not null)
            BoardAt(pos)?.DoClick(pos);
    }
}
