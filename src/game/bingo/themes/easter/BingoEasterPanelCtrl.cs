using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The parts of the stone giants' card.</summary>
public abstract class BingoEasterCtrl_Base : CoveredPanelCtrl
{
    protected Node _stoneMain = null!, _grass = null!, _smoke = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _stoneMain = Node.Require("StoneMainConter/StoneMain");
        _grass = Node.Require("StoneMainConter/Grass");
        _smoke = Node.Require("Smoke");
    }
}

/// <summary>A stone giant waits under each column and rises out of the grass as far as the column is daubed from the bottom.</summary>
public class BingoEasterPanelCtrl : BingoEasterCtrl_Base
{
    public const float SmokeSeconds = 1;

    const float SecondsPerRow = 0.5f;
    const float PauseSeconds = 1;

    // Kept on each giant: its column, the cell it has risen to, and the cell it is to rise to next.
    const string ColumnKey = "id", CellKey = "pos", TargetKey = "tpos";

    static readonly Vector2 SmokeAboveGrass = new(0, 30);

    readonly List<Node> stoneMans = [];

    protected override void Start()
    {
        base.Start();
        foreach (var (column, giant) in _stoneMain.Children.Index())
        {
            giant.AddData(this, ColumnKey, column);
            stoneMans.Add(giant);
        }
    }

    public override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        var rising = GetNeedMoveStoneMans(PanelData.StoneMen, this);
        Uncover(result.Node);
        rising.ForEach(Raise);
        if (rising.Count == 0)
            base.DoNodeSelectSpecilAction(result);
        else
            this.Later(PauseSeconds, () => base.DoNodeSelectSpecilAction(result));
    }

    /// <summary>The giants that are not yet at the (column, row) they have reached. Each is given that cell as its target.</summary>
    public List<Node> GetNeedMoveStoneMans(List<CTuple<int, int>> pairs, BingoPanelBaseCtrl card)
    {
        var rising = new List<Node>();
        foreach (var place in pairs)
        {
            var giant = stoneMans.First(man => man.GetData<int>(this, ColumnKey) == place.A);
            if (CellOf(giant, CellKey)?.vertPosIndex == place.B)
                continue;
            giant.AddData(this, TargetKey, card.Grid.GetNode(place.A, place.B));
            rising.Add(giant);
        }
        return rising;
    }

    public void ShowSomke(Vector2 pos) => ShowBriefly(_smoke, Node, pos, SmokeSeconds);

    void Raise(Node giant)
    {
        var (from, to) = (CellOf(giant, CellKey), CellOf(giant, TargetKey)!);
        int rows = from == null ? 1 : from.vertPosIndex - to.vertPosIndex;
        giant.AddData(this, CellKey, to);
        ShowSomke(_grass.Children[to.horiPosIndex].ToWorld(SmokeAboveGrass));
        giant.MoveOnto(to.NodeObj, rows * SecondsPerRow);
        PlaySpecilSound(SoundType.easter_raise);
    }

    BingoGridNode? CellOf(Node giant, string key) => giant.GetData<BingoGridNode>(this, key, null);
}
