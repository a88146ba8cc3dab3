namespace VideoPoker;

/// <summary>Keeps its node over a part of the video-poker screen, which moves with the hand count and the left-hand layout.</summary>
public sealed class GuideSpot : Component
{
    const float Margin = 8;

    /// <summary>A path from the screen's root.</summary>
    public string target = "";

    protected override void LateUpdate()
    {
        if (VPGameMainBase.I.IfAlive()?.Node.Find(target) is { } part)
            (Node.Position, Node.Size) = (part.Position, part.WorldRect.Size + new Vector2(2 * Margin));
    }
}
