using Quoxvale;

namespace LegacyVideoPoker;

// A win is counted into the balance credit by credit, through the round that owes it. Any button, and the end of the scene, pays the
// rest at once; whatever ends the program, the ledger pays what the round still owes.
public abstract partial class GameScene
{
    const float SecondsPerCredit = 0.05f;
    const string WinLoop = "win7_loop";
    const float WinLoopSeconds = 1.8f;
    const int WinLoopHaptics = 7;

    /// <summary>The last win, which is also the stake of a double-up.</summary>
    protected long justWonCoins;

    long justWonCredits;
    float coinTickerTimeCounter;
    bool loopWinSound;
    float loopWinSoundCounter;
    int hapticFeedbackCounter;

    static RoundLedger Ledger => LegacyRounds.Ledger;

    /// <summary>
    /// The credits that the ticker may still count: no more than the round owes, so that a round settled elsewhere, as when the cloud
    /// copy takes the balance's place, is not paid again.
    /// </summary>
    long CreditsToCount => Math.Min(justWonCredits, (Ledger[LegacyRounds.Table]?.OwedCoins ?? 0) / CoinsPerBet);

    protected override void OnDestroy() => PayRestOfWin();

    /// <summary>Counts an amount that the round owes into the balance; nothing to count ends the round.</summary>
    protected void AddCoins(long amount)
    {
        (justWonCoins, justWonCredits, coinTickerTimeCounter) = (amount, amount / CoinsPerBet, 0);
        if (justWonCredits == 0)
            EndLostRound();
        BetChanged();
    }

    /// <summary>
    /// Takes a stake, and in the same save sets what the round owes: left out, the stake itself. False, and nothing taken, when the
    /// balance is too small.
    /// </summary>
    protected bool TakeStake(long amount, Owed? owes = null)
    {
        var isTaken = Ledger.Take(LegacyRounds.Table, amount, owes: owes);
        BetChanged();
        return isTaken;
    }

    /// <summary>Sets what the round pays if the program ends now.</summary>
    protected static void Owe(long coins, string decided) => Ledger.Owe(LegacyRounds.Table, new(coins, Decided: decided));

    /// <summary>Closes a round that pays nothing, whatever it owed before this step decided it.</summary>
    protected static void EndLostRound() => Ledger.Pay(LegacyRounds.Table, 0, thenOwes: new(0));

    protected void InstantGetCoinsFromTicker()
    {
        PayRestOfWin();
        BetChanged();
    }

    // Not written at once: a button's own step, such as the deal or the double-up that stakes the win, takes it along in its one save;
    // else the preferences' timer does.
    void PayRestOfWin()
    {
        if (CreditsToCount > 0)
            Ledger.Pay(LegacyRounds.Table, CreditsToCount * CoinsPerBet, commit: false);
        (justWonCredits, loopWinSound) = (0, false);
    }

    void StartWinLoop()
    {
        (loopWinSound, loopWinSoundCounter, hapticFeedbackCounter) = (true, 0, 0);
        OldSoundManager.Play(WinLoop);
    }

    void RunTicker()
    {
        if (CreditsToCount <= 0)
            return;
        if (loopWinSound)
            RepeatWinLoop();
        coinTickerTimeCounter -= Clock.Delta;
        if (coinTickerTimeCounter > 0)
            return;
        coinTickerTimeCounter = SecondsPerCredit;
        // Twenty payments a second: the preferences go to disk on their timer, the balance and the round together.
        Ledger.Pay(LegacyRounds.Table, CoinsPerBet, commit: false);
        justWonCredits--;
        BetChanged();
    }

    void RepeatWinLoop()
    {
        loopWinSoundCounter += Clock.Delta;
        if (loopWinSoundCounter < WinLoopSeconds)
            return;
        loopWinSoundCounter = 0;
        OldSoundManager.Play(WinLoop);
        if (hapticFeedbackCounter++ < WinLoopHaptics)
            HapticFeedbackController.Play(HapticFeedbackController.FeedbackType.ImpactMedium);
    }
}
