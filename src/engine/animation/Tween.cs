namespace Quoxvale.Engine;

/// <summary>
/// Something that plays out over time. It starts by itself, runs on inactive objects and ends quietly once its owner is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>Forgives the rounding of summed frame times, so that half a second is thirty frames and not thirty-one.</summary>
    private protected const double Slack = 1e-5;

    readonly int birthFrame = Clock.Frame;
    readonly Node? owner;
    bool begun;
    bool settles;

    private protected Tween(Node? owner)
    {
        this.owner = owner;
        Tweens.Add(this);
    }

    /// <summary>Neither completed nor killed; a paused tween is still alive.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>Seconds from start to end, the delay included; infinite for an endless tween.</summary>
    public float Length => Delay + Duration;

    internal float Delay { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    /// <summary>The sequence that plays this tween, if any.</summary>
    internal Sequence? Parent { get; set; }

    private protected abstract float Duration { get; }

    /// <summary>Seconds played, the delay included.</summary>
    private protected double Elapsed { get; set; }

    private protected bool IsHalted => !IsAlive || IsPaused || Parent is { IsHalted: true };

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void TogglePause() => IsPaused = !IsPaused;

    /// <summary>Ends the tween where it stands, without its callbacks.</summary>
    public void Kill()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        if (settles)
            owner!.Settlers--;
        OnEnd();
    }

    /// <summary>Jumps to the end and fires every callback on the way. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (float.IsInfinity(Length))
            return;
        IsPaused = false;
        Seek(double.MaxValue);
    }

    internal bool IsOwnedBy(Node node) => owner == node;

    /// <summary>From now until it ends, its owner is <see cref="Node.Settling"/>.</summary>
    internal void Settle()
    {
        if (settles || !IsAlive || owner is null)
            return;
        settles = true;
        owner.Settlers++;
    }

    /// <summary>In the frame of its making no time passes and nothing completes, so the caller may go on configuring it.</summary>
    internal void Step(float seconds)
    {
        var isNew = birthFrame == Clock.Frame;
        Seek(isNew ? Elapsed : Elapsed + seconds, mayComplete: !isNew);
    }

    internal void Seek(double time, bool mayComplete = true)
    {
        if (Stopped())
            return;
        Elapsed = time;
        if (time + Slack < Delay)
            return;
        try
        {
            if (!begun && !TryBegin())
                return;
            Play(Math.Max(0, time - Delay));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }
        if (IsAlive)
            Log.Guard(Updated);
        if (!mayComplete || IsHalted || time + Slack < Length)
            return;
        Kill();
        Log.Guard(Completed);
    }

    /// <summary>Asked again after every callback, since a callback may destroy the owner or pause or kill the tween.</summary>
    private protected bool Stopped()
    {
        if (owner is { IsDestroyed: true })
            Kill();
        return IsHalted;
    }

    private protected virtual void OnBegin()
    {
    }

    /// <summary>Shows the state at a time after the delay. Time only moves forwards and may lie beyond the end.</summary>
    private protected abstract void Play(double time);

    private protected abstract void OnEnd();

    bool TryBegin()
    {
        var started = Started;
        Started = null;
        Log.Guard(started);
        if (Stopped())
            return false;
        begun = true;
        OnBegin();
        return true;
    }
}

/// <summary>The chained settings of any tween. They are generic so that a sequence stays a sequence down the chain.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Waits this long before it begins.</summary>
        public T After(float seconds)
        {
            tween.Delay = Math.Max(0, seconds);
            return tween;
        }

        /// <summary>Keeps the owner, a panel on its way in or out, from taking the pointer until the tween ends.</summary>
        public T Settling()
        {
            tween.Settle();
            return tween;
        }

        public T OnStart(Action? callback)
        {
            tween.Started += callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
