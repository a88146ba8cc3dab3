/*
 * Binds the nodes of the summary screen to fields and passes the skip and continue clicks to the
 * subclass. FindObjs resolves everything from the Content node and must come before InitUIEvent,
 * which subscribes to the buttons. The nested classes each wrap one part of the screen and resolve
 * their own paths when constructed, so the subclass can create them only once the outer nodes are
 * known.
 */
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The parts of the round summary.</summary>
public abstract class BingoVantorSummaryUICtrl_Base : ViewBinding
{
    protected Node _content = null!, _rewadItems = null!, _puzzlePart = null!, _rewardInfoPart = null!;
    protected Node _xpReward = null!, _diamonReward = null!, _powerReward = null!, _coinReward = null!;
    protected Button _skipButton = null!, _contiuneButton = null!;

    protected override void FindObjs()
    {
        _content = Node.Require("Content");
        _rewadItems = _content.Require("RewadItems");
        // The summary fills its slots from the children of RewadItems by position, so the order of
        // these nodes in the tree matters as well as their names.
        _xpReward = _rewadItems.Require("XpReward");
        _diamonReward = _rewadItems.Require("DiamonReward");
        _powerReward = _rewadItems.Require("PowerReward");
        _coinReward = _rewadItems.Require("CoinReward");
        _puzzlePart = _content.Require("PuzzlePart");
        _rewardInfoPart = _content.Require("RewardInfoPart");
        _skipButton = _content.Require<Button>("SkipButton");
        _contiuneButton = _content.Require<Button>("ContiuneButton");
    }

    protected override void InitUIEvent()
    {
        _skipButton.Clicked += OnSkipButtonClick;
        _contiuneButton.Clicked += OnContiuneButtonClick;
    }

    protected abstract void OnSkipButtonClick();

    protected abstract void OnContiuneButtonClick();

    /// <summary>A slot that counts one kind of reward.</summary>
    protected class RewardItem_IC(Node root)
    {
        public readonly Node self = root;
        /// <summary>
        /// Serves three purposes in the summary: the template of the flying icons, the place they
        /// fly to, and the node whose clip plays when they land.
        /// </summary>
        public readonly Node icon = root.Require("Icon");
        public readonly Label count = root.Require<Label>("Count");
    }

    /// <summary>The stage on which the sources of the rewards appear, one at a time.</summary>
    protected class RewardInfoPart_IC(Node root)
    {
        public readonly Node self = root;
        /// <summary>
        /// The paths below repeat this node's name because they all start from root, so renaming it
        /// means changing each of them.
        /// </summary>
        public readonly Node rewardInfoItems = root.Require("RewardInfoItems");
        public readonly Node boxReward = root.Require("RewardInfoItems/BoxReward");
        public readonly Node xpToolsReward = root.Require("RewardInfoItems/XpToolsReward");
        /// <summary>
        /// The icons of the experience tools start their flight from this point, while the other
        /// sources use the position of their own picture.
        /// </summary>
        public readonly Node xpToolsFlyObjPos = root.Require("RewardInfoItems/XpToolsReward/XpToolsFlyObjPos");
        public readonly Node markReward = root.Require("RewardInfoItems/MarkReward");
        /// <summary>
        /// The label is a child of its picture and slides in with it; the text is set before the
        /// first step is shown.
        /// </summary>
        public readonly Label markCount = root.Require<Label>("RewardInfoItems/MarkReward/MarkCount");
        public readonly Node puzzleReward = root.Require("RewardInfoItems/PuzzleReward");
        public readonly Label puzzleCount = root.Require<Label>("RewardInfoItems/PuzzleReward/PuzzleCount");
        public readonly Node bingoReward = root.Require("RewardInfoItems/BingoReward");
        public readonly Label bingoRewardCount = root.Require<Label>("RewardInfoItems/BingoReward/BingoRewardCount");
        public readonly Node doubleXpRewad = root.Require("RewardInfoItems/DoubleXpRewad");
        public readonly Node doubleAllRewad = root.Require("RewardInfoItems/DoubleAllRewad");
    }

    protected class PuzzlePart_IC(Node root)
    {
        public readonly Node self = root;
        /// <summary>
        /// The label has the same name as its parent, so the doubled path is intended: the first
        /// part alone would find the parent.
        /// </summary>
        public readonly Label collectProgress = root.Require<Label>("CollectProgress/CollectProgress");
        public readonly Label collectRewardTip = root.Require<Label>("CollectReward/CollectRewardTip");
        public readonly Label collectRewardCount = root.Require<Label>("CollectReward/CollectRewardCount");
        public readonly Node collectRewardIcon = root.Require("CollectReward/CollectRewardIcon");
        /// <summary>
        /// The covers of the pieces are loaded under this node, which also holds the picture they
        /// hide.
        /// </summary>
        public readonly Node puzzle = root.Require("Puzzle");
        public readonly Image puzzleImage = root.Require<Image>("Puzzle/PuzzleImage");
        public readonly Node finishFlag = root.Require("FinishFlag");
    }
}
