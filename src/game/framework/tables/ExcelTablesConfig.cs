/*
 * Parses the schema XML into lookups by name, which point at the live elements so that
 * SheetDecoder can walk their child nodes. ReadConfig fills them in one pass each for tables,
 * groups and workbooks, and is meant for a fresh instance: reading the same tables twice counts as
 * a duplicate and throws.
 */
using System.Xml.Linq;

namespace ExcelReader;

/// <summary>The parsed schema of the tuning tables: which element describes which sheet.</summary>
public sealed class ExcelTablesConfig
{
    readonly Dictionary<string, XElement> sheetNameToTableXmlNode = [];
    readonly Dictionary<string, XElement> typeNameToTableXmlNode = [];
    readonly Dictionary<string, XElement> excelNameToTableXmlNode = [];

    /// <param name="configFilePath">Only used in error messages.</param>
    public void ReadConfig(string xmlConfig, string? configFilePath = null)
    {
        var document = XDocument.Parse(xmlConfig);

        foreach (var table in document.Descendants("table"))
        {
            var name = NameOf(table, "table");
            if (!sheetNameToTableXmlNode.TryAdd(name, table) || !typeNameToTableXmlNode.TryAdd(name, table))
                throw Malformed($"alery has table {name}");
        }

        // Runs after the tables, since a group must carry the name of one. A group A holding the
        // elements B and C makes the sheets B and C decode with table A; type lookups are not
        // affected.
        foreach (var group in document.Descendants("tableGroup"))
        {
            var name = NameOf(group, "TableGroup");
            var table = TypeNameToTable(name) ?? throw Malformed($" don't find TableGroup {name}!");
            foreach (var sheetName in group.Nodes().Select(TrimmedText).Where(text => text != ""))
                sheetNameToTableXmlNode[sheetName] = table;
        }

        foreach (var excel in document.Descendants("excel"))
            excelNameToTableXmlNode[NameOf(excel, "excelNode")] = excel;

        string NameOf(XElement element, string kind) =>
            element.Attribute("name")?.Value ?? throw Malformed($"has {kind} no name attribute!");

        InvalidDataException Malformed(string reason) => new($"{configFilePath} {reason}");
    }

    /// <summary>The sheet's own table, or else the element that stands for its whole workbook.</summary>
    public XElement? SheetNameToTable(string excelName, string sheetName) =>
        sheetNameToTableXmlNode.GetValueOrDefault(sheetName) ?? excelNameToTableXmlNode.GetValueOrDefault(excelName);

    public XElement? TypeNameToTable(string typeName) => typeNameToTableXmlNode.GetValueOrDefault(typeName);

    /// <summary>
    /// A comment node gives "" here and is filtered out by the caller.
    /// </summary>
    static string TrimmedText(XNode node) => ((node as XElement)?.Value ?? (node as XText)?.Value ?? "").Trim();
}
