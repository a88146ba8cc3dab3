namespace MyUITools;

/// <summary>The kind of control that a marked node is.</summary>
public enum UIType
{
    UIRoot, Transform, Image, Button, Text, Toggle, Slider, InputField, ScrollRect, RawImage, Scrollbar, Dropdown, MultiItem,
}

/// <summary>Describes a node of a screen's template to a tool that writes binding classes. The game reads none of it.</summary>
public class UITypeSign : Component
{
    public UIType Type = UIType.Transform;

    /// <summary>Whether the control gets a click or change handler.</summary>
    public bool IsAddFunction = true;

    public string BaseClass = "";
    public string NameSpace = "";
    public string ClassName = "";
    public bool IsPublic;
    public string FindObjsName = "";
    public string InitUIEventName = "";
}

/// <summary>What each kind of marker asks of a binding class.</summary>
public class MUTC
{
    /// <summary>The kinds that get an event handler.</summary>
    public static readonly UIType[] needAddFunTypes =
        [UIType.Button, UIType.Toggle, UIType.Slider, UIType.InputField, UIType.ScrollRect, UIType.Scrollbar, UIType.Dropdown];

    /// <summary>The kinds whose class takes a base class.</summary>
    public static readonly UIType[] needSetBaseClassTypes = [UIType.UIRoot, UIType.MultiItem];

    public static bool CheckObjIsSignRootObj(UITypeSign[]? signs) => signs?.Any(sign => sign.Type == UIType.UIRoot) == true;
}
