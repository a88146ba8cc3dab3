namespace Quoxvale.Engine;

/// <summary>A picture of a fixed size in pixels that a camera renders into.</summary>
public sealed class RenderTarget(int width, int height)
{
    public int Width => width;

    public int Height => height;

    /// <summary>Null until something has been rendered.</summary>
    public Sprite? Picture { get; internal set; }
}

/// <summary>A second view of the stage, centred on its node and rendered on demand. It may look at things beyond the canvas.</summary>
public sealed class Camera : Component
{
    /// <summary>The stage is flat, so both projections give the same picture.</summary>
    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height it sees; the width follows from the target's proportions.</summary>
    public float OrthographicSize { get; set; } = Stage.DefaultCanvasSize.Y / 2;

    public RenderTarget? Target { get; set; }

    public void Render()
    {
        if (Target is not { } target)
            return;
        var seen = 2 * OrthographicSize * new Vector2((float)target.Width / target.Height, 1);
        target.Picture = Renderer.Snapshot(Stage.Root, Rect.Around(Node.Position, seen), target.Width, target.Height);
    }
}
