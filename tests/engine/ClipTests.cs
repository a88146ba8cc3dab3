/*
 * Checks how a ClipPlayer poses nodes and sends a clip's events, forwards, backwards and looping.
 * Slide builds a one-second clip with events at its start, middle and end, and CopyPlaying puts it
 * on an instantiated copy of a small tree. The Listener there appends each event's letter to
 * Heard, so that one string shows which events came and in what order.
 */
namespace Quoxvale.Tests.EngineTests;

public class ClipTests
{
    static Clip Slide() => new Clip("slide")
        .Position("Child", (0, new(-100, 0)), (1, new Vector2(100, 50)))
        .Active("Child", (0, true), (0.9f, false))
        .Tint("", (0, Color.White), (1, Color.Black, Ease.OutQuad))
        .Event(0, nameof(Listener.Hear), "a")
        .Event(0.5f, nameof(Listener.Hear), "b")
        .Event(1, nameof(Listener.Hear), "c");

    static ClipPlayer CopyPlaying(Clip clip) =>
        new Node("Node", new Node("Child")).With<Listener>().Animated(clip).Instantiate().Require<ClipPlayer>();

    [Fact]
    public void AClipRunsBothWaysAndHoldsItsEnd() => Play.Empty(game =>
    {
        var player = CopyPlaying(Slide());
        var (child, listener) = (player.Node.Require("Child"), player.Node.Require<Listener>());

        player.Play();
        // Play applies the first pose at once, before a frame has passed.
        Assert.Equal(-100, child.AnchoredPosition.X);
        game.Wait(2);
        Assert.Equal((new Vector2(100, 50), false, "abc", false), (child.AnchoredPosition, child.Active, listener.Heard, player.IsPlaying()));

        (player.State("slide")!.Time, player.State()!.Speed) = (0.75f, -2);
        player.Play("slide");
        // Play goes on from the time just set: -100 + 200 * 0.75 is 50.
        Assert.Equal(50, child.AnchoredPosition.X);
        game.Wait(0.4f);
        // At speed -2 the start is reached after 0.375 seconds, passing b at 0.5 and a at 0, but
        // not c.
        Assert.Equal((-100f, true, "abcba"), (child.AnchoredPosition.X, child.Active, listener.Heard));
        Assert.Null(player.State("other"));
    });

    [Fact]
    public void ALoopSendsEveryEventOfALongFrameUntilOneDestroysIt() => Play.Empty(game =>
    {
        var player = CopyPlaying(Slide().Looping());
        var listener = player.Node.Require<Listener>();
        player.Restart(speed: 9);
        game.LongFrame(0.3f);
        // 0.3 seconds at speed 9 are 2.7 rounds: two whole ones, then a and b.
        Assert.Equal("abcabcab", listener.Heard);

        listener.IsFatal = true;
        game.LongFrame(0.3f);
        // The next event, c, destroys the node, and the rest of this frame's events are not sent.
        Assert.Equal("abcabcabc", listener.Heard);
    });

    sealed class Listener : Component
    {
        public string Heard { get; private set; } = "";

        public bool IsFatal { get; set; }

        public void Hear(string what)
        {
            Heard += what;
            if (IsFatal)
                Node.DestroyNow();
        }
    }
}
