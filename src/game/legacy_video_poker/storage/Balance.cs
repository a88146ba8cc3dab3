using System.Globalization;

namespace LegacyVideoPoker;

/// <summary>Keeps <see cref="GameCore.coins"/> and its stored text in step.</summary>
public static class Balance
{
    const long StartingCoins = 2000;

    /// <summary>Reads the stored balance; an empty or damaged one starts afresh.</summary>
    public static long Load()
    {
        var text = Preferences.GetString(PlayerPrefKeys.Coins);
        var stored = Parse(text);
        if (stored is null && text.Length > 0)
            Log.Warning($"The stored balance \"{text}\" is not a number of coins; it starts again at {StartingCoins}.");
        Set(stored ?? StartingCoins);
        return GameCore.coins;
    }

    public static void Add(long amount) => Set(GameCore.coins + amount);

    public static long? Parse(string? text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var coins) && coins >= 0 ? coins : null;

    static void Set(long coins)
    {
        GameCore.coins = coins;
        Preferences.SetString(PlayerPrefKeys.Coins, coins.ToString(CultureInfo.InvariantCulture));
    }
}
