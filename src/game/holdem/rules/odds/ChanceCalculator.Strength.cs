using System.Diagnostics;
using Tessmoor;

namespace PokerEngine.Core;

// Turns chances into the strength figures (about 1 to 60) by which the computer players judge a hand.
public sealed partial class ChanceCalculator
{
    const int FewestPlayers = 2;
    const int MostPlayers = 8;
    const int ScaleColumn = 16;
    const int ScalePercent = 110;

    /// <summary>The least strength of each hand type, by number of players.</summary>
    static readonly int[][] handValues_array =
    [
        [],
        [],
        [2, 9, 23, 33, 39, 42, 46, 50, 52, 54, 56],
        [2, 8, 23, 33, 39, 42, 46, 50, 52, 54, 56],
        [1, 7, 23, 34, 39, 43, 46, 50, 52, 54, 56],
        [1, 6, 23, 34, 38, 43, 46, 50, 53, 55, 56],
        [1, 6, 23, 35, 42, 44, 50, 53, 54, 55, 57],
        [1, 5, 23, 35, 42, 46, 50, 53, 55, 56, 57],
        [1, 4, 23, 35, 43, 46, 50, 53, 55, 56, 57],
    ];

    static readonly int[][] handValuesMax_array =
    [
        [],
        [],
        [8, 20, 31, 39, 46, 50, 52, 55, 56, 58, 60],
        [7, 19, 30, 39, 46, 50, 52, 55, 56, 58, 60],
        [6, 18, 30, 39, 46, 49, 53, 55, 56, 58, 60],
        [6, 18, 29, 38, 45, 49, 53, 55, 56, 58, 60],
        [5, 17, 29, 38, 45, 49, 54, 56, 57, 58, 60],
        [4, 17, 28, 37, 44, 49, 54, 56, 57, 59, 60],
        [3, 16, 28, 37, 46, 50, 55, 56, 57, 59, 60],
    ];

    /// <summary>By hand type: column v - 1 weighs the main value v, and the last column is the row's scale.</summary>
    static readonly int[][] subHandValues_array =
    [
        [1, 5, 10, 16, 23, 40, 55, 70, 90, 120, 160, 350, 460, 500, 500, 550, 580],
        [1, 5, 10, 13, 16, 32, 44, 70, 90, 220, 360, 450, 550, 600, 600, 600, 700],
        [1, 5, 10, 16, 23, 40, 55, 70, 90, 120, 260, 350, 400, 480, 500, 550, 530],
        [1, 5, 10, 16, 23, 40, 55, 70, 90, 170, 200, 250, 300, 450, 450, 450, 430],
        [1, 5, 10, 16, 23, 40, 55, 70, 90, 140, 260, 350, 400, 500, 500, 550, 530],
        [1, 5, 10, 16, 23, 40, 55, 70, 130, 220, 360, 450, 500, 550, 500, 550, 430],
        .. Enumerable.Repeat<int[]>([1, 5, 10, 16, 23, 40, 55, 70, 90, 120, 160, 250, 300, 450, 500, 550, 430], 4),
    ];

    /// <summary>The second value has the same weights on a scale of its own.</summary>
    static readonly int[][] secondPartValues_array =
    [
        .. subHandValues_array.Zip<int[], int, int[]>(
            [880, 1050, 630, 730, 830, 630, 530, 830, 830, 730], (weights, scale) => [.. weights[..ScaleColumn], scale]),
    ];

    static readonly double[][] firstPartPercArray = preCalculateConfs(subHandValues_array);
    static readonly double[][] secondPartPercArray = preCalculateConfs(secondPartValues_array);

    int handValueIndex = FewestPlayers;

    int[] minHandValue_array => handValues_array[handValueIndex];

    int[] maxHandValue_array => handValuesMax_array[handValueIndex];

    /// <summary>The strength figures for each look-ahead of the street: the nearest first, the complete board last.</summary>
    public List<InfoRO> getInfo(
        int seatIndex, int playerAmount, string currentState,
        List<CardInfo> playerCards, List<CardInfo> tableCards, List<CardInfo>? excludedCards)
    {
        currentSeatIndex = seatIndex;
        SelectStrengthRow(playerAmount);
        createUsedCardsArray([.. playerCards, .. tableCards, .. excludedCards ?? []]);

        var state = currentState == "" ? Streets.Preflop : currentState;
        var own = getPercentage(state, [.. playerCards, .. tableCards], 0, playerCards);
        var other = getPercentage(state, tableCards, 2, null);
        return [.. own.Zip(other, CompareWithOpponent)];
    }

    /// <summary>Evaluates cards for each look-ahead of the street, against the known cards of the last <see cref="getInfo"/>.</summary>
    public List<HandPercentagesRO> getPercentage(string state, List<CardInfo> cards, int closedCardAmount, List<CardInfo>? ownCards)
    {
        ownCardValueCount_array = ownCards is [_, ..] ? getValueCount(ownCards) : [];
        CountCards(cards);
        int[] lookAheads = state switch
        {
            Streets.Preflop => [0, 5],
            Streets.Flop => [1, 2],
            Streets.Turn => [1],
            _ => [0],
        };
        return [.. lookAheads.Select(toCome => getHandPercentages(closedCardAmount + toCome))];
    }

    /// <summary>The expected strength; with a start (type, main value, second value) only of the hands from there up.</summary>
    public double getHandRanking(HandPercentagesRO percObj, List<int>? start_array)
    {
        int StartValue(int index) => start_array?.ElementAtOrDefault(index) is int value and not 0 ? value : Two;
        var (startType, secondStart) = (start_array?.FirstOrDefault() ?? 0, StartValue(2));

        var ranking = 0.0;
        for (var type = startType; type < HandTypes; type++)
        {
            if (percObj[type] is not { Total: not 0 } grid)
                continue;

            for (var first = type == startType ? StartValue(1) : Two; first <= Ace; first++)
            {
                ranking += RankRow(grid, type, first, secondStart);
                secondStart = Two;
            }
        }

        return ranking;
    }

    public double getHandRankingObj(HandPercentagesRO? percObj, List<int>? start_array) =>
        percObj is null ? 0 : getHandRanking(percObj, start_array);

    /// <summary>The strength of one hand (0 for a part it lacks), weighted by its chance.</summary>
    public double calcPercToRanking(int handIndex, int firstPart, int secondPart, double perc)
    {
        if (perc == 0)
            return 0;

        double strength = minHandValue_array[handIndex];
        var span = maxHandValue_array[handIndex] - strength;
        if (firstPart != 0)
            strength += span * firstPartPercArray[handIndex][firstPart - 1] / 100;
        if (firstPart != 0 && secondPart != 0)
            strength += span * secondPartPercArray[handIndex][secondPart - 1] / 100;
        return strength * perc / 100;
    }

    /// <summary>Pads a column of trace text.</summary>
    public static string addSpaces(string text, int max) => text.PadRight(Math.Max(max, 0));

    /// <summary>Silent unless the build defines TRACE_ODDS.</summary>
    [Conditional("TRACE_ODDS")]
    public static void ShowTrace(string message) => Log.Info(message);

    InfoRO CompareWithOpponent(HandPercentagesRO own, HandPercentagesRO other)
    {
        var otherRanking = getHandRanking(other, null);
        var otherHigh = own.foundHand is { } made ? getHandRanking(other, [.. made[..^1], made[^1] + 1]) : otherRanking;
        return new InfoRO(getHandRanking(own, null), otherRanking, otherHigh);
    }

    double RankRow(HandFunctionRO grid, int type, int first, int secondStart)
    {
        if (grid.IsSinglePart(first))
            return calcPercToRanking(type, first, 0, grid[first, 0]);

        var ranking = 0.0;
        for (var second = secondStart; second <= Ace; second++)
            ranking += calcPercToRanking(type, first, second, grid[first, second]);
        return ranking;
    }

    void SelectStrengthRow(int playerAmount) => handValueIndex = Math.Clamp(playerAmount, FewestPlayers, MostPlayers);

    static double[][] preCalculateConfs(int[][] weights) =>
        Array.ConvertAll(weights, row => Array.ConvertAll(row, weight => (double)(weight * ScalePercent) / row[ScaleColumn]));
}
