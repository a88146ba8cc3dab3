namespace Quoxvale.Engine;

/// <summary>Where the host hands in what the player does. Events wait for the next frame; positions are on the canvas.</summary>
public static class Input
{
    static readonly Queue<Event> Pending = new();

    enum Kind { Move, Press, Release, Wheel, Leave, Key, Text, Touch }

    public static void Move(Vector2 position) => Pending.Enqueue(new(Kind.Move, position));

    public static void Press(Vector2 position) => Pending.Enqueue(new(Kind.Press, position));

    public static void Release(Vector2 position) => Pending.Enqueue(new(Kind.Release, position));

    public static void Wheel(Vector2 notches) => Pending.Enqueue(new(Kind.Wheel, notches));

    /// <summary>The pointer left the window.</summary>
    public static void Leave() => Pending.Enqueue(new(Kind.Leave));

    public static void Press(Key key) => Pending.Enqueue(new(Kind.Key, Key: key));

    public static void Type(string text) => Pending.Enqueue(new(Kind.Text, Text: text));

    /// <summary>A finger changed. The host reports the first finger as the pointer as well.</summary>
    public static void Touch(Touch touch) => Pending.Enqueue(new(Kind.Touch, Touch: touch));

    /// <summary>How many presses, releases and keys wait. The stage gives each a frame of its own.</summary>
    internal static int Waiting
    {
        get
        {
            var count = 0;
            foreach (var next in Pending)
                count += next.Kind is Kind.Press or Kind.Release or Kind.Key ? 1 : 0;
            return count;
        }
    }

    // A frame takes one press, release or key at most, so code that polls sees each of them.
    internal static void Dispatch()
    {
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        Touches.BeginFrame();
        while (Pending.TryDequeue(out var next))
        {
            Log.Guard(Deliver, next);
            if (next.Kind is Kind.Press or Kind.Release or Kind.Key)
                break;
        }
        Pointer.RefreshHover();
    }

    static void Deliver(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move: Pointer.MoveTo(next.Vector); break;
            case Kind.Press: Pointer.PressAt(next.Vector); break;
            case Kind.Release: Pointer.ReleaseAt(next.Vector); break;
            case Kind.Wheel: Pointer.Turn(next.Vector); break;
            case Kind.Leave: Pointer.IsInWindow = false; break;
            case Kind.Key: Keyboard.Press(next.Key); break;
            case Kind.Text: Keyboard.Focus?.OnText(next.Text); break;
            case Kind.Touch: Touches.Report(next.Touch); break;
        }
    }

    readonly record struct Event(Kind Kind, Vector2 Vector = default, Key Key = default, string Text = "", Touch Touch = default);
}
