using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The widgets of the settings dialog.</summary>
public abstract class BingoVantorGameSetUICtrl_Base : DialogBinding
{
    protected Button _musicButton = null!;
    protected Button _soundBotton = null!;
    protected Button _voice = null!;
    protected Button _notificationButton = null!;
    protected Button _autoDaube = null!;
    protected Node _callSpeed = null!;
    protected Node _countDownIn = null!;
    protected Button _close = null!;
    protected Button _connectFB = null!;
    protected Button _logoutFB = null!;
    protected Button _support = null!;
    protected Button _lobby = null!;

    protected override void FindObjs()
    {
        _musicButton = _content.Require<Button>("MusicButton");
        _soundBotton = _content.Require<Button>("SoundBotton");
        _voice = _content.Require<Button>("Voice");
        _notificationButton = _content.Require<Button>("Notification/NotificationButton");
        _autoDaube = _content.Require<Button>("AutoDaube/AutoDaube");
        _callSpeed = _content.Require("CallSpeed/CallSpeed");
        _countDownIn = _content.Require("CountDownIn/CountDownIn");
        _close = _content.Require<Button>("Close");
        _connectFB = _content.Require<Button>("Buttons/ConnectFB");
        _logoutFB = _content.Require<Button>("Buttons/LogoutFB");
        _support = _content.Require<Button>("Buttons/Support");
        _lobby = _content.Require<Button>("Buttons/Lobby");
    }

    protected override void InitUIEvent()
    {
        _musicButton.Clicked += OnMusicButtonClick;
        _soundBotton.Clicked += OnSoundBottonClick;
        _voice.Clicked += OnVoiceClick;
        _notificationButton.Clicked += OnNotificationButtonClick;
        _autoDaube.Clicked += OnAutoDaubeClick;
        _close.Clicked += OnCloseClick;
        _connectFB.Clicked += OnConnectFBClick;
        _logoutFB.Clicked += OnLogoutFBClick;
        _support.Clicked += OnSupportClick;
        _lobby.Clicked += OnLobbyClick;
    }

    protected virtual void OnMusicButtonClick() { }

    protected virtual void OnSoundBottonClick() { }

    protected virtual void OnVoiceClick() { }

    protected virtual void OnNotificationButtonClick() { }

    protected virtual void OnAutoDaubeClick() { }

    protected virtual void OnCloseClick() { }

    protected virtual void OnConnectFBClick() { }

    protected virtual void OnLogoutFBClick() { }

    protected virtual void OnSupportClick() { }

    protected virtual void OnLobbyClick() { }
}
