using Quoxvale;

namespace VideoPoker;

// Laying out the main hand and the rows of extra hands.
public sealed partial class MultiVPGameMainUICtrl
{
    const int SmallGroupHands = 3;
    const int MediumGroupHands = 5;

    /// <summary>The tint of the rows that are not in play.</summary>
    public Color pokerUnUseColor = Color.White;

    /// <summary>Every row of the group on show, its last row first.</summary>
    readonly List<CTuple<Node, VPPokerCtrl[]>> slovePokers = [];

    /// <summary>The rows in play, in the order in which they draw.</summary>
    readonly List<CTuple<Node, VPPokerCtrl[]>> usedSlovePokers = [];

    VPPokerCtrl[] mainPokers = [];

    /// <summary>The cards of every hand in play, the main hand first.</summary>
    public IEnumerable<VPPokerCtrl[]> Hands => usedSlovePokers.Select(row => row.B).Prepend(mainPokers);

    Node MainHand => mainCotentIC.mainPokerList;

    PokerList_IC PartsOf(Node hand) => hand.GetItemCtrl(this, node => new PokerList_IC(node))!;

    void BuildMainHand()
    {
        mainPokers = FillHand(MainHand, pokerPrefabIC.mainPoker);
        foreach (var (place, poker) in mainPokers.Index())
        {
            poker.Id = place;
            poker.OnClick += OnMainPokerClick;
        }
    }

    /// <summary>A hand's five cards, face down. Those it lacks are made from the template.</summary>
    VPPokerCtrl[] FillHand(Node hand, Node template)
    {
        var list = PartsOf(hand).pokerList;
        for (var place = list.Children.Count; place < HandDetector.HandSize; place++)
            PCF.CreateObj(template, list).Named($"Card{place}");
        VPPokerCtrl[] pokers = [.. list.Children.Take(HandDetector.HandSize).Select(card => card.Require<VPPokerCtrl>())];
        foreach (var poker in pokers)
        {
            poker.Cover();
            poker.Back.Sprite = pokerBackSprite;
        }
        return pokers;
    }

    void PlaceHands()
    {
        var place = MultiHands == 1 ? mainCotentIC.oneHandMainPos : mainCotentIC.mutliHandMainPos;
        (MainHand.Position, MainHand.Scale) = (place.Position, place.Scale);

        // A lone hand has room for its win tip below the cards.
        var (tip, tipPlace) = (MainHand.Require("WinTipPos"), place.Require("TipPlace"));
        (tip.LocalPosition, tip.Scale) = (tipPlace.LocalPosition, tipPlace.Scale);
        BuildRows();
        MarkRowsInPlay();
    }

    void BuildRows()
    {
        slovePokers.Clear();
        mainCotentIC.slovePokers.OprationChilds((_, group) => group.Active = false);
        if (MultiHands == 1)
            return;
        var (group, template, hands) = MultiHands switch
        {
            <= SmallGroupHands => (slovePokersIC.threeHands, pokerPrefabIC.sloveFive, SmallGroupHands),
            <= MediumGroupHands => (slovePokersIC.fiveHands, pokerPrefabIC.sloveFive, MediumGroupHands),
            _ => (slovePokersIC.tenHands, pokerPrefabIC.sloveTen, MaxHands),
        };
        group.Active = true;
        while (group.Children.Count < hands - 1)
            PCF.CreateObj(group.Children[0], group);
        group.OprationChilds((_, row) =>
        {
            row.Active = true;
            slovePokers.Add(CTuple.Create(row, FillHand(row, template)));
        });
    }

    void MarkRowsInPlay()
    {
        usedSlovePokers.Clear();
        foreach (var (index, row) in slovePokers.Index())
        {
            var isInPlay = index < MultiHands - 1;
            if (isInPlay)
                usedSlovePokers.Insert(0, row);
            foreach (var poker in row.B)
                poker.Back.Color = poker.Face.Color = isInPlay ? Color.White : pokerUnUseColor;
        }
    }
}
