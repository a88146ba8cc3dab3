/*
 * Fills in the classic card's footer and plays its bingo lights. FindObjs looks up the footer
 * groups that InitPanel then uses, and ItemOf gives the wrapper through which a cell's light is
 * reached. When a daub brings bingos, ShowBingoEffect starts one light sequence per pattern, and
 * only after a delay refreshes the count and lets the base continue the task.
 */
using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The parts of the classic card.</summary>
public abstract class BingoVantorClassicPanelCtrl_Base : BingoVantorPanelCtrl
{
    protected Node _bingoButtons = null!, _panelIds = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _bingoButtons = Node.Require("BingoButtons");
        _panelIds = Node.Require("PanelIds");
    }

    public class ClassGirdItem_IC(Node cell) : GirdItem_IC(cell)
    {
        /// <summary>Lights up when the cell is part of a bingo.</summary>
        public readonly Node bingoEffct = cell.Require("BingoEffct");
    }
}

/// <summary>The classic card: it shows its number and its bingo count, and lights each winning pattern cell by cell.</summary>
public class BingoVantorClassicPanelCtrl : BingoVantorClassicPanelCtrl_Base
{
    const float LightInterval = 0.1f;
    const float LightingSeconds = 1;

    public override void InitPanel(BingoPanel? panelData)
    {
        base.InitPanel(panelData);
        if (panelData == null)
            return;
        UpdateBingoButtons(panelData.BingoInfos.Count);
        ShowPanelId(panelData.PanelId);
    }

    public override void InitBingoGrideNode(BingoGridNode node, Node nodeObj)
    {
        // The result is dropped: the call asks for the wrapper of the classic type before the base
        // sets up the same cell, so keep this order.
        ItemOf(nodeObj);
        base.InitBingoGrideNode(node, nodeObj);
    }

    public virtual void ShowPanelId(int id)
    {
        foreach (var child in _panelIds.Children)
            child.Require<Label>().Text = $"{id + 1}";
    }

    /// <summary>
    /// The count doubles as the child's index. With seven children, 6 shows the last one, while 7
    /// falls back to child 0.
    /// </summary>
    public virtual void UpdateBingoButtons(int bingoCount) =>
        _bingoButtons.ShowOnlyChild(bingoCount < _bingoButtons.Children.Count ? bingoCount : 0);

    public override void ShowBingoEffect(TaskQuence task)
    {
        var bingos = ResultOf(task).BingoInfos;
        // Both paths call the base once with the task: at once without a bingo, otherwise after
        // LightingSeconds.
        if (bingos.Count == 0)
        {
            base.ShowBingoEffect(task);
            return;
        }
        bingos.ForEach(LightCells);
        this.Later(LightingSeconds, () =>
        {
            UpdateBingoButtons(PanelData.BingoInfos.Count);
            base.ShowBingoEffect(task);
        });
    }

    void LightCells(PanelBingoInfo bingo)
    {
        var timeline = Tweens.Sequence(Node);
        // Cells already lit take no turn, so a pattern with four dark cells needs 0.4 seconds.
        foreach (var item in bingo.Nodes.Select(node => ItemOf(node.ToGridNode().NodeObj)).Where(item => !item.bingoEffct.Active))
            timeline.Call(() => Light(item)).Wait(LightInterval);
    }

    static void Light(ClassGirdItem_IC item)
    {
        // Two new patterns may cross on a cell that was dark when both were queued; this keeps the
        // second from playing the clip again.
        if (item.bingoEffct.Active)
            return;
        item.self.ShowOnlyChild(item.bingoEffct.SiblingIndex);
        item.bingoEffct.PlayClip();
    }

    ClassGirdItem_IC ItemOf(Node cell) => cell.GetItemCtrl(this, node => new ClassGirdItem_IC(node))!;
}
