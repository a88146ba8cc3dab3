using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quoxvale.Driver;

// Time passes only here. Frames are not drawn unless a picture is taken or they are being measured.
public sealed partial class GameDriver
{
    /// <summary>Seconds of game time that a wait lasts before it fails, unless it says otherwise.</summary>
    public const float Patience = 30;

    List<FrameSample>? samples;

    /// <summary>Raised after every frame, for a check that must hold throughout.</summary>
    public event Action? Stepped;

    /// <summary>What the frame just gone cost, while frames are being measured.</summary>
    public FrameSample LastSample => samples![^1];

    CpuScreen Screen => field ??= new();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            LongFrame(1f / Options.FrameRate);
    }

    /// <summary>One frame of any length, as after a stall. The wall clock moves by all of it.</summary>
    public void LongFrame(float seconds)
    {
        wall.Advance(TimeSpan.FromSeconds(seconds));
        if (samples is null)
            Stage.Step(seconds);
        else
            samples.Add(MeasuredStep(seconds));
        Stepped?.Invoke();
    }

    public void Wait(float seconds) => Step((int)Math.Ceiling(seconds * Options.FrameRate - 0.001));

    /// <summary>Runs frames until the condition holds, and fails if it does not within that much game time.</summary>
    public void WaitUntil(Func<bool> condition, float within = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, within))
            throw new DriverException($"Waited {within} s in vain for {what}. {DescribeStage()}");
    }

    /// <summary>Runs frames until the condition holds or the time is up, and tells which.</summary>
    public bool TryWaitUntil(Func<bool> condition, float within)
    {
        for (var left = within * Options.FrameRate; !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>What the window would show now, as a PNG.</summary>
    public byte[] Picture()
    {
        // Whatever changed size since the last picture is drawn sharp only once it has been seen to rest.
        Draw();
        Draw();
        return Screen.EncodePng();
    }

    /// <summary>Writes name.png into the picture folder, or to that place if the name is a full path.</summary>
    public void Picture(string name) => SafeFile.Write(Path.Combine(Options.PictureFolder, name + ".png"), Picture());

    /// <summary>Draws and times every frame that passes during the steps.</summary>
    public FrameCost Measure(Action steps)
    {
        Draw();
        var taken = samples = [];
        steps();
        samples = null;
        return FrameCost.Of(taken);
    }

    void Draw() => Screen.Draw(Options.Window.Width, Options.Window.Height);

    FrameSample MeasuredStep(float seconds)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        Stage.Step(seconds);
        var update = Stopwatch.GetElapsedTime(start);
        Draw();
        return new(update, Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
    }
}
