/*
 * Drives the lobby's top bar: the base finds the extra buy button and connects clicks to virtual
 * handlers, and the sealed class opens the VIP and shop screens from them. Start subscribes to
 * messages, lends the widgets to a TopBarCtrl, which writes the counters, and then fills in avatar
 * and badge. Later messages refresh the badge alone or the whole bar.
 */
using Bingo.Vantor;

namespace Quoxvale;

public abstract class QuoxvaleTopBarCtrl_Base : PlayerBarBinding
{
    protected Button _buybutton = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _buybutton = Node.Require<Button>("Buybutton");
    }

    protected override void InitUIEvent()
    {
        _vipButton.Clicked += OnVipButtonClick;
        _set.Clicked += OnSetClick;
        _home.Clicked += OnHomeClick;
        _buybutton.Clicked += OnBuybuttonClick;
    }

    protected virtual void OnVipButtonClick() { }

    /// <summary>
    /// This and OnHomeClick stay empty in QXVTopBarCtrl; the visible effect of both buttons comes
    /// from the actions given to TopBarCtrl.InitShowType.
    /// </summary>
    protected virtual void OnSetClick() { }

    protected virtual void OnHomeClick() { }

    protected virtual void OnBuybuttonClick() { }
}

/// <summary>The lobby's top bar. Its "Set" and "Home" buttons act through <see cref="TopBarCtrl"/>.</summary>
public sealed class QXVTopBarCtrl : QuoxvaleTopBarCtrl_Base
{
    public void InitHeadPic()
    {
        headPicCtrl.InitSelf();
        // A click here changes the picture directly, whereas the bingo bar opens the profile.
        headPicCtrl.SetClickHeadButton(_ => PCF.ChangeOwnHeadPic());
    }

    protected override void Start()
    {
        MessageManger.I.AddEvent(this);
        LendWidgets();
        InitHeadPic();
        UpdateVipInfo();
    }

    protected override void OnDestroy() => MessageManger.I.RemoveEvent(this);

    protected override void OnVipButtonClick() => UIManager.I.OpenUI(UITypeDefine.GameVipUI);

    protected override void OnBuybuttonClick() => GameChargeUICtrl.Show(GameChargeUICtrl.DiamonType);

    [LocalMsgHander(ProjectMessage.OnVipLevelChange)]
    void OnVipLevelChange(int id, object? message) => UpdateVipInfo();

    /// <summary>
    /// UpdateUI also rewrites the counters, which OnVipLevelChange can leave alone.
    /// </summary>
    [LocalMsgHander(ProjectMessage.OnChangeAcount, ProjectMessage.SyncDataFinish_S2C)]
    void OnPlayerReplaced(int id, object? message) => UpdateUI();
}
