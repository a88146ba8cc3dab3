namespace Quoxvale.Driver;

/// <summary>The files of a data folder, seen from outside the game.</summary>
public static class SaveFiles
{
    extension(SaveFolder save)
    {
        public string StoreFile => $"{save.Path}GameData/AccountData/{ProjectDefine.GuestId}/gameData.gb";

        public string PreferencesFile => save.Path + "preferences.json";

        public string SettingsFile => save.Path + StartSettings.FileName;

        /// <summary>The player's record as it is on disk; null before the first save. Throws unless the whole file is sound.</summary>
        public PlayerGD? ReadPlayer()
        {
            var items = AccountDataManager.Decode(File.Exists(save.StoreFile) ? File.ReadAllBytes(save.StoreFile) : [], out var damage);
            return damage is null
                ? JsonHelper.DecodeJosn<PlayerGD>(items.GetValueOrDefault(SampleDataKey.playerGameDatakey)?.data as string ?? "")
                : throw new DriverException($"The save is not whole: {damage}");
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
}
