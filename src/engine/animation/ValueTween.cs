namespace Quoxvale.Engine;

/// <summary>What a tween writes on its node. Of two tweens on one property, the one that began later keeps it.</summary>
enum TweenedProperty { None, Position, X, Y, Scale, ScaleX, ScaleY, Rotation, Size, Tint, Alpha, GroupAlpha, Fill }

/// <summary>Moves one value over a time, by default with <see cref="Ease.OutQuad"/>.</summary>
public abstract class ValueTween : Tween
{
    static readonly Dictionary<(Node, TweenedProperty), ValueTween> Writers = [];

    readonly Node? node;
    readonly TweenedProperty property;
    readonly float seconds;
    Ease ease = Ease.OutQuad;
    float rounds = 1;
    bool swings;
    bool overruled;

    private protected ValueTween(Node? node, TweenedProperty property, float seconds) : base(node) =>
        (this.node, this.property, this.seconds) = (node, property, seconds > 0 ? seconds : 0);

    private protected override float Duration => seconds > 0 ? seconds * rounds : 0;

    public ValueTween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Plays this many times in all; without a count, until it is killed or its node is destroyed.</summary>
    public ValueTween Repeat(int? times = null)
    {
        rounds = times is { } count ? Math.Max(1, count) : float.PositiveInfinity;
        return this;
    }

    /// <summary>As <see cref="Repeat"/>, but every second round runs back to the start.</summary>
    public ValueTween Yoyo(int? times = null)
    {
        swings = true;
        return Repeat(times);
    }

    /// <summary>Reads the start value. <paramref name="replaced"/> is the tween that was writing the property until now.</summary>
    private protected abstract void ReadStart(ValueTween? replaced);

    private protected abstract void Write(float progress);

    private protected sealed override void OnBegin()
    {
        if (node is null || property == TweenedProperty.None)
        {
            ReadStart(null);
            return;
        }
        if (property is TweenedProperty.Position or TweenedProperty.Scale)
        {
            Overrule(node, property == TweenedProperty.Position ? TweenedProperty.X : TweenedProperty.ScaleX);
            Overrule(node, property == TweenedProperty.Position ? TweenedProperty.Y : TweenedProperty.ScaleY);
        }
        ReadStart(Overrule(node, property));
        Writers[(node, property)] = this;
    }

    private protected sealed override void Play(double time)
    {
        if (overruled)
            return;
        var finished = time + Slack >= Duration;
        var round = finished ? rounds - 1 : Math.Floor(time / seconds);
        var progress = finished ? 1 : (float)(time / seconds - round);
        Write(ease.At(swings && round % 2 == 1 ? 1 - progress : progress));
    }

    private protected sealed override void OnEnd()
    {
        if (node is not null && Writers.GetValueOrDefault((node, property)) == this)
            Writers.Remove((node, property));
    }

    /// <summary>The earlier tween runs on for the sake of its callbacks, but writes no more.</summary>
    static ValueTween? Overrule(Node node, TweenedProperty property)
    {
        if (Writers.Remove((node, property), out var earlier))
            earlier.overruled = true;
        return earlier;
    }
}

/// <summary>Blends from the value found when it begins to a target, on which it ends exactly.</summary>
sealed class BlendTween<T>(
    Node? node, TweenedProperty property, float seconds, Func<T> get, Action<T> set, Func<T, T> target, Func<T, T, float, T> blend)
    : ValueTween(node, property, seconds) where T : struct
{
    T from;
    T to;

    private protected override void ReadStart(ValueTween? replaced)
    {
        from = get();
        to = target(from);
    }

    private protected override void Write(float progress) => set(progress == 1 ? to : blend(from, to, progress));
}

/// <summary>Swings to and fro about the value found when it begins, ever less, and comes to rest there.</summary>
sealed class ShakeTween(
    Node node, TweenedProperty property, float seconds, Func<Vector2> get, Action<Vector2> set, Vector2 strength, int swings)
    : ValueTween(node, property, seconds)
{
    Vector2 rest;

    // A shake that interrupts another must not take the displaced value for the resting one.
    private protected override void ReadStart(ValueTween? replaced) => rest = replaced is ShakeTween shake ? shake.rest : get();

    private protected override void Write(float progress) =>
        set(rest + strength * ((1 - progress) * MathF.Sin(progress * swings * MathF.PI)));
}
