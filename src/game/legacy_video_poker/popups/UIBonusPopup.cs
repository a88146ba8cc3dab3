namespace LegacyVideoPoker;

/// <summary>Says that the gift is ready, and leads to the shop, where it is collected.</summary>
public sealed class UIBonusPopup : Popup
{
    public UIShopPopup shopPopup = null!;

    Action? updateCash;

    public void Show(Action updateCash)
    {
        this.updateCash = updateCash;
        Open();
        HapticFeedbackController.Play(HapticFeedbackController.FeedbackType.ImpactLight);
    }

    public void CollectButtonPressed()
    {
        OldSoundManager.PlayButton();
        shopPopup.Show(updateCash);
        Hide();
    }
}
