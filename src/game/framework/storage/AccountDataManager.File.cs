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

    static DataItem ReadItem(ByteBuffer buffer)
    {
        var key = buffer.ReadString();
        var type = (SerializeDataType)buffer.ReadByte();
        var data = SerializeDataTools.ReadDataByType(type, buffer) ?? throw new InvalidDataException($"The type code {type:D} is unknown.");
        return new DataItem(key, type, data, buffer.ReadLong());
    }
}
