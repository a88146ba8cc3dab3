using Bingo.Core;

namespace Bingo.Vantor;

// The layouts of the themes in which a figure walks over the daubed cells to the top row.
public partial class BingoVantorPanel
{
    /// <summary>The figure survives this many traps; only a losing card may have one more.</summary>
    const int HarmlessTraps = 2;

    IEnumerable<int> LowerRows => Enumerable.Range(1, VertCount - 1);

    void EvilIsland_HasBingo()
    {
        var castaway = PlaceCastaway();
        var exit = RandomCellOfRow(0);
        MustCall(ShapeNodesToBingoNodes(ShapeManager.GetPath(castaway.ToShapeNode(), exit.ToShapeNode(), state: false)));
        Hide(Roll(1, HarmlessTraps), CellRole.Trap);
    }

    /// <summary>Every way out leads through the two top cells of a column, so one of the two is never called.</summary>
    void EvilIsland_NoBingo()
    {
        var castaway = PlaceCastaway();
        MustCall([castaway]);
        Avoid(Columns.Select(column => NodeTable[NodeTable[1, column] == castaway ? 0 : Roll(0, 1), column]));
        Hide(Roll(1, HarmlessTraps + 1), CellRole.Trap);
    }

    BingoNode PlaceCastaway()
    {
        var cell = ShapeNodeToBingoNode(GetEvilNode());
        cell.Role = CellRole.Castaway;
        return cell;
    }

    /// <summary>A random cell that is neither in the top row nor the centre.</summary>
    BingoShapeNode GetEvilNode() =>
        LowerRows.Shuffled().Zip(Columns.Shuffled(), (row, column) => NodeTable[row, column]).First(BingoNode.NoCenter).ToShapeNode();

    void BingoAngkor_HasBingo()
    {
        var ladders = CreateLadder();
        int column = CreateAngkorMonk().HoriIndex;
        foreach (var ladder in ladders.OrderByDescending(cell => cell.VertIndex))
        {
            MustCall(GetRowWalk(ladder.VertIndex, column, ladder.HoriIndex));
            column = ladder.HoriIndex;
        }
        MustCall([NodeTable[0, column]]);
    }

    void BingoAngkor_NoBingo()
    {
        AvoidOneOrTwo(CreateLadder());
        MustCall([CreateAngkorMonk()]);
    }

    /// <summary>One ladder in every row but the top one, from the top down.</summary>
    List<BingoNode> CreateLadder()
    {
        List<BingoNode> ladders = [.. LowerRows.Select(RandomCellOfRow)];
        Assign(ladders, CellRole.Ladder);
        return ladders;
    }

    BingoNode CreateAngkorMonk()
    {
        var monk = GetHoriNodes(VertCount - 1)!.Shuffled().First(cell => !cell.IsSpecial);
        monk.Role = CellRole.Monk;
        return monk;
    }

    BingoNode RandomCellOfRow(int row) => NodeTable[row, RandomHelper.Random(0, HoriCount)];
}
