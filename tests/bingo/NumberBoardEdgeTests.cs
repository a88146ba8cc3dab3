using Quoxvale.Tests.EngineTests;
using SkiaSharp;

namespace Quoxvale.Tests.BingoTests;

/// <summary>The number board parked past the canvas's right edge, in a window wider than the canvas.</summary>
public class NumberBoardEdgeTests
{
    /// <summary>The most that a pixel beside the canvas may change, in levels of 255, when nothing there should change.</summary>
    const int Unchanged = 4;

    // Beside the tab's rows the tab must go on past the edge, not end in a cut; beside the rest of the board's rows the side must begin
    // as the canvas ends, with no shadow of the board darkening the canvas's last columns; and past the tab the side must show what it
    // showed while the board was open, not the parked board.
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void TheParkedBoardLeavesItsTabWholeAndNothingElseAtTheCanvasEdge(int width, int height)
    {
        var viewport = new Viewport(width, height);
        var (tab, board, beside) = Play.Run(game =>
        {
            game.EnterBingo();
            game.StartBingo(cards: 1);
            game.MoveAway();
            game.Wait(1);
            var (top, bottom) = PixelRows(game.Find("NumberShow/Frame").WorldRect, viewport);
            using var open = SKBitmap.Decode(game.Picture());
            game.Click("HiddenAndShow");
            game.MoveAway();
            game.Wait(1);
            using var parked = SKBitmap.Decode(game.Picture());
            var handle = game.Find("HiddenAndShow").WorldRect;
            var (tabTop, tabBottom) = PixelRows(handle, viewport);

            var steps = StepsAcrossRightEdge(parked, viewport);
            // Clear of the tab and its shadow.
            var pastTab = (int)MathF.Ceiling(viewport.ToPixel(new(handle.XMax + 10, 0)).X);
            var changed = Enumerable.Range(top, bottom - top)
                .Max(y => Enumerable.Range(pastTab, width - pastTab).Max(x => Difference(open.GetPixel(x, y), parked.GetPixel(x, y))));
            return (steps[tabTop..tabBottom].Average(), Math.Max(Worst(steps[top..tabTop]), Worst(steps[tabBottom..bottom])), changed);
        }, new() { Window = (width, height) });
        Assert.True(tab <= BarEdgeTests.MeanLimit, $"beside the tab, a step of {tab:0.0} levels on average");
        Assert.True(board <= BarEdgeTests.WorstLimit, $"beside the board, a step of {board:0.0} levels at worst");
        Assert.True(beside <= Unchanged, $"past the tab, a change of {beside} levels");
    }

    static (int Top, int Bottom) PixelRows(Rect world, Viewport viewport)
    {
        var (a, b) = (viewport.ToPixel(world.Min).Y, viewport.ToPixel(world.Max).Y);
        return ((int)MathF.Floor(Math.Min(a, b)), (int)MathF.Ceiling(Math.Max(a, b)));
    }

    /// <summary>For each row, the step in brightness between the pixels just inside and just outside the canvas's right edge.</summary>
    static double[] StepsAcrossRightEdge(SKBitmap picture, Viewport viewport)
    {
        var edge = viewport.ToPixel(new(Stage.CanvasSize.X / 2, 0)).X;
        var (outside, inside) = ((int)MathF.Ceiling(edge), (int)MathF.Floor(edge) - 1);
        return [.. Enumerable.Range(0, picture.Height)
            .Select(y => Math.Abs(Brightness(picture.GetPixel(outside, y)) - Brightness(picture.GetPixel(inside, y))))];
    }

    /// <summary>The largest mean over 16 rows: a line is seen along its length, not in one pixel.</summary>
    static double Worst(double[] steps) =>
        Enumerable.Range(0, Math.Max(1, steps.Length - 15)).Max(start => steps.Skip(start).Take(16).Average());

    static double Brightness(SKColor color) => 0.2126 * color.Red + 0.7152 * color.Green + 0.0722 * color.Blue;

    static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
}
