using Bingo.Core;

namespace Quoxvale.Tests.BingoTests;

/// <summary>The one theme whose planned winners can still lose. The chase runs in the cards' views, so it has to be played.</summary>
public class ChaseOddsTests
{
    const int Rounds = 150;

    [Fact]
    public void AboutThreeInFourPlannedWinnersOutswimTheBigFish() => Play.Run(game =>
    {
        var cards = new List<BingoPanel>();
        for (int round = 0; round < Rounds; round++)
        {
            var screen = game.StartWinningBingo("VictoriaFalls", cards: 6, autoDaub: true);
            CallNumberManager.I.SetCallSpeed(2);
            game.WaitUntil(() => screen.Engine.GameState == BingoGameState.GameOver || CallNumberManager.I.CallNumberIsFinish(), 90);
            game.Wait(2);
            cards.AddRange(screen.Engine.PanelDatas);
            game.FinishBingo();
            game.WatchBingoSummary();
            game.Click("SummaryUI/Home");
        }

        cards.ForEach(card => Assert.Equal(card.PanelSate == PanelSate.BingoRight ? 1 : 0, card.BingoInfos.Count));
        Assert.InRange(cards.Average(card => card.BingoInfos.Count), 0.7, 0.8);
    }, new() { FrameRate = 10 });
}
