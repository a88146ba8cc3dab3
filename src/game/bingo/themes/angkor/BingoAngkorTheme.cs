/*
 * Describes the temple theme: its colours, the sprites for its card, the tree of nodes that makes
 * up the card, and its tile. The static sprites are painted first and placed by name in the card,
 * where the doors, ladder, monk and lotus start hidden. The towers, the temple and the monk come
 * from the other parts of this class, so a change to those shapes shows in the card's roofs, the
 * tile and the scene as well.
 */
using static Quoxvale.Engine.Nodes;

namespace Bingo.Vantor;

/// <summary>A temple at dawn. The card is its wall, and each daub opens a lamplit gallery for the monk to walk.</summary>
sealed partial class BingoAngkorTheme : BingoTheme
{
    static readonly Color Ink = 0x3A1E10, Skin = 0xF2BC88;
    static readonly Hue Saffron = new(0xFFB02E, 0xF0680E);

    static readonly Sprite Gallery = CardStrip.Tile(sketch =>
    {
        sketch.Fill(Brush.Vertical(0x24303A, 0x3F5550));
        sketch.Glow(new(38, 30), 36, Color.Hex(0xFFC860, 0.35f));
        // The arch runs down to y 70, past the wall's edge at 68, so no sliver of wall is left
        // across the opening. The ledge then starts at 67, the height at which the standing monk's
        // legs end.
        var masonry = Shape.Box(0, 0, 76, 68).Minus(Shape.Parse("M5 70V26Q8 12 38 4Q68 12 71 26V70Z"));
        sketch.Fill(masonry, Brush.Vertical(0x8E8A6A, 0x66664E));
        sketch.Fill(Shape.Box(0, 67, 76, 9), Brush.Vertical(0xE2CE98, 0x8E7A4E));
    });

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Saffron and
    /// Gallery, whose values it reads at once.
    /// </summary>
    static readonly CardLook Look = new(Paper: new(0x8E8A62, 0x4E5438), Daub: Saffron)
    {
        Cell = new(0xFAF4DC, 0xDCD0A4),
        Number = 0x33301A,
        Mark = Gallery,
        FreeMark = CardStrip.Starred(Gallery),
    };

    static readonly Sprite Roofs = CardStrip.Painted(sketch =>
    {
        sketch.Fill(Brush.Vertical(0x7A8AE0, 0xFFB8B0, 0xFFE8A0));
        sketch.Thicket(new(0, 62, sketch.Width, 10), new(0x6FA86A, 0x2F6A4A), 16);
        // The roofs peak over column 2 at a height of 76 and lose 9 for each column away from it,
        // so column 0 gets 58. The stone band painted afterwards runs across the foot of them all.
        for (int column = 0; column < BingoCard.Letters.Length; column++)
            PaintTower(sketch, CardStrip.ColumnX(column), 80, 76 - 9 * Math.Abs(column - 2));
        sketch.Fill(Shape.Box(0, 71, sketch.Width, 7), Stone.Face);
    });

    /// <summary>
    /// The rails start above the tile at y -8, and half the ink's width takes them to -12, so the
    /// bleed of 14 must not drop below that.
    /// </summary>
    static readonly Sprite Ladder = CardStrip.Tile(sketch =>
    {
        var wood = Shape.Parse("M23 -8V68M53 -8V68M23 0H53M23 14H53M23 28H53M23 42H53M23 56H53");
        sketch.Stroke(wood, Ink, 8);
        sketch.Stroke(wood, 0xF0C060, 4.5f);
    }, bleed: 14);

    /// <summary>
    /// Both door sprites use this outline, so the open door fits exactly over the closed one.
    /// </summary>
    static readonly Shape Doorway = Shape.Parse("M16 67V28Q18 16 38 9Q58 16 60 28V67Z");

    static readonly Sprite ClosedDoor = CardStrip.Tile(sketch =>
    {
        sketch.Inked(Doorway, Brush.Vertical(0xD0442E, 0x7A1A16), Palette.Gold, 7);
        sketch.Stroke(Shape.Line(38, 10, 38, 66), Ink, 2);
        foreach (int x in (int[])[31, 45])
            sketch.Stroke(Shape.Circle(x, 44, 3.5f), Palette.Gold, 2);
    });

    static readonly Sprite OpenDoor = CardStrip.Tile(sketch =>
    {
        sketch.Fill(Doorway, Brush.Radial(Color.White, Palette.PaleGold, Palette.Gold));
        sketch.Inked(Shape.Parse("M16 26L4 20V73L16 67ZM60 26L72 20V73L60 67Z"), 0xB0301E, Palette.Gold, 2);
    });

    static readonly Sprite Lotus = new(96, 76, sketch =>
    {
        sketch.Inked(Shape.Oval(48, 64, 34, 8), Hue.Green.Face, 0x14502A, 2);
        // The outer petals come first, so the upright one ends on top. A petal turned by 78
        // shrinks to about 0.8 of full size.
        foreach (int turn in (int[])[-78, 78, -52, 52, -26, 26, 0])
        {
            using var placed = sketch.Transformed(48, 62, turn, scale: 1 - Math.Abs(turn) / 400f);
            sketch.Inked(Shape.Parse("M0 0Q-24 -28 0 -56Q24 -28 0 0Z"), Brush.Vertical(Color.White, Color.White, 0xFFE9A8), 0xC88AA0, 2);
        }
    });

    protected override int Level => 11;

    protected override string PanelPath => "BingoAngkor";

    protected override string Title => "Monk's Climb";

    protected override Hue TileHue => new(0xFFE09A, 0xC870A8);

    /// <summary>
    /// Clips find their pictures by name, so renaming Flower or Rays means changing the tracks too.
    /// Striding shows each stride for 0.17 seconds, and its length of 0.34 gives the right stride
    /// as long as the left before the loop restarts.
    /// </summary>
    protected override Node Card() =>
        BingoCard.Of<BingoAngkorPanelCtrl>(PanelPath, Look,
            CardStrip.Header(Roofs),
            CardStrip.TiledCells(Look),
            CardStrip.Letters(),
            Picture("Door", ClosedDoor).Holding(Picture("Open", OpenDoor).Hidden()).Hidden().Playing(FadeIn()),
            Picture("Ladder", Ladder).Hidden().Playing(FadeIn()),
            Group("Player",
                Picture("Stand", StandingMonk),
                Striding("Move", WalkingMonk),
                Striding("Climb", ClimbingMonk)).Hidden(),
            Group("WhiteLotus", Picture("Rays", Art.Sunburst).Sized(150), Picture("Flower", Lotus)).At(0, CardStrip.Y).Hidden()
                .Animated(new Clip()
                    .Scale("Flower", (0, 0.2f), (1, 1.35f, Ease.OutQuad), (1.6f, 1, Ease.InOutSine))
                    .Alpha("Rays", (0, 0), (1, 1))
                    .Rotation("Rays", (0, 0), (2, 90, Ease.OutQuad))));

    protected override void PaintTile(Sketch sketch)
    {
        sketch.Orb(190, 60, 34, 0xFFFBE0);
        sketch.Thicket(new(0, 108, 310, 14), new(0x6FA86A, 0x2F6A4A), 20);
        // At 0.3 the lower gallery's cornice reaches about 107 to each side, from x 83 to 297, and
        // the middle tower ends near y 7.
        PaintTemple(sketch, 190, 124, 0.3f);
        sketch.Icon(StandingMonk, 52, 74, 108, shadow: true);
    }

    static Clip FadeIn() => new Clip().Alpha("", (0, 0), (Pace.Normal, 1));

    /// <summary>A pose that swaps between its left and its right stride.</summary>
    static Node Striding(string name, SpriteSet<int> strides) =>
        Group(name, Picture("Left", strides[-1]), Picture("Right", strides[1])).Hidden().Playing(new Clip()
            .Active("Left", (0, true), (0.17f, false))
            .Active("Right", (0, false), (0.17f, true))
            .Lasting(0.34f)
            .Looping());
}
