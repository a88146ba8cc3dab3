using static Quoxvale.Engine.Nodes;

namespace Quoxvale.Theme;

/// <summary>The rooms that screens stand in. A backdrop is one still sprite, so it costs a single copy a frame.</summary>
public static class Backdrops
{
    public static Sprite Night { get; } = Room(Palette.Violet, Palette.Night, Palette.Midnight);

    /// <summary>
    /// Light from the middle with beams and bokeh; <paramref name="furnish"/> draws on top of it. A room framed at its edges goes on
    /// beside the canvas as the bare room.
    /// </summary>
    public static Sprite Room(Color center, Color middle, Color edge, Action<Sketch>? furnish = null, bool framed = false) =>
        new(Stage.DefaultCanvasSize.X, Stage.DefaultCanvasSize.Y, sketch =>
        {
            sketch.Fill(Brush.Radial(new(0.5f, 0.45f), 0.78f, center, middle, edge));
            sketch.Rays(sketch.Center, sketch.Width * 0.7f, Color.White.WithAlpha(0.06f));
            sketch.Bokeh();
            furnish?.Invoke(sketch);
        })
        { Surround = framed ? Room(center, middle, edge) : null };

    /// <summary>Fills its parent and keeps clicks from whatever lies behind.</summary>
    public static Node Behind(Sprite picture, string name = "Background") => Picture(name, picture).Stretched().Blocking();
}
