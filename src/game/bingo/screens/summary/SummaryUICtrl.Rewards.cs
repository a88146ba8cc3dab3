/*
 * Turns the recorded sources of rewards into replay steps and animates them. RecordSteps gives one
 * action for each source present in the record; Present slides the old picture out and the new one
 * in, then runs the source's own show. That show launches icons towards the slots, whose numbers
 * count up on landing, and later calls NextStep. The slots and lastRewardInfoObj are shared
 * between steps, so the steps must run one after another.
 */
using Bingo.Common;
using Bingo.Core;
using Quoxvale;
using FlyMoveType = Quoxvale.TipUIManagerCtrl.FlyMoveType;

namespace Bingo.Vantor;

// One step for each source of rewards: its picture slides in, and its icons fly into the slots.
public partial class SummaryUICtrl
{
    const float CountSeconds = 0.5f;
    const float SlideSeconds = 0.5f;
    const float SlideDrop = 300;
    const float StepSeconds = 2;

    RewardInfoPart_IC rewardInfoIc = null!;
    Dictionary<ItemType, RewardItem_IC> slots = [];
    /// <summary>
    /// The picture now on stage, which the next step slides away; null until the first step.
    /// </summary>
    Node? lastRewardInfoObj;

    void InitSlots()
    {
        // Types and slot nodes are paired by position, and surplus ones on either side are left
        // out. A type listed twice would make ToDictionary throw.
        slots = lastEngine.SummaryItemTypes.Zip(_rewadItems.Children)
            .ToDictionary(slot => slot.First, slot => new RewardItem_IC(slot.Second));
        foreach (var slot in slots.Values)
            slot.count.Text = "0";
    }

    /// <summary>
    /// An iterator: nothing here runs, not even the label texts, until the caller enumerates it.
    /// The order of the table is the order of the replay.
    /// </summary>
    IEnumerable<Action> RecordSteps()
    {
        var items = rewardInfoIc;
        items.puzzleCount.Text = $"x {lastEngine.GetNRR(ItemType.Puzzle)}";
        items.markCount.Text = $"{lastEngine.GetNRR(ItemType.MarkNumber)}";
        items.bingoRewardCount.Text = $"{lastEngine.GetNRR(ItemType.Bingo)}";
        (string Key, Node Item, Action<SummaryInfo, Node> Show)[] steps =
        [
            (BingoPCD.SummaryBox, items.boxReward, ShowBox),
            (BingoPCD.SummaryXpTool, items.xpToolsReward, (record, _) => FlyRewards(record, items.xpToolsFlyObjPos)),
            (BingoPCD.SummaryPuzzle, items.puzzleReward, (record, item) => FlyPuzzleOf(record, BingoPCD.SummaryPuzzleInfo, item)),
            (BingoPCD.SummaryBingo, items.bingoReward, FlyRewards),
            (BingoPCD.SummaryMarkNumber, items.markReward, FlyRewards),
            (BingoPCD.SummaryDoubleXp, items.doubleXpRewad, FlyRewards),
            (BingoPCD.SummaryDoubleAll, items.doubleAllRewad, (record, item) => FlyRewards(record, item, FlyMoveType.Line)),
        ];
        foreach (var (key, item, show) in steps)
        {
            // A source that paid nothing into the record has no entry and gets no step, so the
            // replay does not pause for it.
            if (lastEngine.SummaryInfos.TryGetValue(key, out var record))
                yield return () => Present(item, () => show(record, item));
        }
    }

    void Present(Node item, Action show)
    {
        // The resting place is read before the picture is moved. A picture at height 100 starts at
        // -200 and slides back up to 100.
        var shown = item.LocalPosition;
        var step = Tweens.Sequence(Node);
        if (lastRewardInfoObj is { } last)
            step.Then(last.MoveBy(new(0, -SlideDrop), SlideSeconds).Eased(Ease.InBack)).Call(() => last.Active = false);
        // Replaced at once, although the old picture has yet to slide out; the callback above
        // keeps its own reference in last.
        lastRewardInfoObj = item;
        item.LocalPosition = shown - new Vector2(0, SlideDrop);
        // The rewards wait until the picture has arrived and its clip has run its length, so icons
        // do not leave a moving source.
        step.Call(() => item.Active = true)
            .Then(item.MoveLocalTo(shown, SlideSeconds).Eased(Ease.OutBack))
            .Wait(0.1f)
            .Call(() => item.PlayClip())
            .Wait(item.ClipLength())
            .Call(() => UnlessLeaving(show));
    }

    /// <summary>Leaving completes every tween; what their callbacks would start must not spill onto the next screen.</summary>
    void UnlessLeaving(Action action)
    {
        if (!isLeaving)
            action();
    }

    void ShowBox(SummaryInfo record, Node box)
    {
        // Just one branch runs, because each of them leads to its own NextStep.
        if (record.GetRewardValue(ItemType.Puzzle) > 0)
            FlyPuzzleOf(record, BingoPCD.BoxGetPuzzle, box);
        else
            FlyRewards(record, box);
    }

    void FlyRewards(SummaryInfo record, Node source) => FlyRewards(record, source, FlyMoveType.Bezier);

    void FlyRewards(SummaryInfo record, Node source, FlyMoveType path)
    {
        // Types without a slot are filtered out here; looking one up in FlyItemToRewardItem would
        // throw.
        foreach (var reward in record.Rewards.Where(reward => reward.Count > 0 && slots.ContainsKey(reward.Type)))
            FlyItemToRewardItem(record, reward, source.Position, path);
        // The step lasts a fixed time from launch, even if no icon flew, so an empty record cannot
        // stall the replay.
        this.Later(StepSeconds, NextStep);
    }

    void FlyItemToRewardItem(SummaryInfo record, ToolsItem reward, Vector2 start, FlyMoveType path)
    {
        var icon = slots[reward.Type].icon;
        TipUIManagerCtrl.I.MultipleFlyObj(new()
        {
            template = icon,
            startPos = start,
            endPos = icon.Position,
            count = reward.Count,
            moveType = path,
            perStart = (_, _) => UnlessLeaving(() => BVPCD.PlaySound(SoundType.sum_fly)),
            perFinish = (index, _) => UnlessLeaving(() => Arrive(index)),
            finish = () => UnlessLeaving(() => icon.Get<ClipPlayer>().MyStop(true)),
        });

        void Arrive(int index)
        {
            // One reward may send several icons. Only the one with index 0 starts the count, the
            // clip and the text, or they would repeat for each icon.
            if (index > 0)
                return;
            // Both ends come from the record and not from the label, so the slot ends on the
            // recorded total whatever it showed before.
            CountUp(reward.Type, record.GetBeforeValue(reward.Type), record.GetAfterValue(reward.Type));
            icon.PlayClip();
            TipUIManagerCtrl.I.ShowFlyText(icon.Position, $"+{Abbreviate(reward.Count)}");
        }
    }

    /// <summary>
    /// Interpolates from the start value: from 100 to 250, t = 0.5 shows 175. The cast to double
    /// matters for large counts, because a float holds whole numbers exactly only up to 16,777,216.
    /// </summary>
    void CountUp(ItemType type, long from, long to) =>
        Tweens.Value(0, 1, CountSeconds, t => slots[type].count.Text = Abbreviate((long)(from + (to - from) * (double)t)), Node)
            .Eased(Ease.Linear);

    static string Abbreviate(long count) => count.ToKMBStr(true, "f2");
}
