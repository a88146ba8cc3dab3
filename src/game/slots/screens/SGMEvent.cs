namespace SlotsGame.Commom;

/// <summary>The bus events of a slot game. Those that <see cref="SlotsGameMain{GM, RI}"/> never sends are for concrete games.</summary>
public enum SGMEvent
{
    InitFinish = 1,

    /// <summary>Carries the spin's input.</summary>
    SpinStart = 100,

    /// <summary>Carries the spin's result.</summary>
    SpinFinish,
    SpinFail,

    /// <summary>Carries the old and the new spin type.</summary>
    SpinTypeChange,
    AutoSpinGroupStart,
    AutoSpinGroupSuspend,
    AutoSpinGroupFinish,
    FreeSpinGroupStart,
    FreeSpinGroupFinish,
    ReSpinGroupStart,
    ReSpinGroupFinish,
    SmallSpinStart,
    SmallSpinFinish,
    ForzenItems,
    ReleaseItems,
    WinJackpot,
    JackpotValueUpdate,

    /// <summary>Carries the spin's result.</summary>
    UserSpinTaskStart = 120,
    UserSpinTaskFinish,

    /// <summary>Carries the old and the new index into the bet ladder; the old one is -1 at first.</summary>
    BetChange = 200,
    WinCountChange,
    SmallGameStart = 250,
    SmallGameFinish,
    SmallGameFixWild,
    SmallGameReleaseWild,
}

public enum SGMState { StartInit, ReadingSpin, Spining, SpinTask }

/// <summary>The keys of a slot game's step queues.</summary>
public enum SGMTask { UserSpinFnish, FreeSpinFinish }

public enum SGMCommand { SpinActionStart = 1, SpinActionStop }

public enum WinType { None, Normal, Big, Huge, Epic }
