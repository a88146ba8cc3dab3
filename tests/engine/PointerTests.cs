using static Quoxvale.Engine.Nodes;

namespace Quoxvale.Tests.EngineTests;

public class PointerTests
{
    static Node Pad(string name) => Group(name).Sized(100).Blocking();

    [Fact]
    public void HitsComeTopFirstAndSkipWhatIsHiddenOrCutOff() => Play.Empty(_ =>
    {
        Layer("Screen",
            Pad("Raised").Sorted(5),
            Pad("Low"),
            Pad("Clear").Faded(0),
            Pad("Hidden").Hidden(),
            Group("Decor").Sized(100),
            Group("Effects", Pad("Spark")).ClickThrough(),
            Group("Window", Pad("CutOff").At(-200, 0), Pad("Escapes").At(-200, 0).Sorted(1)).Sized(50).At(200, 0).Clipped()).Instantiate();

        Assert.Equal(["Raised", "Escapes", "Clear", "Low"], Pointer.HitsAt(Vector2.Zero).Select(node => node.Name));
        Pointer.Locked = true;
        Assert.Empty(Pointer.HitsAt(Vector2.Zero));
    });

    [Fact]
    public void ClicksBubbleNoneIsLostAndADragOrLeavingCancelsOne() => Play.Empty(game =>
    {
        var rows = Group("Rows", Pad("Button").With<Button>().Holding(Pad("Face"))).Sized(300);
        var view = Group("View", rows).Sized(300).With<ScrollView>(scroll => scroll.Content = rows).Instantiate();
        var (clicks, polled) = (0, 0);
        view.Require<Button>("Rows/Button").Clicked += () => clicks++;

        for (var i = 0; i < 10; i++)
        {
            Input.Press(Vector2.Zero);
            Input.Release(Vector2.Zero);
        }
        for (var i = 0; i < 30; i++)
        {
            game.Step();
            polled += Pointer.WentDown && Pointer.IsDown ? 1 : 0;
        }
        Assert.Equal((10, 10), (clicks, polled));
        Assert.True(Pointer.WantsHand);

        game.Drag(Vector2.Zero, new(30, 0));
        view.Require<ScrollView>().Enabled = false;
        game.Drag(Vector2.Zero, new(120, 0));
        Assert.Equal(10, clicks);
    });
}
