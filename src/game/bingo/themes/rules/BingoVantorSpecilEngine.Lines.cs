using Bingo.Core;

namespace Bingo.Vantor;

// The rules of the themes that are won by filling columns or the whole card.
public partial class BingoVantorSpecilEngine
{
    /// <summary>On a cell: the daub whose chain has claimed it.</summary>
    const string ClaimedBy = "last";

    /// <summary>A fish enters a column at the top and swims down as far as it is daubed.</summary>
    void BigGorge_CheckBingo(NodeSelectResult result)
    {
        var (card, column) = (result.Panel, result.Node.HoriIndex);
        if (result.Node.VertIndex == 0)
            card.Fish.Add(CTuple.Create(card.Fish.Count, column, 0));
        if (card.Fish.Find(fish => fish.B == column) is not { } swimmer)
            return;

        swimmer.C = card.GetVertNodes(column)!.TakeWhile(cell => cell.IsDaubed).Last().VertIndex;
        if (swimmer.C == card.VertCount - 1)
            AddSpecilBingo(result);
    }

    /// <summary>A stone man enters a column at the bottom and rises as far as it is daubed.</summary>
    void BingoEaster_CheckBingo(NodeSelectResult result)
    {
        var (card, column) = (result.Panel, result.Node.HoriIndex);
        if (result.Node.VertIndex == card.VertCount - 1)
            card.StoneMen.Add(CTuple.Create(column, result.Node.VertIndex));
        if (card.StoneMen.Find(man => man.A == column) is not { } climber)
            return;

        climber.B = Enumerable.Reverse(card.GetVertNodes(column)!).TakeWhile(cell => cell.IsDaubed).Last().VertIndex;
        if (card.StoneMen.Count(man => man.B == 0) >= ThemeGoals.StoneMen)
            AddSpecilBingo(result);
    }

    void TheFirefly_CheckBingo(NodeSelectResult result)
    {
        var (card, cell) = (result.Panel, result.Node);
        if (cell.IsSpecial)
            DaubChain(result, [.. card.GetHoriNodes(cell.VertIndex)!, .. card.GetVertNodes(cell.HoriIndex)!], BVPCD.Nst_TheFirefly);
        CheckFullCard(result, BVPCD.Nst_TheFirefly);
    }

    /// <summary>Without auto-daub a tower waits for the player's tap, which its view turns into daubs.</summary>
    void Pyramid_CheckBingo(NodeSelectResult result)
    {
        if (result.Node.IsSpecial && (IsAutoSelect || IsRuleEngine))
            DaubChain(result, result.Panel.GetVertNodes(result.Node.HoriIndex)!, BVPCD.Nst_Pyramid);
        CheckFullCard(result, BVPCD.Nst_Pyramid);
    }

    /// <summary>All the cells are claimed before the first is daubed, so that a chain within the chain leaves them alone.</summary>
    void DaubChain(NodeSelectResult cause, List<BingoNode> reach, int selectType)
    {
        var cells = reach.FindAll(cell => !cell.IsDaubed && !cell.ContainsKey(ClaimedBy));
        if (cells.Count == 0)
            return;
        cells.ForEach(cell => cell.AddData(ClaimedBy, cause));
        cause.AddData(BVPCD.SelectResultChilds, cells.ConvertAll(cell => DoSelectNode(cause.Panel, cell, selectType)));
    }

    /// <summary>The bingo goes to the daub that started a chain, not to the chain's last link.</summary>
    static void CheckFullCard(NodeSelectResult result, int chainType)
    {
        if (!result.HasBingo && result.SelectType != chainType && result.Panel.AllNodes.TrueForAll(cell => cell.IsDaubed))
            AddSpecilBingo(result);
    }
}
