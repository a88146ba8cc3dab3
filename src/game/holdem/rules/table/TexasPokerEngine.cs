using Quoxvale;

namespace Tessmoor;

/// <summary>
/// Runs the hands of one table. It draws nothing and waits for nothing: it announces each step as a <see cref="TexasPokerEvent"/>
/// and takes the next one when the answer arrives.
/// </summary>
public sealed partial class TexasPokerEngine
{
    const int FirstRobotAvatar = 2;

    /// <summary>From <see cref="Start"/> until the pot is paid.</summary>
    bool isHandOpen;

    public TexasPokerEngine()
    {
        GameData = new PokerGameData { CardData = DeckData };
        Rounder = new TexasPokerRounder { OnRounderTurn = OnRounderTurn };
    }

    public TexasPokerRounder Rounder { get; }

    public PokerGameData GameData { get; }

    public PokerCardData DeckData { get; } = new();

    public PokerMemory PokerMemory { get; } = new();

    public PokerHandData HandData { get; } = new();

    /// <summary>Everyone made for this table, seated or not, the human first.</summary>
    public List<TexasPokerPlayer> AllPlayers { get; } = [];

    public List<TexasPokerPlayer> LastWiners { get; } = [];

    public RounderFinishType LastFinishType { get; private set; }

    /// <summary>From a skip until the next hand: answers still on their way are ignored.</summary>
    public bool IsSkip { get; private set; }

    /// <summary>Who has posted a blind that is still being shown.</summary>
    public List<string> blinds { get; } = [];

    IEnumerable<TexasPokerPlayer> Seated => Rounder.Players.Cast<TexasPokerPlayer>();

    List<TexasPokerPlayer> StillIn => FindRounderPokerPlayers(player => !player.PlayerInfo.Folded);

    /// <summary>Joins the bus and makes the players. The caller gives them their chips and seats them.</summary>
    public void Init(int playerCount, long smallBlindCount)
    {
        MessageManger.I.AddEvent(this);

        var avatars = TexasPokerPlayer.CanUseHeadPicIndexs;
        avatars.Clear();
        avatars.AddRange(Enumerable.Range(FirstRobotAvatar, PokerCF.HeadPicMaxCount - FirstRobotAvatar + 1));
        RandomHelper.Confuse(avatars, 0);

        for (var i = 0; i < playerCount; i++)
        {
            var player = i == 0 ? new TexasPokerPlayer(PlayerData.r.GameId, isSelf: true) : new TexasPokerPlayer($"{i + 1}");
            TexasPokerPlayer.InitPlayerData(player, isRotbot: !player.IsSelf);
            AllPlayers.Add(player);
        }

        (GameData.smallBlindAmount, GameData.bigBlindAmount) = (smallBlindCount, 2 * smallBlindCount);
        GameData.RoundNumber = 0;
        GameData.pokerType = PokerType.TEXAS_HOLDEM;
    }

    /// <summary>Leaves the bus; a running hand stops where it is.</summary>
    public void Destroy()
    {
        isHandOpen = false;
        MessageManger.I.RemoveEvent(this);
    }

    /// <summary>Seats a player at that place of the rotation, or at its end when there is no such place.</summary>
    public void AddRounderPlayer(TexasPokerPlayer? player, int seatIndex = -1)
    {
        if (player is null || FindSeated(player.ID) is not null)
            return;

        var index = seatIndex >= 0 && seatIndex < Rounder.Players.Count ? seatIndex : Rounder.Players.Count;
        GameData.Players.Insert(index, player.PlayerInfo);
        Rounder.AddPlayer(index, player);
        player.IsInRounder = true;
    }

    public void RemoveRounderPlayer(string id)
    {
        FindSeated(id)?.IsInRounder = false;
        GameData.Players.RemoveAll(info => info.PlayerId == id);
        Rounder.RemovePlayer(id);
    }

    public TexasPokerPlayer? FindRounderPokerPlayer(Func<TexasPokerPlayer, bool> filter) => Seated.FirstOrDefault(filter);

    public List<TexasPokerPlayer> FindRounderPokerPlayers(Func<TexasPokerPlayer, bool>? filter = null) =>
        [.. filter is null ? Seated : Seated.Where(filter)];

    /// <summary>Whether the player has the big blind that a seat at the next hand takes.</summary>
    public bool CanPlayOn(TexasPokerPlayer player) => player.PlayerInfo.TotalChips >= GameData.bigBlindAmount;

    TexasPokerPlayer? FindSeated(string id) => FindRounderPokerPlayer(player => player.ID == id);

    TexasPokerPlayer WithRole(PlayerRoleType role) => Seated.First(player => player.RoleType == role);

    TexasPokerPlayer After(TexasPokerPlayer player) => (TexasPokerPlayer)Rounder.GetNextPlayer(player)!;

    /// <summary>Every change of a stack or a street's bet is followed by a step, so the cashier recounts the human's chips here.</summary>
    static void Announce(TexasPokerEvent step, object? payload = null)
    {
        TexasCashier.Recount();
        MessageManger.SendMessage(step, payload);
    }
}
