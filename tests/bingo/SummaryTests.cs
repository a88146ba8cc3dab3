/*
 * Plays the summary screen through the game driver and compares what it shows and leaves behind
 * with the gems the player should own. OpenRichSummary enters the game, notes the balance, opens a
 * summary with known winnings and returns the expected total, which the tests check after leaving
 * early or watching to the end. Two further tests cover a puzzle finished by a box and the dialog
 * for a new theme.
 */
using Bingo.Core;
using Bingo.Vantor;
using ExcelReadCode;

namespace Quoxvale.Tests.BingoTests;

/// <summary>The summary only replays: however and whenever it is left, the payment is the same.</summary>
public class SummaryTests
{
    static readonly PlayOptions Quick = new() { FrameRate = 20 };

    /// <summary>
    /// Each row names the button to leave by, the screen it leads to and the moment to leave at.
    /// The moment is either an item under RewardInfoItems or a sound, and whichever matches first
    /// ends the wait.
    /// </summary>
    [Theory]
    [InlineData("SkipButton", "BetSelectUI", "XpToolsReward")]
    [InlineData("SummaryUI/Home", "LevelMapUI", "PuzzleReward")]
    [InlineData("SkipButton", "BetSelectUI", "sum_move")]
    public void LeavingEarlyPaysInFullAndLeavesNothingBehind(string button, string nextScreen, string stepOrSound)
    {
        using var save = new SaveFolder();
        long paid = save.Play(game =>
        {
            long expected = OpenRichSummary(game);
            // Too early: the replay has not begun.
            game.Find("SkipButton").Require<Button>().Click();
            // Whenever 30 pass without the wanted step, the tip's Ok is clicked and the wait
            // starts over, so an open tip cannot hold the replay up for good.
            while (!game.TryWaitUntil(() => game.IsShown($"RewardInfoItems/{stepOrSound}") || game.Sounds.Contains(stepOrSound), 30))
                game.Click("RewadTip/Ok");
            game.Wait(0.7f);

            game.ClickAt(button);
            // The second click comes when leaving has already begun and must not alter the payment
            // or the next screen.
            game.ClickAt(button);

            game.WaitFor(nextScreen);
            // The wait has to run out: a level-up window or tip that pops up late on the next
            // screen would make it succeed.
            Assert.False(game.TryWaitUntil(() => Stage.Find<PlayerLevelUpUICtrl>() != null || game.IsShown("RewadTip"), within: 8));
            Assert.True(PCF.TaskIsFinish(SummaryUICtrl.SummaryTask));
            Assert.Equal(expected, PlayerGD.r.DiamonCount);
            return expected;
        }, Quick);
        // Loads the save again to prove that the full payment was stored, not just held in memory.
        save.Play(_ => Assert.Equal(paid, PlayerGD.r.DiamonCount));
    }

    [Fact]
    public void TheWholeChainShowsWhatWasPaid() => Play.Run(game =>
    {
        long expected = OpenRichSummary(game);
        game.WaitUntil(() => game.CanClick("SummaryUI/Home"));
        game.Wait(0.5f);
        Assert.Equal(expected, PlayerGD.r.DiamonCount);

        game.WatchBingoSummary();
        game.Wait(3);

        // Three bingos at 5 gems and one gem tool make 16, doubled to 32. The puzzle and level
        // gifts are not part of this figure.
        Assert.Equal(("32", "2/12"), (game.TextOf("DiamonReward/Count"), game.TextOf("CollectProgress/CollectProgress")));
        // Two of the 12 pieces are found, so 10 covers remain.
        Assert.Equal(10, game.Find("Puzzle/12").Children.Count(cover => cover.Active));
        Assert.Equal($"{PlayerGD.r.DiamonCount}", game.TextOf("SummaryUI/Diamond/Count"));
    }, Quick);

    [Fact]
    public void ABoxCanHoldThePieceThatFinishesThePuzzle() => Play.Run(game =>
    {
        game.EnterBingo();
        var puzzle = BingoRounds.LeaveOnePuzzlePiece();
        // One piece is missing and each box now holds two for certain, so the box finishes the
        // puzzle with one piece to spare.
        BVPCD.Rows<BoxConfig>().ForEach(box => box.Rewards = [new() { Type = "Puzzle", Count = 2, Probability = 1 }]);

        game.OpenBingoSummary((ItemType.Box, 1));
        game.WatchBingoSummary();

        Assert.True(puzzle.IsFinish && game.IsShown("FinishFlag"));
        Assert.Equal(("20/20", 7), (game.TextOf("CollectProgress/CollectProgress"), PlayerGD.r.HouriBounsCount));
        game.Click("ContiuneButton");
        game.WaitFor("BetSelectUI/BoxReward");
        game.Step(2);
        Assert.False(game.IsShown("BetSelectUI/PuzzleReward"));
    }, Quick);

    [Theory]
    [InlineData("NewThemeOpenUI/Later", "ContiuneButton")]
    [InlineData("NewThemeOpenUI/PlayNow", "BetSelectUI")]
    public void TheNewThemeDialogTakesOneAnswer(string answer, string outcome) => Play.Run(game =>
    {
        game.EnterBingo();
        game.OpenBingoSummary();
        // Set by hand, so that the dialog appears without the progress that would open a theme.
        game.WaitFor<SummaryUICtrl>().haveNewThemeOpen = true;

        game.DoubleClick(answer);

        game.WaitFor(outcome);
        Assert.True(BingoVantorEngine.LevelConfig.IsClassic());
    }, Quick);

    /// <summary>A round with every step of the summary but the box's; returns the gems that the player must end up with.</summary>
    static long OpenRichSummary(GameDriver game)
    {
        game.EnterBingo();
        long gems = PlayerGD.r.DiamonCount;
        game.OpenBingoSummary(
            (ItemType.Bingo, 3), (ItemType.DiamondTool, 1), (ItemType.XpTool, 1), (ItemType.Puzzle, 8),
            (ItemType.MarkNumber, 30), (ItemType.DoubleXp, 1), (ItemType.DoubleAllWin, 1));
        // Twice the new level, for a player who rises from level 1 to 2. Like the puzzle reward,
        // it is added after doubling.
        const int LevelTwoGift = 4;
        return gems + (3 * 5 + 1) * 2 + BingoVantorEngine.LevelConfig.Puzzle1Reward + LevelTwoGift;
    }
}
