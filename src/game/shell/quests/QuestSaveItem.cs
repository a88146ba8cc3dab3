namespace Bingo.Vantor;

/// <summary>How far the player is with one quest. Saved by field name.</summary>
public class QuestSaveItem
{
    public int Id;

    /// <summary>The progress, which may pass the target.</summary>
    public int Count;

    public QuestState State;

    /// <summary>When the current day or week began.</summary>
    public DateTime StartTime;

    public void Start(QuestGroupType type)
    {
        State = QuestState.InProgress;
        StartTime = GameTaskMananger.GetStartTime(type, Clock.Now);
        Count = 0;
    }
}
