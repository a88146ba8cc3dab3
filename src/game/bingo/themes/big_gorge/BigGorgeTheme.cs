/*
 * Describes the gorge theme: its colours, the sprites for water, fish and river, the card and its
 * tile. The card puts the letters above the cells and the river below them, with a landing place
 * under each column. The panel controller finds the fish, the landing places and the splash by
 * name, copies the hidden fish for each new swimmer, and plays the leap clip on a win. The fish is
 * kept as separate body and tail sprites for swimming, and as one joined sprite for everything
 * else.
 */
using static Quoxvale.Engine.Nodes;

namespace Bingo.Vantor;

/// <summary>A red canyon. The card is its wall: each daub lets water through, down to the river at its foot.</summary>
sealed partial class BigGorgeTheme : BingoTheme
{
    // The letters go on top of this card, to leave room for the river below the cells.
    const float LettersY = 236, CellsY = 27, RiverY = -209, RiverHeight = 88;

    static readonly Color FishInk = 0x6A1E08;
    static readonly Hue RedRock = new(0xF09A52, 0xA8401E), River = new(0x4FE0E0, 0x127AB8);

    static readonly Sprite Stream = CardStrip.Tile(sketch =>
    {
        sketch.Fill(RedRock.Main);
        // Both banks meet the top and bottom edges at x 5 and 71, so the water of two daubed
        // cells, one above the other, joins without a step.
        var water = Shape.Parse("M5 0Q0 19 5 38T5 76H71Q76 57 71 38T71 0Z");
        sketch.Fill(water, Brush.Horizontal(0x1A8ED0, 0x4FD0F0, 0x1A8ED0));
        sketch.Stroke(Shape.Parse("M17 8V28M30 40V66M46 6V22M59 34V58M17 52V62M44 36V44"), Color.White.WithAlpha(0.55f), 2.6f);
    });

    /// <summary>
    /// Reads River and Stream as the class is set up, so it must stay below both.
    /// </summary>
    static readonly CardLook Look = new(Paper: new(0xD8703A, 0x9A3A1E), Daub: River)
    {
        Cell = new(0xFFF4E2, 0xFAD2A4),
        Number = 0x5A1E0A,
        Mark = Stream,
        FreeMark = CardStrip.Starred(Stream),
    };

    /// <summary>A carp from above, head down. Its tail is a sprite of its own, so that it can wag.</summary>
    static readonly Sprite FishBody = CardStrip.Tile(sketch =>
    {
        sketch.Inked(Shape.Parse("M27 50Q10 48 11 34Q22 36 29 42ZM49 50Q66 48 65 34Q54 36 47 42Z"), 0xFFD06A, FishInk, 2.5f);
        var body = Shape.Parse("M38 73C20 72 20 42 34 16H42C56 42 56 72 38 73Z");
        sketch.Inked(body, Brush.Horizontal(0xF0580E, 0xFFA02E, 0xF0580E), FishInk);
        // The clip keeps the pale patches inside the body, since the ovals would otherwise spill
        // over its outline.
        using (sketch.Clipped(body))
            sketch.Fill(Shape.Oval(46, 44, 11, 7).Union(Shape.Oval(32, 29, 8, 5)), 0xFFF6E6);
        sketch.Stroke(Shape.Line(38, 28, 38, 48), FishInk.WithAlpha(0.6f), 2);
        foreach (int x in (int[])[31, 45])
        {
            sketch.Inked(Shape.Circle(x, 61, 4.4f), Color.White, FishInk, 1.6f);
            sketch.Fill(Shape.Circle(x, 62, 2.3f), Palette.Ink);
        }
    });

    static readonly Sprite FishTail = new(40, 24, sketch =>
        sketch.Inked(Shape.Parse("M17 23Q4 16 3 2Q14 4 20 11Q26 4 37 2Q36 16 23 23Z"), Brush.Vertical(0xFFE08A, 0xFF8A1E), FishInk, 2.5f));

    static readonly Sprite Fish = CardStrip.Tile(sketch =>
    {
        // The tail ends at y 21, below the body's top at 16, so the body painted next hides the
        // joint. It also starts 3 above the tile, which the bleed leaves room for.
        sketch.Draw(FishTail, new(18, -3, 40, 24));
        sketch.Draw(FishBody, sketch.Bounds);
    }, bleed: 6);

    /// <summary>The river, with an eddy under each column for its fish to land in.</summary>
    static readonly Sprite RiverBed = CardStrip.Painted(sketch =>
    {
        sketch.Fill(River.Face);
        sketch.Ripples(sketch.Bounds, 30, 20, Color.White.WithAlpha(0.35f));
        for (int column = 0; column < BingoCard.Letters.Length; column++)
        {
            float x = CardStrip.ColumnX(column);
            sketch.Stroke(Shape.Circle(x, 46, 30), Color.White.WithAlpha(0.65f), 2, dash: 6);
            sketch.Icon(Fish, x, 46, 48, Color.Hex(0x063A6A, 0.3f));
        }
        // Runs one step further than the columns, because banks stand at the left edge of each
        // column and at the right edge of the last. ColumnX is therefore also asked for the column
        // after the last.
        for (int bank = 0; bank <= BingoCard.Letters.Length; bank++)
        {
            float x = CardStrip.ColumnX(bank) - BingoCard.CellSize / 2;
            sketch.Crag(Shape.Path($"M{x - 18} 0l7 14l11 8l10 -9l8 -13Z"), RedRock, layer: 7);
        }
    }, RiverHeight);

    /// <summary>
    /// The crown's foot is near the bottom edge, so the card pivots the sprite there and lets the
    /// splash grow upwards out of the river.
    /// </summary>
    static readonly Sprite Splash = new(380, 300, sketch =>
    {
        var crown = Shape.Parse("M70 290Q60 200 6 150Q70 160 96 204Q96 120 66 60Q134 104 150 180Q160 90 190 14Q220 90 230 180"
            + "Q246 104 314 60Q284 120 284 204Q310 160 374 150Q320 200 310 290Z");
        sketch.Inked(crown, Brush.Vertical(Color.White, River.Light, River.Main), Color.White, 6);
        sketch.Scatter(new(20, 14, 340, 110), 18, 2, (drop, share) =>
            sketch.Inked(Shape.Circle(drop, 3 + 7 * share), River.Light, Color.White));
        sketch.Spray(new(50, 268, 280, 6), 26);
    });

    protected override int Level => 12;

    protected override string PanelPath => "BigGorge";

    protected override string Title => "Great Gorge";

    protected override Hue TileHue => new(0xFFE8B0, 0x4FB4F0);

    /// <summary>
    /// FishItem stays hidden as the model for the swimmers. Its tail turns about its root, 17 above
    /// the middle, which is the same y 21 where the joined sprite puts it. The children of
    /// BingoEffect count from CellsY, so the splash takes that off again: -209 - 27 - 20 = -256
    /// inside the group is -229 on the card, 20 below the river's middle. In the leap, a turn of
    /// 180 points the fish up, as its sprite is drawn head down.
    /// </summary>
    protected override Node Card() =>
        BingoCard.Of<BigGorgePanelCtrl>(PanelPath, Look,
            BingoCard.ColumnLetters(32).At(0, LettersY),
            Picture("River", RiverBed).At(0, RiverY),
            Picture("Light", Art.Glow, Color.White.WithAlpha(0.3f)).Sized(CardStrip.Width, RiverHeight).At(0, RiverY),
            CardStrip.TiledCells(Look).At(0, CellsY),
            CardStrip.ForColumns("FishItemPos", name => Group(name)).At(0, RiverY),
            Group("FishItemContaner",
                Group("FishItem",
                        // Smaller than its cell and a little low, so that even a wagging tail stays clear of the letters.
                        Group("Carp",
                                Picture("Tail", FishTail).Pivoted(Anchor.Bottom).At(0, 17)
                                    .Playing(new Clip().Rotation("", (0, -16), (0.3f, 16, Ease.InOutSine), (0.6f, -16, Ease.InOutSine)).Looping()),
                                Picture("Body", FishBody))
                            .Scaled(0.9f).At(0, -4))
                    .Playing(new Clip().Scale("", (0, 1.7f), (Pace.Slow, 1, Ease.OutBounce))).Hidden()),
            Group("BingoEffect",
                    Picture("BingoEffectWater", Splash).Pivoted(Anchor.Bottom).At(0, RiverY - CellsY - 20),
                    Picture("BingoEffectFish", Fish).Sized(230))
                .At(0, CellsY).Hidden().Animated(Leap()));

    protected override void PaintTile(Sketch sketch)
    {
        sketch.Fill(Shape.Box(0, 92, 310, 80), River.Face);
        // The crags follow the water, so their edges form the river's banks, and the second has
        // its own seed to vary the rock.
        sketch.Crag(Shape.Parse("M0 12H54L62 44L84 50L94 88L112 96L70 170H0Z"), RedRock, layer: 13);
        sketch.Crag(Shape.Parse("M310 4H262L250 38L230 46L220 86L200 96L240 170H310Z"), RedRock, layer: 13, seed: 3);
        sketch.Icon(Splash, 156, 92, 96);
        sketch.Icon(Fish, 158, 52, 92, turn: -130, shadow: true);
    }

    /// <summary>The fish shoots out of a great splash, turns over at the top and drops to the middle of the card.</summary>
    static Clip Leap() => new Clip()
        .Scale("BingoEffectWater", (0, 0.2f), (0.45f, 1, Ease.OutBack))
        .Alpha("BingoEffectWater", (1, 1), (1.5f, 0))
        .Y("BingoEffectFish", (0, RiverY), (0.8f, 80, Ease.OutQuad), (1.5f, 0, Ease.InOutSine))
        .Scale("BingoEffectFish", (0, 0.3f), (0.8f, 1, Ease.OutQuad))
        .Rotation("BingoEffectFish", (0, 180), (0.5f, 170), (1.5f, -230, Ease.InOutSine));
}
