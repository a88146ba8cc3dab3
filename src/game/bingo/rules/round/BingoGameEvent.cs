namespace Bingo.Core;

/// <summary>The messages of a bingo round.</summary>
public enum BingoGameEvent
{
    StartCallNumber,

    /// <summary>The number called.</summary>
    CallNumber,
    CallNumberFinish,

    /// <summary>The call-speed setting changed.</summary>
    CallNumberSpeechChange,

    /// <summary>The seconds left after the last ball.</summary>
    CallNumberTimeUpate,
    CallNumberTimeFinish,

    /// <summary>The number of balls added.</summary>
    AddCallNumber,

    /// <summary>A request to daub: (card view, cells, select type).</summary>
    SelectNode,
    SelectRightNode,

    /// <summary>A right daub has been shown to its end.</summary>
    SelectNodeTaskFinish,
    SelectErrorNode,
    UsePowers,

    /// <summary>(old charge, new charge)</summary>
    PowerChargeUpdate,

    /// <summary>(old state, new state)</summary>
    PowerStateChange,
    GetBingo,
    BingoFail,

    /// <summary>The state before the change.</summary>
    GameMainStateChange,
    IsAutoSelectChange,

    /// <summary>Why the round ended: one of the GO_ constants.</summary>
    GameOver,
    PageChange,
}

/// <summary>State of a round.</summary>
public enum BingoGameState { None, Init, PlayIng, Stop, GameOver }

/// <summary>Keys of the step queues: the start and end of a round, and the display of one daub.</summary>
public enum BingoGameTask { GameMainTask, SelectNodeTask }
