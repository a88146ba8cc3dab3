namespace ClientServerCodes;

/// <summary>What anyone may know of a player.</summary>
public sealed class UserBaseInfo
{
    public string UniqueId = "";
    public string GameId = "";
    public string Name = "";
    public string HeadPic = "";
    public int Level;
    public int UserType;
}
