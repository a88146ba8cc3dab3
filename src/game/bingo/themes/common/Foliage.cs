/*
 * Adds drawing methods for plants, rocks and water to Sketch. A single plant or rock is drawn in
 * its own small space, with its foot at the origin and negative y pointing up, and Transformed
 * carries that space into the scene at the wanted size. PineWood is built from Pine and FernFrond
 * from BroadLeaf, while Ripples leaves the placing to Scatter. The rows of trees take a seed, so
 * the same arguments give the same wood again.
 */
namespace Bingo.Vantor;

/// <summary>The plants, rocks and water that dress a theme's scene. Whatever stands is placed by its foot.</summary>
public static class Foliage
{
    static readonly Shape Blade = Shape.Parse("M0 0 C-24 -30 -16 -74 0 -100 C16 -74 24 -30 0 0Z");
    static readonly Shape Bough = Shape.Parse("M0 0 Q-9 22 -30 40 Q0 49 30 40 Q9 22 0 0Z");
    static readonly Shape Mountain = Shape.Parse("M-100 0 L-62 -44 L-48 -48 L-22 -84 L0 -100 L20 -76 L34 -70 L58 -36 L100 0Z");
    /// <summary>
    /// Reaches well outside the mountain on the right, as SnowCap does at the top and sides; both
    /// rely on SnowPeak's clip to trim them to the outline.
    /// </summary>
    static readonly Shape MountainShade = Shape.Parse("M0 -100 L-5 -72 L10 -52 L0 -30 L22 0 H100 V-100Z");
    static readonly Shape SnowCap = Shape.Parse("M-60 -50 L-36 -56 L-24 -46 L-12 -62 L4 -48 L16 -60 L30 -46 L60 -56 V-100 H-60Z");

    extension(Sketch sketch)
    {
        public void SnowPeak(float x, float y, float height, Color rock)
        {
            using var placed = sketch.Transformed(x, y, scale: height / 100);
            using var inside = sketch.Clipped(Mountain);
            sketch.Fill(Mountain, Brush.Vertical(rock, rock.Lighter(0.35f)));
            sketch.Fill(SnowCap, 0xF8FBFF);
            // Painted last so that it darkens the snow on the right slope as well as the rock.
            sketch.Fill(MountainShade, Color.Hex(0x2A3A8A, 0.22f));
        }

        public void Pine(float x, float y, float height, Color color)
        {
            using var placed = sketch.Transformed(x, y, scale: height / 100);
            sketch.Fill(Shape.Box(-3, -16, 6, 16), Color.Lerp(color, 0x3A2010, 0.5f));
            // Goes from the lowest tier up, so each tier overlaps the one below. The top tier has
            // its tip at -54 - 3 * 15.3 = -99.9, which makes the tree as tall as asked.
            for (int tier = 0; tier < 4; tier++)
            {
                using var raised = sketch.Transformed(0, -54 - tier * 15.3f, scale: 1 - tier * 0.16f);
                sketch.Fill(Bough, Brush.Diagonal(color.Lighter(0.1f + 0.02f * tier), color, color.Darker(0.22f)));
            }
        }

        /// <summary>Pines across the whole width.</summary>
        public void PineWood(float y, float height, Color color, int seed = 1)
        {
            // The order of the NextSingle calls is part of the picture: adding or swapping one
            // changes each tree after it for a given seed.
            var random = new Random(seed);
            // The step is a multiple of height, so height must be above zero for the loop to end.
            // At height 100 the trees stand 20 to 40 apart and are 65 to 100 tall.
            for (float x = 0; x < sketch.Width + height / 3; x += height * (0.2f + 0.2f * random.NextSingle()))
                sketch.Pine(x, y + height * 0.12f * random.NextSingle(), height * (0.65f + 0.35f * random.NextSingle()), color);
        }

        /// <summary>Round treetops across the whole width, and their colour from there down.</summary>
        public void Treetops(float y, float radius, Color color, int seed = 1)
        {
            var random = new Random(seed);
            for (float x = 0; x < sketch.Width + radius; x += radius * (0.7f + 0.6f * random.NextSingle()))
            {
                // A centre is raised by less than 0.7 radii and no crown is smaller than that, so
                // each crown reaches down to y and none floats above the box.
                var crown = Shape.Circle(x, y - radius * 0.7f * random.NextSingle(), radius * (0.7f + 0.4f * random.NextSingle()));
                sketch.Fill(crown, Brush.Vertical(color.Lighter(0.2f), color, color));
            }
            // Covers the lower parts of the crowns, whose gradients end in this same plain colour,
            // so the join does not show.
            sketch.Fill(Shape.Box(0, y, sketch.Width, sketch.Height - y), color);
        }

        /// <summary>A broad leaf that points up until it is turned.</summary>
        public void BroadLeaf(float x, float y, float length, float turn, Color color)
        {
            using var placed = sketch.Transformed(x, y, turn, length / 100);
            sketch.Fill(Blade, Brush.Horizontal(color.Lighter(0.18f), color, color.Darker(0.2f)));
            sketch.Stroke(Shape.Line(0, 0, 0, -86), color.Darker(0.28f), 1.2f);
        }

        /// <summary>A feathered leaf of a palm or a fern that points up until it is turned.</summary>
        public void FernFrond(float x, float y, float length, float turn, Color color)
        {
            using var placed = sketch.Transformed(x, y, turn, length / 100);
            // The tip leans to the side the frond is turned to; a turn of 0 gives no bend and a
            // straight rib.
            float bend = MathF.Sign(turn) * 22;
            for (float along = 0.12f; along < 0.95f; along += 0.075f)
            {
                // The point (bend * along², -92 * along) lies exactly on the rib stroked below:
                // its curve at along = 0.5 is (bend / 4, -46). Change one and the other must
                // follow. Leaflets shrink and close up towards the tip.
                foreach (int side in (int[])[-1, 1])
                    sketch.BroadLeaf(bend * along * along, -92 * along, 34 - 24 * along, side * (74 - 44 * along) + bend * along, color);
            }
            sketch.Stroke(Shape.Path($"M0 0 Q0 -46 {bend} -92"), color.Darker(0.25f), 1.6f);
        }

        public void GrassTuft(float x, float y, float height, Color color)
        {
            using var placed = sketch.Transformed(x, y, scale: height / 30);
            // The tallest blade ends at -30, hence the division of height by 30 above.
            var blades = Shape.Parse("M-11 0 Q-12 -10 -20 -17 Q-9 -14 -5 -6 Q-7 -20 -3 -30 Q2 -19 2 -7 Q6 -19 15 -24 Q10 -12 11 0Z");
            sketch.Fill(blades, Brush.Vertical(color.Lighter(0.25f), color));
        }

        public void Pebble(float x, float y, float width, Color color)
        {
            // Sized by its width, from -50 to 50; the height follows in proportion.
            using var placed = sketch.Transformed(x, y, scale: width / 100);
            sketch.Fill(Shape.Parse("M-50 0 Q-50 -34 -24 -48 Q8 -62 32 -42 Q52 -24 50 0 Q0 8 -50 0Z"), Hue.Of(color).Face);
            sketch.Fill(Shape.Parse("M32 -42 Q52 -24 50 0 Q20 5 -14 4 Q30 -8 32 -42Z"), Color.Black.WithAlpha(0.14f));
        }

        /// <summary>Streaks of light on water, about <paramref name="length"/> long.</summary>
        public void Ripples(Rect area, int count, float length, Color color, int seed = 1) =>
            sketch.Scatter(area, count, seed, (point, share) =>
                sketch.Fill(Shape.Oval(point.X, point.Y, length * (0.2f + 0.5f * share), Math.Max(0.8f, length / 30)), color));

        /// <summary>An illustration that stands on the ground, on its own shadow.</summary>
        public void Standing(string icon, float x, float y, float size, bool flip = false)
        {
            // Painted before the icon, so that the icon covers the middle of its shadow.
            sketch.Fill(Shape.Oval(x, y - size * 0.04f, size * 0.42f, size * 0.07f), Color.Black.WithAlpha(0.2f));
            sketch.Icon(icon, x, y - size / 2, size, flip: flip);
        }
    }
}
