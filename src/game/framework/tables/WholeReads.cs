using System.Text;

namespace ExcelReader;

/// <summary>Counted reads that fail on cut data, where the reader's own would quietly come back short.</summary>
static class WholeReads
{
    public static byte[] ReadWholeBytes(this ByteReader reader)
    {
        var count = reader.ReadInt();
        if (count < 0)
            throw new InvalidDataException($"The length {count} is negative.");
        if (count > reader.DataLength - reader.ReadPos)
            throw new EndOfStreamException();

        var bytes = new byte[count];
        for (var i = 0; i < count; i++)
            bytes[i] = reader.ReadByte();
        return bytes;
    }

    public static string ReadWholeString(this ByteReader reader) => Encoding.UTF8.GetString(reader.ReadWholeBytes());
}
