/*
 * Replays the recorded payment of the last round as a queue of steps. Start shows the state before
 * the round, and after the screen change DoSummaryTask queues the steps and starts the first. Each
 * step must lead to one NextStep call when it is done, or the replay stops. The skip, continue and
 * home buttons and the choice to play a new theme pass through StartLeaving, which clears the
 * queue and sets isLeaving; late callbacks check that flag before they start anything.
 */
using Bingo.Common;
using Bingo.Core;
using ExcelReadCode;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>
/// The screen after a round. The round was paid in full when it ended; this screen opens on the player as they were before and
/// replays the payment step by step, so leaving early costs the player nothing.
/// </summary>
public partial class SummaryUICtrl : BingoVantorSummaryUICtrl_Base
{
    /// <summary>
    /// The key of this screen's steps in the shared task queue; adding, running and clearing must
    /// use the same one.
    /// </summary>
    public const int SummaryTask = 10000;

    BingoVantorEngine lastEngine = null!;
    GameLevelConfig levelConfig = null!;
    bool isReplaying;
    bool isLeaving;

    /// <summary>Set to announce the theme <see cref="PlayerGD.UnlockBigLevel"/> before the summary ends.</summary>
    public bool haveNewThemeOpen;

    protected override void Awake()
    {
        base.Awake();
        puzzleIc = new(_puzzlePart);
        rewardInfoIc = new(_rewardInfoPart);
        lastEngine = (BingoVantorEngine)BingoEngine.LastEngine!;
        // Kept as the theme of the round, because the new-theme dialog changes the engine's static
        // setting while it is open.
        levelConfig = BingoVantorEngine.LevelConfig;
        Node.Require<BVTopBarCtrl>("TopBar").StartsAt = lastEngine.BarBefore;
    }

    protected override void Start()
    {
        Node.Require<Image>("Background").ShowThemeScene();
        _contiuneButton.Node.Active = false;
        _skipButton.Node.Active = true;
        InitSlots();
        // Without a stored earlier state the current puzzle is shown.
        InitPuzzle(lastEngine.PuzzleBefore ?? BingoVantorEngine.PuzzleDeatil);
        // The home button and the replay wait for the screen change to finish; until then
        // StartLeaving refuses every way out.
        TipUIManagerCtrl.I.SenceSwapAniHidden(() =>
        {
            TopBarCtrl.I!.InitShowToBack(OnClickTopBarHome);
            DoSummaryTask();
        });
        PlayerGOD.w.PlayBingoTimes++;
    }

    protected override void OnDestroy()
    {
        // The queue is static and outlives this screen, so steps left in it could run against
        // destroyed nodes.
        PCF.ClearnTask(SummaryTask);
        MessageManger.SendMessage(ProjectMessage.SummaryFinish);
        GameTaskMananger.I.ClearnNewFinish();
    }

    protected override void OnSkipButtonClick() => CutShort(UITypeDefine.BetSelectUI);

    protected override void OnContiuneButtonClick()
    {
        if (StartLeaving())
            AdsSuperManager.I.OnBingoClickContinue(() => ScreenSteps.SwapScreen(UITypeDefine.SummaryUI, UITypeDefine.BetSelectUI));
    }

    void OnClickTopBarHome() => CutShort(UITypeDefine.LevelMapUI);

    void CutShort(GameAsset nextScreen)
    {
        if (!StartLeaving())
            return;
        // Completing tweens runs their callbacks at once. StartLeaving must come first, so that
        // guarded callbacks do nothing and NextStep finds a cleared queue.
        Tweens.CompleteAll();
        ScreenSteps.SwapScreen(UITypeDefine.SummaryUI, nextScreen);
    }

    /// <summary>False before the replay has begun and when a way out is already taken. No step or popup starts afterwards.</summary>
    bool StartLeaving()
    {
        if (!isReplaying || isLeaving)
            return false;
        PCF.ClearnTask(SummaryTask);
        isLeaving = true;
        return true;
    }

    void DoSummaryTask()
    {
        isReplaying = true;
        BVPCD.SubmitBingoCount(lastEngine.GetNRR(ItemType.Bingo));
        // The spread enumerates RecordSteps here, which also sets its labels. The slots must be
        // filled before DoRewardToPlayer, which sends their contents to the top bar.
        Action[] steps = [DoBaseReward, .. RecordSteps(), DoRewardToPlayer, DoCheckQuest, CheckNewThemeOpen, DoSummarFinish];
        foreach (var step in steps)
            PCF.AddTask(SummaryTask, step);
        NextStep();
    }

    static void NextStep() => PCF.ExeTask(SummaryTask);

    void DoBaseReward()
    {
        // Zero counts are left out because InitSlots already wrote "0". With nothing to count the
        // pause shrinks from 1 to 0.2 seconds.
        var counted = lastEngine.SummaryInfos[BingoPCD.SummaryBefore].Before.FindAll(item => item.Count != 0);
        counted.ForEach(item => CountUp(item.Type, 0, item.Count));
        this.Later(counted.Count > 0 ? 1 : 0.2f, NextStep);
    }

    void DoRewardToPlayer()
    {
        var payment = lastEngine.SummaryInfos[BingoPCD.SummaryRewardToPlayer];
        BVPCD.PlaySound(SoundType.sum_move);
        foreach (var item in payment.Rewards)
        {
            // There is no filter here as in FlyRewards, so each rewarded type needs a slot.
            BVTopBarCtrl.FlyObj(item.Type, item.Count, slots[item.Type].icon.Position);
            // Experience is shown as progress within a level, so it goes out below as a pair of
            // values before and after.
            if (item.Type != ItemType.Xp)
                BVTopBarCtrl.LerpChangeItem(item.Type, payment.GetBeforeValue(item.Type), payment.GetAfterValue(item.Type));
        }
        var progress = CTuple.Create(payment.GetFloat(BingoPCD.SummaryXpProBefore), payment.GetFloat(BingoPCD.SummaryXpProAfter));
        MessageManger.SendMessage(ProjectMessage.PlayerXpCountChange, progress);
        this.Later(1, () => ShowLevelUp(payment.GetData<SummaryInfo?>(BingoPCD.PlayerLevelUpInfo)));
    }

    void ShowLevelUp(SummaryInfo? levelUp)
    {
        // Checked again because a second has passed since the payment, and the player may have
        // left meanwhile. Without a level gained there is no popup.
        if (levelUp == null || isLeaving)
        {
            NextStep();
            return;
        }
        int level = (int)levelUp.GetAfterValue(ItemType.PlayerLevel);
        PlayerLevelUpUICtrl.ShowPlayerLevelUpUI(level, levelUp.Rewards, OnClosed, levelUp);

        void OnClosed()
        {
            NextStep();
            // The old level is taken as one below the new: reaching level 5 sends 4 and 5.
            MessageManger.SendMessage(ProjectMessage.PlayerLevelUp, CTuple.Create(level - 1, level));
            MessageManger.SendMessage(ProjectMessage.OnVipLevelChange);
        }
    }

    void DoCheckQuest()
    {
        // A copy, so popping leaves the manager's list alone. A stack gives the last entry first:
        // A, B is shown as B, then A.
        var finished = new Stack<CTuple<GameTaskConfig, QuestSaveItem>>(GameTaskMananger.I.GetNewFinish());
        ShowNextQuest();

        // Each tip calls this again when it closes, so the tips come one at a time and NextStep
        // follows the last. Leaving cuts the chain short.
        void ShowNextQuest()
        {
            if (!isLeaving && finished.TryPop(out var quest))
                QuestFinihTipUICtrl.Show(quest, _ => ShowNextQuest());
            else
                NextStep();
        }
    }

    void CheckNewThemeOpen()
    {
        if (!haveNewThemeOpen)
        {
            NextStep();
            return;
        }
        NewThemeOpenUICtrl.Show(levelConfig.Level, PlayerGD.r.UnlockBigLevel, playNow =>
        {
            // Playing now leaves the summary, so it must win StartLeaving first. If another way
            // out was taken already, the theme is not changed.
            if (playNow && StartLeaving())
                GoToTheme(PlayerGD.r.UnlockBigLevel);
            else
                NextStep();
        });
    }

    static void GoToTheme(int level)
    {
        BingoVantorEngine.ChooseTheme(BVPCD.GetBigLevelConfig(level)!, BVPCD.GetBigFirstSmallLevelConfig(level)!);
        // Read after ChooseTheme, so that the small level belonging to the new theme is
        // remembered.
        PlayerGOD.w.LastIntoLevel = BingoVantorEngine.SmallLevelConfig.Level;
        ScreenSteps.SwapScreen(UITypeDefine.SummaryUI, UITypeDefine.BetSelectUI);
    }

    /// <summary>
    /// The last step swaps the buttons, so continue appears only when nothing is left to skip.
    /// </summary>
    void DoSummarFinish()
    {
        _contiuneButton.Node.Active = true;
        _skipButton.Node.Active = false;
        NextStep();
    }
}
