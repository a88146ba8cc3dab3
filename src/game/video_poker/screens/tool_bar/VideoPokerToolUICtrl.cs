/*
 * Turns clicks on the video-poker tool bar into calls on the game's main controller, and turns bus
 * events back into button states and counter texts. Awake registers for the events and gathers the
 * lockable buttons, then Start shows the state before a first hand. DealStart locks the buttons,
 * DealFinish swaps Deal for Draw, and DrawFinish unlocks them and may offer the double-up. The
 * counters are read from the game's state at each refresh, so no copy of the amounts is kept here.
 * OnDestroy takes the object off the bus.
 */
using Quoxvale;

namespace VideoPoker;

/// <summary>The buttons and counters of the video-poker screen. It follows the play through the bus.</summary>
public sealed partial class VideoPokerToolUICtrl : VideoPokerToolUICtrl_Base
{
    /// <summary>Max Bet chooses a coin value at which the wallet lasts this many deals.</summary>
    const int MaxBetDeals = 30;

    static readonly Color DisabledColor = 0xC8C8C8;

    /// <summary>
    /// The buttons that lock together during a hand. _double is not among them: it is shown and
    /// hidden instead.
    /// </summary>
    Button[] oprationButtons = [];

    /// <summary>The tool bar created last.</summary>
    public static VideoPokerToolUICtrl I { get; private set; } = null!;

    /// <summary>
    /// The cast makes this bar depend on the multi-hand controller: it throws if the current main
    /// controller is of another type.
    /// </summary>
    static MultiVPGameMainUICtrl Game => (MultiVPGameMainUICtrl)VPGameMainBase.I;

    /// <summary>
    /// Buttons in exception are skipped altogether, so they keep whatever state they had. A null
    /// array counts as an empty one.
    /// </summary>
    public static void SetButtonIsCanOpration(Button[]? buttons, bool can, params Button[] exception)
    {
        foreach (var button in (buttons ?? []).Except(exception))
        {
            button.Interactable = can;
            // The tint is optional: a button without a ColorGroup only changes whether it can be
            // clicked.
            if (can)
                button.Node.Get<ColorGroup>()?.ResetColor();
            else
                button.Node.Get<ColorGroup>()?.SetColor(DisabledColor);
        }
    }

    public void UpdateButtonPos()
    {
        // Only positions are copied from the marker nodes of the chosen layout. The widgets keep
        // their parents, so switching hands back and forth loses nothing.
        var places = (PlayerGOD.r.IsLeftHand ? _leftHanPos : _normalPos).GetItemCtrl(this, node => new OprationPos_IC(node))!;
        _dealGroups.Position = places.dealGroups.Position;
        _menu.Node.Position = places.menu.Position;
        _winPart.Position = places.winPart.Position;
        _creeditPart.Position = places.creeditPart.Position;
        _double.Node.Position = places.doublePos.Position;
        _pays.Node.Position = places.pays.Position;
    }

    public void UpateUIText()
    {
        _betperHandCount.Text = _betperHandCount2.Text = $"BET {Game.BetPerHandMulti}";
        _selectHandCount.Text = $"{VPGameMainBase.MultiHands}";
        _winCount.Text = PokerCF.GetBetString(Game.TotalWinCount, isMoneyString: true);
        _betCount2.Text = PokerCF.GetBetString(Game.BetCount, isMoneyString: false);
        ShowCredits();
    }

    protected override void Awake()
    {
        I = this;
        base.Awake();
        MessageManger.I.AddEvent(this);
        // The array copies the references held by the widget fields, so it has to be built after
        // those are filled, or it would hold nulls.
        oprationButtons = [_menu, _pays, _selectHand, _betPerhand, _maxBet, _draw, _deal, _changeBet];
    }

    protected override void Start()
    {
        ShowDealOrDraw(isDraw: false);
        _double.Node.Active = false;
        UpdateButtonPos();
        UpateUIText();
        _title.Text = VPGameMainBase.CurrentPaytable.modeName;
    }

    protected override void OnDestroy() => MessageManger.I.RemoveEvent(this);

    protected override void OnDealClick() => Game.DoDeal();

    protected override void OnDrawClick() => Game.DoDraw();

    protected override void OnSelectHandClick()
    {
        Game.SelectHandChange();
        UpateUIText();
    }

    protected override void OnBetPerhandClick()
    {
        Game.AddPerHandBetMulti(1);
        UpateUIText();
    }

    protected override void OnMaxBetClick() => BetweenHands(() =>
    {
        PokerCF.PlaySound(SoundType.betmax);
        // Worked example: 3000 coins over 30 deals allow 100 coins a deal.
        var maxCoins = PlayerGD.r.CoinCount / MaxBetDeals;
        // A deal is reckoned at the full bet on each hand, because the bet is raised to the
        // maximum below. Two hands at a maximum of 5 make 10 coins per unit of coin value.
        var coinsPerDeal = VPGameMainBase.MultiHands * Paytable.MaxBet;
        // With 100 coins allowed and 10 per unit, the last value not above 10 is taken. That is
        // the largest only while BetCounts ascends. A wallet too small for any value gets the
        // first one, so the list must not be empty.
        Game.DoBetChange(PokerCF.BetCounts.LastOrDefault(value => value * coinsPerDeal <= maxCoins, PokerCF.BetCounts[0]));
        // The argument is a step, not a target: from 2 towards a maximum of 5 it is 3, and at the
        // maximum it is 0.
        Game.AddPerHandBetMulti(Paytable.MaxBet - Game.BetPerHandMulti);
    });

    protected override void OnChangeBetClick() => BetweenHands(() =>
    {
        PokerCF.PlaySound(SoundType.bet);
        BetSelectUICtrl.Show();
    });

    protected override void OnPaysClick() => BetweenHands(() => UIManager.I.OpenUI(UITypeDefine.VPPayoutUI));

    protected override void OnMenuClick() => BetweenHands(() => GameSetUICtrl.ShowGameSetUI(isLevelMap: false));

    /// <summary>
    /// Hiding _double first rules out a second click, since the lock does not cover that button.
    /// The others stay locked until DoubleFinish arrives.
    /// </summary>
    protected override void OnDoubleClick() => BetweenHands(() =>
    {
        _double.Node.Active = false;
        SetButtonIsCanOpration(oprationButtons, can: false);
        Game.DoDuble();
        TipDoubleFindHight();
    });

    /// <summary>The buttons lock only when the bus tells of a deal, some frames late. A click in between must do nothing.</summary>
    static void BetweenHands(Action action)
    {
        if (Game.IsBetweenHands)
            action();
    }

    /// <summary>
    /// Each case of the switch needs its id in these attributes as well, so a new case means a new
    /// attribute.
    /// </summary>
    [LocalMsgHander(VPGameEvent.DealStart), LocalMsgHander(VPGameEvent.DealFinish), LocalMsgHander(VPGameEvent.DrawStart)]
    [LocalMsgHander(VPGameEvent.DrawFinish), LocalMsgHander(VPGameEvent.DoubleFinish), LocalMsgHander(VPGameEvent.BetCountChange)]
    [LocalMsgHander(VPGameEvent.IsLeftHandChange), LocalMsgHander(VPGameEvent.SelectHandCountChange)]
    void OnVPGameEvent(VPGameEvent id, object? msg)
    {
        switch (id)
        {
            case VPGameEvent.DealStart:
                SetButtonIsCanOpration(oprationButtons, can: false);
                ClearLastHand();
                _double.Node.Active = false;
                break;
            case VPGameEvent.DealFinish:
                ShowDealOrDraw(isDraw: true);
                // Draw alone is enabled here. The rest stay locked from DealStart until
                // DrawFinish, so the bet cannot be changed through them in mid-hand.
                _draw.Interactable = true;
                break;
            case VPGameEvent.DrawStart:
                _draw.Interactable = false;
                break;
            case VPGameEvent.DrawFinish:
                ShowDealOrDraw(isDraw: false);
                Unlock();
                // The double-up is offered only after a finished draw, and only if the game allows
                // it.
                _double.Node.Active = Game.CheckCanDouble();
                break;
            case VPGameEvent.DoubleFinish:
                Unlock();
                break;
            case VPGameEvent.BetCountChange:
                UpateUIText();
                break;
            case VPGameEvent.IsLeftHandChange:
                UpdateButtonPos();
                break;
            case VPGameEvent.SelectHandCountChange:
                ClearLastHand();
                break;
        }
    }

    [LocalMsgHander(ProjectMessage.CoinCountChange), LocalMsgHander(ProjectMessage.PlayerChargeSuccess)]
    void OnReciveProjectMessage(int id, object? msg)
    {
        // A change of coins touches the credit counter alone, while a purchase refreshes the whole
        // set of texts.
        if (id == ProjectMessage.CoinCountChange)
            ShowCredits();
        else
            UpateUIText();
    }

    void ShowCredits() => _creditCount.Text = Game.GetCreditCount().ToMoneyStr();

    /// <summary>
    /// Deal and Draw share one flag, so exactly one of them is active.
    /// </summary>
    void ShowDealOrDraw(bool isDraw) => (_deal.Node.Active, _draw.Node.Active) = (!isDraw, isDraw);

    void Unlock()
    {
        SetButtonIsCanOpration(oprationButtons, can: true);
        UpateUIText();
    }

    /// <summary>
    /// Runs when a deal starts or the number of hands changes, so tips and a double-up result stay
    /// in view until then.
    /// </summary>
    void ClearLastHand()
    {
        ClearnWinTipObjs();
        _tipDoubleWin.Active = false;
        UpateUIText();
    }
}
