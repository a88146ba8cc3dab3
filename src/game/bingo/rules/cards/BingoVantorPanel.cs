using Bingo.Core;

namespace Bingo.Vantor;

/// <summary>
/// The card of every theme. Before it gets its numbers it marks the cells that must or must not be called,
/// so that it wins as planned. A theme supplies two private methods: its LevelType + "_HasBingo" and + "_NoBingo".
/// </summary>
public partial class BingoVantorPanel(BingoEngine? engine, BingoShape shapeManager) : BingoPanel(engine, shapeManager)
{
    const int MostPlannedPatterns = 4;

    public BingoVantorEngine? BVEngine => Engine as BingoVantorEngine;

    public override void CreateNumberPre()
    {
        if (TargetBingoCount < 1)
            PreNoBingoCreateNumbers();
        else
            PreHaveBingoCreateNumbers();
    }

    public virtual void PreHaveBingoCreateNumbers() => RunLayout("_HasBingo");

    public virtual void PreNoBingoCreateNumbers() => RunLayout("_NoBingo");

    void RunLayout(string suffix) => ObjectHelper.CallPrivateMethod(this, BingoVantorEngine.LevelConfig.LevelType + suffix);

    void ClassicBingo_HasBingo()
    {
        var patterns = ShapeManager.BingoShapes.Shuffled().Take(Math.Min(TargetBingoCount, MostPlannedPatterns));
        foreach (var node in patterns.SelectMany(pattern => pattern.Nodes))
            node.IsMustCallNode = true;
        Util.Log($"has Bingo:{TargetBingoCount}");
    }

    void ClassicBingo_NoBingo()
    {
        ShapeManager.KeyNodes.ForEach(node => node.IsAvoidCallNode = true);
        Util.Log("no Bingo");
    }
}
