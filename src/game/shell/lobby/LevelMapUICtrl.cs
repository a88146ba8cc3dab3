using System.Collections;
using ExcelReadCode;
using ExcelReader;

namespace Quoxvale;

/// <summary>The lobby: pages of tiles, one for each row of its table. Each game's folder holds the code that launches it.</summary>
public sealed partial class LevelMapUICtrl : QXVLevelMapUICtrl_Base
{
    public const int pageItemCount = 9;
    const int LargeTableSeats = 6;
    const int FramesUntilPagesAreLaidOut = 2;

    Pager scorllRect = null!;
    List<QXVGameLevelConfig> levelConfigs = [];
    bool isLeaving;

    /// <summary>
    /// Opens nothing until the terms are accepted, as no round may start before, nor while an Escape is about to open the quit
    /// dialog, which leaving the lobby would lose.
    /// </summary>
    public void OnClickLevelItem(QXVGameLevelConfig row)
    {
        if (isLeaving || !WelcomeUICtrl.isAcceptPrivate || PlayerInputManager.I.IsBackPressWaiting)
            return;
        switch (row.GameType)
        {
            case QXVGameType.Bingo:
                OpenBingoGameMain(row.TypeLevel);
                break;
            case QXVGameType.VideoPoker:
                OpenVideoPokerGameMain(row.TypeLevel);
                break;
            case QXVGameType.Keno:
                OpenKenoGameMain(row.TypeLevel);
                break;
            case QXVGameType.Lottery:
                OpenLotteryGameMain(row.TypeLevel);
                break;
            case QXVGameType.TexasPoker:
                OpenTexasGameMain(row.TypeLevel);
                break;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        scorllRect = _levelPageList.Require<Pager>();
        scorllRect.PageChanged += page => PlayerGOD.w.LevelMapLastPage = page;
        _moreGame.Node.Active = false;
        _adEarn.Node.Active = false;
    }

    protected override void Start()
    {
        levelConfigs = TableDataMannager.I.GetTableRowDatas<QXVGameLevelConfig>() ?? [];
        InitUI();
        SchudleManger.I.NextFrame(FramesUntilPagesAreLaidOut, () => scorllRect.IfAlive()?.JumpTo(PlayerGOD.r.LevelMapLastPage));
    }

    protected override void OnQuestClick() => UIManager.I.OpenUI(UITypeDefine.QuestUI);

    protected override void OnMoreGameClick() => UIManager.I.OpenUI(UITypeDefine.MoreGameUI);

    partial void OpenBingoGameMain(int level);

    partial void OpenVideoPokerGameMain(int level);

    partial void OpenKenoGameMain(int level);

    partial void OpenLotteryGameMain(int level);

    partial void OpenTexasGameMain(int level);

    /// <summary>A game's row for a tile. A tile without one is a fault of the tables: it is logged, and null is returned.</summary>
    static T? FindLevel<T>(string workbook, Predicate<T> isLevel) where T : class, new()
    {
        var row = TableDataMannager.I.GetTableRowDatas<T>(workbook)?.Find(isLevel);
        if (row is null)
            Util.LogError($"A lobby tile names a level that {typeof(T).Name} does not have.");
        return row;
    }

    static TexasGameLevelConfig? FindTexasLevel(int level) =>
        FindLevel<TexasGameLevelConfig>(nameof(TexasGameLevelConfig), row => row.Level == level);

    /// <summary>Swaps the lobby for a game's screen behind the cloud. From here on the lobby takes no taps and starts nothing.</summary>
    void EnterGame(GameAsset screen, bool lowerCloud = true)
    {
        isLeaving = true;
        Node.Require<LevelMapCommonLogic>().Enabled = false;
        TipUIManagerCtrl.I.SenceSwapAniShow(() => StartRoutine(SwapFor(screen, lowerCloud)));
    }

    /// <summary>
    /// Building, painting, opening and drawing a screen and closing the lobby each get frames of their own, or together they would
    /// make one long stall.
    /// </summary>
    static IEnumerator SwapFor(GameAsset screen, bool lowerCloud)
    {
        var template = Assets.TryLoad<Node>(screen.abName);
        yield return null;
        Renderer.PaintAhead(template);
        yield return Renderer.WhilePaintingAhead();
        Node? opened = null;
        UIManager.I.OpenUI(screen, callback: node => opened = node);
        // Making the screen and drawing it for the first time would be one long frame: it is drawn from the next one on.
        var alpha = opened?.Alpha ?? 0;
        opened?.Alpha = 0;
        yield return null;
        if (opened.IsAlive() && opened.Alpha == 0)
            opened.Alpha = alpha;
        yield return null;
        UIManager.I.Close(UITypeDefine.LevelMapUI);
        if (lowerCloud)
            TipUIManagerCtrl.I.SenceSwapAniHidden();
    }

    void InitUI()
    {
        foreach (var rows in levelConfigs.Index().Chunk(pageItemCount))
        {
            var page = PCF.CreateObj(_levelPageItem, _levelPageContaner);
            scorllRect.AddPage(page);
            foreach (var (index, row) in rows)
                AddTile(page.Children[0], row, index + 1);
        }
    }

    void AddTile(Node holder, QXVGameLevelConfig row, int number)
    {
        var tile = PCF.CreateObj(_levelItem, holder).Named($"{row.GameType}{row.TypeLevel}");
        var button = tile.Require<Button>();
        button.Image!.Sprite = QXVCCF.LoadLevelMapSprite(number);
        button.Clicked += () => OnClickLevelItem(row);
        if (row.GameType == QXVGameType.TexasPoker)
            InitTexasPokerLevelItem(tile, row.TypeLevel);
    }

    void InitTexasPokerLevelItem(Node tile, int level)
    {
        if (FindTexasLevel(level) is not { } table)
            return;
        var item = tile.GetItemCtrl(this, node => new LevelItem_IC(node))!;
        var buyIn = table.PlayerCount < LargeTableSeats ? item.texasBuyIn5 : item.texasBuyIn7;
        buyIn.Text = table.BuyIn.ToMoneyStr() + "  COINS";
        item.texasPart.Active = true;
        foreach (var child in item.texasPart.Children)
            child.Active = child == buyIn.Node;
    }
}
