/*
 * Runs a card on which a hidden imp is found, walks over the daubed cells towards the gates and is
 * struck by traps. Each daub enters through DoNodeSelectSpecilAction, which notes traps, opens
 * gates, brings out the imp, starts the strikes and queues the walk with WalkingPanelCtrl, which
 * calls DoPlayerMove when the walk's turn comes. Strikes and walks run as separate sequences that
 * meet in moveAni, which a strike pauses and later resumes. Lives and the outcome are read from
 * PanelData; the animations only show them.
 */
using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The parts of the imp's card.</summary>
public abstract class EvilIslandCtrl_Base : WalkingPanelCtrl
{
    protected Node _cages = null!, _evilContaner = null!, _evil = null!, _evilRunAwayPos = null!, _flashEffect = null!;
    protected Image _power = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _cages = Node.Require("Cages");
        _power = Node.Require<Image>("Power");
        _evilContaner = Node.Require("EvilContaner");
        _evil = _evilContaner.Require("Evil");
        _evilRunAwayPos = _evilContaner.Require("EvilRunAwayPos");
        _flashEffect = Node.Require("FlashEffect");
    }

    public class Evil_IC(Node figure)
    {
        public readonly Node self = figure;
        public readonly Image icon = figure.Require<Image>("Icon");
        public readonly Node light = figure.Require("Light");
        public readonly Node lifeBar = figure.Require("LifeBar");
    }
}

/// <summary>An imp wanders over the daubed cells and escapes through a gate at the top, unless three traps strike it first.</summary>
public class EvilIslandPanelCtrl : EvilIslandCtrl_Base
{
    public const int Lives = 3;

    const float PauseSeconds = 0.1f;
    const float GateSeconds = 0.5f;
    const float StepSeconds = 0.3f;
    const float LoseSeconds = 1;

    /// <summary>A strike has three beats: the flash flies, it burns, and the imp recovers.</summary>
    const float StrikeBeat = 0.5f;

    static readonly Color Spent = 0x808080;

    /// <summary>The markers of the daubed traps that have not struck yet.</summary>
    readonly List<Node> powerNodes = [];

    Evil_IC evilIc = null!;
    /// <summary>
    /// The sequence of the latest walk, null before the first one.
    /// </summary>
    Sequence? moveAni;
    /// <summary>
    /// Counts volleys and not single traps, because volleys from quick daubs can overlap.
    /// </summary>
    int strikesInFlight;
    bool isLossShown;

    protected override void Awake()
    {
        base.Awake();
        // Needs _evil, so it must stay after the base call.
        evilIc = new Evil_IC(_evil);
    }

    public override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        var cell = result.Node;
        // A trap daubed before the imp is found keeps its marker and waits in the list; it strikes
        // as soon as the imp is out.
        if (cell.Role == CellRole.Trap)
            powerNodes.Add(_power.Node.PutOn(cell));
        // Row 0 is the top row, and the cages are indexed by column.
        if (cell.VertIndex == 0)
            _cages.Children[cell.HoriIndex].Require<Image>().FadeTo(0, GateSeconds);

        if (PanelData.Figure.Player != null)
        {
            // Must come before QueueMove, which can only start a walk that begins at FigureCell.
            // The bar starts full, and the strikes then bring it down to the power in the data.
            if (FigureCell == null)
            {
                RevealFigure(_evil, CellRole.Castaway);
                UpdateEvilPowers(Lives);
            }
            // The strike waits PauseSeconds before it reads moveAni, so it also halts a walk that
            // QueueMove starts just below.
            SpringTraps();
            QueueMove(result);
        }
        this.Later(PauseSeconds, () => base.DoNodeSelectSpecilAction(result));
    }

    public override void DoPlayerMove(BingoNode startNode, List<BingoNode> path, Action callback)
    {
        moveAni = Tweens.Sequence(Node);
        // Pairs each cell with the one before it: start A and path B, C give (A, B) and (B, C). A
        // path that begins with the start cell gives an equal pair, which adds no step.
        foreach (var (from, to) in path.Prepend(startNode).Zip(path))
        {
            if (to != from)
                moveAni.Then(StepOnto(to.ToGridNode().NodeObj));
            // A cell in the top row adds one more step, out through the gate of that column.
            if (to.VertIndex == 0)
                moveAni.Then(StepOnto(_evilRunAwayPos.Children[to.HoriIndex]));
        }
        // The callback clears the base class's moving flag and starts the next walk, so later
        // walks wait until this sequence completes.
        moveAni.OnComplete(callback);

        Tween StepOnto(Node place) => _evil.MoveOnto(place, StepSeconds).Eased(Ease.Linear);
    }

    public void UpdateEvilPowers(int value)
    {
        evilIc.lifeBar.ShowFirstChildren(value);
        evilIc.icon.Color = value < 1 ? Spent : Color.White;
    }

    public override void ShowBingoEffect(TaskQuence task)
    {
        // Any state but BingoError follows the usual route, where the base class may hold the
        // bingo back until the imp arrives.
        if (PanelData.PanelSate != PanelSate.BingoError)
        {
            base.ShowBingoEffect(task);
            return;
        }
        // The losing effect appears once, however often this is called, but the base call is still
        // made each time, LoseSeconds later.
        if (!isLossShown)
            BingoVantorTipUICtrl.I.ShowLoseEffect(this, isAutoHidden: false);
        isLossShown = true;
        this.Later(LoseSeconds, () => base.ShowBingoEffect(task));
    }

    /// <summary>Every waiting trap strikes at once, and a walk halts meanwhile.</summary>
    void SpringTraps()
    {
        if (powerNodes.Count == 0)
            return;
        // Copied and cleared at once, because the callback runs later: a trap daubed in between
        // belongs to the next volley, and none strikes twice.
        List<Node> markers = [.. powerNodes];
        powerNodes.Clear();
        Tweens.Sequence(Node)
            .Wait(PauseSeconds)
            .Call(() =>
            {
                strikesInFlight++;
                moveAni?.Pause();
                PlaySpecilSound(SoundType.island_strike);
                markers.ForEach(Strike);
            })
            .Wait(3 * StrikeBeat)
            .Call(() =>
            {
                // Only the last volley to end lets the imp walk on. If one runs from 0.1 to 1.6
                // seconds and another from 1.1 to 2.6, the walk resumes at 2.6.
                if (--strikesInFlight == 0)
                    moveAni?.Resume();
            });
    }

    void Strike(Node marker)
    {
        // The flash is a child of the imp, so moving it to local zero brings it onto the imp
        // wherever that stands.
        var flash = PCF.CreateObj(_flashEffect, _evil, marker.Position);
        Tweens.Sequence(Node)
            .Then(flash.MoveLocalTo(Vector2.Zero, StrikeBeat))
            .Call(() =>
            {
                evilIc.light.Active = true;
                evilIc.light.PlayClip();
            })
            .Wait(StrikeBeat)
            .Call(() =>
            {
                flash.Destroy();
                marker.Active = false;
            })
            .Wait(StrikeBeat)
            .Call(() =>
            {
                evilIc.light.Active = false;
                // Takes the remaining power from the data instead of subtracting one, so traps
                // that strike together all set the same value.
                UpdateEvilPowers(PanelData.Figure.Power);
            });
    }
}
