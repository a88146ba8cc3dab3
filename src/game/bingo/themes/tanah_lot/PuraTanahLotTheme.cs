/*
 * Defines how the dragon theme looks: its sprites, the node tree of its card and its level tile.
 * PaintDragon draws the dragon once, and that one sprite serves as the dark silhouette, the six
 * cropped parts and the finished figure, so all three line up on the strip. Card names the nodes
 * that PuraTanahLotPanelCtrl looks up and animates, so a change to a name, to the order of the
 * parts or to the length of a clip must be matched there.
 */
using static Quoxvale.Engine.Nodes;

namespace Bingo.Vantor;

/// <summary>A temple on a rock in the sea. Its dragon stretches across the top of the card.</summary>
sealed partial class PuraTanahLotTheme : BingoTheme
{
    /// <summary>The width of a part of the body. The head is what five of them leave.</summary>
    const float PartWidth = 63;

    static readonly Color DragonInk = 0x0B3A2A;

    static readonly Sprite Ember = new(64, 64, sketch =>
    {
        sketch.Inked(Shape.Circle(32, 32, 29), Brush.Radial(0xE8402A, 0x8A1020), Palette.Gold, 5);
        sketch.Icon("game-icons:dragon-spiral", 32, 32, 46, Palette.Gold);
    });

    /// <summary>
    /// Static fields are set in the order they are written, so Ember must stay above Look, and
    /// Dragon above Parts.
    /// </summary>
    static readonly CardLook Look = new(Paper: new(0xC42A3A, 0x7A1028), Daub: Hue.Red)
    {
        Cell = new(0xFFFAEE, 0xFFE2BC),
        Number = 0x5A0A1E,
        Mark = Ember,
    };

    static readonly Sprite Dragon = new(CardStrip.Width, CardStrip.Height, PaintDragon);

    /// <summary>
    /// One crop for each pearl, from tail to head. The controller finds a part by its place in this
    /// order.
    /// </summary>
    static readonly Sprite[] Parts = [.. Enumerable.Range(0, ThemeGoals.DragonParts).Select(part => Dragon.Cropped(PartArea(part)))];

    static readonly Sprite Sky = CardStrip.Painted(sketch =>
    {
        sketch.Fill(Brush.Vertical(0x3A1A6A, 0x9A2E78, 0xF0784A));
        sketch.Scatter(new(0, 8, sketch.Width, 70), 9, 6, (point, share) =>
            sketch.Cloud(point.X, point.Y, 40 + 40 * share, Color.Hex(0xFFD0B0, 0.22f)));
    });

    /// <summary>
    /// The glow reaches 70 from the centre at 50, which is 20 beyond the edge, and Bleed leaves
    /// room for that.
    /// </summary>
    static readonly Sprite Pearl = new(100, 100, sketch =>
    {
        sketch.Glow(sketch.Center, 70, Palette.Gold);
        sketch.Inked(Shape.Circle(50, 50, 42), Brush.Radial(new(0.36f, 0.3f), 0.8f, Color.White, 0x9FF5DC, 0x12A088), Palette.Gold, 7);
        sketch.Icon("game-icons:dragon-spiral", 50, 50, 62, DragonInk.WithAlpha(0.7f));
        sketch.Sparkle(30, 26, 14);
    })
    { Bleed = 20 };

    protected override int Level => 9;

    protected override string PanelPath => "PuraTanahLot";

    protected override string Title => "Dragon Temple";

    protected override Hue TileHue => new(0xFF9A4D, 0xC42A4A);

    /// <summary>
    /// Later nodes lie over earlier ones: the coloured parts cover the silhouette, the full dragon
    /// covers both, and TempContaner comes after the cells so that pearls and fires show above
    /// them. DragonBall and FirePrefab are hidden patterns that the controller copies. The pearl's
    /// clip runs only when PlayClip is called, which leaves the small flying pearls free for their
    /// own tweens. The fire's clip lasts one second, the same as the controller's FireSeconds.
    /// </summary>
    protected override Node Card() =>
        BingoCard.Of<PuraTanahLotPanelCtrl>(PanelPath, Look,
            CardStrip.Header(Sky),
            Picture("Light", Art.Glow, Palette.Gold.WithAlpha(0.45f)).Sized(CardStrip.Width, CardStrip.Height).At(0, CardStrip.Y),
            Picture("DragonNoColor", Dragon, Color.Hex(0x200830, 0.55f)).At(0, CardStrip.Y),
            Group("DragonPart", Times(Parts.Length, Part)).At(0, CardStrip.Y),
            Picture("DragonFull", Dragon).At(0, CardStrip.Y).Hidden()
                .Playing(new Clip().ScaleY("", (0, 1), (0.25f, 1.25f, Ease.OutQuad), (1.2f, 1, Ease.OutElastic)))
                .Holding(Group("Glitter").Sized(CardStrip.Width - 40, 50).With(new Particles
                {
                    Sprites = [Art.Sparkle],
                    Tints = [Palette.PaleGold],
                    Rate = 8,
                    Speed = (4, 16),
                    PlaysOnEnable = true,
                })),
            BingoCard.Cells(Look),
            CardStrip.Letters(),
            Group("TempContaner"),
            Picture("DragonBall", Pearl).Hidden()
                .Animated(new Clip().Scale("", (0, 0), (0.7f, 2.2f, Ease.OutBack), (1.3f, 1.9f), (1.6f, 2.4f, Ease.InBack))
                    .Rotation("", (0, 0), (1.6f, -720, Ease.InOutSine))),
            Group("FirePrefab", Icon("Flame", "noto:fire", 76)).Hidden()
                .Playing(new Clip().Scale("", (0, 0), (0.2f, 1.15f), (0.4f, 0.95f), (0.6f, 1.15f), (0.8f, 0.95f), (1, 0.6f))));

    protected override void PaintTile(Sketch sketch)
    {
        sketch.Orb(160, 92, 30, 0xFFF0B0);
        sketch.Fill(Shape.Box(0, 108, 310, 60), Brush.Vertical(0xC8487A, 0x3A1A6A));
        // The scene's rock at about a quarter of its size, with its foot below the water's edge at
        // 108.
        PaintTempleRock(sketch, 226, 126, 0.27f);
        sketch.Icon("noto:dragon", 82, 66, 112, flip: true, shadow: true);
    }

    /// <summary>
    /// Five parts of 63 take up 315, and the last gets the rest of the strip. The head, 76 wide
    /// around x 355, starts at 317 and so falls wholly into it.
    /// </summary>
    static Rect PartArea(int part) =>
        new(part * PartWidth, 0, part < ThemeGoals.DragonParts - 1 ? PartWidth : CardStrip.Width - part * PartWidth, CardStrip.Height);

    /// <summary>
    /// PartArea measures from the strip's left edge, but a node's place counts from its parent's
    /// middle, hence the half width taken off. The light must stay the first child, since the
    /// controller fetches it by index.
    /// </summary>
    static Node Part(int part) =>
        Picture($"Part{part + 1}", Parts[part]).At(PartArea(part).Center.X - CardStrip.Width / 2, 0)
            .Holding(Picture("Light", Art.Glow, Palette.PaleGold).Sized(110));

    /// <summary>A serpent that winds from its tail on the left to its head on the right.</summary>
    static void PaintDragon(Sketch sketch)
    {
        // The rings run from x 30 to 351 in steps of 3, and y swings 13 either side of 40. The
        // girth grows from 4 at the tail to 12 at ring 32 and then stays.
        var spine = Enumerable.Range(0, 108)
            .Select(i => (At: new Vector2(30 + 3 * i, 40 + 13 * MathF.Sin(i / 6.4f + 0.4f)), Girth: Math.Min(12, 4 + i / 4f)))
            .ToList();
        sketch.Icon("noto:fire", 22, 40, 36, turn: -70);
        // Fins and legs come before the body, which then hides where they join it.
        foreach (var (at, girth) in spine.Where((_, i) => i % 4 == 2))
            sketch.Inked(Shape.Polygon(new(-7, 0), new(-5, -girth - 11), new(9, 0)).Moved(at.X, at.Y), 0xFF7A2A, DragonInk, 2);
        // The body is above its middle line at these rings, which leaves room for the legs: ring
        // 24 lies at about y 29 and its toes reach 65.
        foreach (var (at, _) in new[] { spine[24], spine[34], spine[66], spine[76] })
        {
            var leg = Shape.Path($"M{at.X} {at.Y}l-7 20l9 10m0 0h8m-8 0l4 6m-4 -6l-5 5");
            sketch.Stroke(leg, DragonInk, 7);
            sketch.Stroke(leg, 0x4FC850, 4);
        }
        // Each pass covers the whole spine before the next starts. In a single loop the ink of one
        // ring would cut across the colours of the ring before it.
        spine.ForEach(ring => sketch.Fill(Shape.Circle(ring.At, ring.Girth + 1.5f), DragonInk));
        spine.ForEach(ring => sketch.Fill(Shape.Circle(ring.At, ring.Girth), 0xFFD85A));
        // Moved up by a quarter and shrunk to three quarters, the green touches the top of the
        // body and leaves the yellow belly showing below.
        spine.ForEach(ring => sketch.Fill(Shape.Circle(ring.At.X, ring.At.Y - ring.Girth / 4, ring.Girth * 0.75f), 0x2FB858));
        foreach (var (at, girth) in spine.Where((_, i) => i % 3 == 0))
            sketch.Stroke(Shape.Arc(at.X, at.Y - girth / 4, girth / 2, 110, 140), 0xA8F58A, 1.6f);
        sketch.Icon("noto:dragon-face", 355, 39, 76, shadow: true);
    }
}
