namespace Tessmoor;

/// <summary>The state of the table, and what a player must pay to stay in.</summary>
public sealed class PokerGameData
{
    /// <summary>The hand number, from 1.</summary>
    public int RoundNumber;
    public long bigBlindAmount;
    public long smallBlindAmount;
    public PokerType pokerType;
    public RoundState RoundState;

    /// <summary>The seated players in turn order, the human first.</summary>
    public readonly List<PokerPlayerInfo> Players = [];
    public readonly List<CardInfo> TableCards = [];
    public PokerCardData CardData = new();

    public long CurrentHighestTotalBet;
    public long CurrentRoundHighestBet;
    public long CurrentTotalChipsInPot;
    public PokerPlayerInfo? CurrentPlayersTurn;

    /// <summary>Who has put in most on this street. The first to act takes the place, even by checking.</summary>
    public PokerPlayerInfo? CurrentMaxBetPlayer;

    // No rule of the table reads these.
    public readonly List<PokerPlayerInfo> TotalPlayers = [], OtherTablePlayers = [], AddedPlayers = [];
    public int gameId, tableSize, playerAmount, buyinTickets, DealerIndex, BigBlindIndex, SmallBlindIndex;
    public int increaseBlindsInterval, playersRaisedInRound, decisionTimer, PlayersFoldedBettingRound;
    public long buyinChips, increaseSmallBlindAmount;
    public bool blindsIncreased;
    public PokerState pokerState;

    long BetToMatch => CurrentMaxBetPlayer?.RoundBet ?? 0;

    /// <summary>The chips to add for a call; on an unopened street, the least bet.</summary>
    public long CallNeed(PokerPlayerInfo player) => IsBet() ? bigBlindAmount : BetToMatch - player.RoundBet;

    /// <summary>The chips to add for the least raise, which doubles the highest bet.</summary>
    public long RaiseNeed(PokerPlayerInfo player) => IsBet() ? 2 * bigBlindAmount : 2 * BetToMatch - player.RoundBet;

    public bool CanCheck(PokerPlayerInfo player) =>
        CurrentMaxBetPlayer is null or { LastAction: PokerAction.CHECK } || CallNeed(player) == 0;

    /// <summary>True while nobody has put chips in on this street.</summary>
    public bool IsBet() => BetToMatch == 0;

    public void Reset()
    {
        CurrentTotalChipsInPot = CurrentHighestTotalBet = CurrentRoundHighestBet = 0;
        CurrentPlayersTurn = CurrentMaxBetPlayer = null;
    }
}
