/*
 * Checks, by daubing cells at chosen moments, that the walks of the two figures end where the
 * rules put them even when a daub comes in the middle of a walk. Each test deals one card on which
 * no more balls are called, daubs cells directly and lets game time pass in between. It then reads
 * positions and visibility from the scene, and all tests but the first go on to the summary to see
 * that the round still ends. NodeTable is indexed by row, then column, so [4, 0] is the bottom
 * left corner.
 */
using Bingo.Common;
using Bingo.Core;
using Bingo.Vantor;

namespace Quoxvale.Tests.BingoTests;

/// <summary>The imp and the monk, who walk over the daubed cells.</summary>
public class WalkingFigureTests
{
    static readonly PlayOptions Quick = new() { FrameRate = 20 };

    [Fact]
    public void ADaubDuringTheImpsStrollDoesNotRepeatIt() => Play.Run(game =>
    {
        var card = DealIsland(game, traps: 0);
        var cells = card.PanelData.NodeTable;
        card.Daub(cells[4, 0]);
        var imp = game.WaitFor("EvilContaner/Evil");
        // The length of the path is summed, because a walk out and back has no net displacement.
        var (walked, last) = (0f, imp.LocalPosition);
        // The right side is evaluated first, so the distance still uses the previous position
        // before last is overwritten.
        game.Stepped += () => (walked, last) = (walked + Vector2.Distance(last, imp.LocalPosition), imp.LocalPosition);

        // This cell adjoins the imp's corner. The three daubed later touch neither of the two, so
        // the expected path stays one cell out and one back.
        card.Daub(cells[4, 1]);
        card.Daub(cells[0, 4], cells[2, 4]);
        game.Wait(0.5f);
        card.Daub(cells[0, 0]);
        game.Wait(3);

        // There and back: a repeated stroll would have left the imp elsewhere than the rules have it.
        Assert.Equal(2 * BingoCard.CellSize, walked, 0.5);
        Assert.Equal(cells[4, 0].ToGridNode().NodeObj.Position.X, imp.Position.X, 0.5);
    }, Quick);

    [Fact]
    public void AnEscapeThatBeginsDuringAStrikeIsWalkedToItsEnd() => Play.Run(game =>
    {
        var card = DealIsland(game, traps: 1);
        card.Daub(card.PanelData.NodeTable[4, 0], card.CellsWith(CellRole.Trap)[0]);
        game.Wait(1);
        // Daub passes over cells that are already selected, so the corner may be in this column
        // again.
        card.Daub(card.PanelData.GetVertNodes(0)!);
        Assert.False(game.IsShown("BingoEffect/Medal"));

        game.WaitFor("BingoEffect/Medal");
        Assert.Equal(game.Find("EvilRunAwayPos/0").Position.Y, game.Find("Evil").Position.Y, 0.5);
        // One trap takes one life and leaves two; the three traps of the next test leave not even
        // Life0.
        Assert.Equal(2, game.Find("Evil/LifeBar").Children.Count(life => life.Active));
        game.WaitFor<SummaryUICtrl>();
    }, Quick);

    [Fact]
    public void ThreeWaitingTrapsStrikeWhenTheImpComesOutAndLoseTheCardOnce() => Play.Run(game =>
    {
        var card = DealIsland(game, traps: 3);
        // The imp's corner comes last, so the traps are already daubed when he appears.
        card.Daub([.. card.CellsWith(CellRole.Trap), card.PanelData.NodeTable[4, 0]]);
        game.Wait(2);

        Assert.Single(game.FindAll("CardCotant/BingoLose").Select(effect => effect.Path));
        Assert.False(game.IsShown("Evil/Life0"));
        game.WaitFor<SummaryUICtrl>();
    }, Quick);

    [Fact]
    public void AnInstantBingoIsShownWhileTheMonkWalksAndEndsTheRound() => Play.Run(game =>
    {
        var card = game.DealThemeCard("BingoAngkor");
        var monk = card.CellsWith(CellRole.Monk)[0];
        var spare = card.PanelData.GetHoriNodes(0)!.Except(card.NeededCells()).First();
        spare.ChangeItemType(new(ItemType.BingoTool, 1));
        // The needed cell in row 0 is left open. The planned bingo therefore stays incomplete, and
        // the medal has to come from the item on the spare cell.
        card.Daub([.. card.NeededCells().Where(cell => cell.VertIndex > 0 && cell != monk), monk, spare]);

        game.WaitUntil(() => game.IsShown("BingoEffect/Medal"), within: 1.5f);
        Assert.False(game.IsShown("Player/Stand"));
        game.WaitFor<SummaryUICtrl>();
    }, Quick);

    /// <summary>A power's daub is judged at once and shown later, so a daub made after it can be shown before it.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void TheMonkEndsAtAnOpenDoorWhenAPowersDaubIsShownLate(int row) => Play.Run(game =>
    {
        var card = game.DealThemeCard("BingoAngkor");
        var door = card.NeededCells().Single(cell => cell.VertIndex == 0);
        var monk = card.CellsWith(CellRole.Monk)[0];
        var lastLadder = card.CellsWith(CellRole.Ladder).Single(cell => cell.VertIndex == 1);
        // Row 0 delays the door's cell; any other value, here 4, delays the monk's own.
        var late = row == 0 ? door : monk;
        card.Daub(card.NeededCells().Except([late, lastLadder]));
        game.Wait(10);
        // Only the engine's half runs here. The ladder below is judged second but shown first, 1.5
        // s ahead of this cell.
        var powerDaub = card.Judge(late);
        card.Daub(lastLadder);
        game.Wait(1.5f);
        card.DoSelectRightNode(powerDaub);

        game.WaitFor("BingoEffect/Medal");
        Assert.Single(game.FindAll("Door/Open").Select(open => open.Path));
        Assert.Equal(0, Vector2.Distance(door.ToGridNode().NodeObj.Position, game.Find("CardCotant/Player").Position), 0.5);
        game.WaitFor<SummaryUICtrl>();
    }, Quick);

    /// <summary>The imp in the bottom left corner, and the traps along the right edge.</summary>
    static BingoPanelBaseCtrl DealIsland(GameDriver game, int traps)
    {
        var card = game.DealThemeCard("EvilIsland");
        // The dealt roles must go before the new ones are set, or they would add figures and traps
        // the tests do not count on.
        card.PanelData.AllNodes.ForEach(cell => cell.Role = CellRole.None);
        card.PanelData.NodeTable[4, 0].Role = CellRole.Castaway;
        // With traps at 0, TakeLast yields no cell and the card has no trap.
        foreach (var cell in card.PanelData.GetVertNodes(4)!.TakeLast(traps))
            cell.Role = CellRole.Trap;
        return card;
    }
}
