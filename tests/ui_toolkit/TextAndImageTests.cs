/*
 * Checks texts that change over time, localised texts and what custom images draw. Text tests wait
 * for a moment and read the label, while drawing tests decode a picture of the screen and sample
 * single pixels. Sample points use the scene's own coordinates, with the origin at the centre and
 * y upwards, and the helper converts them.
 */
using System.Globalization;
using SkiaSharp;
using static Quoxvale.Engine.Nodes;

namespace Quoxvale.Tests.ToolkitTests;

public class TextAndImageTests
{
    [Fact]
    public void APrintCanStartTheNextOneFromItsCallback() => Play.Empty(game =>
    {
        var tip = game.Show(Group("Tip").With<Label>());
        // Ten characters in 2 seconds show five after 1.1. The callback starts the second text at
        // 2, so at 2.6 it has run 0.6 of its second: 4 * 0.6 = 2.4, hence "ne". Ending the first
        // print must not remove the second.
        TextPrint.TextLerp(tip, "0123456789", 2, () => TextPrint.TextLerp(tip, "next", 1));

        game.Wait(1.1f);
        Assert.Equal("01234", game.TextOf("Tip"));
        game.Wait(1.5f);
        Assert.Equal("ne", game.TextOf("Tip"));
        game.Wait(1);
        Assert.Equal("next", game.TextOf("Tip"));
        Assert.Null(tip.Get<TextPrint>());
    });

    [Fact]
    public void ATimerCountsDownAndFinishesOnce() => Play.Empty(game =>
    {
        List<string> shown = [];
        LerpText.ShowTimer(game.Show(Group("Timer").With<Label>()), 3, left => $"{left:0}", () => shown.Add("done"));
        // Starting half a second in keeps each reading away from the moment the number changes.
        game.Wait(0.5f);
        for (var second = 0; second < 5; second++)
        {
            shown.Add(game.TextOf("Timer"));
            game.Wait(1);
        }
        Assert.Equal(["3", "2", "1", "done", "0", "0"], shown);
    });

    [Fact]
    public void AMarqueeReentersFromTheFarSide() => Play.Empty(game =>
    {
        var text = Group("Text").Sized(300, 20);
        var area = Group("Area", text).Sized(200, 20);
        game.Show(area.With(new TextMoveAniCtr { text = text, active = area, moveSpeed = 200 }));

        // At -50 the right edges of text and area meet (-50 + 150 = 100). The text moves right
        // until it has left at 250, then jumps to -250, where its right edge touches the area's
        // left edge at -100.
        game.WaitUntil(() => text.LocalPosition.X == -50, within: 0.1f);
        game.WaitUntil(() => text.LocalPosition.X > 240, within: 2);
        game.WaitUntil(() => text.LocalPosition.X == -250, within: 0.2f);
    });

    [Fact]
    public void LocalisedTextsIgnoreCaseAndFollowTheMap() => Play.Empty(game =>
    {
        var label = game.Show(Group("Win").With<Label>()).Require<Label>();
        // Both keys are the same once case is ignored, and the first entry wins.
        MulitText.Init([new("WIN", "You won {0}"), new("win", "ignored")]);
        label.SetMulitText("Win", 5);
        Assert.Equal("You won 5", label.Text);

        MulitText.Init([new("win", "{0} gewonnen")]);
        // The label keeps its key and argument, so it can be shown again from the new map. A
        // missing key comes back as itself, or as an empty text when the second argument is false.
        label.ReShowMulitText();
        Assert.Equal(("5 gewonnen", "Lose", ""), (label.Text, MulitText.GetValue("Lose"), MulitText.GetValue("Lose", false)));
    });

    /// <summary>
    /// A saved value of -1 leaves the choice to the system culture. The two Chinese cultures give
    /// different results, so the region matters and not just the language.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", -1, 12)]
    [InlineData("zh-CN", -1, 1)]
    [InlineData("zh-TW", -1, 2)]
    [InlineData("nl-NL", -1, 0)]
    [InlineData("de-DE", 5, 5)]
    public void ASavedLanguageComesBeforeTheSystems(string system, int saved, int expected) => Play.Empty(_ =>
    {
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new(system);
        MultiLangManager.NowLanguageType = saved;
        // Culture and saved value must both be set before this call, which works out the language
        // from them.
        MultiLangManager.I.OutInit();
        Assert.Equal(expected, MultiLangManager.I.langType);
    });

    [Fact]
    public void MeshesAndMaterialsPaintWhereTheyShould() => Play.Empty(game =>
    {
        Color red = 0xFF0000, blue = 0x0000FF;
        // Two stops at 0.5 make a hard edge, so each sample is pure red or pure blue.
        var halves = new Sprite(2, 1, sketch => sketch.Fill(Brush.Horizontal(red, red, blue, blue).Stops(0, 0.5f, 0.5f, 1)));
        var spot = Group("Spot").Sized(40).At(0, -100);
        game.Show(Layer("Screen",
            Group("Round").Sized(200, 100).At(-400, 0).With(new RoundedCornerImage { Sprite = halves, Size = 1 }),
            Group("Circle").Sized(100).At(-200, 0).With(new CricleImage { Color = red }),
            Picture("Sheet", halves).Sized(100).With(new SpriteAnimatonCtrl { widthCount = 2, heightCount = 1, speed = 0.5f }),
            Group("Dim").Sized(200).At(300, 100).With(new HightLinghtMask { Color = blue, mask = spot }),
            Group("Elsewhere", spot).At(300, 200)));

        // The point (-305, 45) lies inside the rectangle but in its cut corner.
        Assert.Equal([red, blue, Color.Black], PixelsAt(game, (-480, 0), (-320, 0), (-305, 45)));
        // (-160, 40) is about 57 from the circle's centre, beyond the radius of 50 although inside
        // its square.
        Assert.Equal([red, Color.Black], PixelsAt(game, (-200, 40), (-160, 40)));
        // The hole sits at (300, 100) because the spot's offset adds to its parent's position; 30
        // units to the side is past its half width of 20. Red at (30, 0) shows that one sheet cell
        // fills the picture, since the whole sheet would be blue there.
        Assert.Equal([Color.Black, blue, red], PixelsAt(game, (300, 100), (330, 100), (30, 0)));

        spot.Active = false;
        game.Wait(1.2f);
        Assert.Equal([blue, blue], PixelsAt(game, (300, 100), (-30, 0)));
    });

    [Fact]
    public void AParticleLayerKeepsShowingWhatItsCameraSees() => Play.Empty(game =>
    {
        // The spark is 5000 units away from the screen's centre, so it can only appear there
        // through the camera's picture.
        var spark = Solid("Spark", Color.White).Sized(60).At(5000, 0);
        var camera = Group("Camera").At(5000, 0).With<Camera>().With<ParticleCamera>();
        var layer = Picture("Layer").Stretched().With(new ParticleLayer { _particleCamera = camera.Get<Camera>() });
        game.Show(Layer("Screen", spark, camera, layer));
        game.Step(2);
        Assert.Equal([Color.White, Color.Black], PixelsAt(game, (0, 0), (200, 100)));

        spark.At(5200, 100);
        game.Step(2);
        Assert.Equal([Color.Black, Color.White], PixelsAt(game, (0, 0), (200, 100)));
    });

    static List<Color> PixelsAt(GameDriver game, params (int X, int Y)[] points)
    {
        using var picture = SKBitmap.Decode(game.Picture());
        return
        [
            .. from point in points
               let pixel = picture.GetPixel(picture.Width / 2 + point.X, picture.Height / 2 - point.Y)
               select Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue),
        ];
    }
}
