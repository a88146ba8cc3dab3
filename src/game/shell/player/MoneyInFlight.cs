namespace Quoxvale;

/// <summary>The casino's rounds in flight, kept in the player's store beside the balances that they change.</summary>
public static class MoneyInFlight
{
    /// <summary>The key of the rounds in the player's store. A save without it has none.</summary>
    public const string StoreKey = "roundsInFlight";

    public const string Bingo = "bingo";
    public const string VideoPoker = "video poker";
    public const string Holdem = "hold'em";
    public const string Keno = "keno";
    public const string Lottery = "scratch cards";
    public const string VipDailyBonus = "VIP daily bonus";

    public static RoundLedger Ledger { get; } = new("rounds in flight", new PlayerPurse());

    /// <summary>A round that the last run left open is paid as the quit would have paid it.</summary>
    public static void SettleLeftOvers()
    {
        Ledger.Reload();
        Ledger.SettleAll(atStart: true);
    }

    static MoneyInFlight() => Stage.Quitting += Ledger.SettleForGood;

    /// <summary>Subscribes to the end of the program before anything can be staked.</summary>
    public static void Arm() => _ = Ledger;

    sealed class PlayerPurse : IRoundPurse
    {
        public string Load() => AccountDataManager.GetString(StoreKey, "") ?? "";

        public void Store(string text) => AccountDataManager.SetString(StoreKey, text, true);

        public bool Spend(long coins, long gems, float broadcastDelay)
        {
            if (PlayerGD.r.CoinCount < coins || PlayerGD.r.DiamonCount < gems)
                return false;
            PDM.ChangeCoin(-coins, broadcastDelay);
            PDM.ChangeDiamon(-gems, broadcastDelay);
            return true;
        }

        public void Give(long coins, long gems, float broadcastDelay)
        {
            PDM.ChangeCoin(coins, broadcastDelay);
            PDM.ChangeDiamon(gems, broadcastDelay);
        }

        public void Set(LevelRecord record) => PDM.SetLevelData(record.Key, record.Level, record.Value);

        public void Commit() => AccountDataManager.Flush();

        public string KeepAside(string text) => StoredJson.KeepAside(StoreKey, text);
    }
}
