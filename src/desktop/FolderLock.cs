namespace Quoxvale.Desktop;

/// <summary>Keeps a second copy of the game off a data folder. The system lifts the lock when the process dies.</summary>
static class FolderLock
{
    /// <summary>Null where the folder cannot be written to: the game then plays on without saving.</summary>
    public static IDisposable? Take(string folder)
    {
        var path = folder + "running.lock";
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new LaunchException($"{App.Name} is already running on {folder}; a second copy would overwrite its save.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Each file that then cannot be saved tells the player, and logs it.
            Log.Info($"The data folder cannot be locked: {exception.Message}");
            return null;
        }
    }
}
