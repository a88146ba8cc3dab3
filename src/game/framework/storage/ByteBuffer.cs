using System.Text;

namespace CFramework;

/// <summary>A little-endian buffer, either for writing or for reading. Texts and byte arrays carry an unsigned 16-bit count.</summary>
public sealed class ByteBuffer
{
    public const int MaxCountedLength = ushort.MaxValue;

    readonly MemoryStream stream;
    readonly BinaryWriter? writer;
    readonly BinaryReader? reader;

    /// <summary>A buffer that reads <paramref name="data"/>, or without data an empty one for writing.</summary>
    public ByteBuffer(byte[]? data = null)
    {
        if (data == null)
        {
            stream = new MemoryStream();
            writer = new BinaryWriter(stream);
            return;
        }
        stream = new MemoryStream(data, writable: false);
        reader = new BinaryReader(stream);
        dataLength = data.Length;
    }

    public int dataLength { get; }

    public int readPos => (int)stream.Position;

    BinaryWriter Writer => writer ?? throw new InvalidOperationException("This buffer is for reading.");

    BinaryReader Reader => reader ?? throw new InvalidOperationException("This buffer is for writing.");

    /// <summary>Whether a text is short enough for <see cref="WriteString"/>.</summary>
    public static bool Fits(string? text) => text == null || Encoding.UTF8.GetByteCount(text) <= MaxCountedLength;

    public void WriteByte(byte v) => Writer.Write(v);

    public void WriteShort(ushort v) => Writer.Write(v);

    public void WriteInt(int v) => Writer.Write(v);

    public void WriteUInt(uint v) => Writer.Write(v);

    public void WriteLong(long v) => Writer.Write(v);

    public void WriteFloat(float v) => Writer.Write(v);

    public void WriteDouble(double v) => Writer.Write(v);

    public void WriteString(string v) => WriteBytes(Encoding.UTF8.GetBytes(v));

    public void WriteBytes(byte[] v)
    {
        if (v.Length > MaxCountedLength)
            throw new ArgumentException($"{v.Length} bytes do not fit a 16-bit count.", nameof(v));
        Writer.Write((ushort)v.Length);
        Writer.Write(v);
    }

    public byte ReadByte() => Reader.ReadByte();

    public ushort ReadShort() => Reader.ReadUInt16();

    public int ReadInt() => Reader.ReadInt32();

    public long ReadLong() => Reader.ReadInt64();

    public float ReadFloat() => Reader.ReadSingle();

    public double ReadDouble() => Reader.ReadDouble();

    public string ReadString() => Encoding.UTF8.GetString(ReadBytes());

    /// <summary>A counted array; shorter when the data ends first.</summary>
    public byte[] ReadBytes() => Reader.ReadBytes(ReadShort());

    /// <summary>The body of a message that began with a 4-byte header.</summary>
    public byte[] ReadAllBytes() => Reader.ReadBytes(dataLength - sizeof(int));

    public void Reset() => stream.Position = 0;

    public void Flush() => Writer.Flush();

    public byte[] ToBytes()
    {
        Flush();
        return stream.ToArray();
    }

    public void Close()
    {
        writer?.Close();
        reader?.Close();
        stream.Close();
    }
}
