/*
 * Shows the four-card layout either as four small grids or as one enlarged card, with
 * NowSelectIndex deciding which. InitGrids readies both grid groups, InitGridNodes numbers and
 * paints the built cells, and StartInitUI draws the first view through ShowSelectIndex, as the
 * buttons do later. A tap on either view is reported as a tap on a small card's cell, and state is
 * copied only from small cells to big ones.
 */
using Quoxvale;

namespace Keno;

public abstract class KenoFourCardsCtrl_Base : KenoCardsContentBase
{
    protected Node _grids = null!;
    protected Node _oneCard = null!;
    protected Button _switchButton = null!;
    protected Node _cardButtons = null!;

    protected override void FindObjs()
    {
        _grids = Node.Require("Grids");
        _oneCard = Node.Require("OneCard");
        _switchButton = Node.Require<Button>("SwitchButton");
        _cardButtons = Node.Require("CardButtons");
    }

    protected override void InitUIEvent() => _switchButton.Clicked += OnSwitchButtonClick;

    protected virtual void OnSwitchButtonClick() { }
}

/// <summary>Four small cards, which hold the round's state, and a big one that mirrors whichever the player chooses.</summary>
public sealed class KenoFourCardUICtrl : KenoFourCardsCtrl_Base
{
    KenoGridGroupCtrl smallGridGroup = null!;
    KenoGridGroupCtrl bigGridGroup = null!;

    public static KenoFourCardUICtrl? I { get; private set; }

    public override int CardCount => 4;

    public override void InitGrids(Action<KenoGridNode> initNodeAction)
    {
        bigGridGroup.InitBigCard(KenoGameContentCtrl.GetNodePrefab(KenoGameContentCtrl.BigNode), initNodeAction);
        var smallCell = KenoGameContentCtrl.GetNodePrefab(KenoGameContentCtrl.SmallNode);
        // Ten by eight cells here and two halves of ten by four on the big card both run in rows
        // of ten, so equal positions have equal numbers, which the pairing in UpdateShowGridSate
        // needs. Number 45 is row 5, column 5 here, and row 1, column 5 of the big card's second
        // half.
        smallGridGroup.InitKenoGrid(grid => grid.InitGrid(smallCell, hori: 10, vert: 8, initNodeAction));
    }

    public override void InitGridNodes()
    {
        Number(bigGridGroup.AllNodes);
        smallGridGroup.OprationGridNodes((grid, cells) =>
        {
            InitNumberToNodeMap(grid.Index, cells);
            Paint(cells, grid.Index);
        });
    }

    public override void StartInitUI() => ShowSelectIndex(NowSelectIndex);

    public override void UpdateShowGridSate()
    {
        if (ShowsAllCards)
            return;
        foreach (var (small, big) in AllNodes[NowSelectIndex].Zip(bigGridGroup.AllNodes))
            CopyNodeState(small, big);
    }

    public void ShowSelectIndex(int index)
    {
        // Set first, because ShowsAllCards, the button lights and the copying below all read it.
        NowSelectIndex = index;
        LightButtons(_cardButtons.Children, _switchButton);
        bigGridGroup.GridsContaner!.Active = !ShowsAllCards;
        smallGridGroup.GridsContaner!.Active = ShowsAllCards;
        if (!ShowsAllCards)
            BigGridShowSmallGrid(index);
        KenoToolsUICtrl.I.UpdateUIByMarkCount();
    }

    protected override void Awake()
    {
        base.Awake();
        I = this;
        smallGridGroup = Node.Require<KenoGridGroupCtrl>();
        bigGridGroup = _oneCard.Require<KenoGridGroupCtrl>();
        smallGridGroup.OnNodeClick += OnSmallCardSelectNode;
        bigGridGroup.OnNodeClick += OnBigCardSelectNode;
    }

    protected override void Start()
    {
        MessageManger.I.AddEvent(this);
        InitUI();
    }

    protected override void OnDestroy() => MessageManger.I.RemoveEvent(this);

    protected override void OnSwitchButtonClick() => Choose(AllCards);

    static void Paint(List<KenoGridNode> cells, int card) =>
        cells.ForEach(cell => cell.Paint(KenoGameContentCtrl.GetNodeSelectSprite(card), KenoGameContentCtrl.GetNodeBackgroundSprite(card)));

    static void CopyNodeState(KenoGridNode src, KenoGridNode target)
    {
        (target.selectState, target.keyNodeState) = (src.selectState, src.keyNodeState);
        KenoGameContentCtrl.ShowNodeState(target);
    }

    void InitUI() => _cardButtons.OnChildClicked(Choose);

    void Choose(int index)
    {
        // Choosing what is already in view does nothing, which spares a full redraw.
        if (index != NowSelectIndex)
            ShowSelectIndex(index);
    }

    void BigGridShowSmallGrid(int nowSelectIndex)
    {
        Paint(bigGridGroup.AllNodes, nowSelectIndex);
        UpdateShowGridSate();
    }

    void OnSmallCardSelectNode(KenoGridCtrl kgc, KenoGridNode node) => ReportTap(kgc.Index, node);

    void OnBigCardSelectNode(KenoGridCtrl kgc, KenoGridNode node)
    {
        // With all cards in view NowSelectIndex is -1, which is no row of NumberToNodeMap.
        if (ShowsAllCards)
            return;
        var small = NumberToNodeMap[NowSelectIndex, node.number - 1];
        ReportTap(NowSelectIndex, small);
        // Has to follow ReportTap, whose handlers run at once and can change the small cell's
        // mark; copied earlier, the big cell would show the old state.
        CopyNodeState(small, node);
    }

    [LocalMsgHander(KenoMessages.OnCallNumber)]
    void OnCallNumber(int id, object? payload)
    {
        if (payload is not int number)
            return;
        // The list has one cell per card in card order, so a cell's position is its card: if 12 is
        // marked on cards 0 and 2, those two buttons shake. A number that keno does not have gives
        // an empty list.
        foreach (var (card, _) in GetNodesByNumber(number).Index().Where(entry => entry.Item.IsSelected))
            TipCardHit(card);
    }

    void TipCardHit(int index)
    {
        // A card without a button, or a button without children, is passed over. The callback puts
        // the caption at (1, 1) wherever the shake left it.
        if (_cardButtons.Children.ElementAtOrDefault(index)?.Children is [var caption, ..])
            caption.ShakePosition(new(0, 15), 0.3f, swings: 3).OnComplete(() => caption.LocalPosition = Vector2.One);
    }
}
