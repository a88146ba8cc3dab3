namespace Quoxvale;

/// <summary>The last login on this device. Its id names the account that the next start opens.</summary>
public sealed class LoginSaveInfo
{
    public string UniqueId = "";
    public string GameId = "";
    public int UserType;

    public static LoginSaveInfo? Get() => PreferenceJson.Read<LoginSaveInfo>(SampleDataKey.lastLoginInfoKey);

    public static void Save() => Save(PlayerData.r.UniqueId, PlayerData.r.GameId, PlayerData.r.UserType);

    public static void Save(string uniqueId, string gameId, int userType) =>
        Save(new LoginSaveInfo { UniqueId = uniqueId, GameId = gameId, UserType = userType });

    public static void Save(LoginSaveInfo? info)
    {
        if (info is null)
            return;
        PreferenceJson.Write(SampleDataKey.lastLoginInfoKey, info);
        // At once: after a crash the next start must open the account that was being played.
        Preferences.Save();
    }

    public static void Clearn() => Preferences.SetString(SampleDataKey.lastLoginInfoKey, "");
}
