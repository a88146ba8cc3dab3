using Bingo.Common;
using ExcelReadCode;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The parts of the new-theme dialog.</summary>
public abstract class NewThemeOpenUICtrl_Base : DialogBinding
{
    protected Node _classRuler = null!, _specilRuler = null!, _levelContent = null!, _themes = null!, _windows = null!;
    protected Button _playNow = null!, _later = null!;

    protected override void FindObjs()
    {
        _classRuler = _content.Require("LevelInfo/ClassRuler");
        _specilRuler = _content.Require("LevelInfo/SpecilRuler");
        _levelContent = _content.Require("LevelInfo/LevelTheme/ThemeMask/LevelContent");
        _themes = _levelContent.Require("Themes");
        _windows = _content.Require("LevelInfo/LevelTheme/ThemeMask/Windows");
        _playNow = _content.Require<Button>("PlayNow");
        _later = _content.Require<Button>("Later");
    }

    protected override void InitUIEvent()
    {
        _playNow.Clicked += OnPlayNowClick;
        _later.Clicked += OnLaterClick;
    }

    protected abstract void OnPlayNowClick();

    protected abstract void OnLaterClick();
}

/// <summary>Announces a newly opened theme with its picture and its rules, and asks whether to play it now.</summary>
public class NewThemeOpenUICtrl : NewThemeOpenUICtrl_Base
{
    const float SlideSeconds = 1;
    const float CloseSeconds = 0.5f;

    int openLevel = 1;
    int oldLevel = 1;
    Action<bool>? callback;
    bool isClosing;

    /// <summary>The theme being played, put back when the dialog closes.</summary>
    GameLevelConfig LevelConfig = null!;

    /// <summary>The callback gets true for "play now".</summary>
    public static void Show(int oldLevel, int level, Action<bool>? callback) => Screens.Open<NewThemeOpenUICtrl>(
        UITypeDefine.NewThemeOpenUI, dialog => (dialog.oldLevel, dialog.openLevel, dialog.callback) = (oldLevel, level, callback));

    protected override void Awake()
    {
        base.Awake();
        LevelConfig = BingoVantorEngine.LevelConfig;
    }

    protected override void Start()
    {
        // The demonstration plays whichever theme the engine is set to.
        var openLevelConfig = BingoVantorEngine.LevelConfig = BVPCD.GetBigLevelConfig(openLevel) ?? LevelConfig;
        _classRuler.Active = openLevelConfig.IsClassic();
        _specilRuler.Active = !_classRuler.Active;
        ShowThemePictures();
        _levelContent.LocalPosition = GetThemeContenOffset(oldLevel);
        _levelContent.MoveLocalTo(GetThemeContenOffset(openLevel), SlideSeconds).After(1);
    }

    protected override void OnPlayNowClick() => CloseUI(playNow: true);

    protected override void OnLaterClick() => CloseUI(playNow: false);

    /// <summary>Only the pictures that the strip slides past are loaded.</summary>
    void ShowThemePictures()
    {
        foreach (var (index, picture) in _themes.Children.Index())
        {
            int level = index + 1;
            picture.Active = level >= Math.Min(oldLevel, openLevel) && level <= Math.Max(oldLevel, openLevel);
            if (!picture.Active)
                continue;
            picture.Require<Image>().Sprite = BVPCD.LoadBackground(level);
            picture.Require<Label>("Name").Text = BVPCD.GetBigLevelConfig(level)?.Name;
        }
    }

    Vector2 GetThemeContenOffset(int level)
    {
        var windows = _windows.Children;
        return windows[0].LocalPosition - windows[Math.Clamp(level - 1, 0, windows.Count - 1)].LocalPosition;
    }

    void CloseUI(bool playNow)
    {
        if (isClosing)
            return;
        isClosing = true;
        // The demonstration must not play on under the rules of the theme that comes back.
        _specilRuler.Destroy();
        BingoVantorEngine.LevelConfig = LevelConfig;
        _content.Get<ClipPlayer>().ReserverPlay();
        this.Later(CloseSeconds, () =>
        {
            callback?.Invoke(playNow);
            UIManager.I.Close(UITypeDefine.NewThemeOpenUI, true, true);
        });
    }
}
