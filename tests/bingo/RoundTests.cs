/*
 * Checks the planner that decides how many bingos each card should get, and the cards, powers and
 * boxes that depend on it. The statistical tests deal and play out many rounds and compare
 * averages with narrow ranges, while others read the plan back from the saved account data.
 * CountPatterns recounts the bingos from the called balls, so the engine's own result is not its
 * only witness. Tests that need time or frames use the game driver; the rest ignore it.
 */
using Bingo.Core;
using Bingo.Vantor;
using ExcelReadCode;

namespace Quoxvale.Tests.BingoTests;

/// <summary>What the planner promises and the cards keep.</summary>
public class RoundTests
{
    [Fact]
    public void ClassicCardsWinAsPlannedAndReturnFortySevenPerCent() => Play.Run(_ =>
    {
        var cards = new List<BingoPanel>();
        for (int round = 0; round < 1500; round++)
        {
            var engine = BingoRounds.Deal(cards: 6).PlayOut();
            var balls = CallNumberManager.I.AleryCallNumbers;
            Assert.Equal(29, balls.Distinct().Count());
            // Fifteen numbers belong to each column, so ball 15 falls in column 0 and ball 16 in
            // column 1.
            Assert.All(balls.CountBy(ball => (ball - 1) / 15), column => Assert.InRange(column.Value, 5, 9));
            foreach (var card in engine.PanelDatas)
            {
                Assert.Equal(25, card.NumberToNodeMap.Count);
                // Column 2, for example, may hold only 31 to 45.
                Assert.All(card.AllNodes, cell => Assert.InRange(cell.Number, 15 * cell.HoriIndex + 1, 15 * cell.HoriIndex + 15));
                Assert.Equal(CountPatterns(card, balls), card.BingoInfos.Count);
                // A card planned to lose must have no bingo at all; a planned winner has at least
                // its target and at most the thirteen patterns there are.
                Assert.InRange(card.BingoInfos.Count, card.TargetBingoCount, card.TargetBingoCount == 0 ? 0 : 13);
            }
            cards.AddRange(engine.PanelDatas);
        }
        // Taken over 1500 x 6 = 9000 cards, which keeps chance from moving the mean out of so
        // narrow a range.
        Assert.InRange(cards.Average(card => card.BingoInfos.Count), 0.45, 0.49);
    });

    [Fact]
    public void WinnersGetALittleMoreThanTheirPlan() => Play.Run(_ =>
    {
        // The mean lies above the plan because a planned winner may complete further patterns, but
        // not fewer: a plan of 1 gives 1.19 on average over 2400 cards.
        foreach (var (planned, mean) in new[] { (1, 1.19), (2, 2.23), (3, 3.26), (4, 4.39) })
        {
            var bingos = Enumerable.Range(0, 400).SelectMany(_ =>
            {
                BingoRounds.PlanWinners(BingoRounds.Classic, planned);
                return BingoRounds.Deal(cards: 6).PlayOut().PanelDatas.Select(card => card.BingoInfos.Count);
            });
            Assert.Equal(mean, bingos.Average(), tolerance: 0.05);
        }
    });

    [Fact]
    public void EverySecondToFourthCardWins() => Play.Empty(_ =>
    {
        var planner = new BingoRewardCtrl();
        var winners = Enumerable.Range(0, 20_000)
            .Select(_ => planner.GetLevelDatas(2, isSpecil: true).Index().Where(card => card.Item > 0).ToList())
            .ToList();

        Assert.InRange(winners.Average(sequence => sequence.Count), 6.35, 6.39);
        Assert.Equal([1], winners.SelectMany(sequence => sequence).Select(card => card.Item).Distinct());
        // Places count from 0, so the first winner is the second, third or fourth card.
        Assert.Equal([1, 2, 3], winners.Select(sequence => sequence[0].Index).Distinct().Order());
        // Subtracts neighbouring winners' places: winners at 1 and 4 give a gap of 3, that is, two
        // losing cards between them.
        var gaps = winners.SelectMany(sequence => sequence.Zip(sequence.Skip(1), (a, b) => b.Index - a.Index));
        Assert.Equal([2, 3, 4], gaps.Distinct().Order());
    });

    [Fact]
    public void ThePlanGoesOnAfterARestartAndADamagedOneStartsAfresh()
    {
        using var save = new SaveFolder();
        int[] sequence = save.Play(game =>
        {
            // Text that cannot be parsed stands in the save, so the deal has to build a new plan
            // over it.
            AccountDataManager.SetString(BingoRewardCtrl.SAVEKEY, "{\"1\": [oops", true);
            BingoRounds.Deal(cards: 2);
            game.Step(3);
            var plan = SavedPlans()[BingoRounds.Classic];
            Assert.Equal((2, 11), (plan.index, plan.getTimes));
            return plan.data!;
        });
        // The first run used entries 0 and 1 for its two cards. After the restart the six cards
        // must take entries 2 to 7 of the same sequence.
        save.Play(_ => Assert.Equal(sequence[2..8], BingoRounds.Deal(cards: 6).PanelDatas.Select(card => card.TargetBingoCount)));
    }

    [Fact]
    public void ThePlannerReportCoversEveryTheme() => Play.Run(game =>
    {
        Node.Create("Report").Add<RewardTest>();
        game.Wait(1.5f);

        Assert.Equal(Enumerable.Repeat(10 + 272, 14), SavedPlans().Values.Select(plan => plan.getTimes));
        // One line for each combination of 14 x 4 x 5, 280 in all.
        Assert.Equal(14 * 4 * 5, File.ReadLines(RewardTest.ReportPath).Count(line => line.Contains("rewardRate:")));
    });

    [Fact]
    public void FourDaubsChargeAPowerThatIsSpentOnceAndCoolsForSixSeconds() => Play.Run(game =>
    {
        PlayerGD.w.PowerData = [new(ItemType.CoinTool, 2), new(ItemType.DoubleXp, 2)];
        var engine = BingoRounds.Deal(cards: 2);
        var (card, meter) = (engine.PanelDatas[0], engine.PowersManager!);
        var first = meter.NowUseType.Type;
        // These two daubs must not charge the meter: it is still Charging before the loop's fourth
        // daub, which it would not be had either counted.
        engine.DoSelectNode(card, card.AllNodes[4], BCCDAF.Nst_Tools);
        engine.DoSelectNode(card, card.AllNodes[5], BCCDAF.Nst_Player);
        foreach (var cell in card.AllNodes.Take(4))
        {
            Assert.Equal(PowerState.Charging, meter.NowState);
            engine.DoSelectNode(card, cell, BCCDAF.Nst_Auto);
        }

        engine.UsePowerItem();
        game.Wait(0.5f);
        // Comes while the meter is cooling, so it must not spend a second power.
        engine.UsePowerItem();
        game.Wait(6.4f);

        // Now 6.9 seconds after the first use and still cooling; 0.2 seconds later the meter must
        // take a charge again.
        Assert.Equal(PowerState.Cooling, meter.NowState);
        // One of the two powers of the first kind is gone, and three of the four in all remain.
        Assert.Equal((1, 3), (PDM.GetPowerCount(first), PlayerGD.r.GetPowerCount()));
        // The power puts its item on exactly one cell of each card, not just the card that was
        // daubed.
        Assert.All(engine.PanelDatas, panel => Assert.Single(panel.AllNodes, cell => cell.ItemType.Type == first));
        game.Wait(0.2f);
        Assert.True(meter.DoCharge(4));
        Assert.NotEqual(first, meter.NowUseType.Type);
    });

    [Fact]
    public void EveryBoxCanBeShownAndCannotPayForItsBet() => Play.Run(_ =>
    {
        int[] bets = Bingo.Common.BingoPCD.GetMultiple<int[]>("PerCardBetValues")!;
        var boxes = BVPCD.Rows<BoxConfig>();
        // A box's level is the index of its bet, so the first bet, at index 0, has no box.
        Assert.Equal(Enumerable.Range(1, bets.Length - 1), boxes.Select(box => box.Level));
        foreach (var box in boxes)
        {
            Assert.NotNull(BVPCD.LoadBoxByLevel(box.Level));
            Assert.Equal(1, box.Rewards.Sum(reward => reward.Probability), 0.001);
            Assert.Empty(box.Rewards.Select(reward => reward.Type).Except(["Coin", "Diamond", "Power", "Xp", "XpTool", "Puzzle"]));
            float gems = box.Rewards.Where(reward => reward.Type == "Diamond").Sum(reward => reward.Count * reward.Probability);
            // Dividing by the chance of anything but a puzzle gives the gems expected when puzzles
            // cannot be drawn, the more generous case: 2 gems with a puzzle chance of 0.2 count as
            // 2 / 0.8 = 2.5.
            float withoutPuzzle = box.Rewards.Where(reward => reward.Type != "Puzzle").Sum(reward => reward.Probability);
            Assert.InRange(gems / withoutPuzzle, 0, 0.6 * bets[box.Level]);
        }
    });

    /// <summary>
    /// Reads the plans from the account data, keyed by theme level; it needs a plan to have been
    /// saved already.
    /// </summary>
    static Dictionary<int, BingoRewardCtrl.CardBingoCountData> SavedPlans() =>
        JsonHelper.DecodeJosn<Dictionary<int, BingoRewardCtrl.CardBingoCountData>>(AccountDataManager.GetString(BingoRewardCtrl.SAVEKEY)!)!;

    /// <summary>The thirteen patterns, counted without the engine's help.</summary>
    static int CountPatterns(BingoPanel card, List<int> balls)
    {
        int[] five = [0, 1, 2, 3, 4];
        // The centre counts as hit without a ball. Hit takes the column first, while NodeTable is
        // indexed by row first.
        bool Hit(int column, int row) => (column, row) == (2, 2) || balls.Contains(card.NodeTable[row, column].Number);

        // Five rows, five columns, two diagonals and the four corners make the thirteen.
        return five.Count(row => five.All(column => Hit(column, row)))
            + five.Count(column => five.All(row => Hit(column, row)))
            + (five.All(i => Hit(i, i)) ? 1 : 0)
            + (five.All(i => Hit(i, 4 - i)) ? 1 : 0)
            + (Hit(0, 0) && Hit(0, 4) && Hit(4, 0) && Hit(4, 4) ? 1 : 0);
    }
}
