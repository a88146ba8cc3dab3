namespace Quoxvale;

/// <summary>One game's money that has left a balance and has not yet come back.</summary>
public sealed class OpenRound
{
    [SavedRange(0, SavedRangeAttribute.MostMoney)]
    public long StakeCoins;

    [SavedRange(0, SavedRangeAttribute.MostMoney)]
    public long StakeGems;

    /// <summary>What the player gets if the round ends now: what is decided, a stake not yet decided, or the chips at a table.</summary>
    [SavedRange(0, SavedRangeAttribute.MostMoney)]
    public long OwedCoins;

    [SavedRange(0, SavedRangeAttribute.MostMoney)]
    public long OwedGems;

    /// <summary>What decided the amount, for the log of a round settled at a start.</summary>
    public string Decided = "";

    /// <summary>What settling the round sets besides paying it, as the round's own end would have: a won pot that starts again.</summary>
    public List<LevelRecord> SetAtSettle = [];
}

/// <summary>A level's number in the store that holds the balance.</summary>
public sealed class LevelRecord
{
    public string Key = "";

    public int Level;

    public long Value;
}

/// <summary>What a round pays if it ends at this moment: the whole of it, written in the same save as the step that decides it.</summary>
public sealed record Owed(long Coins, long Gems = 0, string Decided = "")
{
    /// <summary>A stake that no end of the program pays back, such as a bingo round's while it is played: it is forfeited.</summary>
    public static Owed Nothing(string why) => new(0, 0, why);

    /// <inheritdoc cref="OpenRound.SetAtSettle"/>
    public IReadOnlyList<LevelRecord> SetAtSettle { get; init; } = [];
}

/// <summary>The balance a ledger pays into, and the store that holds both.</summary>
public interface IRoundPurse
{
    /// <summary>The stored rounds; empty when there are none.</summary>
    string Load();

    /// <summary>Puts the rounds into the same store as the balance, in memory.</summary>
    void Store(string text);

    /// <summary>False, and no change, when the balance holds too little.</summary>
    bool Spend(long coins, long gems, float broadcastDelay);

    void Give(long coins, long gems, float broadcastDelay);

    /// <summary>Sets a level's number in the same store, in memory.</summary>
    void Set(LevelRecord record);

    /// <summary>Writes the balance and the rounds to disk together, now.</summary>
    void Commit();

    /// <summary>Keeps a damaged text of rounds where it is not read again, and says where.</summary>
    string KeepAside(string text);
}

/// <summary>
/// The rounds whose money is in flight. An entry says what the player is owed if the round ends at this moment. Every step of a round
/// is one save: a stake goes out with what the round owes at that moment, a payment with what it owes after it. Whatever ends the program,
/// the quit or the next start pays what is still owed, so a decided round is paid once and chips at a table come back; a round whose
/// entry owes nothing, such as a bingo round still being played, stays forfeited.
/// </summary>
public sealed class RoundLedger(string name, IRoundPurse purse)
{
    Dictionary<string, OpenRound>? rounds;

    /// <summary>Set once the quit has paid everything: a screen that pays as it is destroyed after that would pay twice.</summary>
    bool isClosed;

    public string Name => name;

    public IReadOnlyDictionary<string, OpenRound> Rounds => Open;

    Dictionary<string, OpenRound> Open => rounds ??= Read();

    public OpenRound? this[string game] => Open.GetValueOrDefault(game);

    /// <summary>
    /// Takes a stake, and in the same save sets what the round owes from then on. Left out, the stake owes itself back on top of what the
    /// round owed, as nothing of its outcome has been shown. False, and no change, when too little is held.
    /// </summary>
    /// <param name="broadcastDelay">Seconds until the bars are told, for a screen that shows the loss later than it is decided.</param>
    public bool Take(string game, long coins, long gems = 0, Owed? owes = null, float broadcastDelay = -1)
    {
        if (isClosed || coins < 0 || gems < 0 || !purse.Spend(coins, gems, broadcastDelay))
            return false;
        var round = Open.TryGetValue(game, out var open) ? open : Open[game] = new();
        owes ??= Changed(round, coins, gems) with { Decided = round.Decided is "" ? Undecided : round.Decided };
        round.StakeCoins += coins;
        round.StakeGems += gems;
        Set(round, owes);
        Save(commit: true);
        return true;
    }

    const string Undecided = "Nothing of the round's outcome had been shown.";

    /// <summary>Sets what the round pays if it ends now, opening it when needed.</summary>
    public void Owe(string game, Owed owes)
    {
        if (isClosed)
            return;
        Set(Open.TryGetValue(game, out var open) ? open : Open[game] = new(), owes);
        Save(commit: true);
    }

    /// <summary>
    /// Pays the amount, and in the same save sets what the round owes after it: given, what this step has decided; left out, what it
    /// owed less the payment. A round that owes nothing more is closed. Without <paramref name="commit"/> the change waits for the next
    /// save, which still finds the balance and the round in step.
    /// </summary>
    public void Pay(string game, long coins, long gems = 0, Owed? thenOwes = null, float broadcastDelay = -1, bool commit = true)
    {
        if (isClosed)
            return;
        purse.Give(coins, gems, broadcastDelay);
        if (Open.TryGetValue(game, out var round))
        {
            Set(round, thenOwes ?? Changed(round, -coins, -gems));
            if (round is { OwedCoins: 0, OwedGems: 0 })
                Open.Remove(game);
        }
        Save(commit);
    }

    /// <summary>Closes the round without paying what it owes: a bingo round left through the menu.</summary>
    public void Forfeit(string game)
    {
        if (!isClosed && Open.Remove(game))
            Save(commit: true);
    }

    /// <summary>Pays every round what it owes and closes it. At a start, each payment is logged, in the log file too.</summary>
    public void SettleAll(bool atStart)
    {
        if (isClosed || Open.Count == 0)
            return;
        foreach (var (game, round) in Open)
        {
            purse.Give(round.OwedCoins, round.OwedGems, -1);
            round.SetAtSettle.ForEach(purse.Set);
            if (atStart)
                Log.Kept($"{game} was still in play when the program ended; paid {round.OwedCoins} coins and {round.OwedGems} gems. {round.Decided}");
        }
        Open.Clear();
        Save(commit: true);
    }

    /// <summary>Settles everything at the end of the program; nothing is paid through the ledger after that.</summary>
    public void SettleForGood()
    {
        SettleAll(atStart: false);
        isClosed = true;
    }

    /// <summary>Forgets what was read, for a store that has been replaced.</summary>
    public void Reload() => (rounds, isClosed) = (null, false);

    /// <summary>What the round owes, changed by an amount.</summary>
    static Owed Changed(OpenRound round, long coins, long gems) =>
        new(round.OwedCoins + coins, round.OwedGems + gems, round.Decided) { SetAtSettle = round.SetAtSettle };

    static void Set(OpenRound round, Owed owes) =>
        (round.OwedCoins, round.OwedGems, round.Decided, round.SetAtSettle) =
            (Math.Max(owes.Coins, 0), Math.Max(owes.Gems, 0), owes.Decided, [.. owes.SetAtSettle]);

    void Save(bool commit)
    {
        purse.Store(Open.Count == 0 ? "" : JsonHelper.ToJson(Open));
        if (commit)
            purse.Commit();
    }

    Dictionary<string, OpenRound> Read()
    {
        var text = purse.Load();
        try
        {
            var read = JsonHelper.DecodeJosn<Dictionary<string, OpenRound>>(text) ?? [];
            if (SavedValues.Mend(read) is [_, ..] mended)
                Log.Error($"The saved {name} held impossible values, now mended: {string.Join(", ", mended.Distinct())}. Kept as {purse.KeepAside(text)}");
            return read;
        }
        catch (Newtonsoft.Json.JsonException error)
        {
            Log.Error($"The saved {name} is damaged and kept as {purse.KeepAside(text)}; nothing in it is paid. {error.Message}");
            return [];
        }
    }
}
