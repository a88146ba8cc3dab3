namespace Keno;

/// <summary>One number on one card. The cards of the many-card board have cells without a view.</summary>
public class KenoGridNode : GridNode
{
    /// <summary>1 once the number has been drawn in this round.</summary>
    public int keyNodeState;

    public int number = -1;
    public NodeSelectState selectState;
    public Label? numberText;

    /// <summary>The highlight of a drawn number.</summary>
    public Image? selected;

    /// <summary>The player's mark.</summary>
    public Image? numberTip;

    public Image? background;

    public Node? nodeObj { get; private set; }

    public bool IsSelected => selectState == NodeSelectState.SelectedRight;

    public bool IsDrawn => keyNodeState == 1;

    public virtual void InitNodeObj(Node nodeObj) => this.nodeObj = nodeObj;

    public void SetNumber(int num)
    {
        number = num;
        numberText?.Text = $"{num}";
    }

    /// <summary>Gives the cell a card's colours.</summary>
    public void Paint(Sprite? highlight, Sprite? ground)
    {
        selected?.Sprite = highlight;
        background?.Sprite = ground;
    }
}
