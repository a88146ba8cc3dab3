/*
 * Draws the card room's backdrop, the dealer button, the turn ring, the winning hand's banners and
 * the chip stacks. Room is painted in layers, wallpaper, rail, then felt, and the last two take
 * their size from Rail. The sprites are static and shared by the screens that use them, while
 * DrawStack draws into the caller's sketch. In these sketches y grows downwards, unlike in the
 * node layouts.
 */
namespace Tessmoor;

/// <summary>The card room, and the small things that lie on its table.</summary>
static class TableArt
{
    /// <summary>The outer edge of the rail, on the backdrop's paper.</summary>
    static readonly Rect Rail = Rect.Around(567, 365, 976, 450);

    /// <summary>
    /// Rail has to stay declared above this, since static initializers run in the order of the
    /// text.
    /// </summary>
    public static Sprite Room { get; } = Backdrops.Room(0x5A2466, 0x2C1040, 0x0E0620, sketch =>
    {
        DrawWallpaper(sketch);
        DrawRail(sketch);
        DrawFelt(sketch, Rail.Inset(33));
    });

    public static Sprite DealerButton { get; } = new(32, 32, sketch =>
    {
        sketch.Shadow(Shape.Circle(16, 16, 16), blur: 2, drop: 2);
        sketch.Fill(Shape.Circle(16, 16, 16), Palette.Trim);
        sketch.Fill(Shape.Circle(16, 16, 13.5f), Brush.Vertical(Color.White, 0xE4DEF2));
        sketch.Text("D", Styles.Numeral(20), 16.5f, 16);
    })
    { Bleed = 7 };

    /// <summary>Turns round the portrait of whoever is to act.</summary>
    public static Sprite TurnRing { get; } = new(104, 104, sketch =>
    {
        sketch.Stroke(Shape.Circle(52, 52, 48), Hue.Green.Light, 9, blur: 5);
        sketch.Stroke(Shape.Circle(52, 52, 48), Hue.Green.Light, 5);
        // Two bright arcs opposite each other make the turning visible; an even ring would look
        // still.
        sketch.Stroke(Shape.Arc(52, 52, 48, 0, 70), Color.White, 5);
        sketch.Stroke(Shape.Arc(52, 52, 48, 180, 70), Color.White, 5);
    })
    { Bleed = 16 };

    /// <summary>The ribbon that names the winning hand.</summary>
    public static SpriteSet<HandValue> Banners { get; } = new(hand => new(340, 50, sketch =>
    {
        // The arms are tried from the top, so four of a kind is red before the STRAIGHT test could
        // make it purple. This relies on HandValue rising with strength.
        var hue = hand switch { >= HandValue.FOUR_OF_A_KIND => Hue.Red, >= HandValue.STRAIGHT => Hue.Purple, _ => Hue.Blue };
        // Cutting out x 60 to 280 leaves two tails, and the band from 30 to 310 covers the inner
        // 30 of both.
        var tails = Shape.Parse("M0 13H340L326 31L340 49H0L14 31Z").Minus(Shape.Box(60, 0, 220, 50));
        var band = new Rect(30, 0, 280, 43);
        sketch.Shadow(tails.Union(Shape.Box(band)), blur: 3);
        sketch.Fill(tails, Brush.Vertical(hue.Main, hue.Lip));
        sketch.Framed(band, Brush.Vertical(hue.Main, hue.Lip), radius: 12, trim: 3);
        sketch.Text(hand.GetString(), Styles.Title(29), 170, 21, maxWidth: 256);
    })
    { Bleed = 10 });

    /// <summary>Piles chips on the one at <paramref name="bottom"/>.</summary>
    public static void DrawStack(Sketch sketch, Hue hue, Rect bottom, int count)
    {
        // Upper chips are drawn later and so overlap lower ones, a sixth of the height apart: with
        // height 50 and count 7 the last is lifted by 50. A count of 0 draws nothing.
        for (var i = 0; i < count; i++)
            sketch.Draw(Chips.Stacked[hue], bottom.Offset(0, -i * bottom.Height / 6));
    }

    static void DrawWallpaper(Sketch sketch)
    {
        const int Step = 54;
        for (var row = 0; row * Step < sketch.Height + Step; row++)
        {
            // Odd rows start at column 1 and columns go by twos, which gives a checkerboard. Both
            // loops run past the edge, so that cut-off pips fill it.
            for (var column = row % 2; column * Step < sketch.Width + Step; column += 2)
            {
                // Halving the column counts the pips along a row, so neighbours differ: row 0 runs
                // 0, 1, 2, 3 and row 1 starts at 1.
                var pip = PlayingCards.PipShape((Pip)((row + column / 2) % 4), column * Step, row * Step, 26);
                sketch.Fill(pip, Color.White.WithAlpha(0.035f));
            }
        }
    }

    /// <summary>A padded leather rail with a stitched seam, round a gold inlay.</summary>
    static void DrawRail(Sketch sketch)
    {
        sketch.Shadow(Shape.Pill(Rail.Inset(-6)), blur: 22, drop: 28, alpha: 0.7f);
        // This dark copy, 14 lower, shows beneath the rail as its thickness.
        sketch.Fill(Shape.Pill(Rail.Offset(0, 14)), Brush.Horizontal(0x1C0A06, 0x3D1A0C, 0x1C0A06));
        sketch.Fill(Shape.Pill(Rail), Brush.Vertical(0x8A4A22, 0x5E2C12, 0x4A200E));
        sketch.Stroke(Shape.Pill(Rail.Inset(13)), Brush.Vertical(Color.Hex(0xF0B070, 0.6f), Color.Hex(0xC87A3C, 0.4f)), 8, blur: 5);
        sketch.Stroke(Shape.Pill(Rail.Inset(5)), Palette.PaleGold.WithAlpha(0.3f), 1.2f, dash: 6);
        sketch.Stroke(Shape.Pill(Rail.Inset(28)), Color.Black.WithAlpha(0.5f), 4, blur: 2);
        // The felt begins at an inset of 33 and covers the rest, leaving a ring 4 wide.
        sketch.Fill(Shape.Pill(Rail.Inset(29)), Palette.Trim);
    }

    static void DrawFelt(Sketch sketch, Rect felt)
    {
        var print = Palette.PaleGold.WithAlpha(0.16f);
        // The clip lasts to the end of the method and cuts off specks in the corners and the outer
        // half of the wide edge stroke.
        using var onFelt = sketch.Clipped(Shape.Pill(felt));
        sketch.Fill(Shape.Pill(felt), Brush.Radial(new(0.5f, 0.46f), 0.62f, 0x27B273, 0x118552, 0x085233));
        List<Vector2> light = [], dark = [];
        // The fixed seed keeps the grain the same from one drawing to the next, and the two lists
        // let each tone be drawn in one call.
        sketch.Scatter(felt, 5000, seed: 3, (point, share) => (share < 0.5f ? light : dark).Add(point));
        sketch.Specks(light, 1.6f, Color.White.WithAlpha(0.05f));
        sketch.Specks(dark, 1.6f, Color.Black.WithAlpha(0.05f));
        sketch.Stroke(Shape.Pill(felt), Color.Black.WithAlpha(0.55f), 16, blur: 10);
        sketch.Stroke(Shape.Pill(felt.Inset(48)), print, 2.5f);
        sketch.Stroke(Shape.Pill(felt.Inset(54)), print.WithAlpha(0.08f), 1.5f);
        sketch.Text("QUOXVALE  HOLD'EM", Styles.Numeral(26) with { Color = print }, felt.Center.X, felt.Center.Y + 104);
    }
}
