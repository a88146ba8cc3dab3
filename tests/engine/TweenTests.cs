/*
 * Checks the easing curves and how tweens and sequences behave over time. The tests build tweens
 * on nodes, move the clock on with Wait, Step or one LongFrame, and compare the values reached and
 * the callbacks heard. Many of them turn on what happens inside a single frame: the order of
 * steps, callbacks that pause, destroy or start something, and time left over.
 */
namespace Quoxvale.Tests.EngineTests;

public class TweenTests
{
    /// <summary>
    /// For example, OutQuad at 0.5 gives 1 - 0.5 * 0.5 = 0.75. The Back and Elastic curves may
    /// leave the range from 0 to 1, as 1.0877 and -0.0997 show.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0997f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.866f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    public void EasesFollowTheStandardCurves(Ease ease, float t, float expected) => Assert.Equal(expected, ease.At(t), 0.001f);

    /// <summary>
    /// Goes from 0 to 1 in thousandths, so a gap where two pieces of a curve meet shows as a step
    /// above 0.05.
    /// </summary>
    [Fact]
    public void NoEaseJumps() => Assert.All(Enum.GetValues<Ease>(), ease =>
        Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.05f, 0.05f)));

    [Fact]
    public void ATweenReadsItsStartLateEndsExactlyAndOutlivesDeactivationButNotDestruction() => Play.Empty(game =>
    {
        var (node, doomed, completions) = (Node.Create("Node").Hidden(), Node.Create("Doomed"), 0);
        node.RotateTo(720.1f, 1).After(0.5f).OnComplete(() => completions++);
        var orphan = doomed.ScaleTo(2, 1).OnComplete(() => completions += 10);
        // Set after the tween was made but before its delay is over, so this is the start it must
        // read.
        node.Rotation = 320.1f;
        doomed.Destroy();

        game.Wait(1);
        // Half of the second has run after the delay. The default ease is then at 0.75, and 320.1
        // + 0.75 * 400 = 620.1.
        Assert.Equal(620.1f, node.Rotation, 0.01f);
        game.Wait(0.5f);
        // The end value is compared without tolerance. The count of 1 shows that the destroyed
        // node's tween never completed, as that would have added 10.
        Assert.Equal((720.1f, 1, false), (node.Rotation, completions, orphan.IsAlive));
    });

    [Fact]
    public void TheLaterTweenKeepsAPropertyAndBothComplete() => Play.Empty(game =>
    {
        var (node, completions) = (Node.Create("Node"), 0);
        node.MoveLocalXTo(500, 1).OnComplete(() => completions++);
        game.Wait(0.2f);
        // Takes over the position while the first move is under way. The first still runs its time
        // and completes, but no longer writes x, or the node would end at 500.
        node.MoveTo(new(-40, 30), 0.2f).OnComplete(() => completions++);
        node.ShakeScale(0.5f, 0.5f);
        game.Step(2);
        // Begins while the first shake has the scale displaced; it must still settle at the true
        // scale of one, not at the value found here.
        node.ShakeScale(0.5f, 0.5f);
        game.Wait(1);
        Assert.Equal((new Vector2(-40, 30), Vector2.One, 2), (node.Position, node.Scale, completions));
    });

    /// <summary>
    /// At 3 frames a second a single frame is longer than the whole sequence of 0.1 + 0.05 + 0.1
    /// seconds, so all of its steps must fall in order within it.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(3)]
    public void ASequenceKeepsItsOrderAtAnyFrameRate(int frameRate) => Play.Empty(game =>
    {
        var (node, heard) = (Node.Create("Node"), new List<string>());
        Tweens.Sequence()
            .Call(() => heard.Add("start"))
            .Then(node.MoveXTo(10, 0.1f).OnComplete(() => heard.Add("long")))
            .With(node.MoveYTo(20, 0.05f).OnComplete(() => heard.Add("short")))
            .Then(Tweens.Sequence().Wait(0.05f).Call(() => throw new InvalidOperationException("broken step")))
            .Then(node.MoveBy(new(1, 1), 0.1f))
            .Then(Tweens.Sequence().OnComplete(() => heard.Add("empty")))
            .OnComplete(() => heard.Add($"at {node.Position.X},{node.Position.Y}"));

        game.Wait(0.25f);
        // The short move is heard before the long one it runs beside. The throwing step stops
        // nothing, and the empty sequence completes too. MoveBy starts from where the moves ended,
        // 10,20, and so ends at 11,21.
        Assert.Equal(["start", "short", "long", "empty", "at 11,21"], heard);
        game.ExpectProblem("broken step");
    }, new() { FrameRate = frameRate });

    [Fact]
    public void ASequenceStopsAtTheCallbackThatPausesItOrDestroysItsOwner() => Play.Empty(game =>
    {
        var (owner, heard) = (Node.Create("Owner"), "");
        var sequence = Tweens.Sequence(owner);
        sequence.Wait(0.05f).Call(sequence.Pause).Call(() => heard += "a").Wait(0.1f).Call(() => heard += "b");
        sequence.Call(owner.DestroyNow).Call(() => heard += "c").OnComplete(() => heard += "d");

        // Long enough for both waits, but the pause must cut the frame short before "a".
        game.LongFrame(0.3f);
        game.Wait(1);
        Assert.Equal("", heard);
        sequence.Resume();
        // Only "a" follows: the time left over from the long frame is not made up, or "b" would be
        // heard as well.
        game.Step();
        Assert.Equal("a", heard);
        // Passes the second wait, then destroys the owner, which ends the sequence before "c" and
        // its completion.
        game.LongFrame(0.3f);
        Assert.Equal(("ab", false), (heard, sequence.IsAlive));
    });

    [Fact]
    public void ATweenMadeInsideAFrameDoesNotCompleteInIt() => Play.Empty(game =>
    {
        var (made, completed) = (0, 0);
        game.Show(new Node("Pad").Sized(100).With<Button>(button => button.Clicked += () =>
            Tweens.Sequence().Call(() => made = Clock.Frame).OnComplete(() => completed = Clock.Frame)));
        game.Click("Pad");
        game.Step(2);
        // The sequence takes no time at all, yet its completion comes one frame after its call.
        Assert.Equal(made + 1, completed);
    });

    [Fact]
    public void CompletingAllSurvivesCallbacksThatDestroyStartAndCompleteTweens() => Play.Empty(game =>
    {
        var (chip, pot, heard) = (Node.Create("Chip"), Node.Create("Pot"), "");
        Tween? started = null;
        // Repeats without end, so there is no final state to complete it to, and CompleteAll must
        // leave it running.
        var endless = pot.RotateBy(360, 1).Repeat();
        // Completing this paused sequence calls CompleteAll from within, destroys a node whose own
        // tween is still waiting its turn, and starts a new tween at the end.
        Tweens.Sequence().Wait(5).Call(Tweens.CompleteAll).Call(() => heard += "a").Then(pot.ScaleTo(3, 5)).Call(chip.DestroyNow)
            .OnComplete(() => started = pot.FadeTo(0, 1)).Pause();
        chip.MoveXTo(9, 1).OnComplete(() => heard += "gone");

        Tweens.CompleteAll();
        // No "gone" is heard: the nested call left the chip's move alone, and destroying the chip
        // then ended it. The pot's alpha is still 1, so the fade started meanwhile was not
        // completed along with the rest.
        Assert.Equal(("a", 3f, 1f), (heard, pot.Scale.X, pot.Alpha));
        Assert.True(endless.IsAlive && started!.IsAlive);
    });

    [Fact]
    public void SteadyMotionAllocatesNothing() => Play.Empty(game =>
    {
        var node = game.Show(new Node("Node", new Node("Child")).Playing(new Clip().Rotation("Child", (0, 0), (0.5f, 360)).Looping()));
        node.MoveXTo(100, 0.3f).Yoyo();
        // At 60 seconds these outlast the 2 seconds of warming up and the 100 measured frames,
        // about 1.7 seconds, so no completion falls among them.
        Tweens.Sequence().Then(node.ScaleTo(2, 60)).With(node.FadeTo(0, 60));
        node.Add(new Particles { Sprites = [Sprite.Solid], Rate = 20, Life = (1, 1) }).Play();
        // Lets first-time allocations happen before the count begins.
        game.Wait(2);

        // Counts this thread alone, and the loop steps the stage directly, so the driver's own
        // work stays out of the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            Stage.Step(1f / 60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });
}
