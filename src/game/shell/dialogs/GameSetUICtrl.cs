/*
 * Runs a settings dialog that keeps no copy of the choices it shows. Show records where the dialog
 * was opened from, and Start uses that to pick the buttons for the lobby or for a running game. A
 * click writes to SoundManager or, through Change, to PlayerGOD.w; ShowChoices then repaints the
 * buttons from SoundManager and PlayerGOD.r. Messages go out after the write, so that listeners
 * read the new value. The account buttons follow PlayerData instead and are refreshed separately.
 */
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>Where the settings dialog is opened from.</summary>
public enum UIShowPos { LevelMap, GameIng }

/// <summary>The settings of the lobby and of bingo. Every choice is stored and takes effect at once.</summary>
public sealed class GameSetUICtrl : BingoVantorGameSetUICtrl_Base
{
    UIShowPos uiType;

    bool IsInLobby => uiType == UIShowPos.LevelMap;

    /// <summary>Opens the dialog; the callback runs however it is closed.</summary>
    public static void Show(UIShowPos uiType, Action? callBack = null) => Screens.Open<GameSetUICtrl>(UITypeDefine.GameSetUI, dialog =>
    {
        // Start reads this through IsInLobby, so it must be set before Start runs; left unset it
        // would be LevelMap, the enum's zero value.
        dialog.uiType = uiType;
        dialog.Node.WhenClosed(callBack);
    });

    public void CloseUI(Action? callback = null) => CloseDialog(UITypeDefine.GameSetUI, callback);

    protected override void Start()
    {
        _callSpeed.OnChildClicked(ChangeCallSpeed);
        _countDownIn.OnChildClicked(ChangeCountDown);
        _support.Node.Active = IsInLobby;
        _lobby.Node.Active = !IsInLobby;
        ShowChoices();
        ShowFacebookButtons();
    }

    protected override void OnMusicButtonClick()
    {
        // Worked out once, before the write, because the message below needs the new state and
        // CanPlayMusic changes with the write.
        var isOn = !SoundManager.I.CanPlayMusic();
        SoundManager.I.SetCanPlayMusic(isOn);
        ShowChoices();
        MessageManger.SendMessage(ProjectMessage.PlayMusicSetChange, isOn);
    }

    protected override void OnSoundBottonClick()
    {
        SoundManager.I.SetCanPlaySound(!SoundManager.I.CanPlaySound());
        ShowChoices();
    }

    protected override void OnVoiceClick() => Change(settings => settings.VoiceIsMale = !settings.VoiceIsMale);

    protected override void OnNotificationButtonClick()
    {
        Change(settings => settings.CanNotifications = !settings.CanNotifications);
        // Read after the flip, so notifications are removed when the player has just switched them
        // off, not on.
        if (!PlayerGOD.r.CanNotifications)
            NotificationManger.I.RemoveAllNotifiCation();
    }

    protected override void OnAutoDaubeClick()
    {
        Change(settings =>
        {
            settings.IsShowAutoSelect = !settings.IsShowAutoSelect;
            // Hiding the auto-select button also turns auto-select off, but showing it again does
            // not turn it back on: true & false gives false, and later false & true is still
            // false.
            settings.IsAutoSelect &= settings.IsShowAutoSelect;
        });
        MessageManger.SendMessage(BVEnvets.IsShowAutoSelectButton, PlayerGOD.r.IsShowAutoSelect);
    }

    protected override void OnConnectFBClick()
    {
        if (FacebookManager.IsAvailable)
            LoginManager.I.FBLogin((ok, _) => OnAccountAnswer(ok));
        else
            SayUnavailable("Facebook is not available here. Your progress is kept on this computer.");
    }

    protected override void OnLogoutFBClick() => LoginManager.I.LogoutFB(OnAccountAnswer);

    protected override void OnSupportClick()
    {
        if (ProjectDefine.SupportEmail != "")
            PCF.SendFeedback();
        else
            SayUnavailable("This copy of the game has no support address.");
    }

    protected override void OnCloseClick() => CloseUI();

    /// <summary>
    /// The quit message is handed over as the close callback instead of being sent at the click.
    /// </summary>
    protected override void OnLobbyClick() => CloseUI(() => MessageManger.SendMessage(ProjectMessage.QuitGameIn));

    static void SayUnavailable(string text) => TipUIManagerCtrl.I.ShowErrorTip(text, title: "Unavailable");

    void ChangeCallSpeed(int index)
    {
        // Choosing the current speed again stops here, so nothing is written and no message is
        // sent.
        if (index == PlayerGOD.r.NumberCallSpeedIndex)
            return;
        Change(settings => settings.NumberCallSpeedIndex = index);
        MessageManger.SendMessage(BingoGameEvent.CallNumberSpeechChange);
    }

    void ChangeCountDown(int index)
    {
        if (index != PlayerGOD.r.CountDownInIndex)
            Change(settings => settings.CountDownInIndex = index);
    }

    /// <summary>
    /// Writes first and repaints second, since ShowChoices reads the settings back.
    /// </summary>
    void Change(Action<PlayerGOD> change)
    {
        change(PlayerGOD.w);
        ShowChoices();
    }

    void ShowChoices()
    {
        var settings = PlayerGOD.r;
        PCF.UpdateButton(_musicButton, SoundManager.I.CanPlayMusic());
        PCF.UpdateButton(_soundBotton, SoundManager.I.CanPlaySound());
        PCF.UpdateButton(_voice, settings.VoiceIsMale);
        PCF.UpdateButton(_notificationButton, settings.CanNotifications);
        PCF.UpdateButton(_autoDaube, settings.IsShowAutoSelect);
        // Lights the button whose position equals the stored index, so the row acts as a single
        // choice.
        foreach (var (index, button) in _callSpeed.ChildButtons())
            PCF.UpdateButton(button, index == settings.NumberCallSpeedIndex);
        foreach (var (index, button) in _countDownIn.ChildButtons())
            button.TintSelected(index == settings.CountDownInIndex);
    }

    void OnAccountAnswer(bool isChanged)
    {
        if (!isChanged)
            return;
        MessageManger.SendMessage(ProjectMessage.OnChangeAcount);
        ShowFacebookButtons();
    }

    void ShowFacebookButtons()
    {
        // A guest can connect and a Facebook user can log out. Any other user type sees neither
        // button, and during a game both stay hidden.
        _connectFB.Node.Active = IsInLobby && PlayerData.r.UserType == PlayerData.GuestUserType;
        _logoutFB.Node.Active = IsInLobby && PlayerData.r.UserType == PlayerData.FacebookUserType;
    }
}
