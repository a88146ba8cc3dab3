/// <summary>Panels open by playing their clip forwards and close by playing it backwards. An empty name is the default clip.</summary>
public static class AnimationExtent
{
    const float FlashAlpha = 0.5f;

    public static void OrderPlay(this ClipPlayer? animation, string? clipName = "", float speed = 1) =>
        Having(animation, clipName)?.Restart(clipName, Math.Abs(speed));

    public static void ReserverPlay(this ClipPlayer? animation, string? clipName = "", float speed = 1) =>
        Having(animation, clipName)?.Restart(clipName, -Math.Abs(speed));

    /// <summary>Stops the clip, or without a name any clip.</summary>
    /// <param name="isRest">Leaves the clip's first frame showing.</param>
    public static void MyStop(this ClipPlayer? animation, string? clipName = "", bool isRest = false)
    {
        if (Having(animation, clipName) is not { } player)
            return;
        player.Stop(isRest ? null : clipName);
        if (isRest)
            player.Sample(0, clipName);
    }

    public static void MyStop(this ClipPlayer? animation, bool isRest) => animation.MyStop("", isRest);

    /// <param name="time">Seconds for each half of a flash.</param>
    public static void DoAFlash(this Image? image, int times, float time = 0.1f)
    {
        if (image.IsMissing())
            return;
        var flashes = Tweens.Sequence(image.Node);
        for (var i = 0; i < times; i++)
            flashes.Then(image.FadeTo(FlashAlpha, time)).Then(image.FadeTo(1, time));
    }

    static ClipPlayer? Having(ClipPlayer? player, string? clipName) => player.IfAlive()?.State(clipName) == null ? null : player;
}
