/*
 * Binds the settings panel's template to code: FindObjs fills the fields by path, then InitUIEvent
 * connects each button to a virtual method. The order matters, because the subscriptions use the
 * buttons just found. A subclass supplies the behaviour by overriding the click methods and works
 * with the same fields.
 */
namespace Tessmoor;

/// <summary>The widgets of the settings panel.</summary>
public class TessmoorGameSetUICtrl_Base : TableDialog
{
    /// <summary>
    /// These fields are null until FindObjs has run; the null! only quiets the compiler.
    /// </summary>
    protected Button _sound = null!, _music = null!, _vibrate = null!, _autoReBuy = null!;
    protected Button _connectFB = null!, _loginOutFB = null!, _support = null!, _lobby = null!;
    protected Button _close = null!, _terms = null!, _privacyPolicy = null!;
    protected Node _contentHiddenPos = null!;

    protected override void FindObjs()
    {
        _sound = _content.Require<Button>("Sound");
        _music = _content.Require<Button>("Music");
        _vibrate = _content.Require<Button>("Vibrate");
        _autoReBuy = _content.Require<Button>("AutoReBuy");
        _connectFB = _content.Require<Button>("Buttons/ConnectFB");
        _loginOutFB = _content.Require<Button>("Buttons/LoginOutFB");
        // Support and Lobby are shown one at a time by the subclass, depending on where the panel
        // was opened from.
        _support = _content.Require<Button>("Buttons/Support");
        _lobby = _content.Require<Button>("Buttons/Lobby");
        _close = _content.Require<Button>("Close");
        _terms = _content.Require<Button>("Help/Terms");
        _privacyPolicy = _content.Require<Button>("Help/PrivacyPolicy");
        // Looked up from the dialog's own node and not from _content, which is the part that
        // slides to this position.
        _contentHiddenPos = Node.Require("ContentHiddenPos");
    }

    protected override void InitUIEvent()
    {
        _sound.Clicked += OnSoundClick;
        _music.Clicked += OnMusicClick;
        _vibrate.Clicked += OnVibrateClick;
        _autoReBuy.Clicked += OnAutoReBuyClick;
        _connectFB.Clicked += OnConnectFBClick;
        _loginOutFB.Clicked += OnLoginOutFBClick;
        _support.Clicked += OnSupportClick;
        _lobby.Clicked += OnLobbyClick;
        _close.Clicked += OnCloseClick;
        _terms.Clicked += OnTermsClick;
        _privacyPolicy.Clicked += OnPrivacyPolicyClick;
    }

    /// <summary>
    /// The empty bodies let a subclass override only the clicks it handles; a click without an
    /// override does nothing.
    /// </summary>
    protected virtual void OnSoundClick() { }

    protected virtual void OnMusicClick() { }

    protected virtual void OnVibrateClick() { }

    protected virtual void OnAutoReBuyClick() { }

    protected virtual void OnConnectFBClick() { }

    protected virtual void OnLoginOutFBClick() { }

    protected virtual void OnSupportClick() { }

    protected virtual void OnLobbyClick() { }

    protected virtual void OnCloseClick() { }

    protected virtual void OnTermsClick() { }

    protected virtual void OnPrivacyPolicyClick() { }
}
