using Bingo.Core;

namespace Bingo.Vantor;

// The layouts of the themes that hide things to find: all of them are called on a winning card, all but one or two on a losing one.
public partial class BingoVantorPanel
{
    void YSPark_HasBingo() => MustCall(HideNumberedPieces(ThemeGoals.Animals));

    void YSPark_NoBingo() => AvoidOneOrTwo(HideNumberedPieces(ThemeGoals.Animals));

    void AmazonRiver_HasBingo() => MustCall(HideNumberedPieces(ThemeGoals.BridgePieces));

    void AmazonRiver_NoBingo() => AvoidOneOrTwo(HideNumberedPieces(ThemeGoals.BridgePieces));

    void PuraTanahLot_HasBingo() => MustCall(HideNumberedPieces(ThemeGoals.DragonParts));

    void PuraTanahLot_NoBingo() => AvoidOneOrTwo(HideNumberedPieces(ThemeGoals.DragonParts));

    void BigWaterFalls_HasBingo() => MustCall(Hide(ThemeGoals.Shells));

    void BigWaterFalls_NoBingo() => AvoidOneOrTwo(Hide(ThemeGoals.Shells));

    void TheImperialPalace_HasBingo() => MustCall(Hide(ThemeGoals.Coins));

    void TheImperialPalace_NoBingo() => AvoidOneOrTwo(Hide(ThemeGoals.Coins));

    void GreatBarrierReef_HasBingo() => MustCall(HideSeaCreatures());

    void GreatBarrierReef_NoBingo() => AvoidOneOrTwo(HideSeaCreatures());

    /// <summary>The first creature lies on the free centre; the others are returned.</summary>
    List<BingoNode> HideSeaCreatures()
    {
        AllNodes.Single(cell => cell.IsCenter).Role = CellRole.Special;
        return Hide(ThemeGoals.SeaCreatures - 1);
    }

    List<BingoNode> HideNumberedPieces(int count)
    {
        var cells = Hide(count);
        foreach (var (index, cell) in cells.Index())
            cell.Role = index + 1;
        return cells;
    }

    List<BingoNode> Hide(int count, int role = CellRole.Special) => ShapeNodesToBingoNodes(CreateDontKeySpecilShapeNodes(count, role));

    /// <summary>Gives the role to random cells that have none yet and are neither key cells nor the centre.</summary>
    BingoShapeNode[] CreateDontKeySpecilShapeNodes(int count, int specilType)
    {
        var pool = ShapeManager.DontkeyNodes.FindAll(node => ShapeNodeToBingoNode(node) is { IsCenter: false, IsSpecial: false });
        var picked = RandomHelper.RandomGet(pool, count);
        Assign(ShapeNodesToBingoNodes(picked), specilType);
        return picked;
    }

    static void Assign(IEnumerable<BingoNode> cells, int role)
    {
        foreach (var cell in cells)
            cell.Role = role;
    }

    static void MustCall(IEnumerable<BingoNode> cells)
    {
        foreach (var cell in cells)
            cell.ToShapeNode().IsMustCallNode = true;
    }

    static void Avoid(IEnumerable<BingoNode> cells)
    {
        foreach (var cell in cells)
            cell.ToShapeNode().IsAvoidCallNode = true;
    }

    static void AvoidOneOrTwo(IEnumerable<BingoNode> cells) => Avoid(cells.Take(Roll(1, 2)));

    /// <summary>A random number from <paramref name="least"/> to <paramref name="most"/>, both included.</summary>
    static int Roll(int least, int most) => RandomHelper.Random(least, most + 1);
}
