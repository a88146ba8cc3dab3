/*
 * Presses buttons all over the game and checks that none of it touches the network. NetworkWatcher
 * listens to the runtime's own socket, name lookup and HTTP events from before the launch until
 * the end. The loop favours the button pressed least so far, so that the play spreads over many
 * screens, and a real connection at the end proves that the watcher works.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Quoxvale.Tests.ServicesTests;

public class OfflineTests
{
    const int Presses = 300;

    [Fact]
    public void PressingEveryButtonInReachOpensNoSocketAndResolvesNoName() => Play.Empty(game =>
    {
        using var network = new NetworkWatcher();
        game.Launch();
        game.ReachLobby();
        // What the screens make of such play is for their own tests to judge.
        game.AllowProblem("");
        var pressCounts = new Dictionary<string, int>();

        for (var press = 0; press < Presses; press++)
        {
            game.Wait(0.6f);
            var reachable = Stage.FindAll<Button>().Select(button => button.Node).Where(game.CanClick);
            // Takes the first of the least pressed buttons, so counts of 2, 0 and 1 pick the
            // middle one. With nothing to click the result is null and the turn passes.
            if (reachable.MinBy(node => pressCounts.GetValueOrDefault(node.Path)) is not { } leastPressed)
                continue;
            // Counted by path, so a button that is rebuilt when its screen reopens keeps its
            // count.
            pressCounts[leastPressed.Path] = pressCounts.GetValueOrDefault(leastPressed.Path) + 1;
            game.ClickAt(leastPressed.WorldRect.Center);
        }

        // Guards against an empty success, in which play got stuck on a few buttons.
        Assert.True(pressCounts.Count > 20, "Only reached " + string.Join(", ", pressCounts.Keys));
        Assert.Empty(network.Events);

        // The watcher does notice a connection.
        using var server = LoopbackServer.ConnectedTo(game);
        Assert.NotEmpty(network.Events);
    }, new() { FrameRate = 10 });

    sealed class NetworkWatcher : EventListener
    {
        /// <summary>
        /// The base constructor may already report existing sources, but initializers run before
        /// it, so the queue is ready. It is concurrent because events can arrive on other threads.
        /// </summary>
        public ConcurrentQueue<string?> Events { get; } = [];

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name is "System.Net.Sockets" or "System.Net.NameResolution" or "System.Net.Http")
                EnableEvents(source, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written) => Events.Enqueue(written.EventName);
    }
}
