/*
 * Runs iterators as cooperative routines, stepped twice a frame by the stage. Begin runs the first
 * stretch at once and lists the routine only if it is still unfinished. From then on StepAll
 * resumes it when what it last yielded is due, and drops it once done. The routine, not the Wait,
 * keeps the due time and frame, which is what lets waits be shared.
 */
using System.Collections;

namespace Quoxvale.Engine;

/// <summary>What a routine can wait for. Waits hold no state, so one can be shared.</summary>
public sealed class Wait
{
    Wait() { }

    /// <summary>After the late updates of this frame.</summary>
    public static Wait EndOfFrame { get; } = new();

    internal float Duration { get; private init; }
    internal bool Unscaled { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>At least one frame, even for 0.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, Unscaled = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}

/// <summary>A running iterator. It yields null for the next frame, a <see cref="Wait"/>, a nested iterator or another routine.</summary>
public sealed class Routine
{
    static readonly List<Routine> Running = [];

    readonly Stack<IEnumerator> stack = new();
    object? awaited;
    int yieldedFrame;
    double dueTime;

    internal Routine(IEnumerator steps) => stack.Push(steps);

    public bool IsDone { get; private set; }

    /// <summary>
    /// Only sets the flag; StepAll removes the routine later, and routines awaiting this one become
    /// due.
    /// </summary>
    public void Stop() => IsDone = true;

    internal static void StepAll(bool endOfFrame)
    {
        // Routines begun during this pass land beyond the count and are first looked at in the
        // next pass.
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = Running[i];
            if (!routine.IsDone && endOfFrame == (routine.awaited == Wait.EndOfFrame))
                routine.Resume(onlyIfDue: !endOfFrame);
        }
        Running.RemoveAll(static routine => routine.IsDone);
    }

    internal void Begin()
    {
        Resume(onlyIfDue: false);
        if (!IsDone)
            Running.Add(this);
    }

    /// <summary>
    /// The order of cases matters: an awaited routine is checked before the frame test, so its
    /// waiter may go on in the same frame, while everything else waits for a later one.
    /// </summary>
    bool IsDue() => awaited switch
    {
        Routine other => other.IsDone,
        _ when yieldedFrame == Clock.Frame => false,
        Wait { Condition: { } condition } => condition(),
        Wait wait => (wait.Unscaled ? Clock.UnscaledTime : Clock.Time) >= dueTime,
        _ => true,
    };

    void Resume(bool onlyIfDue)
    {
        try
        {
            if (!onlyIfDue || IsDue())
                Advance();
        }
        catch (Exception exception)
        {
            // A throwing iterator ends its own routine only; the others still get their step.
            IsDone = true;
            Log.Exception(exception);
        }
    }

    void Advance()
    {
        while (!IsDone)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.Pop();
                IsDone |= stack.Count == 0;
            }
            else if (steps.Current is IEnumerator nested)
            {
                // The loop goes straight into the nested iterator, and back to the outer one when
                // it ends, without losing a frame.
                stack.Push(nested);
            }
            else
            {
                (awaited, yieldedFrame) = (steps.Current, Clock.Frame);
                // Yielding Seconds(0.5) at time 2 makes the routine due at 2.5.
                if (awaited is Wait wait)
                    dueTime = (wait.Unscaled ? Clock.UnscaledTime : Clock.Time) + wait.Duration;
                return;
            }
        }
    }
}
