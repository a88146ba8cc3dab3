/*
 * Supplies the pyramid theme's colours and sprites and builds its card as a tree of named nodes.
 * PyramidPanelCtrl finds the tower list, explosion container, beam and big tower by those names,
 * so a name changed here must change there too. The card stacks its layers from back to front,
 * with the mural under see-through cells whose blocks hide it. Most sprites are painted from fixed
 * coordinates, so resizing one means redrawing its shapes.
 */
using static Quoxvale.Engine.Nodes;

namespace Bingo.Vantor;

/// <summary>The desert at sundown. The card is a wall of sandstone with a tomb's mural behind it.</summary>
sealed partial class PyramidTheme : BingoTheme
{
    /// <summary>
    /// The Obelisk's paths are drawn for a box of 72 units and do not follow this value; the
    /// header's shadows do.
    /// </summary>
    const float TowerSize = 72;

    static readonly Color Umber = 0x6A3410;

    static readonly string[] Glyphs =
    [
        "game-icons:eye-of-horus", "game-icons:ankh", "game-icons:gold-scarab", "game-icons:anubis",
        "game-icons:egyptian-bird", "game-icons:lotus", "game-icons:horus",
    ];

    /// <summary>A daub needs no mark of its own: it shows the mural.</summary>
    static readonly Sprite NoMark = new(1, 1, _ => { });

    /// <summary>
    /// Must stay below NoMark: static fields are initialised from top to bottom, and Look would
    /// otherwise take a null mark.
    /// </summary>
    static readonly CardLook Look = new(Paper: new(0xC9822E, 0x8A4A18), Daub: Hue.Gold)
    {
        Cell = new(0xFFF3CF, 0xF2CF8A),
        Number = 0x4A2208,
        Mark = NoMark,
        FreeMark = NoMark,
    };

    static readonly Sprite Mural = new(BingoCard.GridSize, BingoCard.GridSize, sketch =>
    {
        const float side = BingoCard.CellSize;
        sketch.Fill(Shape.Box(sketch.Bounds, 8), Palette.DeepGold);
        for (int i = 0; i < 25; i++)
        {
            // Integer division gives the row and the remainder the column: tile 13 is in row 2,
            // column 3, counted from 0. The inset lets the gold ground show as joints.
            var tile = new Rect(i % 5 * side, i / 5 * side, side, side).Inset(1.5f);
            // Rows have five tiles, an odd number, so alternating by index gives a checkerboard:
            // tile 0 is blue, and tile 5 right below it is teal.
            sketch.Fill(Shape.Box(tile, 6), i % 2 == 0 ? Brush.Vertical(0x2350B8, 0x14287A) : Brush.Vertical(0x12909A, 0x0A5870));
            sketch.Stroke(Shape.Box(tile.Inset(4), 3), Palette.Gold.WithAlpha(0.45f), 1.2f);
            // Seven glyphs over rows of five keep equal ones apart: a glyph returns one row down
            // and two columns along, never on a neighbouring tile. Five or six glyphs would break
            // this.
            sketch.Icon(Glyphs[i % Glyphs.Length], tile.Center.X, tile.Center.Y, 48, Palette.Gold, shadow: true);
        }
    });

    static readonly Sprite Block = CardStrip.Tile(sketch =>
    {
        sketch.Fill(Shape.Box(sketch.Bounds, 3), 0xA8641E);
        sketch.Fill(Shape.Box(1.5f, 1.5f, 73, 73, 6), Brush.Diagonal(0xFFFBE6, 0xD9A04E));
        // Uses the face of Look's cells, so the stone follows a change of the card's colours.
        sketch.Fill(Shape.Box(5, 5, 66, 65, 4), Look.Cell.Face);
        sketch.Stroke(Shape.Parse("M60 5L57 12L61 17M5 58L12 60L15 66"), Color.Hex(0xC08A3E, 0.7f), 1.3f);
    });

    static readonly Sprite Obelisk = new(TowerSize, TowerSize, sketch =>
    {
        var outline = Shape.Parse("M36 2L46 14L50 60H55V65H59V70H13V65H17V60H22L26 14Z");
        sketch.Inked(outline, Brush.Horizontal(Palette.PaleGold, Palette.Gold, Palette.DeepGold), Umber);
        sketch.Fill(Shape.Parse("M36 2L46 14H26Z"), Brush.Horizontal(Color.White, 0x4FE0D0));
        sketch.Stroke(Shape.Parse("M26 14H46M22 60H50M17 65H55M31 50H41M31 55H41"), Umber.WithAlpha(0.7f), 1.4f);
        sketch.Icon("game-icons:ankh", 36, 38, 18, 0x14287A);
        sketch.Inked(Shape.Circle(36, 22, 3.2f), 0xE23A5B, Umber, 1.5f);
    });

    /// <summary>Sets a standing tower off from the gold of the mural.</summary>
    static readonly Sprite Plinth = CardStrip.Tile(sketch =>
    {
        sketch.Framed(sketch.Bounds, Brush.Radial(0xFF8A5A, 0xB8203A), 10, 3);
        sketch.Rays(sketch.Center, 36, Palette.PaleGold, 10);
    });

    /// <summary>The horizon, with the shadow of the tower that each column will get.</summary>
    static readonly Sprite Horizon = CardStrip.Painted(sketch =>
    {
        sketch.Fill(Brush.Vertical(0x5A2E8E, 0xE8607A, 0xFFC35A));
        sketch.Orb(236, 44, 13, 0xFFF6C8);
        PaintPyramid(sketch, 84, 66, 34);
        PaintPyramid(sketch, 160, 66, 26);
        PaintPyramid(sketch, 312, 66, 38);
        sketch.Ridge(70, 8, Brush.Vertical(0xF2B45A, 0xC9822E));
        for (int column = 0; column < BingoCard.Letters.Length; column++)
            sketch.Icon(Obelisk, CardStrip.ColumnX(column), sketch.Center.Y, TowerSize, Color.Hex(0x20083A, 0.35f));
    });

    static readonly Sprite Beam = CardStrip.Tile(sketch =>
    {
        var fringe = Palette.Gold.WithAlpha(0.2f);
        // The colours change only across the width, so the beam can be stretched to ten times its
        // height without looking distorted.
        sketch.Fill(Brush.Horizontal(fringe, Palette.PaleGold, Color.White, Palette.PaleGold, fringe));
    });

    static readonly Sprite GreatPyramid = new(376, 270, sketch =>
    {
        // Half of this stroke's width is then covered by the pyramid, which leaves a rim of about
        // 4 units.
        sketch.Stroke(Shape.Parse("M188 40L8 262H368Z"), Umber, 8);
        // The spread fits the outline above: the top is at 262 - 222 = 40, and the half width is
        // 222 * 0.81, about 180, which reaches from x 8 to 368.
        PaintPyramid(sketch, 188, 262, 222, spread: 0.81f);
        sketch.Glow(new(188, 70), 70, Color.White);
        sketch.Inked(Shape.Parse("M188 34L242 102H134Z"), Palette.Trim, Umber);
        sketch.Icon("game-icons:eye-of-horus", 188, 80, 42, 0x14287A);
        sketch.Inked(Shape.Parse("M140 262L146 206H178L184 262Z"), 0x14287A, Palette.Gold, 7);
    });

    protected override int Level => 8;

    protected override string PanelPath => "Pyramid";

    protected override string Title => "Pyramids";

    protected override Hue TileHue => new(0xFFB84D, 0xC8427A);

    /// <summary>
    /// The order of the children is the drawing order. The mural lies before the cells to be seen
    /// through them, and the explosion container after them so that beams and raised towers show on
    /// top. That container is clipped to keep the growing beam inside the grid. The big tower
    /// starts hidden and fully faded, and the controller has to undo both before its clip can be
    /// seen.
    /// </summary>
    protected override Node Card() =>
        BingoCard.Of<PyramidPanelCtrl>(PanelPath, Look,
            CardStrip.Header(Horizon),
            CardStrip.ForColumns("TowerList", Tower).At(0, CardStrip.Y),
            Picture("Mural", Mural).At(0, BingoCard.GridY),
            SeeThrough(BingoCard.Cells(Look, Picture("Background", Block))),
            CardStrip.Letters(),
            Group("ExplodeContaner", Picture("Explode", Beam).Hidden()).Sized(CardStrip.Width).At(0, BingoCard.GridY).Clipped(),
            Group("BigTower", Picture("Rays", Art.Sunburst).Sized(400).At(0, 40), Picture("Pyramid", GreatPyramid).Docked(Anchor.Bottom))
                .Sized(BingoCard.GridSize).At(0, BingoCard.GridY).Faded(0).Hidden()
                .Animated(new Clip()
                    .ScaleY("Pyramid", (0, 0), (0.7f, 1, Ease.OutBack))
                    .Alpha("Rays", (0.4f, 0), (0.8f, 1))
                    .Rotation("Rays", (0, 0), (1.4f, 45, Ease.OutQuad))));

    protected override void PaintTile(Sketch sketch)
    {
        sketch.Orb(214, 44, 24, 0xFFF6C8);
        PaintPyramid(sketch, 62, 116, 56);
        // Spans x 43 to 249 and so overlaps the smaller pyramid, which ends near 121; painted
        // second, it stands in front.
        PaintPyramid(sketch, 146, 118, 98);
        sketch.Ridge(120, 14, Brush.Vertical(0xF7C56A, 0xC9822E), peaks: 2);
        sketch.Icon("noto:camel", 258, 88, 68, shadow: true);
    }

    /// <summary>Its clip starts in the resting pose and throbs, asking for a click.</summary>
    static Node Tower(string name) =>
        Group(name,
                Picture("Glow", Art.Glow, Palette.PaleGold).Sized(104),
                Picture("Plinth", Plinth).Hidden(),
                Picture("Obelisk", Obelisk),
                Panels.Tag("Hint", "CLICK", Hue.Green, 72, 28).At(0, -24).Hidden())
            .Sized(BingoCard.CellSize).With(new Button { Interactable = false, GreyWhenDisabled = false }).Hidden()
            .Animated(new Clip()
                .Scale("Obelisk", (0, 1), (0.4f, 1.14f, Ease.InOutSine), (0.8f, 1, Ease.InOutSine))
                .Looping());

    static Node SeeThrough(Node grid)
    {
        // The cell's own sprite would cover the mural even after its block is gone. The grid
        // passed in is changed and returned, not a copy.
        grid.Require<Image>("GirdItem").Sprite = null;
        return grid;
    }
}
