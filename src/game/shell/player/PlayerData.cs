namespace Quoxvale;

/// <summary>Who the player is. Saved by field name.</summary>
public class PlayerData : PlayerDataBase<PlayerData>, IPlayerDataBase
{
    public const int GuestUserType = 1;
    public const int FacebookUserType = 2;

    public string UniqueId = "";

    /// <summary>Given by the game server; empty until the player is registered.</summary>
    public string GameId = "";

    public string? FromUniqueId;
    public string? InviteCode;
    public string? FromPeople;
    public string Name = "";

    /// <summary>"0" and the number of a built-in picture, or "1" and the digest of the player's own.</summary>
    public string HeadPic = "01";

    public int Age;
    public int Gender = 1;
    public string? Email;
    public string? Regplat;
    public DateTime RegTime = Clock.Now;
    public string? RegGame;
    public string? RegChannel;
    public int UserType = GuestUserType;

    public void init() => Set(Init(SampleDataKey.playerDatakey));

    public void save(bool immediately) => Save(SampleDataKey.playerDatakey, immediately);
}
