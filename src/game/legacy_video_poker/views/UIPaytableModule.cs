/*
 * Shows one hand's name and pay in a frame that fits the name. Show sets the text, measures it,
 * and from the height picks the one-line or the two-line frame with its matching details.
 * UpdateBet can later change the pay alone, without a new layout.
 */
using VideoPoker;

namespace LegacyVideoPoker;

/// <summary>A framed hand name and pay, in the colour of its paytable row.</summary>
public sealed class UIPaytableModule : Component
{
    const float TallestSingleLine = 50;

    public Label nameText = null!, valueText = null!;
    public Image frameOneLine = null!, frameTwoLines = null!;
    public Node detailsOneLine = null!, detailsTwoLines = null!;
    public IReadOnlyList<Color> colors = [];

    public bool hasTwoLines { get; private set; }

    public void Show(string name, long coins, int colorID)
    {
        nameText.Text = CardCombination.namesLowerCase[name];
        UpdateBet(coins);
        frameOneLine.Color = frameTwoLines.Color = colors[colorID];
        // Measured only after the text is set, since the height depends on it. A height of 50
        // still counts as one line.
        var height = nameText.PreferredSize.Y;
        nameText.Node.Size = nameText.Node.Size with { Y = height };
        hasTwoLines = height > TallestSingleLine;
        frameOneLine.Node.Active = detailsOneLine.Active = !hasTwoLines;
        frameTwoLines.Node.Active = detailsTwoLines.Active = hasTwoLines;
        // The module takes the size of the visible frame, so its size follows the choice above.
        Node.Size = (hasTwoLines ? frameTwoLines : frameOneLine).Node.Size;
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    public void UpdateBet(long coins) => valueText.Text = $"{coins}";
}
