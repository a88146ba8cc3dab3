namespace Lottery;

/// <summary>The widgets of the smallest ticket, which the larger match-number tickets have too.</summary>
public abstract class LotteryContentPlay1Ctrl_Base : TicketBinding
{
    protected Node _youNumberItem = null!;
    protected Node _youNumbers = null!;
    protected Node _winNumbers = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _youNumberItem = _content.Require("YouNumberItem");
        _youNumbers = _content.Require("YouNumbers");
        _winNumbers = _content.Require("WinNumbers");
        _numberMask = _content.Require("NumberMask");
    }
}
