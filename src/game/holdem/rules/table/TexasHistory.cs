using ClientServerCodes;

namespace Tessmoor;

/// <summary>The record of one hand. Cards are card numbers.</summary>
public sealed class TexasHistory
{
    public readonly List<int> TableCards = [];
    public readonly List<TexasHistoryPlayer> Players = [];

    /// <summary>The pot; 0 for a skipped hand.</summary>
    public long PoolBet;
}

/// <summary>One player's part in a hand.</summary>
public sealed class TexasHistoryPlayer(string gameId)
{
    const int CardsByTheTurn = 4;

    public readonly string GameId = gameId;
    public readonly List<int> HandCards = [];

    /// <summary>The table cards dealt while the player was still in.</summary>
    public readonly List<int> TableCards = [];
    public bool IsFold;
    public long WinCount;

    /// <summary>Numbered as <see cref="HandValue"/>.</summary>
    public int ResultType;
    public List<int> ResultCars = [];

    /// <summary>Whoever saw the turn is rated with the whole board, anyone else with the cards they saw.</summary>
    public void Rate(List<int> board)
    {
        if (TableCards.Count < CardsByTheTurn)
        {
            ResultCars = [.. HandCards, .. TableCards];
            ResultType = TexasStatistics.TypeOf(ResultCars);
            return;
        }

        var best = PokerCalculate.GetMaxCombine(HandCards.ToCodes(), board.ToCodes(), out var type);
        (ResultCars, ResultType) = ([.. PokerTools.ReplaceAce(best)], type);
    }
}
