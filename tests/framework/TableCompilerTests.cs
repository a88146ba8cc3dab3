/*
 * Compiles CSV sheets with SheetCompiler, decodes the bytes with TableDataMannager and compares
 * the result with the text. Small sheets go through Compiled, which wraps one sheet as a workbook,
 * while the shipped workbooks are read from the content folder and checked against their CSV
 * sources. AssertCell and AssertParts call each other to walk lists and nested rows down to single
 * values.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using ExcelReadCode;
using ExcelReader;
using Quoxvale.Content;

namespace Quoxvale.Tests.FrameworkTests;

public class TableCompilerTests
{
    const string Boxes = "Level,Rewards\n1,Coin:10:0.5|Xp:2:1\n";

    [Fact]
    public void QuotedTextsListsAndNestedRowsReachTheGame()
    {
        // The columns are out of class order, so they must be matched by header. The first comment
        // line and the blank line are skipped, but inside the quotes a blank line and a "#" are
        // text, doubled quotes become one, and line breaks come out as \n.
        var rules = Compiled("GameRuleConfig", SheetCompiler.CompileRows(
            "# Columns may stand in any order.\r\nDescript, Id, GameType\r\n\r\n\"Shout \"\"bingo\"\",\r\n\r\n# then win\", 7, Café",
            typeof(GameRuleConfig)));
        var rule = Assert.Single(rules.GetTableRowDatas<GameRuleConfig>(Workbooks.Bingo)!);
        Assert.Equal((7, "Café", "Shout \"bingo\",\n\n# then win"), (rule.Id, rule.GameType, rule.Descript));

        // Row 2 ends in an empty Rewards cell, which must give an empty list.
        var boxes = Compiled("BoxConfig", SheetCompiler.CompileRows(Boxes + "2,", typeof(BoxConfig)))
            .GetTableRowDatas<BoxConfig>(Workbooks.Bingo)!;
        Assert.Equal([("Coin", 10f, 0.5f), ("Xp", 2f, 1f)], boxes[0].Rewards.Select(item => (item.Type, item.Count, item.Probability)));
        Assert.Empty(boxes[1].Rewards);

        var entries = Compiled(Workbooks.Bingo, SheetCompiler.CompileEntries("Key,Type,Value\nBets,json,\"[1,2]\"\nBig,long,5000000000"))
            .GetVertTableData(Workbooks.Bingo, Workbooks.Bingo);
        Assert.Equal([1, 2], entries.GetMultiple<int[]>("Bets")!);
        Assert.Equal(5_000_000_000, entries.GetSample("Big", 0L));
    }

    [Theory]
    [InlineData("Level,Reward", 1, "Unknown column \"Reward\"")]
    [InlineData("# note\nLevel", 2, "Rewards is missing")]
    [InlineData(Boxes + "2", 3, "1 cells")]
    [InlineData(Boxes + "2.5,", 3, "Level: \"2.5\" is no int")]
    [InlineData(Boxes + "\n2,Coins:1:1", 4, "\"Coins\" is no member of ItemType")]
    [InlineData(Boxes + "2,Coin:1", 3, "Type:Count:Probability")]
    [InlineData(Boxes + "2,Coin:NaN:1", 3, "is no float")]
    [InlineData(Boxes + "01,", 3, "already used on line 2")]
    [InlineData(Boxes + "2,\"Coin\n", 3, "never closed")]
    public void AFaultNamesItsLineAndReason(string csv, int line, string reason)
    {
        var fault = Assert.Throws<ContentException>(() => SheetCompiler.CompileRows(csv, typeof(BoxConfig)));

        Assert.Contains(reason, fault.Message);
        Assert.Equal(line, fault.Line);
    }

    [Fact]
    public void EveryShippedSheetDecodesToItsSource()
    {
        var folder = App.ContentFolder + "assets/GameData/ExcleTable/";
        var tables = Reader(File.ReadAllText(folder + "Config.bytes"), workbook => File.ReadAllBytes($"{folder}{workbook}.bytes"));

        foreach (var file in Directory.GetFiles(Repository() + "/content/tables", "*.csv", SearchOption.AllDirectories))
        {
            // The folder names the workbook and the file names the sheet.
            var (workbook, sheet) = (Directory.GetParent(file)!.Name, Path.GetFileNameWithoutExtension(file));
            var records = new CsvFile(File.ReadAllText(file)).ReadRecords();
            var source = records.Skip(1).Select(record => records[0].Cells.Zip(record.Cells).ToDictionary()).ToList();
            // A sheet named after a row class is decoded as rows of that class; any other is read
            // as a table of keys and values.
            if (TableSchema.SheetClasses.SingleOrDefault(type => type.Name == sheet) is { } rowClass)
            {
                // The row class is known only at run time, so the generic method is closed over it
                // by reflection. The flags match a private static method; changing the access of
                // AssertRows makes this lookup return null.
                typeof(TableCompilerTests).GetMethod(nameof(AssertRows), BindingFlags.NonPublic | BindingFlags.Static)!
                    .MakeGenericMethod(rowClass).InvokeUnwrapped(null, [tables, workbook, source]);
            }
            else
            {
                source.ForEach(cells => AssertCell(cells["Value"], tables.GetVertTableData(workbook, sheet)![cells["Key"]]!));
            }
        }
    }

    /// <summary>
    /// The compiler fills in the path of this source file. The first ".." drops the file name and
    /// the other two drop framework and tests, so moving the file to another depth changes the
    /// number needed.
    /// </summary>
    static string Repository([CallerFilePath] string thisFile = "") => Path.GetFullPath("../../..", thisFile);

    static void AssertRows<T>(TableDataMannager tables, string workbook, List<Dictionary<string, string>> source) where T : class, new()
    {
        var rows = tables.GetTableRowDatas<T>(workbook) ?? [];
        // Compared before the Zip, which stops at the shorter list and would hide missing rows.
        Assert.Equal(source.Count, rows.Count);
        foreach (var (cells, row) in source.Zip(rows))
            Assert.All(typeof(T).GetFields(), field => AssertCell(cells[field.Name], field.GetValue(row)!));
    }

    /// <summary>
    /// Enums are tested before IConvertible because they implement it too, yet Convert.ChangeType
    /// cannot turn a string into one. For "Coin:10:0.5|Xp:2:1" the array case splits at "|" into
    /// two items, and the last case splits each at ":" into three fields, taken in declaration
    /// order.
    /// </summary>
    static void AssertCell(string text, object value)
    {
        if (value is Array items)
            AssertParts(text == "" ? [] : text.Split('|'), items.Cast<object>());
        else if (value is Enum)
            Assert.Equal(text, value.ToString());
        else if (value is IConvertible)
            Assert.Equal(Convert.ChangeType(text, value.GetType(), CultureInfo.InvariantCulture), value);
        else
            AssertParts(text.Split(':'), value.GetType().GetFields().Select(field => field.GetValue(value)!));
    }

    static void AssertParts(string[] texts, IEnumerable<object> values)
    {
        Assert.Equal(texts.Length, values.Count());
        foreach (var (text, value) in texts.Zip(values))
            AssertCell(text.Trim(), value);
    }

    /// <summary>
    /// Writes a sheet count of 1, the name and the data. The loader returns these bytes for any
    /// workbook name, so callers may ask for any workbook.
    /// </summary>
    static TableDataMannager Compiled(string sheet, byte[] data)
    {
        using var workbook = new ByteWriter();
        workbook.WriteByte(1);
        workbook.WriteString(sheet);
        workbook.WriteBytes(data);
        var bytes = workbook.ToBytes();
        return Reader(TableSchema.ToXml(), _ => bytes);
    }

    static TableDataMannager Reader(string schema, Func<string, byte[]> load)
    {
        var tables = new TableDataMannager();
        tables.InitConfig(schema, load, TableDataMannager.FindGameType);
        return tables;
    }
}
