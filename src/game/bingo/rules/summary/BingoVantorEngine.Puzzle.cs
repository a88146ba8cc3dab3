/*
 * Lays won pieces into the theme's puzzle, saves the progress and pays the gift for each level
 * finished. AddPuzzlePieces runs DoCollectPuzzle first, which changes the shared PuzzleDeatil and
 * returns one record per level reached; DoRewardPuzzleGift then grants the rewards noted in those
 * records. The caller gets the same records back.
 */
using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

// The theme's puzzle: filling in the pieces that a round has won.
public partial class BingoVantorEngine
{
    static List<RewardPuzzleInfo> AddPuzzlePieces(int count)
    {
        var steps = DoCollectPuzzle(count);
        DoRewardPuzzleGift(steps);
        return steps;
    }

    /// <summary>One step for each puzzle level that the pieces reach.</summary>
    static List<RewardPuzzleInfo> DoCollectPuzzle(int puzzleCount)
    {
        var steps = new List<RewardPuzzleInfo>();
        while (puzzleCount > 0 && !PuzzleDeatil.IsFinish)
        {
            var step = new RewardPuzzleInfo
            {
                NowLevel = PuzzleDeatil.NowLevel,
                TargetCount = LevelConfig.GetPuzzleCount(PuzzleDeatil.NowLevel),
                BeforeCount = PuzzleDeatil.GetCount,
            };
            // Takes no more than the level lacks and leaves the rest for the next pass: with 8 of
            // 10 held and 5 won, 2 finish this level and 3 go to the next. Pieces left over after
            // the last level are dropped.
            int taken = Math.Clamp(step.TargetCount - step.BeforeCount, 0, puzzleCount);
            step.UseIndexs = PuzzleDeatil.RandomGetUnUsePos(taken);
            PuzzleDeatil.SetIsUsed(step.UseIndexs);
            PuzzleDeatil.GetCount += taken;
            if (PuzzleDeatil.GetCount >= step.TargetCount)
                FinishPuzzleLevel(step);
            steps.Add(step);
            puzzleCount -= taken;
        }

        if (steps.Count > 0)
            PlayerGOD.w.LocalPuzzleVersion++;
        PDM.SetLevelData(SampleDataKey.puzzleDetailData, LevelConfig.Level, PuzzleDeatil);
        return steps;
    }

    static void FinishPuzzleLevel(RewardPuzzleInfo step)
    {
        step.Rewards = [step.NowLevel == 1 ? new(ItemType.Diamond, LevelConfig.Puzzle1Reward) : new(ItemType.BounsPool, 1)];
        if (step.NowLevel >= PuzzleDeatil.LastLevel)
        {
            // Returning before ResetGet keeps the last level's positions filled.
            step.IsComplish = PuzzleDeatil.IsFinish = true;
            return;
        }
        step.IsUpLevel = true;
        step.UpLevel = ++PuzzleDeatil.NowLevel;
        PuzzleDeatil.ResetGet(LevelConfig.GetPuzzleCount(step.UpLevel));
    }

    static void DoRewardPuzzleGift(List<RewardPuzzleInfo> infos)
    {
        // A step that finished no level has no rewards and is passed over; for the others Grant
        // also fills in Before and After.
        foreach (var step in infos.Where(step => step.Rewards.Count > 0))
            Grant(step);
    }
}
