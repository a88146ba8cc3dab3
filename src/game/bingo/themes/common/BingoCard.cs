using Bingo.Core;
using static Quoxvale.Engine.Nodes;

namespace Bingo.Vantor;

/// <summary>The colours and marks of a theme's card.</summary>
/// <param name="Paper">The card itself, shading from light to main.</param>
/// <param name="Daub">The ink of the daub mark.</param>
public sealed record CardLook(Hue Paper, Hue Daub)
{
    /// <summary>The face of a cell, shading from light to main.</summary>
    public Hue Cell { get; init; } = new(Color.White, 0xFFFBF0);

    public Color Number { get; init; } = Palette.Ink;

    /// <summary>The number's outline, where it lies on something else than the face of the cell.</summary>
    public Color? NumberEdge { get; init; }

    /// <summary>Replaces the ink blot as the mark of a daubed cell.</summary>
    public Sprite? Mark { get; init; }

    /// <summary>Marks the free centre and a power's daubs.</summary>
    public Sprite FreeMark { get; init; } = BingoCard.Star;
}

/// <summary>The pieces that every theme's card is built of: a frame, the cells and the column letters.</summary>
public static class BingoCard
{
    public const float Width = 416;
    public const float Height = 524;
    public const float CellSize = 76;
    public const float GridSize = CellSize * BCCDAF.CardSize;

    /// <summary>The middles of the three bands of a card: a header 72 high, the cells, and a footer 40 high.</summary>
    public const float HeaderY = 212, GridY = -18, FooterY = -232;

    public const string Letters = "BINGO";

    static readonly SpriteSet<(Hue Face, Color Edge)> CellFaces = new(look => new(CellSize, CellSize, sketch =>
    {
        var face = sketch.Bounds.Inset(2.5f);
        sketch.Fill(Shape.Box(face.Inset(-1).Offset(0, 1), 12), look.Edge);
        sketch.Fill(Shape.Box(face, 11), look.Face.Face);
    }));

    static readonly SpriteSet<Hue> Blots = new(ink => new(64, 64, sketch =>
    {
        var blot = Shape.Circle(32, 32, 31);
        sketch.Shadow(blot, blur: 1.5f, drop: 1.5f, alpha: 0.3f);
        sketch.Fill(blot, Brush.Radial(new(0.4f, 0.3f), 0.8f, ink.Light, ink.Main));
        sketch.Stroke(Shape.Circle(32, 32, 26), Color.White.WithAlpha(0.4f), 1.5f);
        sketch.Stroke(Shape.Arc(32, 32, 26, 205, 50), Color.White.WithAlpha(0.85f), 3);
    })
    { Bleed = 6 });

    static readonly SpriteSet<float> LetterStrips = new(height => new(GridSize, height, sketch =>
    {
        foreach (var (column, hue) in Palette.Bingo.Index())
        {
            var tile = new Rect(column * CellSize, 0, CellSize, height).Inset(2.5f, 0);
            sketch.Candy(tile, hue, Math.Min(14, height / 3));
            sketch.Text($"{Letters[column]}", Styles.Outlined(height * 0.66f, hue.Lip), tile.Center.X, height * 0.46f);
        }
    }));

    public static Sprite Star { get; } = Art.Illustration("noto:star", 60);

    /// <summary>A framed card shown by <typeparamref name="TView"/>. Among the parts must be its <see cref="Cells"/>.</summary>
    public static Node Of<TView>(string name, CardLook look, params IEnumerable<Node> parts) where TView : BingoVantorPanelCtrl, new() =>
        Panels.Framed(name, Width, Height, look.Paper.Light, look.Paper.Main).Blocking().With<TView>().Holding(parts);

    /// <summary>The grid with its cell template. Extra parts lie between the marks and the number; all start hidden.</summary>
    public static Node Cells(CardLook look, params IEnumerable<Node> extraParts) =>
        Group("Grid",
            Picture("GirdItem", CellFace(look)).Holding(
            [
                Icon("Selectd", MarkOf(look), 64),
                Icon("AutoSelect", look.FreeMark, 60),
                .. extraParts,
                Text("Text", "75", NumberStyle(look)),
            ])).Sized(GridSize).At(0, GridY).With<HandCursor>();

    /// <summary>B-I-N-G-O in line with the columns: 68 high fills the header, 30 the footer.</summary>
    public static Node ColumnLetters(float height) => Picture("Letters", LetterStrips[height]);

    /// <summary>The middle of a column, from the middle of the card.</summary>
    public static float ColumnX(int column) => (column - BCCDAF.CardSize / 2) * CellSize;

    public static Sprite MarkOf(CardLook look) => look.Mark ?? Blots[look.Daub];

    static TextStyle NumberStyle(CardLook look) =>
        Styles.Numeral(36) with { Color = look.Number, Outline = look.NumberEdge ?? look.Cell.Light, OutlineWidth = 2.5f };

    static Sprite CellFace(CardLook look) => CellFaces[(look.Cell, look.Paper.Main.Darker(0.16f))];

    /// <summary>Turns the pointer into a hand over the cells. The taps themselves come through the board's tap service.</summary>
    sealed class HandCursor : Component, IClickHandler
    {
        public void OnPointerClick(PointerEvent pointer)
        {
        }
    }
}
