/*
 * Binds the lottery screen to its node tree: FindObjs looks the widgets up by path, and
 * InitUIEvent ties three buttons to virtual handlers that the screen overrides. The fields are
 * null until FindObjs has run, so InitUIEvent and any use in a derived class must come after it.
 * The two nested classes gather the parts of the win panel and of the guide, with paths relative
 * to their own node.
 */
using Quoxvale;

namespace Lottery;

/// <summary>The widgets of the lottery screen.</summary>
public class LotteryGameMainUICtrl_Base : ViewBinding
{
    protected Node _content = null!;
    protected Node _lotteryGameMainContent = null!;
    protected Button _adEarn = null!;
    protected Button _fastScratch = null!;
    /// <summary>
    /// Held as a Node, not a Button: the screen takes a HoldEventListener from it to tell a click
    /// from a hold.
    /// </summary>
    protected Node _checkCard = null!;
    protected Button _nextCard = null!;
    protected Label _nextCardBetCount = null!;
    /// <summary>
    /// Its children are alternative texts, each with a ClipPlayer; ShowNoWinText turns one on at
    /// random.
    /// </summary>
    protected Node _noWinTipText = null!;
    protected Node _winTip = null!;
    /// <summary>
    /// Used twice by DoNoWinTip: as the prefab of the stamp and, through its Position, as the place
    /// where the stamp lands.
    /// </summary>
    protected Node _autoNoWinTip = null!;
    protected Label _nowUseTableTip = null!;
    protected Node _tourguideUI = null!;

    protected WinTip_IC WinTip => _winTip.GetItemCtrl(this, node => new WinTip_IC(node))!;

    protected TourguideUI_IC Guide => _tourguideUI.GetItemCtrl(this, node => new TourguideUI_IC(node))!;

    protected override void FindObjs()
    {
        _content = Node.Require("Content");
        _lotteryGameMainContent = _content.Require("LotteryGameMainContent");
        _adEarn = _content.Require<Button>("OtherPart/AdEarn");
        _tourguideUI = _content.Require("TourguideUI");
        var tools = _content.Require("LotteryGameMainToolUI");
        _fastScratch = tools.Require<Button>("Buttons/FastScratch");
        _checkCard = tools.Require("Buttons/CheckCard");
        _nextCard = tools.Require<Button>("Buttons/NextCard");
        _nextCardBetCount = tools.Require<Label>("Buttons/NextCard/NextCardBetCount");
        _noWinTipText = tools.Require("NoWinTipText");
        _winTip = tools.Require("WinTip");
        _autoNoWinTip = tools.Require("AutoNoWinTip");
        _nowUseTableTip = tools.Require<Label>("NowUseTableTip");
    }

    protected override void InitUIEvent()
    {
        // The handlers are virtual, so these subscriptions reach the overrides of the derived
        // screen, which need not subscribe again.
        _adEarn.Clicked += OnAdEarnClick;
        _fastScratch.Clicked += OnFastScratchClick;
        _nextCard.Clicked += OnNextCardClick;
    }

    protected virtual void OnAdEarnClick()
    {
    }

    protected virtual void OnFastScratchClick()
    {
    }

    protected virtual void OnNextCardClick()
    {
    }

    protected sealed class WinTip_IC(Node node)
    {
        public readonly Node self = node;
        public readonly ClipPlayer content = node.Require<ClipPlayer>("Content");
        public readonly Label winCount = node.Require<Label>("Content/WinTip/WinCount");
        public readonly Particles coinEffect = node.Require<Particles>("Content/CoinEffect");
    }

    protected sealed class TourguideUI_IC(Node node)
    {
        public readonly Node self = node;
        public readonly Node hand = node.Require("Hand");
        /// <summary>
        /// This and the two markers below just lend their positions to the hand.
        /// </summary>
        public readonly Node pickPos = node.Require("PickPos");
        public readonly Node startPos = node.Require("StartPos");
        public readonly Node nextCard = node.Require("NextCard");
    }
}
