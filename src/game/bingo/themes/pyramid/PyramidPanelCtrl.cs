/*
 * Plays the pyramid card: a daub uncovers its cell, and a special cell also raises a tower that
 * explodes on a tap or when its fuse runs out. RaiseTower chooses between the two, and both ways
 * end in DoTowerExplode, which fires the beam, has the column daubed and flies the tower to its
 * place above the card. The towers and used collections tie these delayed steps together: a cell
 * must be in towers before its explosion, and used lets a tap set it off only once.
 */
using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The parts of the pyramids' card.</summary>
public abstract class PyramidCtrl_Base : CoveredPanelCtrl
{
    protected Node _towerList = null!, _bigTower = null!, _explodeContaner = null!, _explode = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _towerList = Node.Require("TowerList");
        _bigTower = Node.Require("BigTower");
        _explodeContaner = Node.Require("ExplodeContaner");
        _explode = _explodeContaner.Require("Explode");
    }
}

/// <summary>Each daub takes a stone off a mural. Every column hides a tower, whose beam clears the column when it is tapped.</summary>
public class PyramidPanelCtrl : PyramidCtrl_Base
{
    const float FuseSeconds = 1;
    const float BeamSeconds = 0.5f;
    const float BeamGrowth = 10;
    const float LingerSeconds = 0.8f;
    const float FlightSeconds = 1;
    const float LastColumnSeconds = 2;
    const float BigTowerDelay = 1;
    const float BigTowerFade = 0.2f;

    /// <summary>
    /// Filled by RaiseTower and read by DoTowerExplode; an entry stays after its tower node is
    /// destroyed.
    /// </summary>
    readonly Dictionary<BingoGridNode, Node> towers = [];

    /// <summary>The cells whose tower has exploded or is about to.</summary>
    readonly HashSet<BingoGridNode> used = [];

    public override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        Uncover(result.Node);
        if (result.Node.IsSpecial)
            RaiseTower(result);
        // A bingo holds the base handling back for 2 seconds: a fuse lit by the same daub ends
        // after 1, and its beam after 1.5.
        this.Later(result.HasBingo ? LastColumnSeconds : 0, () => base.DoNodeSelectSpecilAction(result));
    }

    public void OnClickTower(BingoGridNode node)
    {
        // The cards stay in view after the round is settled, and what a tower daubed then would be shown but not paid.
        if (PanelData.Engine!.GameState != BingoGameState.GameOver && used.Add(node))
            DoTowerExplode(node, () => RequestColumn(node));
    }

    /// <summary>
    /// Throws if RaiseTower has not stored the cell. Callers put the cell in used first, as nothing
    /// here stops a second run.
    /// </summary>
    public void DoTowerExplode(BingoGridNode node, Action onExplode)
    {
        var (tower, place) = (towers[node], _towerList.Children[node.horiPosIndex]);
        PlaySpecilSound(SoundType.egypt_item);
        OfferTap(tower, false);
        tower.Require<ClipPlayer>().Stop();
        // The throb may be stopped at up to 1.14 times the size; time 0 is the resting pose.
        tower.Require<ClipPlayer>().Sample(0);
        ShowExplode(node.NodeObj.Position);
        onExplode.SafeInvoke();
        this.Later(LingerSeconds, () =>
        {
            tower.Require("Plinth").Active = false;
            // The explosion container is clipped, so the tower must leave it before flying out;
            // keepWorld stops it from jumping.
            tower.SetParent(Node, keepWorld: true);
            tower.MoveOnto(place, FlightSeconds).OnComplete(() =>
            {
                tower.Destroy();
                place.Active = true;
            });
        });
    }

    public void ShowExplode(Vector2 pos)
    {
        var beam = PCF.CreateObj(_explode, _explodeContaner, pos);
        beam.SendToBack();
        // Only the height grows, tenfold; the container's clipping cuts off what leaves the grid.
        beam.ResizeTo(beam.Size * new Vector2(1, BeamGrowth), BeamSeconds).OnComplete(beam.Destroy);
    }

    public override void ShowBingoEffect(TaskQuence task)
    {
        if (!ResultOf(task).IsThemeBingo)
        {
            base.ShowBingoEffect(task);
            return;
        }
        this.Later(BigTowerDelay, () =>
        {
            _bigTower.Active = true;
            _bigTower.FadeTo(1, BigTowerFade);
            this.Later(_bigTower.PlayClip() + BigTowerFade, () => base.ShowBingoEffect(task));
        });
    }

    void RaiseTower(NodeSelectResult result)
    {
        var node = result.Node.ToGridNode();
        var tower = towers[node] = PCF.CreateObj(_towerList.Children[0], _explodeContaner, node.NodeObj.Position);
        tower.Require<Button>().Clicked += () => OnClickTower(node);
        tower.Require("Plinth").Active = true;
        tower.PlayClip();

        // A power's daub gets here well after the engine judged it, and auto-daub may have been switched either way since.
        bool isCleared = result.Chained.Count > 0;
        if (!isCleared && !IsRulePanel && !BingoGameMainBase.I.Engine.IsAutoSelect)
        {
            OfferTap(tower, true);
            return;
        }
        // Marked before the fuse is lit, so OnClickTower refuses this tower while it burns.
        used.Add(node);
        // Cells already chained to the daub are only played out here; otherwise the column still
        // has to be requested.
        Action clearColumn = isCleared ? () => result.Chained.ForEach(DoSelectRightNode) : () => RequestColumn(node);
        this.Later(FuseSeconds, () => DoTowerExplode(node, clearColumn));
    }

    void RequestColumn(BingoGridNode node) =>
        SelectNodes(BingoNodeToGridNodes(PanelData.GetVertNodes(node.horiPosIndex)!.Where(BingoNode.NoSelect)), BVPCD.Nst_PyramidPlayer);

    static void OfferTap(Node tower, bool isOffered) => tower.Require<Button>().Interactable = tower.Require("Hint").Active = isOffered;
}
