/*
 * Drives the loading bar from the clock and closes the screen when it is full. ShowLoading hands
 * over the time limit, the awaited condition and the callback; StartLoad then starts the clock,
 * and Update moves the bar until time runs out. When the condition comes true earlier,
 * RunLastStretch shortens the rest.
 */
namespace Quoxvale;

public abstract class LoadingUICtrl_Base : ViewBinding
{
    protected Node _content = null!;
    protected Node _loadPart = null!;

    protected override void FindObjs()
    {
        _content = Node.Require("Content");
        _loadPart = Node.Require("Content/LoadPart");
    }
}

/// <summary>The loading screen. Its bar fills in a given time, or within a second once the awaited thing has happened.</summary>
public sealed class LoadUICtrl : LoadingUICtrl_Base
{
    const float LastStretchTime = 1;
    const float m_EndValue = 1;

    public Slider? ProgressSlider;
    public Label? ProgressText;

    double m_StartTime;
    float m_StartValue;
    bool m_IsCheckWaithThing = true;
    bool m_IsUpdate;
    float maxWaitTime = 3;
    Func<bool>? waitThing;
    Action? onFinish;

    public static LoadUICtrl? I { get; private set; }

    public static void ShowLoading(float maxTime, Func<bool>? waitThing, Action? callback = null) =>
        Screens.Open<LoadUICtrl>(UITypeDefine.LoadingUI, screen =>
        {
            screen.maxWaitTime = maxTime;
            screen.waitThing = waitThing;
            // Adding a null callback leaves onFinish unchanged.
            screen.onFinish += callback;
        });

    public void StartLoad()
    {
        m_StartTime = Clock.Time;
        m_IsUpdate = true;
        // The flag can only be cleared here, not set. It guards the waitThing call in Update
        // against null.
        m_IsCheckWaithThing &= waitThing is not null;
    }

    /// <summary>Starts the bar again, but only for a player whose saved login signs in by itself.</summary>
    public void CheckAutoLogin()
    {
        if (LoginSaveInfo.Get() is { UserType: PlayerData.FacebookUserType })
            StartLoad();
    }

    protected override void Awake()
    {
        base.Awake();
        I = this;
    }

    protected override void Start() => StartLoad();

    protected override void Update()
    {
        if (!m_IsUpdate)
            return;
        var elapsed = (float)(Clock.Time - m_StartTime);
        // With a limit of 2 seconds, 0.5 seconds give 0.25, shown as 25%. If the awaited thing
        // happens then, half a second later the value is 0.625, rounded up to 63%.
        var value = float.Lerp(m_StartValue, m_EndValue, Math.Min(elapsed / maxWaitTime, 1));
        ProgressSlider?.Value = value;
        ProgressText?.Text = $"{MathF.Ceiling(value * 100)}%";

        if (elapsed > maxWaitTime)
            DoLoadFinish();
        else if (m_IsCheckWaithThing && waitThing!())
            RunLastStretch(value);
    }

    void RunLastStretch(float from)
    {
        // Clearing the flag keeps Update from restarting the stretch in every frame; starting from
        // the current value keeps the bar from jumping back.
        m_IsCheckWaithThing = false;
        m_StartValue = from;
        m_StartTime = Clock.Time;
        maxWaitTime = LastStretchTime;
    }

    void DoLoadFinish()
    {
        // Stops Update at once, since the swap's callback may come later and the finish must not
        // be started twice.
        m_IsUpdate = false;
        TipUIManagerCtrl.I.SenceSwapAniShow(() =>
        {
            Log.Guard(onFinish);
            UIManager.I.Close(UITypeDefine.LoadingUI);
            MessageManger.SendMessage(ProjectMessage.LoadingShowFinish);
        });
    }
}
