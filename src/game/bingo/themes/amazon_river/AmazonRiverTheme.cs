/*
 * Paints and assembles what the river theme shows: the card's landscape with its bridge pieces and
 * car, the large scene and the tile. PaintPiece is the common base: it draws the loose piece for
 * the card and, through PaintBridge, the whole bridge in the scene and on the tile. Card builds
 * the tree that AmazonRiverPanelCtrl drives, and that class looks up CollectPart, Bridges and Car
 * by name. Sketch heights grow downward; Diorama.Spot turns points of the landscape into node
 * positions.
 */
using static Quoxvale.Engine.Nodes;

namespace Bingo.Vantor;

/// <summary>A river deep in the rain forest. The pieces found on the card bridge it for a waiting car.</summary>
sealed class AmazonRiverTheme : BingoTheme
{
    // The bridge on the card, in the landscape's own measure.
    const float PieceWidth = 42, BridgeLeft = 78, DeckY = 80;
    /// <summary>
    /// With 33 on each side of its middle the car waits at 5 to 71, short of the bridge at 78, and
    /// stops at 337 to 403, past the end of six pieces at 330.
    /// </summary>
    const float CarSize = 66, CarStart = 38, CarEnd = 370, CarY = 53;

    static readonly Color Leaf = 0x2FA83C, Timber = 0xC98238, DarkTimber = 0x6E3C14;
    static readonly Brush Sky = Brush.Vertical(0x7FDCD2, 0xF6F7B8), Water = Brush.Vertical(0x8FE8DC, 0x1FA6B8, 0x12789E);

    static readonly CardLook Look = new(Paper: new(0x1E8A4C, 0x0E5A38), Daub: Hue.Teal)
    {
        Cell = new(0xFBFFEA, 0xE4F5C4),
        Number = 0x12442A,
        Mark = Diorama.Token(Hue.Teal, sketch => sketch.Icon("noto:hibiscus", 32, 31, 42)),
    };

    /// <summary>
    /// The deck's origin is painted at 30, which is 12 above the sprite's middle at 42. Card makes
    /// up for it by placing that middle at DeckY + 12, so the two numbers have to change together.
    /// </summary>
    static readonly Sprite Piece = new(PieceWidth, 84, sketch => PaintPiece(sketch, PieceWidth / 2, 30)) { Bleed = 4 };

    static readonly Sprite Crossing = Diorama.View(sketch =>
    {
        sketch.Fill(Sky.Stops(0, 0.4f));
        sketch.Treetops(44, 16, 0x7CCB9A);
        sketch.Treetops(64, 15, 0x45A872, seed: 4);
        sketch.Fill(Shape.Parse("M176 62 H232 Q270 84 370 126 H38 Q138 84 176 62Z"), Water);
        sketch.Fill(Shape.Box(0, 96, Diorama.Width, 30), Brush.Vertical(0x2FB2C0, 0x12789E));
        sketch.Ripples(new(90, 98, 230, 24), 14, 24, Color.White.WithAlpha(0.5f));
        // Both banks come from the same lines: inward is 1 at the left edge and -1 at the right,
        // and turns the sideways offsets towards the middle.
        foreach (var (edge, inward) in new[] { (0, 1), (Diorama.Width, -1) })
        {
            // On the left this is 80 against the bridge's start at 78, so the bank runs on a
            // little under the outer piece and leaves no slit.
            float brink = edge + inward * (BridgeLeft + 2);
            sketch.FernFrond(edge, 76, 84, inward * 18, 0x1F8A45);
            sketch.Fill(Shape.Path($"M{edge} {DeckY} H{brink} l{-inward * 8} 22 l{inward * 12} 24 H{edge}Z"), Hue.Of(0x8A5226).Face);
            sketch.Stroke(Shape.Line(edge, DeckY + 3, brink - inward * 4, DeckY + 3), 0x7BD344, 8);
        }
        for (int i = 0; i < ThemeGoals.BridgePieces; i++)
        {
            // Marks the place of a missing piece, 3 in from each side of its 42: the first runs
            // from 81 to 117, the second from 123 to 159.
            var gap = Shape.Box(BridgeLeft + i * PieceWidth + 3, DeckY - 1, PieceWidth - 6, 12, 3);
            sketch.Fill(gap, Color.Black.WithAlpha(0.28f));
            sketch.Stroke(gap, Color.White, 1.5f, dash: 3.5f);
        }
    });

    protected override int Level => 4;

    protected override string PanelPath => "AmazonRiver";

    protected override string Title => "Amazon River";

    protected override Hue TileHue => new(0xE2F7A0, 0x2FA85C);

    /// <summary>
    /// Painted from back to front, so the order of the calls is the depth of the scene: each row of
    /// treetops covers the foot of the paler one behind it.
    /// </summary>
    protected override Action<Sketch> Scene => sketch =>
    {
        sketch.Fill(Sky.Stops(0, 0.4f));
        sketch.Orb(600, 190, 50, 0xFFFDE0);
        sketch.Rays(new(600, 190), 600, Color.White.WithAlpha(0.35f));
        sketch.Ridge(290, 110, Brush.Vertical(0x86CDB8, 0xC2EBC0), seed: 6, peaks: 3);
        sketch.Treetops(320, 34, 0x7CCB9A);
        sketch.Treetops(390, 46, 0x45A872, seed: 4);
        sketch.Treetops(490, 60, 0x238650, seed: 8);
        sketch.Treetops(640, 70, 0x15663E, seed: 3);
        var river = Shape.Parse(
            "M640 318 C470 344 700 384 500 430 C280 486 330 640 60 750 H1074 C800 640 860 520 690 470 C590 436 790 384 616 344Z");
        // Stroked before the fill, which covers the inner half and leaves 6 of the 12 as a shore.
        sketch.Stroke(river, 0xD9C07A, 12);
        sketch.Fill(river, Water);
        using (sketch.Clipped(river))
            sketch.Ripples(new(100, 420, 940, 330), 90, 60, Color.White.WithAlpha(0.35f));
        foreach (var (x, y, size) in new[] { (668, 336, 56), (430, 440, 110), (770, 470, 120), (270, 620, 170), (880, 630, 170) })
            PaintFern(sketch, x, y, size);
        sketch.Icon("noto:palm-tree", 290, 400, 210, shadow: true);
        sketch.Icon("noto:palm-tree", 870, 410, 190, flip: true, shadow: true);
        using (sketch.Transformed(336, 520, scale: 1.9f))
            PaintBridge(sketch);
        sketch.Icon("noto:crocodile", 740, 692, 110);
        sketch.Icon("noto:lotus", 270, 712, 58);
        PaintJungleEdge(sketch, 0, 1);
        PaintJungleEdge(sketch, sketch.Width, -1);
        sketch.Stroke(Shape.Parse("M10 404 Q80 386 150 394 M1124 484 Q1060 470 990 478"), 0x6E4426, 14);
        sketch.Icon("noto:parrot", 74, 330, 130, flip: true, shadow: true);
        sketch.Icon("noto:monkey", 1066, 420, 116, shadow: true);
        sketch.Icon("noto:butterfly", 900, 250, 54, turn: 20);
        sketch.Icon("noto:hibiscus", 62, 704, 84, shadow: true);
    };

    /// <summary>
    /// Each piece is centred half a step into its place: the first at 78 + 21 = 99, the next at
    /// 141. The panel takes the child at Role - 1, so roles count from 1 at the left, and a role
    /// beyond the number of pieces would have no child.
    /// </summary>
    protected override Node Card() =>
        BingoCard.Of<AmazonRiverPanelCtrl>(PanelPath, Look,
            Picture("CollectPart", Crossing).At(0, Diorama.Y).Clipped().Holding(
                Car(),
                Group("Bridges", Times(ThemeGoals.BridgePieces, i =>
                    Picture("Piece", Piece).At(Diorama.Spot(BridgeLeft + (i + 0.5f) * PieceWidth, DeckY + 12))))),
            Diorama.Letters(),
            Diorama.Cells(Look),
            Diorama.RevealCard(new(0xD2F8EE, 0x3FC2C0), Piece));

    protected override void PaintTile(Sketch sketch)
    {
        sketch.Treetops(78, 20, 0x238650);
        sketch.Fill(Shape.Box(0, 94, sketch.Width, 74), Water);
        // Painted before the bridge, so that the posts and the rope pass in front of the car.
        sketch.Icon("noto:sport-utility-vehicle", 170, 55, 78, flip: true);
        using (sketch.Transformed(-2, 87, scale: 1.25f))
            PaintBridge(sketch);
        sketch.FernFrond(312, 10, 100, -115, Leaf);
        sketch.Icon("noto:parrot", 52, 58, 90, flip: true, shadow: true);
    }

    static Node Car()
    {
        // Taken from the panel, which waits just as long before it shows the bingo, so the car has
        // arrived by then.
        const float Arrival = AmazonRiverPanelCtrl.DriveSeconds;
        var (start, end) = (Diorama.Spot(CarStart, CarY), Diorama.Spot(CarEnd, CarY));
        var body = Drawing("Body", CarSize, CarSize, sketch =>
            sketch.Icon("noto:sport-utility-vehicle", CarSize / 2, CarSize / 2, CarSize, flip: true));
        // The group travels while the body inside it rocks, so each movement has a node of its
        // own. SinPi completes a swing for every 2 of bumps: 0 to 16 gives eight swings of 2.5 to
        // either side, and the car ends level.
        return Group("Car", body).At(start).Animated(new Clip()
            .X("", (0, start.X), (Arrival, end.X, Ease.InOutSine))
            .Value("Body", (node, bumps) => node.Rotation = 2.5f * float.SinPi(bumps), (0, 0), (Arrival, 16)));
    }

    /// <summary>The whole bridge, from the origin to the right.</summary>
    static void PaintBridge(Sketch sketch)
    {
        for (int i = 0; i < ThemeGoals.BridgePieces; i++)
            PaintPiece(sketch, (i + 0.5f) * PieceWidth, 0);
    }

    /// <summary>A stretch of deck on its trestle, with its rope rail; placed by the middle of the deck.</summary>
    static void PaintPiece(Sketch sketch, float x, float y)
    {
        using var placed = sketch.Transformed(x, y);
        sketch.Stroke(Shape.Parse("M-13 12 L13 34 M13 12 L-13 34"), DarkTimber, 3);
        sketch.Stroke(Shape.Parse("M-14 6 V40 M14 6 V40"), Timber.Darker(0.2f), 5);
        sketch.Stroke(Shape.Parse("M-19 -16 Q0 -5 19 -16"), 0xFFE9B0, 2.2f);
        sketch.Stroke(Shape.Parse("M-19.5 -19 V2 M19.5 -19 V2"), DarkTimber, 3.5f);
        // Exactly one PieceWidth, from -21 to 21, so that the decks of neighbouring pieces meet.
        sketch.Fill(Shape.Box(-21, -1, PieceWidth, 13, 2), DarkTimber);
        // Four planks of 9.3 on a step of 10.5 run from -20.4 to 20.4, and the dark deck shows
        // through the gaps of 1.2.
        for (int plank = 0; plank < 4; plank++)
            sketch.Fill(Shape.Box(-20.4f + plank * 10.5f, -1, 9.3f, 10, 2), Hue.Of(Timber).Face);
    }

    static void PaintFern(Sketch sketch, float x, float y, float height)
    {
        foreach (float turn in (float[])[-58, 58, -24, 24])
            sketch.FernFrond(x, y, height * 0.7f, turn, Leaf.Lighter(0.12f));
    }

    /// <summary>A trunk with vines and leaves along an edge of the scene.</summary>
    static void PaintJungleEdge(Sketch sketch, float edge, int inward)
    {
        // Measures from the edge into the scene: X(44) is edge + 44 at the left and edge - 44 at
        // the right, so one set of numbers draws both sides.
        float X(float x) => edge + inward * x;
        sketch.Fill(Shape.Path($"M{edge} 0 H{X(44)} C{X(20)} 260 {X(30)} 560 {X(80)} 750 H{edge}Z"), Hue.Of(0x5A3418).Face);
        foreach (var (reach, drop) in new[] { (120, 250), (250, 170) })
        {
            sketch.Stroke(Shape.Path($"M{X(reach)} 0 q14 {drop / 2} 0 {drop}"), 0x1F7A38, 4);
            // The remainder by 52 flips at every step of 26, so the leaves change sides: y = 40
            // leaves 40 and turns -125, y = 66 leaves 14 and turns 125.
            for (int y = 40; y <= drop; y += 26)
                sketch.BroadLeaf(X(reach) + 4, y, 34, y % 52 < 26 ? 125 : -125, Leaf);
        }
        // The unshaded frond comes last and lies over the darker ones; the leaves below follow no
        // such order.
        foreach (var (turn, shade) in new[] { (95, 0.3f), (150, 0.2f), (120, 0f) })
            sketch.FernFrond(X(-10), -10, 270, inward * turn, Leaf.Darker(shade));
        foreach (var (turn, shade) in new[] { (8, 0.3f), (58, 0.25f), (32, 0f), (80, 0.1f) })
            sketch.BroadLeaf(edge, 760, 240 - turn, inward * turn, Leaf.Darker(shade));
    }
}
