namespace Quoxvale;

// Copies of templates, two-state buttons and colours.
public static partial class PCF
{
    /// <summary>A copy of the template under the parent, keeping the template's local placement.</summary>
    public static Node CreateObj(Node template, Node parent, bool active = true) => Create(template, parent, active, place: null);

    public static Node CreateObj(Node template, Node parent, Vector2 position, bool active = true) =>
        Create(template, parent, active, copy => copy.Position = position);

    public static Node CreateLocalObj(Node template, Node parent, Vector2 localPosition, bool active = true) =>
        Create(template, parent, active, copy => copy.LocalPosition = localPosition);

    /// <summary>Shows the button's child "On" or its child "Off".</summary>
    public static void UpdateButton(Button button, bool isOn) => UpdateButton(button.Node, isOn);

    public static void UpdateButton(Node button, bool isOn)
    {
        button.Require("On").Active = isOn;
        button.Require("Off").Active = !isOn;
    }

    public static void UpdateTogleButton(Button button, bool isOn) => button.Node.Require("On").Active = isOn;

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or an HTML colour name; anything else is white.</summary>
    public static Color HexStringToColor(string? hexString)
    {
        if (Color.TryParse(hexString ?? "", out var color))
            return color;
        var named = System.Drawing.Color.FromName(hexString ?? "");
        return named.IsKnownColor ? Color.FromBytes(named.R, named.G, named.B, named.A) : Color.White;
    }

    static Node Create(Node template, Node parent, bool active, Action<Node>? place)
    {
        var copy = template.Instantiate(parent);
        place?.Invoke(copy);
        copy.Active = active;
        return copy;
    }
}
