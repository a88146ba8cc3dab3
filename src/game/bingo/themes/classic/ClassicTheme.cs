/*
 * Supplies the classic look to the theme base, whose Register files the card and the lobby tile
 * under keys built from PanelPath and Level. Card assembles the node tree that
 * BingoVantorClassicPanelCtrl searches by name, so names here and there must change together.
 * Scene is not overridden, so no painted backdrop is registered.
 */
using static Quoxvale.Engine.Nodes;

namespace Bingo.Vantor;

/// <summary>Classic bingo: a cream card at the fairground.</summary>
sealed class ClassicTheme : BingoTheme
{
    /// <summary>
    /// Counts the light for zero too, so the lights run from 0 to 6.
    /// </summary>
    const int BingoLights = 7;

    public static CardLook Look { get; } = new(Paper: new(Palette.Cream, 0xF6E3BC), Daub: Hue.Pink);

    /// <summary>Covers a cell that is part of a bingo.</summary>
    static readonly Sprite WinningCell = new(BingoCard.CellSize, BingoCard.CellSize, sketch =>
    {
        sketch.Candy(sketch.Bounds.Inset(2), Hue.Gold, 12);
        var star = Shape.Star(38, 38, 26, 12);
        sketch.Stroke(star, Palette.DeepGold, 5);
        sketch.Fill(star, Brush.Vertical(Color.White, Palette.PaleGold));
        sketch.Sparkle(61, 15, 8);
    });

    protected override int Level => 1;

    /// <summary>
    /// Used twice: as the end of the key under which the card is registered, and as the name of the
    /// card's root node.
    /// </summary>
    protected override string PanelPath => BVPCD.ClassicBingo;

    protected override string Title => "Classic Bingo";

    protected override Hue TileHue => Hue.Pink;

    /// <summary>
    /// The star starts at 0.3 of its size, overshoots to 1.3 at 0.2 seconds and settles at 1 by 0.4
    /// seconds.
    /// </summary>
    public static Node WinningCellLight(string name) =>
        Picture(name, WinningCell).Animated(new Clip().Scale("", (0, 0.3f), (0.2f, 1.3f, Ease.OutQuad), (0.4f, 1, Ease.InQuad)));

    protected override Node Card() =>
        BingoCard.Of<BingoVantorClassicPanelCtrl>(PanelPath, Look,
            BingoCard.ColumnLetters(68).At(0, BingoCard.HeaderY),
            BingoCard.Cells(Look, WinningCellLight("BingoEffct")),
            Text("CardWord", "CARD", FooterText).At(-160, BingoCard.FooterY),
            Group("PanelIds", Text("Id", "1", FooterText)).At(-122, BingoCard.FooterY),
            Group("BingoButtons", Times(BingoLights, BingoLight)).At(105, BingoCard.FooterY));

    protected override void PaintTile(Sketch sketch)
    {
        var (x, y) = (Tiles.Focus.X, Tiles.Focus.Y);
        // Painted from back to front: the outer balls, then the inner pair over them, then the big
        // one in the middle.
        sketch.BingoBall(x - 108, y + 26, 50, 24);
        sketch.BingoBall(x + 108, y + 26, 50, 52);
        sketch.BingoBall(x - 66, y + 10, 70, 7);
        sketch.BingoBall(x + 66, y + 10, 70, 62);
        sketch.BingoBall(x, y, 98, 38);
        sketch.Sparkle(x + 44, y - 40, 12);
    }

    static TextStyle FooterText => Styles.Numeral(20) with { Color = 0xA9772B };

    /// <summary>The light for none is also the one for more bingos than there are lights, so it names no count.</summary>
    static Node BingoLight(int bingos) => bingos switch
    {
        0 => Text("Light0", "LINES & CORNERS", FooterText with { Size = 18 }).At(12, 0),
        1 => Panels.Tag("Light1", "1 BINGO", Hue.Green, 164, 34).Hidden(),
        _ => Panels.Tag($"Light{bingos}", $"{bingos} BINGOS", Hue.Red, 164, 34).Hidden(),
    };
}
