/*
 * Pins down in which frame, and in which order, scheduled calls and messages arrive. Time is
 * simulated at 60 frames a second, so delays can be checked to the exact frame. A call or handler
 * that throws is reported as a problem and must not stop the ones after it. The last test measures
 * that waiting work costs no memory.
 */
namespace Quoxvale.Tests.FrameworkTests;

public class SchedulerAndBusTests
{
    /// <summary>
    /// It has the same number as message 1 but another type, so listeners to 1 must not hear it.
    /// </summary>
    enum OtherId { One = 1 }

    [Fact]
    public void CallsRunInTheirPassInTheOrderTheyWereAdded() => Play.Empty(game =>
    {
        var scheduler = SchudleManger.I;
        var ran = new List<string>();
        var screen = Node.Create("Screen");
        void Note(string what) => ran.Add($"{what}@{scheduler.PassFrme}");
        void Cancelled() => Note("cancelled");

        scheduler.Schudle(() => Note("half"), 0.5f);
        scheduler.Schudle(() => throw new InvalidOperationException("broken call"), 0);
        // The nested call is added during pass 0 with no delay, so it still runs in that pass,
        // behind the calls already waiting.
        scheduler.CallOnce(1, () => scheduler.Schudle(() => Note("nested"), 0), 0);
        scheduler.CallOnce(1, () => Note("same key"), 0);
        scheduler.NextFrame(3, () => Note("frames"));
        scheduler.Schudle(() => Note("orphan"), 0.1f, screen);
        scheduler.Schudle(Cancelled, 0.1f);
        // The loop is called at passes 0, 15 and 30. Its third call returns false, which ends it
        // and runs the final callback in that same pass.
        scheduler.LoopSchudle((_, call) => call < 3, 0.25f, immediately: true, () => Note("loop"));
        scheduler.UnSchudle(Cancelled);
        screen.Destroy();
        game.Wait(1);

        Assert.Equal(["same key@0", "nested@0", "frames@3", "half@30", "loop@30"], ran);
        game.ExpectProblem("broken call");
    });

    [Fact]
    public void ALoopPausedInAnyFrameStaysSilentAndResumesWhereItStood() => Play.Empty(game =>
    {
        // Passes count from 0, so a delay of one second falls due in the 61st step.
        const int dueFrame = 61;
        var calls = 0;
        bool Tick(float age, int call) => ++calls > 0;

        for (var before = 0; before < dueFrame; before++)
        {
            SchudleManger.I.LoopSchudle(Tick, 1);
            game.Step(before);
            SchudleManger.I.StopLoopSchudle(Tick);
            // The pause is longer than the whole interval, so time that went on counting would
            // show as an early call.
            game.Wait(2);
            SchudleManger.I.ContinueLoopSchudle(Tick);
            game.Step(dueFrame - before - 1);
            // Each earlier round added one call, so the round number is also the expected count.
            Assert.Equal(before, calls);
            game.Step();
            Assert.Equal(before + 1, calls);
            SchudleManger.I.RemoveLoopSchudle(Tick);
            Assert.False(SchudleManger.I.HasLoopSchudle(Tick));
        }
    });

    [Fact]
    public void MessagesArriveOneToAFrameLastRegisteredFirstWhateverHandlersDo() => Play.Empty(game =>
    {
        var heard = new List<string>();
        Listener Listen(string name, Action? react = null)
        {
            var listener = new Listener(message =>
            {
                heard.Add($"{Clock.Frame}:{name}{message}");
                react?.Invoke();
            });
            MessageManger.I.AddEvent(listener);
            return listener;
        }

        Listen("a");
        var closed = Listen("b");
        Listen("c", () => throw new InvalidOperationException("broken handler"));
        // d hears each message before b does, so b is removed before its turn and hears nothing.
        Listen("d", () => MessageManger.I.RemoveEvent(closed));
        MessageManger.SendMessage(1, "x");
        MessageManger.SendMessage(20, "y");
        MessageManger.SendMessage(1);
        MessageManger.SendMessage(OtherId.One, "z");
        game.Step(5);

        Assert.Equal("1:dx 1:cx 1:ax 2:dy 2:cy 2:ay 3:d 3:c 3:a", string.Join(' ', heard));
        Assert.Equal(3, game.ExpectProblem("broken handler"));
    });

    [Fact]
    public void AnIdleFrameAllocatesNothing() => Play.Empty(game =>
    {
        MessageManger.I.AddEvent(new Listener(_ => { }));
        SchudleManger.I.Schudle(() => { }, 1000);
        SchudleManger.I.PerFrame((_, _) => true);
        LogManger.I.Init(isLogToFile: true, MyLogLevel.Exception);
        PlayerInputManager.I.Init();
        FrameManager.I.Init();
        CacheDataManager.I.Cache("kept", 1, 0);
        // Buffers may grow and code may be compiled in these first seconds, before the measuring
        // begins.
        game.Wait(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 200; frame++)
            Stage.Step(1 / 60f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    sealed class Listener(Action<string?> hear)
    {
        /// <summary>
        /// One method takes both ids, so only the text tells the messages apart.
        /// </summary>
        [LocalMsgHander(1, 20)]
        void OnMessage(int id, string? message) => hear(message);
    }
}
