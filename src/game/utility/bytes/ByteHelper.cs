/*
 * Converts bytes to hexadecimal or decoded text and writes integers into an array the caller
 * supplies. The wider WriteTo overloads all pass through Store, which takes the number as a long
 * and the count of bytes to write; the array needs that much room from the offset on.
 */
using System.Globalization;
using System.Text;

namespace ClientServerLib;

/// <summary>Bytes as text, and little-endian stores into an array.</summary>
public static class ByteHelper
{
    public static string ToHex(byte b) => Convert.ToHexString([b]);

    public static string ToHex(byte[] bytes) => Convert.ToHexString(bytes);

    /// <summary>
    /// The format applies to each byte alone, so the width matters: 0x0A gives "0a" with "x2" but
    /// just "a" with "x".
    /// </summary>
    public static string ToHex(byte[] bytes, string format) =>
        string.Concat(bytes.Select(b => b.ToString(format, CultureInfo.InvariantCulture)));

    public static string ToHex(byte[] bytes, int offset, int count) => count <= 0 ? "" : Convert.ToHexString(bytes, offset, count);

    public static string ToStr(byte[] bytes) => Encoding.Default.GetString(bytes);

    public static string ToStr(byte[] bytes, int index, int count) => Encoding.Default.GetString(bytes, index, count);

    public static string Utf8ToStr(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static string Utf8ToStr(byte[] bytes, int index, int count) => Encoding.UTF8.GetString(bytes, index, count);

    public static void WriteTo(byte[] bytes, int offset, int num) => Store(bytes, offset, num, sizeof(int));

    public static void WriteTo(byte[] bytes, int offset, uint num) => Store(bytes, offset, num, sizeof(uint));

    public static void WriteTo(byte[] bytes, int offset, short num) => Store(bytes, offset, num, sizeof(short));

    public static void WriteTo(byte[] bytes, int offset, ushort num) => Store(bytes, offset, num, sizeof(ushort));

    public static void WriteTo(byte[] bytes, int offset, byte num) => bytes[offset] = num;

    /// <summary>
    /// Writes the lowest byte first: the short 0x1234 at offset 2 puts 0x34 at 2 and 0x12 at 3.
    /// Widening keeps the sign, so -2 as an int becomes FE FF FF FF.
    /// </summary>
    static void Store(byte[] bytes, int offset, long number, int width)
    {
        for (var i = 0; i < width; i++)
            bytes[offset + i] = (byte)(number >> (8 * i));
    }
}
