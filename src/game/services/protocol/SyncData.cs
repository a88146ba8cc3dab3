namespace ClientServerCodes;

/// <summary>The server's copy of the game record. Members are copied by name.</summary>
public sealed class SyncData
{
    public long CoinCount;
    public long DiamonCount;
    public int PlayerLevel;
    public int VipLevel;
    public long TotalBingoCount;
    public long TotalCardPlay;

    /// <summary>An <see cref="OtherSyncData"/> as JSON, which the server stores unread.</summary>
    public string? OtherDatas;
}
