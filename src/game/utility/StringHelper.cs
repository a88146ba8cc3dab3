using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace ClientServerLib;

/// <summary>Small text operations, and the text keys under which things are filed by value.</summary>
public static partial class StringHelper
{
    /// <summary>The type names that a table field holds as a scalar; any other name is a nested row.</summary>
    public static IReadOnlySet<string> BaseComnonTypes { get; } = new HashSet<string>
    {
        "bool", "char", "byte", "sbyte", "short", "ushort", "int", "uint", "float", "long", "double", "string", "decimal", "enum",
    };

    /// <summary>Equal values give equal keys, and values of different types never collide.</summary>
    public static string GetObjectKey<T>(T obj) =>
        obj is null ? "" : string.Create(CultureInfo.InvariantCulture, $"{obj.GetType().FullName}_{obj}");

    public static bool IsEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);

    public static string Utf8ToString(byte[]? src) => src is null ? "" : Encoding.UTF8.GetString(src);

    public static byte[] ToUtf8(this string str) => Encoding.UTF8.GetBytes(str);

    public static byte[] ToByteArray(string str) => Encoding.Default.GetBytes(str);

    public static IEnumerable<byte> ToBytes(string str) => ToByteArray(str);

    public static byte[] HexToBytes(string hexString) =>
        hexString.Length % 2 == 0
            ? Convert.FromHexString(hexString)
            : throw new ArgumentException($"Odd number of hex digits: {hexString}");

    /// <summary>Replaces every backslash-u escape with the character it stands for.</summary>
    public static string Unicode2String(string source) =>
        UnicodeEscape().Replace(source, escape => ((char)Convert.ToUInt16(escape.Groups[1].Value, 16)).ToString());

    public static bool HaveRepeat(string? src) => src is not null && src.Distinct().Count() < src.Length;

    public static bool IsBaseType(string typeString) => BaseComnonTypes.Contains(typeString);

    [GeneratedRegex(@"\\[uU]([0-9a-fA-F]{4})")]
    private static partial Regex UnicodeEscape();
}
