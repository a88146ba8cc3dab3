namespace WelcomeUI;

/// <summary>Plays a window's default clip forwards or backwards at its own speed.</summary>
public static class AnimationExtent
{
    public static void OrderPlay(ClipPlayer? animation) => CFramework.AnimationExtent.OrderPlay(animation);

    public static void ReserverPlay(ClipPlayer? animation) => CFramework.AnimationExtent.ReserverPlay(animation);
}
