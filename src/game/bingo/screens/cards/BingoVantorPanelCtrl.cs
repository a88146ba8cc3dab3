/*
 * Supplies the visible steps that the base view leaves empty: the daub mark, the collected item,
 * the bingo and the rocket. Awake finds the grid and the cell template that InitPanel later needs,
 * and Start looks up the play screen. Each daub step starts its effects and then calls NextStep
 * from a timer or a callback, or at once if it has nothing to show. This also holds for a card on
 * a hidden page, where some animations are skipped but the queue still runs to its end.
 */
using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>What every theme's card shows: daub marks and their sounds, collected items, bingos and the rocket.</summary>
public class BingoVantorPanelCtrl : BingoPanelBaseCtrl
{
    const float MarkSeconds = 0.5f;
    /// <summary>
    /// Matches the length of FlyOff: 0.3 to grow, 0.2 to wait and 0.5 to rise make 1 second. Change
    /// them together, or the next step starts before the icon is back on its cell.
    /// </summary>
    const float CollectSeconds = 1;
    const float BingoSeconds = 1;
    const float RocketSeconds = 3;
    const float RocketOffScreen = 200;

    /// <summary>
    /// These kinds play an animation of their own in place of the icon; for the others the icon
    /// itself flies off.
    /// </summary>
    static readonly ItemType[] haveEffectTypes = [ItemType.CoinTool, ItemType.XpTool, ItemType.DiamondTool, ItemType.BingoTool];

    /// <summary>
    /// PlayNodeSelectSound passes null for a kind that has no entry, such as CoinTool.
    /// </summary>
    static readonly Dictionary<ItemType, string> DaubSounds = new()
    {
        [ItemType.None] = SoundType.daub,
        [ItemType.Coin] = SoundType.daub_coin,
        [ItemType.Puzzle] = SoundType.daub_events,
        [ItemType.Box] = SoundType.daub_chest,
        [ItemType.XpTool] = SoundType.daub_bottle,
        [ItemType.DiamondTool] = SoundType.daub_gem,
    };

    /// <summary>The play screen; null on a card that plays a demonstration.</summary>
    protected BingoVantorContentCtrl? contentCtrl;

    protected Node _grid = null!, _girdItem = null!;

    public BingoVantorPanel? BVPanelData => PanelData as BingoVantorPanel;

    /// <summary>
    /// Without a play screen there are no pages, so the card counts as visible and its animations
    /// play.
    /// </summary>
    protected bool IsOnShownPage => contentCtrl?.IsNowPage(PanelData.PanelId) ?? true;

    protected override void Awake()
    {
        // Must come before the assignment below, which copies the fields it fills. An override has
        // to call the base method, or the grid and the template stay null.
        FindObjs();
        (GridRect, NodePrefab) = (_grid, _girdItem);
    }

    /// <summary>A theme's binding extends this to find the theme's own parts.</summary>
    protected virtual void FindObjs()
    {
        _grid = Node.Require("Grid");
        _girdItem = Node.Require("Grid/GirdItem");
    }

    protected override void Start() => contentCtrl = BingoGameMainBase.I as BingoVantorContentCtrl;

    public override void InitBingoGrideNode(BingoGridNode node, Node nodeObj)
    {
        base.InitBingoGrideNode(node, nodeObj);
        var item = nodeObj.GetItemCtrl(this, cell => new GirdItem_IC(cell))!;
        // Hides the marks and whatever else the template shows, so a cell starts undaubed. The
        // number is switched on again afterwards, so this must stay ahead of it.
        nodeObj.HideChildren();
        (node.selected, node.autoSelected, node.numberText) = (item.selectd, item.autoSelect, item.text.Node);
        item.text.Text = $"{node.NodeData.Number}";
        node.numberText.Active = true;
    }

    public override void DoNodeSelectErrorTask(NodeSelectResult result)
    {
        base.DoNodeSelectErrorTask(result);
        BVPCD.PlaySound(SoundType.daub_wrong);
    }

    public override void ShowNodeSelectRightAction(TaskQuence task)
    {
        var result = ResultOf(task);
        // ShowFreeMark moves the queue on for a free daub, so the method must return here; falling
        // through would take a second step.
        if (IsFreeDaub(result))
        {
            ShowStartFreeSeelctAction(result);
            return;
        }

        var cell = result.Node.ToGridNode();
        var number = cell.numberText.Require<Label>();
        // The old fill is read before the new style is assigned and becomes the outline: a red
        // number turns white with a red edge. Run twice on one cell, it would make the outline
        // white too.
        number.Style = number.Style with { Color = Color.White, Outline = number.Style.Color };
        cell.selected.Active = true;
        cell.typeIcon?.Active = false;
        // Just the growth depends on the page. The mark is already active, so a player who turns
        // to this card later finds it in place.
        if (IsOnShownPage)
            cell.selected.Scaled(0).ScaleTo(1, MarkSeconds).Eased(Ease.OutBack);
        PlayNodeSelectSound(result);
        this.Later(MarkSeconds, () => NextStep(task));
    }

    public virtual void PlayNodeSelectSound(NodeSelectResult result) =>
        BVPCD.PlaySound(DaubSounds.GetValueOrDefault(result.Node.ItemType.Type));

    /// <summary>Shows the free centre or a power's daub.</summary>
    public virtual void ShowStartFreeSeelctAction(NodeSelectResult result) => ShowFreeMark(result, () => NextStep(result.TaskQuence));

    public override void ShowToolItemCollectAni(TaskQuence task)
    {
        var cell = ResultOf(task).Node.ToGridNode();
        var type = cell.NodeData.ItemType.Type;
        // A cell without an item has nothing to collect, so the points appear and the queue goes
        // on without the one second wait.
        if (type == ItemType.None)
        {
            ShowXpAndGoOn();
            return;
        }

        if (haveEffectTypes.Contains(type))
        {
            // The animation stands in for the icon, so the icon is hidden first; otherwise both
            // would be seen on the cell.
            cell.typeIcon?.Active = false;
            ShowItemEffect(type, cell.NodeObj.Position);
        }
        else if (cell.typeIcon is { Active: true } icon)
        {
            FlyOff(icon, cell.NodeObj);
        }
        this.Later(CollectSeconds, () =>
        {
            if (type is ItemType.DoubleAllWin or ItemType.DoubleXp)
                BingoVantorTipUICtrl.I.ShowItemEffect(type);
            ShowXpAndGoOn();
        });

        void ShowXpAndGoOn()
        {
            TipUIManagerCtrl.I.ShowFlyText(cell.NodeObj.Position, $"+{BingoVantorEngine.LevelConfig.MarkNumberXp} XP", Node);
            NextStep(task);
        }
    }

    public override void ShowBingoEffect(TaskQuence task)
    {
        var result = ResultOf(task);
        // A daub without a bingo passes through at once; otherwise every daub would last a second
        // longer.
        if (result.BingoInfos.Count == 0)
        {
            NextStep(task);
            return;
        }
        bool hidesItself = result.GetData(BingoPCD.BingoEffectAutoHidden, true);
        // Passes the number of bingos on the whole card, not those of this daub: a second bingo on
        // a card that has one passes 2.
        BingoVantorTipUICtrl.I.ShowBingoEffect(this, PanelData.BingoInfos.Count, hidesItself, isAni: IsOnShownPage);
        this.Later(BingoSeconds, () => NextStep(task));
    }

    /// <summary>The layer above the cards, for things that fly.</summary>
    public virtual Node GetTempContaner() => BingoVantorToolUICtrl.I.TempContaner;

    /// <summary>Plays an item kind's animation at a point on the screen, then calls back.</summary>
    public virtual void ShowItemEffect(ItemType itemType, Vector2 pos, Action? callback = null)
    {
        // With no animation for this kind the callback still runs, at once, because a daub's queue
        // may be waiting for it.
        if (BVPCD.LoadItemTypeAniPrefab(itemType) is not { } effect)
        {
            callback?.Invoke();
            return;
        }
        effect.SetParent(GetTempContaner());
        effect.Position = pos;
        // PlayClip starts the clip and its result sets the delay. The callback below is timed from
        // this view, since the effect is destroyed at about the same moment: a clip of 1 second
        // ends both at 1.1.
        SchudleManger.I.Schudle(effect.Destroy, effect.PlayClip() + 0.1f, effect);
        if (callback != null)
            this.Later(effect.ClipLength() + 0.1f, callback);
    }

    public override void UseRocket()
    {
        var overlay = BingoVantorTipUICtrl.I;
        var (start, end) = GetRokcetStartEndPos();
        // Outside the classic mode the rocket requests no daubs: it flies, then one bingo is shown
        // and left up.
        if (!BingoVantorEngine.LevelConfig.IsClassic())
        {
            overlay.ShowRocketAnimation(start, end, RocketSeconds);
            this.Later(RocketSeconds, () => overlay.ShowBingoEffect(this, 1, isAutoHidden: false, isAni: true));
            return;
        }

        // The shapes may include cells that are already daubed, which need no hit. On a visible
        // card the overlay calls back per cell to daub it; on a hidden one all the cells go out in
        // one message at once.
        var cells = GetUseRocketNodes().FindAll(cell => !cell.NodeData.IsDaubed);
        if (IsOnShownPage)
            overlay.ShowRocketAnimation(start, end, RocketSeconds, cells, cell => SelectNode(cell, BCCDAF.Nst_Rocket));
        else
            SelectNodes(cells, BCCDAF.Nst_Rocket);
    }

    /// <summary>Straight up across the card, from below the screen to above it.</summary>
    public virtual (Vector2 Start, Vector2 End) GetRokcetStartEndPos()
    {
        var root = UIManager.UIRoot ?? Stage.Root;
        // Half the screen height plus a margin: a root 1000 high gives 500 + 200 = 700, so the
        // flight runs from -700 to 700. The x of both ends is then replaced by the card's own.
        var reach = new Vector2(0, root.Size.Y / 2 + RocketOffScreen);
        return (root.ToWorld(-reach) with { X = Node.Position.X }, root.ToWorld(reach) with { X = Node.Position.X });
    }

    protected static bool IsFreeDaub(NodeSelectResult result) => result.SelectType is BCCDAF.Nst_Tools or BCCDAF.Nst_StartFree;

    /// <summary>Puts the free-daub mark in the number's place, after a flourish if the card can be seen.</summary>
    protected void ShowFreeMark(NodeSelectResult result, Action then)
    {
        var cell = result.Node.ToGridNode();
        // Either way Mark runs once, and with it the continuation, so the daub's queue takes
        // exactly one step.
        if (IsOnShownPage)
            ShowItemEffect(ItemType.AutoSelect1, cell.NodeObj.Position, Mark);
        else
            Mark();

        void Mark()
        {
            cell.numberText.Active = false;
            cell.autoSelected.Active = true;
            PlayNodeSelectSound(result);
            then();
        }
    }

    void FlyOff(Node icon, Node cell)
    {
        var image = icon.GetInChildren<Image>()!;
        // ItemIcons.Drop may still be running on this icon, and its last call lays the icon on the
        // cell. Without the kill it could pull the icon back in mid-flight.
        icon.KillTweens();
        // Moving to the upper layer keeps the place on screen but changes the local position, so
        // the target of the rise must be worked out after this.
        icon.SetParent(GetTempContaner(), keepWorld: true);
        Tweens.Sequence(icon)
            .Then(icon.ScaleTo(1.2f, 0.3f))
            .With(image.TintTo(Color.White, 0.3f))
            .Wait(0.2f)
            .Then(icon.MoveLocalTo(icon.LocalPosition with { Y = 100 }, 0.5f))
            .With(image.FadeTo(0, 0.3f).After(0.2f))
            .Call(() =>
            {
                // The icon is kept, not destroyed: faded out, it goes back behind the other parts
                // of its cell, if the cell still exists after that second.
                icon.SetParent(cell.IfAlive());
                icon.SendToBack();
            });
    }

    /// <summary>The parts that every card's cell has.</summary>
    public class GirdItem_IC(Node cell)
    {
        public readonly Node self = cell;
        public readonly Node selectd = cell.Require("Selectd");
        public readonly Label text = cell.Require<Label>("Text");
        public readonly Node autoSelect = cell.Require("AutoSelect");
    }
}
