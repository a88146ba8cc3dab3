/*
 * Takes themes from the lobby through a six-card round and its summary, then checks that the
 * banners on the cards agree with the engine's winners. A second test buys the rocket for cards
 * left undaubed. IsBanner ties the two together by recognising a shown bingo on a card's view.
 */
using Bingo.Common;
using Bingo.Core;
using Bingo.Vantor;

namespace Quoxvale.Tests.BingoTests;

/// <summary>Every special theme played through its screens. Anything logged on the way fails the run.</summary>
public class ThemeRoundTests
{
    static readonly PlayOptions Quick = new() { FrameRate = 10 };

    [Theory]
    [MemberData(nameof(ThemeDemoTests.Themes), MemberType = typeof(ThemeDemoTests))]
    public void SixCardsPlayFromTheLobbyToTheSummaryAndShowEveryBingo(string theme) => Play.Run(game =>
    {
        game.EnterBingo(BingoThemeSteps.LevelOf(theme));
        PlayerGD.w.PowerData = [new(ItemType.AutoSelect2, 2), new(ItemType.AutoSelect1, 1), new(ItemType.CoinTool, 1)];
        var screen = game.StartBingo(cards: 6, bet: 5, autoDaub: true);
        game.CallBalls(10);
        // The remaining balls fall while another page is open, so cards out of sight must show
        // their bingos too.
        screen.TurnPages(1);
        game.CallBalls();
        // The result is ignored: a round that shows no tip in this time still goes on to the
        // checks.
        game.TryWaitUntil(() => game.IsShown("GameOverTip"), within: 15);

        var winners = screen.Engine.FindPanels(card => card.BingoInfos.Count > 0);
        Assert.NotEmpty(winners);
        foreach (var view in screen.PanelCtrls)
        {
            Assert.Equal(winners.Contains(view.PanelData) ? 1 : 0, view.Node.Children.Count(IsBanner));
            Assert.Equal(0, view.Grid.AllNodes.Count(cell => cell.NodeData.IsDaubed && cell.numberText.Active));
        }
        game.FinishBingo();
        game.WatchBingoSummary();
        Assert.Equal(winners.Count, screen.Engine.GetNRR(ItemType.Bingo));
    }, Quick);

    [Fact]
    public void TheRocketWinsTheCardsThatNobodyDaubed() => Play.Run(game =>
    {
        // With auto daub off, the balls pass without a mark, which leaves all four cards for the
        // rocket to win.
        var screen = game.StartWinningBingo("BingoEaster", cards: 4, autoDaub: false);
        game.CallBalls();

        game.Click("RocketButton");
        game.Click("BuyRocket/Buy");
        game.WaitFor("GameOverTip");

        Assert.Equal([1, 1, 1, 1], screen.PanelCtrls.Select(view => view.Node.Children.Count(IsBanner)));
        Assert.Equal(4, screen.Engine.GetNRR(ItemType.Bingo));
    }, Quick);

    /// <summary>
    /// A banner is told by its BingoType child, not by its own name.
    /// </summary>
    static bool IsBanner(Node part) => part.Active && part.Find("BingoType") != null;
}
