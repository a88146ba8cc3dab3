using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

// After the last ball: the count-down, the rocket, the end tips and the way out.
public partial class BingoVantorContentCtrl
{
    /// <summary>Seconds from the last ball to the count-down and the offers.</summary>
    public const float LastBallGrace = 3;

    const float RocketSeconds = 4;
    const float GameOverTipSeconds = 3;

    /// <summary>A bought rocket ends the round itself; nothing else may until its bingos have landed.</summary>
    public bool IsRocketLaunched { get; private set; }

    /// <summary>The balls have run out and the player may end the round or take an offer.</summary>
    public bool IsAwaitingChoice => Engine.GameState == BingoGameState.PlayIng && Caller.CallNumberIsFinish() && !IsRocketLaunched;

    public override void OnCallNumberFinish(BingoGameEvent id, object? msg)
    {
        MessageManger.SendMessage(BingoGameEvent.CallNumberTimeUpate, BingoPCD.CountDownInValue);
        this.Later(LastBallGrace, StartCallNumberFinishWait);
    }

    public override bool CallNumberFinishWait(float passTime, int count)
    {
        int secondsLeft = BingoPCD.CountDownInValue - count;
        if (secondsLeft < 0)
            DoGameOver(BCCDAF.GO_TimeOver);
        else
            MessageManger.SendMessage(BingoGameEvent.CallNumberTimeUpate, secondsLeft);
        return secondsLeft >= 0;
    }

    public override void UseRocket()
    {
        IsRocketLaunched = true;
        ToolBar.EnableControls(false);
        BVPCD.PlaySound(SoundType.rocket);
        var views = BVEngine.UseRoket().ConvertAll(card => card.GetPanelCtrl());
        var daubsOwed = BingoVantorEngine.LevelConfig.IsClassic()
            ? views.ConvertAll(view => CTuple.Create(view, view.GetUseRocketNodes(), BCCDAF.Nst_Rocket))
            : [];
        views.ForEach(view => view.UseRocket());
        this.Later(RocketSeconds, () =>
        {
            // Bingos are counted at game over. When frames are slow, some of the rocket's daubs are still waiting on the bus.
            daubsOwed.ForEach(daubs => OnSelectNode(BingoGameEvent.SelectNode, daubs));
            DoGameOver(BCCDAF.GO_Rocket);
        });
    }

    public override void DoQuitGameIn(int id, object? msg) => DoGameOver(BCCDAF.GO_ForceQuit);

    public override void DoGameOverTask(int gameOverType)
    {
        base.DoGameOverTask(gameOverType);
        SettleStake(gameOverType);
        ToolBar.EnableControls(false);
        // A daub that was under way when the menu opened can still end the round.
        Stage.Find<GameSetUICtrl>()?.CloseUI();
        AwaitBingoScenes(gameOverType);
        ShowGameOverTip(gameOverType);
        CheckShowTipMissBall(gameOverType);
        CloseGameMain(gameOverType);
        NextStep();
    }

    /// <summary>
    /// A round left through the menu is forfeited. Any other end pays the round now, before the banner, so that no later moment of
    /// the way to the summary can lose it or pay it again.
    /// </summary>
    void SettleStake(int gameOverType)
    {
        if (gameOverType == BCCDAF.GO_ForceQuit)
            MoneyInFlight.Ledger.Forfeit(MoneyInFlight.Bingo);
        else
            BVEngine.PayRound();
    }

    /// <summary>A round that ends on a bingo lets that be seen before the banner comes.</summary>
    public virtual void ShowGameOverTip(int gameOverType) => AddStep(() => Tweens.Sequence(Node)
        .Wait(gameOverType == BCCDAF.GO_NoPanel ? 2 : 0.1f)
        .Call(Overlay.ShowGameOverTip)
        .Wait(GameOverTipSeconds)
        .Call(NextStep));

    public virtual void CheckShowTipMissBall(int gameOverType)
    {
        if (gameOverType is not (BCCDAF.GO_TimeOver or BCCDAF.GO_Player))
            return;
        var missed = PanelCtrls.Where(CouldHaveWon).SelectMany(view => view.GetMissNodes(Caller.AleryCallNumbers)).ToList();
        if (missed.Count == 0)
            return;

        AddStep(() =>
        {
            if (!missed.Exists(cell => IsNowPage(cell.NodeData.Panel.PanelId)))
                ShowPage(GetPage(missed[^1].NodeData.Panel.PanelId));
            ToolBar.ShowMissBall(missed, NextStep);
        });

        static bool CouldHaveWon(BingoPanelBaseCtrl view) =>
            BingoVantorEngine.LevelConfig.IsClassic() || view.PanelData is { PanelSate: PanelSate.CantOpration, BingoInfos.Count: 0 };
    }

    public virtual void CloseGameMain(int gameOverType) => AddStep(() => TipUIManagerCtrl.I.SenceSwapAniShow(() =>
    {
        // The power shop does not pause a round, so it may still be open.
        UIManager.I.Close(UITypeDefine.GameChargeUI);
        BVPCD.CloseGameMain();
        UIManager.I.OpenUI(gameOverType == BCCDAF.GO_ForceQuit ? UITypeDefine.LevelMapUI : UITypeDefine.SummaryUI);
    }));

    static void AddStep(Action step) => PCF.AddTask(BingoGameTask.GameMainTask, step);
}
