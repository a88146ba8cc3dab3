using System.Globalization;

namespace LegacyVideoPoker;

/// <summary>How amounts and countdowns read on screen. One coin is one cent.</summary>
public static class Formats
{
    const int Dollar = 100;
    const int Thousand = 1000 * Dollar;
    const int Million = 1000 * Thousand;

    public static string Cash(long coins) => "$" + (coins / (decimal)Dollar).ToString("N2", CultureInfo.InvariantCulture);

    public static string Coins(long coins) => coins.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>The value of one credit.</summary>
    public static string Stake(int coins) => coins switch
    {
        < Dollar => $"{coins}¢",
        < Thousand => $"${coins / Dollar}",
        < Million => $"${coins / Thousand}k",
        _ => $"${coins.ToString(CultureInfo.InvariantCulture)[0]}M",
    };

    public static string formatTime(int seconds) => $"{seconds / 3600}h {seconds / 60 % 60:00}m {seconds % 60:00}s";
}
