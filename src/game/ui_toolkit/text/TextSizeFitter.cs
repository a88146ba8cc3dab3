namespace CFramework;

/// <summary>Keeps its node as wide as the text of its label.</summary>
public class TextSizeFitter : Component
{
    /// <summary>Added to the width. The component clears it when it starts.</summary>
    public float offsetY;

    (string Text, TextStyle Style)? measured;
    float textWidth;

    public float currentWidth { get; private set; }

    public int currentAmountOfChars { get; private set; }

    Label txt => field ??= Node.Require<Label>();

    public void SetSize()
    {
        if (measured != (txt.Text, txt.Style))
            (measured, textWidth) = ((txt.Text, txt.Style), txt.PreferredSize.X);
        currentAmountOfChars = txt.Text.Length;
        currentWidth = textWidth + offsetY;
        Node.Extent = new(currentWidth, Node.Size.Y);
    }

    protected override void Start()
    {
        offsetY = 0;
        SetSize();
    }

    protected override void Update() => SetSize();
}
