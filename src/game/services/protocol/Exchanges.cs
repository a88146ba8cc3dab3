namespace ClientServerCodes;

/// <summary>Asks the web server for a game id.</summary>
public sealed class Register_C2S
{
    public string UniqueId = "";
    public string FromUniqueId = "";
    public string AppId = "";
    public string Name = "";
    public string HeadPic = "";
    public string Email = "";
    public string Regplat = "";
    public string RegGame = "";
    public string RegChannel = "";
    public int UserType;
}

/// <summary>Names the player and the app that log in.</summary>
public sealed class Login_C2S
{
    public string GameId = "";
    public string AppId = "";
}

/// <summary>Reports a purchase.</summary>
public sealed class ChargeRecord_C2S
{
    public string GameId = "";
    public string GoodId = "";
    public int CostType;
    public double Price;
}

/// <summary>What a place in one round of a leaderboard won.</summary>
public sealed class RankRewardItem
{
    public int RounderIndex;
    public int RankIndex;
    public long Point;
    public long Rewards;
}

/// <summary>The standing after rank points were submitted.</summary>
public sealed class SubmitPoin_S2C
{
    public long SumbCount;
    public long SelfRankIndex;
    public long PoolPoint;
    public long FinishTime;

    /// <summary>The game ids and points of the neighbours in the ranking.</summary>
    public List<CTuple<string, long>>? Nears;
}
