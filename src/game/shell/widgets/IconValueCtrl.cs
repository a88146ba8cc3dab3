/*
 * Writes one text or sprite to a whole set of labels or images under a node. Callers may use the
 * static methods with just a node, which find the component and prepare it first, or hold the
 * component and call it directly. Both ways work on the same two lists, which Init fills at most
 * once.
 */
namespace Quoxvale;

/// <summary>An icon with a value. Unless the template lists them, it fills every descendant named "Icon" or "Value".</summary>
public sealed class IconValueCtrl : Component
{
    public List<Label> _valueTexts = [];
    public List<Image> _iconImages = [];

    bool _isInit;

    /// <summary>
    /// Runs Init itself, so a caller need not wait for Awake. A node that is gone or lacks the
    /// component gives null, and the static setters then do nothing.
    /// </summary>
    public static IconValueCtrl? GetValueButtonCtrl(Node? node)
    {
        var control = node.IfAlive()?.Get<IconValueCtrl>();
        control?.Init();
        return control;
    }

    public static void SetValue(Node? node, string value) => GetValueButtonCtrl(node)?.SetValue(value);

    public static void SetIcon(Node? node, Sprite? sprite) => GetValueButtonCtrl(node)?.SetIcon(sprite);

    public static void SetActiveValue(Node? node, bool active) => GetValueButtonCtrl(node)?.SetActiveValue(active);

    public static void SetActiveIcon(Node? node, bool active) => GetValueButtonCtrl(node)?.SetActiveIcon(active);

    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        Collect(_valueTexts, "Value");
        Collect(_iconImages, "Icon");
    }

    public void SetValue(string value) => _valueTexts.ForEach(text => text.Text = value);

    public void SetActiveValue(bool active) => _valueTexts.ForEach(text => text.Node.Active = active);

    public void SetIcon(Sprite? sprite) => _iconImages.ForEach(image => image.ShowAtNativeSize(sprite));

    public void SetActiveIcon(bool active) => _iconImages.ForEach(image => image.Node.Active = active);

    protected override void Awake() => Init();

    /// <summary>
    /// A list that already has entries is left alone. Hidden parts are found too, but those added
    /// after Init are not.
    /// </summary>
    void Collect<T>(List<T> parts, string name) where T : Component
    {
        if (parts.Count == 0)
            parts.AddRange(Node.GetAllInChildren<T>(includeInactive: true).Where(part => part.Node.Name == name));
    }
}
