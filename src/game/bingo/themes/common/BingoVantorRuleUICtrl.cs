/*
 * Repeats a theme's demonstration without end. StartInit begins each round with a new engine and a
 * freshly loaded card, then hands over to the base's steps and daub loop. A bingo reported by the
 * card reaches OnPanelGetBingo, which shows the effect, clears both containers and calls StartInit
 * again. Start runs only once, so the message handlers and the rule text outlast the rounds.
 */
using Bingo.Common;
using Bingo.Core;
using ExcelReadCode;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The parts of a theme's demonstration.</summary>
public abstract class BingoVantorGameRuleUICtrl_Base : BingoGameRuleBase
{
    protected Node _bingoEffect = null!, _typeIcon = null!, _panelContaner = null!, _tempContaner = null!;
    protected Label _rulerText = null!;

    protected void FindObjs()
    {
        _bingoEffect = Node.Require("BingoEffect");
        _typeIcon = Node.Require("TypeIcon");
        _panelContaner = Node.Require("PanelContaner");
        _tempContaner = Node.Require("TempContaner");
        _rulerText = Node.Require<Label>("RulerText");
    }

    protected class BingoEffect_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Node bingoType = root.Require("BingoType");
    }
}

/// <summary>A special theme's rule text, beside one of its cards that plays itself to a bingo again and again.</summary>
public class BingoVantorRuleUICtrl : BingoVantorGameRuleUICtrl_Base
{
    const float FreeItemSeconds = 1;
    const float BingoSeconds = 3;
    const int RestartFrames = 5;

    GameRuleConfig? config;
    Node? bingoEffect;

    public static new BingoVantorRuleUICtrl? I => BingoGameMainBase.I as BingoVantorRuleUICtrl;

    /// <summary>
    /// Valid only once StartInit has put its engine in place.
    /// </summary>
    public BingoVantorRuleEngine BVREngine => (BingoVantorRuleEngine)Engine;

    public Node TempContaner => _tempContaner;

    protected override void Awake()
    {
        base.Awake();
        FindObjs();
        // Must be set before Start, whose first round loads the card into this container.
        PanelContaner = _panelContaner;
    }

    protected override void Start()
    {
        base.Start();
        config = BVPCD.Rows<GameRuleConfig>().Find(row => row.GameType == BingoVantorEngine.LevelConfig.LevelType);
        // Without a matching row, or with no text in it, the label keeps the text it came with.
        _rulerText.Text = config?.Descript ?? _rulerText.Text;
    }

    public override void StartInit()
    {
        Engine = new BingoVantorRuleEngine();
        // SetDaubeNumbers gathers cells from this list, so views of the last round must not linger
        // in it.
        PanelCtrls.Clear();
        PanelPrefab = BVPCD.LoadThemeCard(PanelContaner);
        PanelPrefab.LocalPosition = Vector2.Zero;
        // Set before the base queues the making of panels. It makes the card silent and lets it
        // report its bingo by message. The card must derive from BingoVantorSpecilPanelCtrl, which
        // the classic one does not.
        PanelPrefab.Require<BingoVantorSpecilPanelCtrl>().IsRulePanel = true;
        base.StartInit();
    }

    public override void CreateStartFreeItems()
    {
        ShowFreeItemCreateAni(BVREngine.DoStartCreateFreeItems());
        foreach (var centre in Engine.GetAllPanelCenterNodes())
            DoSelectNode(CTuple.Create(centre.GetPanelCtrl(), new List<BingoGridNode> { centre.ToGridNode() }, BCCDAF.Nst_StartFree));
        // Holds the queue for a second, so the numbers are prepared and the daubing starts only
        // after the free items have had their time.
        this.Later(FreeItemSeconds, NextStep);
    }

    public Node CrateFlyIcon(ItemType type) => ItemIcons.Create(_typeIcon, _tempContaner, type);

    public Sequence? ShowFreeItemCreateAni(List<BingoNode> nodes) => ItemIcons.DropOntoCells(Node, nodes, CrateFlyIcon);

    public override void OnPanelGetBingo(BingoGameEvent id, object? msg)
    {
        // Ignores a second bingo while the effect is still up, which would otherwise schedule a
        // second restart.
        if (msg is not BingoPanelBaseCtrl card || card.IsMissing() || bingoEffect.IsAlive())
            return;
        base.OnPanelGetBingo(id, msg);
        bingoEffect = PCF.CreateObj(_bingoEffect, _tempContaner, card.GridRect.Position, true);
        bingoEffect.PlayClip();
        this.Later(BingoSeconds, () =>
        {
            // The effect lives in this container, so clearing it also opens the guard above for
            // the next round.
            _tempContaner.DestroyChilds();
            PanelContaner.DestroyChilds();
            this.NextFrame(StartInit, RestartFrames);
        });
    }
}
