/*
 * Builds the imp's card and its menu tile out of sprites that are kept in static fields. Card
 * stacks the nodes from back to front: the wall, a gate per column, the cells, and then the imp
 * with its light and lives, followed by the trap and the flash. The nodes that appear only during
 * play start hidden, and EvilIslandPanelCtrl is the controller attached to the card. Wall and Gate
 * both take their outline from Arch, so a change there alters the openings and the bars together.
 */
using static Quoxvale.Engine.Nodes;

namespace Bingo.Vantor;

/// <summary>A dungeon on a skull-shaped rock. Daubed cells become the flagstones that an imp escapes over.</summary>
sealed partial class EvilIslandTheme : BingoTheme
{
    static readonly Color Ink = 0x1A0B33, Poison = 0x9CFF5A;

    /// <summary>
    /// Has to stay above Look: static fields are initialised in the order they are written, and
    /// Look reads this one for both of its marks.
    /// </summary>
    static readonly Sprite Flagstones = CardStrip.Tile(sketch =>
    {
        sketch.Fill(Shape.Box(sketch.Bounds.Inset(0.5f), 9), 0x7CE85A);
        var slab = Brush.Vertical(0x2F7A6B, 0x1B4B50);
        // Each pair is a row's top and the x of its joint. With a joint at 45 the left slab runs
        // from 3 to 45 and the right one from 47 to 73, so every row fills the same width and only
        // the joint shifts. Rows are 22 high and 24 apart, which leaves the same gap of 2 between
        // them.
        foreach (var (top, joint) in new[] { (3, 45), (27, 27), (51, 39) })
        {
            sketch.Fill(Shape.Box(3, top, joint - 3, 22, 7), slab);
            sketch.Fill(Shape.Box(joint + 2, top, 71 - joint, 22, 7), slab);
        }
    });

    static readonly CardLook Look = new(Paper: new(0x4A2D7A, 0x241243), Daub: Hue.Green)
    {
        Cell = new(0xF3EBFF, 0xCDBBEF),
        Mark = Flagstones,
        FreeMark = CardStrip.Starred(Flagstones),
    };

    static readonly Sprite Imp = new(76, 76, sketch =>
    {
        var wings = Shape.Parse("M30 46L4 30Q6 42 2 52Q10 48 13 57Q19 51 26 60ZM46 46L72 30Q70 42 74 52Q66 48 63 57Q57 51 50 60Z");
        sketch.Inked(wings, 0xFF5A8A, Ink);
        sketch.Stroke(Shape.Parse("M44 66Q60 74 63 63"), 0xC77BEA, 3);
        sketch.Inked(Shape.Parse("M58 64L65 56L68 66Z"), 0xFF5A8A, Ink, 2);
        var body = Shape.Oval(38, 58, 12, 12).Union(Shape.Oval(30, 71, 7, 3.5f)).Union(Shape.Oval(46, 71, 7, 3.5f));
        sketch.Inked(body, Brush.Vertical(0xC060E0, 0x8A35B0), Ink);
        sketch.Fill(Shape.Oval(38, 61, 7, 7), 0xF0C2FF);
        sketch.Icon("noto:smiling-face-with-horns", 38, 30, 52, shadow: true);
    });

    /// <summary>A wall with an arch above each column, open on the moonlit sea.</summary>
    static readonly Sprite Wall = CardStrip.Painted(sketch =>
    {
        sketch.Crag(Shape.Box(sketch.Bounds), new(0x6C5A98, 0x3E2E68), layer: 14);
        // Each pass paints the whole sea view again and lets only one arch of it through. As the
        // coordinates belong to the wall and not to the column, the arches look out on one
        // continuous view, with the moon behind column index 3 and the boat behind index 1.
        for (int column = 0; column < BingoCard.Letters.Length; column++)
        {
            var arch = Arch(CardStrip.ColumnX(column));
            sketch.Stroke(arch, 0x9A88C8, 9);
            // Dashes over the solid stroke give stones of alternating colour. The view painted
            // next covers whatever part of the strokes lies inside the arch.
            sketch.Stroke(arch, 0x4A3A78, 9, dash: 9);
            // Released at the end of each pass; otherwise the next arch's stones would be clipped
            // to this opening.
            using var inside = sketch.Clipped(arch);
            sketch.Fill(Brush.Vertical(0x1E9A9A, 0xD6FFB0));
            sketch.Fill(Shape.Box(0, 56, sketch.Width, 22), Brush.Vertical(0x1B8C94, 0x0E4A6A));
            sketch.Ripples(new(0, 58, sketch.Width, 18), 50, 10, Color.White.WithAlpha(0.6f));
            sketch.Orb(CardStrip.ColumnX(3) + 6, 30, 11, 0xFFFFE0);
            sketch.Icon("noto:sailboat", CardStrip.ColumnX(1), 48, 34);
            sketch.Flock(new(10, 22, 380, 22), Ink.WithAlpha(0.6f), 7, seed: 3);
        }
    });

    static readonly Sprite Gate = new(BingoCard.CellSize, CardStrip.Height, sketch =>
    {
        // 38 is the middle of a cell 76 wide, so the bars get the same opening as the arch that
        // Wall draws around a column's centre.
        using var inside = sketch.Clipped(Arch(38));
        sketch.Fill(Ink.WithAlpha(0.78f));
        // Gives four bars, at 18, 31, 44 and 57; the arch's opening runs from 10 to 66.
        for (int x = 18; x < 64; x += 13)
            sketch.Fill(Shape.Box(x - 2, 0, 5, 78), Brush.Horizontal(0xD5D8EA, 0x6A6F8E));
        foreach (int y in (int[])[28, 62])
            sketch.Fill(Shape.Box(0, y, 76, 6), Brush.Vertical(0xB9BED6, 0x555A78));
        sketch.Icon("noto:locked", 38, 46, 28, shadow: true);
    });

    static readonly Sprite Trap = CardStrip.Tile(sketch =>
    {
        sketch.Fill(Shape.Star(38, 38, 36, 27, 12), 0xFF4A5A);
        sketch.Fill(Shape.Circle(38, 38, 26), Brush.Radial(0x8A1438, Ink));
        sketch.Icon("noto:high-voltage", 38, 38, 46);
    });

    protected override int Level => 7;

    protected override string PanelPath => "EvilIsland";

    protected override string Title => "Evil Island";

    protected override Hue TileHue => new(0x3FBF9A, 0x3A2380);

    /// <summary>
    /// Cages and EvilRunAwayPos are both made per column at the same height, so a column's escape
    /// point lies level with its gate. The looping clips end on the value they start with, such as
    /// 0.8 for the light's scale, and so repeat without a jump.
    /// </summary>
    protected override Node Card() =>
        BingoCard.Of<EvilIslandPanelCtrl>(PanelPath, Look,
            CardStrip.Header(Wall),
            CardStrip.ForColumns("Cages", name => Picture(name, Gate)).At(0, CardStrip.Y),
            CardStrip.TiledCells(Look),
            CardStrip.Letters(),
            Group("EvilContaner",
                CardStrip.ForColumns("EvilRunAwayPos", name => Group(name)).At(0, CardStrip.Y),
                Group("Evil",
                    Picture("Light", Art.Sunburst).Sized(150).Hidden()
                        .Animated(new Clip().Scale("", (0, 0.8f), (0.1f, 1.15f), (0.2f, 0.8f)).Looping()),
                    Picture("Aura", Art.Glow, Palette.PaleGold).Sized(100),
                    Picture("Icon", Imp).Playing(new Clip().Y("", (0, 2), (0.5f, 6, Ease.InOutSine), (1, 2, Ease.InOutSine)).Looping()),
                    CardStrip.LifeBar(EvilIslandPanelCtrl.Lives, 16).At(0, -32)).Hidden()),
            Picture("Power", Trap).Playing(new Clip().Scale("", (0, 0), (Pace.Normal, 1, Ease.OutBack))).Hidden(),
            Picture("FlashEffect", Art.Glow, Palette.Gold).Holding(Icon("Bolt", Art.Power, 64)).Hidden()
                .Playing(new Clip().Rotation("Bolt", (0, -14), (0.06f, 14), (0.12f, -14)).Looping()));

    protected override void PaintTile(Sketch sketch)
    {
        sketch.Orb(250, 40, 24, 0xF4FFD0);
        PaintSkullRock(sketch, 108, 124, 0.31f);
        // Here the water is painted after the rock: it starts at 114 and covers the lowest ten
        // units of a rock whose foot is at 124.
        sketch.Fill(Shape.Box(0, 114, 310, 60), Brush.Vertical(0x1B8C94, 0x12285A));
        sketch.Icon(Imp, 226, 74, 92, shadow: true);
        sketch.Icon("noto:bat", 34, 32, 40, turn: -15);
    }

    /// <summary>
    /// An opening 56 wide around x, from y 80 up to 37, closed by a half circle of radius 28 whose
    /// top is at y 9.
    /// </summary>
    static Shape Arch(float x) => Shape.Path($"M{x - 28} 80V37A28 28 0 0 1 {x + 28} 37V80Z");
}
