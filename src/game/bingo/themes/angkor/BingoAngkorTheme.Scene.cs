/*
 * Paints the temple at dawn behind the card, from the sky forward to the pond. The temple is put
 * together from towers and galleries, each drawn around its own foot and then moved and scaled
 * into place. The pond comes last because it paints the temple a second time as a reflection, and
 * its bank covers the seam at the water line.
 */
namespace Bingo.Vantor;

sealed partial class BingoAngkorTheme
{
    const float WaterLine = 560;

    static readonly Hue Stone = new(0xC8A878, 0x6A5448);

    protected override Action<Sketch> Scene => sketch =>
    {
        sketch.Fill(Shape.Box(0, 0, sketch.Width, WaterLine), Brush.Vertical(0x5A6AD0, 0xC89AD8, 0xFFB8A8, 0xFFEDB0));
        sketch.Rays(new(567, 330), 760, Color.White.WithAlpha(0.35f), 22);
        sketch.Orb(567, 330, 120, 0xFFFBE0);
        sketch.Cloud(180, 150, 280, Color.White.WithAlpha(0.4f));
        sketch.Cloud(990, 200, 240, Color.White.WithAlpha(0.4f));
        sketch.Flock(new(760, 110, 300, 100), 0x5A3A6A, 7);
        sketch.Thicket(new(0, 490, sketch.Width, 50), new(0x9AB890, 0x4F8468), 44);
        // Half the height is taken off so that trees of unequal size share one ground line. A
        // height of 230 gives 560 - 115 - 20 = 425, and the other half ends at 540, the lower edge
        // of the thicket.
        foreach (var (x, height) in new[] { (170, 230), (980, 250), (920, 190) })
            sketch.Icon("noto:palm-tree", x, WaterLine - height / 2 - 20, height, 0x9AA8A0, flip: x > 500);
        PaintTemple(sketch, 567, WaterLine, 1.08f);
        PaintTower(sketch, 56, WaterLine, 300);
        PaintTower(sketch, 1078, WaterLine, 300);
        PaintPond(sketch);
    };

    static void PaintPond(Sketch sketch)
    {
        var pond = Shape.Box(0, WaterLine, sketch.Width, sketch.Height - WaterLine);
        sketch.Fill(pond, Brush.Vertical(0xFFD8B0, 0xA888C8, 0x3A5A9A));
        // Half a turn about the water line hangs the temple upside down below it. The turn also
        // swaps left and right, which suits a temple laid out the same on both sides. Both scopes
        // end with this call, so the ripples and the bank are painted at full strength.
        using (sketch.Faded(0.28f))
        using (sketch.Transformed(567, WaterLine, turn: 180))
            PaintTemple(sketch, 0, 0, 1.08f);
        sketch.Ripples(pond.Bounds, 90, 39, Color.White.WithAlpha(0.35f));
        sketch.Fill(Shape.Box(0, WaterLine - 8, sketch.Width, 20), Brush.Vertical(0x8FBF5A, 0x3F7A3A));
        // The test alternates the strides: 300 and 400 give 1, and 350 gives -1.
        foreach (int x in (int[])[300, 350, 400])
            sketch.Icon(WalkingMonk[x % 100 == 0 ? 1 : -1], x, WaterLine - 22, 62);
        sketch.Icon("noto:elephant", 830, WaterLine - 40, 104, shadow: true);

        sketch.Scatter(new(0, 660, sketch.Width, 86), 30, 12, (point, share) =>
            sketch.Inked(Shape.Oval(point.X, point.Y, 22 + 22 * share, 7 + 6 * share), Brush.Vertical(0x7BC85A, 0x2F8A4A), 0x1E5A3A, 2));
        foreach (var (x, y, size) in new[] { (50, 700, 88), (140, 722, 54), (690, 704, 66), (830, 716, 54), (1076, 630, 70) })
            sketch.Icon("noto:lotus", x, y, size, shadow: true);
    }

    /// <summary>Five towers over two galleries, standing on a point.</summary>
    static void PaintTemple(Sketch sketch, float x, float y, float scale)
    {
        using var placed = sketch.Transformed(x, y, scale: scale);
        // The temple is built from back to front. These towers stand at -90, so the gallery
        // reaching from -126 to -70 hides their feet, and the lower gallery does the same for the
        // outer pair at -50.
        foreach (var (offset, height) in new[] { (-120, 230), (120, 230), (0, 300) })
            PaintTower(sketch, offset, -90, height);
        PaintGallery(sketch, 190, -70, 56);
        PaintTower(sketch, -250, -50, 200);
        PaintTower(sketch, 250, -50, 200);
        PaintGallery(sketch, 350, 0, 72);
        sketch.Inked(Shape.Parse("M-46 0V-84Q-30 -112 0 -136Q30 -112 46 -84V0Z"), Stone.Face, Stone.Lip);
        sketch.Inked(Shape.Parse("M-20 0V-62Q0 -92 20 -62V0Z"), Brush.Vertical(Palette.PaleGold, Saffron.Light), Stone.Lip, 6);
    }

    static void PaintGallery(Sketch sketch, float half, float floor, float height)
    {
        sketch.Inked(Shape.Box(-half, floor - height, 2 * half, height), Stone.Face, Stone.Lip);
        sketch.Inked(Shape.Box(-half - 8, floor - height - 4, 2 * half + 16, 18, 8), Stone.Face, Stone.Lip);
        // Openings are 14 wide and 28 apart. A half width of 190 gives 13 of them, from x -176 to
        // 160. The height must be over 36, or nothing is left for an opening.
        for (float x = 14 - half; x < half - 20; x += 28)
            sketch.Fill(Shape.Box(x, floor - height + 24, 14, height - 36, 3), 0x3A2A34);
    }

    /// <summary>A tower shaped like a lotus bud, standing on a point.</summary>
    static void PaintTower(Sketch sketch, float x, float y, float height)
    {
        const int tiers = 7;
        using var placed = sketch.Transformed(x, y, scale: height / 200);
        var shading = Brush.Horizontal(Stone.Light.Lighter(0.25f), Stone.Light, Stone.Main);
        sketch.Inked(Shape.Parse("M-7 -178L0 -200L7 -178Z"), shading, Stone.Lip, 2.5f);
        // Storeys go from the top down, so each crown, 24 tall but only 17 above the next, is
        // overlapped by the one below. The cosine gives the bud its curve: half the width is about
        // 11 at tier 6 and 40 at tier 0.
        for (int tier = tiers - 1; tier >= 0; tier--)
        {
            var (half, foot) = (40 * MathF.Cos(tier * 0.215f), -64 - 17 * tier);
            using var storey = sketch.Transformed(0, foot);
            var crown = Shape.Path($"M{-half} 0l-2 -22l{half / 3} 7H{-half / 4}L0 -24L{half / 4} -15H{half * 2 / 3}L{half + 2} -22l-2 22Z");
            sketch.Inked(crown, shading, Stone.Lip, 2.5f);
        }
        sketch.Inked(Shape.Box(-38, -64, 76, 64), shading, Stone.Lip, 2.5f);
        sketch.Fill(Shape.Parse("M-12 0V-36Q0 -56 12 -36V0Z"), 0x3A2A34);
    }
}
