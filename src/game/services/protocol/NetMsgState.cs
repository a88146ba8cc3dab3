namespace ClientServerCodes;

/// <summary>The state codes of a <see cref="MessageItem"/>.</summary>
public class NetMsgState
{
    public const int Fail = 0;
    public const int Success = 1;
    public const int ServerNotifi = 2;
}
