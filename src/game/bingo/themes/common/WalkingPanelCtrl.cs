using Bingo.Common;
using Bingo.Core;

namespace Bingo.Vantor;

/// <summary>A card on which a figure walks over the daubed cells. Its bingo is shown when the figure has reached the top row.</summary>
public abstract class WalkingPanelCtrl : BingoVantorSpecilPanelCtrl
{
    /// <summary>The daubs whose walks are still to be shown.</summary>
    readonly List<NodeSelectResult> moveTasks = [];

    bool isMoving;
    bool hasArrived;

    /// <summary>The bingo effect has been shown.</summary>
    bool isShow;

    /// <summary>Where the last walk shown ends; null while the figure is hidden.</summary>
    protected BingoNode? FigureCell { get; private set; }

    /// <summary>Shows the next walk, unless one is being shown.</summary>
    public void StartMove()
    {
        if (isMoving)
            return;

        // A power's daub is shown late, so the walks may come in out of order: each waits for the one that leads up to it.
        var daub = moveTasks.Find(task => task.Move!.Start == FigureCell);
        isMoving = daub != null;
        PanelData.Figure.CanRamdomMove = !isMoving;
        if (daub?.Move is not { } move)
            return;

        moveTasks.Remove(daub);
        FigureCell = move.Path[^1];
        DoPlayerMove(move.Start, move.Path, () =>
        {
            isMoving = false;
            if (move.ReachesTop)
                FunHelper.Try(() => Arrive(daub));
            StartMove();
        });
    }

    public abstract void DoPlayerMove(BingoNode startNode, List<BingoNode> path, Action callback);

    public override void ShowBingoEffect(TaskQuence task)
    {
        var result = ResultOf(task);
        if (!result.HasBingo)
        {
            base.ShowBingoEffect(task);
        }
        else if (result.IsToolBingo || (hasArrived && !isShow))
        {
            isShow = true;
            base.ShowBingoEffect(task);
        }
    }

    /// <summary>Brings the figure out on the cell that hid it.</summary>
    protected void RevealFigure(Node figure, int role)
    {
        FigureCell = PanelData.AllNodes.Single(cell => cell.Role == role);
        figure.Position = FigureCell.ToGridNode().NodeObj.Position;
        figure.Active = true;
    }

    /// <summary>Takes the walk from the daub and not from the figure, which remembers walks that have been shown already.</summary>
    protected void QueueMove(NodeSelectResult daub)
    {
        if (daub.Move != null)
            moveTasks.Add(daub);
        StartMove();
    }

    /// <summary>What happens when the figure has reached the top row. It ends by showing the bingo.</summary>
    protected virtual void ShowArrival(BingoNode cell, Action showBingo) => showBingo();

    void Arrive(NodeSelectResult daub) => ShowArrival(FigureCell!, () =>
    {
        hasArrived = true;
        if (daub.IsThemeBingo)
            ShowBingoEffect(daub.TaskQuence);
    });
}
