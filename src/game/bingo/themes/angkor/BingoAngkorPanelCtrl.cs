/*
 * Drives the monk's card, from the finds on daubed cells to the lotus at the end of the walk.
 * DoNodeSelectSpecilAction puts up the monk, ladder or door and queues the move; DoPlayerMove
 * animates a path and calls back when it is done; ShowArrival plays the lotus before the bingo is
 * shown. Doors are remembered per cell, so a cell gets one door however often ShowDoor is called
 * for it.
 */
using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The parts of the monk's card.</summary>
public abstract class BingoAngkorCtrl_Base : WalkingPanelCtrl
{
    protected Node _door = null!, _player = null!, _ladder = null!, _whiteLotus = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _door = Node.Require("Door");
        _player = Node.Require("Player");
        _ladder = Node.Require("Ladder");
        _whiteLotus = Node.Require("WhiteLotus");
    }

    public class Player_IC(Node figure)
    {
        public readonly Node self = figure;
        public readonly Node stand = figure.Require("Stand");
        public readonly Node move = figure.Require("Move");
        public readonly Node climb = figure.Require("Climb");
    }
}

/// <summary>A monk walks the daubed cells and climbs their ladders to a door of the temple, where a white lotus waits.</summary>
public class BingoAngkorPanelCtrl : BingoAngkorCtrl_Base
{
    const float FindSeconds = 0.5f;
    const float StepSeconds = 0.5f;
    const float LotusFlightSeconds = 1;
    const float ArrivalSeconds = 2;

    readonly Dictionary<BingoNode, Node> doors = [];

    public enum PlayerState { Idle, Climb, MoveLeft, MoveRight }

    public override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        var cell = result.Node;
        if (cell.Role == CellRole.Monk)
        {
            RevealFigure(_player, CellRole.Monk);
            InitPlayerByState(_player, PlayerState.Idle);
        }
        else if (cell.Role == CellRole.Ladder)
        {
            _ladder.PutOn(cell);
        }
        if (cell.VertIndex == 0)
            ShowDoor(cell);
        QueueMove(result);
        // A special cell holds the base handling back for half a second, which leaves time to see
        // what was found; other cells pass a delay of 0.
        this.Later(cell.IsSpecial ? FindSeconds : 0, () => base.DoNodeSelectSpecilAction(result));
    }

    public void InitPlayerByState(Node player, PlayerState state)
    {
        var poses = player.GetItemCtrl(this, figure => new Player_IC(figure))!;
        poses.stand.Active = state == PlayerState.Idle;
        poses.climb.Active = state == PlayerState.Climb;
        poses.move.Active = state is PlayerState.MoveLeft or PlayerState.MoveRight;
        // The walking figure faces right as drawn, so a scale of -1 mirrors it for the way left;
        // the other states reset it to 1.
        poses.move.Scale = new(state == PlayerState.MoveLeft ? -1 : 1, 1);
    }

    public override void DoPlayerMove(BingoNode startNode, List<BingoNode> path, Action callback)
    {
        var walk = Tweens.Sequence(Node);
        // Pairs each cell with the one after it: from A along B, C this gives (A, B) and (B, C).
        // An empty path gives no steps, and the monk just turns idle before the callback.
        foreach (var (from, to) in path.Prepend(startNode).Zip(path))
        {
            // The pose is set inside Call so that it changes as its step begins; set directly in
            // the loop, the poses would run through before the monk had moved.
            walk.Call(() => InitPlayerByState(_player, StateOfStep(from, to)))
                .Then(_player.MoveOnto(to.ToGridNode().NodeObj, StepSeconds).Eased(Ease.Linear));
        }
        walk.Call(() => InitPlayerByState(_player, PlayerState.Idle)).OnComplete(callback);
    }

    /// <summary>The door opens and the lotus floats out of it to its place.</summary>
    public void ShowMovePathBingoEffect(BingoNode door)
    {
        ShowDoor(door).Children[0].Active = true;
        // Read before the lotus is put at the door, which overwrites its position, and used as the
        // end of the flight.
        var place = _whiteLotus.LocalPosition;
        _whiteLotus.Active = true;
        _whiteLotus.Position = door.ToGridNode().NodeObj.Position;
        _whiteLotus.MoveLocalTo(place, LotusFlightSeconds);
        _whiteLotus.PlayClip();
    }

    protected override void ShowArrival(BingoNode cell, Action showBingo)
    {
        ShowMovePathBingoEffect(cell);
        // Two seconds cover the flight of one second and leave another to look at the flower.
        this.Later(ArrivalSeconds, showBingo);
    }

    /// <summary>The monk may reach a door before the power that daubed it has landed; whichever comes first puts it up.</summary>
    Node ShowDoor(BingoNode cell)
    {
        if (!doors.TryGetValue(cell, out var door))
            doors[cell] = door = _door.PutOn(cell);
        return door;
    }

    /// <summary>
    /// The row is compared first, so a step that changes it is a climb whatever happens to the
    /// column.
    /// </summary>
    static PlayerState StateOfStep(BingoNode from, BingoNode to) =>
        to.VertIndex != from.VertIndex ? PlayerState.Climb
        : to.HoriIndex > from.HoriIndex ? PlayerState.MoveRight
        : PlayerState.MoveLeft;
}
