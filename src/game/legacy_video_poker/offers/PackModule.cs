/*
 * Keeps a shop tile's timer in step with its pack by asking PackHandler for the remaining seconds
 * on each update.
 */
namespace LegacyVideoPoker;

/// <summary>The countdown on a pack's tile in the shop.</summary>
public sealed class PackModule : Component
{
    public Label timerText = null!;
    public bool isStarterPack, isExpertPack, isHighrollerPack;

    /// <summary>
    /// The flags are tested in order, so the first one set decides.
    /// </summary>
    public string packPlayPrefID =>
        isStarterPack ? PlayerPrefKeys.starterPackStartDate
        : isExpertPack ? PlayerPrefKeys.expertPackStartDate
        : isHighrollerPack ? PlayerPrefKeys.highrollerPackStartDate
        : "";

    /// <summary>
    /// Fills the label at once, so that a reopened tile does not show its old time first.
    /// </summary>
    protected override void OnEnable() => Update();

    protected override void Update() => timerText.Text = Formats.formatTime(PackHandler.GetRemainingSeconds(packPlayPrefID));
}
