/*
 * Writes a text report of the bingo counts that BingoRewardCtrl plans for each theme, over fixed
 * sets of card counts and round counts. Start schedules WriteReport, which walks themes, then
 * cards, then rounds, and takes one line per combination from Simulate. The text is built in
 * memory and written once at the end, so an exception on the way leaves no new report.
 */
using System.Text;
using Bingo.Vantor;

namespace Bingo.Core;

/// <summary>
/// A developer's report of what the planner deals out on every theme. It advances the saved sequences
/// just as play does, so add it to a node on a scratch profile only.
/// </summary>
public class RewardTest : Component
{
    const int ThemeCount = 14;
    const int ClassicTheme = 1;

    static readonly int[] CardCounts = [1, 2, 4, 6];
    static readonly int[] RoundCounts = [3, 5, 10, 20, 30];

    readonly BingoRewardCtrl planner = new();

    public static string ReportPath => Path.Combine(Util.persistentDataPath, "_Test", "Results", "BingoRewards.txt");

    protected override void Start() => SchudleManger.I.Schudle(WriteReport, 1, this);

    void WriteReport()
    {
        var start = Clock.Now;
        var report = new StringBuilder();
        for (int level = 1; level <= ThemeCount; level++)
        {
            var theme = BVPCD.GetBigLevelConfig(level) ?? throw new InvalidOperationException($"Bingo theme {level} has no table row.");
            report.AppendLine($"{theme.Name}:");
            foreach (int cards in CardCounts)
            {
                report.AppendLine($"Card {cards}:");
                foreach (int rounds in RoundCounts)
                    report.AppendLine(Simulate(level, cards, rounds));
                report.AppendLine();
            }
            report.AppendLine().AppendLine();
        }

        SafeFile.Write(ReportPath, Encoding.UTF8.GetBytes(report.ToString()));
        Util.Log($"useTime:{(Clock.Now - start).TotalSeconds}");
    }

    string Simulate(int level, int cards, int rounds)
    {
        // ToList is needed because the plans are read twice, for the sum and for the text: a lazy
        // query would call the planner again and print counts that don't belong to the total.
        var plans = Enumerable.Range(0, rounds).Select(_ => planner.GetCardBingoCount(level, cards, level != ClassicTheme)).ToList();
        int bingos = plans.Sum(plan => plan.Sum());
        // Bingos per hundred cards played: 18 bingos in 10 rounds of 4 cards give 18 / 40, or 45%.
        float rate = MathF.Round((float)bingos / (rounds * cards) * 100);
        string counts = string.Concat(plans.Select(plan => $"{string.Join(",", plan)}  "));
        return $"{rounds}: {counts}-----cards:{rounds * cards}  bingos:{bingos}  rewardRate:{rate}%";
    }
}
