using Bingo.Vantor;
using Quoxvale;

namespace Keno;

// The stake, the draw and auto play.
public sealed partial class KenoGameContentCtrl
{
    const float AutoPause = 1;
    const int BallsWithSound = 5;

    /// <summary>The pause in seconds after each ball, by the share of the draw that came before it.</summary>
    public Curve CallNumberSpeed = new((0, 0.12f));

    readonly bool[] callNumberMap = new bool[KenoCF.NumberCount];

    /// <summary>Coins on each card, fixed when the stake is taken: the round and its free rounds pay by this.</summary>
    long stakedPerCard;

    /// <summary>The stake of the round about to be drawn; it leaves in the same save as what the draw owes.</summary>
    long stake;

    int handledNumbers;
    bool lastPauseIsOver;

    public bool IsAutoRun { get; set; }

    /// <summary>Coins to a credit.</summary>
    public int BetCount { get; set; } = 1;

    /// <summary>Credits bet on each card.</summary>
    public int BetLevel { get; set; } = 1;

    /// <summary>A draw, auto play or the bonus is running.</summary>
    public bool IsBusy => GameState == KenoGameState.CallNumber || IsAutoRun || IsInBonus;

    public static bool NumberIsCalled(int number) => I.callNumberMap[number - 1];

    public void StartCallNumber()
    {
        if (GameState == KenoGameState.CallNumber)
            return;
        Array.Clear(callNumberMap);
        if (GetNowMarkNodeCount() < levelConfig.MinPick)
        {
            Hud.ShowMinPickTip(levelConfig.MinPick);
            return;
        }
        if (!CanStartCallNumber())
            return;

        ClearLastRound();
        (GameState, handledNumbers, lastPauseIsOver) = (KenoGameState.CallNumber, 0, false);
        Hud.LastWinCount = LastWin = 0;
        CardsCtrl.ClearnLastWin();
        Hud.UpdatePlaneInfoUI(GetPlaneInfoShowType());
        Hud.SetAllButtonState(false);
        DrawBalls();
    }

    /// <summary>Fixes the stake when the player holds it, or opens the store when not. The draw takes it.</summary>
    bool CanStartCallNumber()
    {
        stake = 0;
        if (GameModel == KenoGameModel.Bouns)
            return true;
        var perCard = (long)BetCount * BetLevel;
        var cost = perCard * CardsCtrl.GetCardPlayCount();
        if (PlayerGD.r.CoinCount >= cost)
        {
            (stakedPerCard, stake) = (perCard, cost);
            return true;
        }
        GameChargeUICtrl.Show(GameChargeUICtrl.CoinType);
        if (IsAutoRun)
            Hud.NotHaveCoinQuitAutoRun();
        return false;
    }

    void DrawBalls()
    {
        CallNumberManager.I.RandomInitCallNumber(1, KenoCF.NumberCount, KenoCF.DrawCount);
        if (stake > 0)
            MoneyInFlight.Ledger.Take(MoneyInFlight.Keno, stake, owes: DrawnRoundOwed());
        else
            OweDrawnRound();
        var draw = Tweens.Sequence(Node);
        for (var i = 0; i < KenoCF.DrawCount; i++)
            draw.Call(CallNumberManager.I.DoCallNumber).Wait(CallNumberSpeed.Evaluate((float)i / KenoCF.DrawCount));
        draw.OnComplete(() =>
        {
            lastPauseIsOver = true;
            FinishWhenAllAreIn();
        });
    }

    [LocalMsgHander(KenoMessages.OnCallNumber)]
    void OnCallNumber(int id, object? payload)
    {
        if (payload is not int number || GameState != KenoGameState.CallNumber)
            return;
        callNumberMap[number - 1] = true;
        ballListCtrl.CreateBall(number);
        KenoCF.AddKenoCallNumber(number);
        foreach (var (card, cell) in CardsCtrl.GetNodesByNumber(number).Index())
        {
            cell.keyNodeState = 1;
            CardsCtrl.AddCallNode(card, cell);
            ShowNodeState(cell);
        }
        CardsCtrl.UpdateShowGridSate();
        PlayCallNumberSound(number);
        handledNumbers++;
        FinishWhenAllAreIn();
    }

    void PlayCallNumberSound(int number)
    {
        if (ballListCtrl.BallCount > BallsWithSound)
            return;
        var sound = NowSelectIsMarkNumber(number) ? SoundType.keno_hit : SoundType.keno_show;
        SchudleManger.I.NextFrameCallOnce(GetHashCode(), () => KenoCF.PlaySound(sound));
    }

    // The bus delivers one message a frame, so after a stall the balls arrive later than the timer ends.
    void FinishWhenAllAreIn()
    {
        if (!lastPauseIsOver || handledNumbers < KenoCF.DrawCount)
            return;
        GameState = KenoGameState.CallNumberFinish;
        if (!IsAutoRun)
            Hud.SetAllButtonState(true);
        PayDrawnRound(wasFreeGame: GameModel == KenoGameModel.Bouns);
        if (IsAutoRun)
            SchudleManger.I.Schudle(ContinueAutoRun, AutoPause, this);
        Hud.UpdatePlaneInfoUI(GetPlaneInfoShowType());
    }

    void ContinueAutoRun()
    {
        if (IsAutoRun)
            StartCallNumber();
    }
}
