/*
 * Walks the bytes of one sheet from start to end with a single reader, so an instance can decode
 * only one sheet, once. Vertical sheets carry a type code per entry, while in row sheets only the
 * order of the schema's nodes tells what comes next. A row goes from ReadRowData through ReadField
 * to a plain value or to ReadNestedRows, which calls ReadRowData again. A failure travels back up
 * as null or false and discards the whole sheet, because the position of the next value is then
 * unknown.
 */
using System.Reflection;
using System.Xml.Linq;

namespace ExcelReader;

/// <summary>Turns the bytes of one sheet into rows or entries. Bad data is reported and yields null; a bad schema throws.</summary>
sealed class SheetDecoder(byte[] data, ExcelTablesConfig schema, Func<string, Type?> findType, Action<Exception> report) : IDisposable
{
    /// <summary>Stops a table that nests itself before the stack runs out.</summary>
    const int DeepestNesting = 32;

    readonly ByteReader reader = new(data);
    /// <summary>
    /// Counts top-level rows from 1 for messages; a failure inside a nested row names the outer
    /// row.
    /// </summary>
    int row;

    bool HasData => reader.ReadPos < reader.DataLength;

    public void Dispose() => reader.Dispose();

    public Dictionary<string, object?>? ReadVertTable(string sheetName)
    {
        var entries = new Dictionary<string, object?>();
        try
        {
            while (HasData)
            {
                var key = reader.ReadWholeString();
                var type = ExcelTools.TypeKeyToType(reader.ReadByte());
                if (type == "enum")
                    Report($"The entry {key} of {sheetName} is an enum, but a vertical sheet names no enumeration.");
                // A code without a value type stores null and consumes no value bytes. A repeated
                // key makes Add throw ArgumentException, which counts as bad data and drops the
                // sheet.
                entries.Add(key, ValueTypeOf(type, enumName: null) is { } valueType ? ReadValue(valueType) : null);
            }
            return entries;
        }
        catch (Exception error) when (IsBadData(error))
        {
            report(error);
            ReportSheet(sheetName);
            return null;
        }
    }

    public List<T>? ReadHoriTable<T>(string sheetName, string typeName) where T : class
    {
        var rows = new List<T>();
        for (row = 1; HasData; row++)
        {
            var start = reader.ReadPos;
            // A table without fields yields an instance but reads nothing, so an unchanged
            // position must end the loop or it would run forever.
            if (ReadRowData(typeName, typeof(T), depth: 0) is not T instance || reader.ReadPos == start)
            {
                ReportSheet(sheetName);
                return null;
            }
            rows.Add(instance);
        }
        return rows;
    }

    static bool IsBadData(Exception error) => error is EndOfStreamException or InvalidDataException or ArgumentException;

    static Array? ReadArray(Type elementType, int count, Func<object?> readOne)
    {
        // The array gets the real element type, such as int[], because an object[] could not be
        // assigned to the field by reflection. A count of 0 gives an empty array, which is a
        // success, not a null.
        var array = Array.CreateInstance(elementType, count);
        for (var i = 0; i < count; i++)
        {
            if (readOne() is not { } value)
                return null;
            array.SetValue(value, i);
        }
        return array;
    }

    object? ReadRowData(string typeName, Type tableClass, int depth)
    {
        // Top-level rows have depth 0 and each nested level adds 1, so depth 32 is still read and
        // 33 throws.
        if (depth > DeepestNesting)
            throw new InvalidDataException($"The table {typeName} nests itself.");
        if (schema.TypeNameToTable(typeName) is not { } table)
        {
            Report($"cant load {typeName} xml config !!!!!!!");
            return null;
        }

        var instance = Activator.CreateInstance(tableClass)!;
        var column = 1;
        foreach (var node in table.Nodes())
        {
            if (!ReadField(instance, Field.Of(node), column++, depth))
                return null;
        }
        return instance;
    }

    bool ReadField(object instance, Field field, int column, int depth)
    {
        var className = instance.GetType().Name;
        // Only public instance fields with exactly this name match; a property does not.
        if (instance.GetType().GetField(field.Name, BindingFlags.Public | BindingFlags.Instance) is not { } target)
            return Report($"dont find field! field:{field.Name}  class:{className}  configType:{field.Type}");

        // An array is preceded by a short holding its length. A single value has no such prefix,
        // and its 1 serves only the error message.
        var count = field.IsArray ? reader.ReadShort() : 1;
        var value = StringHelper.IsBaseType(field.Type) ? ReadBaseFieldData(field, count) : ReadNestedRows(field, count, depth + 1);
        if (value == null)
        {
            return Report($"read field date error!  field:{field.Name}  class:{className}  configType:{field.Type} row:{row}  " +
                $"isArray:{field.IsArray}  count:{count}");
        }

        try
        {
            // Throws ArgumentException when the schema and the class disagree, for example a long
            // value for an int field.
            target.SetValue(instance, value);
            return true;
        }
        catch (ArgumentException error)
        {
            return Report($"read field date type error  [field:{field.Name}] with [class:{className}] at [row:{row}] [column:{column}] " +
                $"[value:{value}] [valueType:{value.GetType().FullName}] [fieldType:{field.Type}] \r\n {error}");
        }
    }

    object? ReadNestedRows(Field field, int count, int depth)
    {
        if (findType(field.Type) is not { } rowClass)
            return null;
        return field.IsArray ? ReadArray(rowClass, count, ReadOne) : ReadOne();

        object? ReadOne() => ReadRowData(field.Type, rowClass, depth);
    }

    /// <summary>
    /// Turns any exception, such as cut data or an unknown enum member, into a report and null, so
    /// that ReadField can add the field, class and row.
    /// </summary>
    object? ReadBaseFieldData(Field field, int count)
    {
        try
        {
            if (ValueTypeOf(field.Type, field.EnumName) is not { } valueType)
                return null;
            return field.IsArray ? ReadArray(valueType, count, () => ReadValue(valueType)) : ReadValue(valueType);
        }
        catch (Exception error)
        {
            report(error);
            return null;
        }
    }

    /// <summary>Null for a type without an encoding.</summary>
    Type? ValueTypeOf(string type, string? enumName) => type switch
    {
        "bool" => typeof(bool),
        "int" => typeof(int),
        "long" => typeof(long),
        "float" => typeof(float),
        "double" => typeof(double),
        "string" => typeof(string),
        "enum" when !string.IsNullOrEmpty(enumName) => findType(enumName),
        _ => null,
    };

    object ReadValue(Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => Enum.Parse(type, reader.ReadWholeString()),
        TypeCode.Boolean => reader.ReadByte() == 1,
        TypeCode.Int32 => reader.ReadInt(),
        TypeCode.Int64 => reader.ReadLong(),
        TypeCode.Single => reader.ReadFloat(),
        TypeCode.Double => reader.ReadDouble(),
        TypeCode.String => reader.ReadWholeString(),
        _ => throw new InvalidDataException($"{type.FullName} is no enumeration."),
    };

    void ReportSheet(string sheetName) => Report($"Read table:{sheetName} data error");

    /// <returns>False, for a failing read to pass on.</returns>
    bool Report(string message)
    {
        report(new InvalidDataException(message));
        return false;
    }

    /// <summary>One column of a table, as the schema declares it.</summary>
    readonly record struct Field(string Name, string Type, bool IsArray, string? EnumName)
    {
        /// <summary>
        /// The mere presence of a count attribute marks an array; its value is ignored, as the
        /// length comes from the data. Even an XML comment inside a table is a node and throws
        /// here.
        /// </summary>
        public static Field Of(XNode node) =>
            node is XElement element && element.Attribute("name") is { } name && element.Attribute("type") is { } type
                ? new Field(name.Value, type.Value, element.Attribute("count") != null, element.Attribute("enumName")?.Value)
                : throw new InvalidDataException($"A table may only hold fields with a name and a type, not {node}");
    }
}
