/*
 * Binds the bet screen's nodes to fields and passes its button clicks to abstract handlers, which
 * BetSelectUICtrl implements. FindObjs has to run before InitUIEvent, which subscribes to the
 * buttons it found. CardItem_IC does the same binding for a single card button, and the derived
 * screen creates one per child of the card list.
 */
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The parts of the bet screen.</summary>
public abstract class BingoVantorBetSelectUICtrl_Base : ViewBinding
{
    /// <summary>
    /// Null until FindObjs has run, despite the non-nullable types.
    /// </summary>
    protected Node _content = null!, _cardList = null!, _cardBet = null!, _boxReward = null!, _puzzleReward = null!;
    protected Image _background = null!, _boxIcon = null!, _noBoxIcon = null!;
    protected Label _levelName = null!, _totalBetCount = null!, _perBetCard = null!, _puzzleCount = null!;
    protected Button _betAdd = null!, _betReduce = null!, _rulerButton = null!, _playNow = null!, _quest = null!;

    protected override void FindObjs()
    {
        // The paths must match the node names in the screen's layout, so renaming or moving a node
        // there means changing its path here.
        _background = Node.Require<Image>("Background");
        _content = Node.Require("Content");
        _levelName = _content.Require<Label>("LevelNameBack/LevelName");
        _cardList = _content.Require("CardList");
        _totalBetCount = _content.Require<Label>("BetPart/TotalBet/TotalBetCount");
        _rulerButton = _content.Require<Button>("RulerButton");
        _playNow = _content.Require<Button>("PlayNow");
        _quest = _content.Require<Button>("Quest");

        // The lookups below start from this node, or from the columns found under it, so their
        // order matters.
        var perCard = _content.Require("BetPart/PerCardBet");
        _betAdd = perCard.Require<Button>("BetAdd");
        _betReduce = perCard.Require<Button>("BetReduce");
        _cardBet = perCard.Require("CardBetInfos/CardBet");
        _perBetCard = _cardBet.Require<Label>("PerBetCard");
        _boxReward = perCard.Require("CardBetInfos/BoxReward");
        _boxIcon = _boxReward.Require<Image>("BoxIcon");
        _noBoxIcon = _boxReward.Require<Image>("NoBoxIcon");
        _puzzleReward = perCard.Require("CardBetInfos/PuzzleReward");
        _puzzleCount = _puzzleReward.Require<Label>("PuzzleCount");
    }

    protected override void InitUIEvent()
    {
        // The handlers are abstract, so a click runs the derived screen's override.
        _betAdd.Clicked += OnBetAddClick;
        _betReduce.Clicked += OnBetReduceClick;
        _rulerButton.Clicked += OnRulerButtonClick;
        _playNow.Clicked += OnPlayNowClick;
        _quest.Clicked += OnQuestClick;
    }

    protected abstract void OnBetAddClick();

    protected abstract void OnBetReduceClick();

    protected abstract void OnRulerButtonClick();

    protected abstract void OnPlayNowClick();

    protected abstract void OnQuestClick();

    /// <summary>The button of one card count.</summary>
    protected class CardItem_IC(Node root)
    {
        /// <summary>
        /// The button's own node: the screen tints it grey while the count is locked and listens to
        /// its Button.
        /// </summary>
        public readonly Node self = root;
        /// <summary>
        /// Active on the selected count alone.
        /// </summary>
        public readonly Node on = root.Require("On");

        /// <summary>The badge of a count that is still locked.</summary>
        public readonly Node unLock = root.Require("UnLock");

        /// <summary>
        /// Lies inside the badge, so it is hidden and scaled together with it.
        /// </summary>
        public readonly Label unLockText = root.Require<Label>("UnLock/UnLockText");
    }
}
