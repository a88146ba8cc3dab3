using Quoxvale;

namespace Tessmoor;

/// <summary>One seat of the table, and the only way a player acts.</summary>
public sealed class TexasPokerPlayer(string id, bool isSelf = false) : IPlayer
{
    const string BuiltInAvatar = "0";

    static readonly PokerAction[] allInDontNeedChangeActions = [PokerAction.SMALLBLIND, PokerAction.BIGBLIND];

    // No rule of the table reads these.
    public int CheactRank;
    public long CheactValue;
    public List<byte>? CheactResult;

    /// <summary>The avatar numbers that no computer player has taken yet.</summary>
    public static List<int> CanUseHeadPicIndexs { get; } = [];

    public string ID { get; } = id;

    public PokerPlayerInfo PlayerInfo { get; } = new() { PlayerId = id };

    /// <summary>The human.</summary>
    public bool IsSelf { get; } = isSelf;

    public bool IsInRounder { get; set; }

    public bool IsDealer { get; set; }

    public PlayerRoleType RoleType { get; set; }

    /// <summary>What the player staked above every winner of this hand, and got back.</summary>
    public long BetBack { get; private set; }

    /// <summary>What the player took from this hand's pot, own stake included.</summary>
    public long Win { get; private set; }

    public static void InitPlayerData(TexasPokerPlayer player, bool isRotbot)
    {
        var info = player.PlayerInfo;
        info.Name = isRotbot ? $"R_{Chance.Range(10000, 99999)}" : PlayerData.r.Name;
        info.HeadPic = isRotbot ? BuiltInAvatar + CanUseHeadPicIndexs.PopTail() : PlayerData.r.HeadPic;
    }

    public bool CanOpration() => !PlayerInfo.Folded && !PlayerInfo.AllIn;

    /// <summary>Applies and announces an action that adds <paramref name="value"/> chips. The caller sees to it that it is legal.</summary>
    public void DoOparion(PokerAction action, long value)
    {
        if (action == PokerAction.NONE)
            return;

        var amount = Math.Clamp(value, 0, PlayerInfo.TotalChips);
        if (action.IsCostAction())
            DoBet(amount);
        else if (action == PokerAction.FOLD)
            PlayerInfo.Folded = true;

        if (amount > 0 && PlayerInfo.TotalChips == 0)
        {
            PlayerInfo.AllIn = true;
            if (!allInDontNeedChangeActions.Contains(action))
                action = PokerAction.ALLIN;
        }

        (PlayerInfo.LastAction, PlayerInfo.LastBet) = (action, amount);
        MessageManger.SendMessage(TexasPokerEvent.PlayerOpration, new PlayerDecideVO(action, amount, PlayerInfo.PlayerId));
    }

    public void DoBet(long value)
    {
        PlayerInfo.LastBet = value;
        PlayerInfo.RoundBet += value;
        PlayerInfo.TotalBet += value;
        PlayerInfo.TotalChips -= value;
    }

    public void ReturnBet(long value)
    {
        BetBack += value;
        PlayerInfo.TotalChips += value;
    }

    public void DoWin(long value)
    {
        Win += value;
        PlayerInfo.TotalChips += value;
    }

    public void Reset()
    {
        BetBack = Win = 0;
        PlayerInfo.Reset();
    }
}
