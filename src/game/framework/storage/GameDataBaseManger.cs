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

    readonly Dictionary<string, object> allDataBaseCahe = [];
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
            Util.LogError($"Records could not be saved in {folder}: {exception.Message}");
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
        if (!HasContent(path))
            return null;

        var lines = Decode<T>(File.ReadAllBytes(path));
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
        if (PathOf(databaeName, type, typeIndex) is { } path)
            SafeFile.Write(path, Encode(dataBase ?? allDataBaseCahe.GetValueOrDefault(path) as List<T> ?? [], withHead: true));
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

        if (HasContent(path))
            FileHelper.AppendBytes(path, Encode([line], withHead: false));
        else
            SafeFile.Write(path, Encode([line], withHead: true));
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

    static List<T> Decode<T>(byte[] bytes) where T : IGameDataBase, new()
    {
        var buffer = new ByteBuffer(bytes);
        CallHead<T>(readHead, buffer);
        var lines = new List<T>();
        while (buffer.readPos < buffer.dataLength)
        {
            var start = buffer.readPos;
            var line = new T();
            line.ReadLine(buffer);
            if (buffer.readPos <= start)
                throw new InvalidDataException($"{typeof(T).Name}.ReadLine took no bytes.");
            lines.Add(line);
        }
        return lines;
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
