namespace CFramework;

/// <summary>Turns its node at a constant speed, as for the rays behind a prize.</summary>
public class RotationBack : Component
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float rotatSpeed = 30;

    protected override void Start()
    {
        if (Node.Get<Image>() is not null)
            Node.CatchesPointer = false;
    }

    protected override void Update() => Node.Rotation = (Node.Rotation + rotatSpeed * Clock.Delta) % 360;
}
