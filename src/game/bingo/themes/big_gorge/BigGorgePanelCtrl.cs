/*
 * Runs the gorge card, where fish swim down the columns and a win plays a leap from the river.
 * After a cell is chosen, the panel data says how far each fish has come; missing fish are
 * created, those behind swim at once, and the base class carries on when the longest swim is over.
 * Each fish node stores its own cell and target, which link the search for fish to move with the
 * swim itself.
 */
using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The parts of the gorge's card.</summary>
public abstract class BigGorgeCtrl_Base : BingoVantorSpecilPanelCtrl
{
    protected Node _bingoEffect = null!, _bingoEffectWater = null!, _bingoEffectFish = null!;
    protected Node _fishItemContaner = null!, _fishItem = null!, _fishItemPos = null!;
    protected Image _light = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        // These names must match the nodes built by the theme's card, and the water and the fish
        // are looked up inside BingoEffect.
        _bingoEffect = Node.Require("BingoEffect");
        _bingoEffectWater = _bingoEffect.Require("BingoEffectWater");
        _bingoEffectFish = _bingoEffect.Require("BingoEffectFish");
        _light = Node.Require<Image>("Light");
        _fishItemContaner = Node.Require("FishItemContaner");
        _fishItem = _fishItemContaner.Require("FishItem");
        _fishItemPos = Node.Require("FishItemPos");
    }
}

/// <summary>Daubed cells fill with water. A fish swims down each column as far as it can, and wins by reaching the river.</summary>
public class BigGorgePanelCtrl : BigGorgeCtrl_Base
{
    const float SecondsPerRow = 0.5f;
    const float SplashDelay = 0.5f;
    /// <summary>
    /// Equals SplashDelay plus the 1.5 seconds of the theme's leap clip, so a change to either
    /// belongs here too.
    /// </summary>
    const float SceneSeconds = 2;

    // Kept on each fish: its number, the cell it is in, and the cell it is to swim to next.
    const string IdKey = "id", CellKey = "pos", TargetKey = "tpos";

    readonly List<Node> fishs = [];

    public override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        float longestSwim = 0;
        // The fish swim side by side, so the wait is the longest swim and not the sum. With no
        // fish to move it is 0.
        foreach (var fish in GetNeedMoveFishs(PanelData.Fish, this))
            longestSwim = Math.Max(longestSwim, Swim(fish).Length);
        this.Later(longestSwim, () => base.DoNodeSelectSpecilAction(result));
    }

    /// <summary>The fish that are not yet at the (id, column, row) they have reached. Each is given that cell as its target.</summary>
    public List<Node> GetNeedMoveFishs(List<CTuple<int, int, int>>? places, BingoPanelBaseCtrl card)
    {
        var swimmers = new List<Node>();
        foreach (var place in places ?? [])
        {
            var fish = fishs.Find(other => other.GetData<int>(this, IdKey) == place.A) ?? AddFish(place.A, card.Grid.GetNode(place.B, 0)!);
            // Only the row is compared. A fish just added is in row 0, so one whose place is also
            // row 0 appears but does not swim.
            if (CellOf(fish, CellKey).vertPosIndex == place.C)
                continue;
            fish.AddData(this, TargetKey, card.Grid.GetNode(place.B, place.C));
            swimmers.Add(fish);
        }
        return swimmers;
    }

    public override void ShowBingoEffect(TaskQuence task)
    {
        if (!ResultOf(task).IsThemeBingo)
        {
            base.ShowBingoEffect(task);
            return;
        }
        Tweens.Sequence(Node)
            .Wait(SplashDelay)
            .Call(() =>
            {
                PlaySpecilSound(SoundType.gorge_fish);
                _bingoEffect.Active = true;
                _bingoEffect.PlayClip();
            })
            .Wait(_bingoEffect.ClipLength())
            .Call(() =>
            {
                _bingoEffectWater.Active = false;
                // The leap ends at this same spot, so the fish rests in the middle while the base
                // effect follows.
                _bingoEffectFish.LocalPosition = Vector2.Zero;
            });
        this.Later(SceneSeconds, () => base.ShowBingoEffect(task));
    }

    Node AddFish(int id, BingoGridNode top)
    {
        var fish = PCF.CreateObj(_fishItem, _fishItemContaner, top.NodeObj.Position);
        fish.AddData(this, IdKey, id);
        fish.AddData(this, CellKey, top);
        fishs.Add(fish);
        return fish;
    }

    Tween Swim(Node fish)
    {
        var (from, to) = (CellOf(fish, CellKey), CellOf(fish, TargetKey));
        // The last row leads out of the grid, so the fish goes on to its column's place in the
        // river.
        var goal = to.vertPosIndex == VertCount - 1 ? _fishItemPos.Children[to.horiPosIndex] : to.NodeObj;
        // Stored before the tween ends, so a later check compares with where the fish is heading.
        // Going from row 1 to row 4 takes 1.5 seconds, and no swim takes less than 0.5.
        fish.AddData(this, CellKey, to);
        return fish.MoveOnto(goal, SecondsPerRow * Math.Max(1, to.vertPosIndex - from.vertPosIndex));
    }

    BingoGridNode CellOf(Node fish, string key) => fish.GetData<BingoGridNode>(this, key)!;
}
