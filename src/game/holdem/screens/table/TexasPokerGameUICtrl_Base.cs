/*
 * Binds the table screen to its node tree. FindObjs looks nodes up by path and keeps them in
 * protected fields; InitUIEvent then ties the three buttons to virtual handlers, which
 * TexasPokerGameUICtrl overrides. The two nested classes do the same lookup for a node handed to
 * them, one for the templates and one for a seat.
 */
using Quoxvale;

namespace Tessmoor;

/// <summary>The widgets of the table screen.</summary>
public class TexasPokerGameUICtrl_Base : ViewBinding
{
    protected Node _content = null!, _allPlayerSeats = null!, _otherPlayers = null!, _pokerPlayerItem = null!, _publicPokerPos = null!;
    protected Node _texasPokerSelfPart = null!, _poolBets = null!, _tempObj = null!, _prefabs = null!;
    protected Label _jackPotDescribe = null!;
    protected Button _top = null!, _ruler = null!, _set = null!;

    protected override void FindObjs()
    {
        _content = Node.Require("Content");
        var game = _content.Require("GameContent");
        _jackPotDescribe = game.Require<Label>("RoomTypeSpecil/JackPotPart/TextMask/JackPotDescribe");
        _allPlayerSeats = game.Require("PlayerSeats/AllPlayerSeats");
        _otherPlayers = game.Require("OtherPlayers");
        _pokerPlayerItem = game.Require("OtherPlayers/PokerPlayerItem");
        _publicPokerPos = game.Require("PublicPokerPos");
        // ActionPanel.Build gives the node this name. TexasPokerGameUICtrl.Awake takes a
        // controller from it straight after base.Awake, so the field has to be filled by then.
        _texasPokerSelfPart = game.Require("TexasPokerSelfPart");
        _poolBets = game.Require("PoolBets");
        _tempObj = game.Require("TempObj");
        _prefabs = game.Require("Prefabs");
        _top = _content.Require<Button>("UIButtons/Top");
        _ruler = _content.Require<Button>("UIButtons/Ruler");
        _set = _content.Require<Button>("UIButtons/Set");
    }

    protected override void InitUIEvent()
    {
        // FindObjs has to run first, or the buttons are still null. The handlers are virtual, so a
        // click reaches the override in the derived class.
        _top.Clicked += OnTopClick;
        _ruler.Clicked += OnRulerClick;
        _set.Clicked += OnSetClick;
    }

    protected virtual void OnTopClick() { }

    protected virtual void OnRulerClick() { }

    protected virtual void OnSetClick() { }

    /// <summary>The templates that the table copies, and the winning hand's banner, which is shown in place.</summary>
    public sealed class Prefabs_IC(Node node)
    {
        /// <summary>
        /// The lookups are field initializers, so they run during construction and need the
        /// complete subtree by then.
        /// </summary>
        public readonly Node self = node;
        public readonly Node poker = node.Require("Poker");
        public readonly Node oprateionsSateSprite = node.Require("OprateionsSateSprite");
        public readonly Node winType = node.Require("WinType");
        public readonly Node tipBuyIn = node.Require("TipBuyIn");
        public readonly Node tipBildChange = node.Require("TipBildChange");
        public readonly Node winEffect = node.Require("WinEffect");
    }

    /// <summary>What lies on the table at one seat.</summary>
    public sealed class PlayerSeatItem_IC(Node node)
    {
        /// <summary>
        /// These paths match the children that SeatViews.Slot builds, so a rename has to be made in
        /// both places.
        /// </summary>
        public readonly Node self = node;
        public readonly Node state = node.Require("State");
        public readonly Label stateText = node.Require<Label>("State/StateText");
        public readonly Node bankerMark = node.Require("BankerMark");
        public readonly Node betChip = node.Require("BetChip");
        public readonly Node pokers = node.Require("Pokers");
        public readonly Label handType = node.Require<Label>("HandType");
    }
}
