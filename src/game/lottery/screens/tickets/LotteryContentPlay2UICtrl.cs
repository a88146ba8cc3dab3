/*
 * Splits the drawn multiple between a bonus cover and the player's numbers, then prints both. The
 * base class counts and reveals the win from the prize items, so the cover is listed there beside
 * the numbers of both rows. Winning numbers come first, since the player's are made from them.
 */
using Quoxvale;

namespace Lottery;

/// <summary>Five winning numbers, fifteen of the player's in two rows, and a bonus cover that may take a share of the win.</summary>
public sealed class LotteryContentPlay2UICtrl : LotteryContentPlay2Ctrl_Base
{
    const int WinNumberCount = 5;
    const int FirstRowLength = 7;

    protected override LotteryNumberCreateParm numberCreateParm { get; } =
        new() { NumberMin = 1, NumberMax = 49, NumberCount = 15, DoubleTimes = [5, 10] };

    protected override IEnumerable<Node> PrizeItems => _youNumbers.Children.SelectMany(row => row.Children).Append(_specilCover);

    public override void CreateCardRewards(int times)
    {
        _winNumbers.DestroyChilds();
        // Only the contents of the rows go; the rows themselves are the holders used below.
        _youNumbers.OprationChilds((_, row) => row.DestroyChilds());
        CreateWinningNumbers(WinNumberCount, _ => PCF.CreateObj(_winNumberItem, _winNumbers));
        var coverShare = Draws.CoverShare(times);
        CreateSpecilCover(coverShare);
        // Places 0 to 6 go to the first row, later ones to the second. With a multiple of 10 and a
        // cover share of 4, these numbers are asked to pay 6.
        CreateYourNumbers(times - coverShare, place => _youNumbers.Children[place < FirstRowLength ? 0 : 1]);
    }

    protected override void Start()
    {
        base.Start();
        _bounsIndexIcon.Sprite = LotteryCF.LoadLotteryBounsIcon(LotteryDefine.Level.BounsIndex);
    }

    void CreateSpecilCover(int winTimes)
    {
        var number = Draws.Cover(winTimes);
        _bounsTipReward.Text = number.Rewards.ToMoneyStr();
        InitItem(_specilCover, number);
    }
}
