namespace Quoxvale.Driver;

/// <summary>A wall clock that moves only when it is told to.</summary>
sealed class ManualClock(DateTime localStart) : TimeProvider
{
    DateTimeOffset now = localStart.ToUniversalTime();

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan time) => now += time;
}
