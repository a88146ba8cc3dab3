using Quoxvale;

namespace Tessmoor;

/// <summary>
/// Changes coins into chips and back. Chips live only in memory, so whatever the human holds or has paid for is returned exactly once:
/// on leaving the table, or when the program ends.
/// </summary>
public static class TexasCashier
{
    /// <summary>Paid for, but not yet on the stack: the curtain or the buy-in tip is still closing.</summary>
    static long undelivered;
    static PokerPlayerInfo? customer;

    static TexasCashier() => Stage.Quitting += CloseForGood;

    /// <summary>Takes the coins for a buy-in; false when the player has too few.</summary>
    public static bool Pay(long coins)
    {
        if (!PDM.ChangeCoin(-coins))
            return false;

        undelivered += coins;
        return true;
    }

    /// <summary>Puts bought chips on the human's stack.</summary>
    public static void Deliver(PokerPlayerInfo human, long chips)
    {
        customer = human;
        human.TotalChips += chips;
        undelivered = Math.Max(undelivered - chips, 0);
    }

    /// <summary>Pays the stack and this street's bet as coins. What went into the pot on earlier streets stays there.</summary>
    public static void CashOut()
    {
        var owed = undelivered + (customer is null ? 0 : customer.TotalChips + customer.RoundBet);
        (undelivered, customer) = (0, null);
        PDM.ChangeCoin(owed);
    }

    static void CloseForGood()
    {
        if (customer is null && undelivered == 0)
            return;

        CashOut();
        PDM.Save();
    }
}
