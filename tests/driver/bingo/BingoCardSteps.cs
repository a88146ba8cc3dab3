using Bingo.Common;
using Bingo.Core;
using Bingo.Vantor;

namespace Quoxvale.Driver;

/// <summary>Daubs a theme's card in a chosen order, whatever the caller would call.</summary>
public static class BingoCardSteps
{
    /// <summary>The only card of a round in which no more balls are called. It is planned to win.</summary>
    public static BingoPanelBaseCtrl DealThemeCard(this GameDriver game, string theme)
    {
        var card = game.StartWinningBingo(theme, cards: 1, autoDaub: false).PanelCtrls[0];
        CallNumberManager.I.Stop();
        // The first ball is out already, and must have reached the card before anything is daubed.
        game.Wait(1);
        return card;
    }

    extension(BingoPanelBaseCtrl card)
    {
        public List<BingoNode> CellsWith(int role) => card.PanelData.AllNodes.FindAll(cell => cell.Role == role);

        /// <summary>The cells that the planned bingo needs.</summary>
        public List<BingoNode> NeededCells() => card.PanelData.AllNodes.FindAll(cell => cell.ToShapeNode().IsMustCallNode);

        /// <summary>Daubs the cells that are still open, and shows each daub.</summary>
        public void Daub(params IEnumerable<BingoNode> cells)
        {
            foreach (var cell in cells.Where(BingoNode.NoSelect))
                card.DoSelectRightNode(card.Judge(cell, BCCDAF.Nst_Auto));
        }

        /// <summary>The engine's half of a daub. A power's is shown only later.</summary>
        public NodeSelectResult Judge(BingoNode cell, int type = BCCDAF.Nst_Tools) =>
            BingoGameMainBase.I.Engine.DoSelectNode(card.PanelData, cell, type);
    }
}
