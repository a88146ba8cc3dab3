using Quoxvale;

namespace Tessmoor;

/// <summary>
/// Changes coins into chips and back. The chips live in memory, so the ledger always owes what leaving the table would pay at this
/// moment: the buy-in not yet on the stack, the stack and this street's bet. Whatever ends the program, that comes back exactly once.
/// </summary>
public static class TexasCashier
{
    const string Decided = "The chips at the table and the buy-in not yet on the stack.";

    /// <summary>Paid for, but not yet on the stack: the curtain or the buy-in tip is still closing.</summary>
    static long undelivered;
    static PokerPlayerInfo? customer;

    /// <summary>What the ledger was last told.</summary>
    static long owed;

    static RoundLedger Ledger => MoneyInFlight.Ledger;

    /// <summary>Takes the coins for a buy-in; false when the player has too few.</summary>
    public static bool Pay(long coins)
    {
        if (coins < 0 || PlayerGD.r.CoinCount < coins)
            return false;

        // Owed in the same save that takes the coins, so no moment on disk has them gone and unowed.
        if (!Ledger.Take(MoneyInFlight.Holdem, coins, owes: new(owed + coins, Decided: Decided)))
            return false;

        (undelivered, owed) = (undelivered + coins, owed + coins);
        return true;
    }

    /// <summary>Puts bought chips on the human's stack. What is owed stays the same.</summary>
    public static void Deliver(PokerPlayerInfo human, long chips)
    {
        customer = human;
        human.TotalChips += chips;
        undelivered = Math.Max(undelivered - chips, 0);
        Recount();
    }

    /// <summary>
    /// Tells the ledger what leaving would pay now. The engine calls this at each step it announces, which follows every change of a
    /// stack or a street's bet; a bet only moves chips from the stack to the street's bet, so it writes nothing.
    /// </summary>
    public static void Recount()
    {
        if (AtTable == owed)
            return;

        owed = AtTable;
        Ledger.Owe(MoneyInFlight.Holdem, new(owed, Decided: Decided));
    }

    /// <summary>
    /// Pays the stack and this street's bet as coins, closing the round in the same save. What went into the pot on earlier streets
    /// stays there.
    /// </summary>
    public static void CashOut()
    {
        var paid = AtTable;
        (undelivered, customer, owed) = (0, null, 0);
        Ledger.Pay(MoneyInFlight.Holdem, paid, thenOwes: new(0));
    }

    /// <summary>What leaving the table pays now.</summary>
    static long AtTable => undelivered + (customer is null ? 0 : customer.TotalChips + customer.RoundBet);
}
