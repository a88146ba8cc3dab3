namespace Quoxvale;

/// <summary>Short forms for opening the screens of the registry.</summary>
public static class Screens
{
    /// <summary>Opens a screen and hands its controller over before it starts.</summary>
    public static void Open<T>(GameAsset asset, Action<T> prepare) where T : Component =>
        UIManager.I.OpenUI(asset, callback: screen => prepare(screen.Require<T>()));

    /// <summary>Has the callback run when the UI manager closes the screen.</summary>
    public static void WhenClosed(this Node screen, Action? callback) => screen.AddCloseCallback(_ => Log.Guard(callback));
}
