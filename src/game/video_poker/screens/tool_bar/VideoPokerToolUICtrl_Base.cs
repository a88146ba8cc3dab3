/*
 * Binds the tool bar's widgets to fields and its buttons to overridable click handlers, leaving
 * the behaviour to a subclass. FindObjs looks the widgets up by path, and InitUIEvent then
 * subscribes to the buttons it found, so the lookup has to come first. The subclass reads the
 * fields directly and overrides the handlers it needs.
 */
using Quoxvale;

namespace VideoPoker;

/// <summary>The widgets of the tool bar.</summary>
public abstract class VideoPokerToolUICtrl_Base : ViewBinding
{
    /// <summary>
    /// The fields hold null until FindObjs has run, whatever their types promise, so no constructor
    /// or field initializer of a subclass may use them.
    /// </summary>
    protected Button _double = null!;
    protected Node _dealGroups = null!;
    protected Button _deal = null!;
    protected Button _draw = null!;
    protected Node _buttonsGroups = null!;
    protected Button _maxBet = null!;
    protected Button _betPerhand = null!;
    protected Label _betperHandCount = null!;
    protected Label _betperHandCount2 = null!;
    protected Button _selectHand = null!;
    protected Label _selectHandCount = null!;
    protected Button _pays = null!;
    protected Button _changeBet = null!;
    protected Label _betCount2 = null!;
    protected Button _menu = null!;
    protected Node _creeditPart = null!;
    protected Label _creditCount = null!;
    protected Node _winPart = null!;
    protected Label _winCount = null!;
    protected Label _title = null!;
    protected Node _normalPos = null!;
    protected Node _leftHanPos = null!;
    protected Node _tipDoubleWin = null!;
    protected Node _tipDoubleFindHight = null!;
    protected Node _mutliHand = null!;
    protected Node _oneHand = null!;
    protected Node _tempContaner = null!;

    /// <summary>
    /// Paths start at this object's own node and name each level on the way down. Moving or
    /// renaming a node in the template means changing its path here, and the odd spellings, such as
    /// OprationPostions and TempContaner, are part of the names to match.
    /// </summary>
    protected override void FindObjs()
    {
        _double = Node.Require<Button>("OprationPanel/Double");
        _dealGroups = Node.Require("OprationPanel/DealGroups");
        _deal = Node.Require<Button>("OprationPanel/DealGroups/Deal");
        _draw = Node.Require<Button>("OprationPanel/DealGroups/Draw");
        _buttonsGroups = Node.Require("OprationPanel/ButtonsGroups");
        _maxBet = Node.Require<Button>("OprationPanel/ButtonsGroups/MaxBet");
        _betPerhand = Node.Require<Button>("OprationPanel/ButtonsGroups/BetPerhand");
        _betperHandCount = Node.Require<Label>("OprationPanel/ButtonsGroups/BetPerhand/BetperHandCount");
        // Shows the same text as the label before it. Both are set together, so neither should be
        // updated alone.
        _betperHandCount2 = Node.Require<Label>("OprationPanel/ButtonsGroups/BetPerhand/BetperHandCount2");
        _selectHand = Node.Require<Button>("OprationPanel/ButtonsGroups/SelectHand");
        _selectHandCount = Node.Require<Label>("OprationPanel/ButtonsGroups/SelectHand/SelectHandCount");
        _pays = Node.Require<Button>("OprationPanel/ButtonsGroups/Pays");
        _changeBet = Node.Require<Button>("OprationPanel/ButtonsGroups/ChangeBet");
        _betCount2 = Node.Require<Label>("OprationPanel/ButtonsGroups/ChangeBet/BetCount2");
        _menu = Node.Require<Button>("OprationPanel/Menu");
        _creeditPart = Node.Require("OprationPanel/CreeditPart");
        _creditCount = Node.Require<Label>("OprationPanel/CreeditPart/CreditCount");
        _winPart = Node.Require("OprationPanel/WinPart");
        _winCount = Node.Require<Label>("OprationPanel/WinPart/WinCount");
        _title = Node.Require<Label>("OprationPanel/Title");
        // This node and the next hold no visible widgets of their own for the bar: OprationPos_IC
        // reads the markers beneath them to place the movable parts.
        _normalPos = Node.Require("OprationPanel/OprationPostions/NormalPos");
        _leftHanPos = Node.Require("OprationPanel/OprationPostions/LeftHanPos");
        // The tips lie outside OprationPanel, so moving the panel's parts for the left hand leaves
        // them where they are.
        _tipDoubleWin = Node.Require("OtherUIPrefabs/TipDoubleWin");
        _tipDoubleFindHight = Node.Require("OtherUIPrefabs/TipDoubleFindHight");
        _mutliHand = Node.Require("OtherUIPrefabs/TipDoubleFindHight/MutliHand");
        _oneHand = Node.Require("OtherUIPrefabs/TipDoubleFindHight/OneHand");
        _tempContaner = Node.Require("TempContaner");
    }

    /// <summary>
    /// Should run once for a set of widgets: each += adds another subscription, and a second pass
    /// would run every handler twice per click. The handlers are virtual, so the subscriptions made
    /// here reach the subclass's overrides.
    /// </summary>
    protected override void InitUIEvent()
    {
        _double.Clicked += OnDoubleClick;
        _deal.Clicked += OnDealClick;
        _draw.Clicked += OnDrawClick;
        _maxBet.Clicked += OnMaxBetClick;
        _betPerhand.Clicked += OnBetPerhandClick;
        _selectHand.Clicked += OnSelectHandClick;
        _pays.Clicked += OnPaysClick;
        _changeBet.Clicked += OnChangeBetClick;
        _menu.Clicked += OnMenuClick;
    }

    /// <summary>
    /// The handlers are empty rather than abstract, so a subclass may leave out a button it has no
    /// use for.
    /// </summary>
    protected virtual void OnDoubleClick() { }

    protected virtual void OnDealClick() { }

    protected virtual void OnDrawClick() { }

    protected virtual void OnMaxBetClick() { }

    protected virtual void OnBetPerhandClick() { }

    protected virtual void OnSelectHandClick() { }

    protected virtual void OnPaysClick() { }

    protected virtual void OnChangeBetClick() { }

    protected virtual void OnMenuClick() { }
}
