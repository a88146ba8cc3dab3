namespace Quoxvale.Engine;

/// <summary>A choice of one text. A click opens a list over everything else; a choice, or a press elsewhere, closes it.</summary>
public class Dropdown : Control, IClickHandler
{
    const int ListSortOrder = 1000;

    readonly List<Node> items = [];
    [Configured] List<string> options = [];
    [Configured] int chosen;

    /// <summary>Raised with the new index, for the player's choice and for one made by code.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get => options;
        set
        {
            options = [.. value];
            Close();
            SetSilently(chosen);
        }
    }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            var before = chosen;
            SetSilently(value);
            if (chosen != before)
                Changed.Raise(chosen);
        }
    }

    public string Text => options.Count > 0 ? options[chosen] : "";

    public Label? Caption { get; set; }

    /// <summary>A child that is active while the list is open.</summary>
    public Node? List { get; set; }

    /// <summary>A hidden button with a label, in a column or grid inside the list. Each option gets a copy named by its text.</summary>
    public Button? Item { get; set; }

    public bool IsOpen => items.Count > 0;

    public void SetSilently(int index)
    {
        chosen = Math.Max(0, Math.Min(index, options.Count - 1));
        Caption?.Text = Text;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsOpen)
            Close();
        else if (Interactable)
            Open();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Close();
        SetSilently(chosen);
    }

    protected override void LateUpdate()
    {
        if (!IsOpen)
            return;
        // The list lies below this node and would share its hover light, which hides that of the items.
        Node.Shade = Shade.None;
        if (Pointer.WentDown && Pointer.TopHitAt(Pointer.Position)?.IsWithin(Node) != true)
            Close();
    }

    void Open()
    {
        if (List is null || Item is null || options.Count == 0)
            return;
        foreach (var (index, option) in options.Index())
        {
            var item = Item.Node.Instantiate(Item.Node.Parent).Named(option).Hidden(false);
            item.GetInChildren<Label>()?.Text = option;
            item.Require<Button>().Clicked += () =>
            {
                Close();
                Value = index;
            };
            items.Add(item);
        }
        List.Sorted(ListSortOrder).Blocking().Hidden(false);
    }

    void Close()
    {
        List?.Active = false;
        items.ForEach(item => item.DestroyNow());
        items.Clear();
    }
}
