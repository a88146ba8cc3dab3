/*
 * Fills two columns with one item per row of the current paytable. BuildPaytable clones the item
 * template, and AddPayOutItem attaches the PaytableRow to the clone and records it in payOutItems.
 * Later lookups by combination name and pay updates after a bet change go through that list.
 */
using Quoxvale;

namespace VideoPoker;

// The two columns of pays above the cards.
public sealed partial class MultiVPGameMainUICtrl
{
    const string PayoutKey = "payout";
    const int CrowdedRowCount = 13;
    const float CrowdedScale = 0.85f;

    readonly List<Node> payOutItems = [];

    /// <summary>
    /// Null when no row on show has that name.
    /// </summary>
    public Node? GetPayOutItemByCombineType(string combineType) => payOutItems.Find(item => RowOf(item).cc.GetName() == combineType);

    PaytableRow RowOf(Node item) => item.GetData<PaytableRow>(this, PayoutKey)!;

    PayoutItem_IC TextsOf(Node item) => item.GetItemCtrl(this, node => new PayoutItem_IC(node))!;

    void BuildPaytable()
    {
        var rows = CurrentPaytable.rows;
        // An odd row goes left: 9 rows split into 5 and 4.
        var leftCount = (rows.Count + 1) / 2;
        var scale = rows.Count >= CrowdedRowCount ? CrowdedScale : 1;
        payOutListIC.left.Scale = payOutListIC.right.Scale = new(1, scale);

        // A short paytable gets taller rows, so that every machine fills the glass.
        var template = payOutListIC.payoutItem;
        // Dividing by the scale cancels the column's squeeze: 13 rows put 7 on the left, each
        // sized Y / 0.85 / 7, which shows as Y / 7.
        template.Size = template.Size with { Y = payOutListIC.left.Size.Y / scale / leftCount };
        foreach (var row in rows[..leftCount])
            AddPayOutItem(row, payOutListIC.left, payOutListIC.leftBackgrounds);
        foreach (var row in rows[leftCount..])
            AddPayOutItem(row, payOutListIC.right, payOutListIC.rightBackgrounds);
    }

    void AddPayOutItem(PaytableRow row, Node column, Node backgrounds)
    {
        var item = PCF.CreateObj(payOutListIC.payoutItem, column);
        item.AddData(this, PayoutKey, row);
        // The count already includes the new item: with two backgrounds and a column that began
        // empty, the first row takes index 1 and the second index 0.
        item.Require<Image>().Sprite = backgrounds.Children[column.Children.Count % backgrounds.Children.Count].Require<Image>().Sprite;

        // A crowded column is squeezed in height; narrowing the letters as much keeps their shape.
        TextsOf(item).name.Node.Scale = TextsOf(item).payOut.Node.Scale = new(column.Scale.Y, 1);
        TextsOf(item).name.Text = row.cc.GetName();
        ShowPay(item);
        payOutItems.Add(item);
    }

    /// <summary>
    /// The amount depends on the coins bet per hand and leaves out the coin value, BetCount.
    /// </summary>
    void ShowPay(Node item) =>
        TextsOf(item).payOut.Text = CurrentPaytable.GetCreditAmountForCombination(RowOf(item).cc, BetPerHandMulti).ToMoneyStr();
}
