using static Quoxvale.Engine.Nodes;

namespace Bingo.Vantor;

/// <summary>A card with a little landscape along its top, where the player's progress is seen. Its cells are a little lower.</summary>
public static class Diorama
{
    public const float Width = 408;
    public const float Height = 126;

    /// <summary>The middles of the landscape and of the cells.</summary>
    public const float Y = 195, GridY = -74;

    public const float GridHeight = 350;

    const float LettersY = 115;
    const float Corner = 18;
    const float RevealSize = 190;

    static readonly SpriteSet<Hue> RevealCards = new(hue => new(RevealSize, RevealSize, sketch =>
    {
        sketch.Shadow(Shape.Box(sketch.Bounds, 30), blur: 6, drop: 5, alpha: 0.5f);
        sketch.Framed(sketch.Bounds, Brush.Radial(Color.White, hue.Light, hue.Main), 30, 7);
        sketch.Sparkle(28, 28, 14);
        sketch.Sparkle(RevealSize - 26, RevealSize - 30, 10);
    })
    { Bleed = 20 });

    /// <summary>Deeper than the kit's sunburst, which would not show on pale cells.</summary>
    static readonly Sprite Backlight = new(400, 400, sketch =>
    {
        sketch.Glow(sketch.Center, 200, Palette.Gold);
        sketch.Rays(sketch.Center, 200, Hue.Orange.Main, 12);
    });

    /// <summary>A picture that fills the landscape's place, cut to the card's rounded corners.</summary>
    public static Sprite View(Action<Sketch> paint) => new(Width, Height, sketch =>
    {
        using var inside = sketch.Clipped(Shape.Box(0, 0, Width, Height + Corner, Corner));
        paint(sketch);
        sketch.Fill(Shape.Box(0, Height - 3, Width, 3), Palette.Trim);
    });

    /// <summary>From a point of a <see cref="View"/>'s sketch to the same point measured from its middle.</summary>
    public static Vector2 Spot(float x, float y) => new(x - Width / 2, Height / 2 - y);

    public static Node Letters() => BingoCard.ColumnLetters(26).At(0, LettersY);

    public static Node Cells(CardLook look, params IEnumerable<Node> extraParts) =>
        BingoCard.Cells(look, extraParts).Sized(BingoCard.GridSize, GridHeight).At(0, GridY);

    /// <summary>The big card on which a <see cref="RevealingPanelCtrl"/> holds up a find.</summary>
    public static Node RevealCard(Hue hue, Sprite? picture = null) =>
        Group("BigIcon",
            Picture("Back", Backlight),
            Picture("Card", RevealCards[hue]),
            Icon("Sprite", picture, 150))
            .Animated(new Clip()
                .Rotation("Back", (0, 0), (1, -40))
                .Alpha("Back", (0, 0), (0.2f, 1), (0.8f, 1), (1, 0))
                .Scale("Sprite", (0, 1), (0.25f, 1.2f, Ease.OutBack), (0.9f, 1, Ease.InOutSine)))
            .At(0, GridY + 20)
            .Hidden();

    /// <summary>A daub mark: a glossy disc with a picture on it.</summary>
    public static Sprite Token(Hue hue, Action<Sketch> emblem) => new(64, 64, sketch =>
    {
        sketch.Fill(Shape.Circle(32, 33.5f, 28), hue.Lip);
        sketch.Fill(Shape.Circle(32, 31, 28), hue.Face);
        sketch.Stroke(Shape.Arc(32, 31, 24.5f, 200, 50), Color.White.WithAlpha(0.7f), 2.5f);
        emblem(sketch);
    });
}
