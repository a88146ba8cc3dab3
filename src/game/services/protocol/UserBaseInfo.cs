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

/// <summary>The values of a player's user type.</summary>
public static class UserTypes
{
    public const int Guest = 1;
    public const int Facebook = 2;
}
