/*
 * Resolves the nodes of the game screen in two steps. Awake finds the content root and its two
 * main branches; a subclass then wraps those branches, and nodes below them, in the nested
 * classes. Their field initialisers do the lookups during construction, so a wrapper needs its
 * named nodes in place when it is created.
 */
namespace VideoPoker;

/// <summary>The widgets of the video-poker screen.</summary>
public abstract class MultiVPGameMainCtrl_Base : VPGameMainBase
{
    protected Node _content = null!;
    protected Node _payoutList = null!;
    protected Node _mainContent = null!;

    protected override void Awake()
    {
        base.Awake();
        _content = Node.Require("Content");
        _payoutList = _content.Require("GameMainContent/PayoutList");
        _mainContent = _content.Require("GameMainContent/MainContent");
    }

    protected sealed class PayoutList_IC(Node self)
    {
        public readonly Node payoutItem = self.Require("PayoutItem");
        public readonly Node left = self.Require("Left");
        public readonly Node right = self.Require("Right");
        /// <summary>
        /// Row backgrounds are picked by index modulo the child count, so this node and the next
        /// need at least one child each.
        /// </summary>
        public readonly Node leftBackgrounds = self.Require("LeftBackgrounds");
        public readonly Node rightBackgrounds = self.Require("RightBackgrounds");
    }

    protected sealed class PayoutItem_IC(Node self)
    {
        public readonly Label name = self.Require<Label>("Name");
        public readonly Label payOut = self.Require<Label>("PayOut");
    }

    protected sealed class MainContent_IC(Node self)
    {
        public readonly Node mainPokerList = self.Require("MainPokerList");
        /// <summary>
        /// The main hand copies its position and scale from here when it plays alone, and from the
        /// next node for two to ten hands. Both need a TipPlace child.
        /// </summary>
        public readonly Node oneHandMainPos = self.Require("MainPokerListPos/OneHandMainPos");
        public readonly Node mutliHandMainPos = self.Require("MainPokerListPos/MutliHandMainPos");
        public readonly Node slovePokers = self.Require("SlovePokers");
        public readonly Node pokerPrefabs = self.Require("PokerPrefabs");
    }

    protected sealed class PokerList_IC(Node self)
    {
        public readonly Node pokerList = self.Require("PokerList");
        public readonly Node winTipPos = self.Require("WinTipPos");
    }

    protected sealed class SlovePokers_IC(Node self)
    {
        /// <summary>
        /// Two or three hands use this group, four or five the next, six to ten the last. Missing
        /// rows are copied from the group's first child.
        /// </summary>
        public readonly Node threeHands = self.Require("ThreeHands");
        public readonly Node fiveHands = self.Require("FiveHands");
        public readonly Node tenHands = self.Require("TenHands");
    }

    protected sealed class PokerPrefabs_IC(Node self)
    {
        public readonly Node mainPoker = self.Require("MainPoker");
        public readonly Node sloveTen = self.Require("SloveTen");
        public readonly Node sloveFive = self.Require("SloveFive");
    }
}
