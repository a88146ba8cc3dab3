/*
 * Binds the action panel's nodes to fields and routes its button clicks to virtual handlers, which
 * do nothing here and are overridden by the derived panel. FindObjs has to run before InitUIEvent,
 * because the subscriptions use the buttons that it finds. RaiseSelect_IC gathers the raise
 * selector's widgets in the same way, but from a node handed to it, so it can be created only
 * after that node has been found.
 */
using Quoxvale;

namespace Tessmoor;

/// <summary>The widgets of the human's action panel.</summary>
public class TexasPokerSelfPartCtrl_Base : ViewBinding
{
    protected Node _playerItem = null!, _oprations = null!, _oprationButtons = null!;
    protected Node _raiseSelect = null!, _raiseSelectShowPos = null!, _seatItem = null!, _flopPokers = null!;
    protected Button _ship = null!, _fold = null!, _check = null!, _call = null!, _bet = null!, _raise = null!, _allIn = null!;
    protected Label _callNeedChips = null!;

    protected override void FindObjs()
    {
        _playerItem = Node.Require("PlayerItem");
        _oprations = Node.Require("Oprations");
        _oprationButtons = _oprations.Require("OprationButtons");
        _ship = _oprationButtons.Require<Button>("Ship");
        _fold = _oprationButtons.Require<Button>("Fold");
        _check = _oprationButtons.Require<Button>("Check");
        _call = _oprationButtons.Require<Button>("Call");
        // The slash steps down one level: the label is a child of the Call button, not its
        // sibling.
        _callNeedChips = _oprationButtons.Require<Label>("Call/CallNeedChips");
        _bet = _oprationButtons.Require<Button>("Bet");
        _raise = _oprationButtons.Require<Button>("Raise");
        _allIn = _oprationButtons.Require<Button>("AllIn");
        _raiseSelect = _oprations.Require("RaiseSelect");
        _raiseSelectShowPos = _oprations.Require("RaiseSelectShowPos");
        _seatItem = Node.Require("SeatItem");
        _flopPokers = Node.Require("SelfSpecil/FlopPokers");
    }

    /// <summary>
    /// The subscriptions reach overrides through virtual dispatch, so a derived class only
    /// overrides a handler; subscribing it again would run it twice per click.
    /// </summary>
    protected override void InitUIEvent()
    {
        _ship.Clicked += OnShipClick;
        _fold.Clicked += OnFoldClick;
        _check.Clicked += OnCheckClick;
        _call.Clicked += OnCallClick;
        _bet.Clicked += OnBetClick;
        _raise.Clicked += OnRaiseClick;
        _allIn.Clicked += OnAllInClick;
    }

    protected virtual void OnShipClick() { }

    protected virtual void OnFoldClick() { }

    protected virtual void OnCheckClick() { }

    protected virtual void OnCallClick() { }

    protected virtual void OnBetClick() { }

    protected virtual void OnRaiseClick() { }

    protected virtual void OnAllInClick() { }

    /// <summary>The widgets of the raise selector.</summary>
    public sealed class RaiseSelect_IC(Node node)
    {
        public readonly Node self = node;
        public readonly Slider betSelectSlider = node.Require<Slider>("BetSelectSlider");
        /// <summary>
        /// Sits on the slider and is a different button from the panel's AllIn, so InitUIEvent does
        /// not cover it and the owner has to subscribe to it.
        /// </summary>
        public readonly Button allInButton = node.Require<Button>("BetSelectSlider/AllInButton");
        public readonly Node betSliderScales = node.Require("BetSelectSlider/BetSliderScales");
        public readonly Label betSelectCount = node.Require<Label>("BetSelectBack/BetSelectCount");
        public readonly Button confirmButton = node.Require<Button>("ConfirmButton");
    }
}
