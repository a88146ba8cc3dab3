/*
 * Draws the background print of a ticket, which Print hands out as a sprite. Paper lays it down
 * from back to front: the cream outline, the coloured ground, the stub's poster and small print,
 * then the captioned frames in which the separate sheets of cells and foil come to lie. Positions
 * are ticket coordinates from the top-left corner and must agree with TicketLayout and with the
 * widgets, which fill the places left blank here.
 */
using static Lottery.TicketLayout;

namespace Lottery;

// The ticket's paper: a stub with the name, the price and the rules, and beside it the frames of the playing fields.
sealed partial class TicketPress
{
    const float StubWidth = 254;
    const float StubMiddle = 132;

    string[] Rules => level.PlayType switch
    {
        3 => ["Row or column pays 1x", "Four corners pay 3x", "Both diagonals pay 4x"],
        _ => ["Match a winning number", "to win the prize below it.", "A multiplier always wins."],
    };

    void Paper(Sketch sketch)
    {
        // Bites a notch out of the top and bottom edges where the stub meets the play area; the
        // dashed line below runs between the two.
        var outline = Shape.Box(sketch.Bounds, 18).Minus(Shape.Circle(StubWidth, 0, 11)).Minus(Shape.Circle(StubWidth, Size.Y, 11));
        sketch.Shadow(outline, blur: 6, drop: 6, alpha: 0.55f);
        sketch.Fill(outline, Palette.Cream);
        using var inside = sketch.Clipped(outline);
        Ground(sketch, sketch.Bounds.Inset(7));
        sketch.Stroke(Shape.Line(StubWidth, 14, StubWidth, Size.Y - 14), Palette.Cream.WithAlpha(0.8f), 2, dash: 6);
        Poster(sketch);
        SmallPrint(sketch);
        foreach (var field in Fields)
            Frame(sketch, field);
        // The two winning cells span only 465 to 865, which leaves room for an illustration on
        // either side.
        if (level.PlayType == 1)
        {
            sketch.Icon(design.Left, 362, 108, 124, turn: -8, shadow: true);
            sketch.Icon(design.Right, 968, 108, 124, turn: 8, shadow: true);
        }
    }

    void Ground(Sketch sketch, Rect area)
    {
        const int pitch = 46;
        var ground = Shape.Box(area, 12);
        sketch.Fill(ground, Brush.Radial(new(0.14f, 0.4f), 1.1f, design.Paper.Light, design.Paper.Main, design.Paper.Lip));
        using var inside = sketch.Clipped(ground);
        sketch.Rays(new(StubMiddle, 220), 560, Color.White.WithAlpha(0.3f), 18);
        for (var row = 0; row * pitch < Size.Y + pitch; row++)
        {
            // Odd rows start 23 further right, from 1 * 46 / 2, which staggers the motifs like
            // bricks.
            for (var x = StubWidth + 24 + row % 2 * pitch / 2; x < Size.X; x += pitch)
                sketch.Icon(design.Motif, x, row * pitch - 16, 20, Color.White.WithAlpha(0.14f));
        }
    }

    void Poster(Sketch sketch)
    {
        using (sketch.Transformed(StubMiddle, 52, turn: -5))
        {
            // Splits at the first space only: a name of three words puts one on the first line and
            // two on the second.
            foreach (var (line, word) in level.LevelName.ToUpperInvariant().Split(' ', 2).Index())
                sketch.Text(word, line == 0 ? Styles.Heading(48) : Styles.Title(58), 0, line * 52, maxWidth: 226);
        }
        sketch.Glow(new(StubMiddle, 222), 112, Color.White.WithAlpha(0.75f));
        sketch.Icon(design.Emblem, StubMiddle, 216, 150, shadow: true);
        sketch.Icon(design.Left, 52, 270, 66, turn: -12, shadow: true);
        sketch.Icon(design.Right, 208, 270, 66, turn: 12, shadow: true);
        sketch.Sparkle(40, 170, 13);
        sketch.Sparkle(222, 158, 10);

        sketch.Candy(new(20, 312, 222, 46), design.Accent, 14);
        sketch.Icon(Art.Coin, 46, 333, 32);
        sketch.Text($"{level.BetCount.ToMoneyStr()} A TICKET", Styles.Outlined(24, design.Accent.Lip), 149, 333, maxWidth: 166);
    }

    void SmallPrint(Sketch sketch)
    {
        sketch.Fill(Shape.Box(20, 368, 222, 166, 12), Palette.Midnight.WithAlpha(0.62f));
        foreach (var (line, rule) in Rules.Index())
            sketch.Text(rule, Styles.Body(16), StubMiddle - 1, 388 + line * 21, maxWidth: 208);
        sketch.Stroke(Shape.Line(32, 450, 230, 450), Color.White.WithAlpha(0.3f), 1);
        // Type 1 has no bonus field, so its top prize takes the place of the bonus hint.
        if (level.PlayType == 1)
        {
            sketch.Text("WIN UP TO", Styles.Heading(20), StubMiddle, 472);
            sketch.Text(level.MaxReward.ToMoneyStr(), Styles.Title(40), StubMiddle, 506, maxWidth: 200);
            return;
        }
        sketch.Fill(Shape.Circle(BonusKey, 37), Palette.Trim);
        sketch.Fill(Shape.Circle(BonusKey, 34.5f), Palette.Cream);
        // The other types have a widget for the icon, and one for the prize.
        if (IsBingo)
            sketch.Icon(LotteryArt.BonusIcon(level.BounsIndex), BonusKey.X, BonusKey.Y, 56);
        sketch.Text("Find this to win", Styles.Body(16), BonusKey.X + 108, BonusKey.Y - 14);
        // Type 2 leaves this place free for the BounsTipReward label, which the widgets put 108
        // right of and 14 below the icon's middle.
        if (level.PlayType != 2)
            sketch.Text("THE BONUS", Styles.Title(23), BonusKey.X + 108, BonusKey.Y + 13);
    }

    void Frame(Sketch sketch, TicketField field)
    {
        var area = field.Area;
        // The tab reaches from 32 above the field's top edge to 12 below it. The trim is filled
        // last to cover the lower part, which leaves 28 visible with the caption near their
        // middle. The width follows the caption: BONUS gives 5 * 12 + 44 = 104.
        var tab = Rect.Around(area.Center.X, area.Y - 10, field.Caption.Length * 12 + 44, 44);
        sketch.Shadow(Shape.Box(area.Inset(-4), 12), blur: 3);
        sketch.Framed(tab, design.Accent.Face, 12, 2);
        sketch.Text(field.Caption, Styles.Outlined(19, design.Accent.Lip), area.Center.X, area.Y - 17);
        sketch.Fill(Shape.Box(area.Inset(-4), 12), Palette.Trim);
    }
}
