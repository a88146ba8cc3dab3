using Bingo.Core;

namespace Bingo.Vantor;

// The rules of the themes in which a figure walks over the daubed cells to the top row.
public partial class BingoVantorSpecilEngine
{
    /// <summary>The castaway escapes as soon as there is a way, wanders until then, and is lost with the third trap.</summary>
    void EvilIsland_CheckBingo(NodeSelectResult result)
    {
        var (card, cell, figure) = (result.Panel, result.Node, result.Panel.Figure);

        // A power's second daub still reaches a card that its first has closed: a trap then must not turn the win into a loss.
        if (!BingoPanel.CanOpration(card))
            return;
        if (cell.Role == CellRole.Trap)
            figure.PowerNodes.Add(cell);
        else if (cell.Role == CellRole.Castaway && figure.Player == null)
            figure.Player = figure.MoveStartNode = cell;
        if (figure.Player is not { } start)
            return;

        PayForTraps(figure);
        if (figure.Power < 1)
        {
            card.UpdatePanelState(PanelSate.BingoError);
        }
        else if (PathsFrom(start, card.GetHoriNodes(0)!).MinBy(path => path.Count) is { } escape)
        {
            figure.IsRightPath = true;
            Walk(result, start, escape);
            AddSpecilBingo(result);
        }
        else if (figure.CanRamdomMove)
        {
            figure.MovePath = null;
            if (PathsFrom(start, card.AllNodes.Where(other => other != start).Shuffled()).FirstOrDefault() is { } stroll)
                Walk(result, start, stroll);
        }
    }

    static void PayForTraps(PlayerMoveData figure)
    {
        foreach (var trap in figure.PowerNodes.Where(trap => !trap.GetData(BVPCD.NodeSpecilBoolData, false)))
        {
            figure.Power--;
            trap.AddData(BVPCD.NodeSpecilBoolData, true);
        }
    }

    /// <summary>The ways over daubed cells to those of the targets that can be reached, each with both its ends.</summary>
    static IEnumerable<List<BingoNode>> PathsFrom(BingoNode start, List<BingoNode> targets) =>
        targets.Select(target => start.Panel.ShapeManager.GetPath(start.ToShapeNode(), target.ToShapeNode(), state: true))
            .Where(path => path.Count > 0)
            .Select(start.Panel.ShapeNodesToBingoNodes);

    /// <summary>The monk goes as far as the daubed cells and the ladders let him.</summary>
    void BingoAngkor_CheckBingo(NodeSelectResult result)
    {
        var figure = result.Panel.Figure;
        if (result.Node.Role == CellRole.Monk)
            figure.Player = result.Node;
        if (figure.Player is not { } start)
            return;

        (figure.MoveStartNode, figure.MovePath) = (start, GetMonkeMovePath((BingoVantorPanel)result.Panel, figure));
        if (figure.MovePath.Count > 0 && Walk(result, start, figure.MovePath).ReachesTop)
            AddSpecilBingo(result);
    }

    /// <summary>The cells that the monk can pass now, without his own. He sets out for a ladder only if he can reach it.</summary>
    static List<BingoNode> GetMonkeMovePath(BingoVantorPanel panel, PlayerMoveData moveInfo)
    {
        var path = new List<BingoNode>();
        var monk = moveInfo.Player!;
        while (monk.VertIndex > 0)
        {
            var ladder = panel.GetHoriNodes(monk.VertIndex)!.First(cell => cell.Role == CellRole.Ladder);
            var walk = panel.GetRowWalk(monk.VertIndex, monk.HoriIndex, ladder.HoriIndex);
            if (!walk.TrueForAll(cell => cell.IsDaubed))
                break;
            path.AddRange(walk.Skip(1));

            monk = panel.NodeTable[ladder.VertIndex - 1, ladder.HoriIndex];
            if (!monk.IsDaubed)
                break;
            path.Add(monk);
        }
        return path;
    }

    static FigureMove Walk(NodeSelectResult result, BingoNode start, List<BingoNode> path)
    {
        var figure = result.Panel.Figure;
        (figure.MoveStartNode, figure.MovePath, figure.Player) = (start, path, path[^1]);
        return result.Move = new FigureMove(start, path);
    }
}
