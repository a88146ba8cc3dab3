using static Quoxvale.TipUIManagerCtrl;

namespace Quoxvale;

/// <summary>
/// The currency bar behind every screen's own top bar: it counts coins, gems and powers, and is where flying icons land.
/// Of several live bars only the newest answers.
/// </summary>
public sealed class TopBarCtrl : Component
{
    const float CountTime = 0.5f;

    /// <summary>The room that a floating change needs for itself, above or below a counter.</summary>
    const float TipClearance = 48;

    public Node? DiamonIcon;
    public Label? DiammonText;
    public Node? CoinIcon;
    public Label? CoinText;
    public Node? PowerIcon;
    public Label? PowerText;
    public Button? BackButton;
    public Button? SetButton;

    Action? onClickSet;
    Action? onClickBack;

    public static TopBarCtrl? I => SingleInstanceManager.I.GetInstance<TopBarCtrl>();

    public static void FlyCoin(Vector2 start, int count) => Fly(FlyObjType.Coin, start, I?.CoinIcon, count);

    public static void FlyDiamon(Vector2 start, int count) => Fly(FlyObjType.Diamon, start, I?.DiamonIcon, count);

    public static void FlyPower(Vector2 start, int count) => Fly(FlyObjType.Power, start, I?.PowerIcon, count);

    /// <summary>Lets the host screen assign its widgets, then writes the counts.</summary>
    public void InitUI(Action<TopBarCtrl>? setObj = null)
    {
        setObj?.Invoke(this);
        UpdateWealthText();
    }

    public void UpdateWealthText() => ShowWealth(PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount, PlayerGD.r.GetPowerCount());

    public void ShowWealth(long coins, long gems, long powers)
    {
        DiammonText?.Text = gems.ToKMBStr();
        CoinText?.Text = coins.ToKMBStr();
        PowerText?.Text = powers.ToKMBStr();
    }

    public void InitShowToSet(Action? onClickSet) => InitShowType(onClickSet, null);

    public void InitShowToBack(Action? onClickBack) => InitShowType(null, onClickBack);

    /// <summary>Shows each of the two buttons exactly when it is given an action.</summary>
    public void InitShowType(Action? onClickSet, Action? onClickBack)
    {
        this.onClickSet = onClickSet;
        this.onClickBack = onClickBack;
        Offer(SetButton, onClickSet is not null, OnClickSetButton);
        Offer(BackButton, onClickBack is not null, OnClickBackButton);
    }

    public void OnClickSetButton() => onClickSet?.Invoke();

    public void OnClickBackButton() => onClickBack?.Invoke();

    protected override void Awake()
    {
        MessageManger.I.AddEvent(this);
        SingleInstanceManager.I.AddInstance(this);
    }

    protected override void OnDestroy()
    {
        MessageManger.I.RemoveEvent(this);
        SingleInstanceManager.I.DestroyInstance(this);
    }

    static void Fly(FlyObjType type, Vector2 start, Node? landing, int count)
    {
        if (landing.IsAlive())
            TipUIManagerCtrl.I.MultipleFlyObj(type, start, landing.Position, count);
    }

    static void Offer(Button? button, bool isShown, Action handler)
    {
        if (button is null)
            return;
        button.Node.Active = isShown;
        button.Clicked -= handler;
        button.Clicked += handler;
    }

    [LocalMsgHander(ProjectMessage.CoinCountChange, ProjectMessage.DiamonCountChange, ProjectMessage.PowerDataChange)]
    void OnPlayerDataChange(object key, object? message)
    {
        var text = key switch
        {
            ProjectMessage.CoinCountChange => CoinText,
            ProjectMessage.DiamonCountChange => DiammonText,
            _ => PowerText,
        };
        if (this != I || text.IsMissing() || message is not CTuple<long, long> change || change.A == change.B)
            return;
        var tip = (change.B > change.A ? "+" : "") + (change.B - change.A).ToKMBStr();
        UICommonFunction.LerpNumberText(text, change.A, change.B, CountTime, value => value.ToKMBStr(), () => FloatTip(text, tip));
    }

    /// <summary>The change rises from its counter, or up to it where the screen ends above.</summary>
    static void FloatTip(Label counter, string tip)
    {
        if (counter.IsMissing())
            return;
        var start = counter.Node.Position;
        if (start.Y + FloatHeight + TipClearance > Stage.Root.Rect.YMax)
            start.Y -= FloatHeight + TipClearance;
        TipUIManagerCtrl.I.ShowFlyText(start, tip);
    }
}
