using static Quoxvale.Engine.Nodes;

namespace Quoxvale.Theme;

/// <summary>The frame that all dialogs share. A dialog dims and blocks what lies behind it, and its child "Content" holds the rest.</summary>
public static class Dialog
{
    const float TitleHeight = 60;

    /// <summary>
    /// It fades the whole dialog, so that the dimmer comes and goes with the content. While it plays, the content's buttons take no
    /// press, as they pass over what the player may have aimed at; the dimmer blocks from the first frame.
    /// </summary>
    static readonly Clip Open = new Clip("open")
        .Scale("", (0, 0.7f), (Pace.Normal, 1, Ease.OutBack))
        .Value("", (content, alpha) => content.Parent?.Alpha = alpha, (0, 0), (Pace.Quick, 1))
        .Settling();

    /// <summary>A titled dialog with its controller and the button "Content/Close".</summary>
    public static Node Framed<T>(string name, string title, Vector2 size, params IEnumerable<Node> children) where T : Component, new() =>
        Plain(name, title, size, children.Append(CloseButton())).With<T>();

    /// <summary>A titled dialog that brings its own way out.</summary>
    public static Node Plain(string name, string title, Vector2 size, params IEnumerable<Node> children) =>
        Screen(name, Frame("Content", title, size).Holding(children).Opening());

    /// <summary>The dimmer and the sounds of a dialog, for content of any shape.</summary>
    public static Node Screen(string name, params IEnumerable<Node> content) =>
        Layer(name, content.Prepend(Dimmer())).With(new UISoundCtrl { playOpenSound = true, playCloseSound = true });

    /// <summary>The panel alone, with the label "Title/Text" on its top edge.</summary>
    public static Node Frame(string name, string title, Vector2 size) =>
        Panels.Framed(name, size.X, size.Y, 0x3D1C8F, 0x1C0D48).Blocking().Holding(
            Panels.Framed("Title", Math.Min(Math.Max(220, 80 + 21 * title.Length), size.X - 130), TitleHeight, Hue.Purple.Main, Palette.Night)
                .Anchored(Anchor.Top)
                .Holding(Label.Title("Text", title, 34).Stretched(20, 4, 20, 4)));

    public static Node CloseButton() => Button.Close().Anchored(Anchor.TopRight, -12, -12);

    public static Node Dimmer() => Solid("Dimmer", Color.Hex(0x080318, 0.72f)).Stretched().Blocking();

    /// <summary>Gives a dialog's content the clip that opens it, and played backwards closes it.</summary>
    public static Node Opening(this Node content) => content.Animated(Open);
}
