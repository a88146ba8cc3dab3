using System.Reflection;
using System.Xml.Linq;
using ExcelReadCode;

namespace Quoxvale.Content;

/// <summary>The layout of the tuning tables, taken from the game's row classes.</summary>
static class TableSchema
{
    /// <summary>The workbooks that have a sheet of keys and values, named like the workbook.</summary>
    public static readonly string[] VerticalWorkbooks = [Workbooks.Bingo];

    public static readonly Dictionary<Type, string> PlainTypes = new()
    {
        [typeof(bool)] = "bool",
        [typeof(int)] = "int",
        [typeof(long)] = "long",
        [typeof(float)] = "float",
        [typeof(double)] = "double",
        [typeof(string)] = "string",
    };

    public static readonly Type[] SheetClasses =
        [.. typeof(SheetAttribute).Assembly.GetExportedTypes().Where(type => SheetOf(type) != null)];

    public static SheetAttribute? SheetOf(Type rowClass) => rowClass.GetCustomAttribute<SheetAttribute>();

    /// <summary>The fields of a row class in the order they are declared, which is their order in the data.</summary>
    public static FieldInfo[] ColumnsOf(Type rowClass) =>
        [.. rowClass.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(column => column.MetadataToken)];

    public static string ToXml() =>
        new XElement("config",
            SheetClasses.SelectMany(WithNestedRows).Distinct().Select(rowClass =>
                new XElement("table", new XAttribute("name", rowClass.Name), ColumnsOf(rowClass).Select(Describe))),
            VerticalWorkbooks.Select(workbook =>
                new XElement("excel", new XAttribute("name", workbook), new XAttribute("direction", "vert")))).ToString();

    static Type ValueTypeOf(FieldInfo column) => column.FieldType.GetElementType() ?? column.FieldType;

    static IEnumerable<Type> WithNestedRows(Type rowClass) =>
        ColumnsOf(rowClass).Select(ValueTypeOf).Where(type => type.IsClass && type != typeof(string))
            .SelectMany(WithNestedRows).Prepend(rowClass);

    static XElement Describe(FieldInfo column)
    {
        var type = ValueTypeOf(column);
        return new XElement("field",
            new XAttribute("name", column.Name),
            new XAttribute("type", type.IsEnum ? "enum" : PlainTypes.GetValueOrDefault(type, type.Name)),
            column.FieldType.IsArray ? new XAttribute("count", "any") : null,
            type.IsEnum ? new XAttribute("enumName", type.FullName!) : null);
    }
}
