using SkiaSharp;

namespace Quoxvale.Tests.EngineTests;

/// <summary>Where a bar across the lobby meets the side of a window of another shape.</summary>
public class BarEdgeTests
{
    /// <summary>
    /// The most that brightness may step across the canvas's edge, in levels of 255, on average along the whole edge and at its worst
    /// stretch. A step of 7 levels along a straight edge already shows as a line; the backdrop's own shading changes by a level or two
    /// over the few pixels measured across.
    /// </summary>
    internal const double MeanLimit = 3, WorstLimit = 6;

    /// <summary>How many pixels along the edge make one stretch: a line is seen along its length, not in one pixel.</summary>
    const int Stretch = 16;

    public static TheoryData<int, int> Windows => new() { { 1080, 1920 }, { 2560, 1080 } };

    // The lobby's bars lie along the canvas's top and bottom: in a tall window they end at that edge, and in a wide one they cross the
    // left and right edges. Either way no line may show where the canvas ends.
    [Theory]
    [MemberData(nameof(Windows))]
    public void TheLobbysBarsShowNoStepAtTheCanvasEdge(int width, int height)
    {
        var (mean, worst) = Play.Run(game =>
        {
            game.ReachLobby();
            game.MoveAway();
            game.Wait(0.7f);
            using var picture = SKBitmap.Decode(game.Picture());
            return Step(picture, Stage.CanvasSize);
        }, new() { Window = (width, height) });
        Assert.True(mean <= MeanLimit && worst <= WorstLimit, $"a step of {mean:0.0} levels on average and {worst:0.0} at worst");
    }

    /// <summary>
    /// The step in brightness between the pixel just inside the canvas and the one just outside it, along both edges that meet a side:
    /// its mean, and the largest mean over any stretch of the edge.
    /// </summary>
    internal static (double Mean, double Worst) Step(SKBitmap picture, Vector2 canvasSize)
    {
        var scale = Math.Min(picture.Width / canvasSize.X, picture.Height / canvasSize.Y);
        var canvas = Rect.Around(new(picture.Width / 2f, picture.Height / 2f), canvasSize * scale);
        var across = canvas.Width < picture.Width - 1;
        // The nearest whole pixels on either side of the pixel that the canvas's edge may split.
        var (from, to) = across ? (canvas.X, canvas.XMax) : (canvas.Y, canvas.YMax);
        var (near, far) = (((int)MathF.Floor(from) - 1, (int)MathF.Ceiling(from)), ((int)MathF.Ceiling(to), (int)MathF.Floor(to) - 1));
        var length = across ? picture.Height : picture.Width;
        var (all, worst) = (new List<double>(), 0.0);
        foreach (var (outside, inside) in new[] { near, far })
        {
            SKColor At(int depth, int along) => across ? picture.GetPixel(depth, along) : picture.GetPixel(along, depth);
            var steps = Enumerable.Range(0, length).Select(along => Math.Abs(Brightness(At(outside, along)) - Brightness(At(inside, along)))).ToList();
            for (var start = 0; start + Stretch <= length; start += Stretch / 2)
                worst = Math.Max(worst, steps.Skip(start).Take(Stretch).Average());
            all.AddRange(steps);
        }
        return (all.Average(), worst);
    }

    static double Brightness(SKColor color) => 0.2126 * color.Red + 0.7152 * color.Green + 0.0722 * color.Blue;
}
