/*
 * Runs a demonstration round as a queue of steps followed by a timed loop. InitGameStartTask
 * queues the steps under BingoGameRuleTask, and each NextStep call runs the queue on. The last
 * step, GameStart, starts the loop in which DaubeNumber pops one prepared number per call and
 * daubs its cells. The loop is taken off again by a GetBingo message, StopDaube or OnDestroy.
 */
using Bingo.Core;
using Quoxvale;

namespace Bingo.Common;

/// <summary>A board that plays itself: in place of called balls it daubs a prepared list of numbers until its card wins.</summary>
public class BingoGameRuleBase : BingoGameMainBase
{
    public const int BingoGameRuleTask = 1200;

    const int FewestDaubs = 10;
    const int MostDaubs = 14;

    Stack<int> daubeNumbers = [];

    /// <summary>
    /// Null while the current board is of another type.
    /// </summary>
    public static new BingoGameRuleBase? I => BingoGameMainBase.I as BingoGameRuleBase;

    public int PanelCount { get; set; } = 1;

    /// <summary>Seconds between two daubs.</summary>
    public float DaubeSpeed { get; set; } = 1;

    protected override void Start()
    {
        MessageManger.I.AddEvent<BingoGameRuleBase>(this);
        StartInit();
    }

    protected override void OnDestroy()
    {
        // Undoes what Start and the round set up: the message handlers, the steps still queued and
        // the daub loop.
        MessageManger.I.RemoveEvent<BingoGameRuleBase>(this);
        PCF.ClearnTask(BingoGameRuleTask);
        SchudleManger.I.RemoveLoopSchudle(DaubeNumber);
    }

    public override void StartInit()
    {
        Engine.Init(PanelCount);
        InitGameStartTask();
    }

    public override void InitGameStartTask()
    {
        // A step that never leads to NextStep stalls the round; one that needs time may call it
        // later.
        foreach (var step in (Action[])[() => CreatePanels(PanelCount), InitPanels, CreateStartFreeItems, SetDaubeNumbers, GameStart])
            PCF.AddTask(BingoGameRuleTask, step);
        Engine.UpdateGameState(BingoGameState.Init);
        NextStep();
    }

    public override void GameStart()
    {
        Engine.DoGameStart();
        ContiuneDaube();
        NextStep();
    }

    public override bool IsNowPage(int panelIndex) => true;

    public override int GetPage(int panelIndex) => 1;

    /// <summary>Every cell that the bingo needs, padded with some that it does not, in random order.</summary>
    public virtual void SetDaubeNumbers()
    {
        var cells = PanelCtrls.SelectMany(view => view.PanelData.AllNodes).ToList();
        var needed = cells.FindAll(cell => cell.ToShapeNode().IsMustCallNode);
        // The draw is the wanted total. A draw of 12 with 5 needed cells adds 7 others; if more
        // are needed than drawn, the count is negative and Take yields nothing, so needed cells
        // are never cut.
        var padding = cells.Where(cell => cell.ToShapeNode() is { IsMustCallNode: false, IsClassKeyNode: false })
            .Take(RandomHelper.Random(FewestDaubs, MostDaubs + 1) - needed.Count);
        daubeNumbers = new(needed.Concat(padding).Select(cell => cell.Number).Shuffled());
        NextStep();
    }

    public virtual bool DaubeNumber(float passTime, int callTimes)
    {
        // The state is tested first, so a call outside PlayIng uses up no number.
        if (Engine.GameState != BingoGameState.PlayIng || !daubeNumbers.TryPop(out int number))
            return false;
        foreach (var view in PanelsInPlay)
        {
            view.DoCallNumberThing(number);
            DoSelectNode(CTuple.Create(view, view.GetMissNodes([number]), BCCDAF.Nst_Auto));
        }
        return true;
    }

    /// <summary>Daubs directly: nothing about a demonstration goes on the bus.</summary>
    public virtual void DoSelectNode(CTuple<BingoPanelBaseCtrl, List<BingoGridNode>, int> msg)
    {
        // Cells in WaitSelect are passed over. The filter is lazy, so each state is read only
        // after the cells before it are daubed.
        foreach (var cell in msg.B.Where(cell => cell.NodeData.SelectState != NodeSelectState.WaitSelect))
            ShowDaub(msg.A, Engine.DoSelectNode(msg.A.PanelData, cell.NodeData, msg.C));
    }

    [LocalMsgHander(BingoGameEvent.GetBingo)]
    public virtual void OnPanelGetBingo(BingoGameEvent id, object? msg) => SchudleManger.I.RemoveLoopSchudle(DaubeNumber);

    public virtual void ContiuneDaube()
    {
        Engine.UpdateGameState(BingoGameState.PlayIng);
        // Removing first keeps repeated calls from stacking loops, and the new loop takes up the
        // current DaubeSpeed.
        SchudleManger.I.RemoveLoopSchudle(DaubeNumber);
        SchudleManger.I.LoopSchudle(DaubeNumber, DaubeSpeed);
    }

    /// <summary>
    /// The numbers left stay on the stack, so ContiuneDaube goes on where this stopped.
    /// </summary>
    public virtual void StopDaube()
    {
        Engine.UpdateGameState(BingoGameState.Stop);
        SchudleManger.I.RemoveLoopSchudle(DaubeNumber);
    }

    protected override void NextStep() => PCF.ExeTask(BingoGameRuleTask);
}
