/*
 * Appends little-endian numbers and counted byte blocks to a growing memory buffer. No type marks
 * are written, so values must be read back in the same order and widths. Call ToBytes before Close
 * or Dispose.
 */
namespace ClientServerLib;

/// <summary>Writes what a <see cref="ByteReader"/> reads.</summary>
public class ByteWriter : IDisposable
{
    readonly MemoryStream stream = new();
    readonly BinaryWriter writer;

    public ByteWriter() => writer = new BinaryWriter(stream);

    public int DataLength => (int)stream.Position;

    public void WriteByte(byte v) => writer.Write(v);

    public void WriteShort(short v) => writer.Write(v);

    public void WriteInt(int v) => writer.Write(v);

    public void WriteUInt(uint v) => writer.Write(v);

    public void WriteLong(long v) => writer.Write(v);

    public void WriteFloat(float v) => writer.Write(v);

    public void WriteDouble(double v) => writer.Write(v);

    public void WriteString(string v) => WriteBytes(v.ToUtf8());

    /// <summary>
    /// The count comes first as a 32-bit number, so three bytes take up seven and an empty array
    /// four.
    /// </summary>
    public void WriteBytes(byte[] v)
    {
        writer.Write(v.Length);
        writer.Write(v);
    }

    /// <summary>A copy of everything written so far.</summary>
    public byte[] ToBytes()
    {
        Flush();
        return stream.ToArray();
    }

    public void Flush()
    {
        // A closed MemoryStream would still allow ToArray; this check makes ToBytes fail after
        // disposal instead.
        ObjectDisposedException.ThrowIf(!stream.CanWrite, this);
        writer.Flush();
    }

    public void Close() => Dispose();

    public virtual void Dispose() => writer.Dispose();
}
