namespace ClientServerLib;

/// <summary>The envelope of every answer from the game server. Test <see cref="SC"/> before reading a payload.</summary>
public class MessageItem
{
    /// <summary>The state code, one of <see cref="ClientServerCodes.NetMsgState"/>.</summary>
    public int SC;

    /// <summary>The error code.</summary>
    public int EC;

    /// <summary>The error message, for people.</summary>
    public string? EM;

    public static MessageItem Create(int state) => new() { SC = state };

    public static MessageItem<TA> Create<TA>(int state, TA msg) => new() { SC = state, A = msg };

    public static MessageItem<TA, TB> Create<TA, TB>(int state, TA msg1, TB msg2) => new() { SC = state, A = msg1, B = msg2 };

    public static MessageItem<TA, TB, TC> Create<TA, TB, TC>(int state, TA msg1, TB msg2, TC msg3) =>
        new() { SC = state, A = msg1, B = msg2, C = msg3 };

    public static MessageItem<TA, TB, TC, TD> Create<TA, TB, TC, TD>(int state, TA msg1, TB msg2, TC msg3, TD msg4) =>
        new() { SC = state, A = msg1, B = msg2, C = msg3, D = msg4 };

    public static MessageItem<TA, TB, TC, TD, TE> Create<TA, TB, TC, TD, TE>(int state, TA msg1, TB msg2, TC msg3, TD msg4, TE msg5) =>
        new() { SC = state, A = msg1, B = msg2, C = msg3, D = msg4, E = msg5 };

    public static MessageItem CreateError(int state, int errorCode, string? errorMessage = null) =>
        new() { SC = state, EC = errorCode, EM = errorMessage };
}

/// <summary>An answer with one payload value.</summary>
public class MessageItem<TA> : MessageItem
{
    public TA? A;
}

/// <summary>An answer with two payload values.</summary>
public class MessageItem<TA, TB> : MessageItem
{
    public TA? A;
    public TB? B;
}

/// <summary>An answer with three payload values.</summary>
public class MessageItem<TA, TB, TC> : MessageItem
{
    public TA? A;
    public TB? B;
    public TC? C;
}

/// <summary>An answer with four payload values.</summary>
public class MessageItem<TA, TB, TC, TD> : MessageItem
{
    public TA? A;
    public TB? B;
    public TC? C;
    public TD? D;
}

/// <summary>An answer with five payload values.</summary>
public class MessageItem<TA, TB, TC, TD, TE> : MessageItem
{
    public TA? A;
    public TB? B;
    public TC? C;
    public TD? D;
    public TE? E;
}
