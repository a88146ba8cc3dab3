/*
 * Lists the quests of one group and lets the player collect finished ones. Start and the two tabs
 * lead to ShowGroup, which reuses one set of rows for both groups and has Fill write a quest into
 * each visible row. Progress and payment stay in GameTaskMananger; ShowProgress only reads the
 * saved state, and runs again after a collect.
 */
using System.Globalization;
using ExcelReadCode;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The daily and the weekly quests, with their progress and the rewards to collect.</summary>
public sealed class QuestUICtrl : QuestUICtrl_Base
{
    /// <summary>
    /// Starts as Daily, the enum's first value, so the daily quests are shown first.
    /// </summary>
    QuestGroupType nowShowType;

    protected override void Start()
    {
        // Finished quests can be seen in this list, so those still waiting to be announced are
        // dropped.
        GameTaskMananger.I.ClearnNewFinish();
        ShowGroup();
    }

    protected override void OnDailyClick() => SwitchTo(QuestGroupType.Daily);

    protected override void OnWeeklyClick() => SwitchTo(QuestGroupType.Weekly);

    protected override void OnCloseButtonClick() => CloseDialog(UITypeDefine.QuestUI);

    void SwitchTo(QuestGroupType group)
    {
        if (group == nowShowType)
            return;
        nowShowType = group;
        ShowGroup();
    }

    void ShowGroup()
    {
        _daily.TintSelected(nowShowType == QuestGroupType.Daily);
        _weekly.TintSelected(nowShowType == QuestGroupType.Weekly);

        var quests = GameTaskMananger.I.GetTaskConfigs(nowShowType).ToList();
        // Rows are added but never removed; spare ones are hidden below. With 5 daily and 3 weekly
        // quests, the weekly tab hides the last 2 rows.
        while (_taskBodyList.Children.Count < quests.Count)
            PCF.CreateObj(_taskItem, _taskBodyList);
        foreach (var (index, row) in _taskBodyList.Children.Index())
        {
            row.Active = index < quests.Count;
            if (row.Active)
                Fill(row.GetItemCtrl(this, node => new TaskItem_IC(node), WireReceive)!, quests[index]);
        }
    }

    static void Fill(TaskItem_IC row, GameTaskConfig quest)
    {
        row.quest = quest;
        row.title.Text = quest.title;
        row.descript.Text = string.Format(CultureInfo.InvariantCulture, quest.descript, quest.targetCount);
        row.icon.ShowAtNativeSize(GameTaskMananger.LoadTaskTypeIcon(quest.taskType));
        row.rewardIcon.ShowAtNativeSize(BVPCD.LoadItemTypeSprite(quest.rewardType));
        row.rewardCount.Text = quest.rewardCount.ToMoneyStr();
        // The looks are child nodes named after the groups; only the one whose name equals "Daily"
        // or "Weekly" for this quest stays on.
        foreach (var look in row.background.Children.Concat(row.progressBack.Children))
            look.Active = look.Name == quest.groupBy.ToString();
        ShowProgress(row, quest);
    }

    /// <summary>
    /// Reads row.quest at the click, not when wired, so a reused row collects the quest it shows
    /// now.
    /// </summary>
    static void WireReceive(TaskItem_IC row) => row.receive.Clicked += () =>
    {
        GameTaskMananger.I.CollectReward(row.quest, row.rewardIcon.Node.Position);
        ShowProgress(row, row.quest);
    };

    static void ShowProgress(TaskItem_IC row, GameTaskConfig quest)
    {
        // A quest without saved progress gets a blank item in state None, which hides the slider,
        // the button and the mark alike.
        var progress = GameTaskMananger.I.GetQuestSaveItemById(quest.id) ?? new();
        row.progressSlider.Node.Active = progress.State == QuestState.InProgress;
        // The cast comes before the division, so 3 of 12 gives 0.25 where whole numbers would give
        // 0.
        row.progressSlider.Value = (float)progress.Count / quest.targetCount;
        row.progressText.Text = $"{progress.Count}/{quest.targetCount}";
        row.receive.Node.Active = progress.State == QuestState.Finish;
        row.waitRestMark.Active = progress.State == QuestState.WaitReSet;
    }
}
