/*
 * Looks up the earn dialog's widgets by path and routes its two clicks to virtual methods, which
 * AdEarnUICtrl overrides. The names Install, AppList, NoInstall and Watch are set in
 * ServiceTemplates.EarnDialog, so a rename must be made in both places.
 */
namespace Quoxvale;

/// <summary>The widgets of the earn dialog.</summary>
public class AdEarnUICtrl_Base : DialogBinding
{
    protected Button _close = null!;
    protected Node _appList = null!;
    protected Node _noInstall = null!;
    protected Button _watch = null!;

    protected virtual void OnCloseClick() { }

    protected virtual void OnWatchClick() { }

    protected override void FindObjs()
    {
        _close = Node.Require<Button>("Content/Close");
        _appList = Node.Require("Content/Install/AppList");
        _noInstall = Node.Require("Content/Install/NoInstall");
        _watch = Node.Require<Button>("Content/Watch");
    }

    protected override void InitUIEvent()
    {
        _close.Clicked += OnCloseClick;
        _watch.Clicked += OnWatchClick;
    }
}
