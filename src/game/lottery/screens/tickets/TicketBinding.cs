using Quoxvale;

namespace Lottery;

/// <summary>The widgets and the wiring that every type of ticket has.</summary>
public abstract class TicketBinding : ViewBinding
{
    /// <summary>The key under which an item carries its number.</summary>
    protected const string NumberKey = "nu";

    protected Node _content = null!;
    protected Image _background = null!;
    protected Image _numberGrid = null!;
    protected Node _numberMask = null!;

    /// <summary>Makes a ticket the screen's own, and has the screen sell it at the first stroke.</summary>
    protected static void Enlist(ILotteryGameMainContentCtrl ticket, BurshHandleCtrl handler, params BurshMaskImage[] covers)
    {
        LotteryGameMainUICtrl.GMCC = ticket;
        handler.BurshImages.AddRange(covers);
        handler.OnBurshImage += LotteryGameMainUICtrl.I!.OnBurshMaskImage;
    }

    protected static bool HasLevelIcon(LotteryNumber bonus) => bonus.BounsIndex == LotteryDefine.Level.BounsIndex;

    protected static void ShowAsWinner(Node item, BurshMaskImage cover)
    {
        item.Require("TipWin").Active = true;
        cover.BurshRectTranfrom(item);
    }

    protected override void FindObjs()
    {
        _content = Node.Require("Content");
        _background = _content.Require<Image>("Background");
        _numberGrid = _content.Require<Image>("Background/NumberGrid");
    }

    /// <summary>Prints a number that has a prize, and leaves it on the item for the count.</summary>
    protected void InitItem(Node item, LotteryNumber number)
    {
        var view = item.GetItemCtrl(this, node => new YouNumberItem_IC(node))!;
        item.AddData(this, NumberKey, number);
        view.tipWin.Active = false;
        LotteryGameMainUICtrl.InitLotteryItem(number, view.number, view.rwardsCount, view.numberEnglish, view.doubleIcon);
    }

    /// <summary>Prints a number that is there to be matched: a winning number or a bingo call.</summary>
    protected void InitDrawnNumber(Node item, int number)
    {
        var view = item.GetItemCtrl(this, node => new WinNumberItem_IC(node))!;
        item.AddData(this, NumberKey, number);
        view.number.Text = $"{number}";
        view.numberEnglish.Text = NumberEnglish.Get(number).ToUpperInvariant();
        view.tipWin.Active = false;
    }

    sealed class YouNumberItem_IC(Node self)
    {
        public readonly Image doubleIcon = self.Require<Image>("DoubleIcon");
        public readonly Label number = self.Require<Label>("Number");
        public readonly Label? numberEnglish = self.Find("NumberEnglish")?.Get<Label>();
        public readonly Label rwardsCount = self.Require<Label>("RwardsCount");
        public readonly Node tipWin = self.Require("TipWin");
    }

    sealed class WinNumberItem_IC(Node self)
    {
        public readonly Label number = self.Require<Label>("Number");
        public readonly Label numberEnglish = self.Require<Label>("NumberEnglish");
        public readonly Node tipWin = self.Require("TipWin");
    }
}
