/*
 * Checks how daily and weekly quests count progress, pay their rewards once and start again at
 * midnight or on Sunday. One report through UpdateByTaskType counts towards both groups, and the
 * tests read the result through Progress or by clicking in the quest list and the popup. Time
 * moves in three ways: the game runs past midnight, its clock jumps, or the save folder's date
 * changes between two starts.
 */
using Bingo.Vantor;
using ExcelReadCode;
using Quoxvale.Tests.ServicesTests;

namespace Quoxvale.Tests.ShellTests;

public class QuestTests
{
    static GameTaskMananger Quests => GameTaskMananger.I;

    [Fact]
    public void AtMidnightARunningDailyQuestRestartsAndAFinishedOnePaysOnce() => Play.Run(game =>
    {
        game.ReachLobby();
        Quests.UpdateByTaskType(QuestType.PlayAnyRound, 5);
        Quests.UpdateByTaskType(QuestType.DaubTiles, 10);
        var finished = Assert.Single(Quests.GetNewFinish());
        // The game started ten seconds before midnight, so this wait carries it into the next day.
        // The unfinished daily quest drops to 0 while the weekly one keeps its 10.
        game.Wait(10);

        Assert.Equal(0, Progress(QuestGroupType.Daily, QuestType.DaubTiles).Count);
        Assert.Equal(10, Progress(QuestGroupType.Weekly, QuestType.DaubTiles).Count);
        game.Click("Bottom/Quest");
        game.Wait(0.5f);
        game.DoubleClick("TaskBodyList/Receive");
        Assert.False(game.IsShown("Receive"));

        // The popup for the same quest finds nothing left to pay.
        var closings = 0;
        QuestFinihTipUICtrl.Show(finished, _ => closings++);
        game.DoubleClick("QuestFinihTipUI/Ok");
        game.Wait(2);
        // The double click in the list and the one in the popup together pay a single reward, and
        // the popup still closes once.
        Assert.Equal((3000 + finished.A.rewardCount, 1), (PlayerGD.r.CoinCount, closings));
    }, new() { Now = PlayOptions.DefaultNow.Date.AddSeconds(-10) });

    [Fact]
    public void AComputerThatSleptThroughMidnightWakesToNewDailyQuests() => Play.Run(game =>
    {
        game.ReachLobby();
        Quests.UpdateByTaskType(QuestType.DaubTiles, 10);
        // The clock leaps over midnight without running through it, so the game has to notice by
        // itself that the date has changed; it gets 11 seconds.
        game.JumpClock(TimeSpan.FromDays(1));
        game.WaitUntil(() => Progress(QuestGroupType.Daily, QuestType.DaubTiles).Count == 0, within: 11);
    });

    [Fact]
    public void SharingAFinishedQuestAddsGemsToItsReward() => Play.Run(game =>
    {
        game.ReachLobby();
        _ = new FakeFacebook();
        Quests.UpdateByTaskType(QuestType.PlayAnyRound, 5);
        var finished = Assert.Single(Quests.GetNewFinish());
        List<bool> shares = [];

        QuestFinihTipUICtrl.Show(finished, shares.Add);
        game.Click("QuestFinihTipUI/Share");
        game.Wait(3);
        Assert.Equal([true], shares);
        // The reward is paid in full, and sharing adds 5 gems to the 30 a new player has.
        Assert.Equal((3000 + finished.A.rewardCount, 35), (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount));
        Assert.Equal(Clock.Now.Date, PlayerGOD.r.ShareDailyTime.Date);
    });

    [Fact]
    public void EveryGroupCanBeCompletedAndTheWeekEndsOnSunday()
    {
        using var save = new SaveFolder();
        save.Play(game =>
        {
            game.ReachLobby();
            QuestType[] reported =
                [QuestType.PlayAnyRound, QuestType.DaubTiles, QuestType.PowerUpUse, QuestType.SingleBingo, QuestType.DoubleBingo];
            // 1000 is enough to finish any of these quests. CompleteAll is never reported: it has
            // to count the others as they finish.
            foreach (var type in reported)
                Quests.UpdateByTaskType(type, 1000);
            foreach (var group in Enum.GetValues<QuestGroupType>())
            {
                Assert.All(Quests.GetTaskConfigs(group), quest => Assert.True(Quests.QuestIsFinish(quest), quest.title));
                Assert.Equal(Quest(group, QuestType.CompleteAll).targetCount, Progress(group, QuestType.CompleteAll).Count);
            }
            // Collecting moves the quest to waiting for its reset, the state that the two starts
            // below look for.
            Quests.CollectReward(Quest(QuestGroupType.Weekly, QuestType.DaubTiles), default);
        });

        // Saturday is 6 and Sunday 0, so this goes forward by 0 to 6 days, from a Wednesday by 3.
        // The quest still waits on Saturday, and one day later a new week has begun.
        save.Now = save.Now.AddDays(DayOfWeek.Saturday - save.Now.DayOfWeek);
        Assert.Equal(QuestState.WaitReSet, WeeklyState());
        save.Now = save.Now.AddDays(1);
        Assert.Equal(QuestState.InProgress, WeeklyState());

        // Each call is a fresh start on the same folder at the date set just before.
        QuestState WeeklyState() => save.Play(game =>
        {
            game.ReachLobby();
            return Progress(QuestGroupType.Weekly, QuestType.DaubTiles).State;
        });
    }

    [Fact]
    public void AShorterGroupHidesTheRowsItDoesNotNeed() => Play.Run(game =>
    {
        game.ReachLobby();
        // Moving one quest makes the groups uneven, 7 daily and 5 weekly. After the longer list
        // has been shown, the shorter one must not leave two old rows visible.
        Quest(QuestGroupType.Weekly, QuestType.DaubTiles).groupBy = QuestGroupType.Daily;
        game.Click("Bottom/Quest");
        game.Step();
        Assert.Equal(7, game.FindAll("TaskBodyList/TaskItem").Count);
        game.Click("Menus/Weekly");
        Assert.Equal(5, game.FindAll("TaskBodyList/TaskItem").Count);
    });

    /// <summary>
    /// Throws when the group has no quest of that type, so a wrong pairing fails here and not in a
    /// later check.
    /// </summary>
    static GameTaskConfig Quest(QuestGroupType group, QuestType type) =>
        Quests.GetTaskConfigs(group).First(quest => quest.taskType == type);

    static QuestSaveItem Progress(QuestGroupType group, QuestType type) => Quests.GetQuestSaveItemById(Quest(group, type).id)!;
}
