/*
 * Clears and refills three groups of items for each ticket: winning numbers, the player's numbers
 * and bonus fields. The player's numbers carry the whole drawn multiple, and the bonus game is
 * drawn apart from it. Both groups are prize items, so the base class counts and reveals them
 * together.
 */
using Quoxvale;

namespace Lottery;

/// <summary>Ten winning numbers, thirty of the player's, and a bonus game whose rare prize comes on top of the drawn win.</summary>
public sealed class LotteryContentPlay4UICtrl : LotteryContentPlay4Ctrl_Base
{
    const int WinNumberCount = 10;
    const int BonusCount = 10;
    const float BonusChance = 0.001f;
    const int SmallestBonus = 10;
    const int LargestBonus = 999;

    protected override LotteryNumberCreateParm numberCreateParm { get; } =
        new() { NumberMin = 1, NumberMax = 75, NumberCount = 30, DoubleTimes = [2, 5, 10, 20, 50] };

    protected override IEnumerable<Node> PrizeItems => _youNumbers.Children.Concat(_gameBouns.Children);

    public override void CreateCardRewards(int times)
    {
        _youNumbers.DestroyChilds();
        _winNumbers.DestroyChilds();
        _gameBouns.DestroyChilds();
        CreateWinningNumbers(WinNumberCount, _ => PCF.CreateObj(_winNumberItem, _winNumbers));
        CreateYourNumbers(times, _ => _youNumbers);
        // The size of the prize is drawn for every ticket, though it is used only if a winning
        // field comes up.
        foreach (var number in CreteBounsNumber(RandomHelper.Random(SmallestBonus, LargestBonus + 1)))
            InitItem(PCF.CreateObj(_bounsItem, _gameBouns), number);
    }

    internal static List<LotteryNumber> CreteBounsNumber(int winTimes)
    {
        var winIndex = LotteryDefine.Level.BounsIndex;
        // A chance of 0.001 gives one winning field on about one ticket in 1000, and none on the
        // others.
        var winners = RandomHelper.randomValue < BonusChance ? 1 : 0;
        // Fields with the level's own icon get the prize; the others get a decoy, which the count
        // passes over because its icon differs.
        return LotteryDefine.RandomGetHaveWinBounsIndex(winIndex, winners, BonusCount)
            .ConvertAll(index => index == winIndex ? Draws.Bonus(index, winTimes) : Draws.DecoyBonus(index));
    }

    protected override void Start()
    {
        base.Start();
        _bounsIndexIcon.ShowAtNativeSize(LotteryCF.LoadLotteryBounsIcon(LotteryDefine.Level.BounsIndex));
    }
}
