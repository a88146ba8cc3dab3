/*
 * Turns the human's turn into one decision. ShowAskOpration copies from the engine what the
 * betting demands, shows the buttons that fit and prepares the raise selector. Bet and raise only
 * open the selector, whose slider keeps nowSelect up to date; the other choices and the selector's
 * confirm button end in DoDecideFinish, which hands action and amount to the player and hides the
 * panel. After a fold the same panel shows the folded cards and the skip button. Awake and Start
 * must both have run before a turn is shown, since they set the selector, the seat view and the
 * engine.
 */
namespace Tessmoor;

/// <summary>The human's action panel: the buttons that the betting allows, the raise selector, and the skip button after a fold.</summary>
public sealed class TexasPokerSelfPartUICtrl : TexasPokerSelfPartCtrl_Base
{
    /// <summary>The slider positions that the scale's labels name, in the labels' order.</summary>
    public static readonly IReadOnlyList<float> ScaleMarks = [1, 0.65f, 0.25f];

    readonly RaiseValues raiseValues = new();
    RaiseSelect_IC raiseIc = null!;
    TexasPokerEngine pokerEngine = null!;
    /// <summary>
    /// The first two are taken from the table when a turn opens and hold for that turn only;
    /// nowSelect is the amount that the confirm button would send.
    /// </summary>
    long callNeed, raiseNeed, nowSelect;
    bool canCheck, isBet;

    public static TexasPokerSelfPartUICtrl I { get; private set; } = null!;

    /// <summary>The human's seat view.</summary>
    public PokerPlayerItemCtrl PlayerItemCtrl { get; private set; } = null!;

    public Node SeatObj => _seatItem;

    TexasPokerPlayer playerData => PlayerItemCtrl.TPPInfo;

    long Stack => playerData.PlayerInfo.TotalChips;

    /// <summary>The human's turn. There is no time limit.</summary>
    public void ShowAskOpration()
    {
        // The two Init calls below read the fields filled here, so this has to come first.
        var (table, human) = (pokerEngine.GameData, playerData.PlayerInfo);
        (callNeed, raiseNeed, canCheck, isBet) = (table.CallNeed(human), table.RaiseNeed(human), table.CanCheck(human), table.IsBet());
        _oprations.Active = true;
        InitButtons();
        InitBetSelect();
    }

    public void HiddenAskOpration() => _oprations.Active = false;

    /// <summary>Shows the folded cards and offers to skip the rest of the hand.</summary>
    public void DoFold()
    {
        HideButtons();
        _raiseSelect.Active = false;
        _oprations.Active = _ship.Node.Active = _flopPokers.Active = true;
        // Zip stops at the shorter side, so a missing view or card is passed over without an
        // error.
        foreach (var (view, card) in _flopPokers.Children.Zip(playerData.PlayerInfo.HandCards))
            view.Require<TexasPukerCtrl>().SetPuker(card.ToNumber());
        _flopPokers.Require<ClipPlayer>().OrderPlay();
    }

    public void DoReset()
    {
        HideButtons();
        _oprations.Active = _flopPokers.Active = false;
        // DoFold switched the selector off; without this it would stay off in the next hand.
        _raiseSelect.Active = true;
    }

    /// <summary>Whether paying this would leave the human some chips.</summary>
    public bool MoneyEnough(long value) => value < Stack;

    protected override void Awake()
    {
        base.Awake();
        I = this;
        PlayerItemCtrl = _playerItem.Require<PokerPlayerItemCtrl>();
        raiseIc = new RaiseSelect_IC(_raiseSelect);
        raiseIc.allInButton.Clicked += OnAllInClick;
        // The lambda reads isBet and nowSelect at the click, not now, so this one subscription
        // serves every turn.
        raiseIc.confirmButton.Clicked += () => DoDecideFinish(isBet ? PokerAction.BET : PokerAction.RAISE, nowSelect);
        raiseIc.betSelectSlider.Changed += position => Select(raiseValues.GetRaiseValue(position));
    }

    protected override void Start()
    {
        MessageManger.I.AddEvent(this);
        pokerEngine = TexasPokerGameUICtrl.I.PokerEngine;
        HiddenAskOpration();
        _raiseSelect.RecoderShowHiddenPos(this, _raiseSelectShowPos.Position, _raiseSelect.Position, false);
    }

    /// <summary>
    /// Pairs with AddEvent in Start, so that a destroyed panel does not stay registered for
    /// messages.
    /// </summary>
    protected override void OnDestroy() => MessageManger.I.RemoveEvent(this);

    protected override void OnShipClick()
    {
        PokerCF.PlaySound(SoundType.click);
        // Hidden before the skip is requested, so that a second click cannot request it again.
        _ship.Node.Active = false;
        pokerEngine.SkipRounder();
    }

    protected override void OnFoldClick() => DoDecideFinish(PokerAction.FOLD, 0);

    protected override void OnCheckClick() => DoDecideFinish(PokerAction.CHECK, 0);

    protected override void OnCallClick() => DoDecideFinish(PokerAction.CALL, callNeed);

    protected override void OnAllInClick() => DoDecideFinish(PokerAction.ALLIN, Stack);

    protected override void OnBetClick() => SlideSelector(isShow: true);

    protected override void OnRaiseClick() => SlideSelector(isShow: true);

    [LocalMsgHander(TexasPokerEvent.RounderFinish)]
    void RounderFinish(TexasPokerEvent id, object? msg) => _ship.Node.Active = false;

    /// <summary>
    /// MoneyEnough is strict, so a call that takes the whole stack counts as all-in. With 100 to
    /// call and neither a bet nor a check possible, a stack of 100 offers fold and all-in, 101
    /// offers fold and call, and 102 adds raise.
    /// </summary>
    void InitButtons()
    {
        _ship.Node.Active = false;
        _fold.Node.Active = true;
        _check.Node.Active = canCheck;
        _bet.Node.Active = isBet && MoneyEnough(callNeed);
        _call.Node.Active = !isBet && !canCheck && MoneyEnough(callNeed);
        _raise.Node.Active = !isBet && MoneyEnough(callNeed + 1);
        _allIn.Node.Active = !MoneyEnough(callNeed);
        _callNeedChips.Text = "CALL " + callNeed.InDollars();
    }

    void InitBetSelect()
    {
        var bigBlind = pokerEngine.GameData.bigBlindAmount;
        // The smallest amount is capped by the stack: with a big blind of 20 and 15 chips left, an
        // opening bet starts at 15.
        var least = Math.Min(isBet ? bigBlind : raiseNeed, Stack);
        raiseValues.CreateSteps(bigBlind, least, Stack);
        InitSliderScales();

        // When the least amount is already the whole stack there is nothing to choose, so the
        // slider is locked at its far end.
        var hasChoice = MoneyEnough(least);
        (raiseIc.betSelectSlider.Interactable, raiseIc.betSelectSlider.Value) = (hasChoice, hasChoice ? 0 : 1);
        // Comes last so that the turn opens on the least amount, whatever a Changed event from
        // setting the slider may have selected.
        Select(least);
    }

    void InitSliderScales()
    {
        foreach (var (label, position) in raiseIc.betSliderScales.Children.Zip(ScaleMarks))
            label.Require<Label>().Text = raiseValues.GetRaiseValue(position).InDollars();
    }

    /// <summary>
    /// Sets amount and label together, so that the confirmed amount is the one on display.
    /// </summary>
    void Select(long chips) => (nowSelect, raiseIc.betSelectCount.Text) = (chips, chips.InDollars());

    void DoDecideFinish(PokerAction action, long amount)
    {
        SlideSelector(isShow: false);
        playerData.DoOparion(action, amount);
        HiddenAskOpration();
    }

    void SlideSelector(bool isShow) => _raiseSelect.SwapHiddenAndShowByPos(this, isShow);

    void HideButtons()
    {
        foreach (var button in _oprationButtons.Children)
            button.Active = false;
    }
}
