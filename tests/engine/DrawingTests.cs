using System.Collections;
using static Quoxvale.Engine.Nodes;

namespace Quoxvale.Tests.EngineTests;

public class DrawingTests
{
    const int Width = 1134;
    const int Height = 750;

    static uint ColorAt(CpuScreen screen, float x, float y)
    {
        var pixel = screen.Viewport.ToPixel(new(x, y));
        return (uint)screen.Bitmap.GetPixel((int)pixel.X, (int)pixel.Y) & 0xFFFFFF;
    }

    // The larger windows stretch the foil's mask over more pixels than it has, and the others add sides to the canvas.
    [Theory]
    [InlineData(Width, Height)]
    [InlineData(1701, 1125)]
    [InlineData(1920, 1080)]
    [InlineData(1000, 1000)]
    public void RepaintingOnlyTheChangesGivesTheWholePicture(int width, int height) => Play.Empty(game =>
    {
        var foil = new PixelMask(120, 80);
        foil.Fill(255);
        var stage = Layer("Stage",
            Backdrops.Behind(Backdrops.Night),
            Group("Window", Picture("Card", PlayingCards.Face(12, Pip.Heart))).Sized(200).Clipped(),
            Label.Title("Title", "Quoxvale").At(0, 200),
            Button.Green("Play", "PLAY").At(300, -200),
            Picture("Foil", PlayingCards.Face(1, Pip.Spade)).Sized(120, 80).At(-300, -200)).Instantiate();
        stage.Require<Image>("Foil").Stencil = foil;
        void Scratch(int left, int bottom, int right, int top, byte opacity = 0)
        {
            for (var y = bottom; y < top; y++)
            {
                for (var x = left; x < right; x++)
                    foil[x, y] = opacity;
            }
        }
        using var screen = new CpuScreen();
        Action[] changes =
        [
            () => stage.Require("Window/Card").At(90, 40),
            () => stage.Require<Label>("Title").Text = "Q",
            () => stage.Require<Button>("Play").Interactable = false,
            () => stage.Require("Window").Hidden(),
            () => stage.Require("Title").Instantiate(stage).At(-300, 0),
            () => Scratch(10, 60, 50, 75),
            () => Scratch(0, 0, 3, 2),
            () => Scratch(117, 78, 120, 80),
            () => foil[119, 0] = 0,
            // Another picture taken in between sees the first of two changes.
            () =>
            {
                Scratch(30, 20, 40, 30);
                Renderer.CaptureScreen();
                Scratch(90, 10, 100, 50);
            },
            () => foil.Fill(0),
            () => Scratch(0, 0, 5, 5, 255),
            () => foil.Fill(255),
            () => stage.Require("Foil").At(-298.5f, -200.25f),
            () => Scratch(60, 30, 80, 40),
            () => Dialog.Dimmer().SetParent(stage),
        ];
        screen.Draw(width, height);
        foreach (var change in changes)
        {
            change();
            Assert.True(screen.Draw(width, height));
            screen.Draw(width, height);
            Assert.False(screen.Draw(width, height));
            using var fresh = new CpuScreen();
            fresh.Draw(width, height);
            Assert.True(fresh.Bitmap.GetPixelSpan().SequenceEqual(screen.Bitmap.GetPixelSpan()));
            // Moved once its mask rests, the foil is drawn from a picture of its own, which must follow each new scratch and look the
            // same back in place. A mask stretched over more pixels than it has is resampled on that picture, so its edges may shift.
            var foilAt = stage.Require("Foil").LocalPosition;
            stage.Require("Foil").LocalPosition = foilAt + new Vector2(1, 0);
            screen.Draw(width, height);
            stage.Require("Foil").LocalPosition = foilAt;
            screen.Draw(width, height);
            screen.Draw(width, height);
            Assert.False(screen.Draw(width, height));
            if (width == Width)
                Assert.True(fresh.Bitmap.GetPixelSpan().SequenceEqual(screen.Bitmap.GetPixelSpan()));
        }
    });

    [Fact]
    public void PaintingAheadNeverHoldsAScreenBack() => Play.Empty(game =>
    {
        var screenOpened = false;
        IEnumerator Open()
        {
            Renderer.PaintAhead(Layer("Next", Times(400, i => Picture($"Card{i}", PlayingCards.Face(i % 13 + 1, Pip.Spade)).At(i, i))));
            yield return Renderer.WhilePaintingAhead();
            screenOpened = true;
        }

        // Nothing draws here, so nothing paints the pictures: the screen opens all the same.
        var host = Solid("Host", 0x000000).Instantiate().Require<Image>();
        host.StartRoutine(Open());
        game.Step(frames: 30);
        Assert.True(screenOpened);

        // Drawn, the pictures are painted over as many frames as they take, and what is on the stage is drawn as before.
        screenOpened = false;
        host.StartRoutine(Open());
        using var screen = new CpuScreen();
        for (var frame = 0; frame < 30 && !screenOpened; frame++)
        {
            screen.Draw(Width, Height);
            game.Step();
        }
        Assert.True(screenOpened);
        using var fresh = new CpuScreen();
        fresh.Draw(Width, Height);
        Assert.True(fresh.Bitmap.GetPixelSpan().SequenceEqual(screen.Bitmap.GetPixelSpan()));
    });

    [Fact]
    public void FillsAndMasksCutWhereTheyShouldInsideALetterbox() => Play.Empty(_ =>
    {
        var holes = new PixelMask(100, 100);
        holes.Fill(255);
        for (var i = 0; i < 50 * 50; i++)
            holes[i % 50, i / 50] = 0;
        var (whole, gone) = (new PixelMask(100, 100), new PixelMask(100, 100));
        whole.Fill(255);
        gone.Fill(0);
        Node Filled(FillDirection way, float x) =>
            Solid("Bar", 0xFF0000).Sized(100).At(x, 0).With<Image>(image => (image.Fill, image.FillDirection) = (0.25f, way));
        var disc = new Sprite(100, 100, sketch => sketch.Fill(Shape.Oval(sketch.Bounds), Color.White));
        Layer("Stage",
            Solid("Ground", 0x0000FF).Sized(4000),
            Solid("Cover", 0xFF0000).Sized(100).With<Image>(image => image.Stencil = holes),
            Solid("Whole", 0xFF0000).Sized(100).At(-400, 200).With<Image>(image => image.Stencil = whole),
            Solid("Gone", 0xFF0000).Sized(100).At(-400, -200).With<Image>(image => image.Stencil = gone),
            Filled(FillDirection.Right, 200),
            Filled(FillDirection.Clockwise, 400),
            Group("Round", Solid("Inside", 0xFF0000).Sized(300)).Sized(100).At(-200, 0).With(new Mask { Stencil = disc })).SetParent(Stage.Root);
        using var screen = new CpuScreen();
        screen.Draw(2000, 750);

        (float X, float Y)[] red = [(-25, 25), (25, -25), (160, 0), (425, 25), (-200, 0), (-400, 200), (-449, 151)];
        (float X, float Y)[] blue = [(-25, -25), (190, 0), (375, 25), (425, -25), (-245, 45), (-280, 0), (-400, -200)];
        Assert.All(red, point => Assert.Equal(0xFF0000u, ColorAt(screen, point.X, point.Y)));
        Assert.All(blue, point => Assert.Equal(0x0000FFu, ColorAt(screen, point.X, point.Y)));
    });

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1000, 1000)]
    public void BesideTheCanvasTheBackdropsEdgeGoesOnDarkeningOutwards(int width, int height) => Play.Empty(_ =>
    {
        // Red along the left edge and green along the top, blue elsewhere; yellow panels at those edges, which do not span the canvas.
        var backdrop = new Sprite(Width, Height, sketch =>
        {
            sketch.Fill(0x0000FF);
            sketch.Fill(Shape.Box(0, 0, 50, Height), 0xFF0000);
            sketch.Fill(Shape.Box(0, 0, Width, 50), 0x00FF00);
        });
        var stage = Layer("Stage",
            Backdrops.Behind(backdrop),
            Solid("Left", 0xFFFF00).Sized(100, 200).At(-517, 0),
            Solid("Top", 0xFFFF00).Sized(200, 100).At(0, 325)).Instantiate();
        using var screen = new CpuScreen();
        screen.Draw(width, height);

        // Points beside the canvas, by a panel at its edge, far from it, and on the other side, with the colour of the backdrop's edge
        // there and how much of it is left: about all at the edge, so that the canvas meets its sides without a step.
        var (left, top) = (-Width / 2f, Height / 2f);
        (Vector2 At, uint Edge, float Least, float Most)[] beside = width > height
            ? [(new(left - 10, 0), 0xFF0000, 0.9f, 1), (new(left - 90, -300), 0xFF0000, 0.4f, 0.9f), (new(-left + 10, 0), 0x0000FF, 0.9f, 1)]
            : [(new(0, top + 10), 0x00FF00, 0.9f, 1), (new(0, top + 120), 0x00FF00, 0.4f, 0.9f), (new(-300, -top - 10), 0x0000FF, 0.9f, 1)];
        Assert.Equal(0xFFFF00u, ColorAt(screen, beside[0].At.X + (width > height ? 20 : 0), beside[0].At.Y - (width > height ? 0 : 20)));
        var shaded = beside.Select(point => ColorAt(screen, point.At.X, point.At.Y)).ToList();
        Assert.All(beside.Zip(shaded), pair => AssertShaded(pair.First.Edge, pair.Second, pair.First.Least, pair.First.Most));

        // A dimmer over the whole canvas dims what is beside it too.
        Dialog.Dimmer().SetParent(stage);
        screen.Draw(width, height);
        Assert.All(beside.Zip(shaded), pair => AssertShaded(pair.Second, ColorAt(screen, pair.First.At.X, pair.First.At.Y), 0.1f, 0.5f));
    });

    /// <summary>The same hue: its strongest channel darkened by a factor between those two, and still the strongest.</summary>
    static void AssertShaded(uint color, uint shaded, float least, float most)
    {
        var shift = Enumerable.Range(0, 3).Select(i => 8 * i).MaxBy(shift => color >> shift & 255);
        var (channel, darker) = (color >> shift & 255, shaded >> shift & 255);
        Assert.InRange(darker, channel * least, channel * most);
        for (var other = 0; other < 24; other += 8)
            Assert.True(other == shift || (shaded >> other & 255) < darker, $"{shaded:X6} is not a shade of {color:X6}");
    }

    [Fact]
    public void TextShrinksOrWrapsToFitAndAMissingGlyphIsReported() => Play.Empty(game =>
    {
        var label = Label.Body("Amount", "9,999,999,999", 30).Sized(120, 200).Instantiate().Require<Label>();
        Assert.Equal(30 * 120 / label.PreferredSize.X, label.FittedFontSize, 0.1f);

        (label.Text, label.Wrap) = ("one <color=#FFC93C>two</color> three four", true);
        Assert.Equal(30, label.FittedFontSize);
        Assert.InRange(label.PreferredSize.Y, 60, 120);

        label.Text = "\u2660";
        Assert.NotEqual(Vector2.Zero, label.PreferredSize);
        game.ExpectProblem("glyph");
    });
}
