/*
 * Paints water, rock, foliage, birds and a rainbow onto a Sketch. Scatter chooses the points for
 * the irregular parts, and each callback turns its share into a size, tint or angle, so one seed
 * settles a whole figure. Cascade ends by calling Spray for its foot; the other methods stand
 * alone. Where marks would run over an edge, a clip around the shape cuts them off.
 */
namespace Bingo.Vantor;

/// <summary>Water, rock and greenery for the themes' scenes and cards.</summary>
public static class Landscape
{
    /// <summary>
    /// Runs from the outermost arc to the innermost, since Rainbow gives index 0 the full radius.
    /// </summary>
    static readonly Color[] Spectrum = [0xFF5A5A, 0xFFA63C, 0xFFE95A, 0x5FDC6A, 0x4FB4FF, 0xA77BFF];

    extension(Sketch sketch)
    {
        /// <summary>A curtain of falling water, with spray at its foot.</summary>
        public void Cascade(Rect area, int seed = 1)
        {
            // The measure for streaks, corners and spray: a fortieth of the height, held between
            // 1.5 (60 high or less) and 6 (240 or more).
            float unit = Math.Clamp(area.Height / 40, 1.5f, 6);
            var curtain = Shape.Box(area, Math.Min(area.Width / 4, 2 * unit));
            sketch.Fill(curtain, Brush.Vertical(0x3FB4E8, 0x9FE3FA, 0xEFFCFF));
            using (sketch.Clipped(curtain))
            {
                // The starting points are moved up by a fifth of the height, so streaks can enter
                // from above the top edge; the clip cuts off what sticks out.
                sketch.Scatter(area.Offset(0, -area.Height / 5), (int)(area.Width / unit), seed, (top, share) => sketch.Stroke(
                    Shape.Line(top.X, top.Y, top.X, top.Y + area.Height * (0.15f + share / 3)),
                    share < 0.3f ? Color.Hex(0x2593D6, 0.35f) : Color.White.WithAlpha(share * 0.8f),
                    unit * (0.4f + share / 2)));
            }
            // Comes after the clip has ended, so the billows may spread past the curtain. An area
            // 90 wide and 120 high has unit 3, hence radius 13.5 and 4 + 20 = 24 billows.
            sketch.Spray(new(area.X, area.Max.Y - 2 * unit, area.Width, 2 * unit), 4.5f * unit, seed);
        }

        /// <summary>Billows of white water.</summary>
        public void Spray(Rect area, float radius, int seed = 1) =>
            sketch.Scatter(area, 4 + (int)(3 * area.Width / radius), seed, (point, share) =>
                sketch.Fill(Shape.Circle(point, radius * (0.45f + 0.55f * share)), Brush.Vertical(Color.White, Color.Hex(0xCDEFFC, 0.9f))));

        /// <summary>A mass of round tree tops, the nearer over the further.</summary>
        public void Thicket(Rect area, Hue leaves, float radius, int seed = 1)
        {
            var crowns = new List<Shape>();
            // Grows with the area measured in radii: 200 by 40 at radius 20 gives 2.2 * 11 * 2 =
            // 48 crowns.
            int count = (int)(2.2f * (area.Width / radius + 1) * (area.Height / radius / 2 + 1));
            sketch.Scatter(area, count, seed, (point, share) => crowns.Add(Shape.Circle(point, radius * (0.55f + 0.45f * share))));
            // A lower centre counts as nearer and is painted later. That is why the crowns are
            // collected first instead of being filled as Scatter yields them.
            foreach (var crown in crowns.OrderBy(crown => crown.Bounds.Center.Y))
                sketch.Fill(crown, Brush.Linear(new(0.3f, 0), new(0.6f, 0.8f), leaves.Light, leaves.Main));
        }

        /// <summary>A face of layered rock.</summary>
        public void Crag(Shape outline, Hue rock, float layer = 34, int seed = 1)
        {
            var area = outline.Bounds;
            sketch.Fill(outline, rock.Face);
            // Lasts to the end of the method, so both the seams and the cracks, which are laid
            // over the whole bounding box, stop at the outline.
            using var inside = sketch.Clipped(outline);
            // Seams lie strictly inside the height: 100 with a layer of 34 gets two, at 34 and 68.
            // The layer must be above zero for the loop to end.
            for (int i = 1; i * layer < area.Height; i++)
            {
                float y = area.Y + i * layer;
                // Thirteen points make twelve equal steps from edge to edge. The row number shifts
                // the wave, so neighbouring seams do not run parallel.
                var seam = Shape.Polyline(Enumerable.Range(0, 13).Select(step =>
                    new Vector2(area.X + step * area.Width / 12, y + layer / 7 * MathF.Sin(seed + 2.3f * i + 1.1f * step))));
                // Tint alternates every row and width cycles every three, so the pattern repeats
                // only after six rows.
                sketch.Stroke(seam, i % 2 == 0 ? Color.White.WithAlpha(0.1f) : rock.Lip.WithAlpha(0.22f), layer * (0.14f + i % 3 * 0.13f));
            }
            sketch.Scatter(area, (int)(area.Width * area.Height / (5 * layer * layer)), seed, (point, share) => sketch.Stroke(
                Shape.Line(point.X, point.Y, point.X + 2, point.Y + layer * (0.3f + share)), rock.Lip.WithAlpha(0.28f), layer / 14));
        }

        /// <summary>The upper half of a ring of colours about a point.</summary>
        public void Rainbow(float x, float y, float radius, float band, float alpha)
        {
            using var faded = sketch.Faded(alpha);
            // Each arc is one wider than its band, so neighbours overlap without a gap. Radius 100
            // and band 10 put the arcs at 100, 90 and so on down to 50.
            foreach (var (index, color) in Spectrum.Index())
                sketch.Stroke(Shape.Arc(x, y, radius - index * band, 180, 180), color, band + 1, blur: band / 4);
        }

        /// <summary>Birds far away.</summary>
        public void Flock(Rect area, Color color, int count, int seed = 1) => sketch.Scatter(area, count, seed, (point, share) =>
        {
            // A share of 0.5 gives a level bird at scale 0.9; lower and higher shares tilt it to
            // opposite sides.
            using var placed = sketch.Transformed(point.X, point.Y, turn: 30 * share - 15, scale: 0.6f + 0.6f * share);
            sketch.Stroke(Shape.Parse("M-16 -2Q-7 -10 0 2Q7 -10 16 -2"), color, 2.6f);
        });

        /// <summary>A flat shape with a dark line round it, as the pieces on the cards are drawn.</summary>
        public void Inked(Shape shape, Brush fill, Color ink, float width = 3)
        {
            // The fill comes second and covers the inner half of the line, so an opaque fill
            // leaves 1.5 of the default 3 visible.
            sketch.Stroke(shape, ink, width);
            sketch.Fill(shape, fill);
        }
    }
}
