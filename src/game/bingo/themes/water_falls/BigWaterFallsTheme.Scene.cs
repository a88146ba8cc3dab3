/*
 * Paints the jungle landscape of the cannon theme and the side view of its gun. The scene is built
 * from back to front: sky and hills, the upper fall, the ledge that splits it, the pool with the
 * two lower falls, then the side cliffs and the near ground. PaintFieldGun also serves the theme's
 * small tile, so a change to it shows in both pictures.
 */
namespace Bingo.Vantor;

sealed partial class BigWaterFallsTheme
{
    protected override Action<Sketch> Scene => sketch =>
    {
        sketch.Fill(Brush.Vertical(0x3FA8F0, 0xC8F4FF, 0xC8F4FF));
        sketch.Orb(800, 50, 40, 0xFFFBD8);
        sketch.Cloud(330, 70, 220, Color.White.WithAlpha(0.85f));
        sketch.Ridge(210, 130, Brush.Vertical(0x6FC0B0, 0x3F9A7A), seed: 6, peaks: 5);

        sketch.Crag(Shape.Box(0, 190, sketch.Width, 440), Basalt, seed: 2);
        sketch.Thicket(new(0, 168, sketch.Width, 24), Leaves, 36);
        sketch.Cascade(new(420, 186, 300, 220), seed: 2);
        // The ledge starts at 400, just above the upper fall's end at 406, and the spray painted
        // after it hides the seam.
        sketch.Crag(Shape.Parse("M300 630L330 416L420 400H720L810 420L840 630Z"), new(0x9A8A72, 0x4A4038), seed: 5);
        sketch.Spray(new(410, 392, 320, 10), 24);
        sketch.Fill(Shape.Box(0, 596, sketch.Width, 154), Brush.Vertical(0x6FE4E8, 0x1F9AD0, 0x1058A8));
        sketch.Ripples(new(0, 620, sketch.Width, 126), 80, 39, Color.White.WithAlpha(0.45f));
        sketch.Cascade(new(366, 410, 170, 200), seed: 3);
        sketch.Cascade(new(604, 410, 170, 200), seed: 4);
        // Covers the gap between the two lower falls, which runs from 536 to 604 with its middle
        // at 570.
        sketch.Icon(Boulder, 570, 410, 110, shadow: true);

        foreach (var (edge, fall) in new[] { (-20, 24), (920, 1010) })
        {
            sketch.Crag(Shape.Box(edge, 96, 234, 510, 30), new(0x76685A, 0x3A322E), seed: fall);
            sketch.Thicket(new(edge, 70, 234, 30), Leaves, 38, seed: fall);
            sketch.Cascade(new(fall, 104, 96, 506), seed: fall);
        }
        // These hanging plants cover the inner edges of the side cliffs, at 214 and 920.
        foreach (int x in (int[])[170, 900])
            sketch.Thicket(new(x, 130, 50, 450), new(0x5FC04A, 0x14603A), 32, seed: x);
        sketch.Icon("noto:palm-tree", 270, 110, 150, shadow: true);
        sketch.Icon("noto:parrot", 950, 300, 84, shadow: true);
        sketch.Icon("noto:hibiscus", 190, 420, 48, shadow: true);

        sketch.Crag(Shape.Parse("M0 722L190 716L250 750H0Z"), Basalt, layer: 12);
        PaintFieldGun(sketch, 70, 740, 0.8f);
        foreach (var (x, y) in new[] { (140, 728), (164, 728), (152, 708) })
            sketch.Icon(Ball, x, y, 26);
        sketch.Thicket(new(960, 720, 180, 40), Leaves, 36, seed: 7);
        sketch.Icon("noto:rock", 720, 716, 70, shadow: true);
        sketch.Icon("noto:frog", 722, 684, 36, shadow: true);
    };

    /// <summary>The cannon from the side, standing on a point and aimed up to the right.</summary>
    static void PaintFieldGun(Sketch sketch, float x, float y, float scale)
    {
        // The origin is the ground under the wheel: the centre is 28 up, and the radius of 24 plus
        // half the stroke reaches down to it.
        using var placed = sketch.Transformed(x, y, scale: scale);
        sketch.Inked(Shape.Parse("M-56 -2L-8 -52L14 -36L-40 -2Z"), 0x9A6228, 0x4A2A10);
        // The sprite points straight up, so a turn of 62 leaves the barrel 28 degrees above level.
        // The wheel is painted later and covers its lower part.
        sketch.Icon(Barrel, 12, -58, 124, turn: 62, shadow: true);
        // Four bars through the hub make eight spokes. Each turn is undone at the end of its
        // round, so the angles don't add up.
        for (int spoke = 0; spoke < 4; spoke++)
        {
            using var turned = sketch.Transformed(0, -28, turn: 45 * spoke);
            sketch.Inked(Shape.Box(-24, -2, 48, 4), 0xE0A860, 0x4A2A10, 2);
        }
        sketch.Stroke(Shape.Circle(0, -28, 24), 0x4A2A10, 9);
        sketch.Stroke(Shape.Circle(0, -28, 24), 0xC88A44, 5);
        sketch.Inked(Shape.Circle(0, -28, 6), Palette.Trim, 0x4A2A10);
    }
}
