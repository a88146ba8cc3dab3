namespace Quoxvale;

/// <summary>What the socket's threads report to the main thread.</summary>
public static class NetWorkProtocal
{
    public const int Connect = 100;
    public const int ConnectError = 101;
    public const int Exception = 103;
    public const int Disconnect = 104;

    /// <summary>A frame body has arrived.</summary>
    public const int NetMessage = 105;

    /// <summary>Not an event, but the code of a frame that carries only the server's time.</summary>
    public const int HeartBet = 106;

    /// <summary>Whether the event is a change of the connection's state.</summary>
    public static bool isNetProtocal(int id) => id is Connect or ConnectError or Exception or Disconnect;
}

/// <summary>Why a connection ended.</summary>
public enum DisType { Exception, Disconnect }
