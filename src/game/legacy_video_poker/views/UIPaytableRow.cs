using VideoPoker;

namespace LegacyVideoPoker;

/// <summary>A hand's name and its five pays.</summary>
public sealed class UIPaytableRow : Component
{
    /// <summary>The name, then the pays of bets 1 to 5.</summary>
    public readonly Label[] columns = new Label[1 + Paytable.MaxBet];

    /// <summary>For a middle row, the bottom row and the top row.</summary>
    public Node marker = null!, marker2 = null!, marker3 = null!;

    bool isBottomRow, isTopRow;

    public void Setup(PaytableRow paytableRow, bool isBottomRow, bool isTopRow)
    {
        (this.isBottomRow, this.isTopRow) = (isBottomRow, isTopRow);
        columns[0].Text = paytableRow.cc.GetName();
        for (var bet = 1; bet <= Paytable.MaxBet; bet++)
            columns[bet].Text = $"{paytableRow.PayFor(bet)}";
        HideMarker();
    }

    public void ShowMarker() => (isBottomRow ? marker2 : isTopRow ? marker3 : marker).Active = true;

    public void HideMarker() => marker.Active = marker2.Active = marker3.Active = false;

    public void FadeOut() => Recolor(columns[0].Color.WithAlpha(0.5f));

    public void FadeIn() => Recolor(columns[0].Color.WithAlpha(1));

    void Recolor(Color color) => Array.ForEach(columns, column => column.Color = color);
}
