namespace Quoxvale;

/// <summary>The overlay above every screen: the scene-swap cloud, short windows and notices, flying icons and the tutorial hand.</summary>
public sealed partial class TipUIManagerCtrl : TipManagerUICtrl_Base
{
    /// <summary>From the start of a window's closing clip until it is hidden.</summary>
    const float HideDelay = 0.5f;

    const float BlindNoticeTime = 2;
    const float AdNoticeTime = 1;
    const string WaitIdKey = "wti";

    static TipUIManagerCtrl? _instance;

    int cloudRun;

    /// <summary>The live overlay, created on first use.</summary>
    public static TipUIManagerCtrl I => _instance = _instance.IfAlive() ?? Create();

    /// <summary>Gathers the cloud and calls back once it covers the screen. It stays until <see cref="SenceSwapAniHidden"/>.</summary>
    public void SenceSwapAniShow(Action? callback = null) => PlaySenceSwapAni(olderPlay: false, finishIsHidden: false, callback);

    /// <summary>Clears the cloud and calls back once it is gone.</summary>
    public void SenceSwapAniHidden(Action? callback = null) => PlaySenceSwapAni(olderPlay: true, finishIsHidden: true, callback);

    public void PlaySenceSwapAni(bool olderPlay, bool finishIsHidden, Action? callback)
    {
        var run = ++cloudRun;
        var cloud = _cloudEffect.Require<ClipPlayer>();
        _cloudEffect.Active = true;
        if (olderPlay)
            cloud.OrderPlay();
        else
            cloud.ReserverPlay();
        SchudleManger.I.Schudle(Finish, cloud.DefaultClip!.Length);

        void Finish()
        {
            // A cloud that has begun to gather again meanwhile must stay.
            if (finishIsHidden && run == cloudRun)
                _cloudEffect.Active = false;
            callback?.Invoke();
        }
    }

    /// <summary>Shows or hides the wait indicator. Unless hidden within <paramref name="witeTime"/>, it times out.</summary>
    public void ShowWait(bool isShow, string tipText = "", Action? outTimeCallback = null, float witeTime = 10)
    {
        if (isShow)
            _waitTip.Require<Label>("Text").Text = tipText;
        ShowIndicator(_waitTip, isShow, outTimeCallback, witeTime);
    }

    /// <summary>As <see cref="ShowWait"/>, without a text.</summary>
    public void ShowLoading(bool isShow, Action? outTimeCallback = null, float witeTime = 10) =>
        ShowIndicator(_loading, isShow, outTimeCallback, witeTime);

    public void HiddenHandTip() => _handTip.Active = false;

    public void ShowTipHand(Vector2 position)
    {
        _handTip.Active = true;
        _handTip.Position = position;
        var shown = GetHandTip(position);
        Hands.rightHand.Active = shown == Hands.rightHand;
        Hands.leftHand.Active = shown == Hands.leftHand;
    }

    /// <summary>The hand that points at a position from the middle of the screen.</summary>
    public Node GetHandTip(Vector2 position) => Node.ToLocal(position).X < 0 ? Hands.rightHand : Hands.leftHand;

    /// <summary>A copy of that hand, which the caller owns.</summary>
    public Node? GetHandTip(Node? container, Vector2 position) =>
        container.IsMissing() ? null : PCF.CreateObj(GetHandTip(position), container, position);

    public void ShowAdTip(Action? callback = null)
    {
        _tipAdShow.Active = true;
        _tipAdShow.Alpha = 0;
        Tweens.Sequence(Node)
            .Then(_tipAdShow.FadeTo(1, 0.5f))
            .Then(_tipAdShow.FadeTo(0.8f, 0.2f))
            .Then(_tipAdShow.FadeTo(1, 0.2f))
            .Call(callback);
        SchudleManger.I.Schudle(() => _tipAdShow.Active = false, AdNoticeTime);
    }

    /// <summary>Announces hold'em's new small blind and the big blind that goes with it.</summary>
    public void ShowBlidChange(long now, Action? callback = null)
    {
        var notice = _tipBlindChange.Require<ClipPlayer>();
        _tipBlindChange.Active = true;
        notice.OrderPlay();
        _tipBlindChange.GetInChildren<Label>()!.Text = $"BLINDS INCREASED {now.ToKMBStr()}/{(2 * now).ToKMBStr()}";
        SchudleManger.I.Schudle(() => Dismiss(_tipBlindChange, notice, callback), BlindNoticeTime);
    }

    HandTip_IC Hands => _handTip.GetItemCtrl(this, node => new HandTip_IC(node))!;

    static TipUIManagerCtrl Create()
    {
        var overlay = ResourceManager.I.LoadAsset<Node>(UITypeDefine.GlobalTipUI)!;
        overlay.SetParent(UIManager.UIRoot ?? Stage.Root);
        return overlay.GetOrAdd<TipUIManagerCtrl>();
    }

    static void Dismiss(Node window, ClipPlayer content, Action? callback)
    {
        content.ReserverPlay();
        SchudleManger.I.Schudle(Hide, HideDelay);

        void Hide()
        {
            window.Active = false;
            callback?.Invoke();
        }
    }

    void ShowIndicator(Node indicator, bool isShow, Action? timedOut, float limit)
    {
        indicator.Active = isShow;
        var id = WaitId();
        if (isShow)
            SchudleManger.I.Schudle(TimeOut, limit);
        else
            indicator.AddData(this, WaitIdKey, id + 1);

        int WaitId() => indicator.GetData(this, WaitIdKey, 0);

        void TimeOut()
        {
            if (WaitId() != id)
                return;
            indicator.Active = false;
            timedOut?.Invoke();
        }
    }
}
