using static Quoxvale.Engine.Nodes;

namespace LegacyVideoPoker;

/// <summary>The look of the older front end: a royal-blue screen with yellow lettering, in a steel cabinet with lamps.</summary>
static class Cabinet
{
    public const float DeckHeight = 112;

    public static readonly Color Blue = 0x1238D6;
    public static readonly Color Navy = 0x0A1C86;
    public static readonly Color Deep = 0x040B3E;
    public static readonly Color Yellow = 0xFFE433;
    public static readonly Color Pale = 0xB5CBFF;

    static readonly Clip Spin = new Clip().Rotation("", (0, 0), (1, -360)).Looping();

    public const float MarqueeHeight = 86;

    /// <summary>How far the marquee and the deck go on past the canvas before their rule, seen only where the window shows more.</summary>
    const float Overhang = 20;

    /// <summary>The screen between the marquee and the button deck.</summary>
    public static Sprite Screen { get; } = new(1920, 1080, Glass);

    /// <summary>The steel across the top, with its lamps, and across the bottom under the keys: each spans the window.</summary>
    static readonly SpriteSet<bool> Fascias = new(atTop => new(1920, atTop ? MarqueeHeight : DeckHeight, sketch =>
    {
        Fascia(sketch, atTop);
        if (!atTop)
            return;
        // Placed from the middle, which stays where it is however far the fascia reaches.
        for (var x = 150f; x < 540; x += 44)
        {
            Lamp(sketch, sketch.Center.X - 960 + x, 42);
            Lamp(sketch, sketch.Center.X + 960 - x, 42);
        }
    })
    { Resizable = true, Bleed = Overhang + 24 });

    /// <summary>The start screen's marquee, ringed with lamps, over a royal flush.</summary>
    public static Sprite Attract { get; } = new(1920, 1080, sketch =>
    {
        Glass(sketch);
        sketch.Rays(new(960, 560), 1100, Color.White.WithAlpha(0.13f), 18);
        sketch.Glow(new(960, 560), 460, Pale.WithAlpha(0.4f));
        sketch.Fan(960, 530, 310, [.. Enumerable.Range(10, 5).Select(rank => PlayingCards.Face(rank, Pip.Heart))]);
        sketch.Icon("noto:money-bag", 350, 610, 230, turn: -8, shadow: true);
        sketch.Icon("noto:slot-machine", 1570, 610, 230, turn: 8, shadow: true);
        var sign = new Rect(360, 50, 1200, 290);
        sketch.Shadow(Shape.Box(sign, 44), blur: 14, drop: 10);
        sketch.Framed(sign, Brush.Vertical(Navy, Deep), 44, 8);
        for (var x = sign.X + 50; x < sign.XMax; x += 55)
        {
            Lamp(sketch, x, sign.Y + 30);
            Lamp(sketch, x, sign.YMax - 30);
        }
        sketch.Text(Reminders.AppName.ToUpperInvariant(), Styles.Heading(48), 960, 128);
        sketch.Text("VIDEO POKER", Styles.Title(140), 960, 222);
    });

    public static TextStyle Lettering(float size) => new(Font.Body, size, Yellow);

    public static Node Panel(string name, float width, float height) => Panels.Framed(name, width, height, Navy, Deep);

    public static Node Well(string name, float width, float height) =>
        Panels.Plate(name, width, height, Deep.WithAlpha(0.72f), 16, Pale.WithAlpha(0.4f));

    /// <summary>A read-out, with its label as the child "Text".</summary>
    public static Node Meter(string name, float width, out Label label, float height = 54) =>
        Well(name, width, height).Holding(Text("Text", "", Lettering(height * 0.6f)).Stretched(14, 0, 14, 0).As(out label));

    /// <summary>The marquee with its lamps, to lie just over the screen.</summary>
    public static Node Marquee() => Panels.Band("Marquee", Fascias[true], MarqueeHeight, Anchor.Top);

    /// <summary>The button deck, to lie just over the screen.</summary>
    public static Node Deck() => Panels.Band("Deck", Fascias[false], DeckHeight, Anchor.Bottom);

    public static Node Spinner(string name, float size) => Icon(name, "ph:spinner-gap-bold", size, Yellow).Playing(Spin);

    /// <summary>Covers and blocks the screen while something outside the game is at work.</summary>
    public static Node ActivityIndicator() => Layer("ActivityIndicator", Dialog.Dimmer(), Spinner("Spinner", 140)).Hidden();

    /// <summary>A hidden popup with a close button.</summary>
    public static Node Window(Popup popup, string name, string title, Vector2 size, params IEnumerable<Node> children) =>
        Question(popup, name, title, size, children.Append(CloseButton(popup)));

    /// <summary>A hidden popup that brings its own way out. Its title is the label "Content/Title/Text".</summary>
    public static Node Question(Popup popup, string name, string title, Vector2 size, params IEnumerable<Node> children)
    {
        var sign = Panel("Title", Math.Min(size.X - 220, 820), 92).Anchored(Anchor.Top)
            .Holding(Label.Title("Text", title, 54).Stretched(24, 6, 24, 6));
        var content = Panels.Framed("Content", size.X, size.Y, Blue, Navy).Blocking().Holding(children.Prepend(sign));
        return Layer(name, Dialog.Dimmer(), content.Opening()).With(popup).Hidden();
    }

    public static Node CloseButton(Popup popup) =>
        Button.Round("Close", "ph:x-bold", Hue.Red, 84).Anchored(Anchor.TopRight, -16, -16).OnClick(popup.CloseButtonPressed);

    static void Glass(Sketch sketch)
    {
        sketch.Fill(Brush.Radial(new(0.5f, 0.5f), 0.75f, 0x1C4BF0, 0x0E27B0, 0x06125E));
        for (var row = 0; row < 10; row++)
        {
            for (var column = 0; column < 17; column++)
            {
                var pip = PlayingCards.PipShape((Pip)((column + 2 * row) % 4), column * 120 + row % 2 * 60, row * 120, 44);
                sketch.Fill(pip, Color.White.WithAlpha(0.04f));
            }
        }
    }

    /// <summary>Steel with a rule at its edge towards the screen, and past its outer edge a little more, ending in a rule of its own.</summary>
    static void Fascia(Sketch sketch, bool atTop)
    {
        var (top, bottom) = ((Color)0x25336E, (Color)0x0B1238);
        var (edge, rule) = atTop ? (sketch.Height, -Overhang) : (0, sketch.Height + Overhang);
        var shade = Brush.Vertical(Color.Clear, Color.Black.WithAlpha(0.5f), Color.Clear);
        sketch.Fill(Shape.Box(0, edge - 18, sketch.Width, 36), shade);
        sketch.Fill(Shape.Box(0, rule - 18, sketch.Width, 36), shade);
        sketch.Fill(Shape.Box(sketch.Bounds), Brush.Vertical(top, bottom));
        sketch.Fill(atTop ? Shape.Box(0, -Overhang, sketch.Width, Overhang) : Shape.Box(0, sketch.Height, sketch.Width, Overhang), atTop ? top : bottom);
        sketch.Fill(Shape.Box(0, edge - 2.5f, sketch.Width, 5), Palette.Trim);
        sketch.Fill(Shape.Box(0, rule - 2.5f, sketch.Width, 5), Palette.Trim);
    }

    static void Lamp(Sketch sketch, float x, float y)
    {
        sketch.Glow(new(x, y), 20, Yellow.WithAlpha(0.55f));
        sketch.Fill(Shape.Circle(x, y, 8), Brush.Radial(Color.White, Yellow));
    }
}
