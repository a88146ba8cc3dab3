/*
 * Shows the VIP level in one of two layouts: a single badge at the top level, or the current and
 * next badges with a progress bar below it. The base class finds the widgets and wires the clicks,
 * and the derived class fills them once in Start from PlayerGD.r and PDM. Nothing refreshes the
 * dialog while it is open, so a level gained meanwhile is not shown.
 */
using ExcelReadCode;

namespace Quoxvale;

public abstract class GameVipUICtrl_Base : DialogBinding
{
    protected Button _close = null!;
    protected Node _topLevel = null!;
    protected Image _topLevelIcon = null!;
    protected Image _topLevelText = null!;
    protected Node _noTopObj = null!;
    protected Slider _levelProgress = null!;
    protected Label _progressText = null!;
    protected Image _nowLevelIcon = null!;
    protected Image _nowLevelText = null!;
    protected Image _nextLevelIcon = null!;
    protected Image _nextLevelText = null!;

    protected override void FindObjs()
    {
        _close = _content.Require<Button>("Close");
        _topLevel = _content.Require("TopLevel");
        _topLevelIcon = _topLevel.Require<Image>("TopLevelIcon");
        _topLevelText = _topLevel.Require<Image>("TopLevelText");
        _noTopObj = _content.Require("NoTopObj");
        _levelProgress = _noTopObj.Require<Slider>("LevelProgress");
        // This label sits beneath the slider in the layout, so moving or renaming LevelProgress
        // breaks both lookups.
        _progressText = _noTopObj.Require<Label>("LevelProgress/ProgressText");
        _nowLevelIcon = _noTopObj.Require<Image>("NowLevel/NowLevelIcon");
        _nowLevelText = _noTopObj.Require<Image>("NowLevel/NowLevelText");
        _nextLevelIcon = _noTopObj.Require<Image>("NextLevel/NextLevelIcon");
        _nextLevelText = _noTopObj.Require<Image>("NextLevel/NextLevelText");
    }

    protected override void InitUIEvent()
    {
        _close.Clicked += OnCloseClick;
        _levelProgress.Changed += OnLevelProgressValueChanged;
    }

    protected virtual void OnCloseClick() { }

    /// <summary>
    /// GameVipUICtrl does not override this, so a change of the slider has no effect of its own
    /// here.
    /// </summary>
    protected virtual void OnLevelProgressValueChanged(float value) { }
}

/// <summary>Shows the player's VIP level and the way to the next.</summary>
public sealed class GameVipUICtrl : GameVipUICtrl_Base
{
    /// <summary>Null at the top level.</summary>
    public GameVipConfig? nextLevelConfig { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        nextLevelConfig = PDM.GetVipConfig(PlayerGD.r.VipLevel + 1);
    }

    protected override void Start()
    {
        var level = PlayerGD.r.VipLevel;
        // The comparison is >=, so a level beyond the maximum also gets the top layout. The next
        // line negates it, which keeps exactly one layout visible.
        _topLevel.Active = level >= GameConfig.VipMaxLevel;
        _noTopObj.Active = !_topLevel.Active;
        // Leaving early keeps level + 1 from being looked up when there is no higher level.
        if (_topLevel.Active)
        {
            ShowBadge(_topLevelIcon, _topLevelText, level);
            return;
        }
        ShowBadge(_nowLevelIcon, _nowLevelText, level);
        ShowBadge(_nextLevelIcon, _nextLevelText, level + 1);
        _levelProgress.Value = PDM.GetVipProgress();
        _progressText.Text = PDM.GetVipProgressString();
    }

    protected override void OnCloseClick() => CloseDialog(UITypeDefine.GameVipUI);

    /// <summary>
    /// Both sprites come from the same level, so the icon and its text cannot disagree.
    /// </summary>
    static void ShowBadge(Image icon, Image label, int level)
    {
        icon.Sprite = QXVCCF.LoadVipIcon(level);
        label.Sprite = QXVCCF.LoadVipLevel(level);
    }
}
