/*
 * Finds the widgets of both tips by their paths in the template and routes the button clicks to
 * virtual methods that a subclass overrides. FindObjs has to run before InitUIEvent, which
 * subscribes to the buttons it found.
 */
namespace Tessmoor;

/// <summary>The widgets of the buy-in tip and the win tip.</summary>
public class TessmoorGameFinishUICtrl_Base : TableDialog
{
    protected Node _tipBuyIn = null!, _tipWin = null!;
    protected Button _buyIn = null!, _lobby = null!, _winOk = null!;

    protected override void FindObjs()
    {
        _tipBuyIn = _content.Require("TipBuyIn");
        // Looked up inside its tip, so moving a button out of the tip in the template breaks the
        // path.
        _buyIn = _tipBuyIn.Require<Button>("BuyIn");
        _lobby = _tipBuyIn.Require<Button>("Lobby");
        _tipWin = _content.Require("TipWin");
        _winOk = _tipWin.Require<Button>("Background/WinOk");
    }

    protected override void InitUIEvent()
    {
        _buyIn.Clicked += OnBuyInClick;
        _lobby.Clicked += OnLobbyClick;
        _winOk.Clicked += OnWinOkClick;
    }

    protected virtual void OnBuyInClick() { }

    protected virtual void OnLobbyClick() { }

    protected virtual void OnWinOkClick() { }
}
