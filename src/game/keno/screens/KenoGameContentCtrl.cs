using ExcelReadCode;
using Quoxvale;

namespace Keno;

/// <summary>Runs keno. This file makes the board; the others hold the marks, the round and the payouts.</summary>
public sealed partial class KenoGameContentCtrl : KenoGameContentCtrl_Base
{
    public const int SmallNode = 1;
    public const int BigNode = 2;

    public static readonly float[] payOutRates = [1.1f, 1, 0.9f];

    KenoGameLevelConfig levelConfig = null!;
    ContentPrefabs_IC contentPrefabs = null!;
    KenoBallListUICtrl ballListCtrl = null!;

    /// <summary>The latest controller; after its screen has closed, a destroyed one.</summary>
    public static KenoGameContentCtrl I { get; private set; } = null!;

    public static KenoSpecilType SpecilType { get; private set; } = KenoSpecilType.Normal;

    public KenoCardsContentBase CardsCtrl { get; private set; } = null!;

    public KenoCardCountType CardCountType { get; private set; }

    public KenoGameState GameState { get; private set; }

    public KenoGameModel GameModel { get; private set; }

    public KenoGamePayOutType PayOutType { get; set; } = KenoGamePayOutType.Casino;

    static KenoToolsUICtrl Hud => KenoToolsUICtrl.I;

    /// <summary>
    /// Only 1 and 4 have layouts of their own; any other count, such as 0, 2 or 20, takes the
    /// many-card one.
    /// </summary>
    public static KenoCardCountType GetCountTypeByCount(int count) => count switch
    {
        1 => KenoCardCountType.OneCard,
        4 => KenoCardCountType.FourCard,
        _ => KenoCardCountType.MultipCard,
    };

    public static Node? GetNodePrefab(int type) => type switch
    {
        BigNode => I.contentPrefabs.bigNode,
        SmallNode => I.contentPrefabs.smallNode,
        _ => null,
    };

    /// <summary>The drawn highlight of a card.</summary>
    public static Sprite? GetNodeSelectSprite(int index) => SpriteOfChild(I.IfAlive()?.contentPrefabs.selectType, index);

    public static Sprite? GetNodeBackgroundSprite(int index) => SpriteOfChild(I.IfAlive()?.contentPrefabs.nodeBackground, index);

    /// <summary>
    /// An index outside the children, such as -1 for all cards, gives null, as does a missing
    /// holder.
    /// </summary>
    public static Sprite? SpriteOfChild(Node? holder, int index) => holder?.Children.ElementAtOrDefault(index)?.Get<Image>()?.Sprite;

    /// <summary>Coins as credits of the saved bet value.</summary>
    public static string ToStringByBetCount(long count) => KenoCF.InUnits(count, KenoCF.SavedBetCount);

    public static void ShowNodeState(KenoGridNode node)
    {
        // The mark follows IsSelected, while the view called selected follows IsDrawn. Cells
        // without a view have null in both fields and are passed over.
        node.numberTip?.Node.Active = node.IsSelected;
        node.selected?.Node.Active = node.IsDrawn;
    }

    /// <summary>Calls back with the live board, or with null when it is of another class.</summary>
    public static void DCCTT<T>(Action<T?> action) where T : KenoCardsContentBase
    {
        // Without a live controller and board the action is not called at all, so a null argument
        // can only mean a board of another class.
        if (I.IsAlive() && I.CardsCtrl.IsAlive())
            action(I.CardsCtrl as T);
    }

    /// <summary>
    /// The many-card layout, a null function and a dead controller all give default, which for an
    /// int is the same 0 that a function might return.
    /// </summary>
    public static T? DoCardCountTypeThing<T>(Func<T>? oneCardThing, Func<T>? fourCardThing) => I.IfAlive()?.CardCountType switch
    {
        KenoCardCountType.OneCard when oneCardThing is not null => oneCardThing(),
        KenoCardCountType.FourCard when fourCardThing is not null => fourCardThing(),
        _ => default,
    };

    /// <summary>Another layout gets a new board, without marks.</summary>
    public void SwitchCardCountType(KenoCardCountType cardCountType)
    {
        // No board exists on the first call, so one is made even if the layout equals the
        // property's default value. Asking for the present layout keeps the board and its marks;
        // the ball list is cleared either way.
        if (cardCountType != CardCountType || CardsCtrl.IsMissing())
            CreateBoard(cardCountType);
        CardCountType = cardCountType;
        ballListCtrl.Clearn();
    }

    /// <summary>The panel that suits the board as it is, for a mark count or else the present one.</summary>
    public int GetPlaneInfoShowType(int markCount = -1) => CardCountType switch
    {
        KenoCardCountType.OneCard when SpecilType == KenoSpecilType.HaveBouns && (markCount < 0 ? GetNowMarkNodeCount() : markCount) <= 1
            => KenoPanel.BonusHint,
        KenoCardCountType.FourCard when CardsCtrl.ShowsAllCards => KenoPanel.FourCards,
        KenoCardCountType.MultipCard when CardsCtrl.ShowsAllCards => KenoPanel.ManyCards,
        _ => KenoPanel.PayTable,
    };

    protected override void Awake()
    {
        I = this;
        base.Awake();
        levelConfig = KenoCF.KenoLevelConfig!;
        SpecilType = (KenoSpecilType)levelConfig.SpecilType;
        contentPrefabs = new(_contentPrefabs);
        ballListCtrl = _ballList.Require<KenoBallListUICtrl>();
    }

    protected override void Start()
    {
        MessageManger.I.AddEvent(this);
        SwitchCardCountType(GetCountTypeByCount(levelConfig.CardCount));
    }

    protected override void OnDestroy() => MessageManger.I.RemoveEvent(this);

    /// <summary>
    /// Runs on a cell that has just been given its nodeObj and before the cells are numbered, as
    /// SetNumber writes its text only if numberText is already there.
    /// </summary>
    static void InitNodeAction(KenoGridNode node)
    {
        if (node.nodeObj is null)
            return;
        var cell = new KenoNode_IC(node.nodeObj);
        node.numberText = cell.number;
        node.selected = cell.selectd.Require<Image>();
        node.background = cell.background.Require<Image>();
        node.numberTip = cell.tip.Require<Image>();
    }

    void CreateBoard(KenoCardCountType layout)
    {
        var template = layout switch
        {
            KenoCardCountType.OneCard => contentPrefabs.oneCard,
            KenoCardCountType.FourCard => contentPrefabs.kenoFourCards,
            _ => contentPrefabs.kenoMultipCards,
        };
        CardsCtrl.IfAlive()?.Node.Destroy();
        var board = CardsCtrl = PCF.CreateLocalObj(template, _cardsContent, Vector2.Zero).Require<KenoCardsContentBase>();
        board.InitGrids(InitNodeAction);
        board.OnNodeClick += OnSelectNode;

        // The grids build their cells when they start, which is before the scheduler's next pass.
        SchudleManger.I.NextFrame(() =>
        {
            // Works on the captured board, not on CardsCtrl, so a board that was replaced before
            // this runs is skipped. Numbering comes first because StartInitUI draws the cells by
            // their numbers.
            board.IfAlive()?.InitGridNodes();
            board.IfAlive()?.StartInitUI();
        });
    }
}
