namespace Quoxvale.Engine;

public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
    InElastic, OutElastic, InOutElastic,
    Spring,
}

/// <summary>The curves behind <see cref="Ease"/>. Each family is given by its "in" form; the other two mirror it.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;
    const int FormsPerFamily = 3;

    /// <summary>Maps progress (clamped to 0..1) to eased progress; the ends are exactly 0 and 1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1 || ease == Ease.Linear)
            return Math.Clamp(t, 0, 1);
        if (ease == Ease.Spring)
            return 1 - MathF.Pow(1 - t, 3) * MathF.Cos(3 * MathF.PI * t * t);
        var form = (ease - Ease.InQuad) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t, 1),
            1 => 1 - In(family, 1 - t, 1),
            _ => t < 0.5f ? In(family, 2 * t, 1.525f) / 2 : 1 - In(family, 2 - 2 * t, 1.525f) / 2,
        };
    }

    /// <summary>An in-out curve has half the distance to swing in, so <paramref name="swing"/> widens it.</summary>
    static float In(Ease family, float t, float swing) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot * swing + 1) * t - Overshoot * swing),
        Ease.InBounce => 1 - Bounces(1 - t),
        _ => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / (0.3f * swing)),
    };

    /// <summary>A fall and three ever smaller hops, all arcs of one parabola.</summary>
    static float Bounces(float t)
    {
        var x = t * 2.75f;
        var (peak, height) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 1f / 4),
            < 2.5f => (2.25f, 1f / 16),
            _ => (2.625f, 1f / 64),
        };
        return 1 - height + (x - peak) * (x - peak);
    }
}
