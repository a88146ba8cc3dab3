namespace Quoxvale.Engine;

/// <summary>Frame time and the wall clock. The host drives both, so a run can be stepped and repeated.</summary>
public static class Clock
{
    /// <summary>A longer frame counts as this long, so a stall does not fast-forward the game.</summary>
    public const float LongestFrame = 1f / 3;

    /// <summary>Seconds since the last frame, multiplied by <see cref="Scale"/>.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static double Time { get; private set; }

    public static double UnscaledTime { get; private set; }

    public static int Frame { get; private set; }

    public static float Scale { get; set; } = 1;

    /// <summary>Where the wall clock is read. A host may replace it before the game starts.</summary>
    public static TimeProvider Wall { get; set; } = TimeProvider.System;

    public static DateTime Now => DateTime.SpecifyKind(Wall.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Wall.GetUtcNow().UtcDateTime;

    internal static void Advance(float seconds)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledTime += UnscaledDelta;
        Time += Delta;
        Frame++;
    }
}
