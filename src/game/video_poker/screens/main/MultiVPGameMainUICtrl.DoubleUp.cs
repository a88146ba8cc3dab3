using Quoxvale;

namespace VideoPoker;

// Double or nothing: one of four hidden cards against the dealer's.
public sealed partial class MultiVPGameMainUICtrl
{
    const int DealerPlace = 0;

    /// <summary>Above it lie the Kings, the Joker and the wild Twos, which take no part.</summary>
    const int HighestDoubleNumber = 129;

    const float DoubleSuspense = 1;

    static readonly Owed Lost = new(0, Decided: "A double-up lost.");

    public bool CheckCanDouble() => TotalWinCount > 0;

    public override void DoDuble()
    {
        if (!IsBetweenHands)
            return;
        base.DoDuble();
        PartsOf(MainHand).winTipPos.DestroyChilds();
        ShuffleDeck();
        foreach (var poker in mainPokers)
        {
            poker.Cover();
            do
            {
                poker.SetCard(GetDeckTop());
                PutUnderDeck(poker.PokerCard);
            } while (poker.PukerNumber > HighestDoubleNumber);
        }
        TurnUp(mainPokers[DealerPlace]);
    }

    public void DoDoubleClickPoker(VPPokerCtrl poker)
    {
        if (poker.Id == DealerPlace)
            return;
        GameNowState = VPGameState.None;
        var winState = Math.Sign(poker.Rank - mainPokers[DealerPlace].Rank);
        // The pick decides: a win is owed from now on, and a loss takes the win back now, though the credits show it with the card.
        if (winState > 0)
            MoneyInFlight.Ledger.Owe(MoneyInFlight.VideoPoker, new(TotalWinCount, Decided: "A double-up won."));
        else if (winState < 0)
            MoneyInFlight.Ledger.Take(MoneyInFlight.VideoPoker, TotalWinCount, owes: Lost, broadcastDelay: DoubleSuspense);
        TurnUp(poker);
        Tweens.Sequence(Node).Wait(DoubleSuspense).Call(() => SettleDouble(winState));
    }

    static void TurnUp(VPPokerCtrl poker)
    {
        poker.ShowBackAndFace(isBack: false);
        PokerCF.PlaySound(SoundType.double_card_flip);
    }

    /// <summary>The win was paid when the draw ended; a loss took it back at the pick.</summary>
    void SettleDouble(int winState)
    {
        VideoPokerToolUICtrl.I.ShowDoubleInfo(winState);
        var delta = winState * TotalWinCount;
        TotalWinCount += delta;
        if (winState != 0)
            MoneyInFlight.Ledger.Pay(MoneyInFlight.VideoPoker, Math.Max(delta, 0));
        foreach (var poker in mainPokers)
            poker.SetBackAndFace(isBack: false);
        MessageManger.SendMessage(VPGameEvent.DoubleFinish);
    }
}
