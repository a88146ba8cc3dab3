/*
 * Finds the parts of one card directly under the card's own node, not under a content node as the
 * tickets do, so that every copy of the card binds its own.
 */
using Quoxvale;

namespace Lottery;

/// <summary>The widgets of a bingo ticket's card.</summary>
public class LotteryPlay3PlanePrefabCtrl_Base : ViewBinding
{
    protected Image _planeBackground = null!;
    protected Image _planeMask = null!;
    protected Node _grid = null!;
    protected Label _cardIndex = null!;

    protected override void FindObjs()
    {
        _planeBackground = Node.Require<Image>("PlaneBackground");
        _planeMask = Node.Require<Image>("PlaneMask");
        _grid = Node.Require("Grid");
        _cardIndex = Node.Require<Label>("CardIndex");
    }
}
