namespace Quoxvale;

/// <summary>Questions that the account services ask of the player's identity record.</summary>
static class PlayerIdentity
{
    public static bool HasGameId(this PlayerData player) => !string.IsNullOrEmpty(player.GameId);

    public static bool HasUniqueId(this PlayerData player) => !string.IsNullOrEmpty(player.UniqueId);
}
