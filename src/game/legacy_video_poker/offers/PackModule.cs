namespace LegacyVideoPoker;

/// <summary>The countdown on a pack's tile in the shop.</summary>
public sealed class PackModule : Component
{
    public Label timerText = null!;
    public string packPlayPrefID = PlayerPrefKeys.starterPackStartDate;

    protected override void OnEnable() => Update();

    protected override void Update() => timerText.Text = Formats.formatTime(PackHandler.GetRemainingSeconds(packPlayPrefID));
}
