using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quoxvale.Desktop;

/// <summary>Runs frames until the game, the window or a signal asks to end, and then lets the game save.</summary>
sealed class GameLoop(Window window) : IDisposable
{
    const int HighestFrameRate = 60;

    readonly EventPump events = new(window);
    readonly PosixSignalRegistration[] signals =
        [QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGHUP), QuitOn(PosixSignal.SIGQUIT)];

    static TimeSpan FrameLength =>
        TimeSpan.FromSeconds(1.0 / (App.TargetFrameRate is > 0 and < HighestFrameRate ? App.TargetFrameRate : HighestFrameRate));

    public void Run()
    {
        window.Show();
        var watch = Stopwatch.StartNew();
        var (previous, due) = (TimeSpan.Zero, TimeSpan.Zero);
        try
        {
            while (!App.QuitRequested)
            {
                var now = watch.Elapsed;
                events.Drain();
                Stage.Step((float)(now - previous).TotalSeconds);
                window.Refresh();
                previous = now;
                // Oversleeping is made up for in the next frame, but a stall is not.
                due = (now - due < FrameLength ? due : now) + FrameLength;
                Sleep(due - watch.Elapsed);
            }
        }
        finally
        {
            Stage.Quit();
        }
    }

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    static void Sleep(TimeSpan time)
    {
        if (time > TimeSpan.Zero)
            SDL_DelayNS((ulong)time.TotalNanoseconds);
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        App.Quit();
    });
}
