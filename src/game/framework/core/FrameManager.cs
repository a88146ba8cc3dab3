namespace CFramework;

/// <summary>Measures the frame rate once a second.</summary>
public sealed class FrameManager : SingleObject<FrameManager>
{
    const int IntervalSeconds = 1;

    int lastFrameCount;
    double nowTime;

    public int nowFrameRate { get; private set; }

    /// <summary>Only there to be called: reaching the singleton starts it.</summary>
    public void Init()
    {
    }

    protected override void Update()
    {
        nowTime += Clock.Delta;
        if (nowTime < IntervalSeconds)
            return;
        nowTime = 0;
        nowFrameRate = (Clock.Frame - lastFrameCount) / IntervalSeconds;
        lastFrameCount = Clock.Frame;
    }
}
