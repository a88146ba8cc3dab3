namespace Quoxvale.Theme;

/// <summary>The balls of bingo and keno.</summary>
public static class Balls
{
    const float Size = 80;

    static readonly SpriteSet<(Hue Hue, bool Disc)> Blanks = new(ball =>
        new(Size, Size, sketch => sketch.Ball(Size / 2, Size / 2, Size, ball.Hue, disc: ball.Disc)) { Bleed = 8 });

    /// <summary>A ball for a label to lie on, with or without the white disc.</summary>
    public static Sprite Blank(Hue hue, bool disc = true) => Blanks[(hue, disc)];

    /// <summary>Draws the bingo ball of a number from 1 to 75, with its column's colour and letter.</summary>
    public static void BingoBall(this Sketch sketch, float x, float y, float size, int number)
    {
        var column = (number - 1) / 15;
        var hue = Palette.Bingo[column];
        sketch.Ball(x, y, size, hue);
        sketch.Text("BINGO"[column..(column + 1)], Styles.Numeral(size * 0.2f) with { Color = hue.Main }, x, y - size * 0.19f);
        sketch.Text($"{number}", Styles.Numeral(size * 0.38f), x, y + size * 0.07f);
    }

    public static void Ball(this Sketch sketch, float x, float y, float size, Hue hue, string text = "", bool disc = true)
    {
        var ball = Shape.Circle(x, y, size / 2);
        sketch.Shadow(ball, blur: size / 36, drop: size / 30);
        sketch.Fill(ball, Brush.Radial(new(0.38f, 0.3f), 0.8f, hue.Light, hue.Main, hue.Lip).Stops(0, 0.6f, 1));
        if (disc)
        {
            sketch.Stroke(Shape.Circle(x, y, size * 0.385f), Color.White.WithAlpha(0.5f), size / 50);
            sketch.Fill(Shape.Circle(x, y, size * 0.335f), Brush.Vertical(Color.White, 0xE6E2F2));
        }
        sketch.Stroke(Shape.Arc(x, y, size * 0.435f, 212, 42), Color.White.WithAlpha(0.7f), size / 24);
        if (text.Length > 0)
            sketch.Text(text, Styles.Numeral(size * 0.44f), x, y, maxWidth: size * 0.62f);
    }
}
