namespace Quoxvale.Engine;

/// <summary>The pointer at one moment, on the canvas.</summary>
/// <param name="Delta">The move since the last event, or the wheel's turn in notches (y is positive away from the player).</param>
/// <param name="Hit">The top node under the pointer.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, Node? Hit);

/// <summary>A component that takes pointer events. They go to the nearest node with such a handler, from the hit node upwards.</summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Goes to the pressed node wherever the pointer is, and early when a drag takes the press away.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Told when the pointer comes over its node or anything below it.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}

public enum Key { Back, Enter, Backspace, Delete, Left, Right, Up, Down, Home, End, Paste }

/// <summary>Takes the keyboard while it is <see cref="Keyboard.Focus"/>.</summary>
public interface ITextHandler
{
    void OnText(string text);

    void OnKey(Key key);
}

/// <summary>Takes Escape ahead of everything else while it is <see cref="Keyboard.BackTaker"/>.</summary>
public interface IBackHandler
{
    /// <summary>False lets Escape go on to the focus and to whatever polls for it.</summary>
    bool TakeBack();
}
