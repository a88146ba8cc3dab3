/*
 * Shows a soak the casino's state and lets it act there. Questions are answered from the game's
 * own live objects, while tiles are clicked through the driver as a player would.
 */
using ExcelReadCode;
using ExcelReader;

namespace Quoxvale.Driver;

/// <summary>The casino, as a soak sees it.</summary>
public sealed class CasinoFrontEnd(GameDriver game) : IFrontEnd
{
    const string Lobby = "LevelMapUI";

    /// <summary>Time for coins in flight to land and for the counters to catch up.</summary>
    const float SettlingTime = 10;

    /// <summary>
    /// Matched as whole endings of a control's path, case included, so "Ok" and "OK" are both
    /// needed and "UIButtons/Set" fits a Set only under UIButtons.
    /// </summary>
    static readonly string[] WaysBack =
    [
        "Close", "CloseButton", "BackGame", "No", "Ok", "OK", "OkButton", "WinOk", "Accept", "Later", "NoBuy",
        "Collect", "CollectButton", "ContiuneButton", "EndGameButton", "UIButtons/Set", "OprationPanel/Menu", "ReturnToGame",
    ];

    /// <summary>
    /// Indexes into the tile table that ClickTile accepts: game types X, X, Y give 0 and 2.
    /// </summary>
    public static int[] FirstTileOfEachGame => [.. Tiles.Index().DistinctBy(tile => tile.Item.GameType).Select(tile => tile.Index)];

    static List<QXVGameLevelConfig> Tiles => TableDataMannager.I.GetTableRowDatas<QXVGameLevelConfig>()!;

    public bool HasStarted => AccountDataManager.isInit;

    public Balances Balances => Balances.Of(PlayerGD.r);

    public bool ShowsLobby => UIManager.UIRoot?.Find(Lobby) is not null;

    /// <summary>
    /// Being shown is not enough, as a dialog may cover the lobby: it must be on top, tips aside,
    /// with its arrival finished and its page list clickable.
    /// </summary>
    public bool IsLobbyFree =>
        ShowsLobby && UIManager.I.GetNowUI() is var top && (top == UITypeDefine.LevelMapUI || top == UITypeDefine.GlobalTipUI)
        && !game.IsShown("CloudEffect") && PCF.TaskIsFinish(LevelMapCommonLogic.LevelMapTask) && game.CanClick($"{Lobby}/LevelPageList");

    public bool LeavesGame(Node control) => control.Name is "Home" or "Lobby" or "LoBBy";

    public bool LeadsBack(Node control) => WaysBack.Any(way => control.Path.EndsWith($"/{way}", StringComparison.Ordinal));

    /// <summary>
    /// Numbers past the end wrap round, so 23 with ten tiles picks index 3; a negative one can fail
    /// as an index.
    /// </summary>
    public string ClickTile(int number)
    {
        var row = Tiles[number % Tiles.Count];
        var tile = game.ShowTile(row.GameType, row.TypeLevel);
        game.Click(tile);
        return tile.Name;
    }

    /// <summary>
    /// Whole division: 250 coins bring 2 gems, and fewer than 100 bring none.
    /// </summary>
    public void SetCoins(long coins) => game.SetWealth(coins, gems: coins / 100);

    public void CheckLobby()
    {
        game.WaitUntil(() => Shows(PlayerGD.r.CoinCount) && Shows(PlayerGD.r.DiamonCount), SettlingTime, $"the bar to show {Balances}");
        // Siblings before the lobby lie under it; an active one other than the tip manager is a
        // screen that failed to close.
        var under = UIManager.UIRoot!.Children.Take(game.Find(Lobby).SiblingIndex);
        if (under.FirstOrDefault(screen => screen.Active && screen.Get<TipUIManagerCtrl>() is null) is { } left)
            throw new DriverException($"{left.Name} was left open under the lobby.");
        if (Clock.Scale != 1)
            throw new DriverException($"The lobby runs at {Clock.Scale} times its speed.");
    }

    static bool Shows(long amount) => TopBarCtrl.I!.Node.GetAllInChildren<Label>().Exists(label => label.Text == amount.ToKMBStr());
}
