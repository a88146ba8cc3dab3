namespace Quoxvale;

/// <summary>Small things that the dialogs do to their images and groups of buttons.</summary>
public static class WidgetExtensions
{
    public static readonly Color Unselected = new(0.5f, 0.5f, 0.5f);

    public static void ShowAtNativeSize(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    /// <summary>Marks one button of a group as chosen: its face is at full colour, the others' are dimmed.</summary>
    public static void TintSelected(this Button button, bool isSelected) => button.Image?.Color = isSelected ? Color.White : Unselected;

    public static IEnumerable<(int Index, Button Button)> ChildButtons(this Node group) =>
        group.Children.Select(child => child.Require<Button>()).Index();

    /// <summary>Calls back with the index of whichever child is clicked.</summary>
    public static void OnChildClicked(this Node group, Action<int> clicked)
    {
        foreach (var (index, button) in group.ChildButtons())
            button.Clicked += () => clicked(index);
    }

    /// <summary>Activates the child at an index and hides the others; all are hidden when there is no such child.</summary>
    public static void ShowOnlyChild(this Node group, int shown)
    {
        foreach (var (index, child) in group.Children.Index())
            child.Active = index == shown;
    }
}
