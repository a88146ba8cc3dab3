namespace Bingo.Vantor;

/// <summary>The layers that a theme's scene is painted of, from the sky forwards.</summary>
public static class Scenery
{
    extension(Sketch sketch)
    {
        /// <summary>Rolling land from a height down to the bottom edge; <paramref name="jagged"/> makes it a mountain range.</summary>
        public void Ridge(float y, float height, Brush fill, int seed = 1, int peaks = 5, bool jagged = false)
        {
            var random = new Random(seed);
            float step = sketch.Width / (2 * peaks);
            var turns = Enumerable.Range(0, 2 * peaks + 2)
                .Select(i => new Vector2(i * step, y - height * (i % 2 * 0.6f + 0.4f * random.NextSingle())))
                .ToList();
            var skyline = jagged ? turns : turns.Zip(turns.Skip(1), Smooth).SelectMany(points => points);
            sketch.Fill(Shape.Polygon([.. skyline, new(sketch.Width + step, sketch.Height), new(0, sketch.Height)]), fill);
        }

        public void Cloud(float x, float y, float width, Color color)
        {
            using var placed = sketch.Transformed(x, y, scale: width / 200);
            sketch.Fill(Shape.Pill(new(-100, -10, 200, 44)).Union(Shape.Circle(-32, -12, 36)).Union(Shape.Circle(24, -18, 46)), color);
        }

        /// <summary>A sun or a moon in its halo.</summary>
        public void Orb(float x, float y, float radius, Color color)
        {
            sketch.Glow(new(x, y), radius * 4, color.WithAlpha(0.6f));
            sketch.Fill(Shape.Circle(x, y, radius), color);
        }
    }

    static IEnumerable<Vector2> Smooth(Vector2 from, Vector2 to) =>
        Enumerable.Range(0, 16)
            .Select(i => new Vector2(float.Lerp(from.X, to.X, i / 16f), float.Lerp(from.Y, to.Y, Ease.InOutSine.At(i / 16f))));
}
