namespace Tessmoor;

/// <summary>A player's profile away from the table.</summary>
public sealed class PlayerInfo
{
    public bool IsHuman;
    public int PlayerId;
    public string Name = "";
    public PlayerTypes PlayerType;
    public int Level;
    public int matchesPlayed;
    public bool selectable;
    public Sprite? avatar;

    public float Reputation { get; set; }

    public long TotalChips { get; set; }

    public int TotalTickets { get; set; }

    public PlayerInfo Clone() => (PlayerInfo)MemberwiseClone();

    public override string ToString() => $"PlayerId:{PlayerId},Name:{Name},Reputation:{Reputation},TotalChips:{TotalChips}";
}

/// <summary>A pot with the players who can win it. The table plays a single pot and keeps none of these.</summary>
public sealed class PokerPotInfo
{
    public long PotAmount;
    public long AmountToMatch;
    public List<PokerPlayerInfo> EligiblePlayers = [];
    public List<PokerHandInfo>? Winners;
    public int winnersHandValue;
}

/// <summary>The account figures that matter to a poker table.</summary>
public sealed class PokerSyncData
{
    public long CoinCount;
    public int VipLevel;
    public bool IsRemoveAd;
}
