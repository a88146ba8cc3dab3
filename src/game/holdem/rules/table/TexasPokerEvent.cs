namespace Tessmoor;

/// <summary>The bus messages of a hand. The engine announces a step; whoever shows it answers with the same name ending in End.</summary>
public enum TexasPokerEvent
{
    PrepareRoundStart,
    PrepareRoundStartEnd,

    /// <summary>The button and the blinds are chosen; the table screen has them posted.</summary>
    RounderStart,

    /// <summary>The hand is settled and paid.</summary>
    RounderFinish,
    Blinds,

    /// <summary>Carries the id of the player whose blind has been shown.</summary>
    BlindsEnd,
    DealPlayerCards,
    DealPlayerCardsEnd,

    /// <summary>Carries the list of new cards.</summary>
    DealTableCards,
    DealTableCardsEnd,

    /// <summary>The street is over and its bets go to the pot.</summary>
    ClearnRounderCircle,
    ClearnRounderCircleEnd,

    /// <summary>Carries the id of the player to act.</summary>
    TurnPlayerOpration,
    TurnPlayerOprationEnd,

    /// <summary>Carries a <see cref="PlayerDecideVO"/>, as does its answer.</summary>
    PlayerOpration,
    PlayerOprationEnd,

    /// <summary>The hand was cut short, settled and paid.</summary>
    RounderSkip,

    /// <summary>Carries the human's id and the chips bought.</summary>
    PlayerBuyIn,
}
