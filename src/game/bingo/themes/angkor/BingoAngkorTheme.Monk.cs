/*
 * Draws the monk's poses as card tiles, from shared helpers for limbs, robe, head and face. Later
 * strokes cover earlier ones, so the order of calls decides whether an arm lies in front of the
 * robe or behind it.
 */
namespace Bingo.Vantor;

// The monk's three poses. A stride is -1 or 1, for the foot that leads.
sealed partial class BingoAngkorTheme
{
    static readonly Sprite StandingMonk = CardStrip.Tile(sketch =>
    {
        PaintLimb(sketch, Shape.Parse("M33 60V67H30M43 60V67H46"));
        PaintRobe(sketch);
        PaintLimb(sketch, Shape.Parse("M27 40L30 49L38 44L46 49L49 40"));
        PaintHead(sketch);
        PaintFace(sketch, 38);
    });

    /// <summary>
    /// Stride 1 spreads the feet to x 26 and 48, and -1 brings them to 36 and 38. The face is at 43
    /// on a head centred on 38, so he looks right.
    /// </summary>
    static readonly SpriteSet<int> WalkingMonk = new(stride => CardStrip.Tile(sketch =>
    {
        PaintLimb(sketch, Shape.Path($"M35 58L{31 - 5 * stride} 67h4M41 58L{43 + 5 * stride} 67h4"));
        PaintRobe(sketch);
        PaintLimb(sketch, Shape.Path($"M38 39L{38 + 5 * stride} 47L{41 + 10 * stride} 51"));
        PaintHead(sketch);
        PaintFace(sketch, 43);
    }));

    /// <summary>
    /// Opposite limbs rise together: stride 1 puts the left hand at y 15 and the right foot at 63.
    /// With no face painted, he is seen from behind.
    /// </summary>
    static readonly SpriteSet<int> ClimbingMonk = new(stride => CardStrip.Tile(sketch =>
    {
        PaintLimb(sketch, Shape.Path($"M32 56V{67 + 4 * stride}M44 56V{67 - 4 * stride}"));
        PaintLimb(sketch, Shape.Path($"M30 40L20 34V{22 - 7 * stride}M46 40L56 34V{22 + 7 * stride}"));
        PaintRobe(sketch);
        PaintHead(sketch);
    }));

    /// <summary>
    /// Skin 5 wide over ink 8 wide leaves an outline of 1.5 on each side.
    /// </summary>
    static void PaintLimb(Sketch sketch, Shape line)
    {
        sketch.Stroke(line, Ink, 8);
        sketch.Stroke(line, Skin, 5);
    }

    static void PaintRobe(Sketch sketch)
    {
        sketch.Inked(Shape.Parse("M29 33H47Q53 46 53 62H23Q23 46 29 33Z"), Saffron.Face, Ink);
        sketch.Fill(Shape.Parse("M41 33H47L50 41L24 58V50Z"), 0xC8380E);
    }

    static void PaintHead(Sketch sketch)
    {
        var head = Shape.Circle(38, 20, 15).Union(Shape.Oval(38, 23, 18, 4));
        sketch.Inked(head, Brush.Radial(new(0.4f, 0.25f), 0.7f, 0xFFE2BC, Skin), Ink);
    }

    static void PaintFace(Sketch sketch, float x)
    {
        sketch.Stroke(Shape.Path($"M{x - 9} 21q3 3 6 0M{x + 3} 21q3 3 6 0M{x - 3} 28q3 3 6 0"), Ink, 1.6f);
        foreach (int side in (int[])[-1, 1])
            sketch.Glow(new(x + side * 8, 27), 4, Color.Hex(0xFF6A5A, 0.7f));
    }
}
