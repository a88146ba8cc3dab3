/*
 * Shows cash and save time of both copies, marks the more recent one, and hands the player's
 * choice to PlayFabHandler, which opens the popup with finished texts and settles the conflict
 * before the popup hides.
 */
namespace LegacyVideoPoker;

/// <summary>Asks which copy of the settings to keep. Only an answer closes it.</summary>
public sealed class SyncConflictPopup : Popup
{
    public Label localCashText = null!, localDateText = null!, localMostRecentText = null!;
    public Label cloudCashText = null!, cloudDateText = null!, cloudMostRecentText = null!;

    public void Show(string localCash, string localDate, string cloudCash, string cloudDate, bool localDataIsMostRecent)
    {
        Open();
        (localCashText.Text, localDateText.Text) = (localCash, localDate);
        (cloudCashText.Text, cloudDateText.Text) = (cloudCash, cloudDate);
        (localMostRecentText.Node.Active, cloudMostRecentText.Node.Active) = (localDataIsMostRecent, !localDataIsMostRecent);
    }

    public void UseLocalButtonPressed()
    {
        OldSoundManager.PlayButton();
        PlayFabHandler.instance?.ResolveConlictUseLocalSave();
        Hide();
        StartScreen.instance?.HideLoader();
    }

    public void UseCloudButtonPressed()
    {
        OldSoundManager.PlayButton();
        PlayFabHandler.instance?.ResolveConlictUseCloudSave();
        Hide();
        StartScreen.instance?.ShowLoader();
    }

    /// <summary>
    /// Does nothing, because leaving without a choice would keep the conflict open and with it
    /// block every save to the cloud.
    /// </summary>
    protected override void BackPressed() { }
}
