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

    /// <summary>What was wrong with a file, for the log; a count that disagrees with the records that follow leaves them all whole.</summary>
    internal sealed record FileDamage(string Message, bool EveryRecordWhole);

    /// <summary>The whole records of a file, up to the first damage. A count that disagrees with the records that follow is damage too.</summary>
    /// <param name="damage">What was wrong; null for a sound file.</param>
    internal static Dictionary<string, DataItem> Decode(byte[] bytes, out FileDamage? damage)
    {
        var items = new Dictionary<string, DataItem>();
        var buffer = new ByteBuffer(bytes);
        damage = null;
        try
        {
            var count = bytes.Length == 0 ? 0 : buffer.ReadInt();
            while (buffer.readPos < buffer.dataLength)
            {
                var item = ReadItem(buffer);
                if (!items.TryAdd(item.key, item))
                    throw new InvalidDataException($"The key \"{item.key}\" is repeated.");
            }
            if (items.Count != count)
                damage = new($"The record count is {count}, but {items.Count} records follow.", EveryRecordWhole: true);
        }
        catch (Exception exception) when (exception is EndOfStreamException or InvalidDataException)
        {
            damage = new(exception.Message, EveryRecordWhole: false);
        }
        return items;
    }

    static Dictionary<string, DataItem> ReadFile(string path)
    {
        (bytesOnDisk, isFileOutOfReach) = ([], false);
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
            SaveTroubles.ReportCannotRead(Store, "Your save", path, exception);
        }

        var items = Decode(bytesOnDisk, out var damage);
        if (damage == null)
            return items;
        var copy = KeepFileAside(items.Count == 0 ? "Your save could not be read at all"
            : damage.EveryRecordWhole ? "Your save is damaged, though every record in it could be read" : "Part of your save could not be read");
        Util.LogError($"The save is damaged. {damage.Message} Whole records: {items.Count}. {CopiedTo(copy)}", withStack: false);
        if (copy != null)
            SaveTroubles.Damaged(path, new($"Your save was damaged. {DescribeKept(items.Keys, damage)} A copy of the damaged save is kept:", copy));
        return items;
    }

    /// <summary>What a damaged file gave, in the player's words.</summary>
    static string DescribeKept(ICollection<string> kept, FileDamage damage)
    {
        if (kept.Count == 0)
            return "Nothing in it could be read, so the game starts again as for a new player.";
        var lost = KnownRecords.Where(record => !kept.Contains(record.Key)).Select(record => record.Value).ToList();
        var named = KnownRecords.Where(record => kept.Contains(record.Key)).Select(record => record.Value).ToList();
        var others = kept.Count - named.Count;
        var keptText = Wording.Listed([.. named.Append(others == 0 ? null : $"{others} other record{(others == 1 ? "" : "s")}").OfType<string>()]);
        if (damage.EveryRecordWhole)
            return $"Every record in it could still be read, and all are kept: {keptText}.";
        return lost.Count == 0
            ? $"Kept: {keptText}. Anything else it held is lost."
            : $"Kept: {keptText}. {Wording.Capitalised(Wording.Listed(lost))} went back to what a new player starts with, "
                + "and anything else it held is lost.";
    }

    /// <summary>Writes the store unless the file already holds it. A store with nothing in it is an empty file.</summary>
    static void WriteFile()
    {
        if (!isInit || isFileOutOfReach)
            return;
        var bytes = dataCache.Count == 0 && bytesOnDisk.Length == 0 ? [] : Encode(dataCache.Values);
        if (!bytes.AsSpan().SequenceEqual(bytesOnDisk) || !File.Exists(dataFilePath))
        {
            SafeFile.Write(dataFilePath!, bytes);
            bytesOnDisk = bytes;
        }
        // A failed write whose change was taken back is kept all the same.
        SaveTroubles.Saved(dataFilePath!);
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
            SaveTroubles.ReportCannotSave(Store, "Your progress", dataFilePath!, exception, hasEarlierSave: IsEarlierSave(), retry: Flush);
        }
    }

    static bool IsEarlierSave() => bytesOnDisk.Length > 0 && File.Exists(dataFilePath);

    static DataItem ReadItem(ByteBuffer buffer)
    {
        var key = buffer.ReadString();
        var type = (SerializeDataType)buffer.ReadByte();
        var data = SerializeDataTools.ReadDataByType(type, buffer) ?? throw new InvalidDataException($"The type code {type:D} is unknown.");
        return new DataItem(key, type, data, buffer.ReadLong());
    }
}
