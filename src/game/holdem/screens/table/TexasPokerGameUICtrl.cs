using ExcelReadCode;
using Quoxvale;

namespace Tessmoor;

/// <summary>The hold'em table. One visit owns one engine, shows its hands and leads from each hand to the next.</summary>
public sealed partial class TexasPokerGameUICtrl : TexasPokerGameUICtrl_Base
{
    const float FirstHandDelay = 1;
    const int LowestRobotLevel = 12;
    const int HighestRobotLevel = 79;
    const long JackpotBuyIns = 50;

    static readonly GameAsset[] SideScreens =
        [UITypeDefine.TexasHistoryUI, UITypeDefine.TexasRulerUI, UITypeDefine.TexasGameFinish, UITypeDefine.TexasGameSetUI];

    // The lobby sets these before it opens the screen.
    public static int PlayerCount = 7;
    public static long SmallBlindBetCount = 50;
    public static long BuyInCount = 2000;
    public static TexasGameLevelConfig LevelConfig = null!;

    /// <summary>Counts skips: whatever was scheduled before the last one belongs to a hand that is gone.</summary>
    int interruptions;
    bool isClosed;

    public static TexasPokerGameUICtrl I { get; private set; } = null!;

    public TexasPokerEngine PokerEngine { get; } = new();

    public TexasPokerSelfPartUICtrl SelfCtrl { get; private set; } = null!;

    public Prefabs_IC PrefabIc { get; private set; } = null!;

    /// <summary>The layer of flying chips and table cards.</summary>
    public Node TempContaner => _tempObj;

    PokerGameData GameData => PokerEngine.GameData;

    TexasPokerPlayer Human => PokerEngine.AllPlayers[0];

    /// <summary>Runs an action later, unless the hand is skipped or the table is left meanwhile.</summary>
    public void After(float seconds, Action action) => SchudleManger.I.Schudle(UnlessInterrupted(action), seconds);

    protected override void Awake()
    {
        base.Awake();
        I = this;
        SelfCtrl = _texasPokerSelfPart.Require<TexasPokerSelfPartUICtrl>();
        PrefabIc = new Prefabs_IC(_prefabs);
    }

    protected override void Start()
    {
        PCF.ClearnTask(Taskkey);
        MessageManger.I.AddEvent(this);
        PokerEngine.Init(PlayerCount, SmallBlindBetCount);
        TexasHistoryManager.I.OutInit(PokerEngine);
        InitPlayersData();
        InitUI();
        BindPlayerObjItem();
        DoGameStart();
    }

    protected override void OnDestroy() => CloseTable();

    protected override void OnTopClick() => UIManager.I.OpenUI(UITypeDefine.TexasHistoryUI);

    protected override void OnRulerClick() => UIManager.I.OpenUI(UITypeDefine.TexasRulerUI);

    protected override void OnSetClick() => GameSetUICtrl.Show(UIShowPos.GameIng);

    void InitPlayersData()
    {
        foreach (var player in PokerEngine.AllPlayers)
        {
            var info = player.PlayerInfo;
            info.Level = RandomHelper.Random(LowestRobotLevel, HighestRobotLevel + 1);
            info.PlayerType = (PlayerTypes)RandomHelper.Random(0, Enum.GetValues<PlayerTypes>().Length);
            if (player.IsSelf)
                TexasCashier.Deliver(info, BuyInCount);
            else
                info.TotalChips = BuyInCount;
        }
    }

    /// <summary>The jackpot figure is for show: it grows while the table is open, and nothing pays it.</summary>
    void InitUI()
    {
        ShowJackpot(PDM.GetLevelData(SampleDataKey.jackpotRewards, LevelConfig.Level, LevelConfig.BuyIn * JackpotBuyIns - 100, true));
        SchudleManger.I.LoopSchudle((_, _) => GrowJackpot(), perTime: 1);
        NextFrame(ShowPot);
    }

    bool GrowJackpot()
    {
        if (isClosed)
            return false;
        ShowJackpot(PDM.UpdateLevelData<long>(SampleDataKey.jackpotRewards, LevelConfig.Level, now => now + RandomHelper.Random(1, 20)));
        return true;
    }

    void ShowJackpot(long value) => _jackPotDescribe.Text = $"{LevelConfig.JackpotDescript}   Jackpot: {value.ToMoneyStr()}";

    void DoGameStart() => After(FirstHandDelay, PokerEngine.Start);

    [LocalMsgHander(TexasPokerEvent.PlayerBuyIn)]
    void OnPlayerBuyIn(TexasPokerEvent id, CTuple<string, long> purchase)
    {
        TexasCashier.Deliver(Human.PlayerInfo, purchase.B);
        SelfCtrl.PlayerItemCtrl.UpdateItemChips();
    }

    [LocalMsgHander(ProjectMessage.QuitGameIn)]
    void OnQuitGameIn(int id, object? msg)
    {
        CloseTable();
        TexasCashier.CashOut();
        foreach (var screen in SideScreens)
            UIManager.I.Close(screen);

        TipUIManagerCtrl.I.SenceSwapAniShow(() =>
        {
            UIManager.I.OpenUI(UITypeDefine.LevelMapUI);
            UIManager.I.Close(UITypeDefine.TexasPokerGameUI);
        });
    }

    /// <summary>Stops the hand and all that is pending, so that nothing plays on behind the curtain or at the next table.</summary>
    void CloseTable()
    {
        if (isClosed)
            return;

        isClosed = Node.IgnoresPointer = true;
        MessageManger.I.RemoveEvent(this);
        PokerEngine.Destroy();
        PCF.ClearnTask(Taskkey);
        Node.KillTweens();
    }

    void NextFrame(Action action) => SchudleManger.I.NextFrame(UnlessInterrupted(action));

    Action UnlessInterrupted(Action action)
    {
        var scheduledAt = interruptions;
        return () =>
        {
            if (!isClosed && interruptions == scheduledAt)
                action();
        };
    }
}
