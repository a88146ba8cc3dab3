namespace VideoPoker;

/// <summary>Where a hand stands. <see cref="DealFinish"/> waits for holds, <see cref="Double"/> for the pick of a card.</summary>
public enum VPGameState { None, Deal, DealFinish, Draw, Double }

/// <summary>The bus messages between the video-poker screens. None has a payload.</summary>
public enum VPGameEvent
{
    DealStart,
    DealFinish,
    DrawStart,
    DrawFinish,
    DoubleFinish,
    BetCountChange,
    PokerBackChange,
    IsLeftHandChange,
    SelectHandCountChange,
}
