/*
 * Paints the theme's wide landscape, where the order of the calls is the depth. Sky, far bank and
 * upper river come first, then the cliff, the falls, mist and rainbow, and last the fish and the
 * near banks with their animals. A later call covers an earlier one, so moving a call moves its
 * subject nearer or farther. The fish and the deep blue are the same ones that the card uses.
 */
namespace Bingo.Vantor;

sealed partial class VictoriaFallsTheme
{
    /// <summary>
    /// The height where the river tips over. The falls start 8 above it and the bushes 22 above, so
    /// both lap over the cliff's edge.
    /// </summary>
    const float Brink = 270;

    static readonly Hue Bush = new(0xA8CC4F, 0x3F7A2E);

    protected override Action<Sketch> Scene => sketch =>
    {
        sketch.Fill(Shape.Box(0, 0, sketch.Width, Brink), Brush.Vertical(0x3F7AE0, 0xA8D8FA, 0xFFE8B8));
        sketch.Orb(1050, 150, 44, 0xFFF6C8);
        sketch.Cloud(300, 90, 220, Color.White.WithAlpha(0.85f));
        sketch.Cloud(760, 60, 170, Color.White.WithAlpha(0.75f));
        sketch.Ridge(216, 26, 0xC8C078, seed: 3, peaks: 4);
        foreach (var (x, scale) in new[] { (70, 1), (250, 0.6f), (880, 0.65f), (1070, 0.85f) })
            PaintAcacia(sketch, x, 220, scale);
        sketch.Icon("noto:giraffe", 960, 182, 76);
        sketch.Fill(Shape.Box(0, 220, sketch.Width, 60), Brush.Vertical(0xA8E4F5, 0x3FB4E8));
        sketch.Ripples(new(0, 224, sketch.Width, 44), 60, 26, Color.White.WithAlpha(0.6f));

        sketch.Crag(Shape.Box(0, Brink, sketch.Width, 360), new(0x6A5448, 0x2E2A38));
        sketch.Fill(Shape.Box(0, 600, sketch.Width, 150), Brush.Vertical(0x7FDCF5, 0x1F7FD0, 0x16408E));
        sketch.Ripples(new(0, 640, sketch.Width, 106), 70, 39, Color.White.WithAlpha(0.45f));
        // Bushes fill the gaps between the falls: the first fall spans -20 to 210, its bush 210 to
        // 246, and the next fall starts at 250.
        foreach (var (x, width) in new[] { (-20, 230), (250, 330), (610, 260), (916, 240) })
        {
            sketch.Cascade(new(x, Brink - 8, width, 350), seed: width);
            sketch.Thicket(new(x + width, Brink - 22, 36, 22), Bush, 22, seed: width);
        }
        // Mist hides the foot of the falls, and reaches 40 past both sides to keep its blurred
        // ends out of sight.
        sketch.Fill(Shape.Box(-40, 540, sketch.Width + 80, 80), Color.White.WithAlpha(0.55f), blur: 26);
        sketch.Rainbow(567, 690, 600, 13, 0.6f);
        sketch.Flock(new(420, 150, 260, 60), DeepWater, 6);

        sketch.Icon(TigerFish, 700, 704, 110, shadow: true);
        sketch.Icon(SmallFish, 810, 698, 54);
        sketch.Fill(Shape.Parse("M0 650Q150 660 260 750H0ZM1134 620Q990 650 900 750H1134Z"), Brush.Vertical(0xD8C860, 0x6A8A2E));
        sketch.Icon("noto:elephant", 70, 682, 124, flip: true, shadow: true);
        sketch.Icon("noto:zebra", 1076, 618, 100, shadow: true);
        sketch.Icon("game-icons:reed", 206, 718, 60, 0x2F6A24);
    };

    /// <summary>A flat-topped tree, standing on a point.</summary>
    static void PaintAcacia(Sketch sketch, float x, float y, float scale)
    {
        // The foot of the trunk is the origin, so the crown's top at -100 lands at 160 for a tree
        // at 220 with scale 0.6.
        using var placed = sketch.Transformed(x, y, scale: scale);
        sketch.Stroke(Shape.Parse("M0 0Q4 -30 -4 -44L-34 -72M-2 -40L30 -70M-4 -44L0 -78"), 0x5A3A22, 7);
        sketch.Fill(Shape.Oval(-30, -76, 42, 11).Union(Shape.Oval(32, -74, 40, 10)).Union(Shape.Oval(0, -88, 46, 12)), Bush.Face);
    }
}
