namespace Quoxvale.Engine;

public static class Keyboard
{
    static int pressed;

    /// <summary>Who gets typed text. The host turns text input on while there is one.</summary>
    public static ITextHandler? Focus
    {
        get => field is Component { IsRunning: false } ? null : field;
        set;
    }

    /// <summary>
    /// Sees Escape before the focus and before anything that polls for it, so that what it takes reaches nothing beneath, as with a
    /// notice shown above every screen.
    /// </summary>
    public static IBackHandler? BackTaker
    {
        get => field is Component { IsRunning: false } ? null : field;
        set;
    }

    /// <summary>Whether Escape went down in this frame.</summary>
    public static bool BackPressed => WentDown(Key.Back);

    public static bool AnyWentDown => pressed != 0;

    public static bool WentDown(Key key) => (pressed & 1 << (int)key) != 0;

    internal static void BeginFrame() => pressed = 0;

    internal static void Press(Key key)
    {
        if (key == Key.Back && BackTaker?.TakeBack() == true)
            return;
        pressed |= 1 << (int)key;
        Focus?.OnKey(key);
    }
}
