using LegacyVideoPoker;
using SkiaSharp;
using static Quoxvale.Driver.HoldemSteps;
using static Quoxvale.Engine.Nodes;

namespace Quoxvale.Tests.EngineTests;

/// <summary>What a window of another shape than the canvas shows beside it.</summary>
public class SurroundTests
{
    const int Width = 1080, Height = 1920;

    /// <summary>How far apart the two pixels of an edge are, in device pixels: a blurred copy's outline is soft, but no less there.</summary>
    const int Step = 32;

    public static TheoryData<string> Screens => ["holdem", "legacy start"];

    // A copy of a screen's content, even blurred, shows as changes of colour along the canvas's edge; the backdrop carried on does not.
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheSidesHoldNoCopyOfTheScreen(string screen)
    {
        var (side, canvas) = screen == "holdem"
            ? Play.Run(game =>
            {
                game.EnterHoldem();
                game.StayInUntil(() => IsHumansTurn && Table.TableCards.Count > 0);
                return Edges(game);
            }, new() { Window = (Width, Height) })
            : Play.Run(game =>
            {
                game.WaitFor("StartScreen/Start");
                return Edges(game);
            }, LegacySteps.Options with { Window = (Width, Height) });
        Assert.InRange(canvas, 200, 255);
        Assert.True(side <= canvas / 20, $"a change of {side} beside the canvas against {canvas} on it");
    }

    /// <summary>
    /// The strongest change of colour between two pixels a step apart along the edge, above and below the canvas and on it. The sides
    /// darken outwards by design, so only changes along the edge count. Within a tenth of the canvas's height of it a side is made
    /// from the canvas's own outermost rows, softening outwards: there a change counts by how far it goes beyond what those rows show
    /// about the same place, as a copy of anything further in would.
    /// </summary>
    static (int Side, int Canvas) Edges(GameDriver game)
    {
        game.MoveAway();
        game.Wait(0.7f);
        using var picture = SKBitmap.Decode(game.Picture());
        var canvas = CanvasIn(picture);
        var along = picture.Width - Step;
        int Change(int x, int y)
        {
            var (a, b) = (picture.GetPixel(x, y), picture.GetPixel(x + Step, y));
            return Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
        }
        int Strongest(int from, int to, int[]? madeOf = null)
        {
            var strongest = 0;
            for (var y = from; y < to; y++)
            {
                for (var x = 0; x < along; x++)
                    strongest = Math.Max(strongest, Change(x, y) - (madeOf?[x] ?? 0));
            }
            return strongest;
        }
        // The strongest change along the canvas's outermost rows about each place, a step either way, as softening spreads it.
        int[] MadeOf(int from, int to)
        {
            var made = new int[along];
            for (var y = from; y < to; y++)
            {
                for (var x = 0; x < along; x++)
                {
                    var change = Change(x, y);
                    for (var near = Math.Max(0, x - Step); near <= Math.Min(along - 1, x + Step); near++)
                        made[near] = Math.Max(made[near], change);
                }
            }
            return made;
        }
        // The canvas's whole rows; the pixel that its edge splits belongs to the side, which is drawn over it.
        var (first, end) = ((int)MathF.Ceiling(canvas.Y), (int)MathF.Floor(canvas.YMax));
        var (soft, outermost) = ((int)MathF.Ceiling(canvas.Height / 10), (int)MathF.Ceiling(canvas.Height / 100));
        var side = new[]
        {
            Strongest(0, first - soft),
            Strongest(first - soft, first, MadeOf(first, first + outermost)),
            Strongest(end, end + soft, MadeOf(end - outermost, end)),
            Strongest(end + soft, picture.Height),
        }.Max();
        return (side, Strongest(first + 2, end - 2));
    }

    /// <summary>Where the canvas lies in the picture.</summary>
    static Rect CanvasIn(SKBitmap picture)
    {
        var scale = Math.Min(picture.Width / Stage.CanvasSize.X, picture.Height / Stage.CanvasSize.Y);
        return Rect.Around(new(picture.Width / 2f, picture.Height / 2f), Stage.CanvasSize * scale);
    }

    // Stone Giants' statues stand on the canvas's left and right edges, and its grass along the bottom: the side must begin as they end,
    // with no line where sharp scenery meets it. Only the mean along the edge counts, with the bars' limit: an outline that crosses
    // the edge at a slant steps across it by nature, while a seam steps all along it.
    [Theory]
    [InlineData(2560, 1080)]
    [InlineData(1080, 1920)]
    public void SharpSceneryMeetsTheSideWithoutASeam(int width, int height)
    {
        var (mean, worst) = Play.Run(game =>
        {
            game.OpenBingo(BingoThemeSteps.LevelOf("BingoEaster"));
            game.Click("BingoRuler/BackGame");
            game.MoveAway();
            game.Wait(1);
            using var picture = SKBitmap.Decode(game.Picture());
            return BarEdgeTests.Step(picture, Stage.CanvasSize);
        }, new() { Window = (width, height) });
        Assert.True(mean <= BarEdgeTests.MeanLimit, $"a step of {mean:0.0} levels on average and {worst:0.0} at worst");
    }

    // A flat backdrop, drawn as a picture and as a plain colour, goes on beside the canvas as the very colour of its edge: the shade
    // grows from nothing there, in a tall window too, where the side is many times deeper than the canvas's softening band.
    [Theory]
    [InlineData(1080, 1920, true)]
    [InlineData(1080, 1920, false)]
    [InlineData(2560, 1080, true)]
    [InlineData(1580, 500, true)]
    [InlineData(1580, 500, false)]
    public void AFlatBackdropMeetsTheSideWithoutAStep(int width, int height, bool drawn) => Play.Empty(game =>
    {
        var sky = Color.Hex(0x9FD4F5);
        var backdrop = drawn ? Drawing("Sky", Stage.CanvasSize.X, Stage.CanvasSize.Y, sketch => sketch.Fill(sky)) : Solid("Sky", sky);
        Layer("Stage", backdrop.Stretched()).SetParent(Stage.Root);
        using var screen = new CpuScreen();
        screen.Draw(width, height);
        var (mean, worst) = BarEdgeTests.Step(screen.Bitmap, Stage.CanvasSize);
        Assert.True(mean <= BarEdgeTests.MeanLimit && worst <= BarEdgeTests.WorstLimit, $"a step of {mean:0.0} levels on average and {worst:0.0} at worst");
    });

    // Left of the canvas: a button half past its edge, a panel waiting wholly beyond it, and a list masked at the canvas's edge.
    [Fact]
    public void WhatReachesPastTheEdgeIsDrawnWholeButNotWhatIsMaskedOrWaitsBeyondAndClicksThereHitNothing() => Play.Empty(game =>
    {
        var clicks = 0;
        var left = -Stage.CanvasSize.X / 2;
        Layer("Stage",
            Solid("Backdrop", 0x0000FF).Stretched(),
            Solid("Button", 0xFF0000).Sized(100).At(left, 0).With<Button>(button => button.Clicked += () => clicks++),
            Solid("Waiting", 0xFFFF00).Sized(100).At(left - 150, -200),
            Group("List", Solid("Row", 0x00FF00).Sized(300, 100).At(-50, 0)).Sized(200, 100).At(left + 100, 200).Clipped())
            .SetParent(Stage.Root);
        using var screen = new CpuScreen();
        screen.Draw(2000, 750);
        uint ColorAt(float x, float y)
        {
            var pixel = screen.Viewport.ToPixel(new(x, y));
            return (uint)screen.Bitmap.GetPixel((int)pixel.X, (int)pixel.Y) & 0xFFFFFF;
        }

        Assert.Equal((0xFF0000u, 0xFF0000u), (ColorAt(left + 30, 0), ColorAt(left - 30, 0)));
        Assert.Equal(0x00FF00u, ColorAt(left + 30, 200));
        // Beside the canvas, past the mask and the waiting panel, the backdrop goes on.
        Assert.All([ColorAt(left - 30, 200), ColorAt(left - 150, -200)], color => Assert.True(color is > 0 and <= 0xFF, $"{color:X6}"));

        foreach (var x in (float[])[left - 30, left + 30])
        {
            game.Press(new Vector2(x, 0));
            game.Release(new Vector2(x, 0));
        }
        Assert.Equal(1, clicks);
    });
}
