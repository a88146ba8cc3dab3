/*
 * Looks up the widgets that a bonus cover adds to a match-number ticket; the base lookup has to
 * run first, because it sets the content node from which these paths start.
 */
namespace Lottery;

/// <summary>The further widgets of the ticket with a bonus cover.</summary>
public abstract class LotteryContentPlay2Ctrl_Base : MatchNumberTicket
{
    protected Label _bounsTipReward = null!;
    protected Image _bounsIndexIcon = null!;
    protected Node _winNumberItem = null!;
    protected Node _specilCover = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _bounsTipReward = _content.Require<Label>("Background/BounsTipReward");
        _bounsIndexIcon = _content.Require<Image>("Background/BounsIndexIcon");
        _winNumberItem = _content.Require("WinNumberItem");
        _specilCover = _content.Require("SpecilCover");
    }
}
