/*
 * Runs the free gem bonus, whose state is the time of the last collection, LGSBT, kept in the
 * player's data. The static methods work out the time left, pay the reward and set the reminder,
 * and the component shows the result. Start, a collection and an account change all lead to
 * ShowAndCountDown, which ticks once at once and then every second until the bonus is ready.
 * Collect announces itself with a message, and that message restarts the countdown.
 */
using Bingo.Vantor;

namespace Quoxvale;

/// <summary>The free bonus: counts down, pays gems when its time has come and sets a reminder for the next.</summary>
public sealed class FreeBounsCtrl : Component
{
    /// <summary>
    /// The number of icons in the flight, which does not depend on how many gems are paid.
    /// </summary>
    const int FlyingGems = 5;
    const float TickInterval = 1;

    static readonly (string Title, string Text)[] notifiStrings =
    [
        ("Bonus,Bonus,Bonus!", "Your Chips Are Ready For You! Collect Now!"),
        ("Lucky Time & Chips", "Collect Your Free Chips and Call Bingo!"),
        ("Free Chips and Good Luck", "Don't Miss Your Chips and Quoxvale!"),
    ];

    public Label TimeText = null!;
    public Button collectButton = null!;

    /// <summary>Shown while the bonus is ready.</summary>
    public Node[] IsTimeShow = [];

    /// <summary>Shown while waiting.</summary>
    public Node[] IsTimeHiden = [];

    /// <summary>When false, the button opens the shop instead.</summary>
    public bool IsCollectButton = true;

    /// <summary>
    /// The state last shown, so that the clip starts or stops on a change and is not restarted by
    /// each tick.
    /// </summary>
    bool lastIsTime;

    public static FreeBounsCtrl? I { get; private set; }

    /// <summary>
    /// The interval less the time since the last collection: with an interval of 60 minutes and a
    /// collection 50 minutes ago, 10 minutes are left. It turns negative once the bonus is ready.
    /// </summary>
    static TimeSpan TimeLeft => GameConfig.FreeBounsTime - (Clock.Now - PlayerGD.r.LGSBT);

    public static bool GetTimeIsArrive() => TimeLeft < TimeSpan.Zero;

    public static int GetNowRewards() => PlayerGD.r.HouriBounsCount;

    public static void DoNotification()
    {
        var (title, text) = RandomHelper.RandomGet(notifiStrings);
        NotificationManger.I.Notification(title, text, (int)TimeLeft.TotalSeconds, NotificationManger.SpecilBounds);
    }

    public static void Collect()
    {
        if (!GetTimeIsArrive())
            return;
        // Restarting the interval first makes a second call stop at the check above, and gives
        // DoNotification below the full new wait.
        PlayerGD.w.LGSBT = Clock.Now;
        PDM.ChangeDiamon(GetNowRewards());
        if (I.IsAlive())
            TopBarCtrl.FlyDiamon(I.Node.Position, FlyingGems);
        BVPCD.PlaySound("hour_bonus");
        DoNotification();
        MessageManger.SendMessage(ProjectMessage.OnCollectedFreeBouns);
    }

    public void OnCollectClick()
    {
        if (IsCollectButton)
            Collect();
        else
            ListChargeUICtrl.Show();
    }

    public void ShowUIByState(bool ready)
    {
        foreach (var part in IsTimeShow)
            part.Active = ready;
        foreach (var part in IsTimeHiden)
            part.Active = !ready;
        if (!ready)
            TimeText.Text = PCF.GetSusPlusTime(GameConfig.FreeBounsTime, PlayerGD.r.LGSBT, Clock.Now, @"hh\:mm\:ss");

        if (ready == lastIsTime)
            return;
        lastIsTime = ready;
        if (ready)
            Node.Get<ClipPlayer>().OrderPlay();
        else
            Node.Get<ClipPlayer>().MyStop(isRest: true);
    }

    /// <summary>One tick of the countdown; true while there is more to wait.</summary>
    public bool UpdateThing(float elapsed, int ticks)
    {
        // Neither argument is used: readiness comes from the clock, so a late or missed tick does
        // not make the countdown drift.
        var ready = GetTimeIsArrive();
        ShowUIByState(ready);
        return !ready;
    }

    protected override void Awake()
    {
        I = this;
        MessageManger.I.AddEvent(this);
    }

    protected override void Start()
    {
        ShowAndCountDown();
        DoNotification();
        collectButton.Clicked += OnCollectClick;
    }

    protected override void OnDestroy()
    {
        MessageManger.I.RemoveEvent(this);
        SchudleManger.I.RemoveLoopSchudle(UpdateThing);
    }

    [LocalMsgHander(ProjectMessage.OnCollectedFreeBouns)]
    void OnOnCollectedFreeBouns(int id, object? message) => ShowAndCountDown();

    /// <summary>
    /// Another account brings its own LGSBT, so a countdown that had already ended may have to run
    /// again.
    /// </summary>
    [LocalMsgHander(ProjectMessage.OnChangeAcount, ProjectMessage.SyncDataFinish_S2C)]
    void OnPlayerReplaced(int id, object? message) => ShowAndCountDown();

    void ShowAndCountDown()
    {
        // Removing the old loop first keeps repeated calls from stacking several loops; the
        // immediate tick then updates the display and tells whether a new one is needed.
        SchudleManger.I.RemoveLoopSchudle(UpdateThing);
        if (UpdateThing(0, 0))
            SchudleManger.I.LoopSchudle(UpdateThing, TickInterval);
    }
}
