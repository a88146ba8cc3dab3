using static Quoxvale.Engine.Nodes;

namespace Bingo.Vantor;

/// <summary>The little scene above or below a card's cells, and other parts that several themes' cards have.</summary>
public static class CardStrip
{
    public const float Width = 396, Height = 78, Y = 214, Corner = 13;

    /// <summary>The strip above the cells.</summary>
    public static Node Header(Sprite scene) => Picture("Header", scene).At(0, Y);

    /// <summary>A scene cut to the strip's shape.</summary>
    public static Sprite Painted(Action<Sketch> paint, float height = Height) => new(Width, height, sketch =>
    {
        using var inside = sketch.Clipped(Shape.Box(sketch.Bounds, Corner));
        paint(sketch);
    });

    /// <summary>The middle of a column, on the paper of a strip.</summary>
    public static float ColumnX(int column) => Width / 2 + BingoCard.ColumnX(column);

    /// <summary>One node in line with each column.</summary>
    public static Node ForColumns(string name, Func<string, Node> make) =>
        Group(name, Times(BingoCard.Letters.Length, column => make($"{column}").At(BingoCard.ColumnX(column), 0)));

    public static Node Letters() => BingoCard.ColumnLetters(30).At(0, BingoCard.FooterY);

    /// <summary>A row of hearts. They keep their places as they go out.</summary>
    public static Node LifeBar(int lives, float size) =>
        Panels.Plate("LifeBar", lives * size + 8, size + 2, Palette.Ink.WithAlpha(0.75f), size / 2)
            .Holding(Times(lives, i => Icon($"Life{i}", "noto:red-heart", size - 2).At((i - (lives - 1) / 2f) * size, 0)));

    /// <summary>A cloud of smoke that swells and thins out from the moment it is shown.</summary>
    public static Node Puff(Sprite cloud, float seconds) =>
        Picture("Smoke", cloud)
            .Playing(new Clip().Scale("", (0, 0.4f), (seconds, 1.2f, Ease.OutCubic)).Alpha("", (0.4f * seconds, 1), (seconds, 0)))
            .Hidden();

    /// <summary>A mark that covers its whole cell.</summary>
    public static Sprite Tile(Action<Sketch> paint, float bleed = 0) =>
        new(BingoCard.CellSize, BingoCard.CellSize, paint) { Bleed = bleed };

    /// <summary>The same with the star of a free daub on it.</summary>
    public static Sprite Starred(Sprite tile) => Tile(sketch =>
    {
        sketch.Draw(tile, sketch.Bounds);
        sketch.Icon(BingoCard.Star, sketch.Center.X, sketch.Center.Y, 44);
    });

    /// <summary>The grid of a look whose marks are <see cref="Tile"/>s.</summary>
    public static Node TiledCells(CardLook look)
    {
        var grid = BingoCard.Cells(look);
        grid.Require("GirdItem/Selectd").Sized(BingoCard.CellSize);
        grid.Require("GirdItem/AutoSelect").Sized(BingoCard.CellSize);
        return grid;
    }
}
