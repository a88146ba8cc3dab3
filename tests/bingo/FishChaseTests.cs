/*
 * Plays the Victoria Falls card to check when the big fish's bites cost lives and when they lose
 * the card. Each test gets a card, lets the fish in with StartChase, then calls balls and reads
 * the lives left. StartChase has to come before the balls, since its last daub is what begins the
 * chase.
 */
using Bingo.Common;
using Bingo.Core;
using Bingo.Vantor;

namespace Quoxvale.Tests.BingoTests;

/// <summary>The big fish of Victoria Falls, which follows the called balls.</summary>
public class FishChaseTests
{
    const string Theme = "VictoriaFalls";

    static readonly PlayOptions Quick = new() { FrameRate = 20 };

    [Fact]
    public void TheBigFishClosesInAndItsThirdBiteLosesTheCard() => Play.Run(game =>
    {
        var card = game.DealThemeCard(Theme);
        // Cells with LetsBigFishIn are sorted last. With nothing collected yet, 4 daubs the last
        // four cells of that order and 1 daubs just the final one.
        StartChase(card, fish: 4);

        CallBalls(game, card, 2);
        Assert.Equal(3, Lives(game));
        CallBalls(game, card, 2);
        Assert.Equal(1, Lives(game));
        CallBalls(game, card, 1);
        Assert.Equal(PanelSate.BingoError, card.PanelData.PanelSate);
        Assert.True(game.IsShown("SmallFish/Death"));
        game.WaitFor("CardCotant/BingoLose");
        game.WaitFor<SummaryUICtrl>();
    }, Quick);

    [Fact]
    public void ABiteInFlightCannotTakeTheLastLifeOfAWinner() => Play.Run(game =>
    {
        var card = game.DealThemeCard(Theme);
        StartChase(card, fish: 1);
        CallBalls(game, card, 2);

        // This ball sets off a bite, and the wait for its light makes the winning daubs land while
        // the bite is under way.
        card.DoCallNumberThing(1);
        game.WaitFor("SmallFish/AttackLight");
        card.Daub(card.CellsWith(CellRole.Special));
        game.Wait(2);

        Assert.Equal(PanelSate.BingoRight, card.PanelData.PanelSate);
        Assert.Equal(1, Lives(game));
        Assert.False(game.IsShown("CardCotant/BingoLose"));
    }, Quick);

    [Fact]
    public void TheDemonstrationsFishSurvivesAnyNumberOfBites() => Play.Run(game =>
    {
        game.OpenBingo(BingoThemeSteps.LevelOf(Theme));
        var demo = game.WaitFor<BingoVantorRuleUICtrl>();
        game.WaitUntil(() => demo.Engine?.GameState == BingoGameState.PlayIng);
        demo.StopDaube();
        StartChase(demo.PanelCtrls[0], fish: 1);

        CallBalls(game, demo.PanelCtrls[0], 4);
        // Four balls leave a played card one life in the first test; here three must remain.
        Assert.Equal(3, Lives(game));
        demo.ContiuneDaube();
        game.WaitFor("TempContaner/BingoEffect");
    }, Quick);

    /// <summary>Daubs some fish, the last of which lets the big one in.</summary>
    static void StartChase(BingoPanelBaseCtrl card, int fish) =>
        card.Daub(card.CellsWith(CellRole.Special).Where(BingoNode.NoSelect).OrderBy(cell => cell.LetsBigFishIn)
            .TakeLast(Math.Max(1, fish - card.PanelData.Collected)));

    /// <summary>
    /// Numbers start at 1 in each call, so a second batch of two passes 1 and 2 again. The wait
    /// after each ball gives its bite time to land before the lives are read.
    /// </summary>
    static void CallBalls(GameDriver game, BingoPanelBaseCtrl card, int count)
    {
        for (int ball = 1; ball <= count; ball++)
        {
            card.DoCallNumberThing(ball);
            game.Wait(2);
        }
    }

    static int Lives(GameDriver game) => game.Find("SmallFish/LifeBar").Children.Count(life => life.Active);
}
