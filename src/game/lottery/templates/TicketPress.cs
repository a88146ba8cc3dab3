/*
 * Turns a level's table row and design into sprites. For looks up the row, and Print maps a
 * picture name to a sprite that carries a drawing method. Cells and foil are drawn by two methods
 * of the same signature, which Sheet takes as a delegate; both walk the same TicketField, which is
 * why the foil fits over the cells. Tile makes a separate small picture of a ticket and reuses
 * Foil for its scratch area.
 */
using ExcelReadCode;
using static Lottery.TicketLayout;

namespace Lottery;

/// <summary>Prints a level's sprites from its table row and its design: the paper, the blank cells and the foil over them.</summary>
sealed partial class TicketPress(LotteryGameLevelConfig level, TicketDesign design)
{
    const float CellRadius = 8;

    TicketField[] Fields => FieldsOf(level.PlayType);

    bool IsBingo => level.PlayType == 3;

    public static TicketPress? For(int level) => LotteryDefine.FindLevel(level) is { } row ? new(row, TicketDesign.Of(level)) : null;

    /// <summary>
    /// Bingo's cells and foil are cut to the called numbers, with the bonus as sprites of its own,
    /// since its widgets have a mask for each; the other types share one sheet over the play area.
    /// A name outside the list yields null.
    /// </summary>
    public Sprite? Print(string name) => name switch
    {
        "background" => new(Size.X, Size.Y, Paper) { Bleed = 22 },
        "grid" => IsBingo ? Sheet(BingoCalls, BlankCells) : Sheet(PlayArea, Fields, BlankCells),
        "mask" => IsBingo ? Sheet(BingoCalls, Foil) : Sheet(PlayArea, Fields, Foil),
        "specil1" => Sheet(BingoBonus, Foil),
        "specil2" => Sheet(BingoBonus, BlankCells),
        "plane" => Sheet(CardCells, Foil),
        "planebg" => new(CardSize.X, CardSize.Y, Card),
        _ => null,
    };

    public Sprite Tile() => Tiles.Picture(level.LevelName, "SCRATCH", design.Paper, sketch =>
    {
        using (sketch.Transformed(186, 68, turn: 7))
        {
            var stub = Rect.Around(0, 0, 150, 86);
            sketch.Shadow(Shape.Box(stub, 9));
            sketch.Framed(stub, Palette.Cream, 9, 3);
            sketch.Fill(Shape.Box(-72, -40, 144, 30, 6), design.Accent.Face);
            sketch.Icon(Art.Coin, -26, -25, 22);
            sketch.Text(level.BetCount.ToMoneyStr(), Styles.Outlined(19, design.Accent.Lip), -10, -25, align: 0);
            Foil(sketch, new("", new(-44, -5, 110, 40), 3, 3));
            sketch.Stroke(Shape.Parse("M34 10 L58 3 L35 20 L60 13 L38 29 L59 24"), Palette.Cream, 10);
            sketch.Text("7", Styles.Numeral(26) with { Color = Palette.CardRed }, 47, 16);
        }
        sketch.Icon(design.Emblem, 88, 66, 96, turn: -8, shadow: true);
        sketch.Sparkle(276, 28, 11);
    });

    static Sprite Sheet(TicketField field, Action<Sketch, TicketField> draw) => Sheet(field.Area, [field], draw);

    /// <summary>A sprite of one part of the ticket, drawn in the ticket's own coordinates.</summary>
    static Sprite Sheet(Rect area, TicketField[] fields, Action<Sketch, TicketField> draw) => new(area.Width, area.Height, sketch =>
    {
        // Moves the sheet's corner to the origin, so that fields keep their ticket coordinates:
        // the corner of PlayArea at 270, 42 lands at 0, 0.
        using var moved = sketch.Transformed(-area.X, -area.Y);
        foreach (var field in fields)
            draw(sketch, field);
    });

    void BlankCells(Sketch sketch, TicketField field)
    {
        sketch.Fill(Shape.Box(field.Area, CellRadius), Color.Lerp(Palette.Cream, design.Paper.Light, 0.4f));
        foreach (var cell in field.Cells)
            sketch.Fill(Shape.Box(cell.Inset(1.5f), CellRadius - 1), Brush.Vertical(Color.White, Palette.Cream));
        // Only a short row has margins. Fifteen cells in eight columns are one short of two rows,
        // so half a cell, 49 wide, is decorated at either end.
        foreach (var margin in field.Margins)
        {
            foreach (var place in (float[])[0.2f, 0.5f, 0.8f])
                sketch.Icon(design.Motif, margin.Center.X, margin.Y + place * margin.Height, margin.Width * 0.56f, design.Paper.Light);
        }
    }

    /// <summary>Brushed metal, with the motif embossed over each cell.</summary>
    void Foil(Sketch sketch, TicketField field)
    {
        var (area, metal) = (field.Area, design.Foil);
        var outline = Shape.Box(area, CellRadius);
        sketch.Fill(outline, Brush.Diagonal(
            metal.Lighter(0.5f), metal, metal.Lighter(0.7f), metal.Darker(0.1f), metal.Lighter(0.45f), metal.Darker(0.16f)));
        using var inside = sketch.Clipped(outline);
        // Starts one height to the left, because a stroke moves right by the full height as it
        // climbs; otherwise the upper left corner would stay bare.
        for (var x = area.X - area.Height; x < area.XMax; x += 7)
            sketch.Stroke(Shape.Line(x, area.YMax, x + area.Height, area.Y), Color.White.WithAlpha(0.14f), 1.5f);
        foreach (var cell in field.Cells)
        {
            var size = Math.Min(cell.Width, cell.Height) * 0.56f;
            sketch.Stroke(Shape.Box(cell.Inset(3), CellRadius - 2), metal.Darker(0.35f).WithAlpha(0.3f), 1.2f);
            // The light copy goes first, slightly down and to the right, so that it shows as a
            // bright edge beneath the dark one.
            sketch.Icon(design.Motif, cell.Center.X + 1, cell.Center.Y + 1.5f, size, metal.Lighter(0.8f));
            sketch.Icon(design.Motif, cell.Center.X, cell.Center.Y, size, metal.Darker(0.26f));
        }
    }

    void Card(Sketch sketch)
    {
        sketch.Framed(sketch.Bounds, design.Accent.Face, 12, 3);
        foreach (var (column, hue) in Palette.Bingo.Index())
        {
            // The discs centre on 88 to 202, which keeps the left end free for the card's number.
            // The hues index into five letters, so a sixth in Palette.Bingo would throw.
            var x = 88 + column * 28.5f;
            sketch.Fill(Shape.Circle(x, 20, 13.5f), Color.White);
            sketch.Fill(Shape.Circle(x, 20, 12), hue.Face);
            sketch.Text($"{"BINGO"[column]}", Styles.Outlined(16, hue.Lip), x, 20);
        }
        BlankCells(sketch, CardCells);
    }
}
