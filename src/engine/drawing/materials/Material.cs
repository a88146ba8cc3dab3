namespace Quoxvale.Engine;

/// <summary>A built-in effect that draws an image's sprite in its own way. Images may share one, and then share its settings.</summary>
public abstract record Material : IShared
{
    internal abstract void Draw(DrawList list, Sprite sprite, Rect rect, Color color, ref SpriteMemory memory);
}
