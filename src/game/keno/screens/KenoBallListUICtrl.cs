/*
 * Shows the balls of a keno draw as they fall into two tubes. Awake finds the tubes and measures
 * the ball prefab, then CreateBall adds one ball per drawn number, and Clearn empties the tubes
 * before the next round. The list of balls is the shared state: its count picks the tube and
 * height of the next ball, and UpdateBallHitStates goes through it to light the balls again.
 */
using Quoxvale;

namespace Keno;

public abstract class KenoBallListCtrl_Base : ViewBinding
{
    protected Node _ballLine1 = null!;
    protected Node _ballLine2 = null!;
    protected Node _ballPrefab = null!;

    protected override void FindObjs()
    {
        _ballLine1 = Node.Require("BallLine1");
        _ballLine2 = Node.Require("BallLine2");
        _ballPrefab = Node.Require("BallPrefab");
    }

    protected sealed class BallLine_IC(Node node)
    {
        public readonly Node self = node;
        public readonly Node ballContaner = node.Require("BallContaner");
        public readonly Node startPos = node.Require("StartPos");
        public readonly Node createPos = node.Require("CreatePos");
    }
}

/// <summary>The drawn balls. They drop into two tubes by turns, lit when the player marked them.</summary>
public sealed class KenoBallListUICtrl : KenoBallListCtrl_Base
{
    /// <summary>
    /// The 20 balls of a draw, shared by two tubes, make 10 in each. This only picks the drop time
    /// and does not cap a tube.
    /// </summary>
    const int BallsInALine = 10;
    const float DropTime = 0.3f;
    const float LastDropTime = 0.15f;

    readonly List<BallData> allBalls = [];
    /// <summary>
    /// Empty until Awake has run; a ball created before that would divide by zero.
    /// </summary>
    BallLine_IC[] ballLines = [];
    float ballHeight;

    public static KenoBallListUICtrl I { get; private set; } = null!;

    public int BallCount => allBalls.Count;

    public void CreateBall(int number)
    {
        // With 7 balls present, below is 3 and turn is 1, so the eighth ball lands on three others
        // in the second tube.
        var (below, turn) = Math.DivRem(allBalls.Count, ballLines.Length);
        var line = ballLines[turn];
        var ball = PCF.CreateObj(_ballPrefab, line.ballContaner, line.createPos.Position);
        PCF.UpdateButton(ball, KenoGameContentCtrl.I.NowSelectIsMarkNumber(number));
        foreach (var text in ball.GetAllInChildren<Label>(includeInactive: true))
            text.Text = $"{number}";
        allBalls.Add(new(ball, number));
        // Converted to the container's own space, because MoveLocalYTo expects a local height.
        var rest = line.ballContaner.ToLocal(line.startPos.Position).Y + ballHeight * below;
        ball.MoveLocalYTo(rest, below + 1 < BallsInALine ? DropTime : LastDropTime);
    }

    /// <summary>Lights the balls by the card now in view.</summary>
    public void UpdateBallHitStates()
    {
        // While numbers are being selected each ball goes dark, whatever is marked.
        var game = KenoGameContentCtrl.I;
        foreach (var (ball, number, _) in allBalls)
            PCF.UpdateButton(ball, game.GameState != KenoGameState.SelectNumber && game.NowSelectIsMarkNumber(number));
    }

    /// <summary>
    /// The nodes and the list go together, since leftover entries would make the next round's balls
    /// stack from too high.
    /// </summary>
    public void Clearn()
    {
        allBalls.ForEach(data => data.ball.Destroy());
        allBalls.Clear();
    }

    protected override void Awake()
    {
        I = this;
        base.Awake();
        ballLines = [new(_ballLine1), new(_ballLine2)];
        ballHeight = _ballPrefab.Size.Y;
    }

    sealed record BallData(Node ball, int number, bool isKey = false);
}
