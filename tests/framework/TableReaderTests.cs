/*
 * Feeds TableDataMannager with workbooks written by hand in hex and with small XML schemas, to
 * check decoding, caching and the report of each fault. Workbook packs the named sheets into
 * bytes, and Reader builds a manager that counts its loads and collects its error messages. xUnit
 * creates a new instance of the class for each test case, so loads and reported start empty every
 * time.
 */
using ExcelReadCode;
using ExcelReader;

namespace Quoxvale.Tests.FrameworkTests;

public class TableReaderTests
{
    /// <summary>
    /// Four little-endian ints, 3, 1, 4 and 1, which make two rows of Level and BigLevel. No row
    /// count comes first, so the number of rows follows from the length.
    /// </summary>
    const string TwoStages = "03000000 01000000 04000000 01000000";

    /// <summary>
    /// The group lets the sheet MoreStages be read with the fields of SmallLevelConfig. The spaces
    /// around the names and the empty sheet element are part of the test: the reader has to cope
    /// with them.
    /// </summary>
    const string Schema = """
        <config>
          <tableGroup name="SmallLevelConfig"><sheet> MoreStages </sheet><sheet /></tableGroup>
          <table name="SmallLevelConfig"><f name="Level" type="int" /><f name="BigLevel" type="int" /></table>
          <table name="GameRuleConfig"><f name="Descript" type="string" /></table>
          <excel name="Book" direction=" vert " />
        </config>
        """;

    readonly List<string> reported = [];
    int loads;

    [Fact]
    public void SheetsAreDecodedOnceFromOneLoadOfTheWorkbook()
    {
        var tables = Reader(Workbook(("SmallLevelConfig", TwoStages), ("MoreStages", TwoStages), ("Keys", "01000000 4E 04 07000000")));

        var rows = tables.GetTableRowDatas<SmallLevelConfig>("Book")!;
        Assert.Equal([(3, 1), (4, 1)], rows.Select(row => (row.Level, row.BigLevel)));
        // The same list object comes back, so callers share the decoded rows.
        Assert.Same(rows, tables.GetTableRowDatas<SmallLevelConfig>("Book"));
        Assert.Single(tables.GetTableRowDatas<SmallLevelConfig>("Book", "MoreStages", row => row.Level == 4)!);
        Assert.Equal(7, tables.GetVertTableData("Book", "Keys").GetSample("N", 0));
        // A sheet of rows asked for as keys and values gives null, as does the absent BoxConfig
        // below; neither counts as an error, so nothing is reported.
        Assert.Null(tables.GetVertTableData("Book", "SmallLevelConfig"));
        Assert.Equal(1, loads);
        Assert.Null(tables.GetTableRowDatas<BoxConfig>("Book"));
        Assert.Empty(reported);
    }

    /// <summary>
    /// In turn: one byte left over after the last whole row, a text that claims 5 bytes but has 2,
    /// the same inside a keyed entry, and the key N given twice.
    /// </summary>
    [Theory]
    [InlineData("SmallLevelConfig", TwoStages + "00")]
    [InlineData("GameRuleConfig", "05000000 6162")]
    [InlineData("Keys", "01000000 4E 06 05000000 6162")]
    [InlineData("Keys", "01000000 4E 01 01 01000000 4E 01 00")]
    public void ADamagedSheetYieldsNothingAndIsReported(string sheet, string hex)
    {
        var tables = Reader(Workbook((sheet, hex)));

        Assert.Null(sheet switch
        {
            "SmallLevelConfig" => tables.GetTableRowDatas<SmallLevelConfig>("Book"),
            "GameRuleConfig" => tables.GetTableRowDatas<GameRuleConfig>("Book"),
            _ => (object?)tables.GetVertTableData("Book", sheet),
        });
        // Looks at the last message because a more detailed one may come before it.
        Assert.Equal($"Read table:{sheet} data error", reported[^1]);
    }

    [Fact]
    public void AWorkbookCutBetweenTwoRowsIsNotTakenForAShorterOne()
    {
        // Eight bytes are exactly one row of two ints, so what is left still divides into whole
        // rows. The cut must show as a stream that ends early, and it is thrown to the caller
        // instead of being reported.
        var tables = Reader(Workbook(("SmallLevelConfig", TwoStages))[..^8]);

        Assert.Throws<EndOfStreamException>(() => tables.GetTableRowDatas<SmallLevelConfig>("Book"));
    }

    /// <summary>
    /// The detail comes first in the list, hence reported[0]. The last case has a table without
    /// fields, so no field can be blamed and the general message stands alone.
    /// </summary>
    [Theory]
    [InlineData("<f name='Missing' type='int' />", "dont find field! field:Missing  class:SmallLevelConfig  configType:int")]
    [InlineData("<f name='Level' type='short' />", "read field date error!  field:Level  class:SmallLevelConfig  configType:short row:1")]
    [InlineData("<f name='Level' type='float' />", "read field date type error  [field:Level] with [class:SmallLevelConfig] at [row:1]")]
    [InlineData("", "Read table:SmallLevelConfig data error")]
    public void ASchemaThatDoesNotFitItsRowClassIsReported(string fields, string message)
    {
        var tables = Reader(Workbook(("SmallLevelConfig", TwoStages)), $"<table name='SmallLevelConfig'>{fields}</table>");

        Assert.Null(tables.GetTableRowDatas<SmallLevelConfig>("Book"));
        Assert.StartsWith(message, reported[0]);
    }

    /// <summary>
    /// A bad schema throws out of InitConfig itself, so the empty workbook is never decoded.
    /// </summary>
    [Theory]
    [InlineData("<table />", " has table no name attribute!")]
    [InlineData("<a><table name='T' /><table name='T' /></a>", " alery has table T")]
    [InlineData("<tableGroup name='T' />", "  don't find TableGroup T!")]
    public void AMalformedSchemaIsRefused(string schema, string message) =>
        Assert.Equal(message, Assert.Throws<InvalidDataException>(() => Reader([], schema)).Message);

    /// <summary>
    /// Layout: one byte for the number of sheets, then a name and a block of bytes for each. The
    /// spaces in the hex only help the reader and must go, since FromHexString rejects them.
    /// </summary>
    static byte[] Workbook(params (string Name, string Hex)[] sheets)
    {
        using var writer = new ByteWriter();
        writer.WriteByte((byte)sheets.Length);
        foreach (var (name, hex) in sheets)
        {
            writer.WriteString(name);
            writer.WriteBytes(Convert.FromHexString(hex.Replace(" ", "")));
        }
        return writer.ToBytes();
    }

    TableDataMannager Reader(byte[] workbook, string schema = Schema)
    {
        var tables = new TableDataMannager { OnException = error => reported.Add(error.Message) };
        tables.InitConfig(schema, _ =>
        {
            loads++;
            return workbook;
        });
        return tables;
    }
}
