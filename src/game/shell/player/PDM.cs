using Bingo.Core;
using ExcelReadCode;
using ExcelReader;

namespace Quoxvale;

/// <summary>The player data manager: the only way to change coins, gems, powers, VIP points, XP and level.</summary>
public static partial class PDM
{
    /// <summary>Adds coins, or spends them with a negative count. False, and no change, when the balance would fall below zero.</summary>
    /// <param name="count">The change.</param>
    /// <param name="dealyBroadcaset">Seconds until the bars are told; at once when not above zero.</param>
    /// <param name="isBroadcaset">Whether the bars are told at all.</param>
    public static bool ChangeCoin(long count, float dealyBroadcaset = -1, bool isBroadcaset = true)
    {
        if (count == 0)
            return true;
        var old = PlayerGD.r.CoinCount;
        if (old + count < 0)
            return false;
        PlayerGD.w.CoinCount += count;
        if (isBroadcaset)
            Announce(ProjectMessage.CoinCountChange, old, () => PlayerGD.r.CoinCount, dealyBroadcaset);
        return true;
    }

    /// <summary>Adds or spends gems. Nothing is refused, so test the balance before spending.</summary>
    public static void ChangeDiamon(long count, float dealyBroadcaset = -1, bool isBroadcaset = true)
    {
        if (count == 0)
            return;
        var old = PlayerGD.r.DiamonCount;
        PlayerGD.w.DiamonCount += count;
        if (isBroadcaset)
            Announce(ProjectMessage.DiamonCountChange, old, () => PlayerGD.r.DiamonCount, dealyBroadcaset);
    }

    /// <summary>Adds powers of one type, or uses them with a negative count. False when fewer are held.</summary>
    public static bool ChangePower(ToolsItem? item, bool isBroadcaset = true)
    {
        if (item is null || item.Count == 0 || GetPowerCount(item.Type) + item.Count < 0)
            return false;
        var oldTotal = PlayerGD.r.GetPowerCount();
        var powers = PlayerGD.w.PowerData ??= [];
        if (powers.Find(power => power.Type == item.Type) is { } held)
            held.Count += item.Count;
        else
            powers.Add(new ToolsItem(item.Type, item.Count));
        if (isBroadcaset)
            AnnouncePowers(oldTotal);
        return true;
    }

    public static int GetPowerCount(ItemType type) => ToolsItem.GetCount(PlayerGD.r.PowerData, type);

    /// <summary>Tells the bars that the total of all powers has changed from <paramref name="oldTotal"/>.</summary>
    public static void AnnouncePowers(int oldTotal) =>
        Announce(ProjectMessage.PowerDataChange, oldTotal, () => PlayerGD.r.GetPowerCount(), delay: 0);

    /// <summary>Adds points and gains every level whose need they exceed; merely reaching it is not enough.</summary>
    public static void AddVipPoint(int count, bool isBroadcast = true)
    {
        PlayerGD.w.NowVipPoint += count;
        while (NextVipConfig is { } next && PlayerGD.r.NowVipPoint > next.NeedPoint)
        {
            PlayerGD.w.VipLevel++;
            if (isBroadcast)
                MessageManger.SendMessage(ProjectMessage.OnVipLevelChange);
        }
    }

    public static GameVipConfig? GetVipConfig(int level) =>
        TableDataMannager.I.GetTableRowDatas<GameVipConfig>()?.FirstOrDefault(row => row.Level == level);

    /// <summary>Points over the next level's need; 1 at the top level.</summary>
    public static float GetVipProgress() => NextVipConfig is { } next ? (float)PlayerGD.r.NowVipPoint / next.NeedPoint : 1;

    public static string GetVipProgressString() => $"{PlayerGD.r.NowVipPoint}/{NextVipConfig?.NeedPoint ?? PlayerGD.r.NowVipPoint}";

    /// <summary>Adds XP and gains at most one level, dropping the surplus. True when the level rose.</summary>
    /// <param name="levelUpNeedXp">The XP needed to leave a level.</param>
    /// <param name="xp">The XP earned.</param>
    /// <param name="other">A further condition for leaving a level.</param>
    /// <param name="isBroadcaset">Whether a rise is announced.</param>
    public static bool AddLevelXp(Func<int, int> levelUpNeedXp, int xp, Func<int, bool>? other = null, bool isBroadcaset = true)
    {
        var oldLevel = PlayerGD.r.PlayerLevel;
        var need = levelUpNeedXp(oldLevel);
        var record = PlayerGD.w;
        record.NowXpCount += xp;
        if (record.NowXpCount < need || other?.Invoke(oldLevel) == false)
            return false;
        record.PlayerLevel++;
        record.NowXpCount = 0;
        if (isBroadcaset)
            MessageManger.SendMessage(ProjectMessage.PlayerLevelUp, CTuple.Create<int, int>(oldLevel, record.PlayerLevel));
        return true;
    }

    public static float NowLevelUpProgress(Func<int, int> levelUpNeedXp, Func<float, float>? other = null) =>
        NowLevelUpProgress(PlayerGD.r.PlayerLevel, PlayerGD.r.NowXpCount, levelUpNeedXp, other);

    public static float NowLevelUpProgress(int level, int xpCount, Func<int, int> levelUpNeedXp, Func<float, float>? other = null)
    {
        var progress = Math.Clamp((float)xpCount / levelUpNeedXp(level), 0, 1);
        return other?.Invoke(progress) ?? progress;
    }

    /// <summary>Saves and closes the current player's stores and opens those of <paramref name="id"/>.</summary>
    public static void ChangeAccount(string id)
    {
        MoneyInFlight.Arm();
        if (AccountDataManager.isInit)
            MoneyInFlight.Ledger.SettleAll(atStart: false);
        DeferredWrites.Flush();
        PlayerRecords.SaveAndForgetAll();
        playerLevelDataCache.Clear();
        Preferences.Save();
        AccountDataManager.Close(true);
        GameDataBaseManger.I.Close();
        AccountDataManager.Init(id);
        GameDataBaseManger.I.Init(id);
        MoneyInFlight.SettleLeftOvers();
    }

    /// <summary>Puts everything on disk now, the writes that were waiting for the next frame included.</summary>
    public static void Save()
    {
        DeferredWrites.Flush();
        PlayerData.Save(true);
        PlayerGD.Save(true);
        PlayerGOD.Save(true);
        AccountDataManager.Flush();
        Preferences.Save();
    }

    static GameVipConfig? NextVipConfig => GetVipConfig(PlayerGD.r.VipLevel + 1);

    /// <summary>A delayed message carries the balance of the moment it is sent, so a bar never ends on a stale value.</summary>
    static void Announce(int messageId, long old, Func<long> current, float delay)
    {
        if (delay <= 0)
            Send();
        else
            SchudleManger.I.Schudle(Send, delay);

        void Send() => MessageManger.SendMessage(messageId, CTuple.Create<long, long>(old, current()));
    }
}
