/*
 * Cuts a flat list of cells into rows and precomputes every line that can be completed on the
 * card. The constructor fills the cell array first, because the row and column lists are read from
 * it. RandomGetKeyNodes then picks cells that between them touch nearly all of those lines.
 */
namespace Lottery;

/// <summary>The rows, columns, corners and diagonals of a square grid.</summary>
public sealed class LotteryBingoShape<T>
{
    readonly int hori;
    readonly int vert;
    readonly T[][] shapes;

    /// <summary>Takes the cells row by row.</summary>
    public LotteryBingoShape(int hori, int vert, List<T>? nodes)
    {
        if (nodes is not { Count: > 0 } || nodes.Count != hori * vert)
            throw new ArgumentException("LotteryBingoShape init fail");
        (this.hori, this.vert) = (hori, vert);
        shapes = [.. nodes.Chunk(hori)];
        HoriShapes = [.. Enumerable.Range(0, vert).Select(GetHoriNodes)];
        VertShapes = [.. Enumerable.Range(0, hori).Select(GetVertNodes)];
        CornersShapes = [shapes[0][0], shapes[^1][0], shapes[0][^1], shapes[^1][^1]];
        // Indexes each row by its own number, so there must be at least as many columns as rows.
        DiagonalShapes = [[.. shapes.Select((row, i) => row[^(i + 1)])], [.. shapes.Select((row, i) => row[i])]];
        AllShapes = [.. HoriShapes, .. VertShapes, CornersShapes, .. DiagonalShapes];
    }

    public List<List<T>> HoriShapes { get; }

    public List<List<T>> VertShapes { get; }

    public List<T> CornersShapes { get; }

    public List<List<T>> DiagonalShapes { get; }

    public List<List<T>> AllShapes { get; }

    /// <summary>
    /// Takes the column first, although the array is stored row first.
    /// </summary>
    public T GetNode(int hori, int vert) => shapes[vert][hori];

    public List<T> GetHoriNodes(int vert) => [.. shapes[vert]];

    public List<T> GetVertNodes(int hori) => [.. shapes.Select(row => row[hori])];

    /// <summary>Two neighbouring corners and four more cells, which between them cross every shape but at most one inner line.</summary>
    public List<T> RandomGetKeyNodes()
    {
        // On a 5x5 grid with corner (0, 0) and inOneRow, the neighbour is (4, 0), and these two
        // touch the top row, both outer columns, the corners and both diagonals. The other four
        // cells take rows 1 to 4, each in a different column, so at most one inner column stays
        // untouched.
        var row = Draws.CoinToss() ? 0 : vert - 1;
        var column = Draws.CoinToss() ? 0 : hori - 1;
        var inOneRow = Draws.CoinToss();
        var neighbour = inOneRow ? GetNode(hori - 1 - column, row) : GetNode(column, vert - 1 - row);
        // The side that holds both corners is left out, so Zip stops at the shorter list and no
        // corner is picked twice.
        var rows = Enumerable.Range(0, vert).Where(other => !inOneRow || other != row).Shuffled();
        var columns = Enumerable.Range(0, hori).Where(other => inOneRow || other != column).Shuffled();
        return [GetNode(column, row), neighbour, .. columns.Zip(rows, GetNode)];
    }
}
