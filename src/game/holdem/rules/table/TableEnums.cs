namespace Tessmoor;

/// <summary>The street.</summary>
public enum RoundState { PreFlop, Flop, Turn, River }

/// <summary>Only the deck looks at this: royal poker is dealt from Ten to Ace.</summary>
public enum PokerType { TEXAS_HOLDEM, ROYAL_POKER, CASH_GAME, QUICK_TOURNAMENT, PUSH_OR_FOLD }

/// <summary>The phases of a table by name. A running hand's phase is carried by <see cref="TexasPokerEvent"/> instead.</summary>
public enum PokerState
{
    StartEngine,
    AddPlayers,
    NewRound,
    Blinds,
    DealPlayerCards,
    DealTableCards,
    Betting,
    DivideChips,
    EndRound,
    EndGame,
    StopEngine,
}

public enum PlayerRoleType { Normal, SmallBlind, BigBlind }

/// <summary>How a hand ended: everyone else folded, or at a showdown.</summary>
public enum RounderFinishType { None, AllFlod, CompareCard }
