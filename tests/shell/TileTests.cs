/*
 * Drives the lobby's level map: every tile opens its game, pages turn and are remembered, and a
 * buy-in is taken once. The expected tiles, pages and prices come from the game's own tables, so
 * the tests follow a change in the data. `Pester` adds the impatient clicking that must not open
 * or charge anything twice.
 */
using Bingo.Vantor;
using ExcelReadCode;
using ExcelReader;

namespace Quoxvale.Tests.ShellTests;

public class TileTests
{
    static List<QXVGameLevelConfig> Rows => TableDataMannager.I.GetTableRowDatas<QXVGameLevelConfig>()!;

    [Fact]
    public void EveryTileLeadsToItsGameAndBackToTheSamePage() => Play.Run(game =>
    {
        game.ReachLobby();
        foreach (var (index, row) in Rows.Index())
        {
            // Refilled for each tile, so that stakes paid in earlier games never keep a later one
            // from opening.
            game.SetWealth(coins: 1_000_000_000);
            var tile = game.ShowTile(row.GameType, row.TypeLevel);
            // Both are noted before the click: the place, because the clicking goes on while the
            // map closes, and the last background track, because it must have stopped once a game
            // other than Bingo is open.
            var (spot, music) = (tile.Position, game.Sounds.Last(sound => sound.StartsWith("bg_", StringComparison.Ordinal)));
            game.Click(tile);
            Pester(game, spot, until: () => !game.IsShown("LevelMapUI"));
            if (row.GameType != QXVGameType.Bingo)
                Assert.False(SoundManager.I.MusicIsPlaying(BVPCD.SoundPath + music));
            game.WaitUntilGone("CloudEffect");

            game.LeaveGame(row.GameType);
            // Whole-number division turns the row's place into its page: if a page held 6 tiles,
            // row 5 would be on page 0 and row 6 on page 1.
            Assert.Equal(index / LevelMapUICtrl.pageItemCount, game.Find("LevelPageList").Require<Pager>().Page);
        }
    }, new() { FrameRate = 10 });

    [Fact]
    public void ATileTappedBeforeTheTermsAreAcceptedOpensNothing() => Play.Run(game =>
    {
        // Clicks through the loading until the map shows. The terms are not up yet at that point,
        // and the tap below has to fall into this gap.
        Pester(game, default, until: () => game.IsShown("LevelMapUI") && !game.IsShown("LoadingUI"));
        game.WaitUntilGone("CloudEffect");
        var (tile, coins) = ($"LevelMapUI/{QXVGameType.TexasPoker}1", PlayerGD.r.CoinCount);
        Assert.False(game.IsShown("WelcomeUI"));
        game.Click(tile);
        game.Wait(3);
        Assert.True(game.IsShown("WelcomeUI/Accept") && game.IsShown("LevelMapUI"));
        Assert.Equal(coins, PlayerGD.r.CoinCount);

        // Reaching the lobby accepts the terms, after which the same tile must open its game.
        game.ReachLobby();
        game.Click(tile);
        game.WaitUntilGone("LevelMapUI");
        Assert.True(WelcomeUICtrl.isAcceptPrivate);
    });

    [Fact]
    public void AHoldemTileTakesItsBuyInOnceOrOpensTheCoinTab() => Play.Run(game =>
    {
        game.ReachLobby();
        var buyIn = TableDataMannager.I.GetTableRowDatas<TexasGameLevelConfig>()![0].BuyIn;
        var tile = game.ShowTile(QXVGameType.TexasPoker, 1);
        // One coin short is the closest case that must be turned away, and nothing may be taken.
        game.SetWealth(coins: buyIn - 1);
        game.Click(tile);
        game.WaitFor("CoinPage");
        Assert.Equal(buyIn - 1, PlayerGD.r.CoinCount);
        game.Click("GameChargeUI/CloseButton");

        // The second tap goes past the cloud, which would otherwise catch it.
        game.SetWealth(coins: 2 * buyIn);
        // The balance covers two buy-ins, so a second charge would go through and leave 0 instead
        // of one buy-in.
        game.Click(tile);
        tile.Require<Button>().Click();
        Assert.Equal(buyIn, PlayerGD.r.CoinCount);
    });

    [Fact]
    public void PagesTurnBySwipeWheelAndDotAndTheLastOneOutlivesARestart()
    {
        using var save = new SaveFolder();
        save.Play(game =>
        {
            game.ReachLobby();
            game.Drag(Vector2.Zero, new Vector2(-300, 0));
            Assert.Equal(1, RestingPage(game));
            game.Wheel("LevelPageList", 1);
            Assert.Equal(0, RestingPage(game));
            // The third dot leads to page 2, which is neither the first page nor the one swiped
            // to, so finding it after the restart shows that it was remembered.
            game.Click(game.FindAll("Dots/Dot")[2]);
        });
        save.Play(game =>
        {
            game.ReachLobby();
            Assert.Equal(2, RestingPage(game));
        });

        static int RestingPage(GameDriver game)
        {
            // Gives the turning page half a second to settle before its number is read.
            game.Wait(0.5f);
            return game.Find("LevelPageList").Require<Pager>().Page;
        }
    }

    [Fact]
    public void TheFirstPageShowsEveryGameOfTheLobby() => Play.Run(_ =>
    {
        var games = Rows.Select(row => row.GameType).ToList();
        // Takes the games of the first page away from those of the whole table; nothing may be
        // left over.
        Assert.Empty(games.Except(games.Take(LevelMapUICtrl.pageItemCount)));
    });

    /// <summary>Keeps clicking one spot, as an impatient player does.</summary>
    static void Pester(GameDriver game, Vector2 spot, Func<bool> until) => game.WaitUntil(() =>
    {
        // The goal is tested before each click, so no stray click lands on whatever has opened in
        // the meantime.
        if (until())
            return true;
        game.ClickAt(spot);
        return false;
    });
}
