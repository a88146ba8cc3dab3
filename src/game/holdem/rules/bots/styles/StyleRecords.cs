using Tessmoor;

namespace PokerEngine.Core;

/// <summary>One street's thresholds: a figure's category is the last entry that it exceeds.</summary>
public sealed record PlayerRankObject(
    double[] ranking_feel_array,
    double[] ranking_baToCall_array,
    double[] hist_raiseTurn_array,
    double[] hist_raiseRound_array,
    double[] alreadyEnoughIn_array);

/// <summary>The weight of each ranking of a <see cref="GeneralInfoObject"/>, by its name. The raise aim counts as a weight too.</summary>
public sealed class DecideBalanceObject : Dictionary<string, double>
{
    public DecideBalanceObject(
        double raiseAim, double baToCall, double position, double stillPlaying, double state, double historyRaise, double alreadyEnoughIn)
    {
        this[nameof(GeneralInfoObject.decideToRaiseAim)] = raiseAim;
        this[nameof(GeneralInfoObject.ranking_baToCall)] = baToCall;
        this[nameof(GeneralInfoObject.ranking_position)] = position;
        this[nameof(GeneralInfoObject.ranking_stillPlaying)] = stillPlaying;
        this[nameof(GeneralInfoObject.ranking_state)] = state;
        this[nameof(GeneralInfoObject.ranking_history_raise)] = historyRaise;
        this[nameof(GeneralInfoObject.ranking_alreadyEnoughIn)] = alreadyEnoughIn;
    }

    public double RaiseAim => this[nameof(GeneralInfoObject.decideToRaiseAim)];
}

/// <summary>Caution in a crowd: its influence is full at <paramref name="called"/> players and <paramref name="ba"/> big blinds.</summary>
public sealed record PlayerToManyCalledObject(double called, double ba, double infl)
{
    public override string ToString() => $"called:{called}, ba:{ba}, infl:{infl}";
}

/// <summary>One number per street.</summary>
public sealed record PlayerStateObject(int preflop, int flop, int turn, int river);

/// <summary>How irritation builds up and wears off, and how much it loosens calls and raises.</summary>
public sealed class SteamyObject
{
    public double steamyLevel, tiltLevel, steamyDiffMax;
    public double step, stepBadBeat, stepClosed, stepDevider, maxBa, maxBaBadBeat;
    public double reduction, reductionGoodCall, reductionRatioWhenSteamed;
    public double InflMax_call, InflMax_raise;
}

/// <summary>How a winning streak builds up.</summary>
public sealed record OnFireObject(double penalty, double negStep, double posStep);

/// <summary>What makes a player nervous.</summary>
public sealed class NervousObject
{
    public double negStep, certaintyPenalty, maxUnsure, maxUnsureRanking, maxBA, maxBaRanking, nervousLevel, nervousTiltLevel;
}

/// <summary>Bluff sizes in big blinds by street and bluff level, and how readily (0..10) each kind of bluff is tried.</summary>
public sealed class BluffConfig
{
    public Dictionary<string, double[]> raiseMin = [], raiseMax = [];
    public double stealMaxConfig, stealMax;
    public double riskyStealMaxConfig, riskyStealMax;
    public double fakeMaxConfig, fakeMax;
    public double smallScareMaxConfig, smallScareMax;
}

/// <summary>A computer player's character sheet.</summary>
public sealed record PlayerDataVO(int seat, int chipAmount, int level, string charName, string moodName);
