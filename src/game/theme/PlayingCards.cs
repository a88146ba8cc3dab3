/*
 * Draws the cards, the joker, the backs and the empty slot on one 140 by 196 surface, so that they
 * can stand in for each other in a layout. Faces and backs come from sprite sets keyed by what
 * sets their look, while the joker and the slot are built once. Card lays the shared paper and
 * outline, then hands the sketch to the method that prints the rest. Suits index the art tables by
 * their enum value, so those tables follow the order of Pip.
 */
namespace Quoxvale.Theme;

/// <summary>A suit as it is drawn. Each game numbers the suits in its own way.</summary>
public enum Pip { Spade, Heart, Diamond, Club }

/// <summary>The deck that all card games draw with.</summary>
public static class PlayingCards
{
    const float Width = 140;
    const float Height = 196;
    const float Radius = 13;

    static readonly string[] RankNames = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];
    /// <summary>
    /// The position is the design number that Back takes, so reordering changes what existing
    /// numbers show. Back does not check it: a number outside 0 to BackCount - 1 throws.
    /// </summary>
    static readonly Hue[] BackHues = [Hue.Red, Hue.Blue, Hue.Green, Hue.Violet, Hue.Orange, Hue.Slate];

    /// <summary>Jack, queen and king, by suit.</summary>
    static readonly string[][] Courts =
    [
        ["noto:man-guard-medium-skin-tone", "noto:princess-medium-dark-skin-tone", "noto:prince-medium-skin-tone"],
        ["noto:man-guard", "noto:princess", "noto:prince"],
        ["noto:man-guard-light-skin-tone", "noto:princess-light-skin-tone", "noto:prince-medium-light-skin-tone"],
        ["noto:man-guard-medium-dark-skin-tone", "noto:princess-medium-skin-tone", "noto:prince-medium-dark-skin-tone"],
    ];

    /// <summary>
    /// In the order of Pip. The outlines may differ in size and origin, because PipShape fits each
    /// into the square asked for.
    /// </summary>
    static readonly Shape[] Pips =
    [
        Shape.Parse("M50 0C60 20 96 38 96 62C96 84 68 90 55 72C56 86 60 93 68 100H32C40 93 44 86 45 72C32 90 4 84 4 62C4 38 40 20 50 0Z"),
        Shape.Parse("M50 96C40 78 0 56 0 29C0 0 40-6 50 24C60-6 100 0 100 29C100 56 60 78 50 96Z"),
        Shape.Parse("M50 0Q66 28 90 50Q66 72 50 100Q34 72 10 50Q34 28 50 0Z"),
        Shape.Parse("M45 45H55C54 80 60 92 68 100H32C40 92 46 80 45 45Z").Union(Shape.Circle(50, 52, 12))
            .Union(Shape.Circle(50, 24, 23)).Union(Shape.Circle(24, 60, 23)).Union(Shape.Circle(76, 60, 23)),
    ];

    /// <summary>
    /// The key must hold all that DrawFace varies by, or two different cards would share a sprite.
    /// Rank is 1 to 13 here, since Face turns 14 into 1 first.
    /// </summary>
    static readonly SpriteSet<(int Rank, Pip Suit, bool Wild)> Faces =
        new(card => Card(sketch => DrawFace(sketch, card.Rank, card.Suit, card.Wild)));
    static readonly SpriteSet<Hue> Backs = new(hue => Card(sketch => DrawBack(sketch, hue)));

    public static Vector2 Size => new(Width, Height);

    public static int BackCount => BackHues.Length;

    public static Sprite Joker { get; } = Card(sketch =>
    {
        sketch.Text("JOKER", Styles.Numeral(38) with { Color = Palette.Violet }, Width / 2, 28);
        sketch.Glow(new(Width / 2, 102), 66, Hue.Purple.Light.WithAlpha(0.6f));
        sketch.Icon("game-icons:jester-hat", Width / 2, 98, 104, Hue.Purple.Main);
        DrawWildBand(sketch);
    });

    /// <summary>The place on a table where a card will lie.</summary>
    public static Sprite Slot { get; } = new(Width, Height, sketch =>
    {
        sketch.Fill(Shape.Box(sketch.Bounds, Radius), Color.Black.WithAlpha(0.18f));
        sketch.Stroke(Shape.Box(sketch.Bounds.Inset(1.5f), Radius), Color.White.WithAlpha(0.16f), 3);
    });

    /// <summary>Rank 1 or 14 is the ace.</summary>
    public static Sprite Face(int rank, Pip suit, bool wild = false) => Faces[(rank == 14 ? 1 : rank, suit, wild)];

    /// <summary>Red, blue, green, violet, orange or slate, from 0.</summary>
    public static Sprite Back(int design = 0) => Backs[BackHues[design]];

    public static Color ColorOf(Pip suit) => suit is Pip.Heart or Pip.Diamond ? Palette.CardRed : Palette.Ink;

    /// <summary>A suit's outline, fitted into a square about a point.</summary>
    public static Shape PipShape(Pip suit, float x, float y, float size) => Pips[(int)suit].FittedTo(Rect.Around(x, y, size, size));

    /// <summary>Draws cards of the given height fanned about a point.</summary>
    public static void Fan(this Sketch sketch, float x, float y, float height, params IReadOnlyList<Sprite> cards)
    {
        for (var i = 0; i < cards.Count; i++)
        {
            // Counts from the middle card: three cards give -1, 0 and 1, two give -0.5 and 0.5. At
            // height 100 the outer two of three sit 42 to the side, 2.6 lower and turned 7 either
            // way. The drop grows with the square of the offset, which makes the arc.
            var offset = i - (cards.Count - 1) / 2f;
            sketch.Icon(cards[i], x + offset * height * 0.42f, y + offset * offset * height * 0.026f, height, turn: offset * 7);
        }
    }

    /// <summary>
    /// The print runs last, so it covers the paper and may cover the edge line too.
    /// </summary>
    static Sprite Card(Action<Sketch> print) => new(Width, Height, sketch =>
    {
        var outline = Shape.Box(sketch.Bounds, Radius);
        sketch.Shadow(outline, blur: 3, drop: 2);
        sketch.Fill(outline, Brush.Vertical(Color.White, 0xECEAF5));
        sketch.Stroke(outline, Palette.Ink.WithAlpha(0.25f), 1.2f);
        print(sketch);
    })
    { Bleed = 10 };

    /// <summary>
    /// Paints from back to front: gold paper, picture, rank and small pip, then the band over the
    /// lower part of a wild card.
    /// </summary>
    static void DrawFace(Sketch sketch, int rank, Pip suit, bool wild)
    {
        var color = ColorOf(suit);

        // Gold paper marks a wild card even where something covers its band.
        if (wild)
            sketch.Fill(Shape.Box(sketch.Bounds.Inset(1), Radius - 1), Brush.Vertical(Palette.PaleGold, Hue.Gold.Light));
        // Jack, queen and king are 11 to 13, so 11 is taken off to index their art. On a wild card
        // the large pip shrinks and moves up to span 78 to 146, clear of the band that starts at
        // 152; court art keeps its place and runs under the band.
        if (rank > 10)
            sketch.Icon(Courts[(int)suit][rank - 11], 84, 138, 104);
        else
            sketch.Fill(PipShape(suit, 86, wild ? 112 : 138, wild ? 68 : 82), Brush.Vertical(color.Lighter(0.12f), color));
        // The two digits of 10 start near the left edge, where other ranks are centred on 31,
        // above the small pip at 29.
        sketch.Text(RankNames[rank - 1], new(Font.Body, 60, color), rank == 10 ? 6 : 31, 35, align: rank == 10 ? 0 : 0.5f);
        sketch.Fill(PipShape(suit, 29, 84, 36), color);
        if (wild)
            DrawWildBand(sketch);
    }

    static void DrawWildBand(Sketch sketch)
    {
        sketch.Candy(new(10, 152, Width - 20, 36), Hue.Gold, 12);
        sketch.Text("WILD", Styles.Outlined(26, Hue.Gold.Lip), Width / 2, 168);
    }

    static void DrawBack(Sketch sketch, Hue hue)
    {
        var field = Shape.Box(sketch.Bounds.Inset(7), Radius - 5);
        sketch.Fill(field, Brush.Vertical(hue.Main, hue.Main.Darker(0.3f)));
        using (sketch.Clipped(field))
        {
            // Starts a full height to the left because each line moves as far across as down: the
            // one from -196 reaches the left edge just at the bottom. The mirrored line crosses it
            // to make the lattice, and the clip cuts both to the field.
            for (var x = -Height; x < Width; x += 20)
            {
                sketch.Stroke(Shape.Line(x, 0, x + Height, Height), Color.White.WithAlpha(0.14f), 2);
                sketch.Stroke(Shape.Line(Width - x, 0, Width - x - Height, Height), Color.White.WithAlpha(0.14f), 2);
            }
        }
        sketch.Stroke(Shape.Box(sketch.Bounds.Inset(14), 5), Palette.PaleGold.WithAlpha(0.7f), 2);
        sketch.Fill(Shape.Circle(sketch.Center, 36), hue.Lip);
        sketch.Stroke(Shape.Circle(sketch.Center, 36), Palette.Trim, 3);
        sketch.Fill(PipShape(Pip.Diamond, Width / 2, Height / 2, 50), Palette.Trim);
    }
}
