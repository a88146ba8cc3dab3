/*
 * Paints the desert backdrop from back to front, so each later call covers what it overlaps: sky,
 * sun and far ridge first, then pyramids, sphinx and dunes, and last the pool, palms and camels.
 * PaintSphinx and PaintPyramid both take the point on the ground where the figure stands.
 * PaintPyramid scales with its height and also serves the card's header, the great pyramid and the
 * tile.
 */
namespace Bingo.Vantor;

sealed partial class PyramidTheme
{
    protected override Action<Sketch> Scene => sketch =>
    {
        sketch.Fill(Shape.Box(0, 0, sketch.Width, 560), Brush.Vertical(0x3A2380, 0xB8488A, 0xFF8E56, 0xFFDF8A));
        sketch.Rays(new(930, 300), 760, Color.Hex(0xFFF1B8, 0.3f), 18);
        sketch.Orb(930, 300, 78, 0xFFF6C8);
        sketch.Cloud(90, 190, 240, Color.Hex(0xFFB8A0, 0.45f));
        sketch.Cloud(760, 120, 190, Color.Hex(0xFFB8A0, 0.35f));
        sketch.Flock(new(960, 130, 150, 90), 0x5A2050, 5);
        sketch.Ridge(530, 40, 0xE8935A, seed: 2, peaks: 4);

        PaintPyramid(sketch, 1050, 545, 190);
        PaintPyramid(sketch, 110, 550, 220);
        // Painted last of the three because it overlaps both others: its half width is 400 * 1.05
        // = 420, so it spans x 140 to 980.
        PaintPyramid(sketch, 560, 580, 400);
        sketch.Sparkle(560, 182, 34);
        sketch.Ridge(596, 46, Brush.Vertical(0xFFD27A, 0xE0953E), seed: 5, peaks: 3);
        PaintSphinx(sketch, 270, 616);
        sketch.Icon(Obelisk, 850, 520, 150, shadow: true);
        sketch.Ridge(676, 50, Brush.Vertical(0xF2B45A, 0xB86A26), seed: 9, peaks: 2);
        sketch.Ripples(new(0, 680, sketch.Width, 66), 50, 58, Umber.WithAlpha(0.16f));

        sketch.Inked(Shape.Oval(90, 738, 170, 40), Brush.Vertical(0x4FE0D0, 0x12709A), 0x6FA83A, 12);
        sketch.Ripples(new(0, 712, 210, 34), 12, 26, Color.White.WithAlpha(0.6f));
        sketch.Icon("noto:palm-tree", 52, 606, 200, shadow: true);
        sketch.Icon("noto:palm-tree", 1086, 580, 190, flip: true, shadow: true);
        sketch.Icon("game-icons:reed", 232, 704, 56, 0x3F7A24);
        // Icons are placed by their centre, so half the size is taken off to stand all the camels
        // on y 738: the first is centred at 696.
        foreach (var (x, size) in new[] { (680, 84), (770, 76), (850, 62) })
            sketch.Icon("noto:camel", x, 738 - size / 2, size, shadow: true);
    };

    /// <summary>The sphinx from the front, lying on a point.</summary>
    static void PaintSphinx(Sketch sketch, float x, float y)
    {
        using var placed = sketch.Transformed(x, y);
        var stone = Brush.Horizontal(0xD8944A, 0xFFE0A0);
        sketch.Inked(Shape.Parse("M-76 -6Q-80 -84 -30 -96H30Q80 -84 76 -6Z"), stone, Umber);
        var headdress = Shape.Parse("M-62 -104L-44 -164Q0 -196 44 -164L62 -104L36 -90V-56H18V-90H-18V-56H-36V-90Z");
        sketch.Inked(headdress, Palette.Gold, Umber);
        // The stripes are wider than the headdress and are cut to its outline; the clip must end
        // before the beard and face are drawn.
        using (sketch.Clipped(headdress))
        {
            for (int stripe = -176; stripe < -56; stripe += 16)
                sketch.Fill(Shape.Box(-70, stripe, 140, 7), 0x2350B8);
        }
        sketch.Inked(Shape.Box(-6, -94, 12, 26, 4), 0x2350B8, Umber);
        sketch.Inked(Shape.Parse("M-28 -156H28V-122Q26 -92 0 -88Q-26 -92 -28 -122Z"), stone, Umber);
        sketch.Stroke(Shape.Parse("M-22 -134q8 -7 15 0q-7 4 -15 0M7 -134q8 -7 15 0q-7 4 -15 0M-4 -116h8M-9 -105q9 5 18 0"), Umber, 2.4f);
        foreach (int paw in (int[])[-74, 22])
        {
            sketch.Inked(Shape.Box(paw, -30, 52, 32, 14), stone, Umber);
            sketch.Stroke(Shape.Path($"M{paw + 18} -12V1M{paw + 34} -12V1"), Umber, 2);
        }
    }

    /// <summary>A pyramid standing on a point, lit from the right. Its half width is <paramref name="spread"/> times its height.</summary>
    static void PaintPyramid(Sketch sketch, float x, float y, float height, float spread = 1.05f)
    {
        const int courses = 12;
        float half = height * spread;
        var (top, left, right) = (new Vector2(x, y - height), new Vector2(x - half, y), new Vector2(x + half, y));
        var outline = Shape.Polygon(top, right, left);
        sketch.Fill(outline, Brush.Vertical(0xFFE9A0, 0xF0A848));
        // Holds until the method returns, so the courses, joints and shaded side can all be drawn
        // past the slopes.
        using var inside = sketch.Clipped(outline);
        for (int course = 1; course < courses; course++)
        {
            float step = height / courses;
            float level = top.Y + course * step;
            sketch.Stroke(Shape.Line(left.X, level, right.X, level), Umber.WithAlpha(0.25f), height / 160);
            // Odd courses start one step in and joints lie two steps apart, which staggers them
            // like masonry: at height 240 the step is 20, so odd rows begin at 20, 60, 100 and
            // even ones at 0, 40, 80.
            for (float joint = left.X + course % 2 * step; joint < right.X; joint += 2 * step)
                sketch.Stroke(Shape.Line(joint, level, joint, level + step), Umber.WithAlpha(0.16f), height / 200);
        }
        sketch.Fill(Shape.Polygon(top, left, new(x - half * 0.36f, y)), Color.Hex(0x7A2A3A, 0.48f));
    }
}
