namespace Quoxvale.Driver;

public static class ServiceSteps
{
    /// <summary>Opens a dialog that has no button in the lobby, and lets it and any dialog before it come to rest.</summary>
    public static void OpenOverLobby(this GameDriver game, GameAsset dialog)
    {
        game.ReachLobby();
        UIManager.I.OpenUI(dialog);
        game.Wait(1);
    }
}
