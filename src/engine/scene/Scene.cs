namespace Quoxvale.Engine;

/// <summary>A tree that fills the stage, registered with <see cref="Assets"/> under the name it is loaded by.</summary>
public sealed record Scene(Func<Node> Build)
{
    public Vector2 CanvasSize { get; init; } = Stage.DefaultCanvasSize;
}
