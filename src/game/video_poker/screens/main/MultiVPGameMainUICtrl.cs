using Quoxvale;
using GameChargeUICtrl = Bingo.Vantor.GameChargeUICtrl;

namespace VideoPoker;

/// <summary>The video-poker screen: a main hand to deal, hold and draw, and up to nine extra hands that copy its holds.</summary>
public sealed partial class MultiVPGameMainUICtrl : MultiVPGameMainCtrl_Base
{
    const string CombinationKey = "cm";

    /// <summary>The cards held or drawn in this draw. They stay out of the deck until it ends.</summary>
    readonly List<Card> nowUsedCards = [];

    PayoutList_IC payOutListIC = null!;
    MainContent_IC mainCotentIC = null!;
    PokerPrefabs_IC pokerPrefabIC = null!;
    SlovePokers_IC slovePokersIC = null!;
    Sprite? pokerBackSprite;
    bool isShuffleDeck = true;

    public static CardCombination GetConbine(VPPokerCtrl[] pokers) => HandDetector.instance.GetHandCombination(VPPokersToCards(pokers));

    public static void CheckShowCombineTip(CardCombination combine, Node pos, bool needScal)
    {
        if (IsWin(combine))
            VideoPokerToolUICtrl.I.ShowWinTipItem(combine.GetName(), pos, needScal);
    }

    public override void DoDeal()
    {
        if (!IsBetweenHands)
            return;
        if (isShuffleDeck)
            ShuffleDeck();
        // The cards are dealt before the stake is taken, so that the save that takes it owes what they pay: ended before the draw, the
        // deal pays as if every card were held, on every hand.
        Card[] dealt = [.. mainPokers.Select(_ => GetDeckTop()!)];
        var combination = HandDetector.instance.GetHandCombination(dealt);
        var named = IsWin(combination) ? combination.GetName() : "nothing";
        if (!DealStart(new(MultiHands * PayOf(combination), Decided: $"Dealt {named}; hands in play: {MultiHands}.")))
        {
            tableDecks.InsertRange(0, dealt);
            GameChargeUICtrl.Show(GameChargeUICtrl.CoinType);
            return;
        }
        TotalWinCount = 0;
        Enter(VPGameState.Deal, VPGameEvent.DealStart);
        foreach (var poker in mainPokers.Concat(slovePokers.SelectMany(row => row.B)))
            poker.Cover();

        var quence = Tweens.Sequence(Node);
        foreach (var (poker, card) in mainPokers.Zip(dealt))
        {
            poker.SetCard(card);
            quence.Wait(poker.Id == 0 ? 0 : PokerCF.FlipInterval).Call(poker.Reveal);
        }
        quence.Call(() =>
        {
            ShowDealMainPokerTip();
            Enter(VPGameState.DealFinish, VPGameEvent.DealFinish);
        });
    }

    public void ShowDealMainPokerTip()
    {
        var combine = GetConbine(mainPokers);
        if (IsWin(combine))
            PokerCF.PlaySound(SoundType.may_win);
        CheckShowCombineTip(combine, PartsOf(MainHand).winTipPos, needScal: true);
    }

    public override void OnMainPokerClick(VPPokerCtrl vpPoker)
    {
        if (GameNowState == VPGameState.Double)
        {
            DoDoubleClickPoker(vpPoker);
        }
        else if (GameNowState == VPGameState.DealFinish)
        {
            PokerCF.PlaySound(SoundType.hold_card);
            base.OnMainPokerClick(vpPoker);
            CopyHoldToRows(vpPoker);
        }
    }

    public override void DoDraw()
    {
        if (GameNowState != VPGameState.DealFinish)
            return;
        Enter(VPGameState.Draw, VPGameEvent.DrawStart);

        // Not left to the bus: with all five cards held the new tips are up before its message arrives.
        VideoPokerToolUICtrl.I.ClearnWinTipObjs();
        foreach (var poker in mainPokers)
            (poker.IsHold ? nowUsedCards : tableDecks).Add(poker.PokerCard!);

        var quence = Tweens.Sequence(Node);
        AddDraw(quence, MainHand, mainPokers, needScal: false);
        foreach (var row in usedSlovePokers)
            AddDraw(quence, row.A, row.B, needScal: MultiHands > MediumGroupHands);
        // Every card is dealt before the first turns, so the win is decided now.
        MoneyInFlight.Ledger.Owe(MoneyInFlight.VideoPoker, new(Hands.Sum(PayOf), Decided: $"Drawn; hands in play: {MultiHands}."));
        quence.Call(Settle);
    }

    /// <summary>Gives the view the deck's top card now, and has the sequence turn it up.</summary>
    public void DoAddFlipPoker(VPPokerCtrl poker, Sequence quence, bool isPutDeck)
    {
        poker.SetCard(GetDeckTop());
        (isPutDeck ? tableDecks : nowUsedCards).Add(poker.PokerCard!);
        quence.Call(poker.Reveal).Wait(PokerCF.FlipInterval);
    }

    public void ChekDrawResult()
    {
        HandDetector.instance.SetPaytable(CurrentPaytable);
        TotalWinCount += GetMianListWinCount() + usedSlovePokers.Sum(row => WinOf(row.A));
    }

    public long GetMianListWinCount() => WinOf(MainHand);

    public override void AddPerHandBetMulti(int value)
    {
        base.AddPerHandBetMulti(value);
        payOutItems.ForEach(ShowPay);
        MessageManger.SendMessage(VPGameEvent.BetCountChange);
    }

    public override void SelectHandChange()
    {
        if (!IsBetweenHands)
            return;
        base.SelectHandChange();
        PlaceHands();
        MessageManger.SendMessage(VPGameEvent.SelectHandCountChange);
    }

    protected override void Awake()
    {
        base.Awake();
        I = this;
        payOutListIC = new(_payoutList);
        mainCotentIC = new(_mainContent);
        pokerPrefabIC = new(mainCotentIC.pokerPrefabs);
        slovePokersIC = new(mainCotentIC.slovePokers);
    }

    protected override void Start()
    {
        pokerBackSprite = PokerCF.LoadPokerBack(PlayerGOD.r.PokerBackIndex);
        BuildMainHand();
        PlaceHands();
        BuildPaytable();
    }

    static bool IsWin(CardCombination combine) => combine.GetName() != CardCombination.NONE;

    void Enter(VPGameState state, VPGameEvent news)
    {
        GameNowState = state;
        MessageManger.SendMessage(news);
    }

    void CopyHoldToRows(VPPokerCtrl main)
    {
        foreach (var copy in usedSlovePokers.Select(row => row.B[main.Id]))
        {
            copy.SetCard(main.IsHold ? main.PokerCard : null);
            copy.SetBackAndFace(isBack: !main.IsHold);
            copy.SetPokerIsHold(main.IsHold);
        }
    }

    /// <summary>Has the sequence replace one hand's discards and then name the hand.</summary>
    void AddDraw(Sequence quence, Node hand, VPPokerCtrl[] pokers, bool needScal)
    {
        foreach (var poker in pokers.Where(poker => !poker.IsHold))
        {
            poker.SetBackAndFace(isBack: true);
            DoAddFlipPoker(poker, quence, isPutDeck: false);
        }
        quence.Call(() =>
        {
            var combine = GetConbine(pokers);
            hand.AddData(this, CombinationKey, combine);
            CheckShowCombineTip(combine, PartsOf(hand).winTipPos, needScal);
        });
    }

    void Settle()
    {
        ChekDrawResult();
        GameNowState = VPGameState.None;
        // Counted before the payment, whose save takes it along.
        PlayerGOD.w.DealTimes++;
        DrawFinish();
        PutUnderDeck(nowUsedCards);
        nowUsedCards.Clear();
        MessageManger.SendMessage(VPGameEvent.DrawFinish);
    }

    /// <summary>What the hand's cards pay as they lie.</summary>
    long PayOf(VPPokerCtrl[] pokers) => PayOf(GetConbine(pokers));

    long PayOf(CardCombination combination) => CurrentPaytable.GetCreditAmountForCombination(combination, BetPerHandMulti) * BetCount;

    long WinOf(Node hand) => hand.GetData<CardCombination>(this, CombinationKey) is { } combine && IsWin(combine)
        ? CurrentPaytable.GetCreditAmountForCombination(combine, BetPerHandMulti) * BetCount
        : 0;
}
