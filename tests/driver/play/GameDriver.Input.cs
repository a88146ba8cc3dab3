namespace Quoxvale.Driver;

// All input goes through the queue that the window feeds, so it is hit-tested as a player's is. Points are on the canvas.
public sealed partial class GameDriver
{
    const float ClickPatience = 10;
    const float DragSeconds = 0.3f;

    /// <summary>Where a player would try to hit a node, as shares of its size: the centre, then towards the edges and corners.</summary>
    static readonly Vector2[] Aims =
        [new(0.5f, 0.5f), new(0.5f, 0.8f), new(0.5f, 0.2f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.15f, 0.85f), new(0.85f, 0.15f)];

    /// <summary>Waits until the node is shown, enabled and not covered, as a player would, and clicks it.</summary>
    public void Click(string path, float within = ClickPatience) => Click(WaitUntilClickable(path, within));

    /// <inheritdoc cref="Click(string, float)"/>
    public void Click(Node node, float within = ClickPatience)
    {
        var spot = node.ToLocal(WaitForAim(node, within));
        Press(node.ToWorld(spot));
        // The pointer follows a node that is moving.
        Release(node.IsAlive() ? node.ToWorld(spot) : Pointer.Position);
    }

    /// <summary>Two clicks in four frames. The second lands on whatever is there by then.</summary>
    public void DoubleClick(string path) => DoubleClick(WaitUntilClickable(path, ClickPatience));

    /// <inheritdoc cref="DoubleClick(string)"/>
    public void DoubleClick(Node node)
    {
        Click(node);
        ClickAt(Pointer.Position);
    }

    /// <summary>Clicks at once where the node is, even if it is covered or disabled.</summary>
    public void ClickAt(string path) => ClickAt(Find(path).WorldRect.Center);

    public void ClickAt(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Whether a click could reach the node now.</summary>
    public bool CanClick(string path) => FindAll(path).Exists(CanClick);

    /// <inheritdoc cref="CanClick(string)"/>
    public bool CanClick(Node node) => AimAt(node) is not null;

    public void Drag(string path, Vector2 by, float seconds = DragSeconds) => Drag(WaitUntilClickable(path, ClickPatience), by, seconds);

    public void Drag(Node node, Vector2 by, float seconds = DragSeconds)
    {
        var from = WaitForAim(node, ClickPatience);
        Drag(from, from + by, seconds);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = DragSeconds)
    {
        Press(from);
        var frames = Math.Max(1, (int)(seconds * Options.FrameRate));
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release(to);
    }

    /// <summary>Turns the wheel over a node; positive notches are away from the player.</summary>
    public void Wheel(string path, float notches)
    {
        Input.Move(Find(path).WorldRect.Center);
        Input.Wheel(new(0, notches));
        Step();
    }

    public void MoveTo(Vector2 point)
    {
        Input.Move(point);
        Step();
    }

    /// <summary>Takes the pointer out of the window, so that nothing is hovered.</summary>
    public void MoveAway()
    {
        Input.Leave();
        Step();
    }

    public void Press(Vector2 point)
    {
        Input.Press(point);
        Step();
    }

    public void Release(Vector2 point)
    {
        Input.Release(point);
        Step();
    }

    public void Press(Key key)
    {
        Input.Press(key);
        Step();
    }

    public void PressEscape() => Press(Key.Back);

    /// <summary>Types into the field that has the keyboard; click it first.</summary>
    public void Type(string text)
    {
        if (Keyboard.Focus is null)
            throw new DriverException($"Nothing has the keyboard to take \"{text}\".");
        foreach (var character in text.EnumerateRunes())
            Input.Type(character.ToString());
        Step();
    }

    Node WaitUntilClickable(string path, float within) =>
        TryWaitUntil(() => CanClick(path), within) ? FindAll(path).Find(CanClick)! : throw Unreachable(Find(path));

    Vector2 WaitForAim(Node node, float within) => TryWaitUntil(() => CanClick(node), within) ? AimAt(node)!.Value : throw Unreachable(node);

    internal static Vector2? AimAt(Node node)
    {
        if (node.IsMissing() || !node.ActiveInHierarchy || IsDisabled(node) || !HasStarted(node))
            return null;
        foreach (var aim in Aims)
        {
            var point = node.ToWorld(node.Rect.Min + node.Rect.Size * aim);
            // A caption or a picture is reached through the button that holds it; a dialog still opening is reached as a whole.
            if (Pointer.TopHitAt(point) is { Settling: null } hit && (hit.IsWithin(node) || hit == Pointer.HandlerFor<IClickHandler>(node)))
                return point;
        }
        return null;
    }

    /// <summary>A dialog made between frames may begin to open when it starts, before a press sent now arrives.</summary>
    static bool HasStarted(Node node)
    {
        for (var step = node; step is not null; step = step.Parent)
        {
            if (step.Components.Any(component => component.IsRunning && !component.Started))
                return false;
        }
        return true;
    }

    static bool IsDisabled(Node node) => Pointer.HandlerFor<IPressHandler>(node)?.Get<Control>() is { Interactable: false };

    static DriverException Unreachable(Node node)
    {
        var reason =
            node.IsMissing() || !node.ActiveInHierarchy ? "it is not shown"
            : IsDisabled(node) ? "it is disabled"
            : !HasStarted(node) ? "it has not been shown yet"
            : Pointer.Locked ? "input is locked"
            : node.Settling is { } settling ? $"{settling.Path} is still on its way"
            : Pointer.TopHitAt(node.WorldRect.Center) is { } hit ? $"the pointer there hits {hit.Path}"
            : $"nothing catches the pointer at {node.WorldRect.Center}";
        return new DriverException($"Cannot reach {node.Path}: {reason}.");
    }
}
