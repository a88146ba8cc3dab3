/*
 * Sets the number range and item nodes of the smallest ticket, while the base class draws the
 * numbers, prints them and counts the win.
 */
namespace Lottery;

/// <summary>The smallest ticket: two winning numbers, and ten of the player's.</summary>
public sealed class LotteryContentPlay1UICtrl : MatchNumberTicket
{
    const int WinNumberCount = 2;

    protected override LotteryNumberCreateParm numberCreateParm { get; } =
        new() { NumberMin = 1, NumberMax = 29, NumberCount = 10, DoubleTimes = [2] };

    protected override IEnumerable<Node> PrizeItems => _youNumbers.Children;

    public override void CreateCardRewards(int times)
    {
        _youNumbers.DestroyChilds();
        // The winning items are children already in the layout, so they are reprinted and never
        // created here.
        CreateWinningNumbers(WinNumberCount, place => _winNumbers.Children[place]);
        CreateYourNumbers(times, _ => _youNumbers);
    }
}
