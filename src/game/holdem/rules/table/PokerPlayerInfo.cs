namespace Tessmoor;

/// <summary>One player's stack, cards and bets.</summary>
public sealed class PokerPlayerInfo
{
    public string PlayerId = "";
    public string Name = "";

    /// <summary>The avatar code: "0" and the number of a built-in picture.</summary>
    public string HeadPic = "";
    public long TotalChips;
    public int SeatIndex;
    public int Level;
    public PlayerTypes PlayerType;

    public List<CardInfo> HandCards = [];
    public HandValue HandValue;

    /// <summary>The ranked hand; null until the showdown.</summary>
    public PokerHandInfo? LastHandResult;

    /// <summary>Back to NONE on each street, unless the player folded or went all in.</summary>
    public PokerAction LastAction;
    public long LastBet;

    /// <summary>Chips put in on this street.</summary>
    public long RoundBet;

    /// <summary>Chips put in during this hand.</summary>
    public long TotalBet;
    public int RoundTimesRaised;
    public int TotalTimesRaised;
    public bool Folded;
    public bool AllIn;

    // No rule of the table reads these.
    public List<PokerAction> AvailableActions = [];
    public int LastRoundPlayed;
    public bool BigStackBully;
    public bool LowOnChips;
    public bool IsHuman;
    public int Rank;

    public float OnFire { get; set => field = Math.Clamp(value, 0, 100); }

    public void Reset()
    {
        LastAction = PokerAction.NONE;
        Folded = AllIn = false;
        LastBet = RoundBet = TotalBet = 0;
        RoundTimesRaised = TotalTimesRaised = 0;
        HandCards.Clear();
        LastHandResult = null;
    }

    public override string ToString() => $"PlayerId:{PlayerId},Name:{Name},Stack:{TotalChips}, LastAction:{LastAction}, LastBet:{LastBet}";
}
