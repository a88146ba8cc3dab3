namespace Quoxvale.Driver;

/// <summary>All that a soak knows of a front end: its lobby, the tiles there, the way back and where the money is kept.</summary>
public interface IFrontEnd
{
    /// <summary>Whether the start is over and the balances can be read.</summary>
    bool HasStarted { get; }

    Balances Balances { get; }

    /// <summary>Whether the lobby is on the stage, covered or not.</summary>
    bool ShowsLobby { get; }

    /// <summary>Whether the lobby is at rest and takes clicks.</summary>
    bool IsLobbyFree { get; }

    /// <summary>Whether a control is a game's way out.</summary>
    bool LeavesGame(Node control);

    /// <summary>Whether a control closes a dialog, ends a round or opens the menu with the way out.</summary>
    bool LeadsBack(Node control);

    /// <summary>From the free lobby, clicks a tile and returns its name. Numbers beyond the last tile start over.</summary>
    string ClickTile(int number);

    void SetCoins(long coins);

    /// <summary>Throws unless the free lobby shows the true balances, with nothing left over from a game.</summary>
    void CheckLobby();
}
