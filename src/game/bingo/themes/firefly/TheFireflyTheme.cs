/*
 * Paints the firefly night at three sizes, as scene, card and menu tile, from one set of helpers
 * for stars, lights, trees and the firefly itself. Colours and sprites are static and shared,
 * while the helpers take the sketch and keep no state. Card builds the node tree under the names
 * that TheFireflyPanelCtrl looks up, and its clips take their lengths from that controller's
 * constants. The firefly and the burst start hidden until the controller shows them.
 */
using static Quoxvale.Engine.Nodes;

namespace Bingo.Vantor;

/// <summary>A moonlit forest pond full of fireflies. The card is as dark as the wood until its cells are lit.</summary>
sealed class TheFireflyTheme : BingoTheme
{
    const int DriftingLights = 7;

    static readonly Color Lime = 0xE6FF6A, Moon = 0xFFF8D6, Thicket = 0x0A1E33;
    static readonly Brush Sky = Brush.Vertical(0x0B0F3E, 0x22308A, 0x1F8A9A);

    static readonly CardLook Look = new(Paper: new(0x16285A, 0x0C1636), Daub: Hue.Gold)
    {
        Cell = new(0xFFF7B0, 0xF7CE46),
        Number = 0xDDE9FF,
        NumberEdge = 0x0C1636,
        Mark = new(64, 64, sketch =>
        {
            sketch.Glow(sketch.Center, 32, Color.White);
            sketch.Icon("noto:four-leaf-clover", 32, 32, 40);
            sketch.Sparkle(52, 14, 8);
        }),
        FreeMark = Diorama.Token(new(0x3E58B0, 0x1B2A66), sketch => sketch.Icon("noto:crescent-moon", 31, 32, 38)),
    };

    static readonly Sprite Darkness = new(BingoCard.CellSize, BingoCard.CellSize, sketch =>
    {
        var face = Shape.Box(sketch.Bounds.Inset(2), 11);
        sketch.Fill(face, Brush.Vertical(0x2A3F8C, 0x1B2A66));
        sketch.Stroke(face, 0x3E58B0, 1.2f);
        sketch.GrassTuft(60, 73, 14, 0x1A4468);
    });

    /// <summary>
    /// Bleed makes room for the glow: at a size of 84 its radius is 62 * 0.84, about 52, around y
    /// 64.5, so it reaches some 21 units below the 96 of the sprite.
    /// </summary>
    static readonly Sprite Firefly = new(96, 96, sketch => PaintFirefly(sketch, 48, 46, 84)) { Bleed = 30 };

    /// <summary>
    /// Twice as wide as the grid, because it is centred on the burst cell: from a cell at one edge,
    /// half the beam still reaches the opposite edge. The clipped ExplodeContaner cuts off the
    /// rest. The gradient runs across the beam, from clear through lime to a white core and back.
    /// </summary>
    static readonly Sprite Beam = new(2 * BingoCard.GridSize, 70, sketch =>
        sketch.Fill(Brush.Vertical(Lime.WithAlpha(0), Lime.WithAlpha(0.9f), Color.White, Lime.WithAlpha(0.9f), Lime.WithAlpha(0))));

    static readonly Sprite Glade = Diorama.View(sketch =>
    {
        sketch.Fill(Sky);
        PaintStars(sketch, 30, 70);
        sketch.Orb(320, 38, 19, Moon);
        sketch.PineWood(104, 56, 0x14466A, seed: 3);
        sketch.Ridge(108, 10, Brush.Vertical(0x12505A, Thicket), peaks: 3);
        sketch.Pine(20, 126, 120, 0x0D3048);
        sketch.Pine(392, 126, 104, 0x0D3048);
        sketch.Standing("noto:mushroom", 74, 124, 36);
        sketch.Standing("noto:hedgehog", 340, 126, 40);
        PaintFirefly(sketch, 196, 58, 78, turn: 28);
    });

    protected override int Level => 3;

    protected override string PanelPath => "TheFirefly";

    protected override string Title => "Firefly Night";

    protected override Hue TileHue => new(0x2B6FA8, 0x16205E);

    protected override Action<Sketch> Scene => sketch =>
    {
        // The stops squeeze the three colours into the upper 0.68 of the height, since the pond
        // covers what lies below.
        sketch.Fill(Sky.Stops(0, 0.35f, 0.68f));
        PaintStars(sketch, 130, 380);
        sketch.Orb(860, 170, 66, Moon);
        sketch.Scatter(Rect.Around(860, 170, 80, 80), 5, 4, (crater, share) => sketch.Fill(Shape.Circle(crater, 5 + 8 * share), 0xF1E6B8));
        sketch.Ridge(440, 90, Brush.Vertical(0x234A8E, 0x1C6A8C), seed: 3, peaks: 3);
        sketch.PineWood(490, 130, 0x164C70, seed: 2);
        sketch.PineWood(545, 150, 0x0F3554, seed: 7);
        sketch.Fill(Shape.Box(0, 540, sketch.Width, 210), Brush.Vertical(0x1F7F96, 0x143C78));
        // The moon's reflection: the strip from 800 to 920 is centred on 860, the x of the orb
        // above, and has to move with it.
        sketch.Ripples(new(800, 556, 120, 130), 22, 70, Moon.WithAlpha(0.55f));
        sketch.Ripples(new(0, 556, sketch.Width, 150), 40, 70, Color.White.WithAlpha(0.12f));
        sketch.Icon("noto:lotus", 420, 640, 70);
        sketch.Icon("noto:lotus", 680, 684, 64);
        sketch.Ridge(742, 34, Brush.Vertical(0x12505A, Thicket), seed: 2, peaks: 3);
        // One drawing serves both sides: the second call starts from the right edge and counts
        // inwards with -1.
        PaintOldTree(sketch, 0, 1);
        PaintOldTree(sketch, sketch.Width, -1);
        sketch.Scatter(new(0, 735, sketch.Width, 20), 46, 5, (point, share) =>
            sketch.GrassTuft(point.X, point.Y, 26 + 30 * share, 0x0F5550));
        sketch.Icon("noto:owl", 1050, 258, 96);
        sketch.Standing("noto:mushroom", 60, 748, 88);
        sketch.Standing("noto:mushroom", 124, 748, 50);
        // Comes after trees and grass, so that the small lights float in front of them; the three
        // large fireflies then lie on top.
        sketch.Scatter(new(0, 60, sketch.Width, 680), 70, 11, (point, share) => PaintLight(sketch, point, 8 + 16 * share));
        PaintFirefly(sketch, 76, 420, 84, turn: 24);
        PaintFirefly(sketch, 560, 330, 150, turn: 32);
        PaintFirefly(sketch, 800, 700, 58, turn: -30);
    };

    /// <summary>
    /// The container for the bursts follows the cells, so the beams shine over them, and it is
    /// clipped to little more than the grid. The firefly's scale ends at GlowSeconds, but the bug's
    /// rotation has its keys written out up to 1, so a change of that constant needs new rotation
    /// keys as well.
    /// </summary>
    protected override Node Card() =>
        BingoCard.Of<TheFireflyPanelCtrl>(PanelPath, Look,
            Picture("Glade", Glade).At(0, Diorama.Y).Holding(Times(DriftingLights, DriftingLight)),
            Diorama.Letters(),
            Diorama.Cells(Look, Picture("Background", Darkness).Stretched()),
            Group("ExplodeContaner").Sized(BingoCard.GridSize + 24, Diorama.GridHeight + 12).At(0, Diorama.GridY).Clipped(),
            Group("TheFirefly", Picture("Halo", Art.Glow, 0x0C1636).Sized(150), Picture("Bug", Firefly))
                .Playing(new Clip()
                    .Scale("", (0, 0.2f), (0.3f, 1, Ease.OutBack), (TheFireflyPanelCtrl.GlowSeconds, 1.3f, Ease.InQuad))
                    .Rotation("Bug", (0.2f, 0), (0.4f, 14), (0.6f, -14), (0.75f, 12), (0.88f, -10), (1, 0)))
                .Hidden(),
            Burst());

    /// <summary>
    /// The lights are strewn over the wood, and the firefly is painted last, at the tile's focus,
    /// so that none of them covers it.
    /// </summary>
    protected override void PaintTile(Sketch sketch)
    {
        sketch.Orb(258, 38, 18, Moon);
        sketch.PineWood(126, 70, 0x0F3554, seed: 4);
        sketch.Scatter(new(10, 10, 290, 106), 16, 11, (point, share) => PaintLight(sketch, point, 6 + 9 * share));
        PaintFirefly(sketch, Tiles.Focus.X, Tiles.Focus.Y, 104, turn: 30);
    }

    /// <summary>Light that shoots along a row and a column.</summary>
    static Node Burst() =>
        Group("Explode",
            Picture("Row", Beam),
            Picture("Column", Beam).Rotated(90),
            Picture("Flash", Art.Glow).Sized(220))
            .Animated(new Clip()
                .ScaleX("Row", (0, 0.1f), (0.15f, 1))
                .ScaleX("Column", (0, 0.1f), (0.15f, 1))
                .Alpha("", (0.25f, 1), (TheFireflyPanelCtrl.BurstSeconds, 0)))
            .Hidden();

    /// <summary>
    /// Spreads the lights and keeps them out of step by arithmetic on the index, so the pattern is
    /// the same each time.
    /// </summary>
    static Node DriftingLight(int index)
    {
        // Each light breathes a little slower than the one before: index 0 takes 2.2 seconds and
        // index 2 takes 2.94, so they drift apart. The clip starts and ends at an alpha of 0.15
        // and loops without a jump.
        float period = 2.2f + index * 0.37f;
        // Multiplication and remainder bind before the sum, so y stays between 40 and 99. Index 2
        // gives x 152 and y 40 + 74 % 60 = 54.
        return Picture("Light", Art.Glow, Lime).Sized(22).At(Diorama.Spot(44 + index * 54, 40 + index * 37 % 60))
            .Playing(new Clip().Alpha("", (0, 0.15f), (period / 2, 1, Ease.InOutSine), (period, 0.15f, Ease.InOutSine)).Looping());
    }

    /// <summary>
    /// Squaring the share keeps more of the stars small, while brightness grows evenly: a share of
    /// 0.5 gives a radius of 0.9 and an alpha of 0.7.
    /// </summary>
    static void PaintStars(Sketch sketch, int count, float depth) =>
        sketch.Scatter(new(0, 0, sketch.Width, depth), count, 5, (star, share) =>
            sketch.Fill(Shape.Circle(star, 0.6f + 1.2f * share * share), Color.White.WithAlpha(0.4f + 0.6f * share)));

    static void PaintLight(Sketch sketch, Vector2 point, float radius)
    {
        sketch.Glow(point, radius, Lime.WithAlpha(0.75f));
        sketch.Fill(Shape.Circle(point, radius * 0.18f), 0xFFFFE0);
    }

    /// <summary>A trunk along an edge of the scene, with a branch reaching inwards.</summary>
    static void PaintOldTree(Sketch sketch, float edge, int inward)
    {
        // Maps a distance from the edge to a place in the scene. X(60) is 60 for an edge of 0 and
        // an inward of 1, and Width - 60 for the right edge with -1.
        float X(float x) => edge + inward * x;
        sketch.Fill(Shape.Path($"M{edge} 0 H{X(60)} C{X(30)} 260 {X(24)} 560 {X(110)} 750 H{edge}Z"), Thicket);
        sketch.Fill(Shape.Path($"M{edge} 300 Q{X(110)} 312 {X(210)} 268 Q{X(120)} 330 {edge} 346Z"), Thicket);
        // The leaves are scattered in distances from the edge and mapped afterwards, so they stay
        // on their own tree's side. Subtracting a fifth of the distance lifts the crown inwards,
        // by 60 units at 300.
        sketch.Scatter(new(0, -30, 300, 110), 18, 2, (point, share) =>
            sketch.Fill(Shape.Circle(X(point.X), point.Y - point.X / 5, 40 + 30 * share), Brush.Vertical(Thicket, Thicket, 0x11405A)));
    }

    static void PaintFirefly(Sketch sketch, float x, float y, float size, float turn = 0)
    {
        // The drawing is laid out for a size of 100 around its origin, so a size of 150 scales it
        // by 1.5.
        using var placed = sketch.Transformed(x, y, turn, size / 100);
        sketch.Glow(new(0, 22), 62, Lime.WithAlpha(0.85f));
        sketch.Fill(Shape.Oval(0, 20, 18, 25), Brush.Radial(Color.White, 0xFAFF9A, 0xC8F02E));
        sketch.Stroke(Shape.Parse("M-17 16 Q0 24 17 16 M-14 30 Q0 37 14 30"), Color.Hex(0x9CC41E, 0.7f), 1.8f);
        // Wings and feelers are mirrored by the sign, and they come before the two ovals below,
        // which cover the places where they join the body.
        foreach (int side in (int[])[-1, 1])
        {
            var wing = Shape.Path($"M0 -10 C{side * 24} -30 {side * 54} -14 {side * 48} 4 C{side * 42} 18 {side * 14} 8 0 -10Z");
            sketch.Fill(wing, Brush.Vertical(Color.White.WithAlpha(0.9f), Color.Hex(0xA8E4FF, 0.7f)));
            sketch.Stroke(wing, Color.White, 1.2f);
            sketch.Stroke(Shape.Path($"M{side * 5} -36 Q{side * 7} -48 {side * 17} -49"), 0xC98A5A, 2);
            sketch.Fill(Shape.Circle(side * 17, -49, 3), Lime);
        }
        sketch.Fill(Shape.Oval(0, -6, 13, 12), Brush.Vertical(0xFF8A4D, 0xC8401E));
        sketch.Fill(Shape.Oval(0, -25, 16, 14), Brush.Vertical(0xA06A48, 0x6A3E2A));
        foreach (int side in (int[])[-1, 1])
        {
            sketch.Fill(Shape.Circle(side * 6.5f, -27, 5.5f), Color.White);
            // The pupils sit at 6, half a unit further in than the whites at 6.5.
            sketch.Fill(Shape.Circle(side * 6, -26.5f, 2.8f), Palette.Ink);
        }
        sketch.Stroke(Shape.Arc(0, -21, 5, 35, 110), Palette.Cream, 1.5f);
    }
}
