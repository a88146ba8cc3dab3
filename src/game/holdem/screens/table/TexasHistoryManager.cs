/*
 * Builds a record of the hand in play from the engine's messages and files it when the hand ends.
 * PrepareRoundStart opens the record, RounderStart enters the players, the dealing messages add
 * cards, and a fold marks its player. RounderFinish and RounderSkip both lead to Close, which adds
 * pot, wins and ratings. OutInit has to supply the engine first, as every step after opening the
 * record needs it.
 */
using static Tessmoor.TexasPokerEvent;

namespace Tessmoor;

/// <summary>Records the hands of the current table by listening to the engine's messages. Nothing is saved.</summary>
public sealed class TexasHistoryManager : SingleObject<TexasHistoryManager>
{
    TexasPokerEngine? pokerEngine;

    /// <summary>The finished hands, oldest first.</summary>
    public List<TexasHistory> Historys { get; } = [];

    /// <summary>
    /// Null from OutInit until the next PrepareRoundStart. After Close it still refers to the
    /// finished hand, which is by then also the last entry of Historys.
    /// </summary>
    public TexasHistory? NowHistory { get; private set; }

    /// <summary>Starts an empty history for a new table.</summary>
    public void OutInit(TexasPokerEngine pokerEngine)
    {
        (this.pokerEngine, NowHistory) = (pokerEngine, null);
        Historys.Clear();
    }

    public TexasHistoryPlayer? GetNowHistoryPlayer(string id) => NowHistory?.Players.Find(player => player.GameId == id);

    protected override void Awake()
    {
        base.Awake();
        MessageManger.I.AddEvent(this);
    }

    [LocalMsgHander(PrepareRoundStart, RounderStart, DealPlayerCards, DealTableCards, PlayerOpration, RounderFinish, RounderSkip)]
    void OnReceiveTexasMessage(TexasPokerEvent id, object? msg)
    {
        // Has to precede the check below, which would otherwise turn away a table's first hand for
        // having no record.
        if (id == PrepareRoundStart)
            NowHistory = new TexasHistory();
        if (pokerEngine is not { } engine || NowHistory is not { } hand)
            return;

        switch (id)
        {
            case RounderStart:
                hand.Players.AddRange(engine.FindRounderPokerPlayers().Select(player => new TexasHistoryPlayer(player.ID)));
                break;
            case DealPlayerCards:
                foreach (var player in engine.FindRounderPokerPlayers())
                    GetNowHistoryPlayer(player.ID)?.HandCards.AddRange(player.PlayerInfo.HandCards.ToNumbers());
                break;
            case DealTableCards when msg is List<CardInfo> cards:
                hand.TableCards.AddRange(cards.ToNumbers());
                // A player's own list stops growing at the fold: whoever folds after three table
                // cards keeps three, while the hand's list may go on to five.
                foreach (var player in hand.Players.Where(player => !player.IsFold))
                    player.TableCards.AddRange(cards.ToNumbers());
                break;
            case PlayerOpration when msg is PlayerDecideVO { action: PokerAction.FOLD } fold:
                GetNowHistoryPlayer(fold.playerId)?.IsFold = true;
                break;
            case RounderFinish or RounderSkip:
                Close(hand, engine);
                break;
        }
    }

    void Close(TexasHistory hand, TexasPokerEngine engine)
    {
        hand.PoolBet = engine.GameData.CurrentTotalChipsInPot;
        foreach (var winner in engine.LastWiners)
            GetNowHistoryPlayer(winner.ID)?.WinCount = winner.Win;
        // Each player, folded or not, is rated against the hand's table cards, not against the
        // shorter list kept per player.
        foreach (var player in hand.Players)
            player.Rate(hand.TableCards);
        Historys.Add(hand);
    }
}
