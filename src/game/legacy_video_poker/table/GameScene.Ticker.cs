namespace LegacyVideoPoker;

// A win is counted into the balance credit by credit. Any button, and the end of the scene, pays the rest at once.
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

    /// <summary>Ten hands take seconds to turn, and what they have drawn is already the player's.</summary>
    protected override void OnQuit()
    {
        if (isDrawing)
            SettlePlay();
        PayRestOfWin();
    }

    protected override void OnDestroy() => PayRestOfWin();

    protected void AddCoins(long amount)
    {
        (justWonCoins, justWonCredits, coinTickerTimeCounter) = (amount, amount / CoinsPerBet, 0);
        BetChanged();
    }

    protected void ReduceCoins(long amount)
    {
        Balance.Add(-amount);
        BetChanged();
    }

    protected void InstantGetCoinsFromTicker()
    {
        PayRestOfWin();
        BetChanged();
    }

    void PayRestOfWin()
    {
        if (justWonCredits > 0)
            Balance.Add(justWonCredits * CoinsPerBet);
        (justWonCredits, loopWinSound) = (0, false);
    }

    void StartWinLoop()
    {
        (loopWinSound, loopWinSoundCounter, hapticFeedbackCounter) = (true, 0, 0);
        OldSoundManager.Play(WinLoop);
    }

    void RunTicker()
    {
        if (justWonCredits <= 0)
            return;
        if (loopWinSound)
            RepeatWinLoop();
        coinTickerTimeCounter -= Clock.Delta;
        if (coinTickerTimeCounter > 0)
            return;
        coinTickerTimeCounter = SecondsPerCredit;
        justWonCredits--;
        Balance.Add(CoinsPerBet);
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
