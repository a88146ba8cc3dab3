/*
 * Compares the decorations of the collecting and uncovering themes with the state of the cards.
 * Most tests hand a check to PlayPartOfARound, which calls balls, turns pages, lets the animations
 * rest and runs the check on each card's view, twice in a round. The checks derive the expected
 * picture from the card's own data, so they hold for whatever cards were dealt. The car test
 * instead times a win on one card.
 */
using Bingo.Common;
using Bingo.Core;
using Bingo.Vantor;

namespace Quoxvale.Tests.BingoTests;

/// <summary>What the collecting and uncovering themes show of a card's progress.</summary>
public class ThemeProgressTests
{
    static readonly PlayOptions Quick = new() { FrameRate = 20 };

    /// <summary>
    /// Roles count from 1 and places from 0, so a daubed cell with role 3 must light the child at
    /// index 2.
    /// </summary>
    [Theory]
    [InlineData("YSPark", "AnimalList")]
    [InlineData("AmazonRiver", "CollectPart/Bridges")]
    public void EveryFindTakesItsOwnPlace(string theme, string places) => PlayPartOfARound(theme, view => Assert.Equal(
        view.PanelData.AllNodes.Where(cell => cell.IsSpecial && cell.IsDaubed).Select(cell => cell.Role - 1).Order(),
        Shown(view, places).Select(place => place.SiblingIndex)));

    /// <summary>
    /// One creature is visible at a time, and its index is the number collected, so index 0 stands
    /// for an empty collection.
    /// </summary>
    [Fact]
    public void TheReefShowsTheStageOfItsCreatures() => PlayPartOfARound("GreatBarrierReef", view =>
        Assert.Equal(view.PanelData.Collected, Assert.Single(Shown(view, "AnimalList")).SiblingIndex));

    [Fact]
    public void EveryTwoCoinsBuildAPartAndAnOddOneWaits() => PlayPartOfARound("TheImperialPalace", view =>
    {
        int coins = view.PanelData.Collected;
        // Five coins mean parts 1 and 2 are built and one coin lies waiting. The lights come on
        // only at the full number.
        Assert.Equal(Enumerable.Range(1, coins / 2), Shown(view, "Builds/BuildsPart").Select(part => int.Parse(part.Name)).Order());
        Assert.Equal(coins % 2, view.Node.Children.Count(part => part.Active && part.Name.StartsWith("Coin")));
        Assert.Equal(coins == ThemeGoals.Coins, view.Node.Require("Builds/Lights").Active);
    });

    [Fact]
    public void FirefliesUncoverWhatTheyDaub() => PlayPartOfARound("TheFirefly", view =>
    {
        view.Grid.AllNodes.ForEach(cell => Assert.Equal(cell.NodeData.IsDaubed, !cell.background!.Active));
        Assert.Empty(view.Node.Require("ExplodeContaner").Children.Select(part => part.Name));
    });

    [Fact]
    public void GiantsStandOnTopOfTheirRunsEvenWhenThePageTurnsAsTheyRise() => PlayPartOfARound("BingoEaster", view =>
    {
        foreach (var (column, giant) in view.Node.Require("StoneMainConter/StoneMain").Children.Index())
        {
            // Counts daubed cells from the bottom of the column up to the first open one. With the
            // lowest three daubed and the fourth open, the giant stands on the third, whatever is
            // daubed above.
            var run = view.Grid.AllNodes.Where(cell => cell.horiPosIndex == column).Reverse().TakeWhile(cell => cell.NodeData.IsDaubed);
            if (run.LastOrDefault() is { } top)
                Assert.Equal(0, Vector2.Distance(top.NodeObj.Position, giant.Position), 0.1);
            else
                Assert.True(giant.Position.Y < view.Grid.AllNodes[^1].NodeObj.Position.Y - BingoCard.CellSize / 2);
        }
    });

    /// <summary>
    /// Collecting all the bridge pieces lets the car cross first, so the banner comes after about 5
    /// seconds. With an instant bingo on a single piece it comes after about 3, and the car has not
    /// moved.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 3)]
    public void TheCarCrossesBeforeTheBingoUnlessAnItemWonIt(bool byItem, double seconds) => Play.Run(game =>
    {
        var view = game.StartWinningBingo("AmazonRiver", cards: 2, autoDaub: false).PanelCtrls[0];
        var pieces = view.Grid.AllNodes.FindAll(cell => cell.NodeData.IsSpecial)[..(byItem ? 1 : ThemeGoals.BridgePieces)];
        pieces[^1].NodeData.ChangeItemType(new(byItem ? ItemType.BingoTool : ItemType.None, 1));
        double start = Clock.Time;

        view.SelectNodes(pieces, BCCDAF.Nst_Auto);
        game.WaitFor("CardCotant/BingoEffect");

        // The 0.4 leaves room for the coarse steps of 20 frames a second.
        Assert.InRange(Clock.Time - start, seconds, seconds + 0.4);
        Assert.Equal(!byItem, view.Node.Require("CollectPart/Car").LocalPosition.X > 0);
    }, Quick);

    /// <summary>Checks six cards, twice, after their animations have come to rest. The page keeps turning under them.</summary>
    static void PlayPartOfARound(string theme, Action<BingoPanelBaseCtrl> check) => Play.Run(game =>
    {
        var screen = game.StartWinningBingo(theme, cards: 6, autoDaub: true);
        foreach (int balls in (int[])[12, 11])
        {
            for (int ball = 0; ball < balls; ball++)
            {
                game.CallBalls(1);
                // Turning the page after each ball makes cards leave the screen in the middle of
                // their animations, which must still end in the right picture.
                screen.TurnPages(1);
            }
            // Calling stops before the wait, as another ball would start new animations and the
            // cards would never be at rest.
            CallNumberManager.I.Stop();
            game.Wait(7);
            screen.PanelCtrls.ForEach(check);
            // Calling has to resume here, or the second batch of 11 balls would meet a stopped
            // caller.
            CallNumberManager.I.Contiune(immediately: false, isRestTime: true);
        }
    }, Quick);

    static IEnumerable<Node> Shown(BingoPanelBaseCtrl view, string group) => view.Node.Require(group).Children.Where(part => part.Active);
}
