/*
 * Draws the palace as four separate parts in one shared coordinate frame, so that each can be a
 * sprite of its own and still fit the others without offsets. TheImperialPalaceTheme uses Parts
 * for the card, where they appear one at a time, and Whole for the scene and the tile. Terrace,
 * Wings, Hall and Tower place their pieces around Middle, and the last three are put together from
 * Storey and Roof.
 */
namespace Bingo.Vantor;

/// <summary>The palace, drawn in the measure of a <see cref="Diorama"/>: four parts and their lanterns.</summary>
static class PalaceArt
{
    const float Middle = Diorama.Width / 2;
    const float WingOffset = 132;

    static readonly Color Lacquer = 0xD42A2A, Marble = 0xFFF6E8;

    /// <summary>In building order.</summary>
    public static readonly Action<Sketch>[] Parts = [Terrace, Wings, Hall, Tower];

    /// <summary>The finished palace, placed by the middle of its foot.</summary>
    public static void Whole(Sketch sketch, float x, float y, float scale)
    {
        // Moves the frame so that its bottom centre lands on x and y at any scale: Middle * scale
        // is taken off here and comes back when the parts are drawn around Middle.
        using var placed = sketch.Transformed(x - Middle * scale, y - Diorama.Height * scale, scale: scale);
        // Painted from the top down, so that lower parts cover the feet of upper ones: the tower's
        // walls end at 55, while the hall's roof already begins at 52. Reversing yields a new
        // sequence and leaves Parts in building order.
        foreach (var part in Parts.Reverse())
            part(sketch);
    }

    public static void Lanterns(Sketch sketch)
    {
        foreach (float offset in (float[])[-176, -92, -58, 58, 92, 176])
        {
            sketch.Glow(new(Middle + offset, 86), 26, 0xFFE27A);
            sketch.Icon("noto:red-paper-lantern", Middle + offset, 86, 22);
        }
        sketch.Glow(new(Middle, 86), 34, Color.Hex(0xFFF1B8, 0.9f));
        sketch.Scatter(new(20, 8, Diorama.Width - 40, 40), 12, 3, (point, share) => sketch.Sparkle(point.X, point.Y, 4 + 6 * share));
    }

    static void Terrace(Sketch sketch)
    {
        sketch.Fill(Shape.Box(14, 104, Diorama.Width - 28, 22), Brush.Vertical(Marble, 0xCDB9A8));
        sketch.Fill(Shape.Box(10, 112, Diorama.Width - 20, 2.5f), 0xB39C8A);
        sketch.Stroke(Shape.Line(14, 99.5f, Diorama.Width - 14, 99.5f), Marble, 1.5f);
        for (float x = 14; x <= Diorama.Width - 14; x += 10)
            sketch.Fill(Shape.Box(x - 1.2f, 96, 2.4f, 9, 1), Marble);
        sketch.Fill(Shape.Path($"M{Middle - 20} 98 h40 l14 28 h-68Z"), Marble);
        sketch.Fill(Shape.Path($"M{Middle - 13} 98 h26 l9 28 h-44Z"), Lacquer);
        // The steps widen by 0.3 a side for each unit down, slightly less than the red carpet
        // does, which keeps them inside it: at y 120 a step reaches 19.6 from the middle and the
        // carpet about 20.
        for (float y = 102; y < Diorama.Height; y += 4.5f)
            sketch.Stroke(Shape.Line(Middle - 13 - (y - 98) * 0.3f, y, Middle + 13 + (y - 98) * 0.3f, y), Lacquer.Darker(0.3f), 0.8f);
    }

    static void Wings(Sketch sketch)
    {
        foreach (float x in (float[])[Middle - WingOffset, Middle + WingOffset])
        {
            // The order hides the joints: the lower roof has its ridge at 66 and so covers the
            // foot of the upper storey, which ends at 69. The roofs come after the walls for that
            // reason.
            Storey(sketch, x, 57, bays: 2, height: 12);
            Storey(sketch, x, 78, bays: 4, height: 26);
            Roof(sketch, x, 79, 54, 13);
            Roof(sketch, x, 58, 34, 15);
        }
    }

    static void Hall(Sketch sketch)
    {
        // An odd number of bays puts one in the middle, where the door goes. The walls end at 104,
        // the top of the terrace.
        Storey(sketch, Middle, 70, bays: 7, height: 34);
        sketch.Fill(Shape.Path($"M{Middle - 9} 104 v-16 a9 9 0 0 1 18 0 v16Z"), 0x5A1414);
        Roof(sketch, Middle, 71, 88, 19);
    }

    static void Tower(Sketch sketch)
    {
        Storey(sketch, Middle, 35, bays: 5, height: 20);
        Roof(sketch, Middle, 36, 70, 24);
        sketch.Framed(Rect.Around(Middle, 44, 20, 12), 0x1F4FB0, 2, 1.2f);
        sketch.Icon("noto:crown", Middle, 44.5f, 8);
        sketch.Fill(Shape.Circle(Middle, 8, 4), Palette.Trim);
    }

    /// <summary>Red columns and lattice windows under a painted beam.</summary>
    static void Storey(Sketch sketch, float x, float top, int bays, float height)
    {
        const float Bay = 19;
        float left = x - bays * Bay / 2;
        sketch.Fill(Shape.Box(left - 2, top, bays * Bay + 4, height), Brush.Vertical(Lacquer.Darker(0.35f), Lacquer));
        for (int bay = 0; bay < bays; bay++)
        {
            // Leaves 4 units of wall on either side and room for the beam above. The minimum
            // matters for the wings' upper storey, where a height of 12 would give -3 and now
            // gives 3.
            var window = new Rect(left + bay * Bay + 4, top + 8, Bay - 8, Math.Max(3, height - 15));
            sketch.Fill(Shape.Box(window, 1), 0xFFD27A);
            sketch.Stroke(Shape.Line(window.Center.X, window.Y, window.Center.X, window.YMax), Lacquer, 0.8f);
            sketch.Stroke(Shape.Line(window.X, window.Center.Y, window.XMax, window.Center.Y), Lacquer, 0.8f);
        }
        sketch.Fill(Shape.Box(left - 3, top, bays * Bay + 6, 5.5f), 0x148A8A);
        sketch.Stroke(Shape.Line(left, top + 3.6f, left + bays * Bay, top + 3.6f), Palette.Gold, 1.2f, dash: 3);
    }

    /// <summary>Golden tiles that sweep up at the corners; placed by the middle of the eaves.</summary>
    static void Roof(Sketch sketch, float x, float y, float reach, float height)
    {
        using var placed = sketch.Transformed(x, y);
        // Half the length of the ridge; a reach of 70 gives 39.2, so the roof narrows upwards.
        float ridge = reach * 0.56f;
        var roof = Shape.Path(
            $"M{-ridge} {-height} Q{-ridge - 8} -7 {-reach} -8 q5 9 16 9 H{reach - 16} q11 0 16 -9 Q{ridge + 8} -7 {ridge} {-height}Z");
        sketch.Fill(roof, Brush.Vertical(0xFFE27A, 0xF09A12));
        // The tile lines end at 0.68 of their foot's distance, beyond the ridge's 0.56, so the
        // outer ones would stick out without the clip. It is released before the outline, which
        // would otherwise lose its outer half.
        using (sketch.Clipped(roof))
        {
            for (float tile = -reach; tile <= reach; tile += 5)
                sketch.Stroke(Shape.Line(tile * 0.68f, -height, tile, 1), Color.Hex(0xB86A08, 0.55f), 0.8f);
        }
        sketch.Stroke(roof, 0xA85A08, 1);
        sketch.Stroke(Shape.Path($"M{-ridge - 3} {-height - 4} q0 4 5 4 H{ridge - 2} q5 0 5 -4"), Palette.DeepGold, 2.6f);
    }
}
