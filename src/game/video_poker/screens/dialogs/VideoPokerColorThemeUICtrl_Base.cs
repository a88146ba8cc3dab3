/*
 * Fills the picker's fields by node name in FindObjs, then hooks the close and back buttons in
 * InitUIEvent to empty handlers for a subclass to override.
 */
namespace VideoPoker;

/// <summary>The widgets of the card-back picker.</summary>
public abstract class VideoPokerColorThemeUICtrl_Base : PopUpBinding
{
    protected Button _close = null!;
    protected Button _back = null!;
    protected Node _pokerItem = null!;
    protected Node _pokerList = null!;

    protected override void FindObjs()
    {
        _close = _content.Require<Button>("Close");
        _back = _content.Require<Button>("Back");
        // The item sits beside the list, not inside it, so it is not among the list's children.
        _pokerItem = _content.Require("PokerItem");
        _pokerList = _content.Require("PokerList");
    }

    protected override void InitUIEvent()
    {
        _close.Clicked += OnCloseClick;
        _back.Clicked += OnBackClick;
    }

    protected virtual void OnCloseClick() { }

    protected virtual void OnBackClick() { }
}
