using static Quoxvale.Engine.Nodes;

namespace Quoxvale.Theme;

/// <summary>The engine's larger controls in the house style.</summary>
public static class Widgets
{
    /// <summary>A slider whose handle travels its whole width.</summary>
    public static Node Slider(string name, float width)
    {
        var track = Panels.Meter("Track", width + 14, 16);
        var handle = Picture("Handle", Buttons.RoundFaces[Hue.Gold]).Sized(30);
        return Group(name, track, handle).Sized(width, 40).With(new Slider { Fill = track.Require<Image>("Fill"), Handle = handle });
    }

    /// <summary>Scrolls a column in its child "Viewport", with a bar at its right while there is more than fits.</summary>
    /// <param name="barGap">Between the column and the bar, which a narrow frame may want smaller, with a thinner bar.</param>
    public static Node Scrolling(string name, float width, float height, Node content, float barGap = 8, float barWidth = 8)
    {
        var thumb = Panels.Plate("Thumb", barWidth, barWidth, Palette.Quiet, radius: barWidth / 2);
        return Group(name,
                Layer("Viewport", content.Docked(Anchor.Top)).Clipped(),
                Group("Bar", thumb).Sized(barWidth, height).Anchored(Anchor.Right, barGap + barWidth / 2))
            .Sized(width, height)
            .With(new ScrollView { Content = content, Thumb = thumb });
    }
}
