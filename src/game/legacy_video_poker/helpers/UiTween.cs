/*
 * Turns UiTweenArgs into engine tweens of a node's position, scale, rotation or opacity. The To
 * methods run from the current value to the given one, the By methods add to or multiply the
 * current value, and the From methods jump to the given value and run back to the one they found.
 * A component left at NULL keeps its current value, or changes nothing in a By call. Every tween
 * started here passes through UiTweenArgs.Configure, which sets its easing, delay and callbacks.
 */
namespace LegacyVideoPoker;

/// <summary>The older front end's words for the engine's tweens.</summary>
public static class UiTween
{
    /// <summary>Marks a value that is not set.</summary>
    public const float NULL = float.MinValue;

    /// <summary>
    /// Configure strips "ease" from these names and parses the rest as an Ease member, ignoring
    /// case: "easeInQuad" becomes InQuad. A name without a matching member throws when the tween is
    /// started.
    /// </summary>
    public const string EaseType_easeInQuad = "easeInQuad";
    public const string EaseType_easeOutQuad = "easeOutQuad";
    public const string EaseType_easeInOutQuad = "easeInOutQuad";
    public const string EaseType_easeInCubic = "easeInCubic";
    public const string EaseType_easeOutCubic = "easeOutCubic";
    public const string EaseType_easeInOutCubic = "easeInOutCubic";
    public const string EaseType_easeInQuart = "easeInQuart";
    public const string EaseType_easeOutQuart = "easeOutQuart";
    public const string EaseType_easeInOutQuart = "easeInOutQuart";
    public const string EaseType_easeInQuint = "easeInQuint";
    public const string EaseType_easeOutQuint = "easeOutQuint";
    public const string EaseType_easeInOutQuint = "easeInOutQuint";
    public const string EaseType_easeInSine = "easeInSine";
    public const string EaseType_easeOutSine = "easeOutSine";
    public const string EaseType_easeInOutSine = "easeInOutSine";
    public const string EaseType_easeInExpo = "easeInExpo";
    public const string EaseType_easeOutExpo = "easeOutExpo";
    public const string EaseType_easeInOutExpo = "easeInOutExpo";
    public const string EaseType_easeInCirc = "easeInCirc";
    public const string EaseType_easeOutCirc = "easeOutCirc";
    public const string EaseType_easeInOutCirc = "easeInOutCirc";
    public const string EaseType_linear = "linear";
    public const string EaseType_spring = "spring";
    public const string EaseType_easeInBounce = "easeInBounce";
    public const string EaseType_easeOutBounce = "easeOutBounce";
    public const string EaseType_easeInOutBounce = "easeInOutBounce";
    public const string EaseType_easeInBack = "easeInBack";
    public const string EaseType_easeOutBack = "easeOutBack";
    public const string EaseType_easeInOutBack = "easeInOutBack";
    public const string EaseType_easeInElastic = "easeInElastic";
    public const string EaseType_easeOutElastic = "easeOutElastic";
    public const string EaseType_easeInOutElastic = "easeInOutElastic";

    public static void Stop(Node target, bool stopTweenOnChildren)
    {
        foreach (var node in stopTweenOnChildren ? target.Subtree() : [target])
            node.KillTweens();
    }

    /// <summary>
    /// Runs from the opacity each part has now, not from zero, so a caller that wants a fade from
    /// nothing sets alpha 0 first.
    /// </summary>
    public static void FadeIn(Node target, float time, float delay, string easeType, float alpha) =>
        FadeTo(target, new(NULL, NULL, NULL, time, delay, easeType) { alpha = alpha });

    /// <summary>
    /// Here too alpha is the opacity to end at, so fading out completely takes 0.
    /// </summary>
    public static void FadeOut(Node target, float time, float delay, string easeType, float alpha) =>
        FadeIn(target, time, delay, easeType, alpha);

    public static void ScaleIn(Node target, float time, float delay, string easeType) =>
        ScaleTo(target, new(1, 1, 1, time, delay, easeType));

    public static void ScaleOut(Node target, float time, float delay, string easeType) =>
        ScaleTo(target, new(0, 0, 0, time, delay, easeType));

    /// <summary>
    /// With the node at (10, 20), x = 5 and y unset, MoveTo ends at (5, 20) and MoveBy at (15, 20).
    /// </summary>
    public static void MoveTo(Node target, UiTweenArgs args) => Move(target, args.Or(PositionOf(target, args)), args);

    public static void MoveBy(Node target, UiTweenArgs args) => Move(target, PositionOf(target, args) + args.Or(Vector2.Zero), args);

    public static void MoveFrom(Node target, UiTweenArgs args)
    {
        // Read before the jump below, which overwrites the position that the tween has to return
        // to.
        var end = PositionOf(target, args);
        if (args.islocal)
            target.LocalPosition = args.Or(end);
        else
            target.Position = args.Or(end);
        Move(target, end, args);
    }

    public static void ScaleTo(Node target, UiTweenArgs args) => args.Configure(target.ScaleTo(args.Or(target.Scale), args.time));

    /// <summary>
    /// Multiplies per axis, so an unset axis counts as 1: a scale of 0.5 with x = 2 ends at 1.
    /// </summary>
    public static void ScaleBy(Node target, UiTweenArgs args) =>
        args.Configure(target.ScaleTo(target.Scale * args.Or(Vector2.One), args.time));

    public static void ScaleFrom(Node target, UiTweenArgs args)
    {
        var end = target.Scale;
        target.Scale = args.Or(end);
        args.Configure(target.ScaleTo(end, args.time));
    }

    public static void FadeTo(Node target, UiTweenArgs args) => Fade(target, args, part => (part.Alpha, Or(args.alpha, part.Alpha)));

    public static void FadeFrom(Node target, UiTweenArgs args) => Fade(target, args, part => (Or(args.alpha, part.Alpha), part.Alpha));

    public static void RotateTo(Node target, UiTweenArgs args) => args.Configure(target.RotateTo(LocalAngle(target, args), args.time));

    public static void RotateBy(Node target, UiTweenArgs args) => args.Configure(target.RotateBy(Or(args.z, 0), args.time));

    public static void RotateFrom(Node target, UiTweenArgs args)
    {
        var end = target.Rotation;
        target.Rotation = LocalAngle(target, args);
        args.Configure(target.RotateTo(end, args.time));
    }

    /// <summary>
    /// The comparison is exact, so NULL has to arrive here unaltered; arithmetic on an unset value
    /// could make it look set.
    /// </summary>
    internal static float Or(float value, float unset) => value == NULL ? unset : value;

    static Vector2 PositionOf(Node target, UiTweenArgs args) => args.islocal ? target.LocalPosition : target.Position;

    static void Move(Node target, Vector2 end, UiTweenArgs args) =>
        args.Configure(args.islocal ? target.MoveLocalTo(end, args.time) : target.MoveTo(end, args.time));

    /// <summary>
    /// The tween works on the local angle, so a world angle has the parents' share taken off. With
    /// a world rotation of 50 and a local one of 20, a requested 90 becomes 90 - 30 = 60.
    /// </summary>
    static float LocalAngle(Node target, UiTweenArgs args) =>
        args.z == NULL ? target.Rotation : args.z - (args.islocal ? 0 : target.WorldRotation - target.Rotation);

    static void Fade(Node target, UiTweenArgs args, Func<Graphic, (float From, float To)> span)
    {
        // The list fixes each part's start and end once. Left as a lazy query, it would read them
        // again on every step from opacities already changed by the fade. Nodes without a graphic
        // drop out.
        var fades = target.Subtree().Select(ColorTool.ColoredPart).OfType<Graphic>().Select(part => (part, span(part))).ToList();
        // Puts the start values in place now instead of after the delay, which matters to
        // FadeFrom, whose start differs from what is on screen.
        Show(0);
        args.Configure(Tweens.Value(0, 1, args.time, Show, target));

        void Show(float progress)
        {
            foreach (var (part, (from, to)) in fades)
                part.Alpha = float.Lerp(from, to, progress);
        }
    }
}
