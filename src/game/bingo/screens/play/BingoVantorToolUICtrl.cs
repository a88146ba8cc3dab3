/*
 * Runs the controls around the cards and turns clicks into calls on the screen and the engine.
 * Awake wraps the nodes; Start subscribes to messages, sets up the pages and the power meter,
 * greys the buttons and records the slide ends that Slide needs. Messages then drive what is seen:
 * a called ball appears and pushes the one before it into a row, and the end of calling swaps the
 * ball count and power meter for the extra-balls and end buttons. The screen's closing wait is
 * suspended while the extra-balls offer is open.
 */
using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The controls of a round: called balls, pages, auto-daub and the menu, and at the end the count-down and extra balls.</summary>
public partial class BingoVantorToolUICtrl : BingoVantorToolUICtrl_Base
{
    const float BallWidth = 120;
    const int BallsInRow = 5;
    const float BallSeconds = 0.3f;
    const float SlideSeconds = 0.5f;
    const float MissedSeconds = 3;
    const int ExtraBalls = 3;

    Prefabs_IC prefabIc = null!;
    BallContaner_IC ballContanerIc = null!;
    ChangeCard_IC changeCardIc = null!;
    TipMissBall_IC missballIc = null!;
    /// <summary>
    /// The newest ball, which stands apart from the row until the next call pushes it in; null
    /// before the first call.
    /// </summary>
    Node? lastBall;
    /// <summary>
    /// Null when neither page button applies, as with one or two cards.
    /// </summary>
    Button? pageButton;
    /// <summary>
    /// Set once extra balls are bought. OnAddBallClick refuses from then on and the button no
    /// longer slides in, so this control sells them only once.
    /// </summary>
    bool isAddBall;

    public static BingoVantorToolUICtrl I { get; private set; } = null!;

    /// <summary>The layer above the cards, for things that fly.</summary>
    public Node TempContaner => _tempContaner;

    static BingoVantorContentCtrl Screen => (BingoVantorContentCtrl)BingoGameMainBase.I;

    static BingoVantorEngine Engine => Screen.BVEngine;

    public static Node CreateFlyIcon(ItemType itemType, Vector2 pos = default) =>
        ItemIcons.Create(I.prefabIc.typeIcon, I._tempContaner, itemType, pos);

    /// <summary>
    /// Null when the tool bar is gone or holds no prefab named after the type.
    /// </summary>
    public static Node? GetPrefab(BVToolUIPrefabTypes type) => I.IfAlive()?._prefabs.Find($"{type}");

    protected override void Awake()
    {
        I = this;
        base.Awake();
        prefabIc = new(_prefabs);
        ballContanerIc = new(_ballContaner);
        changeCardIc = new(_changeCard);
        powerIc = new(_power);
        missballIc = new(_tipMissBall);
    }

    protected override void Start()
    {
        MessageManger.I.AddEvent(this);
        InitPageButtons();
        InitPower();
        ShowBallsLeft();
        ShowAutoSelect();
        EnableControls(false);

        // Both hidden places are read before the slides are set up, and each is shared by two
        // controls, so that one leaves by the way the other comes.
        var ballsAway = _addBallHiddenPos.Position;
        var powerAway = powerIc.powerHiddenPos.Position;
        this.PrepareSlide(_addBall.Node, ballsAway, shown: false);
        this.PrepareSlide(ballContanerIc.numberLeft.Node, ballsAway, shown: true);
        this.PrepareSlide(powerIc.self, powerAway, shown: true);
        this.PrepareSlide(_endGameButton.Node, powerAway, shown: false);
        // The other way about from the slides above: the banner stands at its hidden place in the
        // scene, and contentShowPos marks where it is shown.
        missballIc.tipConent.RecoderShowHiddenPos(this, missballIc.contentShowPos.Position, missballIc.tipConent.Position, false);
    }

    protected override void OnDestroy()
    {
        MessageManger.I.RemoveEvent(this);
        // Start sets powerManager, so it is null if the control is destroyed before that.
        powerManager?.OnCoolUpdate -= OnCoolUpdate;
    }

    /// <summary>The buttons that pause, lengthen or end a round are grey before its first ball and once its end is settled.</summary>
    public void EnableControls(bool enabled) => _menu.Interactable = _addBall.Interactable = _endGameButton.Interactable = enabled;

    /// <summary>Marks the called numbers that were left undaubed, under a banner, and then calls back.</summary>
    public void ShowMissBall(List<BingoGridNode> nodes, Action callback)
    {
        // With nothing missed the caller goes on at once, without the three-second banner.
        if (nodes.Count == 0)
        {
            callback();
            return;
        }
        _ballContaner.Active = false;
        missballIc.contentText.Text = nodes.Count switch
        {
            1 => "Missed One Ball",
            2 => "Missed Two Balls",
            _ => "Missed Many Balls",
        };
        Slide(missballIc.tipConent, true);
        nodes.ForEach(cell => cell.missedIcon = PCF.CreateLocalObj(missballIc.missIcon, cell.NodeObj, Vector2.Zero, true));
        this.Later(MissedSeconds, () =>
        {
            Slide(missballIc.tipConent, false);
            callback();
        });
    }

    protected override void OnAutoSelectClick() => Engine.SetIsAutoSelect(!Engine.IsAutoSelect);

    /// <summary>
    /// Ignored unless a round is in play with no rocket launched. The settings are given
    /// Screen.Continue to undo the Stop.
    /// </summary>
    protected override void OnMenuClick()
    {
        if (Engine.GameState != BingoGameState.PlayIng || Screen.IsRocketLaunched)
            return;
        Screen.Stop();
        GameSetUICtrl.Show(UIShowPos.GameIng, Screen.Continue);
    }

    protected override void OnAddBallClick()
    {
        if (!Screen.IsAwaitingChoice || isAddBall)
            return;
        // Greyed while the offer is open; a refusal frees it again and resumes the wait, while a
        // purchase leaves it grey.
        _addBall.Interactable = false;
        Screen.StopCallNumberFinishWait();
        BingoVantorTipUICtrl.I.ShowBuyAddBallUI(bought =>
        {
            isAddBall = bought;
            _addBall.Interactable = !bought;
            if (bought)
                Engine.AddCallNumber(ExtraBalls);
            else
                Screen.ContinueCallNumberFinishWait();
        });
    }

    protected override void OnEndGameButtonClick()
    {
        if (Screen.IsAwaitingChoice)
            Screen.DoGameOver(BCCDAF.GO_Player);
    }

    [LocalMsgHander(
        BingoGameEvent.PageChange, BingoGameEvent.CallNumber, BingoGameEvent.IsAutoSelectChange, BingoGameEvent.CallNumberFinish,
        BingoGameEvent.AddCallNumber, BingoGameEvent.CallNumberTimeUpate, BingoGameEvent.GameOver)]
    void OnReciveBingoGameEvent(BingoGameEvent id, object? msg)
    {
        switch (id)
        {
            case BingoGameEvent.PageChange:
                ShowPageMarks();
                break;
            case BingoGameEvent.CallNumber:
                ShowCalledBall((int)msg!);
                break;
            case BingoGameEvent.IsAutoSelectChange:
                ShowAutoSelect();
                break;
            case BingoGameEvent.CallNumberFinish:
                this.Later(BingoVantorContentCtrl.LastBallGrace, DoCallNumberFinish);
                break;
            // Balls added while calling still runs match no case, so the controls stay as they
            // are.
            case BingoGameEvent.AddCallNumber when CallNumberManager.I.IsStop:
                ShowEndControls(false);
                ShowBallsLeft();
                break;
            case BingoGameEvent.CallNumberTimeUpate:
                _endGameTime.Text = $"00:{msg:D2}";
                break;
            case BingoGameEvent.GameOver:
                Slide(_addBall.Node, false);
                break;
        }
    }

    [LocalMsgHander(BVEnvets.IsShowAutoSelectButton)]
    void OnReceiveBingoVantorGameEvent(BVEnvets id, object? msg)
    {
        ShowAutoSelect();
        // With its button hidden the player could not turn auto-daub off, so it is turned off
        // here.
        if (!PlayerGOD.r.IsShowAutoSelect)
            Engine.SetIsAutoSelect(false);
    }

    void DoCallNumberFinish()
    {
        if (Engine.GameState != BingoGameState.GameOver)
            ShowEndControls(true);
    }

    /// <summary>The extra-balls and end buttons take the places of the ball count and the power meter.</summary>
    void ShowEndControls(bool atEnd)
    {
        Slide(_addBall.Node, atEnd && !isAddBall);
        Slide(_endGameButton.Node, atEnd);
        Slide(ballContanerIc.numberLeft.Node, !atEnd);
        Slide(powerIc.self, !atEnd);
    }

    void ShowCalledBall(int number)
    {
        BVPCD.PlayGenderSound($"{number}");
        if (lastBall != null)
            PushIntoRow(lastBall);

        var template = prefabIc.ballprefabs.Children[BCCDAF.ColumnOf(number)];
        lastBall = PCF.CreateObj(template, ballContanerIc.self, ballContanerIc.createPos.Position, true);
        lastBall.Require<Label>("Number").Text = $"{number}";
        lastBall.Scaled(0).ScaleTo(1, BallSeconds).Eased(Ease.OutBack);
        ShowBallsLeft();
    }

    /// <summary>
    /// The row runs newest first: child i moves to i + 1 ball widths from the start. With five
    /// balls in the row, the one at index 4 heads for 600, fails the test 5 &lt; 5, shrinks away
    /// and is destroyed, so five remain once the new ball is in.
    /// </summary>
    void PushIntoRow(Node ball)
    {
        var row = ballContanerIc.ballContaner;
        var first = row.ToLocal(ballContanerIc.contanerFistPos.Position);
        foreach (var (index, older) in row.Children.Index())
        {
            var roll = older.MoveLocalTo(first + new Vector2(BallWidth * (index + 1), 0), BallSeconds);
            if (index + 1 < BallsInRow)
                roll.Eased(Ease.OutBack);
            else
                older.ScaleTo(0, BallSeconds).OnComplete(older.Destroy);
        }
        // Joins only after the loop, so it is not shifted with the others, and keeps its world
        // place so that it slides from where it was seen.
        ball.SetParent(row, keepWorld: true);
        // Makes it child 0, the place that the index arithmetic above takes for the newest.
        ball.SendToBack();
        ball.MoveLocalTo(first, BallSeconds);
        ball.ScaleTo(0.9f, BallSeconds);
    }

    void InitPageButtons()
    {
        int cards = BingoEngine.PanelCount;
        // Two cards go to a page: 3 or 4 need the two-page button, 5 or 6 the three-page one, and
        // up to 2 need none.
        changeCardIc.self.Active = cards > 2;
        changeCardIc.twoPage.Node.Active = cards is 3 or 4;
        changeCardIc.threePage.Node.Active = cards is 5 or 6;
        pageButton = new[] { changeCardIc.twoPage, changeCardIc.threePage }.FirstOrDefault(button => button.Node.Active);
        pageButton?.Clicked += DoAddPage;
        ShowPageMarks();
    }

    static void DoAddPage() => Screen.TurnPages(1);

    void ShowPageMarks()
    {
        // No button means no marks. Pages count from 1, so mark 0 stands for page 1.
        foreach (var (index, mark) in (pageButton?.Node.Children ?? []).Index())
        {
            mark.Require("On").Active = Screen.NowPage == index + 1;
            mark.Require("Off").Active = Screen.NowPage != index + 1;
        }
    }

    void ShowBallsLeft() => ballContanerIc.numberLeft.Text = $"{CallNumberManager.I.SurplusCount}";

    void ShowAutoSelect()
    {
        PCF.UpdateTogleButton(_autoSelect, Engine.IsAutoSelect);
        _autoSelect.Node.Active = PlayerGOD.r.IsShowAutoSelect;
    }

    void Slide(Node node, bool show) => node.SwapHiddenAndShowByPos(this, show, SlideSeconds, true);
}
