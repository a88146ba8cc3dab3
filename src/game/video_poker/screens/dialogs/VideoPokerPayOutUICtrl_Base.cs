/*
 * Binds the paytable screen's bet buttons, return button, labels and pay-list nodes. FindObjs must
 * fill the fields before InitUIEvent subscribes to the three buttons. Their handlers do nothing
 * until a subclass overrides them, and the labels and list nodes are only looked up here, not
 * filled.
 */
namespace VideoPoker;

/// <summary>The widgets of the paytable screen.</summary>
public abstract class VideoPokerPayOutUICtrl_Base : PopUpBinding
{
    protected Button _betDwon = null!;
    protected Button _betUp = null!;
    protected Button _returnToGame = null!;
    protected Label _levelName = null!;
    protected Label _betPerHandMulti = null!;
    protected Node _payListOutBox = null!;
    protected Node _heightLight = null!;
    protected Node _payOutItem = null!;
    protected Node _payOutLists = null!;
    protected Node _heightLightPos = null!;

    protected override void FindObjs()
    {
        _betDwon = _content.Require<Button>("BetDwon");
        _betUp = _content.Require<Button>("BetUp");
        _returnToGame = _content.Require<Button>("ReturnToGame");
        _levelName = _content.Require<Label>("LevelName");
        _betPerHandMulti = _content.Require<Label>("BetPerHandMulti");
        _payListOutBox = _content.Require("PayListOutBox");
        // This path and the next three start at _content and pass through the box, so they depend
        // on its name as well as their own.
        _heightLight = _content.Require("PayListOutBox/HeightLight");
        _payOutItem = _content.Require("PayListOutBox/PayOutItem");
        _payOutLists = _content.Require("PayListOutBox/PayOutLists");
        _heightLightPos = _content.Require("PayListOutBox/HeightLightPos");
    }

    protected override void InitUIEvent()
    {
        _betDwon.Clicked += OnBetDwonClick;
        _betUp.Clicked += OnBetUpClick;
        _returnToGame.Clicked += OnReturnToGameClick;
    }

    protected virtual void OnBetDwonClick() { }

    protected virtual void OnBetUpClick() { }

    protected virtual void OnReturnToGameClick() { }
}
