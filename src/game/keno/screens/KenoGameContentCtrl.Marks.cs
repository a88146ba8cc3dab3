namespace Keno;

// Taps and quick picks.
public sealed partial class KenoGameContentCtrl
{
    bool MarksAreFixed => GameState == KenoGameState.CallNumber || GameModel == KenoGameModel.Bouns;

    /// <summary>The most marks on any one card.</summary>
    public int GetNowMarkNodeCount() => CardsCtrl.MarkNodes.Max(marks => marks.Count);

    public int GetNowHitCount() => CardsCtrl.GetNowGridHitCount();

    /// <summary>Whether the number is marked on any card.</summary>
    public bool IsMarkNumber(int number) => CardsCtrl.GetNodesByNumber(number).Exists(cell => cell.IsSelected);

    /// <summary>Whether the number is marked on the card in view, or on any when all are.</summary>
    public bool NowSelectIsMarkNumber(int number) =>
        CardsCtrl.ShowsAllCards ? IsMarkNumber(number) : CardsCtrl.NumberToNodeMap[CardsCtrl.NowSelectIndex, number - 1].IsSelected;

    public void ClearnHitNumber() => CardsCtrl.ClearnCallNodes();

    public void ClearnMarkNodes()
    {
        CardsCtrl.ClearnMarkNodes();
        Hud.UpdateUIByMarkCount();
    }

    /// <summary>Gives each card as many random marks as it has, or the most allowed when it has none.</summary>
    public void QuikPick()
    {
        if (GameState == KenoGameState.CallNumber)
            return;
        ClearLastRound();
        var picks = CardsCtrl.GetQuikpickNodes();
        ReplaceMarks(card => picks[card]);
    }

    /// <summary>Marks as many of the numbers as are allowed, on every card.</summary>
    public void QuikPick(IEnumerable<int> numbers)
    {
        if (MarksAreFixed)
            return;
        ClearLastRound();
        var chosen = numbers.Where(number => number is >= 1 and <= KenoCF.NumberCount).Distinct().Take(levelConfig.MaxPick).ToList();
        ReplaceMarks(card => chosen.Select(number => CardsCtrl.NumberToNodeMap[card, number - 1]));
    }

    static void AnnounceMarks()
    {
        Hud.UpdateUIByMarkCount();
        MessageManger.SendMessage(KenoMessages.KenoMarkCountChange);
    }

    void ReplaceMarks(Func<int, IEnumerable<KenoGridNode>> marksOf)
    {
        CardsCtrl.ClearnMarkNodes();
        for (var card = 0; card < CardsCtrl.CardCount; card++)
        {
            foreach (var cell in marksOf(card))
                Flip(card, cell);
        }
        CardsCtrl.UpdateShowGridSate();
        AnnounceMarks();
    }

    void OnSelectNode(int kgcIndex, KenoGridNode node)
    {
        if (MarksAreFixed)
            return;
        ClearLastRound();
        if (kgcIndex == KenoCardsContentBase.AllCards)
            DoMultipSelectNode(node);
        else
            DoSingleSelectNode(kgcIndex, node);
        KenoCF.PlaySound(SoundType.click);
        AnnounceMarks();
    }

    void DoSingleSelectNode(int kgcIndex, KenoGridNode node)
    {
        if (!node.IsSelected && IsFull(kgcIndex))
            Hud.ShowMaxPickTip(levelConfig.MaxPick);
        else
            Flip(kgcIndex, node);
    }

    /// <summary>Takes the number off every card that has it; when none has, marks it on every card with room.</summary>
    void DoMultipSelectNode(KenoGridNode node)
    {
        var unmark = IsMarkNumber(node.number);
        foreach (var (card, cell) in CardsCtrl.GetNodesByNumber(node.number).Index())
        {
            if (unmark ? cell.IsSelected : !IsFull(card))
                Flip(card, cell);
        }
    }

    bool IsFull(int card) => CardsCtrl.MarkNodes[card].Count >= levelConfig.MaxPick;

    void Flip(int card, KenoGridNode cell)
    {
        cell.selectState = cell.selectState == NodeSelectState.UnSelected ? NodeSelectState.SelectedRight : NodeSelectState.UnSelected;
        CardsCtrl.HR_NANode(card, cell);
        ShowNodeState(cell);
    }

    void ClearLastRound()
    {
        SwapStateFinishToSelect();
        CardsCtrl.ClearnCallNodes();
        ballListCtrl.Clearn();
    }

    void SwapStateFinishToSelect()
    {
        if (GameState == KenoGameState.CallNumberFinish)
            GameState = KenoGameState.SelectNumber;
    }
}
