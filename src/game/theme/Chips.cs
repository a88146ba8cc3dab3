/*
 * Draws chips in two views that share DrawFace, which works in fixed 48 by 48 coordinates; Flat
 * uses it directly, while Stacked squashes it into an oval above a striped side.
 */
namespace Quoxvale.Theme;

/// <summary>Table chips. They carry no value.</summary>
public static class Chips
{
    /// <summary>Seen from above.</summary>
    public static SpriteSet<Hue> Flat { get; } = new(hue => new(48, 48, sketch =>
    {
        sketch.Shadow(Shape.Circle(24, 24, 24), blur: 1.5f, drop: 1.5f);
        DrawFace(sketch, hue);
    })
    { Bleed = 6 });

    /// <summary>Seen from a seat, to be stacked about 4 apart.</summary>
    public static SpriteSet<Hue> Stacked { get; } = new(hue => new(40, 31, sketch =>
    {
        var side = Shape.Oval(20, 18, 20, 13).Union(Shape.Box(0, 13, 40, 5));
        sketch.Fill(side, hue.Lip);
        using (sketch.Clipped(side))
        {
            foreach (var x in (float[])[2, 17, 33])
                sketch.Fill(Shape.Box(x, 13, 6, 17), 0xD8D4E4);
        }
        // The face goes last, over the side, leaving the lower 5 units visible as the chip's
        // thickness.
        sketch.Draw(new(48, 48, face => DrawFace(face, hue)), new(0, 0, 40, 26));
    }));

    static void DrawFace(Sketch sketch, Hue hue)
    {
        sketch.Fill(Shape.Circle(24, 24, 24), hue.Main);
        // The dash is a twelfth of the circumference, about 10.7, so the pattern closes evenly.
        sketch.Stroke(Shape.Circle(24, 24, 20.5f), Color.White, 6, dash: MathF.Tau * 20.5f / 12);
        sketch.Fill(Shape.Circle(24, 24, 15), hue.Face);
        sketch.Stroke(Shape.Circle(24, 24, 12.5f), Color.White.WithAlpha(0.7f), 1.4f, dash: MathF.Tau * 12.5f / 24);
        sketch.Stroke(Shape.Circle(24, 24, 23.5f), hue.Lip, 1);
    }
}
