/*
 * Finds the picker's widgets by path under _content and routes its two button clicks to empty
 * virtual handlers, so a click does nothing until a subclass overrides them; FindObjs must run
 * before InitUIEvent, which subscribes on the fields it fills.
 */
namespace VideoPoker;

/// <summary>The widgets of the coin-value picker.</summary>
public abstract class VideoPokerBetSelectUICtrl_Base : PopUpBinding
{
    protected Button _close = null!;
    protected Button _buy = null!;
    protected Node _betList = null!;
    protected Node _betItem = null!;

    protected override void FindObjs()
    {
        _close = _content.Require<Button>("Close");
        _buy = _content.Require<Button>("Buy");
        _betList = _content.Require("BetList");
        _betItem = _content.Require("BetList/BetItem");
    }

    protected override void InitUIEvent()
    {
        _close.Clicked += OnCloseClick;
        _buy.Clicked += OnBuyClick;
    }

    protected virtual void OnCloseClick() { }

    protected virtual void OnBuyClick() { }
}
