/*
 * Finds the widgets of the bonus game and the pattern for winning numbers, after the base lookup
 * has set the content node; the ticket copies both item patterns for every draw.
 */
namespace Lottery;

/// <summary>The further widgets of the ticket with a bonus game.</summary>
public abstract class LotteryContentPlay4Ctrl_Base : MatchNumberTicket
{
    protected Image _bounsIndexIcon = null!;
    protected Node _winNumberItem = null!;
    protected Node _bounsItem = null!;
    protected Node _gameBouns = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _bounsIndexIcon = _content.Require<Image>("Background/BounsIndexIcon");
        _winNumberItem = _content.Require("WinNumberItem");
        _bounsItem = _content.Require("BounsItem");
        _gameBouns = _content.Require("GameBouns");
    }
}
