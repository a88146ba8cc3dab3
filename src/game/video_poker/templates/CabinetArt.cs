namespace VideoPoker;

/// <summary>The pictures of the blue cabinet.</summary>
static class CabinetArt
{
    public static readonly Color Glass = 0x10226E;
    public static readonly Color DeepGlass = 0x070E38;

    const float PillarWidth = 26;
    const float BulbGap = 38;

    public static Sprite Room { get; } = Backdrops.Room(0x2A63F0, 0x16319C, 0x080F42, sketch =>
    {
        DrawPillar(sketch, 0);
        DrawPillar(sketch, sketch.Width - PillarWidth);
        DrawEmblem(sketch, 96, Pip.Spade, Pip.Heart);
        DrawEmblem(sketch, sketch.Width - 96, Pip.Diamond, Pip.Club);
    }, framed: true);

    public const float MarqueeHeight = 63;

    /// <summary>
    /// The band along the top, behind the title, across the window however wide. Past the canvas's top it goes on a little and ends
    /// in a rule, out of sight in a window of the canvas's shape.
    /// </summary>
    public static Sprite Marquee { get; } = new(Stage.DefaultCanvasSize.X, MarqueeHeight, sketch =>
    {
        const float Overhang = 20;
        var band = Shape.Box(-4, -4, sketch.Width + 8, 66);
        sketch.Shadow(band, blur: 6);
        sketch.Shadow(Shape.Box(-4, -Overhang - 3, sketch.Width + 8, 4), blur: 6, drop: -3);
        sketch.Fill(band, Brush.Vertical(DeepGlass, Glass));
        using (sketch.Clipped(band))
            sketch.Fill(Shape.Oval(sketch.Center.X, 50, 380, 34), Hue.Blue.Main.WithAlpha(0.7f), blur: 22);
        sketch.Fill(Shape.Box(0, 60, sketch.Width, 3), Palette.Trim);
        sketch.Fill(Shape.Box(-4, -Overhang, sketch.Width + 8, Overhang - 4), DeepGlass);
        sketch.Fill(Shape.Box(-4, -Overhang - 3, sketch.Width + 8, 3), Palette.Trim);
    })
    { Resizable = true, Bleed = 45 };

    /// <summary>The strip behind a line of the paytable. It is opaque, because a win tip lays it over the cards.</summary>
    public static SpriteSet<Color> PayRows { get; } = new(color => new(100, 30, sketch =>
        sketch.Fill(Shape.Box(sketch.Bounds.Inset(0, 1), 8), Brush.Vertical(color.Lighter(0.08f), color.Darker(0.15f))))
    { Resizable = true });

    public static Sprite WinningRow { get; } = new(100, 30, sketch =>
    {
        var outline = Shape.Box(sketch.Bounds.Inset(0, 1), 8);
        sketch.Stroke(outline, Palette.Gold.WithAlpha(0.8f), 4, blur: 3);
        sketch.Fill(outline, Brush.Vertical(Hue.Red.Main, Hue.Red.Lip));
        sketch.Stroke(outline, Palette.Trim, 2);
    })
    { Resizable = true, Bleed = 10 };

    /// <summary>The hold mark of a small card, where a tag would hide the index.</summary>
    public static Sprite HeldRim { get; } =
        new(50, 70, sketch => sketch.Stroke(Shape.Box(sketch.Bounds, 6), Hue.Gold.Face, 4)) { Resizable = true, Bleed = 3 };

    public static Sprite Face(Card card) => card.value switch
    {
        Card.Value.Joker => PlayingCards.Joker,
        Card.Value.WildTwo => PlayingCards.Face(2, PipOf(card), wild: true),
        _ => PlayingCards.Face(card.ToNumber() / 10, PipOf(card)),
    };

    static Pip PipOf(Card card) => card.suit switch
    {
        Card.Suit.Spade => Pip.Spade,
        Card.Suit.Heart => Pip.Heart,
        Card.Suit.Diamond => Pip.Diamond,
        _ => Pip.Club,
    };

    static void DrawPillar(Sketch sketch, float left)
    {
        var pillar = Shape.Box(left, -4, PillarWidth, sketch.Height + 8);
        sketch.Shadow(pillar, blur: 8, drop: 0, alpha: 0.6f);
        sketch.Fill(pillar, Brush.Horizontal(DeepGlass, 0x1D3AA8, DeepGlass));
        sketch.Stroke(pillar, Palette.DeepGold, 2);
        for (var y = 88f; y < sketch.Height; y += BulbGap)
            DrawBulb(sketch, new(left + PillarWidth / 2, y));
    }

    static void DrawBulb(Sketch sketch, Vector2 at)
    {
        sketch.Glow(at, 17, Palette.Gold.WithAlpha(0.6f));
        sketch.Fill(Shape.Circle(at, 5.5f), Brush.Radial(Color.White, Palette.PaleGold, Palette.Gold));
    }

    /// <summary>Two suits in neon, one above the other, beside the paytable.</summary>
    static void DrawEmblem(Sketch sketch, float x, Pip upper, Pip lower)
    {
        foreach (var (suit, y) in new[] { (upper, 116f), (lower, 192f) })
        {
            var neon = suit is Pip.Heart or Pip.Diamond ? Hue.Pink.Light : Hue.Teal.Light;
            var outline = PlayingCards.PipShape(suit, x, y, 58);
            sketch.Fill(outline, neon.WithAlpha(0.2f));
            sketch.Stroke(outline, neon, 7, blur: 6);
            sketch.Stroke(outline, neon.Lighter(0.6f), 2.5f);
        }
    }
}
