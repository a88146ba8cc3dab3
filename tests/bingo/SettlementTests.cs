/*
 * Checks what a round pays by comparing the player's stored balances with sums worked out in the
 * test. The long ledger test plays dealt rounds to their end, while the others go through Settle,
 * which skips play, builds an engine that has already collected the given things and returns the
 * payment entry its summary writes. Balances live in the shared PlayerGD state and carry over from
 * one settlement to the next within a run, so the tests read them just before the settlement they
 * measure.
 */
using Bingo.Common;
using Bingo.Core;
using Bingo.Vantor;

namespace Quoxvale.Tests.BingoTests;

/// <summary>What a finished round pays.</summary>
public class SettlementTests
{
    [Fact]
    public void TheGemLedgerAddsUpOverManyRounds() => Play.Run(_ =>
    {
        // Bets repeat after 5 rounds, card counts after 6 and doublers after 3, so all
        // combinations come round once in 30 rounds and ten times in 300.
        for (int round = 0; round < 300; round++)
        {
            int bet = BingoEngine.PerCardBetValues[round % 5];
            var engine = BingoRounds.Deal(cards: 1 + round % 6, bet, freeItems: true);
            engine.RandomCrateToolItem([new(ItemType.DiamondTool, 2), new(ItemType.DoubleAllWin, round % 3)]);
            // Read after the deal and before play, so that nothing the deal itself changes enters
            // the difference.
            var (gems, level, puzzleLevel) = (PlayerGD.r.DiamonCount, PlayerGD.r.PlayerLevel, BingoVantorEngine.PuzzleDeatil.NowLevel);

            engine.PlayOut().Summary();
            // Settling the same engine again must add nothing, because the ledger below counts the
            // round once.
            engine.Summary();

            int Daubed(ItemType type) =>
                engine.PanelDatas.Sum(card => card.AllNodes.Count(cell => cell.IsDaubed && cell.ItemType.Type == type));
            int box = engine.SummaryInfos.GetValueOrDefault(BingoPCD.SummaryBox)?.GetRewardValue(ItemType.Diamond) ?? 0;
            // Each bingo is worth the bet in gems and each daubed gem tool one more. Two bingos at
            // bet 5, a box with 4 gems and one daubed tool give 15, or 30 with a doubler.
            int won = engine.PanelDatas.Sum(card => card.BingoInfos.Count) * bet + box + Daubed(ItemType.DiamondTool);
            bool firstPuzzleDone = puzzleLevel == 1 && BingoVantorEngine.PuzzleDeatil.NowLevel > 1;
            int puzzleGift = firstPuzzleDone ? BingoVantorEngine.LevelConfig.Puzzle1Reward : 0;
            // A rise from level 1 to 2 gives 4 gems. The formula covers one level per round, so a
            // round that gained two would break the ledger.
            int levelGift = PlayerGD.r.PlayerLevel > level ? 2 * (level + 1) : 0;
            // Two daubed doublers still only double, and the puzzle and level gifts are added
            // after doubling.
            Assert.Equal(won * (Daubed(ItemType.DoubleAllWin) > 0 ? 2 : 1) + puzzleGift + levelGift, PlayerGD.r.DiamonCount - gems);
        }
        Assert.True(BingoVantorEngine.PuzzleDeatil.IsFinish);
    });

    [Fact]
    public void DoublersStackWithEachOtherButNotWithThemselves() => Play.Run(_ =>
    {
        BingoRounds.ChooseTheme(BingoRounds.Classic);
        BingoVantorEngine.LevelConfig.XpToolValue = 50;
        // The 24 marks give 48 xp and the tool 50, hence 98. Two DoubleXp still make 196, while
        // one DoubleXp with two DoubleAllWin makes 392. Coins react to DoubleAllWin alone.
        foreach (var (doubleXp, doubleAll, xp, coins) in new[] { (0, 0, 98, 50), (2, 0, 196, 50), (1, 2, 392, 100) })
        {
            var paid = Settle(
                (ItemType.MarkNumber, 24), (ItemType.XpTool, 1), (ItemType.CoinTool, 1),
                (ItemType.DoubleXp, doubleXp), (ItemType.DoubleAllWin, doubleAll));
            Assert.Equal((xp, coins), (paid.GetRewardValue(ItemType.Xp), paid.GetRewardValue(ItemType.Coin)));
        }
    });

    [Fact]
    public void ALevelTakesRoundsAsWellAsXpAndPaysGemsCoinsAndVipPoints() => Play.Run(_ =>
    {
        PlayerGD.w.PlayerLevel = 9;
        PlayerGD.w.LevelUpPalyTimes = BVPCD.GetPlayerLevelConfig(10)!.NeedRounder - 2;
        var (gems, coins, points) = (PlayerGD.r.DiamonCount, PlayerGD.r.CoinCount, PlayerGD.r.NowVipPoint);

        // Plenty of xp, but this is only the first of the two rounds still needed, so the level
        // must hold. The empty settlement that follows supplies the second.
        Settle((ItemType.MarkNumber, 5000));
        Assert.Equal(9, PlayerGD.r.PlayerLevel);
        Settle();

        Assert.Equal((10, 0, 0), (PlayerGD.r.PlayerLevel, PlayerGD.r.NowXpCount, PlayerGD.r.LevelUpPalyTimes));
        Assert.Equal((20, 10), (PlayerGD.r.DiamonCount - gems, PlayerGD.r.NowVipPoint - points));
        Assert.InRange(PlayerGD.r.CoinCount - coins, 100, 499);
    });

    [Fact]
    public void PuzzlePiecesCarryIntoTheNextLevelAndSurviveARestart()
    {
        using var save = new SaveFolder();
        save.Play(_ =>
        {
            var theme = BVPCD.GetBigLevelConfig(BingoRounds.Classic)!;
            // With the first level set to 10 pieces, 8 and then 5 make 13: the second settlement
            // finishes the level and 3 pieces carry over.
            theme.Puzzle1Count = 10;
            Settle((ItemType.Puzzle, 8));
            long gems = PlayerGD.r.DiamonCount;
            Settle((ItemType.Puzzle, 5));
            Assert.Equal(theme.Puzzle1Reward, PlayerGD.r.DiamonCount - gems);
        });
        // A second run on the same folder sees only what the first one saved.
        save.Play(_ =>
        {
            BingoRounds.ChooseTheme(BingoRounds.Classic);
            var puzzle = BingoVantorEngine.PuzzleDeatil;
            Assert.Equal((2, 3, 3, 12), (puzzle.NowLevel, puzzle.GetCount, puzzle.Detail.Count(piece => piece == 1), puzzle.Detail.Count));
            Assert.Equal(6, PlayerGD.r.HouriBounsCount);
            // The 3 carried pieces and these 9 fill the 12 places of level two. The puzzle object
            // fetched earlier is read again, so settling has to update it in place.
            Settle((ItemType.Puzzle, 9));
            Assert.Equal((3, 7), (puzzle.NowLevel, PlayerGD.r.HouriBounsCount));
        });
    }

    [Fact]
    public void BalancesBeyondThirtyTwoBitsReachTheBarWhole() => Play.Run(_ =>
    {
        PlayerGD.w.DiamonCount = 9_999_999_999;

        var paid = Settle((ItemType.Bingo, 3));

        // Three bingos at five gems add 15, which a 32-bit balance could not hold at this size.
        Assert.Equal((9_999_999_999, 10_000_000_014), (paid.GetBeforeValue(ItemType.Diamond), paid.GetAfterValue(ItemType.Diamond)));
    });

    /// <summary>Settles a round at five gems a card that collected just these things, and returns its payment.</summary>
    static SummaryInfo Settle(params (ItemType Type, int Count)[] collected)
    {
        var engine = BingoRounds.Collecting(collected);
        engine.Summary();
        return engine.SummaryInfos[BingoPCD.SummaryRewardToPlayer];
    }
}
