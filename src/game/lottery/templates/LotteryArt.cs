/*
 * Draws the counter, cell marks, stamp and bonus and multiplier pictures in code. The fixed
 * pictures are properties made once and shared, while those that depend on a number are made on
 * request.
 */
namespace Lottery;

/// <summary>The pictures that all tickets share, and the counter they lie on.</summary>
static class LotteryArt
{
    /// <summary>
    /// The order is the meaning: a bonus index is a place in this list, counted from 1.
    /// LotteryContent registers indices up to MaxBounsIndex, so the list must be at least that
    /// long.
    /// </summary>
    static readonly string[] BonusIcons =
    [
        "noto:four-leaf-clover", "noto:cherries", "noto:bell", "noto:crown", "noto:gem-stone",
        "noto:star", "noto:money-bag", "noto:rainbow", "noto:anchor", "noto:rocket",
        "noto:lollipop", "noto:trophy", "noto:key", "noto:honeybee", "noto:pineapple",
    ];

    /// <summary>Dark planks, strewn with coins and flakes of foil.</summary>
    public static Sprite Counter { get; } = Backdrops.Room(0x9A5A30, 0x5E3018, 0x2B140C, sketch =>
    {
        // The share sets half the length of each streak: at 0.5 it runs 80 to either side of its
        // point.
        sketch.Scatter(sketch.Bounds, 260, seed: 3, (point, share) =>
            sketch.Stroke(Shape.Line(-160 * share, 0, 160 * share, 2).Moved(point.X, point.Y), Color.Black.WithAlpha(0.1f), 1.5f));
        // Seams between planks, the first at 150 and then every 110. The light line just under the
        // dark one makes the edge look raised.
        for (var y = 150f; y < sketch.Height; y += 110)
        {
            sketch.Fill(Shape.Box(0, y, sketch.Width, 3), Color.Black.WithAlpha(0.35f));
            sketch.Fill(Shape.Box(0, y + 3, sketch.Width, 1), Color.White.WithAlpha(0.12f));
        }
        // One share sets both size and colour, so flakes with a radius under 3 are gold and the
        // larger ones silver.
        sketch.Scatter(sketch.Bounds, 240, seed: 5, (point, share) =>
            sketch.Fill(Shape.Star(point.X, point.Y, 1.5f + 3 * share, 1.2f, 3), share < 0.5f ? Palette.PaleGold : Color.Hex(0xD5DAE6)));
        // The inset keeps the middles of the coins away from the edges.
        sketch.Scatter(sketch.Bounds.Inset(90, 130), 9, seed: 8, (point, share) =>
            sketch.Icon(Art.Coin, point.X, point.Y, 54, turn: 360 * share, shadow: true));
    });

    public static Sprite WinningCell { get; } = new(100, 100, sketch =>
    {
        sketch.Fill(Shape.Box(sketch.Bounds, 7), Brush.Radial(new(0.5f, 0.4f), 0.8f, 0xFFFBD6, 0xFFE066, Palette.Gold));
        // The inset is half the line's width, which keeps the whole border inside the cell.
        sketch.Stroke(Shape.Box(sketch.Bounds.Inset(1.25f), 6), Hue.Red.Main, 2.5f);
    })
    { Resizable = true };

    public static Sprite Daub { get; } =
        new(36, 36, sketch => sketch.Fill(Shape.Circle(18, 18, 18), Brush.Vertical(0xFFC4E1, Hue.Pink.Light)));

    /// <summary>
    /// The bleed leaves room around the stamp for its shadow, which falls outside the bounds.
    /// </summary>
    public static Sprite NoWinStamp { get; } = new(210, 92, sketch =>
    {
        sketch.Shadow(Shape.Box(sketch.Bounds, 12));
        sketch.Fill(Shape.Box(sketch.Bounds, 12), Palette.Cream);
        sketch.Stroke(Shape.Box(sketch.Bounds.Inset(7), 8), Palette.CardRed, 5);
        sketch.Stroke(Shape.Box(sketch.Bounds.Inset(14), 4), Palette.CardRed, 1.5f);
        sketch.Text("NO WIN", Styles.Numeral(46) with { Color = Palette.CardRed }, 105, 46, maxWidth: 170);
    })
    { Bleed = 14 };

    /// <summary>
    /// Takes 1 to 15: 1 gives the clover and 15 the pineapple, while 0 or 16 throws.
    /// </summary>
    public static string BonusIcon(int index) => BonusIcons[index - 1];

    public static Sprite Bonus(int index) => Art.Illustration(BonusIcon(index));

    /// <summary>
    /// Makes a new sprite at each call. Any multiple without a case of its own, such as 50, is red.
    /// </summary>
    public static Sprite Multiplier(int times) => new(64, 64, sketch =>
    {
        var hue = times switch { 2 => Hue.Green, 5 => Hue.Blue, 10 => Hue.Purple, 20 => Hue.Orange, _ => Hue.Red };
        var seal = Shape.Star(32, 32, 31, 26, 14);
        sketch.Fill(seal, hue.Face);
        sketch.Stroke(seal, hue.Lip, 1.5f);
        sketch.Text($"{times}x", Styles.Outlined(30, hue.Lip), 32, 32, maxWidth: 54);
    });
}
