namespace Tessmoor;

/// <summary>What the computer players of one table remember of everyone's actions.</summary>
public sealed class PokerMemory
{
    const int ActionsToJudgeBy = 5;

    readonly Dictionary<string, PlayerMemory> _memory = [];

    public PlayerMemory GetPlayerMemory(string playerId) =>
        _memory.TryGetValue(playerId, out var known) ? known : _memory[playerId] = new();

    public void UpdateMemory(string playerId, PokerAction pokerAction, RoundState roundState)
    {
        var player = GetPlayerMemory(playerId);
        player.total.Record(pokerAction);
        player[roundState].Record(pokerAction);
    }

    /// <summary>
    /// How often the opponents who have matched the bet tend to raise on this street; null when none is known well enough.
    /// The first seat, the human's, is left out.
    /// </summary>
    public MemoryInfo? getMemoryInfo(string excludedPlayerId, PokerGameData pokerGameData)
    {
        var habits = pokerGameData.Players.Skip(1)
            .Where(player => player.PlayerId != excludedPlayerId && player.LastAction != PokerAction.NONE)
            .Where(player => player.LastAction == PokerAction.ALLIN || player.RoundBet >= pokerGameData.CurrentRoundHighestBet)
            .Select(player => calculateAverageRaised(GetPlayerMemory(player.PlayerId), pokerGameData.RoundState))
            .Where(habit => habit.total >= ActionsToJudgeBy)
            .ToList();
        if (habits.Count == 0)
            return null;
        return new MemoryInfo(habits.Average(habit => habit.perc), habits.Average(habit => (float)habit.total), habits.Count);
    }

    static MemoryAverageRaisedObject calculateAverageRaised(PlayerMemory playerMemory, RoundState roundState)
    {
        var street = playerMemory[roundState];
        return new(MathF.Round((street[PokerAction.RAISE] + street[PokerAction.ALLIN]) * 100f / street.total), street.total);
    }
}

/// <summary>One player's actions, in all and by street.</summary>
public sealed class PlayerMemory
{
    public readonly MemoryTotals total = new();
    readonly Dictionary<RoundState, MemoryTotals> stateMemory = [];

    public MemoryTotals this[RoundState street]
    {
        get => stateMemory.TryGetValue(street, out var totals) ? totals : stateMemory[street] = new();
        set => stateMemory[street] = value;
    }
}

/// <summary>How often each action was taken.</summary>
public sealed class MemoryTotals
{
    public int total;
    readonly Dictionary<PokerAction, int> totalPerAction = [];

    public int this[PokerAction action]
    {
        get => totalPerAction.GetValueOrDefault(action);
        set => totalPerAction[action] = value;
    }

    public void Record(PokerAction action)
    {
        this[action]++;
        total++;
    }
}

/// <summary>One player's share of raises on a street, in per cent of <paramref name="total"/> actions.</summary>
public sealed record MemoryAverageRaisedObject(float perc, int total);

/// <summary>The mean raise share and the mean number of actions of <paramref name="amount"/> players.</summary>
public sealed record MemoryInfo(float average, float averageAsked, float amount);
