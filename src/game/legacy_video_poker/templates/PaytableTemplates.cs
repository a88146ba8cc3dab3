/*
 * Builds the full paytable and the small win modules shown over hands. Full lays out the glass,
 * the bet columns and the lines, and gives the table PayRow as the way to make its rows. Measures
 * are worked out from the left edge and turned by ColumnX into offsets from the middle, so
 * columns, dividers and pays line up. Module builds frames for names of one and two lines
 * together, for its controller to choose from.
 */
using VideoPoker;
using static Quoxvale.Engine.Nodes;

namespace LegacyVideoPoker;

/// <summary>The full paytable with its rows, and the multi-hand scene's modules.</summary>
static class PaytableTemplates
{
    public const float ModuleWidth = 440;

    const float Width = 1560;
    const float Height = 404;
    const float ColumnWidth = 190;
    /// <summary>
    /// The names get what the bet columns leave: with five bets, 1560 less 950 is 610.
    /// </summary>
    const float NameWidth = Width - Paytable.MaxBet * ColumnWidth;
    const float RowIndent = 6;

    /// <summary>
    /// Every module is given this one array rather than a copy made here.
    /// </summary>
    static readonly Color[] RowColors =
    [
        0xE23A5B, 0xF0701A, 0xC99400, 0x27A02C, 0x0E9A9A, 0x2F8BF0, 0x8A3FE0, 0xD6287E,
        0xA8552A, 0x6F9A12, 0x0B7A55, 0x5B6BD6, 0xB03AB8, 0x9C2038, 0x5C7190,
    ];

    static readonly Sprite Dividers = new(Width, Height, sketch =>
    {
        // Starts at the edge of the names and stops short of the right edge, where the border
        // runs.
        for (var x = NameWidth; x < Width; x += ColumnWidth)
            sketch.Fill(Shape.Box(x - 1.5f, 3, 3, Height - 6), Cabinet.Yellow);
    });

    /// <summary>
    /// The inset is half the stroke's width, so the whole line stays inside the sprite.
    /// </summary>
    static readonly Sprite Border = new(Width, Height, sketch => sketch.Stroke(Shape.Box(sketch.Bounds.Inset(3), 14), Cabinet.Yellow, 6));

    /// <summary>White, to take its row's colour.</summary>
    static readonly Sprite ModuleFrame = new(ModuleWidth, 100, sketch =>
        sketch.Fill(Shape.Box(sketch.Bounds, 20), Brush.Vertical(Color.White, 0xB4B4B4)))
    { Resizable = true };

    static readonly Sprite ModuleDetails = new(ModuleWidth, 100, sketch =>
    {
        // Measured from the bottom, so the dark field keeps its margin of 10 there at either
        // height: 62 to 114 in a module of 124, 99 to 151 in one of 161.
        sketch.Fill(Shape.Box(12, sketch.Height - 62, sketch.Width - 24, 52, 14), Cabinet.Deep.WithAlpha(0.85f));
        sketch.Stroke(Shape.Box(sketch.Bounds.Inset(2), 18), Palette.Trim, 4);
    })
    { Resizable = true };

    public static Node Full(UIPaytable table)
    {
        // The rows are not built here: the table calls this with the height it wants for each.
        table.rowTemplate = PayRow;
        return Group("Paytable",
            Panels.Plate("Glass", Width, Height, Cabinet.Deep.WithAlpha(0.9f), 16).As(out table.frames[0]),
            Group("Columns", Times(Paytable.MaxBet, column => BetColumn(table, column))),
            Picture("Dividers", Dividers).As(out table.frames[1]),
            Picture("Border", Border).As(out table.frames[2]),
            Group("rowHolder").Anchored(Anchor.Top, 0, -8))
            .Sized(Width, Height).With(table);
    }

    /// <summary>
    /// Frames and details of both heights lie on the same spot, and name and value start empty. The
    /// whole module stays hidden until its controller has something to show.
    /// </summary>
    public static Node Module()
    {
        var module = new UIPaytableModule { colors = RowColors };
        var name = Styles.Heading(44) with { LineHeight = 0.95f, Drop = 0 };
        return Group("Module",
            Picture("OneLine", ModuleFrame).Sized(ModuleWidth, 124).As(out module.frameOneLine),
            Picture("TwoLines", ModuleFrame).Sized(ModuleWidth, 161).As(out module.frameTwoLines),
            Picture("OneLineDetails", ModuleDetails).Sized(ModuleWidth, 124).As(out module.detailsOneLine),
            Picture("TwoLineDetails", ModuleDetails).Sized(ModuleWidth, 161).As(out module.detailsTwoLines),
            Text("Name", "", name).Sized(ModuleWidth - 30, 50).Wrapped().Docked(Anchor.Top, 0, 12).As(out module.nameText),
            Text("Value", "", Cabinet.Lettering(46)).Anchored(Anchor.Bottom, 0, 36).As(out module.valueText))
            .With(module).Hidden();
    }

    /// <summary>
    /// The middle of a column, counted from the middle of the table. With five bets the first is at
    /// -75 and the last at 685, whose right edge is the table's, 780.
    /// </summary>
    static float ColumnX(int column) => NameWidth - Width / 2 + (column + 0.5f) * ColumnWidth;

    /// <summary>
    /// Columns count from 0 but bets from 1, hence the added one in the name and in the press. The
    /// table's arrays keep the zero-based index.
    /// </summary>
    static Node BetColumn(UIPaytable table, int column) => Group($"Bet{column + 1}",
        Panels.Plate("Red", ColumnWidth - 2, Height - 6, 0xC8102E, 8).As(out table.redTableBgs[column]))
        .Sized(ColumnWidth, Height).At(ColumnX(column), 0)
        .With(table.tableButtons[column] = new() { Feedback = false, GreyWhenDisabled = false })
        .OnClick(() => table.PaytableColumnPressed(column + 1));

    /// <summary>
    /// Makes one row. Slot 0 of the row's columns is the name and the pays follow from slot 1, so
    /// it needs one slot more than there are bets.
    /// </summary>
    static Node PayRow(float height)
    {
        var row = new UIPaytableRow();
        // Lettering follows the row's height up to 34: a row of 25 gets 23, and from about 37 on
        // it grows no further.
        var style = Cabinet.Lettering(Math.Min(34, height * 0.92f)) with { LineHeight = 1 };
        return Group("Row",
            Marker("marker", 4).As(out row.marker),
            Marker("marker2", 10).As(out row.marker2),
            Marker("marker3", 10).As(out row.marker3),
            Text("Name", "", style).Sized(NameWidth - 40, 0).Aligned(Anchor.Left).At((NameWidth - Width) / 2, 0).As(out row.columns[0]))
            .Holding(Times(Paytable.MaxBet, column => Text("Pay", "", style).Sized(ColumnWidth - 40, 0).Aligned(Anchor.Right)
                .At(ColumnX(column) - RowIndent, 0).As(out row.columns[column + 1])))
            .With(row);

        // The markers come first in the group so that the texts lie over them. Each has its own
        // field and can be shown by itself.
        Node Marker(string name, float radius) =>
            Panels.Plate(name, Width - 14, height - 2, Hue.Blue.Main.WithAlpha(0.85f), radius, Color.White).At(-RowIndent, 0);
    }
}
