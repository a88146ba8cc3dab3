/*
 * Turns CSV text into bytes, one cell at a time. The two entry points differ in the columns, keys
 * and cell encoder they hand to Compile, which checks the header, encodes each row, refuses
 * repeated keys and appends the cells to the sheet. The bytes carry neither header nor row count,
 * and follow the caller's column order whatever the order in the CSV. Cell encoders signal bad
 * text with a FormatException or JsonException, which Compile turns into a ContentException with
 * the column and line. No state outlives a call.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using ClientServerLib;
using ExcelReadCode;
using ExcelReader;

namespace Quoxvale.Content;

/// <summary>Turns the CSV text of a sheet into the bytes the game reads, or throws a <see cref="ContentException"/>.</summary>
static class SheetCompiler
{
    /// <summary>
    /// A list is split at this sign first and each item then at the colon, so "1:2|3:4" in a list
    /// of two-field rows is two rows.
    /// </summary>
    const char BetweenItems = '|';
    const char BetweenNestedFields = ':';
    const string Json = "json";

    static readonly string[] VerticalColumns = ["Key", "Type", "Value"];

    /// <summary>
    /// The row class decides column order, field types and keys. A class without keys gets no check
    /// for repeated rows.
    /// </summary>
    public static byte[] CompileRows(string csv, Type rowClass)
    {
        var columns = TableSchema.ColumnsOf(rowClass);
        var keys = TableSchema.SheetOf(rowClass)?.Keys ?? [];
        return Compile(csv, [.. columns.Select(column => column.Name)], keys, (name, cells) =>
        {
            var column = columns.Single(column => column.Name == name);
            return Encode(writer => WriteField(writer, column, cells[name]));
        });
    }

    /// <summary>
    /// Here each row names the type of its own value, so the encoder for Value has to look at the
    /// Type cell of the same row. The name "json" resolves to string: such a value gets the type
    /// code of a string and is written as one, after a check that it parses.
    /// </summary>
    public static byte[] CompileEntries(string csv) =>
        Compile(csv, VerticalColumns, ["Key"], (name, cells) => Encode(writer =>
        {
            var type = EntryType(cells["Type"]);
            if (name == "Key")
                writer.WriteString(cells[name]);
            else if (name == "Type")
                writer.WriteByte((byte)ExcelTools.TypeToTypeKey(TableSchema.PlainTypes[type]));
            else
                WriteValue(writer, type, cells["Type"] == Json ? CheckedJson(cells[name]) : cells[name]);
        }));

    /// <summary>
    /// A key is a column name, or several joined by a plus sign whose values must be unique in
    /// combination.
    /// </summary>
    static byte[] Compile(
        string csv, string[] columns, IEnumerable<string> keys, Func<string, Dictionary<string, string>, byte[]> encodeCell)
    {
        // The pattern fails when there is no record at all. A header without rows passes and gives
        // an empty result.
        if (new CsvFile(csv).ReadRecords() is not [var header, .. var records])
            throw new ContentException($"The header is missing: {string.Join(',', columns)}");
        CheckHeader(header, columns);

        var sheet = new List<byte>();
        var firstLines = new Dictionary<(string Key, string Value), int>();
        foreach (var (line, texts) in records)
        {
            // This has to come before the Zip below, which stops at the shorter side and would
            // silently drop surplus cells.
            if (texts.Count != columns.Length)
                throw new ContentException($"The row has {texts.Count} cells, the header {columns.Length}.", line);
            var cells = header.Cells.Zip(texts).ToDictionary();
            // The whole row is encoded before its keys are compared, so a malformed cell is
            // reported ahead of a repeated key.
            var encoded = columns.ToDictionary(column => column, column => EncodeCell(column, cells, line));
            foreach (var key in keys)
            {
                // Compared as encoded, so that 1 and 01 are the same key.
                var keyColumns = key.Split('+');
                // Hex text stands in for the bytes because arrays compare by reference and would
                // never match as dictionary keys.
                var value = Convert.ToHexString([.. keyColumns.SelectMany(column => encoded[column])]);
                // The key's name is part of the entry, so equal values under two different keys do
                // not clash. A failed TryAdd leaves the first line in place for the message.
                if (firstLines.TryAdd((key, value), line))
                    continue;
                var shown = string.Join('+', keyColumns.Select(column => cells[column]));
                throw new ContentException($"{key} {shown} is already used on line {firstLines[(key, value)]}.", line);
            }
            // Goes by the expected columns rather than the header, which lets a CSV list its
            // columns in any order.
            sheet.AddRange(columns.SelectMany(column => encoded[column]));
        }
        return [.. sheet];

        byte[] EncodeCell(string column, Dictionary<string, string> cells, int line)
        {
            try
            {
                return encodeCell(column, cells);
            }
            catch (Exception fault) when (fault is FormatException or JsonException)
            {
                throw new ContentException($"{column}: {fault.Message}", line);
            }
        }
    }

    /// <summary>
    /// The order of the checks matters: once nothing is unknown and nothing missing, a differing
    /// count can only mean a repeat. With Key, Type and Value expected, the header
    /// Key,Type,Value,Key passes the first two checks and fails the third with 4 against 3. Compile
    /// relies on this when it makes a dictionary from the header's names.
    /// </summary>
    static void CheckHeader(CsvRecord header, string[] columns)
    {
        if (header.Cells.Except(columns).FirstOrDefault() is { } unknown)
            throw new ContentException($"Unknown column \"{unknown}\". The columns are {string.Join(", ", columns)}.", header.Line);
        if (columns.Except(header.Cells).FirstOrDefault() is { } missing)
            throw new ContentException($"The column {missing} is missing.", header.Line);
        if (header.Cells.Count != columns.Length)
            throw new ContentException("A column is repeated.", header.Line);
    }

    /// <summary>
    /// Each cell gets a writer of its own, so that its bytes can be compared as a key and placed
    /// apart from the other cells.
    /// </summary>
    static byte[] Encode(Action<ByteWriter> write)
    {
        using var writer = new ByteWriter();
        write(writer);
        return writer.ToBytes();
    }

    /// <summary>
    /// When no name matches, FirstOrDefault yields an empty pair whose Key is null, and that leads
    /// to the exception.
    /// </summary>
    static Type EntryType(string name) =>
        name == Json ? typeof(string) : TableSchema.PlainTypes.FirstOrDefault(type => type.Value == name).Key
            ?? throw new FormatException($"The type \"{name}\" is none of {string.Join(", ", TableSchema.PlainTypes.Values)}, {Json}.");

    /// <summary>
    /// Parses for the sake of the exception alone; the text goes on exactly as written, spacing
    /// included.
    /// </summary>
    static string CheckedJson(string text)
    {
        JsonDocument.Parse(text).Dispose();
        return text;
    }

    /// <summary>
    /// An enumeration named by the attribute takes the place of the field's own type, so the text
    /// is checked against its members.
    /// </summary>
    static void WriteField(ByteWriter writer, FieldInfo column, string text) =>
        WriteValue(writer, column.GetCustomAttribute<MemberOfAttribute>()?.Enumeration ?? column.FieldType, text);

    /// <summary>
    /// The order of the tests matters: arrays and strings are classes too and must be caught before
    /// IsClass. Enum members are written by name, and IsDefined compares the text with the names
    /// case-sensitively, so "1" is refused.
    /// </summary>
    static void WriteValue(ByteWriter writer, Type type, string text)
    {
        if (type.IsArray)
            WriteArray(writer, type.GetElementType()!, text);
        else if (type.IsEnum)
            writer.WriteString(Enum.IsDefined(type, text) ? text : throw new FormatException($"\"{text}\" is no member of {type.Name}."));
        else if (type == typeof(string))
            writer.WriteString(text);
        else if (type == typeof(bool))
            writer.WriteByte(bool.TryParse(text, out var flag) ? Convert.ToByte(flag) : throw NotA(type, text));
        else if (type == typeof(int))
            writer.WriteInt(Number<int>(text, NumberStyles.Integer));
        else if (type == typeof(long))
            writer.WriteLong(Number<long>(text, NumberStyles.Integer));
        else if (type == typeof(float))
            writer.WriteFloat(Number<float>(text, NumberStyles.Float));
        else if (type == typeof(double))
            writer.WriteDouble(Number<double>(text, NumberStyles.Float));
        else if (type.IsClass)
            WriteNestedRow(writer, type, text);
        else
            throw new FormatException($"A table cannot hold a {type.Name}.");
    }

    static void WriteArray(ByteWriter writer, Type itemType, string text)
    {
        // Splitting an empty text would give one empty item, so it is treated apart as a list of
        // none. "a||b" still counts as three items, the middle one empty.
        var items = text == "" ? [] : text.Split(BetweenItems, StringSplitOptions.TrimEntries);
        writer.WriteShort(items.Length <= short.MaxValue ? (short)items.Length : throw new FormatException("The list is too long."));
        foreach (var item in items)
            WriteValue(writer, itemType, item);
    }

    /// <summary>
    /// Writes the fields back to back without a count, so the text must have exactly one part for
    /// each field.
    /// </summary>
    static void WriteNestedRow(ByteWriter writer, Type rowClass, string text)
    {
        var columns = TableSchema.ColumnsOf(rowClass);
        var cells = text.Split(BetweenNestedFields, StringSplitOptions.TrimEntries);
        if (cells.Length != columns.Length)
            throw new FormatException($"\"{text}\" is not {string.Join(BetweenNestedFields, columns.Select(column => column.Name))}.");
        foreach (var (column, cell) in columns.Zip(cells))
            WriteField(writer, column, cell);
    }

    /// <summary>
    /// The invariant culture keeps the result independent of the machine's settings. IsFinite
    /// refuses NaN and infinity, and with them a float such as "1e40", which parses to infinity
    /// instead of failing.
    /// </summary>
    static T Number<T>(string text, NumberStyles style) where T : struct, INumber<T> =>
        T.TryParse(text, style, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number) ? number : throw NotA(typeof(T), text);

    static FormatException NotA(Type type, string text) => new($"\"{text}\" is no {TableSchema.PlainTypes[type]}.");
}
