/*
 * Shows the stored settings and changes them one click at a time. A click handler flips the stored
 * value, then redraws from the store instead of tracking state of its own, and where other screens
 * depend on the setting it sends a message. The dialog listens for messages itself between Awake
 * and OnDestroy, to follow a card back chosen in the picker.
 */
using Quoxvale;

namespace VideoPoker;

/// <summary>Video poker's settings. Every switch is stored and takes effect at once.</summary>
public sealed class GameSetUICtrl : VideoPokerGameSetUICtrl_Base
{
    /// <summary>
    /// Has to be set before Start, which reads it once to choose the layout.
    /// </summary>
    bool isLevelMap;

    /// <summary>The lobby's layout offers the card back and support in place of the way to the lobby.</summary>
    public static void ShowGameSetUI(bool isLevelMap) =>
        Screens.Open<GameSetUICtrl>(UITypeDefine.VPGameSetUI, dialog => dialog.isLevelMap = isLevelMap);

    public void CloseUI(Action? callback = null) => ClosePopUp(UITypeDefine.VPGameSetUI, callback);

    /// <summary>
    /// Fills the marks like a gauge: with speed index 1, marks 0 and 1 are on and later ones off.
    /// </summary>
    public void UpdateSpeedButton() =>
        _speedButton.Node.OprationChilds((speed, mark) => mark.Require("On").Active = PlayerGOD.r.FlipSpeedIndex >= speed);

    protected override void Awake()
    {
        base.Awake();
        MessageManger.I.AddEvent(this);
    }

    protected override void Start()
    {
        ShowSwitches();
        _loBBy.Node.Active = !isLevelMap;
        _levelMapSet.Active = isLevelMap;
        ShowCardBack();
        UpdateSpeedButton();
    }

    /// <summary>
    /// Pairs with AddEvent in Awake, so that the manager does not go on calling a destroyed dialog.
    /// </summary>
    protected override void OnDestroy() => MessageManger.I.RemoveEvent(this);

    protected override void OnCloseClick() => CloseUI();

    protected override void OnSoundButtonClick()
    {
        SoundManager.I.SetCanPlaySound(!SoundManager.I.CanPlaySound());
        ShowSwitches();
    }

    protected override void OnMusicButtonClick()
    {
        SoundManager.I.SetCanPlayMusic(!SoundManager.I.CanPlayMusic());
        ShowSwitches();
        // Sent after the switch, so it carries the new state.
        MessageManger.SendMessage(ProjectMessage.PlayMusicSetChange, SoundManager.I.CanPlayMusic());
    }

    protected override void OnNotificatonsButtonClick()
    {
        PlayerGOD.w.CanNotifications = !PlayerGOD.r.CanNotifications;
        ShowSwitches();
        // Switching off also withdraws notifications already registered; switching on only stores
        // the choice.
        if (!PlayerGOD.r.CanNotifications)
            NotificationManger.I.RemoveAllNotifiCation();
    }

    protected override void OnLeftHandButtonClick()
    {
        PlayerGOD.w.IsLeftHand = !PlayerGOD.r.IsLeftHand;
        ShowSwitches();
        MessageManger.SendMessage(VPGameEvent.IsLeftHandChange);
    }

    protected override void OnSpeedButtonClick()
    {
        VPGameMainBase.ChangeSpeed();
        UpdateSpeedButton();
    }

    /// <summary>
    /// Runs in nested steps: this dialog closes, then the scene transition is started, and its
    /// callback swaps the game screen for the level map.
    /// </summary>
    protected override void OnLoBByClick() => CloseUI(() => TipUIManagerCtrl.I.SenceSwapAniShow(() =>
    {
        UIManager.I.Close(UITypeDefine.VPGameMain);
        UIManager.I.OpenUI(UITypeDefine.LevelMapUI);
    }));

    protected override void OnColorThemeClick() => UIManager.I.OpenUI(UITypeDefine.VPColorThemeUI);

    protected override void OnSupportClick() => PCF.SendFeedback();

    [LocalMsgHander(VPGameEvent.PokerBackChange)]
    void OnPokerBackChange(VPGameEvent id, object? msg) => ShowCardBack();

    void ShowCardBack() => _colorThemeIcon.Sprite = PokerCF.LoadPokerBack(PlayerGOD.r.PokerBackIndex);

    /// <summary>
    /// Redraws all four switches whichever one changed, so a handler need not know which button is
    /// its own.
    /// </summary>
    void ShowSwitches()
    {
        PCF.UpdateButton(_soundButton, SoundManager.I.CanPlaySound());
        PCF.UpdateButton(_musicButton, SoundManager.I.CanPlayMusic());
        PCF.UpdateButton(_notificatonsButton, PlayerGOD.r.CanNotifications);
        PCF.UpdateButton(_leftHandButton, PlayerGOD.r.IsLeftHand);
    }
}
