using Quoxvale;

namespace Keno;

public abstract class KenoMultipCardsCtrl_Base : KenoCardsContentBase
{
    protected Button _switchButton = null!;
    protected Node _multipButtonPrefab = null!;
    protected Node _cardPage = null!;
    protected Node _cardButtons = null!;
    protected Node _oneCard = null!;
    protected Node _selectType = null!;
    protected Node _nodeBackground = null!;
    protected Node _bigNode = null!;

    protected override void FindObjs()
    {
        _switchButton = Node.Require<Button>("Buttons/SwitchButton");
        _multipButtonPrefab = Node.Require("Buttons/MultipButtonPrefab");
        _cardPage = Node.Require("Buttons/CardPage");
        _cardButtons = Node.Require("Buttons/Tabs/CardButtons");
        _oneCard = Node.Require("OneCard");
        _selectType = Node.Require("SelectType");
        _nodeBackground = Node.Require("NodeBackground");
        _bigNode = Node.Require("BigNode");
    }

    protected override void InitUIEvent() => _switchButton.Clicked += OnSwitchButtonClick;

    protected virtual void OnSwitchButtonClick() { }

    protected sealed class BigNode_IC(Node node)
    {
        public readonly Node self = node;
        public readonly Label index = node.Require<Label>("Index");
        public readonly Node multipSelectd = node.Require("MultipSelectd");
    }
}

/// <summary>Any number of cards without a view of their own, and one board that shows one of them or a summary of all.</summary>
public sealed class KenoMultipCardsUICtrl : KenoMultipCardsCtrl_Base
{
    /// <summary>As many card buttons as the row holds; more go on pages of fewer, between two arrows.</summary>
    public const int TabsInARow = 10;

    public const int TabsOnAPage = 8;

    KenoGridGroupCtrl gridGroup = null!;

    /// <summary>Card k's button, on whichever page it is.</summary>
    readonly List<Node> cardTabs = [];

    /// <summary>The visible cells, by number less one.</summary>
    MulitpKenoNode[] gridNodeMap = [];

    public static KenoMultipCardsUICtrl? I { get; private set; }

    public override int CardCount => levelConfig.CardCount;

    /// <summary>The summary shares the first card's highlight.</summary>
    public static Sprite? GetNodeSelectSprite(int index) => I.IfAlive()?._selectType is { } sprites
        ? KenoGameContentCtrl.SpriteOfChild(sprites, Math.Max(index, 0) % sprites.Children.Count)
        : null;

    /// <summary>The summary has the last background.</summary>
    public static Sprite? GetNodeBackgroundSprite(int index) => I.IfAlive()?._nodeBackground is { } sprites
        ? KenoGameContentCtrl.SpriteOfChild(sprites, (index + sprites.Children.Count) % sprites.Children.Count)
        : null;

    public override void InitGrids(Action<KenoGridNode> initNodeAction)
    {
        gridGroup.InitBigCard(_bigNode, initNodeAction + InitNodeAction, () => new MulitpKenoNode());
        for (var card = 0; card < CardCount; card++)
            InitNumberToNodeMap(card, [.. Enumerable.Range(0, KenoCF.NumberCount).Select(_ => new KenoGridNode())]);
    }

    public override void InitGridNodes()
    {
        Number(gridGroup.AllNodes);
        gridNodeMap = [.. gridGroup.AllNodes.Cast<MulitpKenoNode>()];
    }

    public override void StartInitUI() => ShowSelectIndex(NowSelectIndex);

    public override void UpdateShowGridSate()
    {
        foreach (var cell in gridNodeMap)
            ShowNodeState(cell.number);
    }

    public void ShowSelectIndex(int index)
    {
        NowSelectIndex = index;
        LightButtons(cardTabs, _switchButton);
        foreach (var cell in gridNodeMap)
        {
            cell.Paint(GetNodeSelectSprite(index), GetNodeBackgroundSprite(index));
            cell.IndexText.Text = KenoCF.NumberToLetter(index + 1);
        }
        UpdateShowGridSate();
        KenoToolsUICtrl.I.UpdateUIByMarkCount();
    }

    protected override void Awake()
    {
        base.Awake();
        I = this;
        gridGroup = _oneCard.Require<KenoGridGroupCtrl>();
        gridGroup.OnNodeClick += OnGridNodeClick;
    }

    protected override void Start() => InitUI();

    protected override void OnSwitchButtonClick() => ShowSelectIndex(AllCards);

    static void InitNodeAction(KenoGridNode node)
    {
        if (MulitpKenoNode.As(node) is not { nodeObj: { } view } cell)
            return;
        var parts = new BigNode_IC(view);
        (cell.IndexText, cell.MuliptSelected) = (parts.index, parts.multipSelectd);
    }

    void InitUI()
    {
        var pager = _cardButtons.Require<Pager>();
        var paged = CardCount > TabsInARow;
        pager.PreviousButton!.Node.Active = pager.NextButton!.Node.Active = paged;
        for (var card = 0; card < CardCount; card++)
        {
            if (card % (paged ? TabsOnAPage : TabsInARow) == 0)
                pager.AddPage(PCF.CreateObj(_cardPage, _cardButtons));
            var button = PCF.CreateObj(_multipButtonPrefab, _cardButtons.Children[^1]);
            button.Require<Image>().Sprite = KenoCF.LoadKenoButtonSprite(card + 1);
            button.Require<Label>("Letter").Text = KenoCF.CardName(card + 1);
            var shown = card;
            button.Require<Button>().Clicked += () => ShowSelectIndex(shown);
            cardTabs.Add(button);
        }
    }

    void OnGridNodeClick(KenoGridCtrl kgc, KenoGridNode node)
    {
        ReportTap(NowSelectIndex, ShowsAllCards ? node : NumberToNodeMap[NowSelectIndex, node.number - 1]);
        ShowNodeState(node.number);
    }

    /// <summary>
    /// On a single card a marked cell shows the card's letter in place of its number. Cards past Z are named by a number, which in a cell
    /// would pass for the cell's own; their cells keep the number, which would otherwise be lost under the mark.
    /// </summary>
    void ShowNodeState(int number)
    {
        var view = gridNodeMap[number - 1];
        var drawn = GetCount(number, static cell => cell.IsDrawn);
        var marked = GetCount(number, static cell => cell.IsSelected) > 0;
        view.numberTip!.Node.Active = marked;
        view.selected!.Node.Active = drawn == 1;
        view.MuliptSelected.Active = drawn > 1;
        view.IndexText.Node.Active = marked && !ShowsAllCards && view.IndexText.Text != "";
        view.numberText!.Node.Active = !view.IndexText.Node.Active;
    }

    /// <summary>On how many of the cards in view the number's cell meets the condition.</summary>
    int GetCount(int number, Predicate<KenoGridNode> condition)
    {
        var count = 0;
        for (var card = 0; card < CardCount; card++)
        {
            if ((ShowsAllCards || card == NowSelectIndex) && condition(NumberToNodeMap[card, number - 1]))
                count++;
        }
        return count;
    }

    public sealed class MulitpKenoNode : KenoGridNode
    {
        public Label IndexText = null!;

        /// <summary>The highlight of a number drawn on several cards.</summary>
        public Node MuliptSelected = null!;

        public static MulitpKenoNode? As(KenoGridNode? node) => node as MulitpKenoNode;
    }
}
