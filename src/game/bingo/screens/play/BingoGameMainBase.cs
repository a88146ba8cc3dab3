/*
 * Runs a round from start to end. Start registers the message handlers, sets up the engine and
 * queues the opening steps, each of which must lead to NextStep; a derived screen must have set
 * Engine, PanelContaner and PanelPrefab by then. In play, a view's SelectNode message is judged by
 * the engine in OnSelectNode, the result goes back to that view, and the view's
 * SelectNodeTaskFinish may end the round. After the last ball a tick runs once a second until it
 * is cancelled or returns false. DoGameOver stops the caller and the tick, then hands the ending
 * to DoGameOverTask.
 */
using Bingo.Core;
using Quoxvale;

namespace Bingo.Common;

/// <summary>
/// The base of a screen on which bingo is played. It starts the round, passes the round's messages between the engine and
/// the card views, and ends the round. It draws nothing: every visible step is for a derived screen to override.
/// </summary>
public class BingoGameMainBase : Component
{
    const float AutoDaubDelay = 0.5f;
    const float ExtraBallDelay = 1;

    /// <summary>
    /// Remembers a pause even when no tick is running yet, as when the menu opens between the last
    /// ball and the start of the tick. StartCallNumberFinishWait reads it.
    /// </summary>
    bool isTickPaused;

    /// <summary>The screen created last; it stays set after that screen is gone.</summary>
    public static BingoGameMainBase I { get; private set; } = null!;

    public BingoEngine Engine { get; protected set; } = null!;

    /// <summary>The card views, in the order of the engine's cards.</summary>
    public List<BingoPanelBaseCtrl> PanelCtrls { get; } = [];

    public int PagePanelCount { get; } = 2;

    /// <summary>Counted from 1.</summary>
    public int NowPage { get; protected set; } = 1;

    public int MaxPage { get; private set; }
    public bool AllowChangePage { get; private set; }
    public Node PanelContaner { get; protected set; } = null!;
    public Node PanelPrefab { get; protected set; } = null!;

    protected static CallNumberManager Caller => CallNumberManager.I;

    /// <summary>
    /// Each read builds a new list, so a card that leaves play during a loop does not disturb that
    /// loop, and a later read leaves it out.
    /// </summary>
    protected List<BingoPanelBaseCtrl> PanelsInPlay => PanelCtrls.FindAll(view => BingoPanel.CanOpration(view.PanelData));

    protected override void Awake() => I = this;

    protected override void Start()
    {
        // Registered before the round is set up, so that messages sent during the set-up already
        // reach the handlers.
        MessageManger.I.AddEvent<BingoGameMainBase>(this);
        StartInit();
    }

    /// <summary>
    /// Undoes the registration made in Start; a destroyed screen would otherwise stay on the bus
    /// and go on handling messages.
    /// </summary>
    protected override void OnDestroy() => MessageManger.I.RemoveEvent<BingoGameMainBase>(this);

    public virtual void StartInit()
    {
        MaxPage = GetPage(BingoEngine.PanelCount - 1);
        // The engine is set up before any step is queued, because InitPanels hands out the cards
        // in Engine.PanelDatas.
        Engine.Init(BingoEngine.PanelCount);
        InitGameStartTask();
    }

    /// <summary>Queues the steps that start a round. Each runs the next through <see cref="NextStep"/>.</summary>
    public virtual void InitGameStartTask()
    {
        Action[] steps =
            [() => CreatePanels(BingoEngine.PanelCount), InitPanels, DoUIOpenAni, CreateStartFreeItems, ShowReading, GameStart];
        // The queue belongs to PCF and not to this screen, so steps left from an earlier round are
        // cleared before new ones are added.
        PCF.ClearnTask(BingoGameTask.GameMainTask);
        foreach (var step in steps)
            PCF.AddTask(BingoGameTask.GameMainTask, step);
        Engine.UpdateGameState(BingoGameState.Init);
        NextStep();
    }

    public virtual void CreatePanels(int Count)
    {
        for (int i = 0; i < Count; i++)
        {
            // Children already in the container are used first and just the missing ones are
            // created: with one child and a Count of 4, three copies are made.
            var card = PanelContaner.Children.ElementAtOrDefault(i) ?? PCF.CreateObj(PanelPrefab, PanelContaner, true);
            PanelCtrls.Add(card.Require<BingoPanelBaseCtrl>());
        }
        // The new views must have started before they are given their cards.
        this.NextFrame(NextStep);
    }

    public virtual void InitPanels()
    {
        // Pairs by position, which sets the order of PanelCtrls against the engine's cards. Zip
        // stops at the shorter list, so a view without a card is not initialised.
        foreach (var (view, card) in PanelCtrls.Zip(Engine.PanelDatas))
            view.InitPanel(card);
        NextStep();
    }

    /// <summary>A screen must override this and go on to the next step when its entrance is over.</summary>
    public virtual void DoUIOpenAni()
    {
    }

    public virtual void CreateStartFreeItems() => NextStep();

    public virtual void ShowReading() => NextStep();

    public virtual void GameStart()
    {
        Engine.UpdateGameState(BingoGameState.PlayIng);
        Engine.DoGameStart();
        // The speed is set before the caller is let go, so that it already applies to the first
        // ball.
        Caller.SetCallSpeed(BingoPCD.NumberCallSpeedValue);
        Caller.Contiune(immediately: true, isRestTime: false);
        AllowChangePage = true;
        NextStep();
    }

    [LocalMsgHander(BingoGameEvent.SelectNode)]
    public virtual void OnSelectNode(BingoGameEvent id, CTuple<BingoPanelBaseCtrl, List<BingoGridNode>, int> msg)
    {
        var view = msg.A;
        // Where tests each cell just before its own turn, not all at the start. A request that
        // comes twice, such as the rocket's daubs sent again at its end, therefore skips cells
        // daubed in the meantime.
        foreach (var cell in msg.B.Where(cell => cell.NodeData is { IsDaubed: false, SelectState: not NodeSelectState.WaitSelect }))
        {
            var result = Engine.DoSelectNode(view.PanelData, cell.NodeData, msg.C);
            MessageManger.SendMessage(result.IsAccepted ? BingoGameEvent.SelectRightNode : BingoGameEvent.SelectErrorNode, result);
            ShowDaub(view, result);
        }
    }

    [LocalMsgHander(BingoGameEvent.SelectNodeTaskFinish)]
    public virtual void OnSelectNodeTaskFinish(BingoGameEvent id, object? msg)
    {
        // The round ends here and not in OnSelectNode, so that the deciding daub is shown in full
        // first.
        if (msg is NodeSelectResult { IsGameOver: true })
            DoGameOver(BCCDAF.GO_NoPanel);
    }

    [LocalMsgHander(BingoGameEvent.BingoFail)]
    public virtual void OnPanelBingoFail(BingoGameEvent id, object? msg)
    {
        // One failed card does not end the round while another can still be played.
        if (PanelsInPlay.Count == 0)
            DoGameOver(BCCDAF.GO_NoPanel);
    }

    /// <summary>
    /// The test for a negative index is needed because -1 / 2 is 0 in integer division, which would
    /// put a card of index -1 on page 1.
    /// </summary>
    public virtual bool IsNowPage(int panelIndex) => panelIndex >= 0 && GetPage(panelIndex) == NowPage;

    /// <summary>
    /// Integer division, counted from 1: with two cards to a page, indexes 0 and 1 give page 1, and
    /// 2 and 3 give page 2. StartInit passes the last index, so four cards make MaxPage 2.
    /// </summary>
    public virtual int GetPage(int panelIndex) => panelIndex / PagePanelCount + 1;

    public virtual void DoChangePage(int nowPage)
    {
    }

    public virtual void UseRocket()
    {
        PanelsInPlay.ForEach(view => view.UseRocket());
        // Stops the count-down, which could otherwise end the round while the rocket is still in
        // flight.
        CancelCallNumberFinishWait();
    }

    [LocalMsgHander(BingoGameEvent.CallNumberSpeechChange)]
    public virtual void OnCallNumberSpeechChange(BingoGameEvent id, object? msg) => Caller.SetCallSpeed(BingoPCD.NumberCallSpeedValue);

    [LocalMsgHander(BingoGameEvent.CallNumber)]
    public virtual void OnCallNumber(BingoGameEvent id, int callNumber)
    {
        // The setting is read when the ball is called, but the cards and cells are looked up after
        // the delay, so a cell the player has daubed by then is left alone.
        if (Engine.IsAutoSelect)
            this.Later(AutoDaubDelay, () => AutoSelectNumber(callNumber));
        PanelsInPlay.ForEach(view => view.DoCallNumberThing(callNumber));
    }

    public virtual void AutoSelectNumber(int number) => PanelsInPlay.ForEach(view => view.SelectNodeByNumber(number, BCCDAF.Nst_Auto));

    [LocalMsgHander(BingoGameEvent.UsePowers)]
    public virtual void OnUsePower(BingoGameEvent id, object? msg)
    {
    }

    [LocalMsgHander(ProjectMessage.PowerDataChange)]
    public virtual void PlayerPowerDataChange(int id, object? msg)
    {
        // A meter that already holds a power is left as it is, and a missing manager fails the
        // pattern too.
        if (Engine.PowersManager is { NowState: PowerState.NoPower } meter)
            meter.InitNowUsePower();
    }

    [LocalMsgHander(BingoGameEvent.CallNumberFinish)]
    public virtual void OnCallNumberFinish(BingoGameEvent id, object? msg) => StartCallNumberFinishWait();

    [LocalMsgHander(BingoGameEvent.AddCallNumber)]
    public virtual void OnAddCallNumber(BingoGameEvent id, object? msg)
    {
        // The count-down must not run on while an extra ball is on its way.
        CancelCallNumberFinishWait();
        this.Later(ExtraBallDelay, () =>
        {
            // The caller outlives the round: left running, it would call into the next round's count-in.
            if (Engine.GameState == BingoGameState.PlayIng)
                Caller.Contiune(immediately: true, isRestTime: false);
        });
    }

    /// <summary>Ticks once a second after the last ball, until it returns false.</summary>
    public virtual bool CallNumberFinishWait(float passTime, int count) => true;

    public virtual void CancelCallNumberFinishWait()
    {
        // Also forgets a pause, so that the next tick does not start out stopped.
        isTickPaused = false;
        SchudleManger.I.RemoveLoopSchudle(CallNumberFinishWait);
    }

    public virtual void StopCallNumberFinishWait()
    {
        isTickPaused = true;
        SchudleManger.I.StopLoopSchudle(CallNumberFinishWait);
    }

    public virtual void ContinueCallNumberFinishWait()
    {
        isTickPaused = false;
        SchudleManger.I.ContinueLoopSchudle(CallNumberFinishWait);
    }

    /// <summary>Ends the round, once.</summary>
    public virtual void DoGameOver(int gameOverType)
    {
        // The state changes to GameOver only in DoGameOverTask, so this guard works as long as
        // every override calls the base method.
        if (Engine.GameState == BingoGameState.GameOver)
            return;
        AllowChangePage = false;
        Caller.Stop();
        CancelCallNumberFinishWait();
        DoGameOverTask(gameOverType);
        Util.Log($"gameOverType:{gameOverType}");
    }

    public virtual void DoGameOverTask(int gameOverType)
    {
        Engine.UpdateGameState(BingoGameState.GameOver);
        Engine.DoGameOver(gameOverType);
    }

    [LocalMsgHander(ProjectMessage.QuitGameIn)]
    public virtual void DoQuitGameIn(int id, object? msg)
    {
    }

    public virtual void Stop()
    {
        // A round still starting or already over keeps its state, yet the caller and the tick are
        // halted in any case.
        if (Engine.GameState == BingoGameState.PlayIng)
            Engine.UpdateGameState(BingoGameState.Stop);
        Caller.Stop();
        StopCallNumberFinishWait();
    }

    public virtual void Continue()
    {
        if (Engine.GameState == BingoGameState.Stop)
            Engine.UpdateGameState(BingoGameState.PlayIng);
        // Continue during the start or after the end must not set the caller going; GameStart does
        // that itself when its turn comes.
        if (Engine.GameState != BingoGameState.PlayIng)
            return;
        // With no balls left there is nothing to call, and just the tick goes on.
        if (!Caller.CallNumberIsFinish())
            Caller.Contiune(immediately: false, isRestTime: false);
        ContinueCallNumberFinishWait();
    }

    protected static void ShowDaub(BingoPanelBaseCtrl view, NodeSelectResult result)
    {
        if (result.IsAccepted)
            view.DoSelectRightNode(result);
        else
            view.DoSelectErrorNode(result);
    }

    protected virtual void NextStep() => PCF.ExeTask(BingoGameTask.GameMainTask);

    /// <summary>Starts the tick: not at all in a finished round, and paused when the menu or an offer has opened meanwhile.</summary>
    protected void StartCallNumberFinishWait()
    {
        // A derived screen may call this some seconds after the last ball, and the round can have
        // ended in between.
        if (Engine.GameState == BingoGameState.GameOver)
            return;
        SchudleManger.I.LoopSchudle(CallNumberFinishWait, 1);
        // The loop is started and then stopped, not skipped, so that ContinueCallNumberFinishWait
        // has a loop to resume.
        if (isTickPaused)
            StopCallNumberFinishWait();
    }
}
