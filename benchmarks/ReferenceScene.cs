/*
 * Describes a test picture of sprites, labels, panels and particles for ReferenceBenchmark. The
 * moving parts are pure functions of index and frame number, with no stored state, so both ways of
 * drawing get the same picture for the same frame.
 */
using static Quoxvale.Engine.Nodes;

namespace Quoxvale.Benchmarks;

/// <summary>A busy picture with no game behind it: what it shows and where, for both ways of drawing it.</summary>
static class ReferenceScene
{
    public const int SpriteCount = 300;
    public const int LabelCount = 160;
    public const int ParticleCount = 200;
    public const int PanelCount = 2;
    /// <summary>
    /// 160 / 2 = 80 labels, which LabelAt lays out as 10 rows of 8.
    /// </summary>
    public const int LabelsInPanel = LabelCount / PanelCount;
    public const int ParticleSize = 16;
    public const int WarmUpFrames = 600;
    public const int MeasuredFrames = 600;

    const int SpriteSize = 48;
    const int LabelColumns = 8;

    static readonly string[] Icons = ["noto:coin", "noto:gem-stone", "noto:crown", "noto:cherries"];
    static readonly TextStyle Outlined = new(Font.Display, 28, Color.White) { Outline = 0x1B0F3B, OutlineWidth = 2 };

    public static Sprite Spark { get; } = new(ParticleSize, ParticleSize, sketch => sketch.Fill(Shape.Star(8, 8, 8, 3, 4), 0xFFF1B8));

    public static Node Background() =>
        Drawing("Background", Stage.CanvasSize.X, Stage.CanvasSize.Y, sketch => sketch.Fill(Brush.Vertical(0x5B2BC9, 0x120830)));

    public static Node MovingSprite(int index) => Icon("Sprite", Icons[index % Icons.Length], SpriteSize);

    public static Node Label(int index) => Text("Label", $"{index}", Outlined);

    /// <summary>
    /// The panels span -520 to -40 and 40 to 520 across, so they never overlap.
    /// </summary>
    public static Rect Panel(int index) => Rect.Around(index == 0 ? -280 : 280, 0, 480, 500);

    /// <summary>From the centre of its panel, which cuts through the top and bottom rows.</summary>
    public static Vector2 LabelAt(int index) => new((index % LabelColumns - 3.5f) * 58, (index % LabelsInPanel / LabelColumns - 4.5f) * 54);

    /// <summary>
    /// Stays within 540 to either side of the centre and 350 above or below it.
    /// </summary>
    public static Vector2 SpriteAt(int index, int frame) =>
        new(540 * MathF.Sin(index + frame * 0.011f), 350 * MathF.Cos(index * 1.7f + frame * 0.017f));

    /// <summary>
    /// Each particle flies outwards along its own direction, 3 units a frame, and starts again from
    /// the centre at 360: index 10 in frame 100 is at (70 + 300) % 360 = 10.
    /// </summary>
    public static Vector2 ParticleAt(int index, int frame) =>
        new Vector2(MathF.Cos(index), MathF.Sin(index)) * ((index * 7 + frame * 3) % 360);

    public static float ParticleTurn(int index, int frame) => index + frame * 4 + 0.5f;
}
