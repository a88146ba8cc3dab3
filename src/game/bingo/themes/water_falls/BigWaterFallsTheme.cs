/*
 * Describes the cannon theme: its sprites, the card and the tile picture. The card's nodes are
 * laid out for BigWaterFallsPanelCtrl, which finds its parts by name and picks stones, pools and
 * cracks by index. Names and the order of children are therefore a contract between the two. The
 * timings of the recoil, the smoke and the flying rubble are taken from the controller's
 * constants, so that the pictures keep step with its tweens.
 */
using static Quoxvale.Engine.Nodes;

namespace Bingo.Vantor;

/// <summary>Falls in the jungle. On the card two boulders hold back two pools, and a cannon stands on the free centre.</summary>
sealed partial class BigWaterFallsTheme : BingoTheme
{
    /// <summary>How far each stone lies from the middle of the card.</summary>
    const float StoneX = 96;

    /// <summary>
    /// The stones sit 11 below the middle of the strip, over the spouts painted on the cliff.
    /// </summary>
    const float StoneY = CardStrip.Y - 11;

    static readonly Color Iron = 0x161A26;
    static readonly Hue Leaves = new(0x7BD84F, 0x1E7A3A), Basalt = new(0x8A7A66, 0x4A4038);

    static readonly Sprite Drop = new(64, 64, sketch =>
    {
        sketch.Fill(Shape.Star(32, 32, 31, 26, 14), 0x7FD4F5);
        sketch.Fill(Shape.Circle(32, 32, 25), Brush.Vertical(0x3FB4E8, 0x1462B8));
        sketch.Icon("ph:waves-bold", 32, 32, 34, Color.White.WithAlpha(0.9f));
    });

    /// <summary>
    /// Reads Drop at once, so it has to come after it in the text; static fields are set from top
    /// to bottom.
    /// </summary>
    static readonly CardLook Look = new(Paper: new(0x3FA85A, 0x17603A), Daub: Hue.Blue)
    {
        Cell = new(0xFBFFF2, 0xDDF0C8),
        Number = 0x123A22,
        Mark = Drop,
    };

    /// <summary>The cliff. Each spout is hidden by its stone until that breaks.</summary>
    static readonly Sprite Cliff = CardStrip.Painted(sketch =>
    {
        sketch.Crag(Shape.Box(sketch.Bounds), Basalt, layer: 13);
        // Uses the same StoneX as SideOf, which keeps the painted basins and spouts under the pool
        // and stone nodes.
        foreach (float x in (float[])[sketch.Center.X - StoneX, sketch.Center.X + StoneX])
        {
            // The basin is 140 wide to leave a rim of 2 on both sides of the 136 wide pool.
            sketch.Inked(Shape.Box(x - 70, -10, 140, 46, 16), 0x3A3028, 0xB0A088, 4);
            sketch.Cascade(new(x - 19, 30, 38, 46), (int)x);
        }
        foreach (float x in (float[])[-8, 186, 380])
            sketch.Thicket(new(x, 0, 24, 80), Leaves, 14, seed: (int)x + 9);
        sketch.Icon("noto:parrot", sketch.Center.X, 42, 44, shadow: true);
    });

    static readonly Sprite Pool = new(136, 34, sketch =>
    {
        // The clip starts 14 above the sprite, as much as its corner radius. The upper corners are
        // cut off and only the lower two look round, which gives the water a flat surface.
        using var inside = sketch.Clipped(Shape.Box(0, -14, 136, 48, 14));
        sketch.Fill(Brush.Vertical(0x7FE0FA, 0x1F7FD8));
        sketch.Ripples(sketch.Bounds, 14, 17, Color.White.WithAlpha(0.7f));
    });

    static readonly Sprite Boulder = new(84, 62, sketch =>
    {
        sketch.Inked(Shape.Parse("M4 44L10 16L30 3L58 4L76 18L81 44L70 59H14Z"), Brush.Diagonal(0xE2DED6, 0x7E7A78), 0x2E2A2A);
        sketch.Fill(Shape.Parse("M10 16L30 3L58 4L50 20L24 26Z"), Color.White.WithAlpha(0.35f));
        sketch.Fill(Shape.Parse("M76 18L81 44L70 59H46L62 40Z"), Color.Black.WithAlpha(0.18f));
        // The painted target is centred on 42, 32, the point where the cracks begin.
        sketch.Stroke(Shape.Circle(42, 32, 14), 0xE23A3A, 4);
        sketch.Fill(Shape.Circle(42, 32, 5), 0xE23A3A);
    });

    /// <summary>
    /// One fewer than HitsPerStone, since the last hit breaks the stone and needs no crack. They
    /// are shown in this order.
    /// </summary>
    static readonly Sprite[] Cracks =
    [
        Crack("M42 32L32 22L35 14L28 4M32 22L18 24L10 18"),
        Crack("M42 32L54 38L52 47L60 58M54 38L66 30L78 34M42 32L32 44L20 46L16 58"),
    ];

    /// <summary>The carriage and the barrel are seen from above, pointing up.</summary>
    static readonly Sprite Carriage = CardStrip.Tile(sketch =>
    {
        sketch.Inked(Shape.Circle(38, 38, 35), Brush.Vertical(0xE0A860, 0x9A6228), 0x4A2A10);
        // The wheels span 10 to 21 and 55 to 66, evenly about the middle at 38, so the carriage
        // stays balanced when the cannon turns.
        foreach (int x in (int[])[10, 55])
            sketch.Inked(Shape.Box(x, 20, 11, 38, 4), Brush.Vertical(0x5A3414, 0xB87A3A, 0x5A3414), Iron, 2.5f);
    });

    static readonly Sprite Barrel = new(44, 88, sketch =>
    {
        var metal = Brush.Horizontal(0x2A3044, 0x8A94B0, 0x3A4258, Iron);
        sketch.Inked(Shape.Parse("M11 8H33L39 60A17 17 0 0 1 5 60Z").Union(Shape.Circle(22, 80, 5)), metal, Iron);
        foreach (var band in (Rect[])[new(7, 3, 30, 9), new(8, 30, 28, 5), new(4, 54, 36, 5)])
            sketch.Inked(Shape.Box(band, 3), Brush.Horizontal(Palette.DeepGold, Palette.PaleGold, Palette.DeepGold), Iron, 2);
    });

    static readonly Sprite Ball = new(28, 28, sketch =>
        sketch.Fill(Shape.Circle(14, 14, 13), Brush.Radial(new(0.35f, 0.3f), 0.7f, 0x9AA4C0, Iron)));

    /// <summary>
    /// The darkened bomb is what remains on the cell once the bright shell on top of it has flown
    /// off.
    /// </summary>
    static readonly Sprite Crate = CardStrip.Tile(sketch =>
    {
        sketch.Inked(Shape.Box(5, 5, 66, 66, 8), Brush.Vertical(0xE0A860, 0xA86A2C), 0x4A2A10);
        sketch.Inked(Shape.Box(14, 14, 48, 48, 4), 0x7A4A1E, 0x4A2A10, 2);
        sketch.Icon("noto:bomb", 38, 38, 38, Color.Hex(0x2A1404, 0.5f));
    });

    static readonly Sprite Shell = CardStrip.Tile(sketch =>
    {
        sketch.Fill(Shape.Star(38, 38, 38, 28, 12), Brush.Radial(Color.White, Palette.Gold));
        sketch.Icon("noto:bomb", 41, 36, 52);
    });

    /// <summary>
    /// The inset of 26 equals the radius of a puff with share 1, which keeps a puff of that size
    /// from being cut off at the sprite's edge.
    /// </summary>
    static readonly Sprite Smoke = new(110, 110, sketch => sketch.Scatter(sketch.Bounds.Inset(26), 14, 3, (point, share) =>
        sketch.Fill(Shape.Circle(point, 14 + 12 * share), Brush.Vertical(Color.White, 0xB8BCC8))));

    protected override int Level => 10;

    protected override string PanelPath => "BigWaterFalls";

    protected override string Title => "Cannon Falls";

    protected override Hue TileHue => new(0x8FE06A, 0x17804A);

    /// <summary>
    /// The water fills upward, so lowering its fill to 0 drops the surface as the pool drains.
    /// Stones come after the water and the cells and lie in front of them. BulletIcon needs the
    /// shell as its first child, because the controller takes that child and sends it off. The
    /// rubble lives no longer than PuffSeconds, the time for which the controller shows it.
    /// </summary>
    protected override Node Card() =>
        BingoCard.Of<BigWaterFallsPanelCtrl>(PanelPath, Look,
            CardStrip.Header(Cliff),
            Group("WaterLines", Times(2, i => Picture($"Water{i}", Pool).At(SideOf(i), 0)
                .With<Image>(water => water.FillDirection = FillDirection.Up))).At(0, CardStrip.Y + 22),
            BingoCard.Cells(Look),
            Group("Stones", Times(2, Stone)).At(0, StoneY),
            CardStrip.Letters(),
            Cannon().At(0, BingoCard.GridY).Hidden(),
            Picture("BulletIcon", Crate).Hidden()
                .Holding(Picture("Shell", Shell).Playing(new Clip().Scale("", (0, 0), (Pace.Normal, 1, Ease.OutBack)))),
            Picture("Bullet", Ball).Hidden(),
            CardStrip.Puff(Smoke, BigWaterFallsPanelCtrl.PuffSeconds),
            Group("StoneAni").Sized(50, 30).Hidden().With(new Particles
            {
                Sprites = [Art.Illustration("noto:rock")],
                Burst = 14,
                Life = (0.4f, BigWaterFallsPanelCtrl.PuffSeconds),
                Spin = (-300, 300),
                Size = (18, 38),
                Gravity = 900,
                PlaysOnEnable = true,
            }));

    protected override void PaintTile(Sketch sketch)
    {
        sketch.Crag(Shape.Parse("M130 170L146 20L310 8V170Z"), Basalt, layer: 16);
        sketch.Fill(Shape.Box(0, 110, 310, 60), Brush.Vertical(0x4FD0E8, 0x1462B8));
        // The fall ends at 118, 8 below the water's surface at 110, so no gap shows between them.
        sketch.Cascade(new(180, 0, 86, 118));
        sketch.Thicket(new(136, 4, 28, 24), Leaves, 20);
        sketch.Thicket(new(286, 0, 24, 110), Leaves, 20);
        PaintFieldGun(sketch, 70, 122, 0.9f);
        sketch.Icon(Ball, 160, 44, 24);
    }

    /// <summary>
    /// Stone 0 is the left one and is shot at first. Pools use the same rule, which puts each
    /// behind the stone of its own number.
    /// </summary>
    static float SideOf(int stone) => stone == 0 ? -StoneX : StoneX;

    /// <summary>
    /// Has the boulder's size of 84 by 62, so a path drawn in the boulder's coordinates lines up
    /// with it.
    /// </summary>
    static Sprite Crack(string path) => new(84, 62, sketch => sketch.Stroke(Shape.Parse(path), 0x1E1A1A, 3));

    /// <summary>
    /// The controller relies on this nesting: the rock is the group's first child, and the rock
    /// holds nothing but its hidden cracks.
    /// </summary>
    static Node Stone(int index) =>
        Group($"Stone{index}", Picture("Rock", Boulder).Holding(Cracks.Select(crack => Picture("Crack", crack).Hidden())))
            .At(SideOf(index), 0);

    static Node Cannon()
    {
        // The clip starts when the fuse is lit. At 0.3 seconds the barrel is at its widest and the
        // flash at its brightest; the barrel is fully back at 0.36 and at rest again at 0.7.
        // BulletStartPos is a child of the cannon and turns with it, but it is no child of the
        // barrel and so ignores the recoil.
        const float shot = BigWaterFallsPanelCtrl.FuseSeconds;
        return Picture("Cannon", Carriage)
            .Holding(
                Picture("Barrel", Barrel).At(0, 8),
                Icon("Blast", "noto:collision", 60).At(0, 62).Faded(0),
                Group("BulletStartPos").At(0, 50))
            .Animated(new Clip()
                .ScaleX("Barrel", (0, 1), (shot, 1.25f), (shot + 0.08f, 1))
                .Y("Barrel", (shot, 8), (shot + 0.06f, -8), (shot + 0.4f, 8, Ease.OutQuad))
                .Alpha("Blast", (shot - 0.02f, 0), (shot, 1), (shot + 0.25f, 0)));
    }
}
