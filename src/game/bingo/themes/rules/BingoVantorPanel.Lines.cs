using Bingo.Core;

namespace Bingo.Vantor;

// The layouts of the themes that are won by filling columns or the whole card.
public partial class BingoVantorPanel
{
    const int FewestDarkSpots = 2, MostDarkSpots = 4;

    /// <summary>The weights of one to five fireflies.</summary>
    static readonly float[] WinnersFireflies = [0.2f, 0.6f, 0.1f, 0.05f, 0.05f], LosersFireflies = [0.5f, 0.4f, 0.05f, 0.03f, 0.02f];

    IEnumerable<int> Columns => Enumerable.Range(0, HoriCount);

    List<BingoNode> KeyCells => ShapeNodesToBingoNodes(ShapeManager.KeyNodes);

    void BigGorge_HasBingo() => MustCallColumns(Columns.Shuffled().Take(1));

    void BigGorge_NoBingo() => Avoid(KeyCells);

    void BingoEaster_HasBingo() => MustCallColumns(Columns.Shuffled().Take(ThemeGoals.StoneMen));

    /// <summary>Half of the losing cards get one giant to the top.</summary>
    void BingoEaster_NoBingo()
    {
        Avoid(KeyCells);
        MustCallColumns(KeyCells.Shuffled().Take(Roll(0, 1)).Select(cell => cell.HoriIndex));
    }

    void TheFirefly_HasBingo() => MustCall(HideFireflies(WinnersFireflies));

    void TheFirefly_NoBingo() => Avoid(HideFireflies(LosersFireflies).Shuffled().Take(Roll(FewestDarkSpots, MostDarkSpots)));

    void Pyramid_HasBingo() => MustCall(CreateTowers());

    void Pyramid_NoBingo() => AvoidOneOrTwo(CreateTowers());

    /// <summary>Returns the cells that a full card needs: the fireflies, and whatever none of them lights.</summary>
    List<BingoNode> HideFireflies(float[] weights)
    {
        var fireflies = Hide(1 + RandomHelper.GetIndexByWeight(weights, weight => weight));
        return [.. AllNodes.Where(cell => !fireflies.Exists(fly => fly.HoriIndex == cell.HoriIndex || fly.VertIndex == cell.VertIndex)),
            .. fireflies];
    }

    /// <summary>One tower in each column and each row, none on the centre; from left to right.</summary>
    List<BingoNode> CreateTowers()
    {
        List<BingoNode> towers;
        do
            towers = [.. Enumerable.Range(0, VertCount).Shuffled().Select((row, column) => NodeTable[row, column])];
        while (towers.Exists(cell => cell.IsCenter));
        Assign(towers, CellRole.Special);
        return towers;
    }

    /// <summary>Five fireflies, spread as the towers are. No layout uses so many at present.</summary>
    List<BingoNode> GetTheFireflyNodes() => CreateTowers();

    void MustCallColumns(IEnumerable<int> columns) => MustCall(columns.SelectMany(column => GetVertNodes(column)!));

    /// <summary>The cells of a row from one column to another, both included, in walking order.</summary>
    public List<BingoNode> GetRowWalk(int row, int from, int to) =>
        [.. Enumerable.Range(0, Math.Abs(to - from) + 1).Select(step => NodeTable[row, from + step * Math.Sign(to - from)])];
}
