/*
 * Runs the toolkit's animations on small nodes built on the spot and samples them at chosen
 * moments, mostly frame by frame or after a wait. Play.Empty supplies a running game without a
 * lobby, so an animation moves only when the test steps or waits. The tests look at the edges:
 * exact end values, hosts that are hidden or destroyed, the frame where a run ends, and the state
 * left behind.
 */
using static Quoxvale.Engine.Nodes;
using PlayType = CFramework.SpriteAnimaiton.PlayType;

namespace Quoxvale.Tests.ToolkitTests;

public class AnimationTests
{
    [Theory]
    [InlineData(0, 10, 0.25f, 2)]
    [InlineData(0, 10, 0.35f, 4)]
    [InlineData(0, 16_777_217, 1, 16_777_217)]
    [InlineData(-2_000_000_000, 2_000_000_000, 0.5f, 0)]
    public void ACountRoundsToEvenAndEndsExactly(int start, int target, float share, int expected)
    {
        // Stays null if the tween delivers nothing, so a missing call cannot pass as 0. The cases
        // cover 2.5 going to 2 and 3.5 to 4, a target a float cannot hold exactly, and a span of
        // 4,000,000,000 that overflows an int.
        int? delivered = null;
        new IntTween { startValue = start, targetValue = target, tweenThing = value => delivered = value }.TweenValue(share);
        Assert.Equal(expected, delivered);
    }

    [Fact]
    public void AValueTweenFinishesOnlyOnALiveHost() => Play.Empty(game =>
    {
        var labels = FunHelper.Do(_ => game.Show(Group("Amount").With<Label>()).Require<Label>(), 3);
        var (shown, hidden, closed) = (labels[0], labels[1], labels[2]);
        List<Label> finished = [];
        // Hidden before its tween starts, so it gets the final number at once and its callback is
        // never called.
        hidden.Node.Active = false;
        foreach (var label in labels)
            UICommonFunction.LerpNumberText(label, 10, long.MaxValue - 1, 0.5f, callback: () => finished.Add(label));
        // The target is long.MaxValue - 1, which a double cannot hold, so the last digits show
        // whether the end value was set exactly.
        Assert.Equal(("10", "9223372036854775806"), (shown.Text, hidden.Text));

        // Destroyed in the middle of its tween, which must then end without a callback.
        closed.Node.Destroy();
        game.Wait(1);

        Assert.Equal(hidden.Text, shown.Text);
        Assert.Equal([shown], finished);
        // Starting on a destroyed host gives no tween and reports a problem instead of throwing.
        Assert.Null(SampleTweenVaule.Float0To1Tween(closed, 1, _ => { }));
        game.ExpectProblem("Tween host is missing");
    });

    [Theory]
    [InlineData(PlayType.Onece, "122!2222")]
    [InlineData(PlayType.Loop, "1221221")]
    [InlineData(PlayType.LoopPingPong, "1221001")]
    public void FramesFollowThePlayType(PlayType playType, string expected) => Play.Empty(game =>
    {
        Sprite[] frames = [.. Enumerable.Range(0, 3).Select(i => new Sprite(1, 1, _ => { }) { Name = $"{i}" })];
        // With speech at 0 the frame can change at each step. Onece stops on frame 2, Loop goes 1,
        // 2, 2 and then 1 again, and LoopPingPong walks back through 1 to 0.
        var animation = new SpriteAnimaiton { sprites = frames, speech = 0, playType = playType };
        game.Show(Picture("Fire", frames[0]).With(animation));
        var (seen, finished) = ("", false);
        animation.finishCallback = () => finished = true;

        animation.Play();
        for (var i = 0; i < 7; i++)
        {
            game.Step();
            // Each step adds the name of the frame shown, and a mark if the callback ran in it.
            // The flag is reset afterwards, so a second call would show as another mark.
            seen += animation.image.Sprite!.Name + (finished ? "!" : "");
            finished = false;
        }

        Assert.Equal(expected, seen);
        // Only the run that ends switches its image off.
        Assert.Equal(playType != PlayType.Onece, animation.image.Enabled);
    });

    [Fact]
    public void AFlipBookShowsOneChildAtATimeUntilToldToStop() => Play.Empty(game =>
    {
        var book = game.Show(Group("Countdown", Group("3"), Group("2"), Group("1"))
            .With(new UIAnimation { m_TimeInterval = 1, rounderFinish = () => false }));
        // Half an interval in, so each sample falls midway between two page turns.
        game.Wait(0.5f);

        // The last page is expected twice because rounderFinish returns false: the book then stays
        // on it and does not go back to 3.
        foreach (var expected in new[] { "3", "2", "1", "1" })
        {
            Assert.Equal(expected, book.Children.Single(page => page.Active).Name);
            game.Wait(1);
        }
    });

    [Fact]
    public void AWaveRepeatsUntilStoppedAndEndsAtRest() => Play.Empty(game =>
    {
        var wave = new WaveAnimation { isAutoPlay = false };
        var letters = Group("Word", Times(5, i => Group("Letter").At(20 * i, 7))).With(wave);
        letters.SetParent(Stage.Root);
        // Every letter rests at height 7, so any other height means that a wave is passing.
        bool Moves() => letters.Children.Any(letter => letter.LocalPosition.Y != 7);

        wave.Play();
        game.Wait(3);
        // After three seconds the first wave is over and the letters rest; the next one must begin
        // within half a second.
        Assert.False(Moves());
        game.WaitUntil(Moves, within: 0.5f);

        wave.Stop();
        // Time for a wave already under way to run out, as Stop need not cut it short.
        game.Wait(2);
        Assert.False(game.TryWaitUntil(Moves, within: 5));
    });

    [Fact]
    public void ABurstSpreadsEvenlyAndReusesItsPieces() => Play.Empty(game =>
    {
        var piece = Picture("Piece").Require<Image>();
        var burst = new SpriteExplode { SpritePrefab = piece, Sprites = [Sprite.Solid], CountRange = new(6) };
        game.Show(Group("Burst").With(burst));

        burst.Play();
        game.Wait(1.1f);
        // X comes before Y, so angles are measured from straight up and grow clockwise.
        var angles = burst.Node.Children.Select(flown => float.RadiansToDegrees(MathF.Atan2(flown.Position.X, flown.Position.Y)));
        // Each of the six pieces must lie in its own sector of 60 degrees. Adding 360 first turns
        // negative angles round: -30 becomes 330 and falls in sector 5.
        Assert.Equal([0, 1, 2, 3, 4, 5], angles.Select(angle => (int)((angle + 360) % 360 / 60)));
        Assert.DoesNotContain(burst.Node.Children, flown => flown.Active);

        burst.Play();
        // Still six children, so the second burst took the hidden pieces again.
        Assert.Equal(6, burst.Node.Children.Count);
    });

    [Fact]
    public void ColoursComeBackAfterAGroupTintAndAFadeRemovesItself() => Play.Empty(game =>
    {
        var seat = game.Show(Solid("Seat", 0xFF0000).Holding(Solid("Badge", 0x00FF00).Hidden()).Hidden());
        var colors = () => seat.GetAllInChildren<Image>(includeInactive: true).Select(image => image.Color);

        // Tinted while the seat is hidden, and the hidden badge must be reached as well.
        ColorGroup.SetColorGroup(seat, Color.Black, isAdd: true);
        seat.Active = true;
        Assert.Equal([Color.Black, Color.Black], colors());
        seat.Require<ColorGroup>().ResetColor();
        ColorAnimation.ColorTo(seat, 0x0000FF, 0.5f);
        game.Wait(1);

        // The fade changed only the seat, and the badge is back to its own green after the reset.
        Assert.Equal([Color.Hex(0x0000FF), Color.Hex(0x00FF00)], colors());
        Assert.Null(seat.Get<ColorAnimation>());
    });
}
