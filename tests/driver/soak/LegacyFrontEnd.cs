/*
 * Drives the older video-poker lobby by the names of its nodes and reads the money from the stored
 * preferences, not from the screen. A visit begins in the free lobby, where coins may be set and
 * the shown cash checked, and goes on with a tile click that picks tab, page and machine. SetCoins
 * needs the lobby on the stage.
 */
using LegacyVideoPoker;

namespace Quoxvale.Driver;

/// <summary>The older video-poker front end, as a soak sees it. Each machine counts as two tiles: one hand, then several.</summary>
public sealed class LegacyFrontEnd(GameDriver game) : IFrontEnd
{
    static readonly string[] WaysBack = ["Start", "Agree", "Close", "Back", "No", "Collect"];
    static readonly string[] Machines = [.. TileArt.ModeIDs.Where(id => !TileArt.IsSpecial(id))];
    static readonly int[] HandCounts = [3, 5, 10];

    public bool HasStarted => true;

    public Balances Balances => new(Balance.Parse(Preferences.GetString(PlayerPrefKeys.Coins)) ?? 0);

    public bool ShowsLobby => ModeSelection.instance is not null;

    public bool IsLobbyFree => ShowsLobby && !Popup.AnyShown;

    public bool LeavesGame(Node control) => control.Name == "Menu";

    public bool LeadsBack(Node control) => WaysBack.Contains(control.Name);

    public string ClickTile(int number)
    {
        // With three machines or more, number 5 gives 5 / 2 = 2, the third machine, and being odd
        // the Multi tab with HandCounts[5 % 3], ten hands.
        var (machine, tab) = (Machines[number / 2 % Machines.Length], number % 2 == 0 ? "Single" : "Multi");
        if (game.IsShown($"{tab}Tab/Button"))
            game.Click($"{tab}Tab/Button");
        var tile = game.Find($"{tab}Tiles/{machine}");
        var pager = tile.GetInParents<Pager>()!;
        // The sign of X tells which way to page, and it is read anew after each turn.
        while (Math.Abs(tile.Position.X) > pager.Node.Size.X / 2)
        {
            game.Click(tile.Position.X > 0 ? $"{tab}Tiles/Next" : $"{tab}Tiles/Previous");
            game.Wait(1);
        }
        if (!game.IsShown($"{machine}/Menu"))
            game.Click(tile);
        if (tab == "Multi")
            game.Click($"{machine}/Hands{HandCounts[number % HandCounts.Length]}");
        return tab + machine;
    }

    public void SetCoins(long coins)
    {
        // Balance takes a difference: going from 3000 coins to 7 adds -2993.
        Balance.Add(coins - GameCore.coins);
        ModeSelection.instance!.UpdateCash();
    }

    public void CheckLobby()
    {
        if (game.TextOf("Deck/Cash") != Formats.Cash(Balances.Coins))
            throw new DriverException($"The lobby shows {game.TextOf("Deck/Cash")} for {Balances.Coins} coins.");
    }
}
