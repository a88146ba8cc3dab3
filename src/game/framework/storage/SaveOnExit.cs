namespace CFramework;

/// <summary>Writes the player's data however the program ends: by its own quit, a closed window or a termination signal.</summary>
sealed class SaveOnExit : SingleObject<SaveOnExit>
{
    public static void Arm() => _ = I;

    protected override void Awake() => Stage.Quitting += AccountDataManager.Flush;

    // Screens are destroyed before the services, and may change a record as they go.
    protected override void OnDestroy() => AccountDataManager.Flush();
}
