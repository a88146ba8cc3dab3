/*
 * Plays the engine's messages as table animation and, where the engine waits for it, sends the
 * matching End message once the step has been shown. Delays run through After, NextFrame or a
 * tween sequence on Node. RounderFinish shows showdown and payout before the steps between hands,
 * while RounderSkip drops whatever is pending and goes to those steps directly. TableCards is
 * shared by dealing, showdown and clearing: its count picks the place of the next card, so
 * StartClearn has to empty it between hands.
 */
using Quoxvale;

namespace Tessmoor;

// Shows each step that the engine announces, and answers when the engine may take the next.
public sealed partial class TexasPokerGameUICtrl
{
    const float StepTime = 0.5f;
    /// <summary>
    /// Shorter than StepTime, so cards overlap in flight: three cards set out at 0, 0.3 and 0.6
    /// seconds, and each moves for 0.5.
    /// </summary>
    const float CardInterval = 0.3f;
    const float ResultTime = 2;

    static readonly Vector2 DealOffset = new(5, 15);

    enum Flight { ToPot = 1, ToSeat = 2 }

    /// <summary>The views of this hand's table cards, in dealing order.</summary>
    public List<TexasPukerCtrl> TableCards { get; } = [];

    [LocalMsgHander(TexasPokerEvent.PrepareRoundStart)]
    void PrepareRoundStart(TexasPokerEvent id, object? msg)
    {
        // The table is cleared before the answer goes out, because the answer may let the engine
        // begin the hand at once.
        StartClearn();
        MessageManger.SendMessage(TexasPokerEvent.PrepareRoundStartEnd);
    }

    [LocalMsgHander(TexasPokerEvent.RounderStart)]
    void RounderStart(TexasPokerEvent id, object? msg)
    {
        ShowSeatInfos();
        PokerEngine.DoBlinds();
    }

    [LocalMsgHander(TexasPokerEvent.DealPlayerCards)]
    void DealPlayerCards(TexasPokerEvent id, object? msg)
    {
        PlayerItems.ForEach(item => item.DealCards());
        SelfCtrl.PlayerItemCtrl.ShowHandType();
        After(StepTime, () => MessageManger.SendMessage(TexasPokerEvent.DealPlayerCardsEnd));
    }

    [LocalMsgHander(TexasPokerEvent.PlayerOprationEnd)]
    void PlayerOprationEnd(TexasPokerEvent id, object? msg) => NextFrame(ShowPot);

    [LocalMsgHander(TexasPokerEvent.ClearnRounderCircle)]
    void ClearnRounderCircle(TexasPokerEvent id, object? msg)
    {
        // Players who are all-in keep their state on show through the later betting rounds.
        foreach (var item in PlayerItems.Where(item => !item.Info.AllIn))
            item.HidenSate();

        var bettors = PlayerItems.FindAll(item => item.Info.RoundBet > 0);
        foreach (var item in bettors)
        {
            // The seat's own marker disappears and a copy flies in its place, so the marker can be
            // used again in the next betting round.
            item.BetObj.Active = false;
            ShowFlyPotChips(item, item.Info.RoundBet, Flight.ToPot);
        }

        // If everybody checked, nothing flies and the engine is answered at once; otherwise it
        // waits until the chips have arrived.
        if (bettors.Count == 0)
            MessageManger.SendMessage(TexasPokerEvent.ClearnRounderCircleEnd);
        else
            After(ChipAmounts.FlightTime, () => MessageManger.SendMessage(TexasPokerEvent.ClearnRounderCircleEnd));
    }

    [LocalMsgHander(TexasPokerEvent.DealTableCards)]
    void DealTableCards(TexasPokerEvent id, List<CardInfo> cards)
    {
        // In a skipped hand the cards get no views, and no DealTableCardsEnd is sent.
        if (PokerEngine.IsSkip)
            return;

        var dealing = Tweens.Sequence(Node);
        foreach (var card in cards)
            dealing.Call(() => DealTableCard(card)).Wait(CardInterval);
        dealing.Call(() =>
        {
            if (!Human.PlayerInfo.Folded)
                SelfCtrl.PlayerItemCtrl.ShowHandType();
            MessageManger.SendMessage(TexasPokerEvent.DealTableCardsEnd);
        });
    }

    void DealTableCard(CardInfo card)
    {
        // Read before the new view is added, so the count is the index of the next free place: 0
        // for the first card, 3 for the fourth.
        var target = _publicPokerPos.Children[TableCards.Count].Position;
        var view = PCF.CreateObj(PrefabIc.poker, _tempObj, target + DealOffset).Faded(0).Scaled(1.2f);
        TableCards.Add(view.Require<TexasPukerCtrl>());
        TableCards[^1].Deal(card.ToNumber());
        view.FadeTo(1, StepTime);
        view.MoveTo(target, StepTime);
        view.ScaleTo(1, StepTime);
        PokerCF.PlaySound(SoundType.new_card);
    }

    [LocalMsgHander(TexasPokerEvent.RounderFinish)]
    void RounderFinish(TexasPokerEvent id, object? msg)
    {
        UpdatePlayerStatisticsInfo();
        // The pattern matches only a list of exactly one player, who must be the human: nobody
        // else can play on.
        var hasWonTable = PokerEngine.AllPlayers.FindAll(PokerEngine.CanPlayOn) is [{ IsSelf: true }];

        var ending = Tweens.Sequence(Node);
        if (PokerEngine.LastFinishType == RounderFinishType.CompareCard)
            ending.Call(ShowShowdown).Wait(StepTime);
        // The waits add up to 2.5 seconds, or 3 with a showdown, before the next step begins.
        ending.Call(ShowPayout).Wait(StepTime)
            .Call(ShowSeatInfos).Wait(ResultTime)
            .Call(hasWonTable ? GameFinishUICtrl.ShowTipWin : CheckAndStartNextRounder);
    }

    /// <summary>Of several winners only the first has the hand lit and named.</summary>
    void ShowShowdown()
    {
        foreach (var item in RobotItems.Where(item => !item.Info.Folded))
        {
            item.ShowBigPoker();
            item.HidenSate();
        }

        // Needs LastWiners to be filled already; an empty list would throw here.
        var winner = PokerEngine.LastWiners[0];
        TableCards.ForEach(card => card.LightIfIn(winner.PlayerInfo.LastHandResult));
        PlayerItems.Find(item => item.TPPInfo == winner)?.ShowHandWinPokers();
        ShowWinType(winner.PlayerInfo.HandValue);
    }

    void ShowPayout()
    {
        PokerCF.PlaySound(SoundType.move_chips);
        if (Human.Win > 0)
            PokerCF.PlaySound(SoundType.wininner_applause);

        foreach (var item in PlayerItems)
        {
            if (item.TPPInfo.Win > 0)
            {
                ShowFlyPotChips(item, item.TPPInfo.Win, Flight.ToSeat);
                item.ShowWin();
            }

            // Returned chips fly separately from winnings, so a player can receive both, and
            // getting a bet back alone does not count as a win.
            if (item.TPPInfo.BetBack > 0)
                ShowFlyPotChips(item, item.TPPInfo.BetBack, Flight.ToSeat);
        }
    }

    [LocalMsgHander(TexasPokerEvent.RounderSkip)]
    void RounderSkip(TexasPokerEvent id, object? msg)
    {
        // Pending answers and a deal under way are dropped, or they would reach the next hand.
        interruptions++;
        // Both calls must come before the new sequence below, which they would otherwise end along
        // with the old ones.
        Node.KillTweens();
        Tweens.CompleteAll();

        UpdatePlayerStatisticsInfo();
        Tweens.Sequence(Node).Wait(0.1f).Call(ShowSeatInfos).Call(StartClearn).Wait(1).Call(CheckAndStartNextRounder);
    }

    void UpdatePlayerStatisticsInfo() => TexasStatistics.Record(PokerEngine, PlayerGOD.w);

    void StartClearn()
    {
        // The views are destroyed while the list still refers to them; clearing it first would
        // leave the cards lying on the table.
        TableCards.ForEach(card => card.Node.Destroy());
        TableCards.Clear();
        PlayerItems.ForEach(item => item.DoReset());
        ShowPot();
        PrefabIc.winType.Active = false;
    }

    void ShowSeatInfos() => PlayerItems.ForEach(item => item.ShowInfo());

    void ShowPot() => ShowChipsHeapValue(_poolBets, GameData.CurrentTotalChipsInPot);

    /// <summary>
    /// The value is fixed at the call, though it is drawn a frame later. The label then changes one
    /// frame ahead of the stacks, because ShowValue itself waits for another frame.
    /// </summary>
    void ShowChipsHeapValue(Node heap, long value) => NextFrame(() =>
    {
        heap.Require<ChipsHeapCtrl>("Chips").ShowValue(value);
        heap.Require("ChipCount").ShowChips(value);
    });

    void ShowWinType(HandValue handType)
    {
        // The banners' order in the scene has to follow the numbers of HandValue: a value of 3
        // shows the child at index 3 and hides the rest.
        foreach (var (index, banner) in PrefabIc.winType.Children.Index())
            banner.Active = index == (int)handType;
        PrefabIc.winType.Hidden(false).Scaled(0).ScaleTo(1, StepTime).Eased(Ease.OutBack);
    }

    void ShowFlyPotChips(PokerPlayerItemCtrl itemCtrl, long value, Flight dir)
    {
        var (seat, pot) = (itemCtrl.BetObj.Position, _poolBets.Position);
        itemCtrl.BetObj.FlyCopy(_tempObj, value, from: dir == Flight.ToPot ? seat : pot, to: dir == Flight.ToPot ? pot : seat);
    }
}
