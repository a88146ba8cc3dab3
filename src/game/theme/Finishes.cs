namespace Quoxvale.Theme;

/// <summary>The strokes that the house style is made of, for any sketch.</summary>
public static class Finishes
{
    extension(Sketch sketch)
    {
        /// <summary>A gradient face with a gloss band, on a darker lip.</summary>
        public void Candy(Rect rect, Hue hue, float radius, float gloss = 0.55f)
        {
            var lip = Math.Clamp(rect.Height * 0.09f, 2, 6);
            var face = rect with { Height = rect.Height - lip };
            sketch.Fill(Shape.Box(rect, radius), hue.Lip);
            sketch.Fill(Shape.Box(face, radius), hue.Face);
            using var inside = sketch.Clipped(Shape.Box(face.Inset(2), radius - 2));
            var band = face.Inset(Math.Min(6, face.Width / 10), 3) with { Height = Math.Min(face.Height * 0.44f, 34) };
            sketch.Fill(Shape.Box(band, Math.Min(radius, band.Height / 2)), Brush.Vertical(White(gloss), White(gloss / 7)));
        }

        /// <summary>A filled box with a gold trim.</summary>
        public void Framed(Rect rect, Brush fill, float radius = 20, float trim = 4)
        {
            sketch.Fill(Shape.Box(rect, radius), Palette.Trim);
            sketch.Fill(Shape.Box(rect.Inset(trim), radius - trim), fill);
        }

        /// <summary>Beams of light from a point, fading outwards.</summary>
        public void Rays(Vector2 center, float radius, Color color, int count = 14)
        {
            using var beams = sketch.Clipped(Shape.Polygon(Enumerable.Range(0, count).SelectMany(i =>
                new[] { center, center + Towards(i / (float)count) * 2 * radius, center + Towards((i + 0.5f) / count) * 2 * radius })));
            sketch.Glow(center, radius, color);
        }

        public void Glow(Vector2 center, float radius, Color color) =>
            sketch.Fill(Shape.Circle(center, radius), Brush.Radial(color, color.WithAlpha(color.A * 0.45f), color.WithAlpha(0)));

        /// <summary>A four-pointed glint.</summary>
        public void Sparkle(float x, float y, float radius, Color? color = null)
        {
            sketch.Glow(new(x, y), radius * 0.8f, (color ?? Color.White).WithAlpha(0.5f));
            sketch.Fill(Shape.Star(x, y, radius, radius * 0.2f, 4), color ?? Color.White);
        }

        /// <summary>Calls back with points spread over an area and a number from 0 to 1, the same for the same seed.</summary>
        public void Scatter(Rect area, int count, int seed, Action<Vector2, float> draw)
        {
            var random = new Random(seed);
            for (var i = 0; i < count; i++)
                draw(area.Min + area.Size * new Vector2(random.NextSingle(), random.NextSingle()), random.NextSingle());
        }

        /// <summary>Soft, out-of-focus lights.</summary>
        public void Bokeh(int count = 22, int seed = 7) => sketch.Scatter(sketch.Bounds, count, seed, (point, share) =>
        {
            var color = ((int)(share * 100) % 3) switch { 0 => Palette.Gold, 1 => Hue.Pink.Light, _ => Hue.Blue.Light };
            var light = Brush.Radial(color.WithAlpha(0.11f), color.WithAlpha(0.11f), color.WithAlpha(0)).Stops(0, 0.85f, 1);
            sketch.Fill(Shape.Circle(point, 6 + 34 * share * share), light);
        });
    }

    static Color White(float alpha) => Color.White.WithAlpha(alpha);

    static Vector2 Towards(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));
}
