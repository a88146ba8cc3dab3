/*
 * Runs the fish chase above the card. Each daubed fish cell moves the small fish one mark on, and
 * a flagged cell lets the big fish in. From then on every called number leads, after a short
 * delay, to Chase, which either moves the big fish up or makes it bite. A bite ends in TakeLife,
 * and the last life closes the card as lost. The two positions and the lives left are kept only
 * here, in the view.
 */
using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The parts of the fish chase's card.</summary>
public abstract class VictoriaFallsCtrl_Base : BingoVantorSpecilPanelCtrl
{
    protected Node _gameMask = null!, _smallFish = null!, _bigFish = null!, _fishStartPos = null!, _fishEndPos = null!;
    protected Node _scalerPos = null!, _fishIcon = null!;

    protected override void FindObjs()
    {
        // GameMask is found first because both fish and the two ends of the river are looked up
        // inside it.
        base.FindObjs();
        _gameMask = Node.Require("GameMask");
        _smallFish = _gameMask.Require("SmallFish");
        _bigFish = _gameMask.Require("BigFish");
        _fishStartPos = _gameMask.Require("FishStartPos");
        _fishEndPos = _gameMask.Require("FishEndPos");
        _scalerPos = Node.Require("ScalerPos");
        _fishIcon = Node.Require("FishIcon");
    }

    public class SmallFish_IC(Node fish)
    {
        public readonly Node self = fish;
        public readonly Node alive = fish.Require("Alive");
        public readonly Node death = fish.Require("Death");
        public readonly Node lifeBar = fish.Require("LifeBar");
        public readonly Image attackLight = fish.Require<Image>("AttackLight");
    }
}

/// <summary>A small fish swims one mark for every fish that is daubed. A big one follows, a mark for every ball, and bites.</summary>
public class VictoriaFallsPanelCtrl : VictoriaFallsCtrl_Base
{
    public const int Lives = 3;
    public const int Marks = ThemeGoals.Fish;

    /// <summary>
    /// Being below zero, it makes GetMoveLocalPos return the start, and the first step up from it
    /// gives mark 0.
    /// </summary>
    const int NotInRiver = -1;
    const float SwimSeconds = 0.5f;
    /// <summary>
    /// Longer than a swim, so a swim that began with the call is over before the big fish acts.
    /// </summary>
    const float ReactionSeconds = 0.6f;
    const float LungeSeconds = 0.2f;
    const float VerdictSeconds = 1;

    readonly List<Vector2> scalerPos = [];

    SmallFish_IC smallFish = null!;
    int bigFishPos = NotInRiver;
    int smallFishPos = NotInRiver;
    int smallFishPower = Lives;

    /// <summary>A bite takes a while, and the card may be won or closed before it lands.</summary>
    bool IsChaseOn => BingoPanel.CanOpration(PanelData);

    protected override void Awake()
    {
        base.Awake();
        // The wrapper looks up the fish's children at once, so FindObjs must have run by now.
        smallFish = new SmallFish_IC(_smallFish);
    }

    protected override void Start()
    {
        base.Start();
        CalculateScalerPos();
    }

    /// <summary>Where a mark lies, from the middle of a scale of this width.</summary>
    public static float MarkX(int mark, float width) => -width / 2 + mark * width / (Marks - 1);

    public void CalculateScalerPos()
    {
        scalerPos.Clear();
        // Ten marks leave nine gaps: a scale 900 wide has them at -450, -350 and so on up to 450.
        // GetMoveLocalPos reads this list, so it must be filled before a fish swims to a mark.
        scalerPos.AddRange(Enumerable.Range(0, Marks).Select(mark => new Vector2(MarkX(mark, _scalerPos.Size.X), 0)));
    }

    /// <summary>The point of the river at a mark. Before the first mark lies the start, and after the last the end.</summary>
    public Vector2 GetMoveLocalPos(int index) => index switch
    {
        < 0 => _fishStartPos.LocalPosition,
        < Marks => _gameMask.ToLocal(_scalerPos.ToWorld(scalerPos[index])),
        _ => _fishEndPos.LocalPosition,
    };

    public override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (result.Node.IsSpecial)
        {
            _fishIcon.PutOn(result.Node);
            if (smallFishPos == NotInRiver)
                PutInRiver(_smallFish);
            smallFishPos++;
            // The first fish leads to mark 0 and the ninth to mark 8. The tenth skips mark 9 and
            // swims out to the river's end.
            SwimTo(_smallFish, smallFishPos < Marks - 1 ? smallFishPos : Marks);
        }
        if (result.Node.LetsBigFishIn)
        {
            PutInRiver(_bigFish);
            SwimTo(_bigFish, bigFishPos = 0);
        }
        // A winning daub leaves the fish a second to finish its swim before the base class goes
        // on.
        this.Later(result.HasBingo ? VerdictSeconds : 0, () => base.DoNodeSelectSpecilAction(result));
    }

    public override void DoCallNumberThing(int number)
    {
        base.DoCallNumberThing(number);
        // The call that comes before the big fish's entry does not move it. Chase checks the card
        // again, because it may close during the delay.
        if (bigFishPos != NotInRiver)
            this.Later(ReactionSeconds, Chase);
    }

    /// <summary>
    /// The big fish darts one mark ahead and back, and bigFishPos stays as it was. The callback
    /// runs only after the light has blinked, so the bite counts late.
    /// </summary>
    public void ShowBigFishAttack(Action? callback)
    {
        var light = smallFish.attackLight;
        Tweens.Sequence(Node)
            .Then(_bigFish.MoveLocalTo(GetMoveLocalPos(bigFishPos + 1), LungeSeconds))
            .Then(_bigFish.MoveLocalTo(GetMoveLocalPos(bigFishPos), LungeSeconds))
            .Call(() => light.Node.Active = true)
            .Then(light.Blink(3))
            .Call(() =>
            {
                light.Node.Active = false;
                callback.SafeInvoke();
            });
    }

    public void UpdateFishPowers(int value)
    {
        // The bar shows one child for each life left, and none at zero.
        smallFish.lifeBar.ShowFirstChildren(value);
        smallFish.alive.Active = value > 0;
        smallFish.death.Active = value < 1;
        if (value < 1)
            this.Later(VerdictSeconds, () => BingoVantorTipUICtrl.I.ShowLoseEffect(this, isAutoHidden: false));
    }

    void Chase()
    {
        if (!IsChaseOn)
            return;
        // With the big fish at 3, a small fish at 4 is bitten, while one at 5 lets it swim to 4.
        // So by swimming it gets no nearer than one mark behind.
        if (bigFishPos + 1 >= smallFishPos)
            ShowBigFishAttack(TakeLife);
        else
            SwimTo(_bigFish, ++bigFishPos);
    }

    void TakeLife()
    {
        // The demonstration daubs in any order, and must end in a bingo all the same.
        if (!IsChaseOn || IsRulePanel)
            return;
        // Reaches zero once: the lost card then stops further bites at the check above.
        if (--smallFishPower == 0)
        {
            // The state changes before the message goes out, so its receivers find the card
            // already lost.
            PanelData.UpdatePanelState(PanelSate.BingoError);
            MessageManger.SendMessage(BingoGameEvent.BingoFail, this);
        }
        UpdateFishPowers(smallFishPower);
    }

    void PutInRiver(Node fish)
    {
        fish.Active = true;
        // Places the fish at the start without a tween, so that its first swim begins there.
        fish.LocalPosition = GetMoveLocalPos(NotInRiver);
    }

    void SwimTo(Node fish, int mark) => fish.MoveLocalTo(GetMoveLocalPos(mark), SwimSeconds);
}
