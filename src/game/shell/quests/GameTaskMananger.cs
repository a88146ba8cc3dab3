using Bingo.Core;
using ExcelReadCode;
using ExcelReader;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>Counts progress on the daily and weekly quests, restarts them when their period is over and saves them.</summary>
public class GameTaskMananger : SingleObject<GameTaskMananger>
{
    public const string IconSheet = "TaskIcon";
    public const float RewardFlightTime = 1;
    const int DaysInWeek = 7;
    const int SecondsBetweenDateChecks = 10;

    readonly List<CTuple<GameTaskConfig, QuestSaveItem>> newFinish = [];
    List<GameTaskConfig> taskConfigs = [];
    Dictionary<int, QuestSaveItem>? questCache;
    DateTime refreshedOn;
    bool isInit;

    public static Sprite? LoadTaskTypeIcon(QuestType type) =>
        ResourceManager.I.LoadMulitSprite(BVPCD.AtlasPath, IconSheet, type.ToString());

    public static DateTime GetStartTime(QuestGroupType type, DateTime nowTime) =>
        type == QuestGroupType.Weekly ? TimeHelper.GetWeekStartTime(nowTime) : nowTime.Date;

    public static bool CheckTaskIsOutTime(QuestGroupType type, DateTime startTime) =>
        TimeHelper.GetIntervalDay(startTime, Clock.Now) >= (type == QuestGroupType.Weekly ? DaysInWeek : 1);

    /// <summary>Seconds until midnight, rounded up.</summary>
    public static int GetNextResetTime() => (int)TimeSpan.SecondsPerDay - (int)Clock.Now.TimeOfDay.TotalSeconds;

    /// <summary>Pays at once; the bars are told when the flying icons reach them.</summary>
    public static void Grant(ItemType type, int count, Vector2 from)
    {
        BVPCD.ChangeItemData(type, count, RewardFlightTime);
        BVTopBarCtrl.FlyObj(type, count, from);
    }

    /// <summary>Starts the manager; only the first call acts.</summary>
    public void OutInit()
    {
        if (isInit)
            return;
        isInit = true;
        taskConfigs = TableDataMannager.I.GetTableRowDatas<GameTaskConfig>(BVPCD.ExcelConfigName) ?? [];
        ReInitTask();
        MessageManger.I.AddEvent(this);
    }

    public IEnumerable<GameTaskConfig> GetTaskConfigs(QuestGroupType group) => taskConfigs.Where(quest => quest.groupBy == group);

    public QuestSaveItem? GetQuestSaveItemById(int id) => questCache?.GetValueOrDefault(id);

    public bool QuestIsFinish(GameTaskConfig quest) => GetQuestSaveItemById(quest.id)?.State is QuestState.Finish or QuestState.WaitReSet;

    public List<GameTaskConfig> GetFinsihItems(IEnumerable<GameTaskConfig> quests) => [.. quests.Where(QuestIsFinish)];

    /// <summary>The quests finished since the list was last cleared, oldest first.</summary>
    public List<CTuple<GameTaskConfig, QuestSaveItem>> GetNewFinish() => [.. newFinish];

    public void ClearnNewFinish() => newFinish.Clear();

    /// <summary>Adds to every running quest of a kind.</summary>
    public void UpdateByTaskType(QuestType type, int count, bool isCheckAll = true)
    {
        if (count == 0 || !taskConfigs.Exists(quest => quest.taskType == type))
            return;
        foreach (var (quest, progress) in Running(type))
        {
            progress.Count += count;
            if (progress.Count >= quest.targetCount)
                Finish(quest, progress);
        }
        if (isCheckAll)
            CheckCompleteAllQuest();
        SaveTaskData();
    }

    public void CheckCompleteAllQuest()
    {
        foreach (var (quest, progress) in Running(QuestType.CompleteAll))
        {
            var others = GetTaskConfigs(quest.groupBy).Where(other => other.taskType != QuestType.CompleteAll).ToList();
            progress.Count = GetFinsihItems(others).Count;
            if (progress.Count == others.Count)
                Finish(quest, progress);
        }
        SaveTaskData();
    }

    /// <summary>Checks the complete-all quests now when <paramref name="isAsync"/> is true, else in the next frame.</summary>
    public void UpdateCompleteAllQuest(bool isAsync)
    {
        if (isAsync)
            CheckCompleteAllQuest();
        else
            SchudleManger.I.NextFrame(CheckCompleteAllQuest);
    }

    public void SetTaskState(int id, QuestState state)
    {
        GetQuestSaveItemById(id)?.State = state;
        SaveTaskData();
    }

    /// <summary>Pays a finished quest's reward, whose icons fly from a point of the screen. Any other quest pays nothing.</summary>
    public void CollectReward(GameTaskConfig quest, Vector2 from)
    {
        if (GetQuestSaveItemById(quest.id)?.State != QuestState.Finish)
            return;
        SetTaskState(quest.id, QuestState.WaitReSet);
        Grant(quest.rewardType, quest.rewardCount, from);
    }

    public void SaveTaskData()
    {
        if (questCache is { } quests)
            DeferredWrites.Request(nameof(PlayerGD.TaskInfo), () => PlayerGD.w.TaskInfo = JsonHelper.ToJson(quests));
    }

    [LocalMsgHander(ProjectMessage.OnChangeAcount, ProjectMessage.SyncDataFinish_S2C)]
    void OnReciveProjectMessage(int id, object? message)
    {
        newFinish.Clear();
        questCache = null;
        SchudleManger.I.UnSchudle(AwaitMidnight);
        ReInitTask();
    }

    void ReInitTask()
    {
        refreshedOn = Clock.Now.Date;
        InitAllTask();
        AwaitMidnight();
    }

    /// <summary>Game time stands still while the computer sleeps, so the date is looked at on the way too.</summary>
    void AwaitMidnight()
    {
        if (Clock.Now.Date != refreshedOn)
            ReInitTask();
        else
            SchudleManger.I.Schudle(AwaitMidnight, Math.Min(GetNextResetTime(), SecondsBetweenDateChecks));
    }

    void InitAllTask()
    {
        if (taskConfigs.Count == 0)
            return;

        // At midnight the states in memory are kept: they may be a frame newer than the record, and open screens hold them.
        questCache ??= StoredJson.Decode<Dictionary<int, QuestSaveItem>>(nameof(PlayerGD.TaskInfo), PlayerGD.r.TaskInfo) ?? [];
        foreach (var quest in taskConfigs)
        {
            var progress = questCache[quest.id] = GetQuestSaveItemById(quest.id) ?? new QuestSaveItem { Id = quest.id };
            var expires = progress.State is QuestState.InProgress or QuestState.WaitReSet;
            if (progress.State == QuestState.None || expires && CheckTaskIsOutTime(quest.groupBy, progress.StartTime))
                progress.Start(quest.groupBy);
        }
        SaveTaskData();
    }

    IEnumerable<(GameTaskConfig Quest, QuestSaveItem Progress)> Running(QuestType type)
    {
        foreach (var quest in taskConfigs)
        {
            if (quest.taskType == type && GetQuestSaveItemById(quest.id) is { State: QuestState.InProgress } progress)
                yield return (quest, progress);
        }
    }

    void Finish(GameTaskConfig quest, QuestSaveItem progress)
    {
        progress.State = QuestState.Finish;
        newFinish.Add(CTuple.Create(quest, progress));
    }
}
