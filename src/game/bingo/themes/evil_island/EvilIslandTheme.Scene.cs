/*
 * Paints the island's backdrop from back to front: later shapes cover earlier ones, so the order
 * of calls in Scene is also the order of depth. Scene fills sky and sea itself and hands the
 * storm, the rock and the near shore to static helpers, which share nothing but the sketch.
 * PaintSkullRock works in coordinates of its own around a foot point, so PaintTile can reuse it at
 * a smaller scale.
 */
namespace Bingo.Vantor;

sealed partial class EvilIslandTheme
{
    protected override Action<Sketch> Scene => sketch =>
    {
        sketch.Fill(Shape.Box(0, 0, sketch.Width, 540), Brush.Vertical(0x150A38, 0x44208A, 0x2A8C94, 0xA6F0A0).Stops(0, 0.4f, 0.8f, 1));
        sketch.Scatter(new(0, 0, sketch.Width, 340), 90, 4, (star, share) =>
            sketch.Fill(Shape.Circle(star, 0.6f + 1.4f * share), Color.White.WithAlpha(0.7f)));
        sketch.Orb(1010, 200, 82, 0xF4FFD0);
        sketch.Scatter(new(968, 156, 88, 88), 6, 5, (crater, share) => sketch.Fill(Shape.Circle(crater, 6 + 10 * share), 0xDDEDB4));
        sketch.Cloud(1020, 280, 200, Color.Hex(0x3A2478, 0.85f));
        PaintStorm(sketch);
        sketch.Ridge(534, 70, 0x256A7A, seed: 3, peaks: 9, jagged: true);

        // The sea starts at 530, ten units above the end of the sky, so the overlap leaves no gap
        // at the horizon.
        sketch.Fill(Shape.Box(0, 530, sketch.Width, 220), Brush.Vertical(0x23A09A, 0x143A6E, 0x140C3C));
        sketch.Ripples(new(0, 540, sketch.Width, 200), 110, 39, Poison.WithAlpha(0.22f));
        // These brighter ripples run from 950 to 1070, centred on 1010, the x of the moon; move
        // both together.
        sketch.Ripples(new(950, 536, 120, 150), 30, 39, Color.Hex(0xF4FFD0, 0.7f));
        PaintSkullRock(sketch, 567, 600, 1.25f);
        // Comes after the rock, whose foot is at 600, so that the ripples from 594 to 610 wash
        // over its lower edge.
        sketch.Ripples(new(240, 594, 660, 16), 36, 52, Color.White.WithAlpha(0.55f));
        sketch.Icon("game-icons:galleon", 1050, 490, 150, Ink, turn: 9);
        sketch.Icon("noto:ghost", 70, 420, 76, Color.White.WithAlpha(0.8f), turn: -10);
        // The tilt follows from the size: bats of 70, 46, 52 and 58 turn by 14, -10, -4 and 2.
        foreach (var (x, y, size) in new[] { (960, 170, 70), (1070, 130, 46), (790, 110, 52), (330, 170, 58) })
            sketch.Icon("noto:bat", x, y, size, turn: size - 56);
        PaintShore(sketch);
    };

    static void PaintStorm(Sketch sketch)
    {
        var bolt = Shape.Parse("M96 170L58 250L92 254L40 350M80 276L116 318");
        sketch.Stroke(bolt, Poison, 14, blur: 10);
        sketch.Stroke(bolt, Color.White, 4);
        // The clouds come after the bolt and cover its upper end, which starts at y 170.
        sketch.Cloud(120, 166, 200, 0x2C1862);
        sketch.Cloud(220, 120, 200, 0x381F74);
    }

    static void PaintShore(Sketch sketch)
    {
        // The tree goes first, so that the ridge and the bank cover its foot.
        sketch.Icon("noto:leafless-tree", 64, 590, 220, 0x4A3470);
        sketch.Ridge(726, 50, Brush.Vertical(0x33205E, Ink), seed: 8, peaks: 11, jagged: true);
        sketch.Fill(Shape.Parse("M0 660L70 672L150 668L230 716L260 750H0Z"), Brush.Vertical(0x3E2870, Ink));
        sketch.Stroke(Shape.Line(742, 664, 750, 740), 0x8A6A4A, 5);
        sketch.Icon("noto:pirate-flag", 778, 686, 72, turn: -6);
        sketch.Glow(new(44, 712), 70, Poison.WithAlpha(0.5f));
        sketch.Icon("noto:skull", 44, 712, 54, turn: -12, shadow: true);
        sketch.Icon("noto:bone", 100, 728, 38, turn: 30);
        sketch.Scatter(new(0, 620, sketch.Width, 120), 16, 9, (wisp, share) => sketch.Sparkle(wisp.X, wisp.Y, 3 + 5 * share, Poison));
    }

    /// <summary>The island, standing on a point of the water line.</summary>
    static void PaintSkullRock(Sketch sketch, float x, float y, float scale)
    {
        // The origin is the middle of the rock's foot and up is negative. At a scale of 1.25 the
        // outline from -300 to 300 becomes 750 wide. The transform holds until the method returns.
        using var placed = sketch.Transformed(x, y, scale: scale);
        var peaks = Shape.Parse("M-300 0L-250 -70L-222 -56L-186 -210L-140 -130H140L180 -240L216 -90L246 -110L300 0Z");
        sketch.Crag(peaks, new(0x5A4490, 0x22144A), layer: 26);
        var horns = Shape.Parse("M-112 -220Q-186 -270 -150 -366Q-132 -300 -70 -282ZM112 -220Q186 -270 150 -366Q132 -300 70 -282Z");
        sketch.Inked(horns, Brush.Vertical(0xD8CCF0, 0x6C5A98), Ink, 6);
        var skull = Shape.Parse("M-92 0L-86 -84L-128 -116L-140 -196L-108 -274L-40 -314H44L110 -272L140 -194L128 -116L86 -84L92 0Z");
        sketch.Stroke(skull, Ink, 6);
        sketch.Crag(skull, new(0xB4A4DC, 0x54428A), layer: 30, seed: 4);
        // The sign mirrors one eye onto both halves of the skull, so a changed number moves both
        // eyes alike.
        foreach (int side in (int[])[-1, 1])
        {
            var socket = Shape.Polygon(new(side * 20, -172), new(side * 102, -216), new(side * 106, -160), new(side * 66, -132));
            sketch.Inked(socket, Ink, Ink, 10);
            sketch.Orb(side * 68, -168, 15, Poison);
        }
        sketch.Inked(Shape.Parse("M0 -146L-18 -104H18Z"), Ink, Ink, 8);
        sketch.Fill(Shape.Parse("M-66 0V-66Q0 -86 66 -66V0Z"), Brush.Vertical(Ink, 0x2F7A4B, Poison));
        // Five teeth at -52, -26, 0, 26 and 52, each 26 wide, touch one another and span -65 to
        // 65, just inside the mouth's 66.
        for (int tooth = -52; tooth <= 52; tooth += 26)
            sketch.Fill(Shape.Polygon(new(tooth - 13, -78), new(tooth + 13, -78), new(tooth, -36)), 0xE2D8F6);
    }
}
