namespace WelcomeUI;

/// <summary>Plays a window's default clip forwards or backwards at its own speed.</summary>
public static class AnimationExtent
{
    public static void OrderPlay(ClipPlayer? animation) => global::AnimationExtent.OrderPlay(animation);

    public static void ReserverPlay(ClipPlayer? animation) => global::AnimationExtent.ReserverPlay(animation);
}
