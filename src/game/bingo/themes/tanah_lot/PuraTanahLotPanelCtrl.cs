/*
 * Plays the dragon's part of a daub on the card. FindObjs collects the nodes that the theme's Card
 * builds, and Start hides the coloured parts. From then on DoNodeSelectSpecilAction hands each
 * daub of a pearl cell to ShowPart, which sends a small pearl to the dragon and lights up one
 * part. If that daub has a bingo, the same timeline goes on to the whole dragon, a big pearl and
 * the fires, while the base class's action waits.
 */
using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The parts of the dragon's card.</summary>
public abstract class PuraTanahLotCtrl_Base : BingoVantorSpecilPanelCtrl
{
    protected Node _dragonPart = null!, _dragonBall = null!, _firePrefab = null!, _tempContaner = null!;
    protected Image _light = null!, _dragonNoColor = null!, _dragonFull = null!;

    /// <summary>
    /// The names must match those in PuraTanahLotTheme.Card.
    /// </summary>
    protected override void FindObjs()
    {
        base.FindObjs();
        _light = Node.Require<Image>("Light");
        _dragonNoColor = Node.Require<Image>("DragonNoColor");
        _dragonPart = Node.Require("DragonPart");
        _dragonFull = Node.Require<Image>("DragonFull");
        _dragonBall = Node.Require("DragonBall");
        _firePrefab = Node.Require("FirePrefab");
        _tempContaner = Node.Require("TempContaner");
    }
}

/// <summary>Six cells hide pearls, and each pearl colours a part of the dragon. Once whole, it sets the rest of the card alight.</summary>
public class PuraTanahLotPanelCtrl : PuraTanahLotCtrl_Base
{
    /// <summary>
    /// The flying pearl takes two beats, one second in all, so it lands just as PartTime shows the
    /// part.
    /// </summary>
    const float BallBeat = 0.5f;
    const float FireSeconds = 1;

    // Seconds after the daub that found a part.
    const float PartTime = 1, LightOutTime = 1.4f, WakeTime = 1.5f, BigBallTime = 1.8f, FireTime = 3.4f, FinaleEndTime = 5;

    protected override void Start()
    {
        base.Start();
        _dragonPart.HideChildren();
    }

    public override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (result.Node.IsSpecial)
            ShowPart(result);
        // The sixth pearl holds the base action back for five seconds, because the fires start at
        // 3.4 and burn until 4.4.
        this.Later(PanelData.Collected >= ThemeGoals.DragonParts ? FinaleEndTime : 0, () => base.DoNodeSelectSpecilAction(result));
    }

    public void ShowDragonBall(Vector2 start, Vector2 end)
    {
        var ball = PCF.CreateObj(_dragonBall, _tempContaner, start).Scaled(0.4f);
        Tweens.Sequence(ball)
            .Then(ball.ScaleTo(0.6f, BallBeat))
            .Then(ball.MoveLocalTo(_tempContaner.ToLocal(end), BallBeat))
            .Call(ball.Destroy);
    }

    /// <summary>Burns the open cells and leaves them looking daubed. It is only for show.</summary>
    public void ShowFires()
    {
        // Only the look changes: the cells' data stays undaubed.
        foreach (var cell in Grid.AllNodes.Where(cell => !cell.NodeData.IsDaubed))
        {
            cell.NodeObj.HideChildren();
            var fire = PCF.CreateObj(_firePrefab, _tempContaner, cell.NodeObj.Position);
            this.Later(FireSeconds, () =>
            {
                cell.selected.Active = true;
                fire.Active = false;
            });
        }
    }

    void ShowPart(NodeSelectResult result)
    {
        // Roles count the pieces from 1 and children from 0, so role 6 takes child 5, the head.
        var part = _dragonPart.Children[result.Node.Role - 1];
        var light = part.Children[0].Require<Image>();
        PlaySpecilSound(SoundType.tanah_ball);
        ShowDragonBall(result.Node.ToGridNode().NodeObj.Position, part.Position);
        var show = Tweens.Sequence(Node)
            .At(PartTime, () => part.Active = light.Node.Active = true)
            .At(PartTime, light.Blink(2))
            .At(LightOutTime, () => light.Node.Active = false);
        if (!result.HasBingo)
            return;

        // The big pearl starts at 1.8 and its clip runs for 1.6 seconds, so it ends at 3.4, when
        // the fires begin.
        show.At(WakeTime, () =>
            {
                PlaySpecilSound(SoundType.tanah_dragon);
                part.Active = false;
                _dragonFull.Node.Active = true;
            })
            .At(BigBallTime, () => PCF.CreateObj(_dragonBall, _tempContaner, GridRect.Position).Scaled(0).PlayClip())
            .At(FireTime, ShowFires);
    }
}
