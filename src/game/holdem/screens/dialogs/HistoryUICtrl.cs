/*
 * Fills the history screen once, in Start, from the last entry of the history manager. The entry
 * holds only ids, card numbers and results, so each row takes its portrait and its human or
 * computer layout from the engine's current player list. Without an entry only the NoHandYet
 * notice is shown.
 */
using Quoxvale;

namespace Tessmoor;

/// <summary>Shows the last finished hand, with everyone's cards and the winners first.</summary>
public sealed class HistoryUICtrl : TessmoorHistoryUICtrl_Base
{
    protected override void Start()
    {
        var hand = TexasHistoryManager.I.Historys.LastOrDefault();
        _playerList.Active = _tableCard.Active = hand is not null;
        _content.Require("NoHandYet").Active = hand is null;
        if (hand is null)
            return;

        ShowCards(_tableCardPokerList, hand.TableCards);
        // Index counts from 0 after sorting, hence the + 1 below: wins of 0, 300 and 120 give 300
        // place 1, 120 place 2 and 0 place 3.
        foreach (var (place, entry) in hand.Players.OrderByDescending(entry => entry.WinCount).Index())
        {
            // The place belongs to the entry, so an entry whose player is not in the list leaves a
            // gap in the numbers.
            if (TexasPokerGameUICtrl.I.PokerEngine.AllPlayers.Find(player => player.ID == entry.GameId) is { } player)
                AddRow(place + 1, entry, player);
        }
    }

    protected override void OnCloseClick() => Close(UITypeDefine.TexasHistoryUI);

    void AddRow(int place, TexasHistoryPlayer entry, TexasPokerPlayer player)
    {
        var row = new PlayrItem_IC(PCF.CreateObj(_playrItem, _playerList));
        var texts = new InfoItem_IC((player.IsSelf ? row.playerText : row.computerText).Hidden(false));
        texts.index.Text = $"{place}";
        texts.name.Text = player.IsSelf ? "YOU" : "";
        texts.type.Text = ((HandValue)entry.ResultType).GetString();
        row.winCount.Text = entry.WinCount > 0 ? entry.WinCount.ToKMBStr() : "-";
        row.headPic.UpdateHeadPic(player.PlayerInfo.HeadPic);
        ShowCards(row.handPoker, entry.HandCards);
        ShowCards(row.maxCombine, entry.ResultCars);
    }

    /// <summary>Places without a card show a back.</summary>
    static void ShowCards(Node list, List<int> numbers)
    {
        foreach (var (index, card) in list.GetAllInChildren<TexasPukerCtrl>().Index())
        {
            // With three numbers and five card views, the first three are dealt and the last two
            // show backs.
            if (index < numbers.Count)
                card.Deal(numbers[index]);
            else
                card.SetBackAndFace(isBack: true);
        }
    }
}
