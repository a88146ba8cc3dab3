/*
 * Measures the lobby: the frames while it is browsed, the worst frames as its dialogs open, and
 * those of a trip through every tile's game. LobbyTiles and Visit are also used by
 * MemoryBenchmark, which goes round the same tiles. Every step starts from the open lobby and has
 * to leave it open for the next.
 */
using Bingo.Core;
using Bingo.Vantor;
using ExcelReadCode;
using ExcelReader;

namespace Quoxvale.Benchmarks;

static class ShellBenchmark
{
    /// <summary>Turning pages while gems fly, then the store opening and closing over the tiles.</summary>
    [Frames("lobby")]
    static FrameCost Lobby() => Play.Run(game =>
    {
        game.ReachLobby();
        // One round of browsing as warm-up, its cost not kept.
        game.Measure(() => Browse(game));
        return game.Measure(() => FunHelper.Do(_ => Browse(game), 3));
    });

    [Openings("lobby")]
    static List<Opening> Dialogs() => Openings.Watch(game =>
    {
        game.ReachLobby();
        game.Peek("TopBar/Set", "GameSetUI/Close");
        game.Peek("VipButton", "GameVipUI/Close");
        game.Peek("Bottom/Quest", "QuestUI/CloseButton");
        game.Peek("Buybutton", "Menus/Coins", "Menus/Powers", "GameChargeUI/CloseButton");
        // Escape brings up the quit dialog, and its No button leaves the game running.
        game.PressEscape();
        game.Peek("QuitUI/No");
        // From here the dialogs are raised by direct calls with fixed contents, and Peek then
        // clicks the button that answers each.
        DailyBounsUICtrl.Show(5, 30, null);
        game.Peek("CollectButton");
        PlayerLevelUpUICtrl.ShowPlayerLevelUpUI(7, [new(ItemType.Diamond, 14), new(ItemType.Coin, 250)], null);
        game.Peek("OkButton");
        TipUIManagerCtrl.I.ShowRewardTip("You completed the puzzle!", [new(ItemType.Coin, 2000)]);
        game.Peek("RewadTip/Ok");
        TipUIManagerCtrl.I.ShowAskWindow("Leave the table?", "Your chips go back to your balance.", null);
        game.Peek("ErrorTip/Yes");
        foreach (var dialog in new[] { UITypeDefine.ProfileUI, UITypeDefine.RankUI })
        {
            UIManager.I.OpenUI(dialog);
            // Openings charges frames to a new screen for one second, so this wait covers that
            // whole span before the dialog closes.
            game.Wait(1);
            UIManager.I.Close(dialog);
        }
    });

    /// <summary>Into every tile's game and out again, each after the other.</summary>
    [Openings("every tile")]
    static List<Opening> Tiles() => Openings.Watch(game =>
    {
        game.ReachLobby();
        LobbyTiles().ForEach(tile => Visit(game, tile));
    });

    public static List<QXVGameLevelConfig> LobbyTiles() => TableDataMannager.I.GetTableRowDatas<QXVGameLevelConfig>()!;

    /// <summary>
    /// One visit makes two changes of screen, in and out, which is why MemoryBenchmark counts in
    /// twos.
    /// </summary>
    public static void Visit(GameDriver game, QXVGameLevelConfig tile)
    {
        // Set again before each tile, so that what earlier games cost does not carry over.
        game.SetWealth(coins: 1_000_000_000);
        game.OpenTile(tile.GameType, tile.TypeLevel);
        game.LeaveGame(tile.GameType);
    }

    /// <summary>
    /// Closes the store at the end, so it can be called again straight away.
    /// </summary>
    static void Browse(GameDriver game)
    {
        game.Click("Bottom/AdEarn");
        foreach (var notches in new[] { -1, 1 })
        {
            game.Wheel("LevelPageList", notches);
            game.Wait(1);
        }
        game.Click("Buybutton");
        game.Wait(1);
        game.Click("GameChargeUI/CloseButton");
        game.Wait(1);
    }
}
