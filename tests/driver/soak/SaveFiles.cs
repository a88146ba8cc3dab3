using LegacyVideoPoker;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quoxvale.Driver;

/// <summary>The files of a data folder, seen from outside the game.</summary>
public static class SaveFiles
{
    extension(SaveFolder save)
    {
        public string StoreFile => $"{save.Path}GameData/AccountData/{ProjectDefine.GuestId}/gameData.gb";

        public string PreferencesFile => save.Path + "preferences.json";

        public string SettingsFile => save.Path + StartSettings.FileName;

        /// <summary>What a front end has on disk, and a number that only grows as it plays. Throws unless the files are whole.</summary>
        public (Balances Balances, long Version) ReadState(bool legacy)
        {
            try
            {
                var preferences = JObject.Parse(File.ReadAllText(save.PreferencesFile));
                return legacy ? LegacyState(preferences) : CasinoState(File.ReadAllBytes(save.StoreFile));
            }
            catch (Exception exception) when (exception is IOException or InvalidDataException or JsonException)
            {
                throw new DriverException($"The save is not whole: {exception.Message}");
            }
        }

        /// <summary>The rounds that a front end has left in flight on disk: what its next start must pay.</summary>
        public Dictionary<string, OpenRound> ReadRoundsInFlight(bool legacy)
        {
            var text = legacy
                ? (string?)JObject.Parse(File.ReadAllText(save.PreferencesFile))["texts"]?[LegacyRounds.StoreKey]
                : AccountDataManager.Decode(File.ReadAllBytes(save.StoreFile), out _).GetValueOrDefault(MoneyInFlight.StoreKey)?.data as string;
            return JsonHelper.DecodeJosn<Dictionary<string, OpenRound>>(text ?? "") ?? [];
        }

        /// <summary>What the next start must find: the balances on disk, and what the rounds in flight there still owe.</summary>
        public Balances ExpectedAfterRestart(bool legacy)
        {
            var (balances, _) = save.ReadState(legacy);
            var rounds = save.ReadRoundsInFlight(legacy).Values;
            return balances with { Coins = balances.Coins + rounds.Sum(round => round.OwedCoins), Gems = balances.Gems + rounds.Sum(round => round.OwedGems) };
        }

        public SaveFolder Copy()
        {
            var copy = new SaveFolder { Now = save.Now };
            copy.FillFrom(save);
            return copy;
        }

        public void FillFrom(SaveFolder other)
        {
            foreach (var file in Directory.GetFiles(other.Path, "*", SearchOption.AllDirectories))
                SafeFile.Write(save.Path + System.IO.Path.GetRelativePath(other.Path, file), File.ReadAllBytes(file));
        }
    }

    static (Balances, long) LegacyState(JObject preferences) =>
        (new((long)preferences["texts"]![PlayerPrefKeys.Coins]!), (long?)preferences["ints"]![PlayerPrefKeys.NumberOfPlays] ?? 0);

    static (Balances, long) CasinoState(byte[] store)
    {
        var record = AccountDataManager.Decode(store, out var damage).GetValueOrDefault(SampleDataKey.playerGameDatakey)?.data as string;
        if (damage is not null || JsonHelper.DecodeJosn<PlayerGD>(record ?? "") is not { } player)
            throw new InvalidDataException(damage?.Message ?? "The player's record is missing.");
        return (Balances.Of(player), player.Version);
    }
}
