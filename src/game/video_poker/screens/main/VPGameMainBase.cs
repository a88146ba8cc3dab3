using System.Diagnostics.CodeAnalysis;
using Quoxvale;

namespace VideoPoker;

/// <summary>The state of a video-poker machine: the bet, the win, and the one deck that all hands draw from.</summary>
public abstract class VPGameMainBase : Component
{
    public const int MaxHands = 10;

    /// <summary>The front of the list is the top of the deck.</summary>
    public readonly List<Card> tableDecks = [];

    /// <summary>The screen opened last.</summary>
    public static VPGameMainBase I { get; protected set; } = null!;

    /// <summary>The machine played; Jacks or Better unless the lobby chose one.</summary>
    [AllowNull]
    public static Paytable CurrentPaytable { get => field ??= new PTJacksOrBetter(); set; }

    /// <summary>Hands per deal, from 1 to <see cref="MaxHands"/>.</summary>
    public static int MultiHands { get; set => field = Math.Clamp(value, 1, MaxHands); } = 1;

    /// <summary>The coin value in cents.</summary>
    public long BetCount { get; private set; } = 1;

    /// <summary>The coins bet on each hand, which is also the pay column.</summary>
    public int BetPerHandMulti { get; private set; } = 1;

    /// <summary>What the last deal won over all hands, after any double-up.</summary>
    public long TotalWinCount { get; protected set; }

    public bool IsDoubled { get; private set; }

    public VPGameState GameNowState { get; protected set; }

    /// <summary>Only now may the bet change: a hand is paid at the bet it was staked at.</summary>
    public bool IsBetweenHands => GameNowState == VPGameState.None;

    public static Card[] VPPokersToCards(VPPokerCtrl[] pokerCtrl) => [.. pokerCtrl.Select(poker => poker.PokerCard!)];

    public static void ChangeSpeed()
    {
        var next = PlayerGOD.r.FlipSpeedIndex + 1;
        PlayerGOD.w.FlipSpeedIndex = next < PokerCF.FlipInttervals.Length ? next : 0;
    }

    public virtual void DoBetChange(int value)
    {
        if (!IsBetweenHands)
            return;
        BetCount = PlayerGOD.w.VPLastBetCount = value;
        MessageManger.SendMessage(VPGameEvent.BetCountChange);
    }

    public abstract void DoDeal();

    /// <summary>Takes the stake, owing what the dealt cards pay; false, and nothing taken, when the player cannot pay it.</summary>
    public virtual bool DealStart(Owed owes) =>
        MoneyInFlight.Ledger.Take(MoneyInFlight.VideoPoker, BetCount * BetPerHandMulti * MultiHands, owes: owes);

    public abstract void DoDraw();

    /// <summary>Pays the win, which closes the round.</summary>
    public virtual void DrawFinish()
    {
        MoneyInFlight.Ledger.Pay(MoneyInFlight.VideoPoker, TotalWinCount);
        if (TotalWinCount > 0)
            PokerCF.PlaySound(SoundType.win);
    }

    /// <summary>Steps the coins per hand, wrapping round at both ends.</summary>
    public virtual void AddPerHandBetMulti(int value)
    {
        if (!IsBetweenHands)
            return;
        BetPerHandMulti = PlayerGOD.w.LastBetPerHand = (BetPerHandMulti + value) switch
        {
            > Paytable.MaxBet => 1,
            < 1 => Paytable.MaxBet,
            var coins => coins,
        };
    }

    public virtual void SelectHandChange()
    {
        if (IsBetweenHands)
            MultiHands = PlayerGOD.w.LastSelectHandCount = MultiHands % MaxHands + 1;
    }

    public virtual void OnMainPokerClick(VPPokerCtrl vpPoker) => vpPoker.SetPokerIsHold(!vpPoker.IsHold);

    public virtual void DoDuble()
    {
        IsDoubled = true;
        GameNowState = VPGameState.Double;
    }

    public Card? GetDeckTop()
    {
        if (SeekDeck(0) is not { } top)
            return null;
        tableDecks.RemoveAt(0);
        return top;
    }

    public void PutUnderDeck(Card? card)
    {
        if (card is not null)
            tableDecks.Add(card);
    }

    public void PutUnderDeck(IEnumerable<Card>? cards) => tableDecks.AddRange(cards ?? []);

    public void ShuffleDeck() => RandomHelper.Confuse(tableDecks);

    /// <summary>Swaps the cards of these values and suits to the top, in this order.</summary>
    public void ShuffleDeckToTarget(Card[]? values)
    {
        foreach (var (place, wanted) in (values ?? []).Take(tableDecks.Count).Index())
        {
            var found = tableDecks.FindIndex(place, card => card.value == wanted.value && card.suit == wanted.suit);
            if (found >= 0)
                tableDecks.Swap(place, found);
        }
    }

    public Card? SeekDeck(int index) => tableDecks.ElementAtOrDefault(index);

    public long GetCreditCount() => PlayerGD.r.CoinCount / BetCount;

    protected override void Awake()
    {
        CurrentPaytable.Init();
        tableDecks.AddRange(CurrentPaytable.deck.cards);

        // A damaged save must not give a stake of nothing or a column that pays nothing.
        BetCount = Math.Clamp(PlayerGOD.r.VPLastBetCount, PokerCF.BetCounts[0], PokerCF.BetCounts[^1]);
        BetPerHandMulti = Math.Clamp(PlayerGOD.r.LastBetPerHand, 1, Paytable.MaxBet);
        HandDetector.instance.SetPaytable(CurrentPaytable);
    }
}
