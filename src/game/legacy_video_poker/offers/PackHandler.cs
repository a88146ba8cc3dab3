/*
 * Keeps the offers and the running times of the timed packs. A pack's state is just its stored
 * start date, which Countdown compares with the pack's duration; activating a pack writes that
 * date anew. Activation goes through TryActivate, which enforces the limit on packs running
 * together, while FixTimeIssue restarts a countdown without that check.
 */
namespace LegacyVideoPoker;

/// <summary>What a timed pack's offer says. A pack is known by the key of its start date.</summary>
public sealed record PackOffer(string Key, string Headline, string BaseCoins, string Coins, string Bonus, string Price);

/// <summary>The three timed packs, of which at most two run at once.</summary>
public static class PackHandler
{
    public const int durationStarterPack = 48 * Hour;
    public const int durationExperPack = 24 * Hour;
    public const int durationHighrollerPack = 12 * Hour;

    const int Hour = 3600;

    public static IReadOnlyList<PackOffer> Offers { get; } =
    [
        new(PlayerPrefKeys.starterPackStartDate, "STARTER PACK", "5,000 COINS", "10,000 COINS", "+ 100% BONUS", "$0.99"),
        new(PlayerPrefKeys.expertPackStartDate, "EXPERT PACK", "35,000 COINS", "115,000 COINS", "+ 225% BONUS", "$6.99"),
        new(PlayerPrefKeys.highrollerPackStartDate, "HIGH ROLLER PACK", "350,000 COINS", "3,500,000 COINS", "+ 900% BONUS", "$69.99"),
    ];

    public static PackOffer? OfferOf(string key) => Offers.FirstOrDefault(offer => offer.Key == key);

    /// <summary>
    /// A key that is neither the expert nor the high roller one gets the starter duration. This is
    /// more than a read: if the clock stands before the stored start, Countdown stores a new start
    /// and the full duration is returned.
    /// </summary>
    public static int GetRemainingSeconds(string playFabID) => Countdown.RemainingSeconds(playFabID, playFabID switch
    {
        PlayerPrefKeys.expertPackStartDate => durationExperPack,
        PlayerPrefKeys.highrollerPackStartDate => durationHighrollerPack,
        _ => durationStarterPack,
    });

    public static bool IsActive(string key) => GetRemainingSeconds(key) != 0;

    public static bool IsStarterPackActive() => IsActive(PlayerPrefKeys.starterPackStartDate);

    public static bool IsExpertPackActive() => IsActive(PlayerPrefKeys.expertPackStartDate);

    public static bool IsHighrollerPackActive() => IsActive(PlayerPrefKeys.highrollerPackStartDate);

    public static int GetActivePackQuantity() => Offers.Count(offer => IsActive(offer.Key));

    public static void ActivateStarterPack() => TryActivate(PlayerPrefKeys.starterPackStartDate);

    public static void ActivateExpertPack() => TryActivate(PlayerPrefKeys.expertPackStartDate);

    public static void ActivateHighrollerPack() => TryActivate(PlayerPrefKeys.highrollerPackStartDate);

    public static bool TryActivate(string key)
    {
        // The pack being activated is counted too. With one pack running, a second can start, or
        // the same one can restart in full; with two running, even one of those two is refused.
        if (GetActivePackQuantity() > 1)
            return false;
        FixTimeIssue(key);
        return true;
    }

    /// <summary>Starts a pack's countdown in full.</summary>
    public static void FixTimeIssue(string id) => Countdown.Restart(id);
}
