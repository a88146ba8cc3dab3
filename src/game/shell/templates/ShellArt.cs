/*
 * Draws sprites in code, each from a size and a callback that paints on a sketch. Later shapes
 * cover earlier ones, so the order within a callback decides what is in front. The logo and the
 * cloud bank are static properties set up once, while badges, labels, quest icons and heaps are
 * new sprites at each call.
 */
using Bingo.Vantor;

namespace Quoxvale;

/// <summary>The shell's drawn sprites.</summary>
static class ShellArt
{
    /// <summary>
    /// Indexed by VIP level: nine entries for levels 0 to 8, and a level outside them throws when
    /// the badge is painted.
    /// </summary>
    static readonly Hue[] VipMetals =
    [
        new(0x9A8FD0, 0x54479A), new(0xF0B27A, 0xA85A22), new(0xF4F7FB, 0x8E9BB0), Hue.Gold, Hue.Green, Hue.Blue, Hue.Red,
        new(0xD5FBFF, 0x2FB8D8), Hue.Pink,
    ];

    static readonly Shape Shield = Shape.Parse("M26 3 L45 9 V26 C45 38 36 45 26 50 C16 45 7 38 7 26 V9 Z");

    /// <summary>The game's name under a crown, between cards and balls.</summary>
    public static Sprite Logo { get; } = new(760, 380, sketch =>
    {
        sketch.Glow(new(380, 190), 190, Palette.Gold.WithAlpha(0.35f));
        sketch.Fan(190, 150, 160, PlayingCards.Face(12, Pip.Heart), PlayingCards.Face(13, Pip.Club), PlayingCards.Face(1, Pip.Spade));
        sketch.BingoBall(630, 175, 92, 62);
        sketch.BingoBall(520, 180, 84, 7);
        sketch.BingoBall(570, 120, 116, 38);
        sketch.Icon("noto:crown", 380, 115, 170, shadow: true);
        // The width limit keeps a longer name inside the 760-wide logo, with 10 to spare on each
        // side.
        sketch.Text(App.Name.ToUpperInvariant(), Styles.Title(132), 380, 258, maxWidth: 740);
        sketch.Text("BINGO  -  POKER  -  KENO  -  SCRATCH CARDS", Styles.Caption(22), 380, 348);
        sketch.Sparkle(60, 205, 22);
        sketch.Sparkle(465, 40, 18);
        sketch.Sparkle(705, 215, 26);
    });

    /// <summary>A shield in the level's metal; the higher levels gain beams.</summary>
    public static Sprite VipBadge(int level) => new(52, 52, sketch =>
    {
        // Level 4 gets 12 beams and level 8 gets 20. They reach 29 from the centre, 3 past the
        // sprite's side, within the bleed of 6.
        if (level > 3)
            sketch.Fill(Shape.Star(26, 26, 29, 22, 4 + 2 * level), Palette.Trim);
        sketch.Shadow(Shield, blur: 1.5f, drop: 1.5f);
        sketch.Fill(Shield, VipMetals[level].Face);
        sketch.Stroke(Shield, Palette.Trim, 3);
        // The gloss oval is wider than the shield, so it is clipped; the clip ends before the
        // crown is drawn.
        using (sketch.Clipped(Shield))
            sketch.Fill(Shape.Oval(26, 8, 26, 14), Color.White.WithAlpha(0.25f));
        sketch.Icon("noto:crown", 26, 23, 30, shadow: true);
    })
    { Bleed = 6 };

    public static Sprite VipLabel(int level) => new(54, 20, sketch =>
    {
        sketch.Framed(sketch.Bounds, Palette.Ink, radius: 10, trim: 1.5f);
        sketch.Text($"VIP {level}", Styles.Title(15), 27, 10);
    });

    public static Sprite QuestIcon(QuestType type) => new(56, 56, sketch =>
    {
        switch (type)
        {
            case QuestType.SingleBingo or QuestType.DoubleBingo or QuestType.TripleBingo or QuestType.MegaBingo:
                // Needs the four bingo types to be consecutive in the enum: SingleBingo gives 1
                // and MegaBingo 4, which select palette entries 0 to 3.
                var lines = type - QuestType.SingleBingo + 1;
                sketch.Ball(28, 28, 52, Palette.Bingo[lines - 1], $"x{lines}");
                break;
            default:
                sketch.Icon(QuestIllustration(type), 28, 28, 50, shadow: true);
                break;
        }
    })
    { Bleed = 6 };

    /// <summary>A heap of <paramref name="rows"/> rows, each one piece shorter than the one below.</summary>
    public static Sprite Heap(Sprite piece, int rows) => new(150, 92, sketch =>
    {
        // Three rows give pieces of 48.5 and a vertical step of 14.55, with rows at 60.55, 46 and
        // 31.45, centred on 46. From 14 rows on the size would be negative.
        var size = 62 - 4.5f * rows;
        var step = new Vector2(size * 0.56f, size * 0.3f);
        var bottom = 46 + (rows - 1) * step.Y / 2;
        sketch.Glow(sketch.Center, 46, Palette.Gold.WithAlpha(0.3f));
        // Starts with the single piece on top, so that lower rows are drawn over the ones above.
        for (var row = rows - 1; row >= 0; row--)
        {
            var count = rows - row;
            for (var i = 0; i < count; i++)
                sketch.Icon(piece, 75 + (i - (count - 1) / 2f) * step.X, bottom - row * step.Y, size, shadow: true);
        }
    })
    { Bleed = 8 };

    /// <summary>Half a sky of cloud, billowing towards the right.</summary>
    public static Sprite CloudBank { get; } = new(820, 750, sketch =>
    {
        Color[] layers = [0xF3EDFF, 0xD5C3FF, 0xB197FA, 0x8F6BEE];
        foreach (var (depth, color) in layers.Index())
        {
            // The edges fall from 700 to 565, 430 and 295, each layer in front of the last. The
            // first must stay equal to the width given in Opaque.
            var edge = 700 - 135 * depth;
            var bank = Shape.Box(0, 0, edge, 750);
            for (var puff = 0; puff < 8; puff++)
            {
                // Puffs reach at most 700 + 22 + 92 = 814, inside the width of 820. Odd layers sit
                // 45 higher, which staggers their puffs against the even ones.
                var center = new Vector2(edge + 22 * MathF.Sin(puff * 2.1f + depth), puff * 112 - 45 * (depth % 2));
                bank = bank.Union(Shape.Circle(center, 74 + puff % 3 * 9));
            }
            sketch.Fill(bank.Moved(5, 0), Palette.Violet.WithAlpha(0.25f), blur: 6);
            sketch.Fill(bank, Brush.Vertical(color.Lighter(0.2f), color.Darker(0.08f)));
        }
        sketch.Scatter(new(40, 30, 560, 690), 14, seed: 3, (point, share) => sketch.Sparkle(point.X, point.Y, 7 + 13 * share));
    })
    // The deepest layer's bank, short of its puffs: the two halves' banks meet over the whole window while the cloud is shut.
    { Opaque = new(0, 0, 700, 750) };

    /// <summary>
    /// A type without its own entry gets the trophy; QuestIcon draws the four bingo types as balls
    /// and does not ask for them here.
    /// </summary>
    static string QuestIllustration(QuestType type) => type switch
    {
        QuestType.PlayAnyRound => "noto:admission-tickets",
        QuestType.DaubTiles => "noto:bullseye",
        QuestType.PowerUpUse => "noto:high-voltage",
        QuestType.PlayJackpotRound => "noto:slot-machine",
        QuestType.InviteFriends => "noto:love-letter",
        _ => "noto:trophy",
    };
}
