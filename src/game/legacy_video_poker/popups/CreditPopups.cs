using LegacyServices;
using LegacyServices.Analytics;

namespace LegacyVideoPoker;

/// <summary>A popup of a game scene that also leads to the shop.</summary>
public abstract class ShopLeadingPopup : Popup
{
    public UIShopPopup shopPopup = null!;

    public void GetMoreCoinsButtonPressed()
    {
        OldSoundManager.PlayButton();
        if (GameScene.Current is { } scene)
            shopPopup.Show(scene.BetChanged);
        Hide();
    }
}

/// <summary>Says that the balance cannot pay the deal.</summary>
public sealed class UINoCreditsPopup : ShopLeadingPopup
{
    public void Show()
    {
        Open();
        ServiceHub.analytics.TrackEvent(AnalyticsHandlerAdjust.NOT_ENOUGH_CREDITS_POPUP);
    }
}

/// <summary>Chooses how many coins one credit is worth.</summary>
public sealed class UICreditsPopup : ShopLeadingPopup
{
    public static readonly IReadOnlyList<int> coinValues = [1, 5, 25, 50, 100, 500, 2500, 10000, 100000];

    public readonly ButtonTextFader[] creditButtons = new ButtonTextFader[coinValues.Count];
    public Label creditsText = null!;

    public void Show(long playerCoins)
    {
        Open();
        creditsText.Text = Formats.Stake(GameScene.CoinsPerBet);
        foreach (var (button, stake) in creditButtons.Zip(coinValues))
            button.SetInteractible(stake <= playerCoins);
    }

    public void CreditsButtonPressed(int coins)
    {
        OldSoundManager.PlayButton();
        GameScene.Current?.ChangeCoinsPerBet(coins);
        Hide();
    }
}
