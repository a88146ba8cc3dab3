/*
 * Connects the bet buttons and money labels of a slot view to its game. Clicks go through the Do
 * methods, which only change the bet index in gameMain; labels and button states are read back
 * from gameMain when a bus event reaches UpdateUIEvent. The constructor joins the bus and Destroy
 * leaves it, so each view needs both.
 */
using SlotsGame.Core;

namespace SlotsGame.Commom;

/// <summary>
/// Presents a slot game. A concrete view sets it up in this order: <see cref="SetObjs"/>, <see cref="InitUI"/>,
/// <see cref="AddInitSpinner"/>, <see cref="InitReelSpinners"/>, <see cref="InitWinLineEffects"/>. Any widget may be left unset.
/// </summary>
public partial class SlotsGameMainUI<UI, GM, RI> where UI : SlotsGameMainUI<UI, GM, RI> where GM : SlotsGameMain<GM, RI> where RI : ReelItem
{
    public Label? LineBetText;
    public Label? TotalBetText;
    public Label? TotalWinText;
    public Button? BetAddButton;
    public Button? BetReduceButton;
    public Button? MaxBetButton;
    public Button? StopAutoButton;

    protected readonly GM gameMain;

    public SlotsGameMainUI(SlotsGameMain<GM, RI> gameMain, Component host)
    {
        // The cast throws unless the game passed in really is a GM.
        this.gameMain = (GM)gameMain;
        Host = host;
        // The bus scans the static type, which here is this base: so a derived view gets its events too.
        MessageManger.I.AddEvent(this);
    }

    /// <summary>
    /// Each closed set of type arguments has its own copy. The constructor does not set it, so it
    /// stays null until a derived view does.
    /// </summary>
    public static UI? I { get; protected set; }

    public Component Host { get; }

    /// <summary>
    /// A null or empty bet list gives -1, so CanRaise is false for index 0; five bets give 4.
    /// </summary>
    int HighestBetIndex => (gameMain.LineBetList?.Length ?? 0) - 1;

    bool CanRaise => gameMain.LineBetIndex < HighestBetIndex;

    public virtual void Destroy() => MessageManger.I.RemoveEvent(this);

    public virtual void SetObjs(Action<SlotsGameMainUI<UI, GM, RI>>? seter) => seter?.Invoke(this);

    public virtual void InitUI()
    {
        // Hooks only the buttons set by now. Run it once: a second call would add the handlers
        // again, and one click would raise the bet two steps.
        BetAddButton?.Clicked += OnBetAddClick;
        BetReduceButton?.Clicked += OnBetReduceClick;
        MaxBetButton?.Clicked += OnMaxBetClick;
        StopAutoButton?.Clicked += OnStopAutoClick;
    }

    public virtual void InitTopbar() { }

    public virtual void UpdateUIText()
    {
        TotalBetText?.Text = gameMain.GetTotalBetCount().ToMoneyStr();
        LineBetText?.Text = gameMain.LineBetCount.ToMoneyStr();
        TotalWinText?.Text = gameMain.TotalWinCount.ToMoneyStr();
    }

    public virtual void UpdateBetButtonState()
    {
        // Without both the add and the reduce button, the max button's state is not touched
        // either.
        if (BetAddButton is null || BetReduceButton is null)
            return;
        // The bet may change only between paid, manual spins. With five bets, index 4 then leaves
        // just the reduce button on, and index 0 just the other two.
        var idle = gameMain is { GameMainState: SGMState.ReadingSpin, SpinType: SlotSpinType.Cost, IsAutoSpin: false };
        SetBetButtonState(BetAddButton, idle && CanRaise);
        SetBetButtonState(BetReduceButton, idle && gameMain.LineBetIndex > 0);
        SetBetButtonState(MaxBetButton, idle && CanRaise);
    }

    public virtual void DoAddBetAdd()
    {
        // Checks the range only; the idle test lives in UpdateBetButtonState.
        if (CanRaise)
            gameMain.UpdateLineBetIndex(gameMain.LineBetIndex + 1);
    }

    public virtual void DoReduceBetAdd()
    {
        if (gameMain.LineBetIndex > 0)
            gameMain.UpdateLineBetIndex(gameMain.LineBetIndex - 1);
    }

    public virtual void DoMaxBet()
    {
        if (CanRaise)
            gameMain.UpdateLineBetIndex(HighestBetIndex);
    }

    protected virtual void OnStopAutoClick() => gameMain.StopAutoSpin(isClearnCount: true);

    protected virtual void OnBetAddClick() => DoAddBetAdd();

    protected virtual void OnBetReduceClick() => DoReduceBetAdd();

    protected virtual void OnMaxBetClick() => DoMaxBet();

    protected virtual void SetBetButtonState(Button? betBtn, bool isOk) => betBtn?.Interactable = isOk;

    /// <summary>
    /// Neither argument is read, as everything is fetched afresh from gameMain.
    /// </summary>
    [LocalMsgHander(SGMEvent.BetChange, SGMEvent.WinCountChange, SGMEvent.SpinStart, SGMEvent.SpinFinish,
        SGMEvent.UserSpinTaskFinish, SGMEvent.AutoSpinGroupSuspend, SGMEvent.SmallSpinFinish, SGMEvent.SpinTypeChange)]
    protected virtual void UpdateUIEvent(SGMEvent id, object? msg)
    {
        UpdateUIText();
        UpdateBetButtonState();
    }
}
