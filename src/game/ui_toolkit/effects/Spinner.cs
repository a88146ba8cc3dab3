namespace CFramework;

/// <summary>Turns its node clockwise by a fixed step each frame, whatever the frame time.</summary>
public class Spinner : Component
{
    const float DegreesPerFrame = -5;

    protected override void Update() => Node.Rotation = (Node.Rotation + DegreesPerFrame) % 360;
}
