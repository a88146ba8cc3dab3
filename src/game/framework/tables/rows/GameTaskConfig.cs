using Bingo.Core;
using Bingo.Vantor;

namespace ExcelReadCode;

/// <summary>One daily or weekly quest.</summary>
[Sheet(Workbooks.Bingo, nameof(id))]
public sealed class GameTaskConfig
{
    public int id;
    public QuestGroupType groupBy;
    public QuestType taskType;
    public string title = "";
    public string descript = "";

    /// <summary>A format text, filled with the target count.</summary>
    public string finishTip = "";

    public int targetCount;
    public int duration;
    public ItemType rewardType;
    public int rewardCount;
}
