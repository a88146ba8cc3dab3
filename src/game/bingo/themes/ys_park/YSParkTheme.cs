/*
 * Describes the park theme, whose card hides five animals. The Animals table drives the card: the
 * meadow is painted with a dark shape for each animal, and a real picture lies over each shape.
 * YSParkPanelCtrl hides the pictures at the start and shows one when its animal is found, so the
 * shapes are what the player sees until then. The wide scene and the tile are separate paintings
 * that share only colours and helpers with the card.
 */
using static Quoxvale.Engine.Nodes;

namespace Bingo.Vantor;

/// <summary>A mountain park of pines, geysers and hot springs. The animals found on the card gather in its meadow.</summary>
sealed class YSParkTheme : BingoTheme
{
    /// <summary>
    /// Size of the pictures in the meadow. The dark shapes are 4 smaller, so a found animal covers
    /// its own.
    /// </summary>
    const float AnimalSize = 76;

    static readonly Color PineGreen = 0x1F7A45, Rock = 0x7C86C4;
    static readonly Brush Sky = Brush.Vertical(0x2F9BF0, 0x9BDCFF, 0xFFF3CF);

    /// <summary>In the order of their numbers, each with its place in the meadow.</summary>
    static readonly (string Icon, float X, float Y)[] Animals =
        [("noto:eagle", 46, 46), ("noto:bear", 122, 70), ("noto:wolf", 204, 68), ("noto:deer", 282, 76), ("noto:bison", 362, 78)];

    static readonly CardLook Look = new(Paper: new(0xB9793F, 0x7E4A22), Daub: Hue.Green)
    {
        Cell = new(0xFFFDF2, 0xF8EBCB),
        Number = 0x4A2810,
        Mark = Diorama.Token(Hue.Green, PaintPaw),
    };

    /// <summary>
    /// The peaks, wood and ridge are painted from far to near, and the dark animals last so that
    /// nothing hides them.
    /// </summary>
    static readonly Sprite Meadow = Diorama.View(sketch =>
    {
        sketch.Fill(Sky);
        sketch.Cloud(350, 20, 56, Color.White);
        sketch.SnowPeak(130, 84, 68, Rock);
        sketch.SnowPeak(290, 84, 62, Rock);
        sketch.SnowPeak(210, 84, 80, Rock);
        sketch.PineWood(88, 32, 0x58A884);
        sketch.Ridge(94, 10, Brush.Vertical(0xB5E561, 0x5DB53A), peaks: 2);
        sketch.Scatter(new(0, 108, Diorama.Width, 14), 14, 3, (point, _) => sketch.GrassTuft(point.X, point.Y, 10, 0x3F9A30));
        foreach (var (icon, x, y) in Animals)
            sketch.Icon(icon, x, y, AnimalSize - 4, Color.Hex(0x000000, 0.5f));
    });

    /// <summary>The bear and the wolf look out over these.</summary>
    static readonly Sprite Bushes = Diorama.View(sketch =>
    {
        // The range leaves out its end, so it takes entries 1 and 2, the bear and the wolf.
        // Reordering the table would put the bushes in front of other animals.
        foreach (var (_, x, _) in Animals[1..3])
        {
            // The outer circles reach 42 to either side of the animal, and the two in the middle
            // close the gap between them.
            foreach (var (across, y) in new[] { (-27, 109), (27, 109), (-10, 112), (11, 113) })
                sketch.Fill(Shape.Circle(x + across, y, 15), Brush.Vertical(0x5CC24A, PineGreen));
            // The animal's x, 122 or 204, goes in as a number so that the two bushes are not given
            // the same one.
            sketch.Scatter(Rect.Around(x, 110, 64, 14), 6, (int)x, (berry, _) => sketch.Fill(Shape.Circle(berry, 2), Hue.Red.Light));
        }
    });

    protected override int Level => 2;

    protected override string PanelPath => BVPCD.YSPark;

    protected override string Title => "Wild Park";

    protected override Hue TileHue => new(0xBDEBFF, 0x3FA6E8);

    protected override Action<Sketch> Scene => sketch =>
    {
        // The sky's colours are used up at 0.6 of the height, because hills and meadow cover what
        // lies below.
        sketch.Fill(Sky.Stops(0, 0.35f, 0.6f));
        sketch.Orb(960, 120, 44, 0xFFF6C8);
        sketch.Cloud(130, 130, 230, Color.White.WithAlpha(0.9f));
        sketch.Cloud(760, 80, 160, Color.White.WithAlpha(0.8f));
        sketch.Cloud(1070, 210, 190, Color.White.WithAlpha(0.9f));
        // The two outer peaks are lighter and painted first, so they seem to stand farther off.
        // Each wood and ridge after them has its foot lower down and so looks nearer.
        sketch.SnowPeak(60, 460, 250, Rock.Lighter(0.2f));
        sketch.SnowPeak(1040, 460, 240, Rock.Lighter(0.2f));
        sketch.SnowPeak(760, 460, 300, Rock);
        sketch.SnowPeak(420, 460, 370, Rock);
        sketch.PineWood(462, 76, 0x5FA9A0, seed: 2);
        sketch.Ridge(480, 24, Brush.Vertical(0x8FCF6A, 0x5DB53A), peaks: 3);
        sketch.PineWood(505, 104, 0x2F8F62, seed: 5);
        sketch.Ridge(540, 36, Brush.Vertical(0xC2E86A, 0x6BBE3C, 0x3C9430), seed: 4, peaks: 2);
        PaintHotSpring(sketch, 560, 660);
        PaintGeyser(sketch, 884, 590);
        // Roots are set 16 below the scattered points, so the nearest tufts grow from beneath the
        // lower edge.
        sketch.Scatter(new(0, 690, sketch.Width, 60), 40, 3, (point, share) =>
            sketch.GrassTuft(point.X, point.Y + 16, 16 + 16 * share, 0x2F8A2C));
        sketch.Pine(30, 660, 400, PineGreen);
        sketch.Pine(1110, 680, 420, PineGreen);
        sketch.Standing("noto:bison", 84, 746, 128, flip: true);
        sketch.Standing("noto:deer", 1060, 690, 130);
        sketch.Pebble(250, 742, 70, 0x8E8FA3);
        sketch.Pebble(830, 744, 54, 0x8E8FA3);
        sketch.Icon("noto:eagle", 640, 150, 100, turn: -8);
    };

    /// <summary>
    /// AnimalList must hold the animals alone and in table order: the controller takes animal 1
    /// from child 0, and its list of sounds runs in the same order. Meadow, animals and bushes
    /// share one height, which keeps their coordinates matched, and the bushes come later to stand
    /// in front.
    /// </summary>
    protected override Node Card() =>
        BingoCard.Of<YSParkPanelCtrl>(PanelPath, Look,
            Picture("Meadow", Meadow).At(0, Diorama.Y),
            Group("AnimalList", Animals.Select(animal => Icon("Animal", animal.Icon, AnimalSize).At(Diorama.Spot(animal.X, animal.Y))))
                .At(0, Diorama.Y),
            Picture("Bushes", Bushes).At(0, Diorama.Y),
            Diorama.Letters(),
            Diorama.Cells(Look),
            Diorama.RevealCard(new(0xE4F7B5, 0x7CC94A)));

    protected override void PaintTile(Sketch sketch)
    {
        sketch.SnowPeak(230, 110, 92, Rock);
        sketch.SnowPeak(100, 110, 76, Rock);
        sketch.Ridge(108, 14, Brush.Vertical(0xB5E561, 0x3C9430), peaks: 2);
        sketch.Pine(30, 124, 104, PineGreen);
        sketch.Pine(286, 124, 90, PineGreen);
        sketch.Standing("noto:bison", 140, 124, 104);
        sketch.Standing("noto:deer", 234, 122, 64);
    }

    static void PaintPaw(Sketch sketch)
    {
        var pad = Shape.Parse("M32 29 C39 29 46 40 43 45 C40 49 36 45 32 45 C28 45 24 49 21 45 C18 40 25 29 32 29Z");
        // The toes lie in pairs about the pad's middle at 32: 18 with 46, and 26.5 with 37.5.
        foreach (var part in (Shape[])[pad, Toe(18, 29), Toe(26.5f, 20), Toe(37.5f, 20), Toe(46, 29)])
            sketch.Fill(part, Palette.Cream);

        static Shape Toe(float x, float y) => Shape.Oval(x, y, 4.3f, 5.8f);
    }

    static void PaintHotSpring(Sketch sketch, float x, float y)
    {
        // The sand is larger than the water and 4 lower, so its rim is 14 deep in front but only 6
        // behind, which makes the pool look flat.
        sketch.Fill(Shape.Oval(x, y + 4, 300, 74), 0xF1E2C0);
        // Six colours need six stops. The blue takes up nearly half the radius and the warm rings
        // crowd at the edge.
        var water = Brush.Radial(0x0B5FD0, 0x19B4E8, 0x5FE0C0, 0xF4E04A, 0xF58A10, 0xD9622B).Stops(0, 0.45f, 0.62f, 0.72f, 0.86f, 1);
        sketch.Fill(Shape.Oval(x, y, 280, 64), water);
        sketch.Ripples(Rect.Around(x, y, 260, 44), 10, 44, Color.White.WithAlpha(0.4f));
    }

    static void PaintGeyser(Sketch sketch, float x, float y)
    {
        // Capital letters in the path are absolute points and small ones are steps. The vent is 36
        // wide at y - 26, and the last curve runs back 192 to the start.
        sketch.Fill(Shape.Path($"M{x - 96} {y + 12} Q{x - 30} {y} {x - 18} {y - 26} h36 Q{x + 30} {y} {x + 96} {y + 12} q-96 20 -192 0Z"),
            Brush.Vertical(0xFFF3DA, 0xD9B98A));
        // The column widens from 18 at the vent to 90 at y - 314, where the steam scattered around
        // y - 320 hides its flat top.
        sketch.Fill(Shape.Path($"M{x - 9} {y - 24} q-4 -170 -36 -290 h90 q-32 120 -36 290Z"), Brush.Vertical(Color.White, 0xA8E4FF));
        sketch.Scatter(Rect.Around(x, y - 320, 110, 70), 16, 2, (puff, share) =>
            sketch.Fill(Shape.Circle(puff, 20 + 16 * share), Brush.Vertical(Color.White, 0xDDF1FF)));
        sketch.Scatter(Rect.Around(x, y - 190, 130, 200), 26, 6, (drop, share) =>
            sketch.Fill(Shape.Circle(drop, 2 + 3 * share), Color.White.WithAlpha(0.85f)));
    }
}
