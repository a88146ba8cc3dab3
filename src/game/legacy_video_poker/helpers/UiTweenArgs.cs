namespace LegacyVideoPoker;

/// <summary>What a <see cref="UiTween"/> is to do. The stage is flat, so z is only the angle of a turn.</summary>
public sealed class UiTweenArgs(float x, float y, float z, float time, float delay, string easeType, bool islocal = true)
{
    public float x = x, y = y, z = z;
    public float alpha = UiTween.NULL;
    public float time = time, delay = delay;
    public string easeType = easeType;
    public bool islocal = islocal;

    /// <summary>Called with its argument, unless its target has been destroyed.</summary>
    public Action<object?>? Start, Update, Complete;
    public Node? StartTarget, UpdateTarget, CompleteTarget;
    public object? StartArgument, UpdateArgument, CompleteArgument;

    /// <summary>x and y, with the given values in place of unset ones.</summary>
    internal Vector2 Or(Vector2 unset) => new(UiTween.Or(x, unset.X), UiTween.Or(y, unset.Y));

    internal void Configure(ValueTween tween) => tween
        .Eased(Enum.Parse<Ease>(easeType.Replace("ease", ""), ignoreCase: true))
        .After(delay)
        .OnStart(() => Raise(Start, StartTarget, StartArgument))
        .OnUpdate(() => Raise(Update, UpdateTarget, UpdateArgument))
        .OnComplete(() => Raise(Complete, CompleteTarget, CompleteArgument));

    static void Raise(Action<object?>? callback, Node? target, object? argument)
    {
        if (target is not { IsDestroyed: true })
            callback?.Invoke(argument);
    }
}
