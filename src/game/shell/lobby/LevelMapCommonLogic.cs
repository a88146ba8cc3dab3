using Bingo.Core;
using Bingo.Vantor;

namespace Quoxvale;

/// <summary>What happens on each arrival in the lobby: the cloud clears, then a queue of steps runs one after another.</summary>
public sealed class LevelMapCommonLogic : Component
{
    public const string LevelMapTask = "LevelMapTask";

    const int FramesUntilBarIsBound = 2;
    const float QueueDelay = 0.5f;
    const int RateStepId = 1;
    const int RateAfterVipPoints = 5;
    const string InviteKey = "invite";

    /// <summary>Reserved for pacing the arrival's interstitial, which is now offered every time.</summary>
    public static bool isFirstCheckInterAd = true;

    static readonly TimeSpan RateAfterTime = TimeSpan.FromHours(48);
    static readonly int bgIndex = RandomHelper.Random(1, 4);

    static bool isShowLoading = true;
    static bool managerIsInit;

    /// <summary>The queue outlives a lobby that is left early: it rests, and goes on at the next arrival.</summary>
    static bool isInLobby;

    static string Music => $"bg_{bgIndex}";

    public static void ShowQuit() => QuitUICtrl.OpenUI(isQuit =>
    {
        if (isQuit)
            SDKManager.I.QuitGame();
    });

    /// <summary>Asks the server how many invited friends have joined, and queues their reward.</summary>
    public void CheckInviteReward()
    {
        if (string.IsNullOrEmpty(PlayerData.r.GameId))
            return;
        WWWResouceMannager.I.PostRequest(ProjectDefine.GetInvitReward, PlayerData.r.GameId, (ok, json) =>
        {
            if (!ok || PCF.DecodeReply<MessageItem<int>>(json) is not { SC: not 0, A: not 0 } reply)
                return;
            Node.AddData(this, InviteKey, reply.A);
            if (PCF.TaskIsFinish(LevelMapTask))
                DoInviteReward();
            else
                PCF.AddTask(LevelMapTask, DoInviteReward);
        });
    }

    public void DoInviteReward()
    {
        var friends = Node.GetData(this, InviteKey, 0);
        var gems = friends * GameConfig.InviteReward;
        GameTaskMananger.I.UpdateByTaskType(QuestType.InviteFriends, friends);
        var text = $"You get {gems.ToMoneyStr()} gems for inviting friends to play bingo!";
        TipUIManagerCtrl.I.ShowRewardTip(text, [new ToolsItem(ItemType.Diamond, gems)], () =>
        {
            PDM.ChangeDiamon(gems);
            RunNextStep();
        });
    }

    protected override void OnEnable()
    {
        isInLobby = true;
        InitMannager();
        MessageManger.I.AddEvent(this);
        SchudleManger.I.NextFrame(FramesUntilBarIsBound, OnBarBound);
    }

    protected override void OnDisable()
    {
        isInLobby = false;
        SchudleManger.I.UnSchudle(RunNextStep);
        MessageManger.I.RemoveEvent(this);
        PlayerInputManager.I.onAnglePress -= ShowQuit;
        BVPCD.StopMusic(Music);
    }

    static void InitMannager()
    {
        if (managerIsInit)
            return;
        GameTaskMananger.I.OutInit();
        if (!AdsSuperManager.I.VideoAdIsLoadOk())
            AdsSuperManager.I.LoadVideoAD();
        managerIsInit = true;
        InitPlayerData();
        PlayerGOD.w.IntoGameTime++;
    }

    static void InitPlayerData()
    {
        var player = PlayerData.w;
        if (string.IsNullOrEmpty(player.Name))
            player.Name = UserManager.I.RandomName();
    }

    void OnBarBound()
    {
        if (!IsRunning)
            return;
        TopBarCtrl.I?.InitShowToSet(() => GameSetUICtrl.Show(UIShowPos.LevelMap));
        if (!isShowLoading)
            DoLoadFinishThing();
    }

    [LocalMsgHander(ProjectMessage.LoadingShowFinish, ProjectMessage.StartLevelMapTask)]
    void OnLoadingShowFinish(int id, object? msg)
    {
        if (id == ProjectMessage.LoadingShowFinish)
            isShowLoading = false;
        DoLoadFinishThing();
    }

    void DoLoadFinishThing() => TipUIManagerCtrl.I.SenceSwapAniHidden(() =>
    {
        if (!IsRunning)
            return;
        DoAddTask();
        SchudleManger.I.Schudle(RunNextStep, QueueDelay);
        PlayerInputManager.I.onAnglePress -= ShowQuit;
        PlayerInputManager.I.onAnglePress += ShowQuit;
    });

    static void DoAddTask()
    {
        PCF.AddTask(LevelMapTask, PlayMusic);
        PCF.AddTask(LevelMapTask, ShowInterstitialAndTerms);
        QueueDailyBonus();

        // A prompt left over from an interrupted arrival would otherwise be shown twice in a row.
        PCF.RemoveTask(LevelMapTask, RateStepId);
        if (PlayerGD.r is { GameRateSate: 0, NowVipPoint: >= RateAfterVipPoints } && PlayerGD.InstallTimeSpan >= RateAfterTime)
            PCF.AddTask(LevelMapTask, ShowRatePrompt, RateStepId);
        PCF.AddTask(LevelMapTask, Finish);
    }

    static void RunNextStep()
    {
        if (isInLobby)
            PCF.ExeTask(LevelMapTask);
    }

    static void PlayMusic()
    {
        BVPCD.PlayMusic(Music);
        RunNextStep();
    }

    static void ShowInterstitialAndTerms() => AdsSuperManager.I.ShowInterAd(() =>
    {
        if (!isInLobby)
            return;
        WelcomeUICtrl.Show(UIManager.UIRoot, _ =>
        {
            AdsSuperManager.I.LoadInterAd();
            RunNextStep();
        });
    });

    static void QueueDailyBonus()
    {
        var player = PlayerGD.r;
        if (player.VipLevel < 1 || TimeHelper.IsSameDay(player.LGVBT, Clock.Now))
            return;
        if (PDM.GetVipConfig(player.VipLevel) is not { DailyBounsMore: not 0 } vip)
            return;
        // The day's gems count as given once offered: the same save stamps the day and owes them, on top of any window still queued,
        // and the quit or the next start pays what no window has.
        int gems = vip.DailyBounsMore;
        long queued = MoneyInFlight.Ledger[MoneyInFlight.VipDailyBonus]?.OwedGems ?? 0;
        PlayerGD.w.LGVBT = Clock.Now;
        MoneyInFlight.Ledger.Owe(MoneyInFlight.VipDailyBonus, new(0, queued + gems, $"VIP daily gems offered on {Clock.Now:d}"));
        PCF.AddTask(LevelMapTask, () => DailyBounsUICtrl.Show(vip.Level, gems, () =>
        {
            // Never more than is still owed: what an account switch has settled meanwhile is not paid again.
            long owed = MoneyInFlight.Ledger[MoneyInFlight.VipDailyBonus]?.OwedGems ?? 0;
            MoneyInFlight.Ledger.Pay(MoneyInFlight.VipDailyBonus, 0, Math.Min(gems, owed));
            RunNextStep();
            MessageManger.SendMessage(ProjectMessage.NeedCheckSyncData);
        }));
    }

    static void ShowRatePrompt() => UIManager.I.OpenUI(UITypeDefine.GameRateUI, callback: dialog => dialog.WhenClosed(RunNextStep));

    static void Finish()
    {
        MessageManger.SendMessage(ProjectMessage.LevelMapTaskFinish);
        RunNextStep();
    }
}
