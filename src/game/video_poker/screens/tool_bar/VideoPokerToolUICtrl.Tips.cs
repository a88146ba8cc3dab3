using Quoxvale;

namespace VideoPoker;

// What the tool bar lays over the cards: win tips, and the double-up's prompt and result.
public sealed partial class VideoPokerToolUICtrl
{
    const float SmallTipScale = 0.7f;
    const string Glow = "Glow";

    readonly List<Node> winTipItems = [];
    readonly List<Node> litPayOutItems = [];

    /// <summary>Lights a hand's row of the paytable and lays a copy of it on the hand.</summary>
    public void ShowWinTipItem(string combine, Node pos, bool needScal)
    {
        if (Game.GetPayOutItemByCombineType(combine) is not { } item)
            return;
        item.Require(Glow).Active = true;
        litPayOutItems.Add(item);

        var tip = PCF.CreateObj(item, pos).Named("WinTip").Anchored(Anchor.Center).Scaled(needScal ? SmallTipScale : 1);
        tip.GetAllInChildren<Label>().ForEach(label => label.Node.Scale = Vector2.One);
        tip.Require<Particles>("Sparkles").Play();
        winTipItems.Add(tip);
    }

    public void ClearnWinTipObjs()
    {
        winTipItems.ForEach(tip => tip.IfAlive()?.Destroy());
        winTipItems.Clear();
        litPayOutItems.ForEach(item => item.Require(Glow).Active = false);
        litPayOutItems.Clear();
    }

    public void TipDoubleFindHight()
    {
        _tipDoubleFindHight.Active = true;
        _mutliHand.Active = VPGameMainBase.MultiHands > 1;
        _oneHand.Active = VPGameMainBase.MultiHands == 1;
    }

    /// <summary>Shows how a double-up ended: 1 won, 0 even, -1 lost.</summary>
    public void ShowDoubleInfo(int winState)
    {
        _tipDoubleFindHight.Active = false;
        _tipDoubleWin.Active = true;
        PokerCF.PlaySound(winState > 0 ? SoundType.win : SoundType.double_lose);
        _tipDoubleWin.GetInChildren<Label>()?.Text = winState switch
        {
            > 0 => "DOUBLE WIN",
            0 => "NO WIN, NO LOSS",
            < 0 => "DOUBLE-UP LOST",
        };
    }
}
