/*
 * Shows what was received and the balance before and after, and saves to the cloud if asked.
 */
namespace LegacyVideoPoker;

/// <summary>Confirms coins that are already in the stored balance.</summary>
public sealed class UIGotCoinsPopup : Popup
{
    public Label coinText = null!, balanceText = null!;

    public void Show(long coins, bool saveToCloud)
    {
        Open();
        OldSoundManager.Play("win3");
        HapticFeedbackController.Tick();
        var balance = Balance.Load();
        coinText.Text = $"You just received {Describe(coins)}.";
        // The old balance is worked out backwards: 1,500 stored after receiving 500 reads as 1,000
        // before.
        balanceText.Text = $"Old balance: {Describe(balance - coins)}\nNew balance: {Describe(balance)}";
        if (saveToCloud)
            PlayFabHandler.Save();
    }

    public void CollectButtonPressed() => CloseButtonPressed();

    static string Describe(long coins) => $"{Formats.Coins(coins)} coins ({Formats.Cash(coins)})";
}
