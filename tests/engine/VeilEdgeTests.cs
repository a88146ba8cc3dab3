using SkiaSharp;
using VideoPoker;
using static Quoxvale.Engine.Nodes;
using static VideoPoker.TouristGuideManager;

namespace Quoxvale.Tests.EngineTests;

/// <summary>Whether what covers the whole canvas, a veil or the cloud, goes on beside it at the same brightness.</summary>
public class VeilEdgeTests
{
    /// <summary>
    /// The largest step allowed across the canvas's edge, in levels of one colour out of 255. A veil that stops at the edge leaves more
    /// than 90 and a cloud cut off there 250. What lies along the edge leaves some: the gold rim of the tutorial's spot round DEAL
    /// ends on the canvas's right edge in a wide window (22).
    /// </summary>
    const int Limit = 30;

    public static TheoryData<int, int> Windows => new() { { 1080, 1920 }, { 2560, 1080 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheTutorialsVeilDimsTheSidesAsItDimsTheCanvas(int width, int height)
    {
        var (deal, hold) = Play.Run(game =>
        {
            game.EnterVideoPoker<PTJacksOrBetter>();
            game.SelectHands(1);
            ToristGuide(VideoPukerGameMainToruiGuide.Index, game.Machine);
            game.WaitFor("DealOrDraw/Button");
            var deal = Settled(game, width, height);
            game.Click("DealOrDraw/Button");
            game.WaitFor("FirstCard/Button");
            return (deal, Settled(game, width, height));
        });
        Assert.True(deal <= Limit && hold <= Limit, $"Steps at the edge: {deal} at \"Click here\", {hold} at \"Hold this Ace\".");
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheCloudReachesTheWindowsEdgesAsItClosesAndOpens(int width, int height)
    {
        var (closing, opening) = Play.Empty(game =>
        {
            using var screen = new CpuScreen();
            var left = CloseHalfway(game);
            var closing = EdgeStep(screen, width, height);
            game.Wait(1);
            TipUIManagerCtrl.I.SenceSwapAniHidden();
            game.WaitUntil(() => left.AnchoredPosition.X <= CloudHalfway);
            return (closing, EdgeStep(screen, width, height));
        });
        Assert.True(closing <= Limit && opening <= Limit, $"Steps at the edge, halfway: {closing} closing, {opening} opening.");
    }

    const float CloudHalfway = (Overlay.CloudsMet - Overlay.CloudsGone) / 2;

    /// <summary>Starts the cloud closing and waits until its halves are halfway; returns the left one.</summary>
    static Node CloseHalfway(GameDriver game)
    {
        TipUIManagerCtrl.I.SenceSwapAniShow();
        game.Step();
        var left = game.Find("CloudEffect/Left");
        game.WaitUntil(() => left.AnchoredPosition.X >= CloudHalfway);
        return left;
    }

    public static TheoryData<int, int> Shapes => new() { { 1080, 1920 }, { 1000, 1000 }, { 2560, 1080 }, { 1134, 750 } };

    // Stretched over the window, the halves' own edges lie on a tall or square window's; the outermost rows once took from the clear
    // pixel round the cloud's picture as it was resampled, and showed what lay under them as a darker line.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheCloudIsAsOpaqueAlongTheWindowsEdgesAsBesideThem(int width, int height)
    {
        var (halfway, shut) = Play.Empty(game =>
        {
            using var screen = new CpuScreen();
            CloseHalfway(game);
            var halfway = OutermostSteps(screen, width, height);
            game.Wait(1);
            return (halfway, OutermostSteps(screen, width, height));
        });
        // Each edge has some stretch under the cloud, halfway too.
        Assert.True(halfway.Concat(shut).All(step => step is >= 0 and <= 2),
            $"Steps from beside the window's edge to the edge, top, bottom, left and right: {string.Join(", ", halfway)} halfway, {string.Join(", ", shut)} shut.");
    }

    // In a window wider than the canvas, a square whose left edge lies on the canvas's is drawn where the stretch puts its centre,
    // wholly beside the canvas, and as tall as it is wide.
    [Fact]
    public void ACoveringNodesChildrenLieWhereTheStretchPutsThemAndKeepTheirShape() => Play.Empty(game =>
    {
        Layer("Cover", Solid("Square", 0xFF0000).Sized(100).At(-Stage.CanvasSize.X / 2 + 50, 0)).CoveringWindow().SetParent(Stage.Root);
        using var screen = new CpuScreen();
        screen.Draw(2000, 750);
        var side = 100 * 2000 / Stage.CanvasSize.X;
        var center = new Vector2(1000 + (50 - Stage.CanvasSize.X / 2) * side / 100, 375);
        uint ColorAt(float x, float y) => (uint)screen.Bitmap.GetPixel((int)(center.X + x * side), (int)(center.Y + y * side)) & 0xFFFFFF;

        Assert.True(center.X + side / 2 < screen.Viewport.ToPixel(new(-Stage.CanvasSize.X / 2, 0)).X);
        Assert.Equal([0xFF0000u, 0xFF0000u, 0xFF0000u, 0u, 0u], [ColorAt(0, 0), ColorAt(-0.45f, 0.45f), ColorAt(0.45f, -0.45f), ColorAt(0, 0.55f), ColorAt(0.55f, 0)]);
    });

    // Painted as large as it is shown, the cloud would be painted anew at each crossing, far larger and partly outside the window.
    [Theory]
    [MemberData(nameof(Windows))]
    public void TheCloudIsPaintedNoLargerThanOnTheCanvas(int width, int height)
    {
        var (painted, onCanvas) = Play.Empty(game =>
        {
            using var screen = new CpuScreen();
            CloseHalfway(game);
            screen.Draw(width, height);
            screen.Draw(width, height);
            var scale = Math.Min(width / Stage.CanvasSize.X, height / Stage.CanvasSize.Y);
            return (ShellArt.CloudBank.Rasters.Max(raster => raster.Key.Height), (int)MathF.Round(ShellArt.CloudBank.Size.Y * scale));
        });
        Assert.InRange(painted, 1, onCanvas);
    }

    /// <summary>The stretch of edge that one median is taken over, in pixels: a line along it shows, a sparkle or an outline across it does not.</summary>
    const int Stretch = 96;

    static int Settled(GameDriver game, int width, int height)
    {
        game.MoveAway();
        game.Wait(1);
        using var screen = new CpuScreen();
        return EdgeStep(screen, width, height);
    }

    /// <summary>
    /// Draws the stage for a window of that size and finds the largest step in brightness between a pixel just inside the canvas and
    /// the one just outside, along every edge that has a side beyond it.
    /// </summary>
    static int EdgeStep(CpuScreen screen, int width, int height)
    {
        // Whatever changed size is drawn sharp only once it has been seen to rest.
        screen.Draw(width, height);
        screen.Draw(width, height);
        var (bitmap, viewport) = (screen.Bitmap, screen.Viewport);
        var (min, max) = (viewport.ToPixel(-Stage.CanvasSize / 2 * new Vector2(1, -1)), viewport.ToPixel(Stage.CanvasSize / 2 * new Vector2(1, -1)));
        var (left, top, right, bottom) = ((int)MathF.Ceiling(min.X), (int)MathF.Ceiling(min.Y), (int)max.X, (int)max.Y);
        const int Off = 2;
        var largest = 0;
        if (left > Off)
        {
            largest = Math.Max(largest, Step(bitmap, top + Off, bottom - Off, y => (left + Off, y), y => (left - Off - 1, y)));
            largest = Math.Max(largest, Step(bitmap, top + Off, bottom - Off, y => (right - Off - 1, y), y => (right + Off, y)));
        }
        if (top > Off)
        {
            largest = Math.Max(largest, Step(bitmap, left + Off, right - Off, x => (x, top + Off), x => (x, top - Off - 1)));
            largest = Math.Max(largest, Step(bitmap, left + Off, right - Off, x => (x, bottom - Off - 1), x => (x, bottom + Off)));
        }
        return largest;
    }

    /// <summary>
    /// Draws the stage for a window of that size and finds the largest step in brightness from the pixel beside the window's edge to the
    /// edge's own, along each edge (top, bottom, left, right), where the cloud covers the window there; -1 where it covers none of it.
    /// </summary>
    static int[] OutermostSteps(CpuScreen screen, int width, int height)
    {
        screen.Draw(width, height);
        screen.Draw(width, height);
        var bitmap = screen.Bitmap;
        // Under the cloud there is nothing but the window's black: what is brighter is the cloud's.
        static bool Cloud(SKColor pixel) => pixel.Red + pixel.Green + pixel.Blue >= 300;
        return
        [
            Step(bitmap, 0, width, x => (x, 1), x => (x, 0), Cloud),
            Step(bitmap, 0, width, x => (x, height - 2), x => (x, height - 1), Cloud),
            Step(bitmap, 0, height, y => (1, y), y => (0, y), Cloud),
            Step(bitmap, 0, height, y => (width - 2, y), y => (width - 1, y), Cloud),
        ];
    }

    /// <summary>
    /// Along one edge, stretch by stretch and colour by colour, the median step from the pixels on one side of it to those on the other;
    /// only over stretches whose inner pixels all count, if a test of them is given, and -1 if none does.
    /// </summary>
    static int Step(SKBitmap bitmap, int from, int to, Func<int, (int X, int Y)> inside, Func<int, (int X, int Y)> outside, Func<SKColor, bool>? counts = null)
    {
        var largest = -1;
        var differences = new int[Stretch];
        // Half-overlapping stretches, the last one ending at the edge's end.
        for (var start = from; start + Stretch / 2 < to; start += Stretch / 2)
        {
            start = Math.Min(start, to - Stretch);
            if (counts is not null && !Enumerable.Range(start, Stretch).All(at => counts(bitmap.GetPixel(inside(at).X, inside(at).Y))))
                continue;
            for (var channel = 0; channel < 3; channel++)
            {
                for (var at = 0; at < Stretch; at++)
                {
                    var (a, b) = (inside(start + at), outside(start + at));
                    differences[at] = Level(bitmap.GetPixel(a.X, a.Y), channel) - Level(bitmap.GetPixel(b.X, b.Y), channel);
                }
                Array.Sort(differences);
                largest = Math.Max(largest, Math.Abs(differences[Stretch / 2]));
            }
        }
        return largest;
    }

    static int Level(SKColor pixel, int channel) => channel switch { 0 => pixel.Red, 1 => pixel.Green, _ => pixel.Blue };
}
