namespace CFramework;

// The save file: a count, then for each item its key, type code, value and creation time.
public static partial class AccountDataManager
{
    internal sealed class DataItem(string key, SerializeDataType type, object? data, long addTime)
    {
        public readonly string key = key;
        public readonly SerializeDataType type = type;
        public readonly long addTime = addTime;
        public object? data = data;

        /// <summary>Whether this run has read or set the item as its type.</summary>
        public bool isTypeConfirmed;

        /// <summary>Whether the item goes into the file. Absent values and empty texts do not.</summary>
        public bool isAble => data is not (null or "");
    }

    internal static byte[] Encode(IEnumerable<DataItem> items)
    {
        var saved = items.Where(item => item.isAble).ToList();
        var buffer = new ByteBuffer();
        buffer.WriteInt(saved.Count);
        foreach (var item in saved)
        {
            buffer.WriteString(item.key);
            buffer.WriteByte((byte)item.type);
            SerializeDataTools.WriteDataByType(buffer, item.type, item.data);
            buffer.WriteLong(item.addTime);
        }
        return buffer.ToBytes();
    }

    /// <summary>The whole records of a file, up to the first damage.</summary>
    /// <param name="damage">What was wrong; null for a sound file.</param>
    internal static Dictionary<string, DataItem> Decode(byte[] bytes, out string? damage)
    {
        var items = new Dictionary<string, DataItem>();
        var buffer = new ByteBuffer(bytes);
        damage = null;
        try
        {
            var count = bytes.Length == 0 ? 0 : buffer.ReadInt();
            if (count < 0)
                throw new InvalidDataException("The record count is negative.");
            while (items.Count < count)
            {
                var item = ReadItem(buffer);
                if (!items.TryAdd(item.key, item))
                    throw new InvalidDataException($"The key \"{item.key}\" is repeated.");
            }
        }
        catch (Exception exception) when (exception is EndOfStreamException or InvalidDataException)
        {
            damage = exception.Message;
        }
        return items;
    }

    static Dictionary<string, DataItem> ReadFile(string path)
    {
        (bytesOnDisk, isFileOutOfReach, isWriteFailing) = ([], false, false);
        try
        {
            bytesOnDisk = File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            ReportFailureOf(() => SafeFile.Write(path, []));
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            isFileOutOfReach = true;
            Util.LogError($"The save cannot be read, so it is left as it is and this run is not saved: {exception.Message}");
        }

        var items = Decode(bytesOnDisk, out var damage);
        if (damage != null)
            Util.LogError($"The save is damaged. {damage} Whole records: {items.Count}. Copied to {KeepFileAside()}");
        return items;
    }

    static void WriteFile()
    {
        if (!isInit || isFileOutOfReach || (dataCache.Count == 0 && bytesOnDisk.Length == 0))
            return;
        var bytes = Encode(dataCache.Values);
        if (bytes.AsSpan().SequenceEqual(bytesOnDisk) && File.Exists(dataFilePath))
            return;
        SafeFile.Write(dataFilePath!, bytes);
        (bytesOnDisk, isWriteFailing) = (bytes, false);
    }

    /// <summary>What a failed write leaves unsaved goes out with the next one.</summary>
    static void TryWriteFile() => ReportFailureOf(WriteFile);

    static void ReportFailureOf(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            if (!isWriteFailing)
                Util.LogError($"Progress could not be saved; the earlier save is untouched: {exception.Message}");
            isWriteFailing = true;
        }
    }

    static DataItem ReadItem(ByteBuffer buffer)
    {
        var key = buffer.ReadString();
        var type = (SerializeDataType)buffer.ReadByte();
        var data = SerializeDataTools.ReadDataByType(type, buffer) ?? throw new InvalidDataException($"The type code {type:D} is unknown.");
        return new DataItem(key, type, data, buffer.ReadLong());
    }
}
