using Quoxvale;

namespace LegacyVideoPoker;

/// <summary>The older front end's rounds in flight, kept in the device preferences beside its balance.</summary>
public static class LegacyRounds
{
    /// <summary>The preference that holds the rounds. Preferences without it have none.</summary>
    public const string StoreKey = "roundsInFlight";

    public const string Table = "video poker table";

    public static RoundLedger Ledger { get; } = new("older front end's rounds in flight", new PreferencesPurse());

    static LegacyRounds() => Stage.Quitting += Ledger.SettleForGood;

    /// <summary>A round that the last run left open is paid as the quit would have paid it.</summary>
    public static void SettleLeftOvers()
    {
        Ledger.Reload();
        Ledger.SettleAll(atStart: true);
    }

    sealed class PreferencesPurse : IRoundPurse
    {
        public string Load() => Preferences.GetString(StoreKey);

        public void Store(string text)
        {
            if (text.Length == 0)
                Preferences.Delete(StoreKey);
            else
                Preferences.SetString(StoreKey, text);
        }

        // The older front end has no gems.
        public bool Spend(long coins, long gems, float broadcastDelay)
        {
            if (GameCore.coins < coins)
                return false;
            Balance.Add(-coins);
            return true;
        }

        public void Give(long coins, long gems, float broadcastDelay) => Balance.Add(coins);

        // Its rounds never ask for one: it has no levels.
        public void Set(LevelRecord record) => Log.Error($"The older front end keeps no level records; {record.Key} was not set.");

        public void Commit() => Preferences.Save();

        public string KeepAside(string text)
        {
            var key = $"{StoreKey}.damaged";
            Preferences.SetString(key, text);
            return key;
        }
    }
}
