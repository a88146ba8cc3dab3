using static Quoxvale.Engine.Nodes;

namespace Quoxvale.Theme;

/// <summary>
/// Every button of the game. Green is a screen's one main action, blue and violet are secondary, red leaves or folds, gold collects.
/// The label is the child "Text" and a picture the child "Icon"; both follow when the button is resized.
/// </summary>
public static class Buttons
{
    const float Width = 200;
    const float Height = 60;

    public static SpriteSet<Hue> Faces { get; } = new(hue => new(Width, Height, sketch =>
    {
        var radius = Math.Min(Math.Min(sketch.Width, sketch.Height) * 0.42f, 28);
        sketch.Shadow(Shape.Box(sketch.Bounds, radius), blur: 3);
        sketch.Candy(sketch.Bounds, hue, radius);
    })
    { Resizable = true, Bleed = 10 });

    public static SpriteSet<Hue> RoundFaces { get; } = new(hue => new(56, 56, sketch =>
    {
        sketch.Shadow(Shape.Circle(28, 28, 28), blur: 3, drop: 2);
        sketch.Fill(Shape.Circle(28, 28, 28), Palette.Trim);
        sketch.Fill(Shape.Circle(28, 28, 25.5f), hue.Face);
        sketch.Fill(Shape.Oval(28, 16, 17, 11), Brush.Vertical(Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0)));
    })
    { Bleed = 9 });

    extension(Button)
    {
        public static Node Green(string name, string text, float width = Width, float height = Height, string? icon = null) =>
            Button.Of(Hue.Green, name, text, width, height, icon);

        public static Node Blue(string name, string text, float width = Width, float height = Height, string? icon = null) =>
            Button.Of(Hue.Blue, name, text, width, height, icon);

        public static Node Red(string name, string text, float width = Width, float height = Height, string? icon = null) =>
            Button.Of(Hue.Red, name, text, width, height, icon);

        public static Node Gold(string name, string text, float width = Width, float height = Height, string? icon = null) =>
            Button.Of(Hue.Gold, name, text, width, height, icon);

        public static Node Violet(string name, string text, float width = Width, float height = Height, string? icon = null) =>
            Button.Of(Hue.Violet, name, text, width, height, icon);

        public static Node Of(Hue hue, string name, string text, float width = Width, float height = Height, string? icon = null) =>
            Face(hue, name, text, width, height, icon).With<Button>();

        /// <summary>A gold-rimmed disc with a glyph, such as "ph:gear-fill".</summary>
        public static Node Round(string name, string glyph, Hue? hue = null, float size = 56) =>
            Picture(name, RoundFaces[hue ?? Hue.Violet]).Sized(size).With<Button>().Holding(Icon("Icon", glyph, size * 0.52f));

        public static Node Close(string name = "Close") => Button.Round(name, "ph:x-bold", Hue.Red, 52);

        public static Node Home(string name, Hue? hue = null) => Button.Round(name, "ph:house-fill", hue);

        public static Node Menu(string name, Hue? hue = null) => Button.Round(name, "ph:list-bold", hue);

        public static Node Previous(string name, Hue? hue = null, float size = 52) => Button.Round(name, "ph:caret-left-fill", hue, size);

        public static Node Next(string name, Hue? hue = null, float size = 52) => Button.Round(name, "ph:caret-right-fill", hue, size);

        /// <summary>An unseen area that takes clicks, as large as its parent unless sized.</summary>
        public static Node Area(string name) => Layer(name).With(new Button { Feedback = false });
    }

    /// <summary>A button's look without its behaviour, for tabs, toggles and the two faces of a switch.</summary>
    public static Node Face(Hue hue, string name, string text, float width = Width, float height = Height, string? icon = null)
    {
        var face = Picture(name, Faces[hue]).Sized(width, height);
        var (margin, lip) = (Math.Min(height * 0.24f, width * 0.1f), height * 0.09f);
        var left = margin;
        if (icon is not null)
        {
            var size = height * (icon.StartsWith("noto", StringComparison.Ordinal) ? 0.74f : 0.5f);
            var picture = Icon("Icon", icon, size);
            face.Holding(text.Length == 0 ? picture.At(0, lip / 2) : picture.Anchored(Anchor.Left, margin + size / 2, lip / 2));
            left += size + 4;
        }
        var style = Styles.Outlined(Math.Clamp(height * 0.45f, 15, 40), hue.Lip);
        return face.Holding(Text("Text", text, style).Stretched(left, 2, margin, 2 + lip));
    }
}
