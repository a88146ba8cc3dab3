/*
 * Binds the nodes of the bingo ticket by their paths under the content node, once the base lookup
 * has set it. Some are lasting widgets; the call item and the card are patterns that the ticket
 * copies for each call and card.
 */
namespace Lottery;

/// <summary>The widgets of the bingo ticket.</summary>
public abstract class LotteryContentPlay3Ctrl_Base : TicketBinding
{
    protected Image _bounsBack = null!;
    protected Node _specilCover = null!;
    protected Node _callNumberItem = null!;
    protected Node _callNumbers = null!;
    protected Node _bounsMask = null!;
    protected Node _lotteryPlay3PlanePrefab = null!;
    protected Node _bingoNode = null!;
    protected Node _planeContaner = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _bounsBack = _content.Require<Image>("Background/BounsBack");
        _specilCover = _content.Require("SpecilCover");
        _callNumberItem = _content.Require("CallNumberItem");
        _callNumbers = _content.Require("CallNumbers");
        // This field is inherited, but each ticket layout sets it itself, as the mask's path
        // differs.
        _numberMask = _content.Require("BurshMasks/NumberMask");
        _bounsMask = _content.Require("BurshMasks/BounsMask");
        _lotteryPlay3PlanePrefab = _content.Require("Planes/LotteryPlay3PlanePrefab");
        _bingoNode = _content.Require("Planes/BingoNode");
        _planeContaner = _content.Require("Planes/PlaneContaner");
    }

    /// <summary>
    /// Gathers the parts of one bingo cell when it is built, so that later changes to the cell need
    /// no further lookup by name.
    /// </summary>
    protected sealed class BingoNode_IC(Node self)
    {
        public readonly Node tipCall = self.Require("TipCall");
        public readonly Node tipWin = self.Require("TipWin");
        public readonly Label number = self.Require<Label>("Number");
        public readonly Node freeIcon = self.Require("FreeIcon");
    }
}
