/*
 * Runs the cannon card. The free start cell brings up the cannon, and each special cell then sends
 * a shell through LoadShell to ShowAttackStone, which aims, fires and damages a stone. Three hits
 * break a stone and drain its pool, and then the next stone is the target. The steps are timed
 * tweens that rely on one another's lengths, and stones, pools and cracks are found by their place
 * among the children.
 */
using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The parts of the cannon's card.</summary>
public abstract class BigWaterFallsCtrl_Base : BingoVantorSpecilPanelCtrl
{
    protected Node _waterLines = null!, _stones = null!, _cannon = null!, _bulletStartPos = null!;
    protected Node _smoke = null!, _stoneAni = null!, _bullet = null!, _bulletIcon = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _waterLines = Node.Require("WaterLines");
        _stones = Node.Require("Stones");
        _cannon = Node.Require("Cannon");
        _bulletStartPos = _cannon.Require("BulletStartPos");
        _smoke = Node.Require("Smoke");
        _stoneAni = Node.Require("StoneAni");
        _bullet = Node.Require("Bullet");
        _bulletIcon = Node.Require("BulletIcon");
    }
}

/// <summary>A cannon on the free centre fires every shell that is found at two stones, which dam the falls.</summary>
public class BigWaterFallsPanelCtrl : BigWaterFallsCtrl_Base
{
    public const int HitsPerStone = 3;
    public const float PuffSeconds = 0.5f;

    /// <summary>The fuse burns this long; the recoil clip is timed to it.</summary>
    public const float FuseSeconds = 0.3f;

    /// <summary>
    /// Time from the find to the impact: 0.5 wait, 0.5 flight into the cannon, 0.5 turn, 0.3 fuse
    /// and 0.2 shot make 2 seconds. Change it along with those.
    /// </summary>
    const float ShellSeconds = 2;
    const float LoadBeat = 0.5f;
    const float TurnSeconds = 0.5f;
    const float ShotSeconds = 0.2f;
    const float JoltSeconds = 0.15f;
    const float DrainSeconds = 0.5f;

    static readonly Vector2 Jolt = new(-20, 20);

    public override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (result.SelectType == BCCDAF.Nst_StartFree)
        {
            ShowSomke(result.Node.ToGridNode().NodeObj.Position);
            _cannon.Active = true;
        }
        else if (result.Node.IsSpecial)
        {
            LoadShell(result.Node, PanelData.Collected);
        }
        // The base action waits until the shell has struck; for an ordinary cell the delay is
        // zero.
        this.Later(result.Node.IsSpecial ? ShellSeconds : 0, () => base.DoNodeSelectSpecilAction(result));
    }

    public void ShowAttackStone(Node stone, Node water, bool isDestroy)
    {
        // The rock is jolted inside its stone, so the stone's own position stays fixed for aiming
        // and smoke. Its children are two cracks: the first and second hit each show one, and the
        // third finds none left and skips that step.
        var rock = stone.Children[0];
        var shot = Tweens.Sequence(Node);
        // Skips the turn when the stone already lies straight ahead of the barrel.
        if (Math.Abs(_cannon.ToLocal(stone.Position).X) > 1)
        {
            // The angle is measured from straight up, so an aim of (100, 100) gives -45 degrees.
            // It holds only for stones above the cannon.
            var aim = stone.Position - _cannon.Position;
            shot.Then(_cannon.RotateTo(-float.RadiansToDegrees(MathF.Atan(aim.X / aim.Y)), TurnSeconds));
        }
        shot.Call(() => _cannon.PlayClip())
            .Wait(FuseSeconds)
            .Call(() => Fire(stone))
            .Wait(ShotSeconds)
            .Call(() => rock.Children.FirstOrDefault(crack => !crack.Active)?.Active = true)
            .Then(rock.MoveLocalTo(Jolt, JoltSeconds))
            .Then(rock.MoveLocalTo(Vector2.Zero, JoltSeconds));
        if (!isDestroy)
            return;

        PlaySpecilSound(SoundType.stone_fall);
        shot.Call(() =>
            {
                stone.Active = false;
                ShowStoneBreak(stone.Position);
            })
            .Then(water.Require<Image>().FillTo(0, DrainSeconds));
    }

    public void ShowSomke(Vector2 pos) => ShowBriefly(_smoke, Node, pos, PuffSeconds);

    public void ShowStoneBreak(Vector2 pos) => ShowBriefly(_stoneAni, Node, pos, PuffSeconds);

    /// <summary>Sends the shell of a cell into the cannon. <paramref name="count"/> shells have been found, with this one.</summary>
    void LoadShell(BingoNode cell, int count)
    {
        var shell = _bulletIcon.PutOn(cell).Children[0];
        // Finds 1 to 3 hit stone 0 and finds 4 to 6 hit stone 1; the third and the sixth destroy.
        // With two stones the count must stay within 1 to 6.
        int target = (count - 1) / HitsPerStone;
        Tweens.Sequence(Node)
            .Wait(LoadBeat)
            .Call(() =>
            {
                // Only the shell leaves, keeping its place on screen; its crate stays on the cell.
                shell.SetParent(Node, keepWorld: true);
                shell.MoveOnto(_cannon, LoadBeat).OnComplete(shell.Destroy);
            })
            .Wait(LoadBeat)
            .Call(() => ShowAttackStone(_stones.Children[target], _waterLines.Children[target], isDestroy: count % HitsPerStone == 0));
    }

    void Fire(Node stone)
    {
        PlaySpecilSound(SoundType.cannon_fire);
        var ball = PCF.CreateObj(_bullet, Node, _bulletStartPos.Position);
        ball.MoveOnto(stone, ShotSeconds).OnComplete(() =>
        {
            ball.Destroy();
            ShowSomke(stone.Position);
        });
    }
}
