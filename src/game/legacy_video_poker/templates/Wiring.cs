namespace LegacyVideoPoker;

/// <summary>These scenes are built afresh at each load and never copied, so a template hands its parts straight to its component.</summary>
static class Wiring
{
    public static Node As(this Node node, out Node part) => part = node;

    public static Node As<T>(this Node node, out T part, string path = "") where T : Component
    {
        part = node.Require<T>(path);
        return node;
    }

    public static Node OnClick(this Node node, Action handler)
    {
        node.Require<Button>().Clicked += handler;
        return node;
    }

    /// <summary>Gives a kit button the fader of its label.</summary>
    public static Node Fading(this Node node, out ButtonTextFader fader) =>
        node.With(fader = new() { buttonText = node.Require<Label>("Text") });

    public static Node Disabled(this Node node) => node.With<Button>(button => button.Interactable = false);

    /// <summary>Sets the type size of a kit button, for a caption of two lines or a large button.</summary>
    public static Node Lettered(this Node node, float size)
    {
        node.Require<Label>("Text").FontSize = size;
        return node;
    }
}
