namespace LegacyVideoPoker;

/// <summary>Offers a timed pack. A host's store binds the purchase to the Go button.</summary>
public sealed class UIPackPopup : Popup
{
    public Label headlineText = null!, timerText = null!, baseCoinsText = null!;
    public Label bonusText = null!, coinsText = null!, buyButtonText = null!;

    public string playFabID { get; private set; } = "";

    /// <summary>For the purchase to call once it has paid the coins.</summary>
    public Action? updateCash { get; private set; }

    public void Show(string playFabID, Action updateCash)
    {
        (this.playFabID, this.updateCash) = (playFabID, updateCash);
        Open();
        if (PackHandler.OfferOf(playFabID) is { } offer)
            (_, headlineText.Text, baseCoinsText.Text, coinsText.Text, bonusText.Text, buyButtonText.Text) = offer;
        Update();
    }

    public void GoButtonPressed() => OldSoundManager.PlayButton();

    protected override void Update() => timerText.Text = Formats.formatTime(PackHandler.GetRemainingSeconds(playFabID));
}
