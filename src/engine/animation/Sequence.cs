namespace Quoxvale.Engine;

/// <summary>Tweens, waits and callbacks on one timeline: <c>Tweens.Sequence().Then(move).With(fade).Wait(1).Call(Close)</c>.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float end;
    float lastStart;
    double reached = -1;

    internal Sequence(Node? owner) : base(owner)
    {
    }

    private protected override float Duration => end;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => At(lastStart = end, tween);

    /// <summary>Plays a tween alongside the step added last.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    public Sequence Wait(float seconds)
    {
        lastStart = end;
        end += Math.Max(0, seconds);
        return this;
    }

    public Sequence Call(Action? callback) => Then(new Sequence(null).OnComplete(callback));

    /// <summary>Plays a tween at a time counted from the start of the sequence.</summary>
    public Sequence At(float seconds, Tween tween)
    {
        if (tween.Parent is not null || tween == this)
            throw new ArgumentException("A tween can be a step of one sequence only.", nameof(tween));
        tween.Parent = this;
        steps.Insert(steps.FindLastIndex(step => step.Start <= seconds) + 1, (seconds, tween));
        end = Math.Max(end, seconds + tween.Length);
        return this;
    }

    public Sequence At(float seconds, Action? callback) => At(seconds, new Sequence(null).OnComplete(callback));

    /// <summary>Halts at every start and end on the way, so that a long frame keeps the order of short ones.</summary>
    private protected override void Play(double time)
    {
        // At the end every step must be done, however its start and length were rounded.
        if (end > 0 && time + Slack >= end)
            time = Math.Max(time, end + 100 * Slack);
        double stop;
        do
        {
            stop = Math.Min(NextBoundary(), time);
            Elapsed = Delay + stop;
            for (var i = 0; i < steps.Count && steps[i].Start <= stop + Slack; i++)
            {
                steps[i].Tween.Seek(stop - steps[i].Start);
                if (Stopped())
                    return;
            }
            reached = stop;
        } while (stop < time);
    }

    private protected override void OnEnd()
    {
        foreach (var step in steps)
            step.Tween.Kill();
    }

    double NextBoundary()
    {
        var next = double.MaxValue;
        foreach (var (start, tween) in steps)
        {
            var boundary = start > reached ? start : (double)start + tween.Length;
            if (tween.IsAlive && boundary > reached)
                next = Math.Min(next, boundary);
        }
        return next;
    }
}
