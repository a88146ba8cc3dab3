/*
 * Registers with the build one output for the table schema and one for each workbook folder, each
 * with a callback that makes its bytes. CompileWorkbook writes the number of sheets, then each
 * sheet's name and compiled bytes. CompileSheet decides from the names of folder and file whether
 * the sheet holds keys and values or the rows of a class, and hands the text to SheetCompiler.
 */
using System.Text;
using ClientServerLib;
using ExcelReadCode;

namespace Quoxvale.Content;

/// <summary>Compiles content/tables/Workbook/Sheet.csv into one file for each workbook, and the schema that describes them.</summary>
static class Tables
{
    const string OutputFolder = "assets/GameData/ExcleTable/";

    /// <summary>The row classes and this compiler decide the output as much as the sources do.</summary>
    static readonly string[] Code = [typeof(SheetAttribute).Assembly.Location, typeof(Tables).Assembly.Location];

    public static void Add(ContentBuild build)
    {
        var schemaSource = build.Source("src/game/framework/tables/SheetAttribute.cs");
        build.Add(OutputFolder + "Config.bytes", schemaSource, Code, () => Encoding.UTF8.GetBytes(TableSchema.ToXml()));

        foreach (var workbook in build.Sources("content/tables", "*.csv").GroupBy(sheet => sheet.Name.Split('/')[0], sheet => sheet.File))
        {
            // Ordinal order makes the bytes independent of the order in which files are found and
            // of the culture. A group has at least one sheet, so taking the first below cannot
            // fail.
            string[] sheets = [.. workbook.Order(StringComparer.Ordinal)];
            // The folder counts as an input because deleting a sheet touches nothing else.
            string[] inputs = [.. sheets, Path.GetDirectoryName(sheets[0])!, .. Code];
            build.Add($"{OutputFolder}{workbook.Key}.bytes", sheets[0], inputs, () => CompileWorkbook(sheets));
        }
    }

    static byte[] CompileWorkbook(string[] sheetFiles)
    {
        using var writer = new ByteWriter();
        // The count takes one byte; checked makes a workbook of more than 255 sheets fail instead
        // of wrapping around.
        writer.WriteByte(checked((byte)sheetFiles.Length));
        foreach (var file in sheetFiles)
        {
            var sheet = Path.GetFileNameWithoutExtension(file);
            writer.WriteString(sheet);
            try
            {
                writer.WriteBytes(CompileSheet(Directory.GetParent(file)!.Name, sheet, File.ReadAllText(file)));
            }
            catch (ContentException fault)
            {
                // The compiler knows the line but not the file, which is added here.
                throw new ContentException(fault.Message, fault.Line) { File = file };
            }
        }
        return writer.ToBytes();
    }

    /// <summary>
    /// A sheet named otherwise in a vertical workbook is still compiled as rows.
    /// </summary>
    static byte[] CompileSheet(string workbook, string sheet, string csv)
    {
        if (sheet == workbook && TableSchema.VerticalWorkbooks.Contains(workbook))
            return SheetCompiler.CompileEntries(csv);

        // Class and file name must match exactly, case included.
        var rowClass = TableSchema.SheetClasses.FirstOrDefault(type => type.Name == sheet)
            ?? throw new ContentException($"There is no row class named {sheet}.");
        var home = TableSchema.SheetOf(rowClass)!.Workbook;
        return home == workbook
            ? SheetCompiler.CompileRows(csv, rowClass)
            : throw new ContentException($"This sheet belongs in content/tables/{home}/.");
    }
}
