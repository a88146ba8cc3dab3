using System.Globalization;

namespace CFramework;

/// <summary>
/// One line of a record file. For a file head, the type also has public static ReadHead and WriteHead methods taking the buffer.
/// </summary>
public interface IGameDataBase
{
    /// <summary>Reads one line, taking at least one byte.</summary>
    void ReadLine(ByteBuffer buffer);

    void WriteLine(ByteBuffer buffer);
}

/// <summary>Per-user lists of records, one file to a list. A list is cached once read and can grow without being rewritten.</summary>
public sealed class GameDataBaseManger : SingleObject<GameDataBaseManger>
{
    const string readHead = "ReadHead";
    const string writeHead = "WriteHead";
    const string Guest = "guest";

    /// <summary>Names the store in the log and in <see cref="SaveTroubles"/>; each of its files fails, and is saved again, on its own.</summary>
    public const string Store = "Records";
    const string ForThePlayer = "The records of your past games";

    readonly Dictionary<string, object> allDataBaseCahe = [];

    /// <summary>Files whose last write failed, or that were damaged: the next write replaces them whole.</summary>
    readonly HashSet<string> stale = [];

    /// <summary>Files that could not be read, or damaged ones that could not be copied: writing would lose what they hold.</summary>
    readonly HashSet<string> outOfReach = [];
    string? nowUserId = Guest;
    bool isInited;

    public static string DataBaseDir => AppConst.DataDir + "DataBase/";

    public string DataBaseFileDir => UserFolder.Under(DataBaseDir, nowUserId);

    public static string GetDataBaseFilePath(string? userID, string databaeName, string type = "", int typeIndex = 1) =>
        UserFolder.Under(DataBaseDir, userID) + databaeName + type + typeIndex.ToString(CultureInfo.InvariantCulture);

    public void Init(string userID = Guest)
    {
        if (isInited)
            return;
        var folder = UserFolder.Under(DataBaseDir, userID);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            // Nothing is lost until a record is written, which says so.
            Log.Info($"The records' folder {folder} cannot be made: {exception.Message}");
        }
        nowUserId = userID;
        isInited = true;
    }

    public void Close()
    {
        if (!isInited)
            return;
        nowUserId = null;
        isInited = false;
        allDataBaseCahe.Clear();
        stale.Clear();
        outOfReach.Clear();
    }

    /// <summary>Deletes the files of all users.</summary>
    public void Clearn()
    {
        if (Directory.Exists(DataBaseDir))
            Directory.Delete(DataBaseDir, recursive: true);
        Directory.CreateDirectory(nowUserId == null ? DataBaseDir : DataBaseFileDir);
    }

    /// <summary>Deletes one list and its file.</summary>
    public void CleranDB(string databaeName, string type = "", int typeIndex = 1)
    {
        if (PathOf(databaeName, type, typeIndex) is not { } path)
            return;
        allDataBaseCahe.Remove(path);
        if (File.Exists(path))
            File.Delete(path);
        // Nothing is left to write: a failed write of the list is not to be tried again.
        if (stale.Remove(path))
            SaveTroubles.Saved(path);
    }

    public void ClearnCache(string databaeName, string type = "", int typeIndex = 1)
    {
        if (PathOf(databaeName, type, typeIndex) is { } path)
            allDataBaseCahe.Remove(path);
    }

    /// <summary>The cached list itself; null when there is none.</summary>
    public List<T>? ReadData<T>(string databaeName, string type = "", int typeIndex = 1) where T : IGameDataBase, new()
    {
        if (PathOf(databaeName, type, typeIndex) is not { } path)
            return null;
        if (allDataBaseCahe.TryGetValue(path, out var cached))
            return cached as List<T>;
        if (!HasContent(path) || Read(path) is not { } bytes)
            return null;

        var lines = Decode<T>(bytes, out var damage);
        if (damage != null)
            KeepAside(path, lines.Count, damage);
        allDataBaseCahe[path] = lines;
        return lines;
    }

    public List<T>? ReadData<T>(string databaeName, Predicate<T>? func, string type = "", int typeIndex = 1) where T : IGameDataBase, new()
    {
        var lines = ReadData<T>(databaeName, type, typeIndex);
        return func != null && lines is { Count: > 0 } ? lines.FindAll(func) : lines;
    }

    /// <summary>Rewrites a file from <paramref name="dataBase"/>, or else from the cached list.</summary>
    public void SaveData<T>(string databaeName, List<T>? dataBase = null, string type = "", int typeIndex = 1) where T : IGameDataBase
    {
        if (PathOf(databaeName, type, typeIndex) is not { } path)
            return;
        var lines = dataBase ?? allDataBaseCahe.GetValueOrDefault(path) as List<T> ?? [];
        var whole = () => SafeFile.Write(path, Encode(lines, withHead: true));
        Write(path, whole, whole);
    }

    public void InsertData<T>(string databaeName, T? line, bool isSave = true, string type = "", int typeIndex = 1)
        where T : IGameDataBase, new()
    {
        if (line == null || PathOf(databaeName, type, typeIndex) is not { } path)
            return;
        var lines = ReadData<T>(databaeName, type, typeIndex) ?? [];
        lines.Add(line);
        allDataBaseCahe.TryAdd(path, lines);
        if (!isSave)
            return;

        var whole = () => SafeFile.Write(path, Encode(lines, withHead: true));
        if (HasContent(path) && !stale.Contains(path))
            Write(path, () => FileHelper.AppendBytes(path, Encode([line], withHead: false)), whole);
        else
            Write(path, whole, whole);
    }

    /// <summary>Removes the lines that <paramref name="needClearn"/> picks, or without it all of them.</summary>
    public void DeleteData<T>(string databaeName, Predicate<T>? needClearn = null, bool isSave = true, string type = "", int typeIndex = 1)
        where T : IGameDataBase, new()
    {
        if (ReadData<T>(databaeName, type, typeIndex) is not { Count: > 0 } lines)
            return;
        lines.RemoveAll(needClearn ?? (_ => true));
        if (isSave)
            SaveData(databaeName, lines, type, typeIndex);
    }

    static bool HasContent(string path) => new FileInfo(path) is { Exists: true, Length: > 0 };

    /// <summary>The whole lines of a file, up to the first damage.</summary>
    static List<T> Decode<T>(byte[] bytes, out string? damage) where T : IGameDataBase, new()
    {
        var buffer = new ByteBuffer(bytes);
        CallHead<T>(readHead, buffer);
        var lines = new List<T>();
        damage = null;
        try
        {
            while (buffer.readPos < buffer.dataLength)
            {
                var start = buffer.readPos;
                var line = new T();
                line.ReadLine(buffer);
                if (buffer.readPos <= start)
                    throw new InvalidDataException($"{typeof(T).Name}.ReadLine took no bytes.");
                lines.Add(line);
            }
        }
        catch (Exception exception) when (exception is EndOfStreamException or InvalidDataException or FormatException or OverflowException)
        {
            damage = exception.Message;
        }
        return lines;
    }

    byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            outOfReach.Add(path);
            SaveTroubles.ReportCannotRead(Store, ForThePlayer, path, exception);
            return null;
        }
    }

    /// <summary>A damaged file is copied aside before its whole lines are used; one that cannot be copied is never written.</summary>
    void KeepAside(string path, int whole, string damage)
    {
        try
        {
            var copy = SafeFile.KeepAside(path);
            stale.Add(path);
            Util.LogError($"The records in {path} are damaged. {damage} Whole lines: {whole}. Copied to {copy}.", withStack: false);
            var kept = whole switch
            {
                0 => "None of them could be read.",
                1 => "The one that could be read is kept, and the rest are lost.",
                _ => $"The {whole} that could be read are kept, and the rest are lost.",
            };
            SaveTroubles.Damaged(path, new($"{ForThePlayer} were damaged. {kept} A copy of the damaged file is kept:", copy));
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            outOfReach.Add(path);
            SaveTroubles.ReportCannotCopyAside(Store, path, exception,
                whole == 0 ? $"{ForThePlayer} could not be read at all" : $"Part of {Wording.Uncapitalised(ForThePlayer)} could not be read");
        }
    }

    /// <summary>
    /// A failed write is told, and the file is replaced whole by the next one, so that no line is missing from it; until then it is
    /// tried again with <paramref name="rewrite"/>, which writes the whole list.
    /// </summary>
    void Write(string path, Action write, Action rewrite)
    {
        if (outOfReach.Contains(path))
            return;
        try
        {
            write();
            stale.Remove(path);
            SaveTroubles.Saved(path);
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            stale.Add(path);
            SaveTroubles.ReportCannotSave(Store, ForThePlayer, path, exception, hasEarlierSave: HasContent(path),
                retry: () =>
                {
                    if (stale.Contains(path))
                        Write(path, rewrite, rewrite);
                });
        }
    }

    static byte[] Encode<T>(List<T> lines, bool withHead) where T : IGameDataBase
    {
        var buffer = new ByteBuffer();
        if (withHead)
            CallHead<T>(writeHead, buffer);
        foreach (var line in lines)
            line.WriteLine(buffer);
        return buffer.ToBytes();
    }

    static void CallHead<T>(string method, ByteBuffer buffer) =>
        FunHelper.Try(() => { ObjectHelper.CallStaticMethod<T>(method, [buffer]); }, Util.LogException);

    /// <summary>Null while the store is closed.</summary>
    string? PathOf(string databaeName, string type, int typeIndex) =>
        isInited ? GetDataBaseFilePath(nowUserId, databaeName, type, typeIndex) : null;
}
