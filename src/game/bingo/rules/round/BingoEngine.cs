/*
 * Holds the cards, state and counters of a bingo round and announces changes as messages. Init
 * builds the cards through PanelCreater, stores them in PanelDatas and has InitPanels prepare each
 * one. The virtual methods give neutral defaults, such as no bingo target and no number plan,
 * which a theme's engine overrides. The card count, the bet and LastEngine are static, so all
 * engines share them.
 */
namespace Bingo.Core;

/// <summary>A bingo round without screens: it holds the cards, judges daubs and keeps the round's counters.</summary>
public partial class BingoEngine
{
    public BingoEngine()
    {
    }

    /// <summary>
    /// Only this constructor registers the engine as LastEngine; the one without parameters leaves
    /// the previous round there.
    /// </summary>
    public BingoEngine(int engineId) => (LastEngine, EngineId) = (this, engineId);

    /// <summary>Cards in the next round.</summary>
    public static int PanelCount { get; set; } = 2;

    /// <summary>Gems staked on each card.</summary>
    public static int PerCardBet { get; set; } = 2;

    public static int[] PerCardBetValues { get; set; } = [1, 2, 5, 8, 10];

    /// <summary>The round played last. It outlives the play screen so that the summary can settle it.</summary>
    public static BingoEngine? LastEngine { get; private set; }

    /// <summary>The theme's number.</summary>
    public int EngineId { get; }

    /// <summary>
    /// Optional card factory; while it is null, or when it returns null, PanelCreater builds a
    /// plain square card.
    /// </summary>
    public Func<int, BingoPanel>? OutPanelCreater { get; set; }
    public List<BingoPanel> PanelDatas { get; } = [];
    public bool IsAutoSelect { get; protected set; }
    public BingoGameState GameState { get; private set; }
    public BingoRewardCtrl? RewardCtrl { get; protected set; }
    public PanelNumberCreater? NumberCreater { get; protected set; }
    public BingoPowers? PowersManager { get; protected set; }

    /// <summary>What the round has collected so far, by <see cref="GetNRRKey"/>.</summary>
    public Dictionary<string, int> NRRS { get; } = [];

    /// <summary>
    /// Appends to PanelDatas, so a second call would add cards whose ids start at 0 again.
    /// </summary>
    public virtual void Init(int panelCount)
    {
        List<BingoPanel> panels = [.. Enumerable.Range(0, panelCount).Select(PanelCreater)];
        PanelDatas.AddRange(panels);
        InitPanels(panels);
    }

    public virtual void InitPanels(List<BingoPanel> panels)
    {
        foreach (var panel in panels)
        {
            // The target and the number source are set before InitPanel, so that they are in place
            // when the card initialises itself.
            panel.TargetBingoCount = GetPanelTargetBingoCount(panel.PanelId);
            panel.NumberCreater = PanelNumberCreater;
            panel.InitPanel();
        }
    }

    public virtual BingoPanel PanelCreater(int id)
    {
        var panel = OutPanelCreater?.Invoke(id) ?? new BingoPanel(this, new BingoShape(BCCDAF.CardSize, BCCDAF.CardSize));
        // Overrides any id the factory gave. Ids run from 0 to panelCount - 1, and a theme may use
        // them as an index into its list of targets.
        panel.PanelId = id;
        return panel;
    }

    public virtual int GetPanelTargetBingoCount(int panelId) => 0;

    public virtual List<CTuple<int, int, int>>? PanelNumberCreater(BingoPanel panel) => null;

    public virtual List<int>? GetWillCallNumbers() => null;

    /// <summary>
    /// Returns a new list, so callers can remove entries or change card states while looping over
    /// it.
    /// </summary>
    public List<BingoPanel> FindPanels(Func<BingoPanel, bool>? filter = null) => [.. PanelDatas.Where(filter ?? (_ => true))];

    public List<BingoNode> GetAllPanelCenterNodes(Func<BingoPanel, bool>? panelFilter = null, Func<BingoPanel, bool>? filter = null) =>
    [
        .. FindPanels(panelFilter)
            .Where(filter ?? (_ => true))
            .Select(panel => panel.RandomFindNode(node => node.IsCenter))
            .OfType<BingoNode>(),
    ];

    public virtual void DoGameStart() => PanelDatas.ForEach(panel => panel.UpdatePanelState(PanelSate.Operation));

    public virtual void UpdateGameState(BingoGameState state)
    {
        // Setting the same state again sends no message. Otherwise GameState already holds the new
        // state when listeners receive the old one.
        if (state == GameState)
            return;
        var previous = GameState;
        GameState = state;
        MessageManger.SendMessage(BingoGameEvent.GameMainStateChange, previous);
    }

    public virtual void DoGameOver(int overType)
    {
        // Closes only the cards still in operation, so a card that has already finished keeps its
        // own state.
        FindPanels(BingoPanel.CanOpration).ForEach(panel => panel.UpdatePanelState(PanelSate.CantOpration));
        MessageManger.SendMessage(BingoGameEvent.GameOver, overType);
    }

    public virtual void SetIsAutoSelect(bool isAutoSelect)
    {
        IsAutoSelect = isAutoSelect;
        MessageManger.SendMessage(BingoGameEvent.IsAutoSelectChange, isAutoSelect);
    }

    public virtual void AddCallNumber(int count)
    {
        // The upper bound is exclusive, hence the + 1. Fewer balls are added when fewer unplanned
        // numbers remain, while the message carries the count asked for.
        CallNumberManager.I.RandomAddCallNumber(1, BCCDAF.HighestNumber + 1, count);
        MessageManger.SendMessage(BingoGameEvent.AddCallNumber, count);
    }

    public string GetNRRKey<T>(T value) => StringHelper.GetObjectKey(value);

    /// <summary>
    /// A counter that does not exist yet reads as 0, so a first update with count + 1 stores 1.
    /// </summary>
    public void UpdateNRR<T>(T value, Func<int, int> update) => NRRS[GetNRRKey(value)] = update(GetNRR(value));

    public int GetNRR<T>(T value) => NRRS.GetValueOrDefault(GetNRRKey(value));

    /// <summary>
    /// Also true for a counter stored as 0, which GetNRR cannot tell from a missing one.
    /// </summary>
    public bool NRRHas<T>(T value) => NRRS.ContainsKey(GetNRRKey(value));

    public void ClearnNRR() => NRRS.Clear();
}
