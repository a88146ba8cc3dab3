namespace CFramework;

/// <summary>Hands its events to the <see cref="SpriteAnimaiton"/> beside it. Of two for one frame, the first counts.</summary>
public class SpriteAnimtionEvents : Component
{
    public FrameEvent[]? frameEvents;

    protected override void Start()
    {
        if (frameEvents.IsEmpty())
            return;
        Node.Get<SpriteAnimaiton>()?.frameEvents =
            frameEvents.DistinctBy(entry => entry.frame).ToDictionary(entry => entry.frame, entry => entry.frameEvent);
    }

    /// <summary>What to do when a frame, counted from 1, is shown.</summary>
    public record FrameEvent(int frame, Action? frameEvent) : IShared;
}
