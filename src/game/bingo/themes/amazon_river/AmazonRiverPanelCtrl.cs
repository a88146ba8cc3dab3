using Bingo.Common;
using Bingo.Core;

namespace Bingo.Vantor;

/// <summary>The parts of the river's card.</summary>
public abstract class AmazonRiverCtrl_Base : RevealingPanelCtrl
{
    protected Node _bridges = null!, _car = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _bridges = Node.Require("CollectPart/Bridges");
        _car = Node.Require("CollectPart/Car");
    }
}

/// <summary>Six pieces of a bridge hide on the card. When the bridge is whole, a car drives over it.</summary>
public class AmazonRiverPanelCtrl : AmazonRiverCtrl_Base
{
    public const float DriveSeconds = 3;

    protected override void Start()
    {
        base.Start();
        _bridges.HideChildren();
    }

    public override void ShowBingoEffect(TaskQuence task)
    {
        if (!ResultOf(task).IsThemeBingo)
        {
            base.ShowBingoEffect(task);
            return;
        }
        PlaySpecilSound(SoundType.bridge_car);
        _car.Active = true;
        _car.PlayClip();
        this.Later(DriveSeconds, () => base.ShowBingoEffect(task));
    }

    protected override Find Identify(BingoNode cell)
    {
        var piece = _bridges.Children[cell.Role - 1];
        return new(Picture: null, SoundType.bridge_piece, piece, () => piece.Active = true);
    }
}
