using static Quoxvale.Engine.Nodes;

namespace Quoxvale;

/// <summary>Pieces that several of the shell's templates share.</summary>
static class ShellParts
{
    /// <summary>A button with the two looks "On" and "Off".</summary>
    public static Node TwoState(string name, Node on, Node off) =>
        Group(name, off.Named("Off").Hidden(), on.Named("On")).Sized(on.Size).With<Button>();

    /// <summary>One of a group of choices, lit when chosen.</summary>
    public static Node Choice(string name, string text, float width, float height) =>
        TwoState(name,
            Buttons.Face(Hue.Blue, name, text, width, height),
            Buttons.Face(Hue.Blue, name, text, width, height).Tinted(WidgetExtensions.Unselected));

    /// <summary>A bar that only code moves, with the label "ProgressText".</summary>
    public static Node ProgressBar(string name, float width, float height, Hue? hue = null)
    {
        var bar = Panels.Meter(name, width, height, hue);
        return bar.Holding(Label.Caption("ProgressText", "", Math.Max(15, height * 0.55f)).Stretched(8, 0, 8, 0))
            .With(new Slider { Fill = bar.Require<Image>("Fill"), Interactable = false, GreyWhenDisabled = false })
            .ClickThrough();
    }

    /// <summary>A dialog's "Content" whose label "Title" is written by its controller.</summary>
    public static Node FrameWithLiveTitle(Vector2 size)
    {
        var frame = Dialog.Frame("Content", "", size);
        var plaque = frame.Require("Title").Named("Plaque");
        plaque.Sized(size.X - 180, plaque.Size.Y);
        return frame.Holding(Label.Title("Title", "", 34).Sized(plaque.Size - new Vector2(40, 8)).Anchored(Anchor.Top)).Opening();
    }

    /// <summary>The hidden template of one reward, and the row its copies stand in.</summary>
    public static Node[] RewardRow(float y) =>
    [
        Group("ToolItem", Picture("Icon").Scaled(1.3f).At(0, 20), Label.Title("Value", "", 32).Sized(130, 40).At(0, -46))
            .Sized(130, 140).Hidden(),
        Row("ToolItems", 10).At(0, y),
    ];

    public static Node Sunburst(float size) => Picture("Sunburst", Art.Sunburst).Sized(size);

    /// <summary>A round portrait in a gold rim; the picture is the child with the given name.</summary>
    public static Node Portrait(string name, string picture, float size) =>
        Group(name,
            Layer("Round", Picture(picture, Avatars.Portrait(1)).Stretched()).Clipped(size / 2),
            Picture("Rim", Avatars.Rim).Stretched()).Sized(size);
}
