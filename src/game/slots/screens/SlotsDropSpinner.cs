using Quoxvale;

namespace SlotsGame.Commom;

/// <summary>
/// The reel of a cascading machine: one cell to a row, and the symbols fall. A cascade after a win is
/// <see cref="SlotReelSpinner.RemoveItemByPos"/>, then <see cref="DropDownBottom"/>, then <see cref="DoFull"/>.
/// </summary>
public class SlotsDropSpinner : SlotReelSpinner
{
    const float EmptyPause = 0.2f;

    /// <summary>Seconds between the starts of two neighbours' falls.</summary>
    public float MoveDealy = 0.05f;

    IEnumerable<(int Index, ReelCell Cell)> BottomUp => Enumerable.Reverse(reelItems).Index();

    /// <summary>The first column shows random symbols.</summary>
    public override void CreateItems(int startIndex)
    {
        if (contaner.IsMissing() || itemPrefab.IsMissing())
        {
            Util.LogWarning($"{GetType().Name} Dont Init!!!");
            return;
        }
        var length = contaner.Size[direction];
        moveRange = CTuple.Create(-length / 2, length / 2);
        while (contaner.Children.Count < RowCount)
            PCF.CreateLocalObj(itemPrefab, contaner, Vector2.Zero);
        reelItems.Clear();
        reelItems.AddRange(contaner.Children.Select((item, i) => new ReelCell(item, startIndex + i)));
        reelItems.ForEach(Refill);
        RestItemPos(moveRange.B);
    }

    public override void StopSpin(float acceleratTime, bool isStopHalf) => isSpining = false;

    /// <summary>The old column falls out and the result falls in. Nothing reports the end.</summary>
    public void DropSpin(float useTIme)
    {
        AllowUpdateItem = false;
        void Fall() => MoveDistance(-ContanerSize, useTIme / 2, MoveDealy);
        Tweens.Sequence(Node)
            .Call(Fall)
            .Wait(useTIme / 2 + MoveDealy * reelItems.Count + EmptyPause)
            .Call(BuildResult)
            .Wait(MoveDealy)
            .Call(Fall);
    }

    /// <summary>Moves every cell, the bottom one first.</summary>
    public void MoveDistance(float distance, float time, float delay)
    {
        foreach (var (i, cell) in BottomUp)
            cell.obj!.MoveLocalYTo(cell.GetPosDir(direction) + distance, time).Eased(Ease.InCubic).After(delay * i);
    }

    /// <summary>Stands a full column that shows the result above the window.</summary>
    public void BuildResult()
    {
        while (reelItems.Count < RowCount)
            reelItems.Add(NewCell());
        foreach (var (row, cell) in reelItems.Index())
        {
            cell.posIndex = row;
            Refill(cell);
        }
        RestItemPos(moveRange.B + ContanerSize);
    }

    /// <summary>Lets the remaining cells fall to the bottom rows, and returns how many they are.</summary>
    public int DropDownBottom(float useTime)
    {
        foreach (var (i, cell) in BottomUp)
        {
            cell.posIndex = RowCount - 1 - i;
            Refill(cell);
            cell.obj!.MoveLocalYTo(moveRange.A + itemHeight * (i + 0.5f), useTime).Eased(Ease.InCubic);
        }
        return reelItems.Count;
    }

    /// <summary>Lets new cells fall into the empty top rows.</summary>
    public void DoFull(float useTime)
    {
        var needCount = RowCount - reelItems.Count;
        for (var i = 0; i < needCount; i++)
        {
            var cell = NewCell(posIndex: needCount - 1 - i);
            reelItems.Insert(0, cell);
            Place(cell, moveRange.B + itemHeight * (i + 0.5f));
            cell.obj!.MoveLocalYTo(moveRange.B - itemHeight * (cell.posIndex + 0.5f), useTime);
            Refill(cell);
        }
    }
}
