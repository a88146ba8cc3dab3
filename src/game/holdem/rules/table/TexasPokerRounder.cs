namespace Tessmoor;

/// <summary>A member of the rotation.</summary>
public interface IPlayer
{
    /// <summary>A guest's id is the empty string, so empty never means missing.</summary>
    string ID { get; }

    bool CanOpration();
}

/// <summary>The turn order. A betting lap runs from a start seat until the turn pointer comes back to it.</summary>
public sealed class TexasPokerRounder
{
    int starIndex;

    /// <summary>How often the pointer has been on the start seat in this lap.</summary>
    int toStartTime;

    public List<IPlayer> Players { get; } = [];

    public int NowPlayerIndex { get; private set; }

    public Action<int, IPlayer>? OnRounderTurn { get; set; }

    public void StartRounder(IPlayer? player)
    {
        NowPlayerIndex = starIndex = Math.Max(GetPlayerIndex(player), 0);
        toStartTime = 0;
    }

    /// <summary>Lets the lap run on until it reaches this player, as after a raise.</summary>
    public void ResetStartIndex(IPlayer? player)
    {
        if (player is not null)
            (starIndex, toStartTime) = (GetPlayerIndex(player), 1);
    }

    public bool IsRounderOver() => toStartTime > 1;

    /// <summary>Gives the next turn, unless the lap is over, and moves the pointer on to whoever follows.</summary>
    public void DoRounder()
    {
        if (Players.Count == 0)
            throw new InvalidOperationException("rounderPlayers IsEmpty!");
        if (NowPlayerIndex == starIndex && ++toStartTime > 1)
            return;

        JumpToCanOpration();
        OnRounderTurn?.Invoke(NowPlayerIndex, Players[NowPlayerIndex]);
        NowIndexAdd();
        if (NowPlayerIndex != starIndex)
            JumpToCanOpration();
    }

    /// <summary>Passes over players who cannot act, but never beyond the start seat.</summary>
    public void JumpToCanOpration()
    {
        while (Players.ElementAtOrDefault(NowPlayerIndex)?.CanOpration() != true)
        {
            NowIndexAdd();
            if (NowPlayerIndex == starIndex)
                return;
        }
    }

    public void NowIndexAdd()
    {
        NowPlayerIndex = NowPlayerIndex + 1 < Players.Count ? NowPlayerIndex + 1 : 0;
        if (NowPlayerIndex == starIndex)
            toStartTime++;
    }

    public void JumpToPlayer(IPlayer player, bool resetStart)
    {
        NowPlayerIndex = Math.Max(GetPlayerIndex(player), 0);
        if (resetStart)
            starIndex = NowPlayerIndex;
    }

    public int GetPlayerIndex(IPlayer? player) => player is null ? -1 : Players.FindIndex(seated => seated.ID == player.ID);

    /// <summary>The seated player with this id.</summary>
    public IPlayer? GetPlayerIndex(string id) => Players.Find(seated => seated.ID == id);

    /// <summary>The next seat round the table, whatever that player's state.</summary>
    public IPlayer? GetNextPlayer(IPlayer? player) =>
        GetPlayerIndex(player) is >= 0 and var index ? Players[(index + 1) % Players.Count] : null;

    public int GetCanOprationCount() => Players.Count(player => player.CanOpration());

    public void AddPlayer(IPlayer player) => Players.Add(player);

    public void AddPlayer(int index, IPlayer? player)
    {
        if (player is not null)
            Players.Insert(Math.Clamp(index, 0, Players.Count), player);
    }

    public void RemovePlayer(string id) => Players.RemoveAll(player => player.ID == id);

    public void RemovePlayer(IPlayer player) => RemovePlayer(player.ID);

    public void ClearnPlayer() => Players.Clear();
}
