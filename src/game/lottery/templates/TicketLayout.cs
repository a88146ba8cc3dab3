namespace Lottery;

/// <summary>A captioned block of cells on a ticket. A short row comes first, centred.</summary>
sealed record TicketField(string Caption, Rect Area, int Columns, int Count)
{
    public int Rows => (Count + Columns - 1) / Columns;

    public Vector2 Cell => Area.Size / new Vector2(Columns, Rows);

    public IEnumerable<Rect> Cells => Enumerable.Range(Missing, Count).Select(CellAt);

    /// <summary>The room left at both ends of a short row.</summary>
    public Rect[] Margins
    {
        get
        {
            var size = Cell * new Vector2(Missing / 2f, 1);
            return Missing == 0 ? [] : [new(Area.Min, size), new(new(Area.XMax - size.X, Area.Y), size)];
        }
    }

    int Missing => Rows * Columns - Count;

    Rect CellAt(int place)
    {
        var (row, column) = Math.DivRem(place, Columns);
        return new(Area.Min + Cell * new Vector2(row == 0 ? column - Missing / 2f : column, row), Cell);
    }
}

/// <summary>Where things lie on the tickets, from the top-left corner, so that the print and the widgets agree.</summary>
static class TicketLayout
{
    const string Winning = "WINNING NUMBERS";
    const string Yours = "YOUR NUMBERS";

    public static readonly Vector2 Size = new(1080, 552);

    /// <summary>What the one cover of a match-number ticket spans.</summary>
    public static readonly Rect PlayArea = new(270, 42, 790, 492);

    /// <summary>The middle of the bonus icon in the bottom-left corner.</summary>
    public static readonly Vector2 BonusKey = new(66, 492);

    public static readonly TicketField SmallWinning = new(Winning, new(465, 54, 400, 116), 2, 2);
    public static readonly TicketField SmallYours = new(Yours, new(275, 222, 780, 304), 5, 10);

    public static readonly TicketField CoverWinning = new(Winning, new(273, 54, 580, 116), 5, 5);
    public static readonly TicketField CoverBonus = new("BONUS", new(877, 54, 180, 116), 1, 1);
    public static readonly TicketField CoverYours = new(Yours, new(273, 222, 784, 304), 8, 15);

    public static readonly TicketField LargeWinning = new(Winning, new(275, 46, 780, 84), 5, 10);
    public static readonly TicketField LargeYours = new(Yours, new(275, 170, 600, 360), 6, 30);
    public static readonly TicketField LargeBonus = new("BONUS", new(891, 170, 164, 360), 2, 10);

    public static readonly TicketField BingoCalls = new("CALLED NUMBERS", new(266, 46, 333, 364), 3, 21);
    public static readonly TicketField BingoBonus = new("BONUS", new(266, 450, 333, 80), 1, 1);
    public static readonly Rect BingoCards = new(610, 18, 454, 516);

    public static readonly Vector2 CardSize = new(224, 254);

    /// <summary>Measured on the card.</summary>
    public static readonly TicketField CardCells = new("", new(7, 37, 210, 210), 5, 25);

    public static TicketField[] FieldsOf(int playType) => playType switch
    {
        1 => [SmallWinning, SmallYours],
        2 => [CoverWinning, CoverBonus, CoverYours],
        3 => [BingoCalls, BingoBonus],
        _ => [LargeWinning, LargeYours, LargeBonus],
    };

    /// <summary>Lays a node over a rectangle of the ticket, or of another sheet of paper.</summary>
    public static Node Over(this Node node, Rect area, Vector2? paper = null) =>
        node.Sized(area.Size).At((area.Center - (paper ?? Size) / 2) * new Vector2(1, -1));
}
