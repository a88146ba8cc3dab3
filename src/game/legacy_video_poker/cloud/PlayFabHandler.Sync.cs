/*
 * Decides whether the device's or the cloud's copy of the settings holds, and moves data between
 * them. A fetched record is compared by version in OnGetUserDataSuccess; then the local data
 * stands, the cloud's is loaded, or the popup asks the player. While currentResult holds an open
 * conflict, saving is blocked, and the two Resolve methods clear it and save again. Outcomes that
 * need no question, a failed fetch included, end in PlayerDataLoaded, which lets a waiting start
 * screen go on.
 */
using System.Globalization;
using LegacyServices;

namespace LegacyVideoPoker;

// Saving, loading, and settling which of the two copies holds.
public sealed partial class PlayFabHandler
{
    /// <summary>A cloud copy saved this much before the device's is suspect, although its version is higher.</summary>
    const int SuspectSeconds = 30;

    CloudRecord? currentResult;
    bool loadedFromCloudThisSession;

    public bool hasConflictToResolve => currentResult is not null;

    public static void Save() => instance?.SaveDataToCloud();

    public void SaveDataToCloud()
    {
        // A save during an open conflict would overwrite the cloud copy that the player may still
        // choose.
        if (!isLoggedIn || hasConflictToResolve)
            return;
        Log.Info("PlayFab SaveDataToCloud");
        // Stamped before the entries are built, so both copies carry the same time;
        // SettleNewerVersion relies on that to recognise one and the same save.
        Prefs.SetDate(PlayerPrefKeys.LAST_TIME_SAVED, Clock.Now);
        var entries = new Dictionary<string, string>
        {
            [generalDataKey] = Pack(),
            [PlayerPrefKeys.LAST_TIME_SAVED] = Preferences.GetString(PlayerPrefKeys.LAST_TIME_SAVED),
        };
        LoggedInBackend?.UpdateUserData(entries, OnSetUserDataSuccess, OnSetUserDataFailure);
    }

    public void LoadFromCloud()
    {
        if (LoggedInBackend is null)
            return;
        GetTime();
        GetUserData();
    }

    public void ResolveConlictUseLocalSave()
    {
        if (currentResult is not { } result)
            return;
        // The local data now counts as being at the cloud's version, so fetching that version
        // again raises no new conflict even if the upload below fails.
        AdoptVersion(result.DataVersion);
        // Must come before the save, which does nothing while a conflict is open.
        currentResult = null;
        SaveDataToCloud();
    }

    public void ResolveConlictUseCloudSave()
    {
        if (currentResult is { } result)
            OverwriteLocalDataToResolveConflict(result);
    }

    void OverwriteLocalDataToResolveConflict(CloudRecord result)
    {
        LoadCloudDataIntoLocalData(result);
        currentResult = null;
        SaveDataToCloud();
        Stage.LoadScene(LegacyScenes.Lobby);
    }

    static void AdoptVersion(uint version) => Preferences.SetInt(PlayerPrefKeys.LocalSaveFileID, (int)version);

    static DateTime? SaveTimeOf(CloudRecord record) => Prefs.ParseDate(record.Data.GetValueOrDefault(PlayerPrefKeys.LAST_TIME_SAVED));

    static string DateText(DateTime? date) => date?.ToString("MMM d, yyyy h:mm tt", CultureInfo.InvariantCulture) ?? "";

    static void OnSetUserDataSuccess(uint version)
    {
        AdoptVersion(version);
        Prefs.Switch(PlayerPrefKeys.LocalDataSuccessfullyUploaded, true);
        Log.Info("PlayFab Successfully updated user data");
    }

    static void OnSetUserDataFailure(string error) => Log.Info("PlayFab Update user data failure: " + error);

    static void OnGetUserDataFailure(string error)
    {
        Log.Warning("Receive user data failure: " + error);
        PlayerDataLoaded();
    }

    void GetUserData() => LoggedInBackend?.GetUserData(OnGetUserDataSuccess, OnGetUserDataFailure);

    void OnGetUserDataSuccess(CloudRecord result)
    {
        long localVersion = Preferences.GetInt(PlayerPrefKeys.LocalSaveFileID);
        // A local version of 0 against an existing cloud version goes to the player. Otherwise
        // local 7 stands against cloud 7, while cloud 8 goes on to SettleNewerVersion.
        if (localVersion == 0 && result.DataVersion != 0)
            ResolveConflict(result);
        else if (localVersion >= result.DataVersion)
            PlayerDataLoaded();
        else
            SettleNewerVersion(result);
        loadedFromCloudThisSession = true;
    }

    void SettleNewerVersion(CloudRecord result)
    {
        // Positive when the cloud's copy was saved later, and null when either time is missing,
        // which makes both comparisons below false. Local 12:00:45 against cloud 12:00:00 gives
        // -45, beyond the limit of 30. A lead of 0 marks the same save, so the local data can stay
        // although no successful upload was noted.
        var cloudLead = (SaveTimeOf(result) - Prefs.GetDate(PlayerPrefKeys.LAST_TIME_SAVED))?.TotalSeconds;
        // After the first answered fetch of a session, a newer cloud version is no longer loaded
        // without asking.
        if (loadedFromCloudThisSession || (cloudLead < -SuspectSeconds && Preferences.GetInt(PlayerPrefKeys.FIRSTSTART) > 0))
            ResolveConflict(result);
        else if (Prefs.IsOn(PlayerPrefKeys.LocalDataSuccessfullyUploaded))
            LoadCloudDataIntoLocalData(result);
        else if (cloudLead == 0)
            PlayerDataLoaded();
        else
            ResolveConflict(result);
    }

    void LoadCloudDataIntoLocalData(CloudRecord result)
    {
        AdoptVersion(result.DataVersion);
        LoadCloudData(result);
        // A round in flight was staked from the balance that the cloud copy has replaced, and goes with it, in the same save.
        LegacyRounds.Ledger.Forfeit(LegacyRounds.Table);
        // The coins preference may just have been rewritten, so the balance is read again before
        // the start screen goes on.
        Balance.Load();
        PlayerDataLoaded();
    }

    void ResolveConflict(CloudRecord result)
    {
        Log.Info(nameof(ResolveConflict));
        currentResult = result;
        var localTime = Prefs.GetDate(PlayerPrefKeys.LAST_TIME_SAVED) ?? Clock.Now;
        var cloudTime = SaveTimeOf(result);
        var cloudCash = Balance.Parse(Unpack(result).GetValueOrDefault(PlayerPrefKeys.Coins)) is { } coins ? Formats.Cash(coins) : "0";
        // A missing local time counts as now, and a missing cloud time makes the comparison false,
        // so in that last case the local copy is marked as the more recent.
        conflictPopup.Show(Formats.Cash(Balance.Load()), DateText(localTime), cloudCash, DateText(cloudTime), !(cloudTime > localTime));
    }
}
