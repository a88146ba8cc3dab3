using System.Text;

namespace ClientServerLib;

/// <summary>Reads little-endian values from an array. A number that is cut short throws <see cref="EndOfStreamException"/>.</summary>
public class ByteReader : IDisposable
{
    readonly MemoryStream stream;
    readonly BinaryReader reader;

    public ByteReader(byte[] data)
    {
        stream = new MemoryStream(data, writable: false);
        reader = new BinaryReader(stream);
        DataLength = data.Length;
    }

    public int DataLength { get; set; }

    public int ReadPos => (int)stream.Position;

    int Remaining => (int)(stream.Length - stream.Position);

    public byte ReadByte() => reader.ReadByte();

    public short ReadShort() => reader.ReadInt16();

    public int ReadInt() => reader.ReadInt32();

    public long ReadLong() => reader.ReadInt64();

    public float ReadFloat() => reader.ReadSingle();

    public double ReadDouble() => reader.ReadDouble();

    /// <inheritdoc cref="ReadBytes"/>
    public string ReadString() => Encoding.UTF8.GetString(ReadBytes());

    /// <summary>Reads a 32-bit count and that many bytes, or without an error as many as remain.</summary>
    public byte[] ReadBytes() => reader.ReadBytes(Math.Min(ReadInt(), Remaining));

    public byte[] ReadAllBytes() => reader.ReadBytes(Remaining);

    public void Reset() => stream.Position = 0;

    public void Close() => Dispose();

    public virtual void Dispose() => reader.Dispose();
}
