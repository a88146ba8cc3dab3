namespace Quoxvale.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger in this frame, on the canvas.</summary>
public readonly record struct Touch(long Finger, Vector2 Position, TouchPhase Phase);

/// <summary>The fingers on a touch screen, for pinches. The first of them also drives the <see cref="Pointer"/>.</summary>
public static class Touches
{
    static readonly List<Touch> Current = [];

    /// <summary>Oldest first. A lifted finger stays for the frame in which it ended.</summary>
    public static IReadOnlyList<Touch> All => Current;

    internal static void BeginFrame()
    {
        Current.RemoveAll(static touch => touch.Phase is TouchPhase.Ended or TouchPhase.Canceled);
        for (var i = 0; i < Current.Count; i++)
            Current[i] = Current[i] with { Phase = TouchPhase.Stationary };
    }

    internal static void Report(Touch touch)
    {
        var index = Current.FindIndex(known => known.Finger == touch.Finger);
        if (index < 0)
            Current.Add(touch);
        else
            Current[index] = touch;
    }
}
