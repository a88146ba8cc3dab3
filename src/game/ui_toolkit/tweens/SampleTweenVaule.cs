namespace CFramework;

/// <summary>
/// Linear value tweens that live and die with a host component. They never stop one another, and the finish callback does not run
/// when the host is, or becomes, inactive.
/// </summary>
public static class SampleTweenVaule
{
    /// <summary><paramref name="colorModel"/> is a <see cref="ColorTween.ColorTweenMode"/>.</summary>
    public static Routine? ColorTween(Component? contaner, Color startColor, Color targetColor, float time,
        Action<Color>? tweenThing, Action? finishCallback = null, int colorModel = 0)
    {
        var tween = new ColorTween
        {
            startColor = startColor,
            targetColor = targetColor,
            duration = time,
            tweenThing = tweenThing,
            finshCallback = finishCallback,
        };
        tween.SetColorTweenMode(colorModel);
        return Run(contaner, tween);
    }

    public static Routine? FloatTween(
        Component? contaner, float start, float target, float time, Action<float>? tweenThing, Action? finishCallback = null) =>
        Run<FloatTween>(contaner,
            new() { startValue = start, targetValue = target, duration = time, tweenThing = tweenThing, finshCallback = finishCallback });

    public static Routine? Float0To1Tween(Component? contaner, float time, Action<float>? tweenThing, Action? finishCallback = null) =>
        FloatTween(contaner, 0, 1, time, tweenThing, finishCallback);

    public static Routine? IntTween(
        Component? contaner, int start, int target, float time, Action<int>? tweenThing, Action? finishCallback = null) =>
        Run<IntTween>(contaner,
            new() { startValue = start, targetValue = target, duration = time, tweenThing = tweenThing, finshCallback = finishCallback });

    static Routine? Run<T>(Component? host, T tween) where T : struct, ITweenValue => new TweenRunner<T>().StartTween(host, tween);
}
