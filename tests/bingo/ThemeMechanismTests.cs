/*
 * Daubs chosen cells on a dealt theme card and compares the card's data with the nodes on the
 * stage. The tests follow one pattern: deal a card, daub through the view, wait for the animation,
 * then look at both sides. The waits matter, because the engine's data can be ahead of what the
 * stage shows.
 */
using Bingo.Common;
using Bingo.Core;
using Bingo.Vantor;

namespace Quoxvale.Tests.BingoTests;

/// <summary>The towers, the cannon, the dragon and the gorge's fish, as their cards show them.</summary>
public class ThemeMechanismTests
{
    static readonly PlayOptions Quick = new() { FrameRate = 20 };

    [Fact]
    public void ATowerWaitsForItsTapAndExplodesOnce() => Play.Run(game =>
    {
        var card = game.DealThemeCard("Pyramid");
        var tower = card.CellsWith(CellRole.Special).Single(cell => cell.HoriIndex == 3);
        card.Daub(tower);
        game.Wait(3);
        // Without a tap the tower must leave its column alone, so its own cell is the only daub
        // there.
        Assert.Equal(1, card.PanelData.GetVertNodes(3)!.Count(cell => cell.IsDaubed));

        game.DoubleClick("ExplodeContaner/Hint");
        game.WaitFor("TowerList/3");
        AssertCleared(card, column: 3);
        // The double click could set the tower off twice, and a single sound shows that it did
        // not.
        Assert.Single(game.Sounds, SoundType.egypt_item);
    }, Quick);

    [Fact]
    public void ATowerDaubsNothingOnceTheRoundIsSettled() => Play.Run(game =>
    {
        var card = game.DealThemeCard("Pyramid");
        card.Daub(card.CellsWith(CellRole.Special).Single(cell => cell.HoriIndex == 3));
        game.Wait(1);
        // The round ends between the daub and the tap, so the hint is clicked when the tower may
        // no longer change the card.
        game.Bingo.DoGameOver(BCCDAF.GO_NoPanel);

        game.Click("ExplodeContaner/Hint");
        game.Wait(1);

        Assert.Equal(1, card.PanelData.GetVertNodes(3)!.Count(cell => cell.IsDaubed));
    }, Quick);

    /// <summary>
    /// Judge settles the daub in the engine and DoSelectRightNode shows it later. The first case
    /// switches auto daub only between the two, the second also before judging, so the setting
    /// differs at judging and showing in both. The column must clear either way.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APowersTowerClearsItsColumnThoughAutoDaubIsSwitchedBeforeItIsShown(bool switchedOn) => Play.Run(game =>
    {
        var card = game.DealThemeCard("Pyramid");
        if (!switchedOn)
            game.Click("ToolUI/AutoSelect");
        var powerDaub = card.Judge(card.CellsWith(CellRole.Special).Single(cell => cell.HoriIndex == 0));
        game.Click("ToolUI/AutoSelect");
        card.DoSelectRightNode(powerDaub);

        game.WaitFor("TowerList/0");
        AssertCleared(card, column: 0);
    }, Quick);

    [Fact]
    public void EveryThirdShellBreaksAStoneAndDrainsItsPool() => Play.Run(game =>
    {
        var card = game.DealThemeCard("BigWaterFalls");
        var (stones, pools) = (game.Find("Stones").Children, game.Find("WaterLines").Children);
        foreach (var (index, shell) in card.CellsWith(CellRole.Special).Index())
        {
            card.Daub(shell);
            game.Wait(3);
            // The first stone falls with the third shell and the second with the sixth. After the
            // fourth shell, at index 3, this is false and true.
            bool[] standing = [index < 2, index < 5];
            Assert.Equal(standing, stones.Select(stone => stone.Active));
            Assert.Equal(standing, pools.Select(pool => pool.Require<Image>().Fill > 0));
        }
        game.WaitFor("BingoEffect/Medal");
    }, Quick);

    [Fact]
    public void TheWholeDragonBurnsTheOpenCellsOnlyForShow() => Play.Run(game =>
    {
        var card = game.DealThemeCard("PuraTanahLot");
        card.Daub(card.CellsWith(4));
        game.Wait(2);
        Assert.Equal(["Part4"], game.Find("DragonPart").Children.Where(part => part.Active).Select(part => part.Name));

        card.Daub(card.NeededCells());
        game.WaitFor("BingoEffect/Medal");
        Assert.True(game.IsShown("DragonFull"));
        Assert.False(card.Grid.AllNodes.Exists(cell => cell.numberText.Active));
        // The view has hidden all the numbers, yet the data holds just one daub more than the
        // dragon has parts: the fire must not daub the cells it burns.
        Assert.Equal(ThemeGoals.DragonParts + 1, card.PanelData.AllNodes.Count(cell => cell.IsDaubed));
    }, Quick);

    [Fact]
    public void AFishStopsAtAGapAndLeavesAFullColumnForTheRiver() => Play.Run(game =>
    {
        var card = game.DealThemeCard("BigGorge");
        var column = card.PanelData.GetVertNodes(1)!;
        // Cells 0 to 2 form a run, while cell 4 lies beyond the gap at 3 and must not draw the
        // fish on, so it stops at cell 2.
        card.Daub(column[1], column[2], column[4], column[0]);
        game.Wait(1.2f);
        var fish = game.Find("FishItemContaner/FishItem");
        Assert.Equal(column[2].ToGridNode().NodeObj.Position.Y, fish.Position.Y, 0.5);

        // Closing the gap fills the column, which starts the water and sends the fish to its place
        // in the river.
        card.Daub(column[3]);
        game.WaitFor("BingoEffectWater");
        Assert.Equal(0, Vector2.Distance(game.Find("FishItemPos/1").Position, fish.Position), 0.5);
        game.WaitFor("BingoEffect/Medal");
    }, Quick);

    /// <summary>
    /// Looks at data and view together, since a cell can be daubed in the engine while its
    /// background still covers it.
    /// </summary>
    static void AssertCleared(BingoPanelBaseCtrl card, int column) =>
        Assert.True(card.PanelData.GetVertNodes(column)!.TrueForAll(cell => cell.IsDaubed && !cell.ToGridNode().background!.Active));
}
