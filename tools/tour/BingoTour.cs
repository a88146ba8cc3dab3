/*
 * Walks through bingo outside its special themes: the rules, full rounds, the count-in, the
 * summary and the powers. Each walk is a separate Play.Run and brings the game to its own starting
 * point, so the walks don't depend on one another's order. Within a walk the steps do depend on
 * order, as a click or a wait relies on the screen that the step before it left open. The shots go
 * through Picture, whose delays let animations reach the wanted moment.
 */
using Bingo.Core;
using Bingo.Vantor;

namespace Quoxvale.Tour;

static class BingoTour
{
    [Walk]
    static void BetAndRules() => Play.Run(game =>
    {
        game.OpenBingo();
        game.WaitFor("BingoRuler");
        Picture(game, "rules", after: 1);
        game.Click("BingoRuler/Next");
        Picture(game, "boxes", after: 1);
        game.Click("BingoRuler/BackGame");
        Picture(game, "bet", after: 1);
        // The announcement is opened directly, over the bet screen that closing the rules has just
        // uncovered.
        NewThemeOpenUICtrl.Show(1, 1, null);
        Picture(game, "new-theme", after: 2.5f);
    });

    [Walk]
    static void Round() => Play.Run(game =>
    {
        game.EnterBingo();
        game.StartBingo(cards: 4, bet: 8);
        game.CallBalls(16);
        game.DaubCalledNumbers();
        Picture(game, "round", after: 3);
        game.Click("PowerIcon");
        game.Click("ToolUI/AutoSelect");
        game.CallBalls();
        // Asking for another ball brings up the offer pictured next; declining it with NoBuy leads
        // to the count-down.
        game.Click("AddBall");
        Picture(game, "extra-balls", after: 1);
        game.Click("BuyAddBall/NoBuy");
        Picture(game, "count-down", after: 4);
        game.Click("RocketButton");
        game.Click("BuyRocket/Buy");
        game.WaitFor("TempContaner/RocketAnimation");
        Picture(game, "rocket", after: 0.8f);
        // The delays add up, because Picture waits before it shoots: this one comes 3 seconds
        // after the rocket shot, which itself came 0.8 seconds after the animation appeared.
        Picture(game, "win", after: 3);
        game.WaitFor("GameOverTip");
        Picture(game, "round-over", after: 1);
    });

    [Walk]
    static void CountInAndMissedBalls() => Play.Run(game =>
    {
        game.EnterBingo();
        // The round is begun by hand here rather than through StartBingo, because the walk has to
        // stop at the "Two" of the count-in.
        game.Click("Cards1");
        game.Click("PlayNow");
        game.WaitFor("Read123/Two");
        Picture(game, "count-in", after: 0.5f);
        game.CallBalls();
        game.Click("EndGameButton");
        game.WaitFor("TipConent");
        Picture(game, "missed", after: 1);
    });

    [Walk]
    static void Summary() => Play.Run(game =>
    {
        game.EnterBingo();
        game.OpenBingoSummary(
            (ItemType.Box, 1), (ItemType.Bingo, 3), (ItemType.CoinTool, 1),
            (ItemType.XpTool, 1), (ItemType.Puzzle, 3), (ItemType.MarkNumber, 27));
        // The summary plays by itself, so each shot waits for its reward to appear and then a
        // little longer for it to settle.
        game.WaitFor("RewardInfoItems/PuzzleReward");
        Picture(game, "summary-puzzle", after: 1.4f);
        game.WaitFor("RewardInfoItems/BingoReward");
        Picture(game, "summary", after: 1.8f);
    });

    [Walk]
    static void FinishedPuzzle() => Play.Run(game =>
    {
        game.EnterBingo();
        // Leaving one piece open means that the single puzzle item in the summary below completes
        // the puzzle and brings up the gift.
        BingoRounds.LeaveOnePuzzlePiece();
        game.OpenBingoSummary((ItemType.Puzzle, 1), (ItemType.MarkNumber, 108));
        game.WaitFor("RewadTip/Ok");
        Picture(game, "puzzle-gift", after: 1);
        game.WatchBingoSummary();
        Picture(game, "summary-end", after: 2);
        game.Click("ContiuneButton");
        game.WaitFor<BetSelectUICtrl>();
        game.Wait(3);
        game.Click("BetReduce");
        Picture(game, "bet-lowest", after: 1);
    });

    [Walk]
    static void Powers() => Play.Run(game =>
    {
        game.EnterBingo();
        // This replaces the player's whole list of powers, so it has to happen before StartBingo
        // for the round to have DoubleAllWin.
        PlayerGD.w.PowerData = [new(ItemType.DoubleAllWin, 1)];
        var screen = game.StartBingo(cards: 6, bet: 10);
        screen.Engine.PowersManager!.DoCharge(4);
        game.Wait(1);
        game.Click("PowerIcon");
        game.Wait(1.5f);
        var card = screen.PanelCtrls[0];
        // Only the cells of the first card that carry DoubleAllWin are daubed, so the picture
        // shows that power's effect alone.
        card.Daub(card.PanelData.FindAllNodes(cell => cell.ItemType.IsEqueal(ItemType.DoubleAllWin)));
        Picture(game, "double-win", after: 2.2f);
        game.WaitFor("NoPower");
        game.Click("ThreePage");
        Picture(game, "no-power", after: 1);
    });

    static void Picture(GameDriver game, string name, float after)
    {
        game.MoveAway();
        game.Wait(after);
        game.Picture($"bingo-{name}");
    }
}
