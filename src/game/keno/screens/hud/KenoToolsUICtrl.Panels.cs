/*
 * Fills and switches the information panels beside the board, swaps the normal controls for the
 * bonus panel, and runs the jackpot counter. UpdatePlaneInfoUI activates the panel that matches
 * the given number and then fills it from the round controller's current marks, hits and wins.
 * shownPayOuts, hot and cold keep what was last shown, so that the 4x tip can redraw the prizes
 * and a tap can pick the listed numbers. BindPanels has to run first, as it creates the wrappers
 * that the other methods use.
 */
using ExcelReadCode;
using Quoxvale;

namespace Keno;

/// <summary>The panels that take turns beside the board.</summary>
public static class KenoPanel
{
    public const int PayTable = 1;
    public const int HotAndCold = 2;
    public const int FourCards = 3;
    public const int BonusHint = 4;
    public const int ManyCards = 5;
}

// The information panels, the bonus panel and the jackpot counter.
public sealed partial class KenoToolsUICtrl
{
    const int HotColdCount = 10;
    const float ButtonsY = 56.8f;
    const float InfosY = 50;
    const float OutOfViewY = -100;
    const float FourTimesShown = 1.5f;

    /// <summary>The panels that list the cards, and so need no counters.</summary>
    static readonly int[] switchPlanes = [KenoPanel.FourCards, KenoPanel.ManyCards];

    PayOut_IC payOutCtrl = null!;
    HotColdPart_IC hotColdPart = null!;
    FourSwitch_IC fourSwitchPart = null!;
    FourSwitch_IC multipSwitchPart = null!;
    BounsInfos_IC bounsInfos = null!;
    /// <summary>
    /// Set by InitPlaneInfoPayOut and read again by Tip4xPayOut, which redraws the same rows with a
    /// multiplier.
    /// </summary>
    List<KenoPayoutConfig> shownPayOuts = [];
    List<int> hot = [];
    List<int> cold = [];

    public int planeInfoType { get; private set; } = KenoPanel.PayTable;

    /// <summary>
    /// When the layout shows all cards the count is the round controller's; otherwise it is that of
    /// the selected card alone.
    /// </summary>
    static int MarksInView =>
        Game.CardsCtrl.ShowsAllCards ? Game.GetNowMarkNodeCount() : Game.CardsCtrl.MarkNodes[Game.CardsCtrl.NowSelectIndex].Count;

    public void UpdatePlaneInfoUI(int planeType)
    {
        planeInfoType = planeType;
        _payOut.Active = planeType == KenoPanel.PayTable;
        _hotColdPart.Active = planeType == KenoPanel.HotAndCold;
        _fourSwitch.Active = planeType == KenoPanel.FourCards;
        _bounsTip.Active = planeType == KenoPanel.BonusHint;
        _multipSwitch.Active = planeType == KenoPanel.ManyCards;
        var listsCards = switchPlanes.Contains(planeType);
        if (_payOut.Active)
            InitPlaneInfoPayOut();
        else if (_hotColdPart.Active)
            InitHotColdNumber();
        else if (listsCards)
            InitFourSwitchPlaneInfo();
        _marketCount.Node.Active = _hitCount.Node.Active = !listsCards;
        _marketCount.Text = $"{MarksInView}";
        _hitCount.Text = $"{Game.GetNowHitCount()}";
    }

    public void Tip4xPayOut()
    {
        (_payOut4XTip.Active, _payOut4XTip.Scale) = (true, Vector2.Zero);
        // The prizes change only once the tip has grown to full size, and stay multiplied after it
        // shrinks, until InitPlaneInfoPayOut next fills the table.
        Tweens.Sequence(Node)
            .Then(_payOut4XTip.ScaleTo(1, Pace.Slow))
            .Call(() => ShowPayOuts(KenoGameContentCtrl.LastBallMultiple))
            .Wait(FourTimesShown)
            .Then(_payOut4XTip.ScaleTo(0, Pace.Slow))
            .OnComplete(() => _payOut4XTip.Active = false);
    }

    public void UpdateBounsInfo(int bounsTimes, long bounsWinCount)
    {
        bounsInfos.freeLeft.Text = $"{bounsTimes}";
        bounsInfos.winings.Text = KenoGameContentCtrl.ToStringByBetCount(bounsWinCount);
    }

    /// <summary>Swaps the controls for the bonus panel, or back. What comes into view moves first.</summary>
    public void UpdateUIByGameModel(KenoGameModel gameModel)
    {
        var bonus = gameModel == KenoGameModel.Bouns;
        if (bonus)
        {
            UpdateBounsInfo(GameConfig.KenoBounsFreeTimes, 0);
            _bounsInfos.Active = true;
        }
        Slide(_bottomButtons, ButtonsY, intoView: !bonus);
        Slide(_bottomInfos, InfosY, intoView: !bonus);
        Slide(_bounsInfos, InfosY, intoView: bonus);

        // The delay equals the length of a move, so the leaving part starts just as the arriving
        // one is in place.
        static void Slide(Node part, float shownY, bool intoView) =>
            part.MoveAnchoredTo(new(0, intoView ? shownY : OutOfViewY), Pace.Slow).After(intoView ? 0 : Pace.Slow);
    }

    void BindPanels()
    {
        (payOutCtrl, hotColdPart, bounsInfos) = (new(_payOut), new(_hotColdPart), new(_bounsInfos));
        (fourSwitchPart, multipSwitchPart) = (new(_fourSwitch), new(_multipSwitch));
        // The lambda reads the field at the tap. InitHotColdNumber puts new lists there, so a list
        // passed at binding would stay the empty first one.
        hotColdPart.hotNumber.Clicked += () => OnHotColdNumberClick(hot);
        hotColdPart.coldNumber.Clicked += () => OnHotColdNumberClick(cold);
    }

    PayOutCell_IC CellOf(Node row) => row.GetItemCtrl(this, node => new PayOutCell_IC(node))!;

    void InitPlaneInfoPayOut()
    {
        // In a card's own view the table is that card's: another card's marks would show prizes that this one cannot win.
        shownPayOuts = KenoCF.GetPayOutsByMarkCount(MarksInView);
        ShowPayOuts(multiple: 1);
        var hits = Game.GetNowHitCount();
        // Before the draw has ended, or when no row has this hit count, the index is -1;
        // ElementAtOrDefault then gives null and the highlight is hidden.
        var won = Game.GameState == KenoGameState.CallNumberFinish ? shownPayOuts.FindLastIndex(row => row.HitCount == hits) : -1;
        var wonRow = payOutCtrl.payOutList.Children.ElementAtOrDefault(won);
        payOutCtrl.heightLight.Active = wonRow is not null;
        if (wonRow is not null)
            payOutCtrl.heightLight.Position = wonRow.Position;
    }

    void ShowPayOuts(int multiple)
    {
        foreach (var (i, row) in payOutCtrl.payOutList.Children.Index())
        {
            // Spare rows are hidden, not removed, because another mark count may need them.
            row.Active = i < shownPayOuts.Count;
            if (!row.Active)
                continue;
            CellOf(row).hits.Text = $"{shownPayOuts[i].HitCount}";
            // The cast comes before the products so that they are worked out in 64 bits. A prize
            // of 100 at level 4 with a multiple of 4 shows 1600.
            CellOf(row).win.Text = $"{(long)shownPayOuts[i].PayOut * Game.BetLevel * multiple}";
        }
        _payOut.Require("Hint").Active = shownPayOuts.Count == 0;
    }

    void InitHotColdNumber()
    {
        // Hot is the front of the list and cold its back, last entry first. Both have the same
        // length, so one index serves both. With 12 entries, hot holds positions 0 to 9 and cold
        // 11 down to 2, so they overlap.
        var history = PlayerGOD.r.KenoCallNumbers.ConvertAll(entry => entry.A);
        (hot, cold) = ([.. history.Take(HotColdCount)], [.. history.TakeLast(HotColdCount).Reverse()]);
        foreach (var (i, row) in hotColdPart.payOutList.Children.Index())
        {
            row.Active = i < hot.Count;
            if (row.Active)
                (CellOf(row).hits.Text, CellOf(row).win.Text) = ($"{hot[i]}", $"{cold[i]}");
        }
        _hotColdPart.Require("Hint").Active = hot.Count == 0;
    }

    static void OnHotColdNumberClick(List<int> numbers) => Game.QuikPick(numbers);

    void InitFourSwitchPlaneInfo()
    {
        var board = Game.CardsCtrl;
        var (marks, hits) = (board.GetCardsMarkCounts(), board.GetCardsHitCounts());
        // Chosen by layout, not by panel number, so the panel that UpdatePlaneInfoUI activated has
        // to agree with the layout for these rows to be seen.
        var panel = Game.CardCountType == KenoCardCountType.FourCard ? fourSwitchPart : multipSwitchPart;
        AddCardRows(panel.cardInfos, board.CardCount);
        foreach (var (card, row) in panel.cardInfos.Children.Index())
        {
            row.Active = card < board.CardCount;
            if (!row.Active)
                continue;
            var item = row.GetItemCtrl(this, node => new CardInfoItem_IC(node))!;
            item.cardName.Text = "Card " + KenoCF.CardName(card + 1);
            item.markCount.Text = $"{marks[card]}/10";
            item.hitCout.Text = $"{hits[card]}";
            item.winCount.Text = KenoGameContentCtrl.ToStringByBetCount(board.LastWinCounts[card]);
        }
        // Counts the cards with enough marks to be able to pay, not all cards on the board.
        panel.playCardCount.Text = $"{marks.Count(count => count >= KenoGameContentCtrl.FewestPayingMarks)}";
    }

    /// <summary>Copies the template's rows in turn until each card has one, so that their colours go round as the cards' do.</summary>
    static void AddCardRows(Node rows, int cards)
    {
        // Taken before the loop, as the list grows inside it. With 4 rows and 20 cards, card 4
        // copies row 0 and card 19 copies row 3; with enough rows already there, the loop does not
        // run.
        var looks = rows.Children.Count;
        for (var card = looks; card < cards; card++)
            PCF.CreateObj(rows.Children[card % looks], rows);
    }

    /// <summary>The jackpot grows by 1 to 9 coins a second while the screen is open.</summary>
    void InitJackPot()
    {
        var level = KenoCF.KenoLevelConfig!;
        _jackpot.Active = level.HaveJackpot;
        if (!level.HaveJackpot)
            return;
        Show(PDM.GetLevelData<long>(SampleDataKey.KenoJackPotCount, level.Level, level.JackpotStart, noIsSet: true));
        SchudleManger.I.LoopSchudle(Grow, 1);

        void Show(long coins) => _jackpotCount.Text = "$" + coins.ToMoneyStr();

        // After the view is destroyed, a tick changes neither the pot nor the label and returns
        // false.
        bool Grow(float age, int tick)
        {
            if (!IsDestroyed)
                Show(PDM.UpdateLevelData<long>(SampleDataKey.KenoJackPotCount, level.Level, coins => coins + RandomHelper.Random(1, 10)));
            return !IsDestroyed;
        }
    }
}
