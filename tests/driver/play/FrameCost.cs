namespace Quoxvale.Driver;

/// <summary>What the frames of a stretch of play cost. Figures are means unless named otherwise; a frame is update plus drawing.</summary>
public sealed record FrameCost(int Frames, double UpdateMs, double FrameMs, double FrameP99Ms, double WorstMs, double AllocatedBytesPerFrame)
{
    public static FrameCost Of(List<FrameSample> samples)
    {
        if (samples.Count == 0)
            throw new DriverException("No frame passed while measuring.");
        var frames = samples.Select(sample => sample.Whole.TotalMilliseconds).Order().ToArray();
        return new FrameCost(
            samples.Count,
            samples.Average(sample => sample.Update.TotalMilliseconds),
            frames.Average(),
            frames[(int)Math.Ceiling(frames.Length * 0.99) - 1],
            frames[^1],
            samples.Average(sample => sample.AllocatedBytes));
    }
}

/// <summary>What one frame cost, and allocated on the game's thread.</summary>
public readonly record struct FrameSample(TimeSpan Update, TimeSpan Whole, long AllocatedBytes);
