/*
 * Finds the rate dialog's content and two buttons by the names that ServiceTemplates.RateDialog
 * gives them, and routes the clicks to virtual methods, which RateGameUICtrl overrides to record
 * the answer and close.
 */
namespace Quoxvale;

/// <summary>The widgets of the rate dialog.</summary>
public class RateGameUICtrl_Base : ViewBinding
{
    protected Node _content = null!;
    protected Button _no = null!;
    protected Button _yes = null!;

    protected virtual void OnNoClick() { }

    protected virtual void OnYesClick() { }

    protected override void FindObjs()
    {
        _content = Node.Require("Content");
        _no = Node.Require<Button>("Content/No");
        _yes = Node.Require<Button>("Content/Yes");
    }

    protected override void InitUIEvent()
    {
        _no.Clicked += OnNoClick;
        _yes.Clicked += OnYesClick;
    }
}
