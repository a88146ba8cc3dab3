/*
 * Prints the cells of the bingo cards and builds the timed sequence that shows a win. The sequence
 * relies on the count having run, as that leaves each card's shapes on its node. Cell views hang
 * on the current ticket.
 */
using Quoxvale;

namespace Lottery;

// A winning bingo ticket is daubed cell by cell; then its shapes light up, and last its bonus.
public sealed partial class LotteryContentPlay3UICtrl
{
    const float CellTime = 0.1f;
    const float ShapesTime = 0.3f;
    const float CoverTime = 0.2f;

    public static void InitNode(LotteryGridNode? cell)
    {
        // Cells without a view are skipped, so callers may pass null.
        if (cell is null || ViewOf(cell) is not { } view)
            return;
        view.number.Text = $"{cell.Number}";
        view.number.Node.Active = cell.SpecilType == CellKind.Numbered;
        view.freeIcon.Active = cell.SpecilType == CellKind.Free;
        view.tipWin.Active = false;
    }

    public static void ShowNodeCallTip(LotteryGridNode? cell) => ViewOf(cell)?.tipCall.Active = true;

    public static void ShowNodeWinTip(LotteryGridNode? cell) => ViewOf(cell)?.tipWin.Active = true;

    /// <summary>
    /// Returns null for no win. Otherwise 12 marked cells, two cards with shapes and a winning
    /// cover take 1.2 + 0.6 + 0.2 = 2 seconds.
    /// </summary>
    public Sequence? ShowWinTip(long winCount)
    {
        if (winCount == 0)
            return null;
        var reveal = Tweens.Sequence(Node);
        foreach (var card in planes)
        {
            foreach (var cell in card.AllNodes.Where(cell => cell.IsMarked))
                reveal.Call(() => Daub(card, cell)).Wait(CellTime);
        }
        foreach (var card in planes)
        {
            // The count stores a list for each card; an empty one adds no step and no pause.
            if (card.Node.GetData<List<LotteryShapeItem>>(this, ShapesKey) is { Count: > 0 } shapes)
                reveal.Call(() => shapes.ForEach(shape => shape.nodes.ForEach(ShowNodeWinTip))).Wait(ShapesTime);
        }
        if (HasLevelIcon(bounsNumber))
            reveal.Call(() => ShowAsWinner(_specilCover, bounsMask)).Wait(CoverTime);
        return reveal;
    }

    static BingoNode_IC? ViewOf(LotteryGridNode? cell) => cell?.Obj.GetItemCtrl(I, node => new BingoNode_IC(node));

    void Daub(LotteryBingoPlaneCtrl card, LotteryGridNode cell)
    {
        card.MaskImage.BurshRectTranfrom(cell.Obj);
        ShowNodeCallTip(cell);
        // A call's place in the array is also its place among the children, as both are filled in
        // the same order. Free cells have no call to light.
        if (cell.SpecilType == CellKind.Numbered)
            ShowCallNmberTip(_callNumbers.Children[Array.IndexOf(callNumbers, cell.Number)]);
    }

    void ShowCallNmberTip(Node item) => ShowAsWinner(item, burshImage);
}
