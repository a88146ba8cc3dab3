/*
 * Holds the settings of one float tween; the runner hands it shares of the way, then calls Finish
 * after the last value.
 */
namespace CFramework;

/// <summary>A straight run from one number to another.</summary>
public struct FloatTween : ITweenValue
{
    public Action<float>? tweenThing { get; set; }
    public Action? finshCallback { get; set; }
    public float startValue { get; set; }
    public float targetValue { get; set; }
    public float duration { get; set; }
    public bool ignoreTimeScale { get; set; }

    /// <summary>
    /// The share is clamped first: from 10 to 20, 0.25 gives 12.5 and 1.5 gives 20.
    /// </summary>
    public readonly void TweenValue(float percentage) =>
        tweenThing?.Invoke(float.Lerp(startValue, targetValue, Math.Clamp(percentage, 0, 1)));

    public readonly bool ValidTarget() => tweenThing is not null;

    public readonly void Finish() => finshCallback?.Invoke();
}
