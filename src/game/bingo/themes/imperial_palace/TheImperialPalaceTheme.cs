/*
 * Supplies the palace's scene, card and menu tile, with the building itself drawn by PalaceArt.
 * The card begins with Site, a faint outline of the palace, and lays the real parts over it as
 * hidden pictures, which TheImperialPalacePanelCtrl reveals as coins are collected. That
 * controller finds them by path and number, so the names in Card are a contract between the two.
 * CoinFrames serves the card's spinning coin, and PaintCoin also draws the one on the tile.
 */
using static Quoxvale.Engine.Nodes;

namespace Bingo.Vantor;

/// <summary>A palace of red and gold among misty peaks. On the card it is only a plan, until the coins have paid for it.</summary>
sealed class TheImperialPalaceTheme : BingoTheme
{
    /// <summary>
    /// Frames for half a turn, which is enough because both faces of the coin look alike.
    /// </summary>
    const int SpinFrames = 8;
    const float CoinSize = 68;

    static readonly Color Blossom = 0xFFB3CE;
    static readonly Brush Sky = Brush.Vertical(0x3F8FC8, 0xA8D8DC, 0xFFE2B8);

    static readonly CardLook Look = new(Paper: new(0xD42A2A, 0x8E1420), Daub: Hue.Red)
    {
        Cell = new(0xFFFBEA, 0xFCE9B8),
        Number = 0x6A1018,
        Mark = Diorama.Token(new(0x6FE0B0, 0x14966E), sketch => sketch.Icon("noto:cherry-blossom", 32, 31, 40)),
    };

    static readonly Sprite[] CoinFrames =
    [
        .. Enumerable.Range(0, SpinFrames).Select(frame =>
            new Sprite(CoinSize, CoinSize, sketch => PaintCoin(sketch, CoinSize / 2, CoinSize / 2, CoinSize, frame)) { Bleed = 6 }),
    ];

    /// <summary>
    /// Every part gets a sprite of the full diorama size, so all of them share one position and
    /// land exactly on their outlines in Site.
    /// </summary>
    static readonly Sprite[] Parts = [.. PalaceArt.Parts.Select(paint => new Sprite(Diorama.Width, Diorama.Height, paint))];

    static readonly Sprite Lanterns = new(Diorama.Width, Diorama.Height, PalaceArt.Lanterns);

    static readonly Sprite Site = Diorama.View(sketch =>
    {
        sketch.Fill(Sky);
        sketch.Orb(318, 26, 13, 0xFFF3D0);
        sketch.Ridge(92, 60, Brush.Vertical(0x7FB2C0, 0xE8E6D0), seed: 4, peaks: 6);
        sketch.Treetops(114, 11, 0x4FA080);
        // Holds to the end of the painting, so nothing but the black outlines of the parts is
        // faded.
        using var faint = sketch.Faded(0.3f);
        foreach (var part in Parts)
            sketch.Draw(part, sketch.Bounds, Color.Black);
    });

    protected override int Level => 14;

    protected override string PanelPath => "TheImperialPalace";

    protected override string Title => "Imperial Palace";

    protected override Hue TileHue => new(0xFFB86A, 0xC8202E);

    /// <summary>
    /// Layers run from the sky forwards. The courtyard has to come before the palace, whose foot at
    /// 650 stands 20 units below the courtyard's far edge at 630.
    /// </summary>
    protected override Action<Sketch> Scene => sketch =>
    {
        sketch.Fill(Sky.Stops(0, 0.35f, 0.62f));
        sketch.Orb(567, 270, 120, 0xFFE9B8);
        sketch.Ridge(440, 270, Brush.Vertical(0x8FBCD0, 0xF6E6C8, 0xF6E6C8), seed: 4, peaks: 6);
        sketch.Cloud(260, 300, 260, Color.White.WithAlpha(0.6f));
        sketch.Cloud(900, 270, 220, Color.White.WithAlpha(0.6f));
        sketch.Ridge(520, 190, Brush.Vertical(0x5A9AA8, 0xD8E2C8), seed: 9, peaks: 5);
        sketch.Treetops(560, 40, 0x3F9474);
        PaintCourtyard(sketch, 630);
        PalaceArt.Whole(sketch, 567, 650, 2.9f);
        PaintBlossomBranch(sketch, 0, 1);
        PaintBlossomBranch(sketch, sketch.Width, -1);
        // One share sets both the size and the turn of a petal, so petals of different sizes also
        // lie at different angles.
        sketch.Scatter(sketch.Bounds, 46, 6, (petal, share) => sketch.BroadLeaf(petal.X, petal.Y, 12 + 8 * share, 720 * share, Blossom));
        sketch.Standing("noto:peacock", 70, 748, 108, flip: true);
        sketch.Standing("noto:potted-plant", 830, 742, 70);
    };

    /// <summary>
    /// The parts are numbered before they are reversed, so "1" is still the terrace although it is
    /// the last child, and the controller can count upwards. Builds is clipped because a part
    /// starts 100 units below its place and must not show under the picture. Face has to stay the
    /// first child of Coin and keep its animation, since the controller takes Children[0] to fade,
    /// spin and lift it.
    /// </summary>
    protected override Node Card() =>
        BingoCard.Of<TheImperialPalacePanelCtrl>(PanelPath, Look,
            Picture("Builds", Site).At(0, Diorama.Y).Clipped().Holding(
                // The upper parts come first, so that they rise from behind the lower ones.
                Group("BuildsPart", Parts.Select((part, i) => Picture($"{i + 1}", part)).Reverse()),
                Picture("Lights", Lanterns).Playing(new Clip().Alpha("", (0, 0), (Pace.Slow, 1))).Hidden()),
            Diorama.Letters(),
            Diorama.Cells(Look),
            Group("Coin", Picture("Face", CoinFrames[0]).With(new SpriteAnimaiton
            {
                sprites = CoinFrames,
                speech = 0.05f,
                playType = SpriteAnimaiton.PlayType.Loop,
                noPlayIsHidden = false,
            })).Playing(new Clip().Scale("", (0, 0.3f), (Pace.Normal, 1, Ease.OutBack))).Hidden());

    protected override void PaintTile(Sketch sketch)
    {
        PalaceArt.Whole(sketch, Tiles.Focus.X, 126, 0.88f);
        sketch.Icon("noto:red-paper-lantern", 30, 30, 44);
        PaintCoin(sketch, 278, 32, 40, frame: 0);
    }

    /// <summary>A coin with a square hole, at one step of half a turn.</summary>
    static void PaintCoin(Sketch sketch, float x, float y, float size, int frame)
    {
        using var placed = sketch.Transformed(x, y, scale: size / 64);
        // The width follows the cosine of the turn: frame 0 gives 1, frame 2 about 0.71, and frame
        // 4 would give 0 but is held at 0.12, so the coin stays visible edge-on. The cast is
        // needed, as whole-number division would give 0 for every frame.
        float width = Math.Max(0.12f, MathF.Abs(float.CosPi((float)frame / SpinFrames)));
        sketch.Shadow(Shape.Oval(0, 0, 30 * width, 30), blur: 2, drop: 2);
        // The rim is 1.5 wider than the face whatever the turn, so it still shows when the face is
        // down to 3.6 units.
        sketch.Fill(Shape.Oval(0, 1, 30 * width + 1.5f, 31), 0xA85F05);
        sketch.Fill(Shape.Oval(0, 0, 30 * width, 30), Palette.Trim);
        sketch.Fill(Shape.Oval(0, 0, 24 * width, 24), Brush.Vertical(0xE59A10, 0xFFD65A));
        sketch.Fill(Shape.Box(Rect.Around(0, 0, 21 * width, 21), 2), Palette.PaleGold);
        sketch.Fill(Shape.Box(Rect.Around(0, 0, 14 * width, 14), 1), 0x8E1420);
        // The pairs are places on the flat coin; only the part across shrinks with the turn, as in
        // the shapes above.
        foreach (var (across, down) in new[] { (0, -17), (17, 0), (0, 17), (-17, 0) })
            sketch.Fill(Shape.Oval(across * width, down, 3 * width, 3), Palette.PaleGold);
    }

    static void PaintCourtyard(Sketch sketch, float top)
    {
        sketch.Fill(Shape.Box(0, top, sketch.Width, sketch.Height - top), Brush.Vertical(0xEBD9BE, 0xB89A80));
        var joint = Color.Hex(0x8A6A54, 0.4f);
        // The joints fan out from x 567, the middle of the palace: the line at 60 starts at 627
        // and ends at 669, which makes the ground seem to come nearer.
        for (int x = -600; x <= 600; x += 60)
            sketch.Stroke(Shape.Line(567 + x, top, 567 + x * 1.7f, sketch.Height), joint, 1.5f);
        foreach (float down in (float[])[36, 60, 92])
            sketch.Stroke(Shape.Line(0, top + down, sketch.Width, top + down), joint, 1.5f);
        sketch.Fill(Shape.Path($"M510 {top} H624 L700 750 H434Z"), Palette.Gold);
        // The red lies inside the gold and leaves a border that grows from 6 units at the top to
        // 12 at the bottom.
        sketch.Fill(Shape.Path($"M516 {top} H618 L688 750 H446Z"), Brush.Vertical(0xD42A2A, 0xA81820));
    }

    /// <summary>A flowering branch from an edge of the scene, hung with lanterns.</summary>
    static void PaintBlossomBranch(Sketch sketch, float edge, int inward)
    {
        // Turns a distance from the edge into an x, so the same numbers draw the left branch with
        // an inward of 1 and its mirror image with -1.
        float X(float x) => edge + inward * x;
        // The cord comes before the branch, which covers its upper end at 130.
        sketch.Stroke(Shape.Line(X(64), 130, X(64), 360), 0x8E1420, 3);
        foreach (float y in (float[])[250, 340])
        {
            sketch.Glow(new(X(64), y), 80, Color.Hex(0xFFD27A, 0.6f));
            sketch.Icon("noto:red-paper-lantern", X(64), y, 92);
        }
        sketch.Fill(Shape.Path($"M{edge} 130 Q{X(170)} 110 {X(340)} 30 Q{X(190)} 128 {edge} 162Z"), 0x5A3426);
        // Blossoms are scattered in a level strip and then lifted by the square of their distance,
        // to follow the rising branch: none at the edge, 99 units at 330.
        sketch.Scatter(new(0, 90, 330, 90), 34, 4, (point, share) =>
            sketch.Icon("noto:cherry-blossom", X(point.X), point.Y - point.X * point.X / 1100, 26 + 24 * share, turn: 200 * share));
    }
}
