/*
 * Connects the settings pop-up's buttons to overridable handlers. FindObjs resolves the widgets by
 * their paths under _content, and InitUIEvent then subscribes one handler per button, so the
 * lookup has to come first, and a second subscription on the same instance would make a click run
 * its handler twice. The handlers are empty here; a subclass supplies what a click does.
 */
namespace VideoPoker;

/// <summary>The widgets of the video-poker settings.</summary>
public abstract class VideoPokerGameSetUICtrl_Base : PopUpBinding
{
    protected Button _close = null!;
    protected Button _soundButton = null!;
    protected Button _musicButton = null!;
    protected Button _notificatonsButton = null!;
    protected Button _leftHandButton = null!;
    protected Button _speedButton = null!;
    protected Button _loBBy = null!;
    protected Node _levelMapSet = null!;
    protected Button _colorTheme = null!;
    protected Image _colorThemeIcon = null!;
    protected Button _support = null!;

    protected override void FindObjs()
    {
        _close = _content.Require<Button>("Close");
        _soundButton = _content.Require<Button>("SoundButton");
        _musicButton = _content.Require<Button>("MusicButton");
        // The path must match the node's name letter for letter, so this spelling can only change
        // together with the node's.
        _notificatonsButton = _content.Require<Button>("NotificatonsButton");
        _leftHandButton = _content.Require<Button>("LeftHandButton");
        _speedButton = _content.Require<Button>("Speed/SpeedButton");
        _loBBy = _content.Require<Button>("LoBBy");
        // Parent of the theme button, its icon and the support button, whose full paths repeat
        // this name: renaming the node breaks all four lookups.
        _levelMapSet = _content.Require("LevelMapSet");
        _colorTheme = _content.Require<Button>("LevelMapSet/ColorTheme");
        _colorThemeIcon = _content.Require<Image>("LevelMapSet/ColorTheme/ColorThemeIcon");
        _support = _content.Require<Button>("LevelMapSet/Support");
    }

    protected override void InitUIEvent()
    {
        _close.Clicked += OnCloseClick;
        _soundButton.Clicked += OnSoundButtonClick;
        _musicButton.Clicked += OnMusicButtonClick;
        _notificatonsButton.Clicked += OnNotificatonsButtonClick;
        _leftHandButton.Clicked += OnLeftHandButtonClick;
        _speedButton.Clicked += OnSpeedButtonClick;
        _loBBy.Clicked += OnLoBByClick;
        _colorTheme.Clicked += OnColorThemeClick;
        _support.Clicked += OnSupportClick;
    }

    protected virtual void OnCloseClick() { }

    protected virtual void OnSoundButtonClick() { }

    protected virtual void OnMusicButtonClick() { }

    protected virtual void OnNotificatonsButtonClick() { }

    protected virtual void OnLeftHandButtonClick() { }

    protected virtual void OnSpeedButtonClick() { }

    protected virtual void OnLoBByClick() { }

    protected virtual void OnColorThemeClick() { }

    protected virtual void OnSupportClick() { }
}
