using Bingo.Common;
using Bingo.Core;

namespace Bingo.Vantor;

/// <summary>A card whose cells start under a cover, their child "Background".</summary>
public abstract class CoveredPanelCtrl : BingoVantorSpecilPanelCtrl
{
    public override void InitBingoGrideNode(BingoGridNode node, Node nodeObj)
    {
        base.InitBingoGrideNode(node, nodeObj);
        node.background = nodeObj.Require("Background");
        node.background.Active = true;
    }

    protected static void Uncover(BingoNode cell) => cell.ToGridNode().background?.Active = false;
}
