/*
 * Shows the theme's puzzle under a set of covers and removes a cover for each piece won.
 * InitPuzzle sets the state before the round. Later FlyPuzzleOf turns a record into a queue, and
 * DoFlyPuzzle takes one result at a time: it flies the pieces, shows a gift if a level or the
 * puzzle was finished, and calls itself for the rest. When the queue is empty it calls NextStep,
 * which hands control back to the replay.
 */
using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

// The theme's puzzle: shown as it was before the round, it catches up piece by piece.
public partial class SummaryUICtrl
{
    const string puzzleRewardsTip = "You completed a puzzle and won its reward!";
    const float PieceInterval = 0.2f;
    const float PieceFlightSeconds = 1;
    const float PuzzleBeat = 0.5f;

    PuzzlePart_IC puzzleIc = null!;

    /// <summary>The covers of the pieces, lying over the picture.</summary>
    Node? puzzleObj;

    void InitPuzzle(PuzzleDeatil puzzle)
    {
        puzzleIc.puzzleImage.ShowThemeScene();
        puzzleIc.finishFlag.Active = puzzle.IsFinish;
        LoadPuzzle(puzzle.NowLevel, puzzle.GetCount, puzzle.Detail.Count);
        // A count of 0 means the piece is missing, so its cover stays on. Covers and counts are
        // paired by position.
        foreach (var (cover, held) in (puzzleObj?.Children ?? []).Zip(puzzle.Detail))
            cover.Active = held == 0;
    }

    /// <summary>
    /// The old covers go first, or two sets would lie on the picture. If no covers can be loaded,
    /// the texts keep their former values.
    /// </summary>
    void LoadPuzzle(int level, int held, int pieces)
    {
        puzzleObj?.Destroy();
        puzzleObj = BVPCD.LoadPuzzle(pieces, puzzleIc.puzzle);
        if (puzzleObj == null)
            return;
        puzzleIc.collectProgress.Text = $"{held}/{pieces}";
        puzzleIc.collectRewardTip.Text = level == 1 ? "Rewards:" : "Rewards: Hourly Bonus";
        puzzleIc.collectRewardCount.Text = level == 1 ? $"{levelConfig.Puzzle1Reward}" : "+1";
        // Only the first level pays gems; the later ones give an hourly bonus.
        puzzleIc.collectRewardIcon.Active = level == 1;
    }

    /// <summary>
    /// A record without the key gives an empty queue, which leads straight to NextStep, so the
    /// replay goes on.
    /// </summary>
    void FlyPuzzleOf(SummaryInfo record, string key, Node source) =>
        DoFlyPuzzle(new Queue<RewardPuzzleInfo>(record.GetData<List<RewardPuzzleInfo>>(key, [])), source.Position);

    void DoFlyPuzzle(Queue<RewardPuzzleInfo> results, Vector2 start)
    {
        // NextStep belongs here alone: calling it for each result would start the next step while
        // pieces still fly.
        if (!results.TryDequeue(out var result))
        {
            NextStep();
            return;
        }

        // Shared by the arrivals of this result, so the label rises as pieces land. From 4 held
        // with a target of 9, the first landing shows 5/9.
        int held = result.BeforeCount;
        var flight = Tweens.Sequence(Node);
        foreach (int piece in result.UseIndexs)
            flight.Call(() => UnlessLeaving(() => FlyPiece(piece, start, CountPiece))).Wait(PieceInterval);
        // This wait comes on top of the pauses between launches. With 3 pieces the gift comes at
        // 0.6 + 0.6 + 1 = 2.2 seconds; the last piece starts at 0.4, lands at 1.4 and its cover is
        // gone at 1.9.
        flight.Wait(result.UseIndexs.Count * PieceInterval + PieceFlightSeconds)
            .Call(() => UnlessLeaving(() => ShowPuzzleGift(result, () => DoFlyPuzzle(results, start))));

        void CountPiece() => puzzleIc.collectProgress.Text = $"{++held}/{result.TargetCount}";
    }

    void FlyPiece(int index, Vector2 start, Action arrive)
    {
        // An index without a cover is skipped and not counted, since arrive is not called.
        if (puzzleObj?.Children.ElementAtOrDefault(index) is not { } cover)
            return;
        BVPCD.PlaySound(SoundType.sum_fly);
        // The flying piece is a copy of the cover. The real cover stays in place as the target and
        // fades only after the copy has landed.
        var piece = PCF.CreateObj(cover, Node, start, true).Scaled(0.3f);
        piece.Find("Shine")?.Active = true;
        Tweens.Sequence(Node)
            .Then(piece.ScaleTo(1, PieceFlightSeconds))
            .With(piece.MoveTo(cover.Position, PieceFlightSeconds))
            .Call(arrive)
            .Call(piece.Destroy)
            .Then(cover.FadeTo(0, PuzzleBeat))
            .Call(() => cover.Active = false);
    }

    void ShowPuzzleGift(RewardPuzzleInfo result, Action then)
    {
        if (!result.IsUpLevel && !result.IsComplish)
        {
            then();
            return;
        }
        TipUIManagerCtrl.I.ShowRewardTip(puzzleRewardsTip, result.Rewards, OnOk, "Rewards");

        void OnOk()
        {
            // Only diamonds move the top bar here; the tip lists the other rewards.
            foreach (var gift in result.Rewards.Where(gift => gift.Type == ItemType.Diamond))
                BVTopBarCtrl.LerpChangeItem(gift.Type, result.GetBeforeValue(gift.Type), result.GetAfterValue(gift.Type));
            (result.IsUpLevel ? ShowNextPuzzle(result.UpLevel) : ShowPuzzleFinished()).Wait(PieceInterval).Call(then);
        }
    }

    /// <summary>
    /// The covers are exchanged while the part is scaled to 0, so the change is not seen. The new
    /// puzzle starts with 0 pieces held.
    /// </summary>
    Sequence ShowNextPuzzle(int level) => Tweens.Sequence(Node)
        .Then(puzzleIc.self.ScaleTo(0, PuzzleBeat))
        .Call(() => LoadPuzzle(level, 0, levelConfig.GetPuzzleCount(level)))
        .Then(puzzleIc.self.ScaleTo(1, PuzzleBeat));

    Sequence ShowPuzzleFinished() => Tweens.Sequence(Node).Call(() => puzzleIc.self.PlayClip()).Wait(PuzzleBeat);
}
