/*
 * Draws the picture of ReferenceScene twice, as nodes of the engine and as plain image copies in
 * DirectPainter, and reports each as a row of frames. Both take their positions from the same
 * functions of index and frame number, and both discard the same number of warm-up frames.
 * DirectPainter prepares its images once, when it is built, so that the timed part only copies
 * them.
 */
using System.Diagnostics;
using SkiaSharp;
using static Quoxvale.Benchmarks.ReferenceScene;
using static Quoxvale.Engine.Nodes;

namespace Quoxvale.Benchmarks;

/// <summary>The same picture through the scene graph and without it; the difference is what the engine costs.</summary>
static class ReferenceBenchmark
{
    [Frames("reference")]
    static FrameCost ThroughTheSceneGraph() => Play.Empty(game =>
    {
        game.Show(Layer("Reference",
            Background(),
            Group("Sprites", Times(SpriteCount, i => MovingSprite(i).With(new Orbit(i)))),
            Group("Panels", Times(PanelCount, LabelPanel)),
            Group("Particles").With(new Fountain())));
        game.MoveTo(Vector2.Zero);
        game.Measure(() => game.Step(WarmUpFrames));
        return game.Measure(() => game.Step(MeasuredFrames));
    });

    [Frames("reference-direct")]
    static FrameCost StraightOnTheCanvas() => Play.Empty(_ =>
    {
        var painter = new DirectPainter();
        // ToList runs the frames in order, 0 to 1199. The first 600 are warm-up and are cut off
        // below.
        var samples = Enumerable.Range(0, WarmUpFrames + MeasuredFrames).Select(frame =>
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            painter.Paint(frame);
            // The update time is zero because there is no scene to update: positions are worked
            // out while painting.
            return new FrameSample(TimeSpan.Zero, Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
        }).ToList();
        return FrameCost.Of(samples[WarmUpFrames..]);
    });

    /// <summary>
    /// Labels are numbered on through the panels: label 0 of panel 1 is number 80. DirectPainter
    /// indexes its images in the same way.
    /// </summary>
    static Node LabelPanel(int panel) =>
        Group("Panel", Times(LabelsInPanel, i => Label(panel * LabelsInPanel + i).At(LabelAt(i))))
            .Sized(Panel(panel).Size).At(Panel(panel).Center).Clipped();

    sealed class Orbit(int index) : Component
    {
        protected override void Update() => Node.LocalPosition = SpriteAt(index, Clock.Frame);
    }

    sealed class Fountain : Graphic
    {
        protected override void Draw(DrawList list, Rect rect)
        {
            for (var i = 0; i < ParticleCount; i++)
                list.Stamp(Spark, ParticleAt(i, Clock.Frame), new(ParticleSize), ParticleTurn(i, Clock.Frame), Color.White);
        }
    }

    /// <summary>Copies ready-made images, in bands on as many threads as the engine uses, so that the comparison is fair.</summary>
    sealed class DirectPainter
    {
        static readonly Vector2 CanvasSize = Stage.CanvasSize;

        readonly SKImage background = Rasterize(Background(), CanvasSize);
        readonly SKImage[] sprites = [.. Times(SpriteCount, MovingSprite).Select(node => Rasterize(node, node.Size))];
        /// <summary>
        /// The extra 16 leaves 8 on each side of the text, room for its outline.
        /// </summary>
        readonly SKImage[] labels =
            [.. Times(LabelCount, Label).Select(node => Rasterize(node, node.Require<Label>().PreferredSize + new Vector2(16)))];
        /// <summary>
        /// One spare pixel on each side lets the edges blend when the spark is turned.
        /// </summary>
        readonly SKImage spark = Rasterize(Picture("Spark", Spark), Spark.Size + new Vector2(2));
        readonly SKBitmap bitmap = new((int)CanvasSize.X, (int)CanvasSize.Y);
        /// <summary>
        /// One canvas for each band, all on the same bitmap. The bands share no rows, so they can
        /// be painted at the same time.
        /// </summary>
        readonly SKCanvas[] bands = new SKCanvas[Math.Min(Environment.ProcessorCount, 4)];

        public DirectPainter()
        {
            for (var i = 0; i < bands.Length; i++)
            {
                bands[i] = new SKCanvas(bitmap);
                // Each band ends where the next begins, without gap or overlap: a height of 750 in
                // four bands is cut at 187, 375 and 562. The clip is in bitmap pixels, so it must
                // be set before the origin moves to the centre.
                bands[i].ClipRect(new SKRect(0, bitmap.Height * i / bands.Length, bitmap.Width, bitmap.Height * (i + 1) / bands.Length));
                bands[i].Translate(CanvasSize.X / 2, CanvasSize.Y / 2);
            }
        }

        /// <summary>
        /// Returns only when every band is done, so the caller's timing covers the whole frame.
        /// </summary>
        public void Paint(int frame) => Parallel.ForEach(bands, band => Paint(band, frame));

        void Paint(SKCanvas canvas, int frame)
        {
            Copy(canvas, background, Vector2.Zero);
            for (var i = 0; i < SpriteCount; i++)
                Copy(canvas, sprites[i], SpriteAt(i, frame));
            for (var panel = 0; panel < PanelCount; panel++)
            {
                var area = Panel(panel);
                canvas.Save();
                // The area's Y needs no change of sign because the panels are centred on zero:
                // -250 to 250 reads the same in both directions.
                canvas.ClipRect(SKRect.Create(area.X, area.Y, area.Width, area.Height));
                for (var i = 0; i < LabelsInPanel; i++)
                    Copy(canvas, labels[panel * LabelsInPanel + i], area.Center + LabelAt(i));
                canvas.Restore();
            }
            for (var i = 0; i < ParticleCount; i++)
            {
                var center = ParticleAt(i, frame);
                canvas.Save();
                // The scene's Y points up and the canvas's down, so height and turn are both
                // negated. Moving before turning makes the spark spin about its own centre.
                canvas.Translate(center.X, -center.Y);
                canvas.RotateDegrees(-ParticleTurn(i, frame));
                canvas.DrawImage(spark, -spark.Width / 2f, -spark.Height / 2f, new SKSamplingOptions(SKFilterMode.Linear));
                canvas.Restore();
            }
        }

        /// <summary>
        /// Takes a centre in scene coordinates and rounds the corner, so that pixels are copied one
        /// to one.
        /// </summary>
        static void Copy(SKCanvas canvas, SKImage image, Vector2 center) =>
            canvas.DrawImage(image, MathF.Round(center.X - image.Width / 2f), MathF.Round(-center.Y - image.Height / 2f),
                SKSamplingOptions.Default);

        /// <summary>
        /// Lets the engine draw the node once and keeps the result as an image. A fraction in the
        /// size is cut off.
        /// </summary>
        static SKImage Rasterize(Node node, Vector2 size)
        {
            var png = Renderer.Snapshot(node, Rect.Around(Vector2.Zero, size), (int)size.X, (int)size.Y).EncodePng();
            return SKImage.FromBitmap(SKBitmap.Decode(png));
        }
    }
}
