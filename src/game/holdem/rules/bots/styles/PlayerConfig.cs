using static PokerEngine.Core.PokerMath;

namespace PokerEngine.Core;

/// <summary>
/// A play style: the tables and thresholds behind a <see cref="Robot"/>'s decisions. This class holds what the four styles share, and
/// what the loose and the tight pair share. Literals written as floats are meant to be compared at that precision.
/// </summary>
public abstract class PlayerConfig
{
    const int ExpertLevel = 20;

    public readonly string name;
    public string? lastStateAsked;
    public float relevantBetDivider, raiseModifier, bluffRaiseModifier;
    public int slowPlayRandomMin, slowPlayRandomMax;
    public double callLimit, bluffCallLimit;
    public int callLimitInfluence = 20;
    public double minCatToRaiseExtraHouse;

    // How far the opponents' habits move the call limit, and after how many of their actions they count in full.
    public readonly double maxMem, maxMem_noRaise = 3.3f;
    public readonly double mem_reli = 15, mem_reli_noRaise;

    public int[] rankingToPossibility_array = [20, 23, 28, 32, 36, 40, 42, 44, 46, 48, 50];

    // Raise sizes in big blinds, by raise ranking.
    public readonly double[] raiseAmountMin_preflop_array = [0, 0, 0, 0, 0, 0, 0, 0, 1, 1.5, 0.5];
    public readonly double[] raiseAmountMin_flop_array = [0, 0, 0, 0, 0, 0, 1, 1.5, 2, 1.5, 2];
    public readonly double[] raiseAmountMin_turn_array = [0, 0, 0, 0, 0, 1, 1.5, 1.5, 2, 2, 1.5];
    public readonly double[] raiseAmountMin_river_array = [0, 0, 0, 0, 1, 1, 0.5, 1, 1, 2, 2.5];
    public double[] raiseAmountMax_preflop_array = [], raiseAmountMax_flop_array = [];
    public double[] raiseAmountMax_turn_array = [], raiseAmountMax_river_array = [];

    // The weights of how a hand feels now and of what it may become.
    public readonly int[] feelAndPoss_preflop_array = [1, 9], feelAndPoss_flop_array = [5, 5];
    public readonly int[] feelAndPoss_turn_array = [7, 3], feelAndPoss_river_array = [9, 0];

    // The penalty for calling, by the share of players who raised.
    public readonly double[] negRating_alreadyRaised_preflop = [0, 0, 1, 2, 3, 4, 6, 7, 8, 8, 9];
    public readonly double[] negRating_alreadyRaised_flop = [0, 1, 2, 3, 5, 7, 7, 8, 8, 9, 10];
    public readonly double[] negRating_alreadyRaised_turn = [0, 2, 3, 5, 6, 7, 7, 8, 8, 9, 10];
    public readonly double[] negRating_alreadyRaised_river = [2, 3, 4, 6, 6, 7, 7, 8, 8, 9, 10];

    public readonly Dictionary<string, int> ranking_state_obj = Streets.Map(3, 4, 6, 7);
    public readonly PlayerRankObject rank_preflop, rank_flop, rank_turn, rank_river;
    public readonly Dictionary<string, DecideBalanceObject> decideConf;
    public readonly PlayerStateObject slowPlay_obj;
    public readonly BluffConfig bluffConfig = new();
    public readonly SteamyObject steamyObj;
    public readonly NervousObject nervousObj;
    public OnFireObject onFireObj = new(penalty: 1, negStep: 5.4f, posStep: 2.2f);
    public PlayerToManyCalledObject? toManyCalled_preflop_obj, toManyCalled_flop_obj, toManyCalled_turn_obj, toManyCalled_river_obj;

    /// <summary>How far the level is below an expert's, in per cent; negative above it.</summary>
    readonly int rawness;

    /// <summary>How far the level has come towards an expert's, at most 100 per cent.</summary>
    readonly int mastery;

    protected PlayerConfig(int level, bool isTight)
    {
        name = GetType().Name;
        rawness = (ExpertLevel - level) * 100 / ExpertLevel;
        mastery = Math.Min(level, ExpertLevel) * 100 / ExpertLevel;
        maxMem = rawness / -100.0 + 2.8f;
        mem_reli_noRaise = isTight ? 1 : 5;
        slowPlay_obj = isTight ? new(8, 7, 6, 1) : new(6, 4, 3, 1);

        rank_preflop = Ranks(
            feel: isTight ? [0, 2, 5, 10, 15, 20, 25, 34, 52, 77, 87] : [0, 2, 5, 10, 15, 20, 25, 34, 50, 75, 85],
            blindsToCall: [0, 0, 0, 1, 2, 3, 4, 5, 6, 7, 8],
            blindsIn: [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10]);
        rank_flop = Ranks(
            feel: isTight ? [0, 6, 28, 35, 40, 45, 55, 66, 73, 82, 95] : [0, 6, 28, 35, 40, 45, 55, 65, 70, 80, 95],
            blindsToCall: [0, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9],
            blindsIn: [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11]);
        rank_turn = Ranks(
            feel: isTight ? [0, 10, 15, 30, 42, 50, 63, 71, 81, 92, 95] : [0, 10, 15, 30, 42, 50, 64, 73, 82, 90, 95],
            blindsToCall: [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10],
            blindsIn: [2, 3, 4, 5, 6, 8, 10, 12, 14, 16, 18]);
        rank_river = Ranks(
            feel: isTight ? [0, 10, 15, 30, 42, 53, 60, 64, 71, 82, 90] : [0, 10, 15, 30, 42, 55, 60, 64, 73, 82, 90],
            blindsToCall: [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10],
            blindsIn: [3, 4, 5, 6, 7, 9, 11, 13, 15, 17, 20]);

        decideConf = new()
        {
            [CallKey(Streets.Preflop)] = new(0, 14, 3, 2, 0, 0, 0),
            [CallKey(Streets.Flop)] = new(0, 6, 3, 3, 0, 0, 0),
            [CallKey(Streets.Turn)] = new(0, 5, 3, 3, 0, 0, 0),
            [CallKey(Streets.River)] = new(0, 5, 3, 4, 0, 0, 0),
            [RaiseKey(Streets.Preflop)] = new(7.3f, 4, 6, 6, 10, 4, 4),
            [RaiseKey(Streets.Flop)] = new(6.4f, 5, 4, 4, 4, 3, 3),
            [RaiseKey(Streets.Turn)] = new(6.4f, 5, 4, 4, 4, 3, 3),
            [RaiseKey(Streets.River)] = new(isTight ? 6.3f : 6.1f, 6, 4, 4, 5, 4, 2),
        };

        steamyObj = Steamy();
        nervousObj = Nervous(isTight ? mastery : 0);
    }

    public PlayerRankObject? GetRank_State(string street) => Streets.Pick(street, rank_preflop, rank_flop, rank_turn, rank_river);

    public double[]? GetNegRatingAlreadyRaised_State(string street) => Streets.Pick(
        street, negRating_alreadyRaised_preflop, negRating_alreadyRaised_flop, negRating_alreadyRaised_turn, negRating_alreadyRaised_river);

    public int[]? GetFeelAndPosArray_State(string street) =>
        Streets.Pick(street, feelAndPoss_preflop_array, feelAndPoss_flop_array, feelAndPoss_turn_array, feelAndPoss_river_array);

    /// <summary>The table of the given street, whatever the name says.</summary>
    public double[]? GetRaiseAmountMin_preflop_array(string street) => Streets.Pick(
        street, raiseAmountMin_preflop_array, raiseAmountMin_flop_array, raiseAmountMin_turn_array, raiseAmountMin_river_array);

    /// <inheritdoc cref="GetRaiseAmountMin_preflop_array"/>
    public double[]? GetRaiseAmountMax_preflop_array(string street) => Streets.Pick(
        street, raiseAmountMax_preflop_array, raiseAmountMax_flop_array, raiseAmountMax_turn_array, raiseAmountMax_river_array);

    public PlayerToManyCalledObject? GetToManyCalled(string street) =>
        Streets.Pick(street, toManyCalled_preflop_obj!, toManyCalled_flop_obj!, toManyCalled_turn_obj!, toManyCalled_river_obj!);

    public DecideBalanceObject CallWeights(string street) => decideConf[CallKey(street)];

    public DecideBalanceObject RaiseWeights(string street) => decideConf[RaiseKey(street)];

    /// <summary>A hook for a style that wants to print itself.</summary>
    public virtual void Debug()
    {
    }

    /// <summary>The call limit rises with mastery by up to <paramref name="growth"/>, in steps of a tenth.</summary>
    protected double CallLimit(double growth, double start) => Round((mastery * growth / 100 + start) * 10) / 10;

    protected double ByRawness(double amount) => Round(amount * rawness / 100);

    /// <summary>A bluff's configured spread with this player's own limit, drawn from <paramref name="least"/> upwards.</summary>
    protected static (double, double) DrawLimit(double spread, double least) => (spread, Round(RandomDouble(spread)) + least);

    protected static (double, double) DrawLimitUp(double spread, double least) => (spread, CeilToDouble(RandomDouble(spread)) + least);

    static string CallKey(string street) => $"decision_balance_{street}_obj";

    static string RaiseKey(string street) => $"decision_balance__raise_{street}_obj";

    static PlayerRankObject Ranks(double[] feel, double[] blindsToCall, double[] blindsIn) => new(
        feel,
        blindsToCall,
        hist_raiseTurn_array: [0, 0, 0, 0.1f, 0.2f, 0.25, 0.3f, 0.4f, 0.5, 0.6f, 0.7f],
        hist_raiseRound_array: [0, 0, 0, 0.1f, 0.25, 0.5, 0.6f, 0.7f, 0.5, 0.6f, 0.7f],
        blindsIn);

    SteamyObject Steamy() => new()
    {
        steamyLevel = 60 - ByRawness(20),
        steamyDiffMax = 40 + ByRawness(20),
        tiltLevel = 80 - ByRawness(18),
        step = 6 + ByRawness(4),
        stepBadBeat = 5 + ByRawness(15),
        stepClosed = 2 + ByRawness(4),
        stepDevider = 10 - ByRawness(5),
        maxBa = 15 - ByRawness(11),
        maxBaBadBeat = 20 - ByRawness(6),
        reduction = 8 - ByRawness(4),
        reductionGoodCall = 5 - ByRawness(3),
        reductionRatioWhenSteamed = 7,
        InflMax_call = 0.8f + ByRawness(0.5),
        InflMax_raise = 1.2f + ByRawness(0.9f),
    };

    NervousObject Nervous(double composure) => new()
    {
        negStep = -5.8f - Round(10 * composure / 100),
        certaintyPenalty = 0.3f,
        maxUnsure = 2 - ByRawness(0.5),
        maxUnsureRanking = 26 - Round(8 * composure / 100),
        maxBA = 19 - ByRawness(3),
        maxBaRanking = 70 - Round(30 * composure / 100),
        nervousLevel = 60 - ByRawness(20),
        nervousTiltLevel = 80 - ByRawness(18),
    };
}
