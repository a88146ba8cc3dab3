/*
 * Describes the reef theme: the wide underwater scene, the card and its tile, all made from shared
 * painters for coral, kelp, sponges and bubbles. The table of creatures drives the card, since its
 * order fixes the icons, the places and the coral colours. One picture of the reef is made for
 * each number of creatures found, from none to all. The panel controller picks a picture by that
 * number and swaps it behind a white flash, so the order of the nodes matters as much as their
 * names.
 */
using static Quoxvale.Engine.Nodes;

namespace Bingo.Vantor;

/// <summary>A coral reef under the sea. On the card it starts grey and empty, and each creature found brings some of it to life.</summary>
sealed class GreatBarrierReefTheme : BingoTheme
{
    const float CreatureSize = 60;

    /// <summary>
    /// Coral keeps this colour until the creature above it has been found.
    /// </summary>
    static readonly Color Bleached = 0x8FA9BC;
    static readonly Brush Sea = Brush.Vertical(0x4FE3F0, 0x1596DC, 0x0C56B0), Sand = Brush.Vertical(0xFBE3A6, 0xE2B56E);

    /// <summary>In the order they are found: each creature, its place, and the colour of the coral that wakes beneath it.</summary>
    static readonly (string Icon, float X, float Y, Color Coral)[] Creatures =
    [
        ("noto:tropical-fish", 38, 44, 0xFF6FA8),
        ("noto:blowfish", 104, 38, 0xFFA02E),
        ("noto:turtle", 171, 40, 0xB877FF),
        ("noto:squid", 237, 40, 0xFF5A5A),
        ("noto:seal", 303, 42, 0xFFD93C),
        ("noto:crab", 370, 44, 0x5FE8A0),
    ];

    static readonly CardLook Look = new(Paper: new(0x1487D0, 0x0B4C9E), Daub: Hue.Blue)
    {
        Cell = new(Color.White, 0xD9F5FF),
        Number = 0x0B3470,
        Mark = Diorama.Token(new(0x3FC0F5, 0x1468D0), sketch => sketch.Icon("noto:spiral-shell", 32, 31, 40)),
    };

    /// <summary>
    /// The key is the number of creatures found, not the index of one, so it runs from 0 to
    /// Creatures.Length.
    /// </summary>
    static readonly SpriteSet<int> Stages = new(found => Diorama.View(sketch => PaintStage(sketch, found)));

    static readonly Sprite Flash = Diorama.View(sketch => sketch.Fill(Color.White));

    protected override int Level => 5;

    protected override string PanelPath => "GreatBarrierReef";

    protected override string Title => "Coral Reef";

    protected override Hue TileHue => new(0x4FE3F0, 0x1284D4);

    protected override Action<Sketch> Scene => sketch =>
    {
        sketch.Fill(Sea);
        sketch.Rays(new(640, -260), 1000, Color.White.WithAlpha(0.4f), 26);
        sketch.Ripples(new(0, 0, sketch.Width, 50), 40, 110, Color.White.WithAlpha(0.22f));
        sketch.Icon("noto:whale", 800, 220, 260, Color.Hex(0x0A4C9A, 0.3f));
        sketch.Scatter(new(180, 150, 300, 130), 22, 4, (fish, share) =>
            sketch.Icon("noto:fish", fish.X, fish.Y, 24 + 12 * share, Color.Hex(0x0A4C9A, 0.35f)));
        sketch.Scatter(new(0, 570, sketch.Width, 30), 14, 2, (point, share) =>
            PaintCoral(sketch, point.X, point.Y, 110 + 70 * share, 0x1A6FC0));
        sketch.Ridge(600, 70, Brush.Vertical(0x1A6FC0, 0x124F9E), seed: 3, peaks: 4);
        sketch.Scatter(new(0, 690, sketch.Width, 10), 16, 9, (point, share) => PaintKelp(sketch, point.X, point.Y, 130 + 150 * share));
        sketch.Ridge(684, 44, Sand, seed: 5, peaks: 2);
        sketch.Scatter(new(0, 690, sketch.Width, 60), 90, 1, (grain, share) =>
            sketch.Fill(Shape.Circle(grain, 1 + 1.5f * share), 0xCF9E56));
        // The first two corals, near the sides, are 250 tall and the rest 140. Each sponge takes
        // the next creature's colour, so the five places use indexes up to 5. A sixth place would
        // run past the end of the table unless a creature were added.
        foreach (var (index, x) in ((float[])[70, 1070, 330, 880, 610]).Index())
        {
            float height = index < 2 ? 250 : 140;
            PaintCoral(sketch, x, 690, height, Creatures[index].Coral);
            sketch.Pebble(x - 10, 712, height * 0.6f, 0x6A5AB8);
            PaintSponges(sketch, x + height * 0.3f, 720, height * 0.36f, Creatures[index + 1].Coral);
        }
        sketch.Standing("noto:coral", 50, 752, 100);
        sketch.Standing("noto:crab", 250, 746, 66);
        sketch.Standing("noto:spiral-shell", 790, 744, 50);
        sketch.Icon("noto:turtle", 560, 330, 190, turn: 10);
        sketch.Icon("noto:tropical-fish", 66, 290, 104, flip: true);
        sketch.Icon("noto:jellyfish", 1070, 220, 104, turn: -10);
        sketch.Icon("noto:blowfish", 884, 440, 76);
        sketch.Icon("noto:octopus", 300, 450, 110);
        // Squaring the share favours small bubbles: 0.5 gives a radius of 5.75, where a straight
        // scale would give 8.5.
        sketch.Scatter(new(0, 20, sketch.Width, 600), 44, 8, (point, share) => PaintBubble(sketch, point, 3 + 11 * share * share));
    };

    /// <summary>
    /// The controller looks up AnimalList, Light and AnimalIconList by name and then goes by
    /// position. Child 0 of AnimalList is the empty reef and child n the reef with n creatures,
    /// hence the one extra picture. The icon list is never shown: it only lends its sprites, with
    /// creature n at child n - 1. Light comes after the reef so that it can cover the swap, and
    /// starts fully transparent.
    /// </summary>
    protected override Node Card() =>
        BingoCard.Of<GreatBarrierReefPanelCtrl>(PanelPath, Look,
            Group("AnimalList", Times(Creatures.Length + 1, found => Picture($"Stage{found}", Stages[found]).Hidden(found > 0)))
                .At(0, Diorama.Y),
            Picture("Light", Flash, Color.White.WithAlpha(0)).At(0, Diorama.Y),
            Group("AnimalIconList", Creatures.Select(creature => Picture("Creature", creature.Icon))).Hidden(),
            Diorama.Letters(),
            Diorama.Cells(Look),
            Diorama.RevealCard(new(0xC8F6FF, 0x3FB8F0)));

    protected override void PaintTile(Sketch sketch)
    {
        PaintKelp(sketch, 20, 126, 100);
        PaintKelp(sketch, 292, 126, 90);
        PaintCoral(sketch, 62, 120, 88, Creatures[0].Coral);
        sketch.Ridge(118, 12, Sand, peaks: 2);
        sketch.Icon("noto:tropical-fish", Tiles.Focus.X, Tiles.Focus.Y - 6, 100, shadow: true);
        sketch.Standing("noto:octopus", 248, 120, 68);
        sketch.Scatter(new(90, 12, 190, 40), 7, 3, (point, share) => PaintBubble(sketch, point, 2 + 5 * share));
    }

    static void PaintStage(Sketch sketch, int found)
    {
        // The cast keeps the fraction, as whole numbers would give 0 until the last creature. With
        // 3 of 6 found, life is 0.5, so the dark veil is at 0.3, the rays are at 0.3 and there are
        // 9 bubbles.
        float life = (float)found / Creatures.Length;
        sketch.Fill(Sea);
        sketch.Fill(Color.Hex(0x274868, 0.6f * (1 - life)));
        sketch.Rays(new(Diorama.Width / 2, -90), 300, Color.White.WithAlpha(0.1f + 0.4f * life), 22);
        foreach (var (index, (icon, x, y, coral)) in Creatures.Index())
        {
            // Creatures wake in table order, so a count of 3 wakes indexes 0 to 2. The others show
            // as faint dark shapes over short, bleached coral, which hints at what is still
            // hidden.
            bool isAlive = index < found;
            if (isAlive)
                PaintKelp(sketch, x + 30, 120, 62);
            PaintCoral(sketch, x - 4, 118, isAlive ? 52 : 36, isAlive ? coral : Bleached);
            sketch.Icon(icon, x, y, CreatureSize, isAlive ? null : Color.Hex(0x000000, 0.3f));
        }
        // Painted after the plants so that the sand buries their feet at y 118 and 120.
        sketch.Ridge(117, 7, Sand);
        sketch.Scatter(new(0, 4, Diorama.Width, 90), 3 * found, 6, (point, share) => PaintBubble(sketch, point, 1.5f + 3 * share));
    }

    /// <summary>
    /// Grows the coral by recursion in a space about 100 high, scaled to the height asked for.
    /// Three levels of forks make 1 + 2 + 4 + 8 = 15 strokes.
    /// </summary>
    static void PaintCoral(Sketch sketch, float x, float y, float height, Color color)
    {
        using var placed = sketch.Transformed(x, y, scale: height / 100);
        Branch(Vector2.Zero, 0, 30, forks: 3);

        void Branch(Vector2 foot, float lean, float length, int forks)
        {
            // A lean of 0 points straight up, since y grows downwards, and a positive lean tips to
            // the right.
            var tip = foot + length * new Vector2(MathF.Sin(lean), -MathF.Cos(lean));
            sketch.Stroke(Shape.Polyline(foot, tip), color.Lighter(0.07f * (3 - forks)), 6 + 2.4f * forks);
            if (forks == 0)
                return;
            // The two forks differ in angle and length, which keeps the coral from looking
            // mirrored. From the upright trunk they lean by -0.62 and 0.5, and each later fork
            // keeps 0.7 of its parent's lean. Strokes thin from 13.2 at the trunk to 6 at the tips
            // and grow lighter on the way.
            Branch(tip, lean * 0.7f - 0.62f, length * 0.8f, forks - 1);
            Branch(tip, lean * 0.7f + 0.5f, length * 0.9f, forks - 1);
        }
    }

    static void PaintKelp(Sketch sketch, float x, float y, float height)
    {
        using var placed = sketch.Transformed(x, y, scale: height / 100);
        var ribbon = Shape.Parse("M-3 0 C-14 -22 6 -34 -4 -54 C-12 -72 2 -84 2 -100 C10 -84 -2 -72 5 -54 C15 -32 -4 -22 4 0Z");
        sketch.Fill(ribbon, Brush.Vertical(0x6FE88A, 0x12966E));
    }

    static void PaintSponges(Sketch sketch, float x, float y, float height, Color color)
    {
        // The upright, tallest tube is last, so it stands in front of the two leaning ones. For a
        // height of 90 the tubes get 63, 72 and 90, and the first stands about 14 to the left.
        foreach (var (lean, share) in new[] { (-22, 0.7f), (20, 0.8f), (0, 1) })
        {
            using var placed = sketch.Transformed(x + lean * height / 140, y, lean, height * share / 100);
            sketch.Fill(Shape.Parse("M-9 0 Q-20 -50 -16 -92 H16 Q20 -50 9 0Z"), Brush.Horizontal(color.Lighter(0.3f), color.Darker(0.15f)));
            sketch.Fill(Shape.Oval(0, -92, 16, 7), color.Lighter(0.45f));
            sketch.Fill(Shape.Oval(0, -92, 11, 4), color.Darker(0.4f));
        }
    }

    static void PaintBubble(Sketch sketch, Vector2 center, float radius)
    {
        // The fill stays clear out to half the radius and whitens towards the rim, so the sea
        // shows through. The small highlight sits up and to the left, and scales with the bubble.
        sketch.Fill(Shape.Circle(center, radius), Brush.Radial(Color.White.WithAlpha(0), Color.White.WithAlpha(0.5f)).Stops(0.5f, 1));
        sketch.Fill(Shape.Circle(center - new Vector2(radius * 0.35f), radius * 0.22f), Color.White.WithAlpha(0.9f));
    }
}
