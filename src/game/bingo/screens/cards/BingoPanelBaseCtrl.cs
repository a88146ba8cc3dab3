/*
 * Builds a card's grid of cells from its data and carries daubs both ways: a tap becomes a
 * SelectNode message, and the judged result comes back through DoSelectRightNode or
 * DoSelectErrorNode to be shown. A derived view must set GridRect and NodePrefab before InitPanel
 * runs, and InitPanel must run before the rest, which reads PanelData and Grid. An accepted daub
 * gets a queue of four steps, each started when the one before calls NextStep. The first three are
 * empty here and do not go on by themselves, so a view that shows daubs overrides them; the last
 * reports the daub as finished.
 */
using Bingo.Core;
using Quoxvale;

namespace Bingo.Common;

/// <summary>The base of a card's view: it builds the cells, turns taps into daub requests and shows a daub step by step.</summary>
public class BingoPanelBaseCtrl : Component, IPlaneEventObj
{
    const string ShakeKey = "errorAni";
    const float ShakeStep = 0.1f;

    /// <summary>
    /// A result enters when its queue is built and leaves in the last step, so a step that fails to
    /// go on keeps IsShowingBingo true.
    /// </summary>
    readonly HashSet<NodeSelectResult> bingosShowing = [];

    public BingoPanel PanelData { get; private set; } = null!;
    public BingoGrid Grid { get; private set; } = null!;

    /// <summary>The rectangle that the cells fill. A derived view sets it, and the next, when it wakes.</summary>
    public Node GridRect { get; protected set; } = null!;

    public Node NodePrefab { get; protected set; } = null!;
    public PanelNumberCreater? NumberCreater { get; set; }
    public int HoriCount { get; set; } = BCCDAF.CardSize;
    public int VertCount { get; set; } = BCCDAF.CardSize;

    /// <summary>A daub that won a bingo is still showing it.</summary>
    public bool IsShowingBingo => bingosShowing.Count > 0;

    public virtual void InitPanel(BingoPanel? panelData)
    {
        // A null card leaves the view as it was, with PanelData and Grid still unset on a new
        // view. Otherwise the order matters: the cells are created from the grid, and their data
        // is read from PanelData.
        if (panelData == null)
            return;
        PanelData = panelData;
        panelData.SetItemObj(this);
        CreateGrid(panelData.HoriCount, panelData.VertCount);
        CreateGridNodeItems();
        ShowPanelData();
    }

    public virtual void CreateGrid(int horiCount, int vertCount)
    {
        var cell = GridRect.Size / new Vector2(horiCount, vertCount);
        // Gives the centre of the top left cell, measured from the middle of the rectangle with y
        // pointing up. A 500 by 500 rectangle of 5 by 5 cells has cells of 100, so this is (400,
        // 400) / (-2, 2) = (-200, 200).
        var topLeft = (GridRect.Size - cell) / new Vector2(-2, 2);
        Grid = new BingoGrid(horiCount, vertCount, cell.X, cell.Y, topLeft);
    }

    public virtual void CreateGridNodeItems()
    {
        // The data is bound before the cells are made, because an override of InitBingoGrideNode
        // may read node.NodeData, as the one that writes the number does.
        UpdatePanelAllNodes();
        foreach (var node in Grid.AllNodes)
        {
            node.NodeObj = PCF.CreateLocalObj(NodePrefab, GridRect, node.pos, true);
            InitBingoGrideNode(node, node.NodeObj);
        }
        // The template can be a child of the grid itself, where it would show as one cell too many
        // if left active.
        NodePrefab.Active = false;
    }

    public virtual void InitBingoGrideNode(BingoGridNode node, Node nodeObj) => nodeObj.Size = new(node.width, node.height);

    public virtual void DoClick(Vector2 worldPos)
    {
        if (BingoPanel.CanOpration(PanelData))
            SelectNode(Grid.GetNodeByLocalPos(GridRect.ToLocal(worldPos)), BCCDAF.Nst_Player);
    }

    public virtual void UpdatePanelData(BingoPanel panelData, bool isClearnOld = true)
    {
        // Keeps the cells already built and only binds them to other data, so the new card must
        // have a node for each position of the present grid.
        PanelData = panelData;
        UpdatePanelAllNodes();
        ShowPanelData();
    }

    public virtual void ShowPanelData()
    {
    }

    public virtual void UpdatePanelAllNodes() =>
        Grid.AllNodes.ForEach(node => node.NodeData = PanelData.GetNode(node.horiPosIndex, node.vertPosIndex)!);

    public void SelectNode(BingoGridNode? node, int type) => SelectNodes(node == null ? [] : [node], type);

    /// <summary>Asks the play screen to daub the cells.</summary>
    public void SelectNodes(List<BingoGridNode> nodes, int type)
    {
        // An empty list sends nothing, which is also how a null cell from DoClick ends. The view
        // travels in the message so that the handler can hand the result back to it.
        if (nodes.Count > 0)
            MessageManger.SendMessage(BingoGameEvent.SelectNode, CTuple.Create(this, nodes, type));
    }

    /// <summary>
    /// A number that is not on the card, or is already daubed, yields no cells and so no request.
    /// </summary>
    public void SelectNodeByNumber(int number, int type) => GetMissNodes([number]).ForEach(node => SelectNode(node, type));

    public virtual void DoSelectErrorNode(NodeSelectResult result) => DoNodeSelectErrorTask(result);

    public virtual void DoNodeSelectErrorTask(NodeSelectResult result)
    {
        var cell = BingoNodeToGridNode(result.Node).NodeObj;
        // A second wrong tap can come within the 0.3 seconds of a shake. The old one is killed so
        // that two tweens do not drive the same scale; the new one ends at 1 wherever the old one
        // stopped.
        cell.GetData<Tween?>(this, ShakeKey, null)?.Kill();
        var shake = Tweens.Sequence(cell)
            .Then(cell.ScaleTo(1.1f, ShakeStep))
            .Then(cell.ScaleTo(0.9f, ShakeStep))
            .Then(cell.ScaleTo(1, ShakeStep));
        cell.AddData(this, ShakeKey, shake);
    }

    public virtual void DoSelectRightNode(NodeSelectResult result) => DoSelectNodeRightTasks(result);

    /// <summary>Each daub has a queue of its own, so several can show at once. Every step must go on exactly once.</summary>
    public virtual void DoSelectNodeRightTasks(NodeSelectResult result)
    {
        // The queue is also stored in the result, so that code holding just the result can move it
        // on, as ShowStartFreeSeelctAction does.
        var task = result.TaskQuence = new TaskQuence(result);
        // Added before the queue starts: if the steps ran straight through, the last one would
        // otherwise try to remove the result before it was there.
        if (result.BingoInfos.Count > 0)
            bingosShowing.Add(result);
        Action<TaskQuence>[] steps = [ShowNodeSelectRightAction, ShowToolItemCollectAni, ShowBingoEffect, SelectNodeRightTaskFinish];
        foreach (var step in steps)
            task.AddTask(BingoGameTask.SelectNodeTask, step);
        NextStep(task);
    }

    public virtual void ShowNodeSelectRightAction(TaskQuence task)
    {
    }

    public virtual void ShowToolItemCollectAni(TaskQuence task)
    {
    }

    public virtual void ShowBingoEffect(TaskQuence task)
    {
    }

    public virtual void SelectNodeRightTaskFinish(TaskQuence task)
    {
        // Removing a daub that won no bingo does nothing. The message then lets the play screen
        // end the round, which therefore waits until the daub has been shown.
        bingosShowing.Remove(ResultOf(task));
        MessageManger.SendMessage(BingoGameEvent.SelectNodeTaskFinish, task.State as NodeSelectResult);
    }

    /// <summary>Told of every ball while the card is in play.</summary>
    public virtual void DoCallNumberThing(int number)
    {
    }

    /// <summary>The cells of these numbers that are not daubed.</summary>
    public virtual List<BingoGridNode> GetMissNodes(List<int> callNumbers) =>
        BingoNodeToGridNodes(callNumbers.Select(PanelData.NumberToNodeMap.GetValueOrDefault).Where(BingoNode.NoSelect)!);

    /// <summary>
    /// Daubed cells are not filtered out, and a cell shared by two shapes is listed twice, so a
    /// caller that needs open cells must filter them.
    /// </summary>
    public virtual List<BingoGridNode> GetUseRocketNodes() =>
        ShapeNodesToGridNodes(PanelData.GetUseRoketSelectShape(1).SelectMany(shape => shape.Nodes));

    public virtual void UseRocket()
    {
    }

    public BingoGridNode BingoNodeToGridNode(BingoNode bingoNode) => Grid.GetNode(bingoNode.HoriIndex, bingoNode.VertIndex)!;

    public List<BingoGridNode> BingoNodeToGridNodes(IEnumerable<BingoNode> bingoNodes) => [.. bingoNodes.Select(BingoNodeToGridNode)];

    public BingoGridNode ShapeNodesToGridNode(BingoShapeNode shapeNode) => Grid.GetNode(shapeNode.Hori, shapeNode.Vert)!;

    public List<BingoGridNode> ShapeNodesToGridNodes(IEnumerable<BingoShapeNode> shapeNodes) =>
        [.. shapeNodes.Select(ShapeNodesToGridNode)];

    /// <summary>The daub that a step queue shows.</summary>
    protected static NodeSelectResult ResultOf(TaskQuence task) => (NodeSelectResult)task.State!;

    protected static void NextStep(TaskQuence task) => task.ExeTask(BingoGameTask.SelectNodeTask);
}
