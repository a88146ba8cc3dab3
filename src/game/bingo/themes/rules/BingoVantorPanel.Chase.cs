using Bingo.Core;

namespace Bingo.Vantor;

// The layout of the fish chase. Its fish carry balls from chosen places in the calling order, which sets the pace of the chase.
public partial class BingoVantorPanel
{
    const int FewestEarlyFish = 4, MostEarlyFish = 8;

    /// <summary>The early fish are spread over at least this many more balls than there are fish.</summary>
    const int FewestEarlyMisses = 4;

    const double MostBallsPerEarlyFish = 2.5;
    const int LongestChase = 12;

    void VictoriaFalls_HasBingo()
    {
        var plan = Engine!.GetWillCallNumbers()!;
        var (fish, called) = CreateBigFish(plan);
        int missing = ThemeGoals.Fish - fish.Count;
        int chase = Math.Min(Roll(missing, LongestChase), plan.Count - called);
        fish.AddRange(PlaceBalls(plan, called, chase, missing));
        Assign(fish, CellRole.Special);
        MustCall(fish);
    }

    void VictoriaFalls_NoBingo()
    {
        var (early, _) = CreateBigFish(Engine!.GetWillCallNumbers()!);
        var late = RandomHelper.RandomGet(AllNodes.FindAll(HasNoNumber), ThemeGoals.Fish - early.Count);
        Assign([.. early, .. late], CellRole.Special);
        AvoidOneOrTwo(late);
        MustCall(early);
    }

    /// <summary>The fish cells that are called before the chase, and how many balls that takes. The last lets the big fish in.</summary>
    (List<BingoNode> Cells, int Balls) CreateBigFish(List<int> willCallNumbers)
    {
        int count = Roll(FewestEarlyFish, MostEarlyFish);
        int balls = RandomHelper.Random(count + FewestEarlyMisses, (int)Math.Round(count * MostBallsPerEarlyFish));
        var cells = PlaceBalls(willCallNumbers, 0, balls, count);

        // The centre is daubed before the first ball: a chase that began there could not be won.
        cells.FindLast(BingoNode.NoCenter)?.LetBigFishIn();
        return (cells, balls);
    }

    /// <summary>Prints some of a stretch of the plan on the card, always with its last ball. A full column takes no more.</summary>
    List<BingoNode> PlaceBalls(List<int> plan, int skipped, int stretch, int count)
    {
        var cells = new List<BingoNode>();
        int position = skipped;
        foreach (int gap in RandomHelper.Alloc(stretch, count)!.Shuffled())
        {
            position += gap;
            int ball = plan[position - 1];
            if (GetVertNodes(BCCDAF.ColumnOf(ball))!.Shuffled().Find(HasNoNumber) is not { } cell)
                continue;
            cell.Number = ball;
            cells.Add(cell);
        }
        return cells;
    }

    static bool HasNoNumber(BingoNode cell) => cell.Number == BingoNode.NoNumber;
}
