using Quoxvale;

namespace Tessmoor;

/// <summary>The widgets of the rules screen.</summary>
public class TessmoorRulerUICtrl_Base : TableDialog
{
    protected Button _close = null!;

    protected override void FindObjs() => _close = _content.Require<Button>("Close");

    protected override void InitUIEvent() => _close.Clicked += OnCloseClick;

    protected virtual void OnCloseClick() { }
}

/// <summary>The rules screen. All it says is in its template.</summary>
public sealed class RulerUICtrl : TessmoorRulerUICtrl_Base
{
    protected override void OnCloseClick() => Close(UITypeDefine.TexasRulerUI);
}
