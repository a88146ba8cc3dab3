namespace CFramework;

/// <summary>A count from one whole number to another.</summary>
public struct IntTween : ITweenValue
{
    public Action<int>? tweenThing { get; set; }
    public Action? finshCallback { get; set; }
    public int startValue { get; set; }
    public int targetValue { get; set; }
    public float duration { get; set; }
    public bool ignoreTimeScale { get; set; }

    // A float cannot hold every int, so the end is handed over as it is.
    public readonly void TweenValue(float percentage) =>
        tweenThing?.Invoke(percentage == 1 ? targetValue : (int)MathF.Round(((long)targetValue - startValue) * percentage + startValue));

    public readonly bool ValidTarget() => tweenThing is not null;

    public readonly void Finish() => finshCallback?.Invoke();
}
