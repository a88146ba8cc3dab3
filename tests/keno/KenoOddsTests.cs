/*
 * Checks the draw, the paytables and a few texts of the keno game against figures worked out apart
 * from it. Choose and ChanceOf give the exact chance of a number of hits; one test compares real
 * draws with such chances, another weighs each paytable row by them to get a level's return.
 */
using ExcelReadCode;
using ExcelReader;
using Keno;

namespace Quoxvale.Tests.KenoTests;

public class KenoOddsTests
{
    /// <summary>
    /// Multiplies up one factor at a time: Choose(5, 2) goes 1, 5, 10. A k out of range gives 0, so
    /// impossible hit counts drop out.
    /// </summary>
    static double Choose(int n, int k) => k < 0 || k > n ? 0 : Enumerable.Range(0, k).Aggregate(1.0, (ways, i) => ways * (n - i) / (i + 1));

    /// <summary>
    /// The chance that so many marks are among 20 balls of 80. Two hits of two: 190 / 3160, about
    /// 6.01%.
    /// </summary>
    static double ChanceOf(int marks, int hits) => Choose(20, hits) * Choose(60, marks - hits) / Choose(80, marks);

    [Fact]
    public void EveryNumberIsDrawnAQuarterOfTheTime() => Play.Empty(_ =>
    {
        const int Draws = 200_000;
        // Indexed by ball number, so slot 0 stays empty and is cut off below. The other array
        // counts 0 to 10 hits on the ten numbers 17 to 26.
        var (drawn, hitCounts) = (new int[81], new int[11]);
        for (var i = 0; i < Draws; i++)
        {
            Keno.CallNumberManager.I.RandomInitCallNumber(1, 80, 20);
            var numbers = Keno.CallNumberManager.I.willCallNumbers;
            Assert.Equal(20, numbers.ToHashSet().Count);
            numbers.ForEach(number => drawn[number]++);
            hitCounts[numbers.Count(number => number is >= 17 and <= 26)]++;
        }
        // One standard deviation is about 0.1 here, so chance alone hardly reaches 0.5.
        Assert.All(drawn[1..], count => Assert.Equal(25, 100.0 * count / Draws, 0.5));
        Assert.Equal(4.579, 100.0 * hitCounts[0] / Draws, 0.2);
        Assert.Equal(5.143, 100.0 * hitCounts[5] / Draws, 0.2);
    });

    [Fact]
    public void EveryLevelReturnsWhatItsTableWasMadeFor() => Play.Run(game =>
    {
        Dictionary<KenoSpecilType, double[]> returns = new()
        {
            [KenoSpecilType.Normal] = [90.19, 91.58, 92.03, 91.93, 92.67, 92.44, 92.31, 92.00, 92.55],
            [KenoSpecilType.PayOut_x4] = [93.80, 92.41, 82.13, 96.17, 89.83, 79.13, 96.46, 96.71, 76.66],
            [KenoSpecilType.HaveBouns] = [82.56, 92.11, 95.71, 83.39, 91.28, 93.14, 81.13, 92.82, 89.05],
        };
        game.ReachLobby();
        foreach (var level in TableDataMannager.I.GetTableRowDatas<KenoGameLevelConfig>(KenoCF.ExcelConfigName)!)
        {
            // The payout lookups below take no level, so the current one must be set first.
            KenoCF.KenoLevelConfig = level;
            Assert.True(KenoCF.CheckLevel(level));
            Assert.False(KenoCF.MarkCountHaveReward(0) || KenoCF.MarkCountHaveReward(1));
            var rule = (KenoSpecilType)level.SpecilType;
            for (var marks = 2; marks <= 10; marks++)
            {
                double Expected(Func<KenoPayoutConfig, double> value) =>
                    KenoCF.GetPayOutsByMarkCount(marks).Sum(row => ChanceOf(marks, row.HitCount) * value(row));
                // With h hits the last ball is a mark in h of 20 cases. That pays four times, or
                // starts twelve free games at double pay, worth 24 rounds. Two marks on the bonus
                // board: 12 × 0.0601 × (1 + 24 × 0.00601) = 82.56%.
                var share = rule switch
                {
                    KenoSpecilType.PayOut_x4 => Expected(row => row.PayOut * (1 + 3 * row.HitCount / 20.0)),
                    KenoSpecilType.HaveBouns => Expected(row => row.PayOut) * (1 + 24 * Expected(row => row.HitCount / 20.0)),
                    _ => Expected(row => row.PayOut),
                };
                Assert.Equal(returns[rule][marks - 2], 100 * share, 0.006);
            }
        }
    });

    /// <summary>
    /// Cut, not rounded: 2999 / 500 is 5.998 and reads 5.99.
    /// </summary>
    [Theory]
    [InlineData(2999, 500, "5.99")]
    [InlineData(3000, 25, "120")]
    [InlineData(3000, 2500, "1.2")]
    [InlineData(1, 100, "0.01")]
    [InlineData(100_000_000, 100, "1,000,000")]
    public void CreditsAreCutToTwoDecimals(long coins, int unit, string text) => Assert.Equal(text, KenoCF.InUnits(coins, unit));

    [Theory]
    [InlineData(100, "You won 1 credit in this bonus game.")]
    [InlineData(200, "You won 2 credits in this bonus game.")]
    [InlineData(120, "You won 1.2 credits in this bonus game.")]
    [InlineData(100_000_100, "You won 1,000,001 credits in this bonus game.")]
    public void TheBonusTotalReadsAsOneCreditOrMany(long coins, string text) =>
        Assert.Equal(text, KenoToolsUICtrl.BonusWonText(KenoCF.InUnits(coins, 100)));

    [Fact]
    public void TheHistoryKeepsTheMostDrawnFirst() => Play.Run(game =>
    {
        game.ReachLobby();
        foreach (var number in new[] { 7, 12, 40, 7, 12, 40, 12, 5 })
            KenoCF.AddKenoCallNumber(number);
        // 7 and 40 tie at two; 7 was drawn first and is also the lower.
        Assert.Equal([(12, 3L), (7, 2), (40, 2), (5, 1)], PlayerGOD.r.KenoCallNumbers.Select(entry => (entry.A, entry.B)));
    });
}
