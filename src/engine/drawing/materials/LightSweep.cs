namespace Quoxvale.Engine;

/// <summary>A light that crosses the sprite from left to right, rests, and comes again. It shows only on the sprite's own pixels.</summary>
public sealed record LightSweep : Material
{
    const float CrossingSeconds = 0.8f;
    const float RoundSeconds = 3;

    static readonly Sprite Streak = new(96, 96, sketch => sketch.Fill(Brush
        .Linear(new(0, 0.3f), new(1, 0.7f), Color.White.WithAlpha(0), Color.White.WithAlpha(0.65f), Color.White.WithAlpha(0))
        .Stops(0.22f, 0.5f, 0.78f)));

    /// <summary>Drawn as high as the image.</summary>
    public Sprite Light { get; init; } = Streak;

    /// <summary>Shifts the light's path, in shares of the image's size.</summary>
    public Vector2 Offset { get; init; }

    public float Speed { get; init; } = 1;

    public float Alpha { get; init; } = 1;

    internal override void Draw(DrawList list, Sprite sprite, Rect rect, Color color, ref SpriteMemory memory)
    {
        var progress = (float)(Clock.Time * Speed % RoundSeconds) / CrossingSeconds;
        if (progress >= 1)
        {
            list.Sprite(sprite, rect, color, ref memory);
            return;
        }
        var size = Light.Size * rect.Height / Light.Size.Y;
        var center = rect.Center + Offset * rect.Size + new Vector2((progress - 0.5f) * (rect.Width + size.X), 0);
        list.BeginLayer(rect.Inset(-sprite.Bleed));
        list.Sprite(sprite, rect, color, ref memory);
        list.Stamp(Light, center, size, 0, Color.White.WithAlpha(Alpha), Blend.Atop);
        list.End();
    }
}
