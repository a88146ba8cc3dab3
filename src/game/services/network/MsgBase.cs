namespace Quoxvale;

/// <summary>An unpacked game-server message. <paramref name="Time"/> is the sender's clock in milliseconds since 1970 UTC.</summary>
public readonly record struct MsgBase(int Code, int Type, int MsgId, long Time, byte[]? Data)
{
    /// <summary>The payload is UTF-8 text; any other type means raw bytes.</summary>
    public const int TextType = 0;

    public const int NoId = -1;

    public MsgBase(int code) : this(code, TextType, NoId, 0, null) { }

    public MsgBase(int code, int msgId, long time, byte[]? data) : this(code, TextType, msgId, time, data) { }

    public int DataLength => Data?.Length ?? 0;
}
