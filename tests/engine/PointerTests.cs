/*
 * Checks which node a pointer reaches and when a press and release make a click. The tests build
 * small layers from Pad, feed presses and releases through Input or the game driver, and compare
 * the clicks that buttons report. Input queued through Input takes effect in the frame that
 * follows, so a LongFrame or Step must come before the outcome is read. Panels marked as settling
 * must block what lies behind them and keep their own buttons dead until they rest.
 */
using static Quoxvale.Engine.Nodes;

namespace Quoxvale.Tests.EngineTests;

public class PointerTests
{
    static Node Pad(string name) => Group(name).Sized(100).Blocking();

    [Fact]
    public void HitsComeTopFirstAndSkipWhatIsHiddenOrCutOff() => Play.Empty(_ =>
    {
        // All the pads lie over the centre. The window spans only 175 to 225 across, so its
        // children, moved back by 200, fall outside its clip; Escapes is still hit because it is
        // sorted on its own.
        Layer("Screen",
            Pad("Raised").Sorted(5),
            Pad("Low"),
            Pad("Clear").Faded(0),
            Pad("Hidden").Hidden(),
            Group("Decor").Sized(100),
            Group("Effects", Pad("Spark")).ClickThrough(),
            Group("Window", Pad("CutOff").At(-200, 0), Pad("Escapes").At(-200, 0).Sorted(1)).Sized(50).At(200, 0).Clipped()).Instantiate();

        // Sorted nodes come first, highest order on top, then later siblings before earlier ones.
        // Clear counts although its opacity is 0.
        Assert.Equal(["Raised", "Escapes", "Clear", "Low"], Pointer.HitsAt(Vector2.Zero).Select(node => node.Name));
        Pointer.Locked = true;
        Assert.Empty(Pointer.HitsAt(Vector2.Zero));
    });

    [Fact]
    public void ClicksBubbleNoneIsLostAndADragOrLeavingCancelsOne() => Play.Empty(game =>
    {
        // Face covers the button, so a click lands on the child and has to bubble up to its
        // parent.
        var rows = Group("Rows", Pad("Button").With<Button>().Holding(Pad("Face"))).Sized(300);
        var view = Group("View", rows).Sized(300).With<ScrollView>(scroll => scroll.Content = rows).With<Poller>().Instantiate();
        var (clicks, poller) = (0, view.Require<Poller>());
        view.Require<Button>("Rows/Button").Clicked += () => clicks++;

        // All in one long frame, and two Escapes among them, as a slow machine hands them over.
        for (var i = 0; i < 10; i++)
        {
            Input.Press(Vector2.Zero);
            Input.Release(Vector2.Zero);
            if (i % 5 == 0)
                Input.Press(Key.Back);
        }
        game.LongFrame(0.09f);
        // Poller counts at most one press or one release per Update, so 10 of each take at least
        // twenty updates within this single long frame. The Escapes came at i = 0 and 5.
        Assert.Equal((10, 10, 10, 2), (clicks, poller.Presses, poller.Releases, poller.Escapes));
        Assert.True(Pointer.WantsHand);

        // 30 is still on the button, which reaches to 50, so here the scroll view's drag cancels
        // the click. With the view disabled, 120 is off the button, and leaving it cancels.
        game.Drag(Vector2.Zero, new(30, 0));
        view.Require<ScrollView>().Enabled = false;
        game.Drag(Vector2.Zero, new(120, 0));
        Assert.Equal(10, clicks);
    });

    [Theory]
    [InlineData("clip")]
    [InlineData("tween")]
    public void APanelOnItsWayBlocksWhatIsBehindAndOffersNoControlUntilItRests(string way) => Play.Empty(game =>
    {
        var screen = Layer("Screen",
            Pad("Tile").Sized(400).With<Button>(),
            Group("Popup",
                Pad("Shade").Sized(400),
                Pad("Panel").Sized(200).Holding(Pad("Close").Sized(60).At(120, 120).With<Button>(), Pad("Badge").Sized(40).At(-80, 0).Sorted(1))
                    .Animated(new Clip("open").Scale("", (0, 0.5f), (0.2f, 1)).Settling()))).Instantiate();
        var (panel, badge) = (screen.Require("Popup/Panel"), screen.Require("Popup/Panel/Badge"));
        var (close, tile) = (screen.Require<Button>("Popup/Panel/Close"), screen.Require<Button>("Tile"));
        var clicks = new List<string>();
        close.Clicked += () => clicks.Add("Close");
        tile.Clicked += () => clicks.Add("Tile");
        // Taken before the panel shrinks: Close rests around 120, 120, but at half scale it starts
        // around 60, 60.
        var final = close.Node.WorldRect.Center;

        // Both ways grow the panel from half to full size in 0.2 seconds and mark it as settling.
        if (way == "clip")
            panel.Require<ClipPlayer>().Restart();
        else
            panel.Scaled(0.5f).ScaleTo(1, 0.2f).Settling();
        var frames = 0;
        for (; panel.Settling is not null; frames++)
        {
            // Frames of no length hold the panel where it is for a whole click.
            foreach (var point in (Vector2[])[close.Node.WorldRect.Center, final, badge.WorldRect.Center])
            {
                Input.Move(point);
                game.LongFrame(0);
                Assert.False(close.IsHovered || Pointer.WantsHand);
                Input.Press(point);
                game.LongFrame(0);
                Input.Release(point);
                game.LongFrame(0);
            }
            // Badge is sorted above the panel, yet a settling panel answers for everything on it.
            Assert.Same(panel, Pointer.TopHitAt(badge.WorldRect.Center));
            game.Step();
        }
        // Only Step moves the animation on, and 0.2 seconds take 12 steps of a sixtieth; the
        // frames of no length add nothing.
        Assert.InRange(frames, 12, 13);
        // Tile got no click either, as Shade covers the same area in front of it.
        Assert.Empty(clicks);

        game.Click(close.Node);
        Assert.True(close.IsHovered);
        Assert.Equal(["Close"], clicks);
        if (way == "clip")
        {
            // Closing, and once shut, until it is destroyed or opened again.
            var player = panel.Require<ClipPlayer>();
            // Played backwards, the clip ends at its half-size first pose, where Close is still
            // visible but must not respond.
            player.Restart(speed: -1);
            game.ClickAt(final);
            while (player.IsPlaying())
                game.Step();
            game.ClickAt(close.Node.WorldRect.Center);
            Assert.Single(clicks);
            player.Restart();
            while (player.IsPlaying())
                game.Step();
            game.Click(close.Node);
            Assert.Equal(2, clicks.Count);
        }
    });

    [Fact]
    public void APanelShutByItsClipTakesClicksAgainOnceDeactivatedAndShownAgain() => Play.Empty(game =>
    {
        // This clip closes by playing forwards, so shutAtEnd marks its end, not its start, as the
        // shut pose.
        var screen = Layer("Screen",
            Pad("Panel").Sized(200).Holding(Pad("Close").Sized(60).With<Button>())
                .Animated(new Clip("out").Alpha("", (0, 1), (0.2f, 0)).Settling(shutAtEnd: true))).Instantiate();
        var (panel, close) = (screen.Require("Panel"), screen.Require<Button>("Panel/Close"));
        var player = panel.Require<ClipPlayer>();
        var clicks = 0;
        close.Clicked += () => clicks++;

        player.Restart("out");
        while (player.IsPlaying())
            game.Step();
        // Back at full opacity by pose alone, the panel still refuses clicks: sampling does not
        // reopen it.
        player.Sample(0, "out");
        game.ClickAt(close.Node.WorldRect.Center);
        Assert.Equal(0, clicks);

        // As a page that faded out is put away, and later shown again from its first pose.
        panel.Active = false;
        // Lets a frame pass while the panel is inactive; deactivating and showing it again is what
        // clears the shut state.
        game.Step();
        panel.Active = true;
        game.Click(close.Node);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void APressCompletesOnlyWhereItBegan() => Play.Empty(game =>
    {
        var screen = Layer("Screen", Pad("Tile").Sized(400).With<Button>()).Instantiate();
        var clicks = new List<string>();
        screen.Require<Button>("Tile").Clicked += () => clicks.Add("Tile");
        // On Tile, which reaches to 200, and at the centre of the dialog's button.
        var spot = new Vector2(150, 0);

        game.Press(spot);
        var dialog = Layer("Dialog", Pad("Yes").At(spot).With<Button>()).Instantiate();
        dialog.Require<Button>("Yes").Clicked += () => clicks.Add("Yes");
        // Pressed on Tile but released on Yes, which opened under the pointer, so neither is
        // clicked.
        game.Release(spot);
        game.Press(spot);
        dialog.DestroyNow();
        // The reverse: the press began on Yes, which is gone, and the release falls on Tile.
        game.Release(spot);
        Assert.Empty(clicks);
    });

    /// <summary>Counts what polled code sees, from where such code runs.</summary>
    sealed class Poller : Component
    {
        public int Presses, Releases, Escapes;

        protected override void Update()
        {
            // IsDown tells the two apart, so one update never counts both a press and a release.
            Presses += Pointer.WentDown && Pointer.IsDown ? 1 : 0;
            Releases += Pointer.WentUp && !Pointer.IsDown ? 1 : 0;
            Escapes += Keyboard.BackPressed ? 1 : 0;
        }
    }
}
