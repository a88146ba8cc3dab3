/*
 * Fills the table once at the start from the current machine's rows, then moves the highlight
 * whenever the bet is stepped. The bet itself lives in the main game screen, which this dialog
 * changes and reads back.
 */
using Quoxvale;

namespace VideoPoker;

/// <summary>The whole paytable in five columns, with the column of the current bet marked.</summary>
public sealed class PayOutUICtrl : VideoPokerPayOutUICtrl_Base
{
    public void InitPayOutItems()
    {
        var rows = VPGameMainBase.CurrentPaytable.rows;
        foreach (var row in rows)
        {
            var item = PCF.CreateObj(_payOutItem, _payOutLists).GetItemCtrl(this, node => new PayOutItem_IC(node))!;
            item.payOutName.Text = row.cc.GetName();
            // Columns count from 0 and coins from 1, so the fifth column asks for PayFor(5).
            item.cloumns.OprationChilds((index, column) => column.Require<Label>().Text = row.PayFor(index + 1).ToMoneyStr());
            // The rows share the list's height equally: with eleven rows each gets an eleventh.
            item.self.Size = new(_payOutItem.Size.X, _payOutLists.Size.Y / rows.Count);
        }
    }

    public void UpateHightLightPos()
    {
        var coins = VPGameMainBase.I.BetPerHandMulti;
        // Needs a bet between 1 and the number of position markers.
        _heightLight.Position = _heightLightPos.Children[coins - 1].Position;
        _betPerHandMulti.Text = $"BET {coins}";
    }

    protected override void Start()
    {
        InitPayOutItems();
        UpateHightLightPos();
        _levelName.Text = VPGameMainBase.CurrentPaytable.modeName;
    }

    protected override void OnBetDwonClick() => StepBet(-1);

    protected override void OnBetUpClick() => StepBet(1);

    protected override void OnReturnToGameClick() => ClosePopUp(UITypeDefine.VPPayoutUI);

    /// <summary>
    /// Takes the new bet from the game instead of adding the step here, so the highlight shows what
    /// the game accepted.
    /// </summary>
    void StepBet(int step)
    {
        VPGameMainBase.I.AddPerHandBetMulti(step);
        UpateHightLightPos();
    }

    sealed class PayOutItem_IC(Node row)
    {
        public readonly Node self = row;
        public readonly Label payOutName = row.Require<Label>("PayOutName");
        public readonly Node cloumns = row.Require("Cloumns");
    }
}
