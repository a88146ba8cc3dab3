/*
 * Supplies the look of one bingo theme: its wide scene, its menu tile and the layout of its card.
 * The card is laid out from sprites painted by the static fields and is driven by
 * BingoEasterPanelCtrl, which finds the giants and the grass by their node names and moves the
 * giants. PaintGiant draws the figure for the scene, the tile and the card alike, at different
 * scales and body lengths. Pictures are painted from back to front, so a later call hides what an
 * earlier one left unfinished, such as the foot of a giant.
 */
using Bingo.Core;
using static Quoxvale.Engine.Nodes;

namespace Bingo.Vantor;

/// <summary>An island of stone giants at sunset. On the card they lie buried to the chin and rise through the cleared cells.</summary>
sealed class BingoEasterTheme : BingoTheme
{
    /// <summary>
    /// Card positions grow upwards, unlike the sketches, where y grows downwards: the letters at
    /// 231 are above the grid and the grass at -240 is below it.
    /// </summary>
    const float GridY = 28, LettersY = 231;
    /// <summary>
    /// A giant's chin is 37 below the middle of its head, so at rest it lies at -233, within the
    /// patch of grass around -240.
    /// </summary>
    const float GiantsY = -196, GrassY = -240;

    /// <summary>A giant is measured from the middle of its head; its body is long enough to fill a column.</summary>
    const float HeadTop = -36, BodyLength = 440;

    /// <summary>
    /// Static fields are set in the order they are written, so these colours must stay above the
    /// sprites whose painters read them.
    /// </summary>
    static readonly Color Turf = 0x4FA83A, Stone = 0x8C8794, Carving = 0x4A4458;
    static readonly Brush Sky = Brush.Vertical(0x5B3AA8, 0xE8608A, 0xFFA85A, 0xFFE49A);

    static readonly CardLook Look = new(Paper: new(0x7A44A8, 0xFF9A62), Daub: Hue.Blue)
    {
        Cell = new(0x58B8F5, 0xA8E2FF),
        Number = 0x4A2414,
        NumberEdge = 0xFFF3DA,
        Mark = new(64, 64, sketch => sketch.Cloud(32, 35, 54, Color.White)),
    };

    static readonly Sprite Earth = new(BingoCard.CellSize, BingoCard.CellSize, sketch =>
    {
        sketch.Fill(Shape.Box(sketch.Bounds.Inset(2), 11), 0xC99A5E);
        // Leaves the darker box showing below as the cell's lower edge.
        sketch.Fill(Shape.Box(2, 2, 72, 68, 11), Brush.Vertical(0xFFF6DF, 0xF5DBA8));
        sketch.Scatter(sketch.Bounds.Inset(9), 9, 4, (grain, share) => sketch.Fill(Shape.Circle(grain, 0.8f + share), 0xE2BE84));
    });

    /// <summary>
    /// The head's middle lies 36 below the sprite's top, and the sprite is 440 + 36 = 476 high.
    /// Card raises the picture by the same 36, so the node's own position is the middle of the head
    /// and moving it onto a cell puts the face there.
    /// </summary>
    static readonly Sprite Giant = new(BingoCard.CellSize, BodyLength - HeadTop, sketch =>
        PaintGiant(sketch, sketch.Width / 2, -HeadTop, 1, BodyLength));

    static readonly Sprite Patch = new(BingoCard.CellSize + 20, 48, sketch =>
    {
        // The two outer tufts are 22 high and the two inner ones 14. Their feet at 22 are below
        // the turf's edge, which is painted next and hides them.
        foreach (var (index, x) in ((float[])[16, 80, 36, 60]).Index())
            sketch.GrassTuft(x, 22, index < 2 ? 22 : 14, Turf);
        sketch.Fill(Shape.Parse("M0 20 Q48 10 96 20 V48 H0Z"), Brush.Vertical(0x7BCB48, 0x2F8432));
    });

    static readonly Sprite Shore = new(Diorama.Width, 110, sketch =>
    {
        sketch.Orb(166, 46, 17, 0xFFF3B8);
        // The sun reaches from 29 to 63, so the sea, starting at 48, covers its lowest part and
        // makes it set.
        sketch.Fill(Shape.Box(0, 48, sketch.Width, 50), Brush.Vertical(0x5A78D0, 0x2A4C9E));
        // Length 18 would make the streaks 0.6 thick, so the lower limit of 0.8 in Ripples
        // applies.
        sketch.Ripples(new(0, 52, sketch.Width, 22), 22, 18, Color.Hex(0xFFE0A0, 0.7f));
        sketch.Ridge(80, 8, 0x2F8432, peaks: 3);
    });

    /// <summary>
    /// With a share of 1 a puff has radius 19, and the scatter area keeps at least 20 from each
    /// edge, so no puff is cut off.
    /// </summary>
    static readonly Sprite Dust = new(120, 70, sketch => sketch.Scatter(new(20, 22, 80, 28), 12, 2, (puff, share) =>
        sketch.Fill(Shape.Circle(puff, 11 + 8 * share), Brush.Vertical(0xFFF8EA, 0xD9C4A4))));

    protected override int Level => 6;

    protected override string PanelPath => "BingoEaster";

    protected override string Title => "Stone Giants";

    protected override Hue TileHue => new(0xFFC46A, 0xD8508A);

    protected override Action<Sketch> Scene => sketch =>
    {
        sketch.Fill(Sky.Stops(0, 0.28f, 0.48f, 0.6f));
        sketch.Rays(new(567, 420), 700, Color.Hex(0xFFF1B8, 0.35f));
        sketch.Orb(567, 410, 84, 0xFFF3B8);
        sketch.Cloud(150, 150, 260, Color.Hex(0xFFB8C8, 0.6f));
        sketch.Cloud(800, 110, 190, Color.Hex(0xFFB8C8, 0.5f));
        sketch.Cloud(1040, 230, 240, Color.Hex(0xFFD9B0, 0.7f));
        sketch.Fill(Shape.Parse("M700 452 Q850 420 900 330 Q930 344 960 332 Q1020 420 1160 452Z"), Brush.Vertical(0x7A4A9A, 0xB0609A));
        // The horizon at 450 cuts off the sun, which would otherwise reach down to 494.
        sketch.Fill(Shape.Box(0, 450, sketch.Width, 200), Brush.Vertical(0x7A84D8, 0x2A4C9E));
        sketch.Ripples(new(0, 458, sketch.Width, 130), 60, 60, Color.Hex(0xFFC8B0, 0.35f));
        // The glitter is centred under the sun: 500 + 134 / 2 = 567.
        sketch.Ripples(new(500, 456, 134, 120), 30, 80, Color.Hex(0xFFF1B8, 0.8f), seed: 3);
        sketch.Ridge(610, 40, Brush.Vertical(0x9AC84A, 0x3F8A38), seed: 2, peaks: 2);
        // The y takes the scaled body length off 622, so giants of both sizes stand on the same
        // line: scale 1.6 puts the head at 410.8 and 1.35 at 443.8. The four are placed
        // symmetrically about 567.
        foreach (var (x, scale) in new[] { (290, 1.35f), (420, 1.6f), (714, 1.6f), (844, 1.35f) })
            PaintGiant(sketch, x, 622 - 132 * scale, scale, 132);
        // Ten blocks, 68 wide with gaps of 2, run from 218 to 916, again centred on 567. They
        // start at 612 and so cover the giants' lower ends at 622.
        for (int block = 0; block < 10; block++)
            sketch.Fill(Shape.Box(218 + block * 70, 612, 68, 32, 7), Hue.Of(0x5E566E).Face);
        // These bodies end at 400 + 2.1 * 170 = 757; the ridge painted next, whose skyline lies
        // between 660 and 700, hides the ends.
        PaintGiant(sketch, 60, 400, 2.1f, 170);
        PaintGiant(sketch, 1074, 400, 2.1f, 170);
        sketch.Ridge(700, 40, Brush.Vertical(0x6BB83E, 0x24702E), seed: 7, peaks: 2);
        sketch.Icon("noto:moai", 230, 706, 92, turn: -10, flip: true);
        sketch.Icon("noto:moai", 790, 708, 88, turn: 8);
        sketch.Scatter(new(0, 722, sketch.Width, 34), 60, 3, (point, share) => sketch.GrassTuft(point.X, point.Y, 16 + 16 * share, Turf));
    };

    /// <summary>
    /// The grass is listed after the giants so that it covers them. The controller numbers the
    /// children of StoneMain by position and uses a column number as the index into Grass, so both
    /// groups must keep one child per column, in column order.
    /// </summary>
    protected override Node Card() =>
        BingoCard.Of<BingoEasterPanelCtrl>(PanelPath, Look,
            BingoCard.ColumnLetters(36).At(0, LettersY),
            BingoCard.Cells(Look, Picture("Background", Earth).Stretched()).Sized(BingoCard.GridSize, 360).At(0, GridY),
            Layer("StoneMainConter",
                Picture("Shore", Shore).Docked(Anchor.Bottom),
                Group("StoneMain", Times(BCCDAF.CardSize, column =>
                    Group("Giant", Picture("Body", Giant).Pivoted(Anchor.Top).At(0, -HeadTop)).At(BingoCard.ColumnX(column), GiantsY))),
                Group("Grass", Times(BCCDAF.CardSize, column =>
                    Picture("Patch", Patch).Sized(104, 48).At(BingoCard.ColumnX(column), GrassY)))).Stretched(4).Clipped(18),
            CardStrip.Puff(Dust, BingoEasterPanelCtrl.SmokeSeconds));

    protected override void PaintTile(Sketch sketch)
    {
        sketch.Fill(Shape.Box(0, 92, sketch.Width, 40), Brush.Vertical(0x7A84D8, 0x2A4C9E));
        PaintGiant(sketch, 70, 72, 0.85f, 80);
        PaintGiant(sketch, 240, 66, 0.9f, 80);
        PaintGiant(sketch, Tiles.Focus.X, 56, 1.2f, 80);
        // Drawn last to hide the lower ends of the bodies, which lie between 138 and 152, while
        // the skyline stays between 110 and 120.
        sketch.Ridge(120, 10, Brush.Vertical(0x7BCB48, 0x2F8432), peaks: 3);
    }

    /// <summary>Placed by the middle of its head; the body reaches <paramref name="length"/> below that, before scaling.</summary>
    static void PaintGiant(Sketch sketch, float x, float y, float scale, float length)
    {
        using var placed = sketch.Transformed(x, y, scale: scale);
        var lit = Brush.Horizontal(Stone.Lighter(0.42f), Stone.Lighter(0.12f), Stone.Darker(0.22f));
        var body = Shape.Path($"M-33 {length} V52 Q-33 36 -18 32 H18 Q33 36 33 52 V{length}Z");
        sketch.Fill(body, lit);
        sketch.Stroke(body, Carving, 1.5f);
        // The carvings run to the body's edges and past its lower end, so they are clipped. The
        // clip must end before the head is drawn, as the head lies mostly above the body.
        using (sketch.Clipped(body))
            PaintCarvings(sketch, length);

        // The head covers all but a few units at either side, which remain as ears.
        sketch.Fill(Shape.Box(-29, -16, 58, 32, 4), Stone.Darker(0.25f));
        // The upper edge at -35 plus half of the 1.5 outline comes to -35.75, which just fits the
        // 36 that HeadTop leaves in the card's sprite.
        var head = Shape.Parse("M-20 -35 H20 Q23 -35 23 -30 L26 26 Q26 36 14 37 H-14 Q-26 36 -26 26 L-23 -30 Q-23 -35 -20 -35Z");
        // Painted before the head, so only the part below the chin shows, as a shadow on the neck.
        sketch.Fill(head.Moved(0, 6), Carving.WithAlpha(0.35f));
        sketch.Fill(head, lit);
        sketch.Stroke(head, Carving, 1.5f);
        sketch.Fill(Shape.Parse("M-22 -19 H22 L20 -9 Q12 -3 4 -9 H-4 Q-12 -3 -20 -9Z"), Carving);
        sketch.Fill(Shape.Box(-24, -24, 48, 6, 2), Stone.Lighter(0.5f));
        sketch.Fill(Shape.Oval(1, 13, 12, 3.5f), Carving.WithAlpha(0.7f));
        sketch.Fill(Shape.Parse("M-3.5 -19 H3.5 L7 4 Q12 6 11 12 H-11 Q-12 6 -7 4Z"), Brush.Horizontal(Stone.Lighter(0.62f), Stone));
        sketch.Stroke(Shape.Parse("M-12 23 Q0 19 12 23"), Carving, 2.6f);
        sketch.Stroke(Shape.Parse("M-8 26 H8"), Stone.Lighter(0.5f), 2);
    }

    static void PaintCarvings(Sketch sketch, float length)
    {
        var groove = Carving.WithAlpha(0.55f);
        sketch.Stroke(Shape.Parse("M-22 58 V96 Q-22 106 -4 106 M22 58 V96 Q22 106 4 106 M-33 100 Q-30 116 -4 115 M33 100 Q30 116 4 115"),
            groove, 2);
        // A body of 440 gets five bands, at 140 to 428; one of 170 gets one, and those of 132 and
        // 80 get none. Six strokes of 11 span the body's width of 66.
        for (float y = 140; y < length; y += 72)
        {
            sketch.Stroke(Shape.Path($"M-33 {y} l11 -8 l11 8 l11 -8 l11 8 l11 -8 l11 8"), groove, 2);
            sketch.Stroke(Shape.Circle(0, y + 32, 14), groove, 2);
            sketch.Fill(Shape.Circle(0, y + 32, 5), groove);
        }
        // The cast applies to length before the division, so 440 gives 55 pits. The area starts at
        // 44 and runs past the foot, where the caller's clip drops the surplus.
        sketch.Scatter(new(-30, 44, 60, length), (int)length / 8, 5, (pit, share) =>
            sketch.Fill(Shape.Circle(pit, 0.8f + 1.2f * share), Carving.WithAlpha(0.25f)));
    }
}
