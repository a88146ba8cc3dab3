/*
 * Handles the buttons of the Keno screen and keeps its labels, lights and button states in step
 * with the round controller, reached through Game. Awake creates the bindings; Start loads the
 * saved bet, draws the first state and attaches the start button. Changes of marks, layout or bet
 * go through UpdateUIByMarkCount, while SetAllButtonState locks or frees the controls as a group.
 * Tapping start plays a round or stops auto play, and holding it starts auto play.
 */
using Bingo.Vantor;
using Quoxvale;

namespace Keno;

/// <summary>Keno's controls and displays. The round's state is the round controller's; this file holds the buttons.</summary>
public sealed partial class KenoToolsUICtrl : KenoToolsUICtrl_Base
{
    static readonly Color Unlit = new(0.5f, 0.5f, 0.5f);

    /// <summary>Thrown when a round wins.</summary>
    public Particles? WinSparkles;

    HoldEventListener startButton = null!;

    public static KenoToolsUICtrl I { get; private set; } = null!;

    /// <summary>In coins.</summary>
    public long LastWinCount
    {
        set => _winCount.Text = KenoGameContentCtrl.ToStringByBetCount(value);
    }

    /// <summary>In coins.</summary>
    public long ShowCredit
    {
        set => _credit.Text = KenoGameContentCtrl.ToStringByBetCount(value);
    }

    static KenoGameContentCtrl Game => KenoGameContentCtrl.I;

    /// <summary>Shows which one of a row of choices is chosen.</summary>
    public static void Light(Node choice, bool lit) => choice.Require<Image>().Color = lit ? Color.White : Unlit;

    /// <summary>The refresh after any change of marks, card view, bet or layout.</summary>
    public void UpdateUIByMarkCount()
    {
        var markCount = Game.GetNowMarkNodeCount();
        ShowButtonStateByMarkCount(markCount);
        // The round controller picks the panel afresh here, so the hot and cold numbers opened by
        // a tap stay only if it picks them too.
        UpdatePlaneInfoUI(Game.GetPlaneInfoShowType(markCount));
        CheckTouriGuideChangePos();
        KenoBallListUICtrl.I.UpdateBallHitStates();
    }

    /// <summary>The player's own auto play can always be stopped; the bonus's cannot.</summary>
    public void SetAllButtonState(bool interactable)
    {
        foreach (var child in _bottomButtons.Children)
            child.Get<Button>()?.Interactable = interactable;
        _cardCountSwap.Interactable = interactable;
        // Set after the loop, since the start button's node is one of those children and may have
        // to stay usable while they are locked.
        startButton.Interactable = interactable || (Game.IsAutoRun && !Game.IsInBonus);
    }

    public void NotHaveCoinQuitAutoRun()
    {
        // This may free the buttons as a group; the refresh after it then switches off those that
        // the current marks do not allow.
        StopAutoRun();
        UpdateUIByMarkCount();
    }

    public void Celebrate() => WinSparkles?.Play();

    protected override void Awake()
    {
        I = this;
        // The lines below read fields that FindObjs fills, so this has to come first.
        base.Awake();
        startButton = _startAndStop.Require<HoldEventListener>();
        BindPanels();
        BindBetList();
        BindMessages();
    }

    protected override void Start()
    {
        MessageManger.I.AddEvent(this);
        // The bet count has to be set before InitUI, because credit and win are converted with it.
        InitDefaultData();
        InitUI();
    }

    protected override void OnDestroy() => MessageManger.I.RemoveEvent(this);

    protected override void OnQuikpickClick() => Game.QuikPick();

    protected override void OnEraseClick()
    {
        Game.ClearnHitNumber();
        Game.ClearnMarkNodes();
    }

    protected override void OnAddClick() => GameChargeUICtrl.Show(GameChargeUICtrl.CoinType);

    protected override void OnHotColdClick() => UpdatePlaneInfoUI(KenoPanel.HotAndCold);

    protected override void OnCardCountSwapClick()
    {
        if (Game.GameModel == KenoGameModel.Bouns)
            return;
        var wasFour = Game.CardCountType == KenoCardCountType.FourCard;
        Game.SwitchCardCountType(wasFour ? KenoCardCountType.OneCard : KenoCardCountType.FourCard);
        PCF.UpdateButton(_cardCountSwap, wasFour);
        UpdateUIByMarkCount();
    }

    protected override void OnLobbyClick() => TipUIManagerCtrl.I.SenceSwapAniShow(() =>
    {
        UIManager.I.Close(UITypeDefine.KenoGameMain);
        UIManager.I.OpenUI(UITypeDefine.LevelMapUI);
    });

    static void InitDefaultData() => Game.BetCount = KenoCF.SavedBetCount;

    void InitUI()
    {
        // The switch knows one card and four, so from many there would be no way back.
        _cardCountSwap.Node.Active = Game.CardCountType != KenoCardCountType.MultipCard;
        PCF.UpdateButton(_cardCountSwap, Game.CardCountType == KenoCardCountType.OneCard);
        UpdateUIByMarkCount();
        _gameType.OnChildClicked(index =>
        {
            // The order of the children has to match the enum's values, as the index is cast to
            // it.
            Game.PayOutType = (KenoGamePayOutType)index;
            ShowGameTypeButtons();
        });
        ShowGameTypeButtons();
        startButton.onClick += OnStartAndStopClick;
        startButton.onHold += OnStartAndStopHold;
        UpateBetCountText();
        DoBetCountChange();
        CheckShowTouriGuide();
        InitJackPot();
    }

    void ShowGameTypeButtons()
    {
        foreach (var (index, label) in _gameType.Children.Index())
            Light(label, index == (int)Game.PayOutType);
    }

    void ShowButtonStateByMarkCount(int markCount)
    {
        // While the game is busy, a refresh must not free buttons that SetAllButtonState has
        // locked.
        if (Game.IsBusy)
            return;
        startButton.Interactable = markCount >= KenoGameContentCtrl.FewestPayingMarks;
        _maxBet.Interactable = _minBet.Interactable = _erase.Interactable = markCount > 0;
    }

    void OnStartAndStopClick()
    {
        KenoCF.PlaySound(SoundType.click);
        if (Game.IsAutoRun)
            StopAutoRun();
        else
            Game.StartCallNumber();
    }

    void OnStartAndStopHold()
    {
        if (Game.IsAutoRun)
            return;
        KenoCF.PlaySound(SoundType.Keno_autospin);
        PCF.UpdateButton(_startAndStop, false);
        // Set before the round starts, so that code run by StartCallNumber already sees auto play.
        Game.IsAutoRun = true;
        Game.StartCallNumber();
    }

    /// <summary>A draw that is running plays on, and its end frees the buttons.</summary>
    void StopAutoRun()
    {
        Game.IsAutoRun = false;
        PCF.UpdateButton(_startAndStop, true);
        // Reads IsAutoRun, which is why that is cleared first: when stopped in mid-draw, the start
        // button locks with the rest.
        SetAllButtonState(!Game.IsBusy);
    }

    [LocalMsgHander(ProjectMessage.CoinCountChange)]
    void OnPlayerChipCountChange(int id, object? msg)
    {
        ShowCredit = PlayerGD.r.CoinCount;
        // With the list on screen, a change of coins may alter which bets can be chosen.
        if (_betSelect.Active)
            ShowAffordableBets();
    }
}
