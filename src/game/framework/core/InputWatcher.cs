namespace CFramework;

/// <summary>Tells single presses of the back key from double ones, and can report that the player has gone idle.</summary>
public abstract class InputWatcher<T> : SingleObject<T> where T : InputWatcher<T>, new()
{
    public bool canUseEscapeBack = true;
    public float doublePressInterval = 0.2f;

    /// <summary>When the press that waits for its second came.</summary>
    double? lastPressEscape;

    double lastOprationTime;
    float? oprationOutime;
    Action? oprationOutTimeCallBack;

    /// <summary>A single press of the back key, raised once it is too late for a second.</summary>
    public event Action? onAnglePress;

    public event Action? onDoublePrss;

    /// <summary>Whether a press of the back key waits to be told a single one or the first of two.</summary>
    public bool IsBackPressWaiting => canUseEscapeBack && lastPressEscape is not null;

    /// <summary>Only there to be called: reaching the singleton starts it.</summary>
    public void Init()
    {
    }

    /// <summary>Calls back, once, after <paramref name="outTime"/> seconds without a click or a key.</summary>
    public void StartCheckOpration(float outTime, Action? outTimeCallBack)
    {
        oprationOutime = outTime;
        oprationOutTimeCallBack = outTimeCallBack;
        lastOprationTime = Clock.Time;
    }

    public void StopCheckOpartion() => (oprationOutime, oprationOutTimeCallBack) = (null, null);

    protected override void Update()
    {
        if (oprationOutime != null)
            CheckOprationOutTime();
        if (canUseEscapeBack)
            CheckEscapeBack();
    }

    void CheckOprationOutTime()
    {
        if (Pointer.IsDown || Keyboard.AnyWentDown)
            lastOprationTime = Clock.Time;
        if (Clock.Time - lastOprationTime <= oprationOutime)
            return;
        oprationOutime = null;
        oprationOutTimeCallBack?.Invoke();
    }

    void CheckEscapeBack()
    {
        var waited = Clock.Time - lastPressEscape;
        if (Keyboard.BackPressed)
        {
            var isSecond = waited < doublePressInterval;
            lastPressEscape = isSecond ? null : Clock.Time;
            if (isSecond)
                onDoublePrss?.Invoke();
        }
        else if (waited > doublePressInterval)
        {
            lastPressEscape = null;
            onAnglePress?.Invoke();
        }
    }
}
