using System.Diagnostics.CodeAnalysis;

namespace CFramework;

/// <summary>The local user's durable data: typed values under text keys, kept in one file that is always rewritten whole.</summary>
public static partial class AccountDataManager
{
    /// <summary>The frames a deferred write waits.</summary>
    const int writeDiskRate = 15;

    static string? nowUserId;
    static string datafileName = "gameData.gb";
    static string? dataFilePath;
    static Dictionary<string, DataItem>? dataCache;
    static byte[] bytesOnDisk = [];

    /// <summary>Set when the file could not be read, or is damaged and could not be copied: a write would lose what it holds.</summary>
    static bool isFileOutOfReach;

    /// <summary>Names the store in the log and in <see cref="SaveTroubles"/>.</summary>
    public const string Store = "Progress";

    /// <summary>The keys of the records that the player would miss, with what they hold in the player's words.</summary>
    public static readonly Dictionary<string, string> KnownRecords = [];

    /// <summary>Raised by <see cref="Flush"/>, for owners of deferred saves to store what they still hold.</summary>
    public static event Action? Flushing;

    /// <summary>Raised when a user's data has been loaded; whatever was read from the store before is stale.</summary>
    public static event Action? Opened;

    [MemberNotNullWhen(true, nameof(dataCache))]
    public static bool isInit => dataCache != null;

    /// <summary>The open user's file.</summary>
    public static string? FilePath => dataFilePath;

    public static string AccountDataDir => AppConst.DataDir + "AccountData/";

    /// <summary>Opens a user's store, unless one is open. A damaged file is kept aside and its whole records are used.</summary>
    public static void Init(string useId, string? fileName = null)
    {
        if (isInit)
            return;
        var folder = UserFolder.Under(AccountDataDir, useId);
        nowUserId = useId;
        if (!string.IsNullOrEmpty(fileName))
            datafileName = fileName;
        dataFilePath = folder + datafileName;
        dataCache = ReadFile(dataFilePath);
        SaveOnExit.Arm();
        Opened?.Invoke();
    }

    /// <summary>Writes the store and closes it.</summary>
    /// <param name="immediately">Makes no difference: a deferred write would find the store closed.</param>
    public static void Close(bool immediately = true)
    {
        CollectPending();
        WriteFile();
        dataCache = null;
    }

    /// <summary>Collects every save that is still waiting for a later frame and writes the file now. A failure is logged.</summary>
    public static void Flush()
    {
        CollectPending();
        TryWriteFile();
    }

    /// <summary>
    /// A deferred write also takes the records still waiting, so that the file is always the picture of one moment: a stake and the
    /// round it opened go out together.
    /// </summary>
    public static void SaveData(bool immediately = false)
    {
        if (immediately)
            WriteFile();
        else if (isInit)
            SchudleManger.I.NextFrame(writeDiskRate, Flush);
    }

    public static void SetLong(string key, long value, bool isSave = true) => Set(key, SerializeDataType.Long, value, isSave);

    public static void SetInt(string key, long value, bool isSave = true) => SetLong(key, value, isSave);

    public static void SetDouble(string key, double value, bool isSave = true) => Set(key, SerializeDataType.Double, value, isSave);

    public static void SetFloat(string key, float value, bool isSave = true) => SetDouble(key, value, isSave);

    /// <summary>An empty text can be read back in this run but is not saved.</summary>
    public static void SetString(string key, string? value, bool isSave = true) => Set(key, SerializeDataType.String, value, isSave);

    public static void SetBytes(string key, byte[]? value, bool isSave = true) => Set(key, SerializeDataType.Bytes, value, isSave);

    public static long GetLong(string key, long defaultValue = -1) =>
        Find(key, SerializeDataType.Long) is { } item ? (long)item.data! : defaultValue;

    public static int GetInt(string key, int defaultValue = -1) => (int)GetLong(key, defaultValue);

    public static double GetDouble(string key, double defaultValue = -1) =>
        Find(key, SerializeDataType.Double) is { } item ? (double)item.data! : defaultValue;

    public static float GetFloat(string key, float defaultValue = -1) => (float)GetDouble(key, defaultValue);

    public static string? GetString(string key, string? defaultValue = "") =>
        Find(key, SerializeDataType.String) is { } item ? item.data as string : defaultValue;

    public static byte[]? GetBytes(string key, byte[]? defaultValue = null) =>
        Find(key, SerializeDataType.Bytes) is { } item ? item.data as byte[] : defaultValue;

    public static bool HasKey(string key) => Find(key) != null;

    /// <summary>Whether the key is missing or was created more than <paramref name="outTime"/> seconds ago.</summary>
    public static bool CheckIsOutTime(string key, double outTime, bool isOutTimeDelete = false, bool isSave = false)
    {
        if (Find(key) is not { } item)
            return true;
        if (Clock.Now.Ticks - item.addTime <= outTime * TimeSpan.TicksPerSecond)
            return false;
        if (isOutTimeDelete)
            DeleteKey(key, isSave);
        return true;
    }

    public static void DeleteKey(string key, bool isSave = true)
    {
        if (dataCache is not { Count: > 0 })
            return;
        dataCache.Remove(key);
        if (isSave)
            SaveData();
    }

    /// <summary>Forgets everything of the current, or else the last, user.</summary>
    public static void DeleteAll()
    {
        if (dataCache is { Count: 0 })
            return;
        if (File.Exists(dataFilePath))
            File.Delete(dataFilePath);
        if (!isInit)
            return;
        dataCache = null;
        Init(nowUserId!);
    }

    /// <summary>Deletes the files of all users.</summary>
    public static void Clearn()
    {
        if (Directory.Exists(AccountDataDir))
            Directory.Delete(AccountDataDir, recursive: true);
        Directory.CreateDirectory(AccountDataDir);
    }

    /// <summary>Copies the file aside, for a caller that found one of its values damaged. Returns the copy's path.</summary>
    /// <param name="found">What could be read, for the player, should the copy fail.</param>
    public static string? KeepFileAside(string found = "Part of your save could not be read")
    {
        try
        {
            return File.Exists(dataFilePath) ? SafeFile.KeepAside(dataFilePath) : null;
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            isFileOutOfReach = true;
            SaveTroubles.ReportCannotCopyAside(Store, dataFilePath!, exception, found);
            return null;
        }
    }

    /// <summary>Where the log says that the save went once it was found damaged.</summary>
    internal static string CopiedTo(string? copy) => copy is null ? "The save could not be copied aside." : $"The save was copied to {copy}.";

    static DataItem? Find(string key) => dataCache?.GetValueOrDefault(key);

    /// <summary>A key never changes its type, so one that comes from the file with another is damaged, and is dropped.</summary>
    static DataItem? Find(string key, SerializeDataType type)
    {
        if (Find(key) is not { } item)
            return null;
        item.isTypeConfirmed |= item.type == type;
        if (item.isTypeConfirmed)
            return item;
        var copy = KeepFileAside();
        Util.LogError($"The save is damaged: \"{key}\" holds a {item.type}, not a {type}. {CopiedTo(copy)}", withStack: false);
        if (copy != null)
        {
            var what = KnownRecords.GetValueOrDefault(key, "one of your records");
            SaveTroubles.Damaged($"{dataFilePath} {key}", new(
                $"Part of your save could not be read: {what} went back to what a new player starts with, and the rest is kept. "
                    + "A copy of the save is kept:",
                copy));
        }
        dataCache!.Remove(key);
        return null;
    }

    static void Set(string key, SerializeDataType type, object? value, bool isSave)
    {
        if (string.IsNullOrEmpty(key))
            return;
        if (!isInit)
        {
            Util.LogException("AccountDataManager not init");
            return;
        }

        var item = Find(key, type);
        if (item != null && item.type != type)
        {
            Util.LogError($"Not saved: \"{key}\" holds a {item.type}, not a {type}.");
            return;
        }
        if (!ByteBuffer.Fits(key) || !ByteBuffer.Fits(value as string) || value is byte[] { Length: > ByteBuffer.MaxCountedLength })
        {
            Util.LogError($"Not saved: \"{key}\" or its value is longer than {ByteBuffer.MaxCountedLength} bytes.");
            return;
        }

        if (item == null)
            dataCache[key] = new DataItem(key, type, value, Clock.Now.Ticks) { isTypeConfirmed = true };
        else
            item.data = value;
        if (isSave)
            SaveData();
    }

    static void CollectPending()
    {
        if (!isInit)
            return;
        foreach (var storePending in Delegate.EnumerateInvocationList(Flushing))
            Log.Guard(storePending);
    }
}
