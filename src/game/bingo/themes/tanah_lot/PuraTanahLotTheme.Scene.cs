/*
 * Paints the theme's backdrop, a sea temple at sunset, from back to front: sky, sun and dragon,
 * then the sea, the rock, and last the shore with its lanterns. Each step covers what was painted
 * before it, so the order of the calls matters. PaintTempleRock also serves the theme's tile, and
 * PaintShrine builds both the towers on the rock and the two on the shore.
 */
namespace Bingo.Vantor;

sealed partial class PuraTanahLotTheme
{
    static readonly Color Dusk = 0x2A0F3A;

    protected override Action<Sketch> Scene => sketch =>
    {
        sketch.Fill(Shape.Box(0, 0, sketch.Width, 500), Brush.Vertical(0x2A1466, 0x9A2E78, 0xF0604A, 0xFFC85A));
        sketch.Rays(new(330, 450), 700, Color.Hex(0xFFE0A0, 0.28f), 20);
        sketch.Orb(330, 450, 86, 0xFFF0B0);
        foreach (var (x, y, width) in new[] { (110, 330, 260), (900, 170, 300), (1080, 380, 220), (470, 90, 200) })
            sketch.Cloud(x, y, width, Color.Hex(0xFFC0A0, 0.3f));
        sketch.Icon("noto:dragon", 230, 210, 240, turn: 8, flip: true, shadow: true);
        sketch.Icon(Pearl, 400, 170, 54);

        // The sea starts 4 above the sky's lower edge at 500, so no gap shows between them.
        sketch.Fill(Shape.Box(0, 496, sketch.Width, 254), Brush.Vertical(0xE8705A, 0x7A2A7A, 0x1E1A5E));
        sketch.Ripples(new(0, 504, sketch.Width, 240), 120, 39, Color.Hex(0xFFB0A0, 0.3f));
        // These brighter ripples span x 260 to 400 and so lie centred under the sun at 330.
        sketch.Ripples(new(260, 500, 140, 230), 50, 39, Color.Hex(0xFFF0B0, 0.8f));
        PaintTempleRock(sketch, 720, 630, 1.2f);
        // At scale 1.2 the rock's foot runs from x 444 to 1008 at y 630, and the spray hides that
        // edge.
        sketch.Spray(new(450, 624, 560, 10), 17, seed: 3);

        sketch.Ridge(736, 36, Brush.Vertical(0x4A1E4E, Dusk), seed: 4, peaks: 6);
        // Each x is also the seed of its thicket, so the two differ.
        foreach (int x in (int[])[56, 1078])
        {
            PaintShrine(sketch, x, 716, tiers: 7, scale: 1.05f);
            sketch.Thicket(new(x - 70, 720, 140, 30), new(0x2F8A5A, 0x123A3A), 28, seed: x);
        }
        sketch.Icon("noto:hibiscus", 40, 716, 54, shadow: true);
        sketch.Icon("noto:hibiscus", 100, 730, 38, turn: 40, shadow: true);
        foreach (var (x, y, size) in new[] { (1070, 190, 64), (990, 280, 44), (50, 150, 48), (700, 696, 50), (800, 706, 40) })
        {
            sketch.Glow(new(x, y), size, Palette.Gold.WithAlpha(0.7f));
            sketch.Icon("noto:red-paper-lantern", x, y, size);
        }
    };

    /// <summary>The rock with its shrines, standing on a point of the water line.</summary>
    static void PaintTempleRock(Sketch sketch, float x, float y, float scale)
    {
        // The origin is the middle of the water line, and heights above it are negative.
        using var placed = sketch.Transformed(x, y, scale: scale);
        PaintShrine(sketch, -120, -116, tiers: 3, scale: 0.8f);
        PaintShrine(sketch, 104, -116, tiers: 5, scale: 0.8f);
        PaintShrine(sketch, -10, -120, tiers: 7, scale: 1);
        // Painted after the shrines, so that its top edge, at about -122 to -128, hides their feet
        // at -116 and -120.
        sketch.Crag(Shape.Parse("M-230 0L-186 -40L-214 -86L-190 -122L170 -128L222 -96L196 -46L240 0Z"), new(0x7A3A52, Dusk), layer: 18);
        sketch.Thicket(new(-210, -122, 70, 16), new(0x4FA85A, 0x1A4A3A), 24);
        sketch.Thicket(new(140, -140, 76, 44), new(0x4FA85A, 0x1A4A3A), 28, seed: 2);
        // Each step is 12 lower and 4 wider than the last but moves 2 to the left, so all stay
        // centred on x -10, under the tallest shrine.
        for (int step = 0; step < 10; step++)
            sketch.Fill(Shape.Box(-28 - 2 * step, -122 + 12 * step, 36 + 4 * step, 8, 2), 0xC8806A);
    }

    /// <summary>A tower of thatched roofs that shrink towards the top.</summary>
    static void PaintShrine(Sketch sketch, float x, float y, int tiers, float scale)
    {
        const float storey = 30;
        using var placed = sketch.Transformed(x, y, scale: scale);
        sketch.Fill(Shape.Box(-36, -52, 72, 52), Brush.Horizontal(0xE8583A, 0x8A1828));
        sketch.Inked(Shape.Box(-11, -38, 22, 38, 4), Brush.Vertical(Palette.PaleGold, Palette.Gold), Dusk);
        for (int tier = 0; tier < tiers; tier++)
        {
            // With three tiers the half widths are 64, 49.3 and 34.7, and the eaves lie at -48,
            // -78 and -108.
            var (half, eave) = (64 - 44f * tier / tiers, -48 - storey * tier);
            // The wall of the next storey, which the top roof lacks. This tier's roof covers its
            // foot and the next one its top.
            if (tier < tiers - 1)
                sketch.Fill(Shape.Box(-half * 0.36f, eave - storey - 2, half * 0.72f, 18), Brush.Horizontal(Palette.Gold, 0xB8402A));
            float slope = half * 0.6f;
            // The left curve is relative and the right one absolute, yet they mirror each other.
            // The flat ridge lies 21 above the eave.
            var roof = Shape.Path($"M{-half} {eave}q{half - slope} -8 {slope} -21H{half - slope}Q{slope} {eave - 8} {half} {eave}Z");
            sketch.Fill(roof, Brush.Horizontal(0x6A2E48, Dusk));
            sketch.Stroke(Shape.Line(-half, eave, half, eave), Palette.Gold, 2.5f);
        }
        sketch.Fill(Shape.Star(0, -45 - storey * tiers, 13, 5, 4), Palette.Gold);
    }
}
