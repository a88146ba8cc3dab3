using Bingo.Vantor;
using Quoxvale;

namespace Lottery;

/// <summary>The scratch-card screen: it sells one ticket at a time, checks it, pays it and slides the next one in.</summary>
public sealed partial class LotteryGameMainUICtrl : LotteryGameMainUICtrl_Base
{
    const float FirstTicketDelay = 0.2f;
    const float FastScratchTime = 3;

    HoldEventListener checkcard = null!;
    Node contentObj = null!;
    bool isLaidOut;
    bool isLeaving;

    /// <summary>The prize of the bought ticket, until it is paid.</summary>
    long unpaidWin;

    public static LotteryGameMainUICtrl? I { get; private set; }

    /// <summary>The ticket in use, which sets this when it wakes.</summary>
    public static ILotteryGameMainContentCtrl? GMCC { get; set; }

    public static GameAsset? GameContentAsset { get; private set; }

    public bool IsBet { get; private set; }

    /// <summary>The fast scratch has been used on this ticket.</summary>
    public bool IsScratch { get; private set; }

    public bool IsAutoRun { get; private set; }

    public bool IsChecked { get; private set; }

    /// <summary>False while the ticket on show is yet to be laid out, or is an old one on its way out.</summary>
    public bool IsTicketReady => isLaidOut && !isLeaving && GMCC is { IsReady: true };

    static int Price => LotteryDefine.Level.BetCount;

    /// <summary>Lets a stroke through once the ticket is paid for.</summary>
    public bool OnBurshMaskImage(BurshMaskImage mask) => IsTicketReady && DoBet();

    protected override void Awake()
    {
        I = this;
        base.Awake();
        GameContentAsset = new(LotteryDefine.LotteryLevelPath, $"LotteryContentPlay{LotteryDefine.Level.PlayType}");
        checkcard = _checkCard.Require<HoldEventListener>();
        checkcard.onClick += OnCheckCardClick;
        checkcard.onHold += OnCheckCardHold;
    }

    protected override void Start()
    {
        InitUI();
        After(FirstTicketDelay, () =>
        {
            GMCC?.CreateCardRewards(GetNowRewards(LotteryDefine.Level));
            isLaidOut = true;
        });
    }

    protected override void OnDestroy()
    {
        IsAutoRun = false;
        if (I != this)
            return;
        (I, GMCC) = (null, null);
        PlayerInputManager.I.StopCheckOpartion();
    }

    protected override void OnAdEarnClick() => UIManager.I.OpenUI(UITypeDefine.AdEarnUI);

    protected override void OnFastScratchClick()
    {
        if (!IsTicketReady || IsScratch)
            return;
        LotteryDefine.PlaySound(SoundType.lottery_specil_click);
        if (!DoBet())
            return;
        IsScratch = true;
        SetButtonStates(false);
        GMCC!.DoFastScratch(FastScratchTime);
        After(FastScratchTime, () =>
        {
            checkcard.Interactable = !IsChecked;
            _nextCard.Interactable = true;
        });
    }

    static bool CheckChipIsEnough() => PlayerGD.r.CoinCount >= Price;

    static void OfferCoins() => GameChargeUICtrl.Show(GameChargeUICtrl.CoinType);

    void InitUI()
    {
        contentObj = ResourceManager.I.LoadAsset<Node>(GameContentAsset)!;
        contentObj.SetParent(_lotteryGameMainContent);
        _nextCardBetCount.Text = Price.ToMoneyStr();
        PCF.UpdateButton(_checkCard, IsAutoRun);
        CheckShowTouriGuide();
        SchudleManger.I.NextFrame(() => TopBarCtrl.I?.InitShowToBack(OnClickBack));
    }

    /// <summary>
    /// Buys the ticket unless it is bought already. A player who is short is offered coins instead. The prize is decided before the
    /// ticket is shown, so it is owed in the same save that takes the price: a ticket bought is paid once, whatever ends the program.
    /// </summary>
    bool DoBet()
    {
        if (IsBet)
            return true;
        if (CheckChipIsEnough())
        {
            var prize = GMCC!.GetWinCount();
            var owes = new Owed(prize, Decided: "The ticket's prize was decided when it was bought.");
            IsBet = MoneyInFlight.Ledger.Take(MoneyInFlight.Lottery, Price, owes: owes);
            unpaidWin = IsBet ? prize : 0;
        }
        if (!IsBet)
            OfferCoins();
        return IsBet;
    }

    /// <summary>Pays the bought ticket, a losing one too: that closes it.</summary>
    void PayTicket()
    {
        if (MoneyInFlight.Ledger[MoneyInFlight.Lottery] is null)
            return;
        MoneyInFlight.Ledger.Pay(MoneyInFlight.Lottery, unpaidWin);
        unpaidWin = 0;
    }

    void SetButtonStates(bool enable) => _nextCard.Interactable = checkcard.Interactable = _fastScratch.Interactable = enable;

    void OnClickBack()
    {
        if (isLeaving)
            return;
        (isLeaving, IsAutoRun) = (true, false);
        taskQuence.Clear();
        PayTicket();
        TipUIManagerCtrl.I.SenceSwapAniShow(() =>
        {
            UIManager.I.OpenUI(UITypeDefine.LevelMapUI);
            UIManager.I.Close(UITypeDefine.LotteryGameMainUI);
        });
    }

    /// <summary>A timer that dies with the screen.</summary>
    void After(float seconds, Action action) => SchudleManger.I.Schudle(action, seconds, this);
}
