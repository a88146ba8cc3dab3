/*
 * Turns the player's settings into one text for the cloud and back into preferences. Pack walks
 * PackedKeys and reads each preference as text; Unpack splits such a text into a dictionary, from
 * which LoadCloudData writes the names in the same key list. Both directions ask KindOf which
 * preference type a key has, so a key must be stored under that type everywhere.
 */
using System.Globalization;
using LegacyServices;

namespace LegacyVideoPoker;

// The settings as one text of "name§value#" pairs.
public sealed partial class PlayFabHandler
{
    public enum dataType { Integer, String, Float }

    /// <summary>
    /// Nothing is escaped, so names and values must be free of both dividers. Two settings a = 1
    /// and b = 2 become "a§1#b§2#".
    /// </summary>
    const char dividerDataSet = '#';
    const char dividerKeyValue = '§';
    const string generalDataKey = "data";

    /// <summary>
    /// A setting that is neither here nor a pager key stays on the device: it is not saved and not
    /// restored.
    /// </summary>
    static readonly string[] FixedKeys =
    [
        PrivacyConsentHandler.playerPrefKey, PlayerPrefKeys.ShowNotifications, PlayerPrefKeys.NumberOfPlays,
        PlayerPrefKeys.PlayerHasSeenReviewPrompt, PlayerPrefKeys.NumerOfStarts, PlayerPrefKeys.HasMadePurchase,
        PlayerPrefKeys.ShowSessionInterstitial, PlayerPrefKeys.CoinsPerBet, PlayerPrefKeys.TrainerActive, PlayerPrefKeys.NumerOfStarts_1_3,
        PlayerPrefKeys.GameSpeed, PlayerPrefKeys.IsSoundOn, PlayerPrefKeys.IsAmbientOn, PlayerPrefKeys.PlayerTurnedTrainerOff,
        PlayerPrefKeys.TrainerTooltipShowCounter, PlayerPrefKeys.HasTrackedNotificationPermission, PlayerPrefKeys.GiftCountdownStartTime,
        PlayerPrefKeys.LastStartupDateTime, PlayerPrefKeys.FirstStartupDateTime, PlayerPrefKeys.Coins, PlayerPrefKeys.starterPackStartDate,
        PlayerPrefKeys.expertPackStartDate, PlayerPrefKeys.highrollerPackStartDate, PlayerPrefKeys.hasSeenStarterPack,
        PlayerPrefKeys.hasSeenExpertPack, PlayerPrefKeys.HapticsDeactive,
    ];

    /// <summary>
    /// A key in neither set counts as an integer, so a new text setting has to be added here as
    /// well as to FixedKeys.
    /// </summary>
    static readonly HashSet<string> dataKeysWithStringType =
    [
        PrivacyConsentHandler.playerPrefKey, PlayerPrefKeys.GiftCountdownStartTime, PlayerPrefKeys.LastStartupDateTime,
        PlayerPrefKeys.FirstStartupDateTime, PlayerPrefKeys.Coins, PlayerPrefKeys.starterPackStartDate, PlayerPrefKeys.expertPackStartDate,
        PlayerPrefKeys.highrollerPackStartDate,
    ];

    static readonly HashSet<string> dataKeysWithFloatType = [];

    public int[] scrollRectIDs = [0];

    /// <summary>
    /// Built anew on each use, so a change to scrollRectIDs counts from the next save or load. The
    /// ids [0, 1] give two keys, PagerPage followed by 0 and by 1.
    /// </summary>
    IEnumerable<string> PackedKeys => FixedKeys.Concat(scrollRectIDs.Select(id => PlayerPrefKeys.PagerPage + id));

    static dataType KindOf(string key) =>
        dataKeysWithStringType.Contains(key) ? dataType.String : dataKeysWithFloatType.Contains(key) ? dataType.Float : dataType.Integer;

    /// <summary>
    /// The invariant culture makes the number texts independent of the device's language; LoadData
    /// parses them the same way.
    /// </summary>
    static string ReadData(string key) => KindOf(key) switch
    {
        dataType.String => Preferences.GetString(key),
        dataType.Float => Preferences.GetFloat(key).ToString(CultureInfo.InvariantCulture),
        _ => Preferences.GetInt(key).ToString(CultureInfo.InvariantCulture),
    };

    static void LoadData(string key, string value)
    {
        switch (KindOf(key))
        {
            case dataType.String:
                Preferences.SetString(key, value);
                break;
            case dataType.Float:
                Preferences.SetFloat(key, float.TryParse(value, CultureInfo.InvariantCulture, out var number) ? number : 0);
                break;
            default:
                // A text that is no whole number, or lies outside the int range, is stored as 0
                // and replaces the local value.
                Preferences.SetInt(key, int.TryParse(value, CultureInfo.InvariantCulture, out var whole) ? whole : 0);
                break;
        }
    }

    /// <summary>Of a repeated name the last value counts; a piece that is no pair is skipped.</summary>
    static Dictionary<string, string> Unpack(CloudRecord record)
    {
        Dictionary<string, string> values = [];
        foreach (var piece in record.Data.GetValueOrDefault(generalDataKey, "").Split(dividerDataSet))
        {
            // Needs at least one divider and ignores parts after the second, so "a§1§2" gives a =
            // 1. The empty piece behind the last # fails here, as does the one from a record
            // without the data entry.
            if (piece.Split(dividerKeyValue) is [var name, var value, ..])
                values[name] = value;
        }
        return values;
    }

    string Pack() => string.Concat(PackedKeys.Select(key =>
        $"{key}{dividerKeyValue}{(key == PlayerPrefKeys.Coins ? PackedCoins() : ReadData(key))}{dividerDataSet}"));

    /// <summary>The copy holds no rounds in flight, so its balance is the one that settling them would leave.</summary>
    static string PackedCoins()
    {
        // With a stored balance of 100 and rounds that owe 20 and 5, the copy says 125. If nothing
        // is owed, or the text does not parse, the stored text is passed on unchanged.
        var text = Preferences.GetString(PlayerPrefKeys.Coins);
        var owed = LegacyRounds.Ledger.Rounds.Values.Sum(round => round.OwedCoins);
        return owed > 0 && Balance.Parse(text) is { } coins ? (coins + owed).ToString(CultureInfo.InvariantCulture) : text;
    }

    /// <summary>Only the packed names are taken: the same store holds the casino's preferences.</summary>
    void LoadCloudData(CloudRecord record)
    {
        var values = Unpack(record);
        // A setting that the copy lacks keeps its local value.
        foreach (var key in PackedKeys.Where(values.ContainsKey))
            LoadData(key, values[key]);
    }
}
