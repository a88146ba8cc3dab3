/*
 * Builds a grid of interlocking cover pictures for a puzzle, with a hidden golden shine on each
 * piece. Covers picks the grid, then asks Outline for each piece's shape, which Cover and Shine
 * both fill so that they match exactly.
 */
using static Quoxvale.Engine.Nodes;

namespace Bingo.Vantor;

/// <summary>Cuts the covers of a puzzle of any number of pieces.</summary>
static class Jigsaw
{
    public static Vector2 Size => new(444, 294);

    /// <summary>One cover for each piece, row by row.</summary>
    public static Node Covers(int pieces)
    {
        // Columns squared should come near 1.5 times the pieces, as the picture is about 1.5 times
        // as wide as high. For 12 the target is 18, and 4 columns (16) beat 3 (9), giving 3 rows.
        int columns = Enumerable.Range(1, pieces)
            .Where(count => pieces % count == 0)
            .MinBy(count => Math.Abs(count * count - pieces * 1.5f));
        int rows = pieces / columns;
        var cell = Size / new Vector2(columns, rows);
        return Group($"{pieces}", Times(pieces, i =>
        {
            var (row, column) = Math.DivRem(i, columns);
            // Rows count down but node heights grow upwards, so row 0 of 3 gets +1.
            var offset = new Vector2(column - (columns - 1) / 2f, (rows - 1) / 2f - row);
            var outline = Outline(cell, column, row, columns, rows);
            return Picture($"Piece{i}", Cover(outline, cell, shade: (column + row) % 2)).At(offset * cell).Holding(
                Picture("Shine", Shine(outline, cell)).Hidden());
        }));
    }

    static Sprite Cover(Shape outline, Vector2 cell, int shade) => new(cell.X, cell.Y, sketch =>
    {
        sketch.Fill(outline, Brush.Diagonal(Hue.Violet.Main.Lighter(0.08f * shade), Palette.Night.Lighter(0.08f * shade)));
        sketch.Stroke(outline, Palette.Quiet.WithAlpha(0.7f), 1.5f);
        sketch.Text("?", Styles.Numeral(cell.Y * 0.34f) with { Color = Palette.Quiet.WithAlpha(0.4f) }, cell.X / 2, cell.Y / 2);
    })
    { Bleed = cell.Y * 0.3f };

    /// <summary>The golden face that a piece wears while it flies in.</summary>
    static Sprite Shine(Shape outline, Vector2 cell) => new(cell.X, cell.Y, sketch =>
    {
        sketch.Fill(outline, Palette.Trim);
        sketch.Stroke(outline, Palette.Cream, 2.5f);
        sketch.Sparkle(cell.X / 2, cell.Y / 2, cell.Y * 0.22f);
    })
    { Bleed = cell.Y * 0.3f };

    /// <summary>Like squares of a chessboard, neighbours differ: one has knobs left and right where the next has sockets.</summary>
    static Shape Outline(Vector2 cell, int column, int row, int columns, int rows)
    {
        float radius = Math.Min(cell.X, cell.Y) * 0.135f;
        var outline = Shape.Box(new Rect(Vector2.Zero, cell));
        foreach (var (x, y) in new[] { (-1, 0), (1, 0), (0, -1), (0, 1) })
        {
            // Sides on the puzzle's rim stay straight.
            if (column + x < 0 || column + x >= columns || row + y < 0 || row + y >= rows)
                continue;
            // A neighbour has the other parity, so a knob always meets a socket.
            bool isKnob = int.IsEvenInteger(column + row) == (x != 0);
            var side = new Vector2(x, y);
            // Both centres lie 0.7 radius past the shared edge on the socket's side, so the
            // circles coincide. A knob sticks out 1.7 radii, at most 0.23 of the cell's height,
            // within the bleed of 0.3.
            var round = Shape.Circle(cell / 2 + side * cell / 2 + side * radius * (isKnob ? 0.7f : -0.7f), radius);
            outline = isKnob ? outline.Union(round) : outline.Minus(round);
        }
        return outline;
    }
}
