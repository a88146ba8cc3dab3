/*
 * Moves a hand forward by messages: each step changes the state, announces an event and returns,
 * and the handler of the matching End event goes on from there. A decision passes through two
 * handlers: PlayerOpration books it, then PlayerOprationEnd picks the next player, a longer lap or
 * the end of the street. Closing a street either deals the next cards or settles the hand. The
 * steps share GameData for bets and cards and Rounder for whose turn it is.
 */
namespace Tessmoor;

// A hand from the shuffle to the river, in the order its steps happen.
public sealed partial class TexasPokerEngine
{
    public const int BoardSize = 5;
    const int FlopSize = 3;

    /// <summary>Starts the next hand. It takes at least two seated players.</summary>
    public void Start()
    {
        (IsSkip, isHandOpen) = (false, true);
        GameData.RoundNumber++;
        GameData.Reset();
        GameData.TableCards.Clear();
        DeckData.ShuffleDecks(GameData.pokerType, 1);
        // The payout appends to this list, so a winner left over from the last hand would be paid
        // again.
        LastWiners.Clear();
        foreach (var player in Seated)
            player.Reset();
        Announce(TexasPokerEvent.PrepareRoundStart);
    }

    [LocalMsgHander(TexasPokerEvent.PrepareRoundStartEnd)]
    void PrepareRoundStartEnd(TexasPokerEvent id, object? msg)
    {
        GameData.RoundState = RoundState.PreFlop;
        DefindePlayerType();
        Announce(TexasPokerEvent.RounderStart);
    }

    /// <summary>Moves the button on, with the blinds after it; heads-up that makes the button the big blind.</summary>
    void DefindePlayerType()
    {
        // Must be read before the loop below clears the flags. When no seated player has the
        // button, as after its holder left, a random player stands in and the button goes to the
        // one after.
        var previous = FindRounderPokerPlayer(player => player.IsDealer) ?? RandomHelper.RandomGet(FindRounderPokerPlayers(), false)!;
        foreach (var player in Seated)
            (player.IsDealer, player.RoleType) = (false, PlayerRoleType.Normal);

        // With A, B and C seated and A the previous button: B gets the button, C the small blind,
        // A the big blind.
        var button = After(previous);
        button.IsDealer = true;
        After(button).RoleType = PlayerRoleType.SmallBlind;
        After(After(button)).RoleType = PlayerRoleType.BigBlind;
    }

    public void DoBlinds()
    {
        // An id left from an interrupted hand would keep the count above zero and hold back the
        // deal.
        blinds.Clear();
        PostBlind(WithRole(PlayerRoleType.SmallBlind), PokerAction.SMALLBLIND, GameData.smallBlindAmount);
        PostBlind(WithRole(PlayerRoleType.BigBlind), PokerAction.BIGBLIND, GameData.bigBlindAmount);
    }

    void PostBlind(TexasPokerPlayer player, PokerAction blind, long amount)
    {
        player.DoOparion(blind, amount);
        blinds.Add(player.ID);
    }

    [LocalMsgHander(TexasPokerEvent.BlindsEnd)]
    void BlindsEnd(TexasPokerEvent id, object? msg)
    {
        // An unknown or repeated id removes nothing and stops here, and the first of two blinds
        // leaves one waiting, so the cards are dealt once, on the last answer.
        if (msg is not string playerId || !blinds.Remove(playerId) || blinds.Count > 0)
            return;

        DealPlayerPoker();
        Announce(TexasPokerEvent.DealPlayerCards);
    }

    void DealPlayerPoker()
    {
        foreach (var player in GameData.Players)
            player.HandCards = DeckData.GetPlayerCards();
        RankHands();
    }

    [LocalMsgHander(TexasPokerEvent.DealPlayerCardsEnd)]
    void DealPlayerCardsEnd(TexasPokerEvent id, object? msg) => StartBetting(After(WithRole(PlayerRoleType.BigBlind)));

    void StartBetting(TexasPokerPlayer first)
    {
        Rounder.StartRounder(first);
        Rounder.DoRounder();
    }

    /// <summary>
    /// The seat index is used on GameData.Players, so that list must keep the same order as the
    /// rounder's players.
    /// </summary>
    void OnRounderTurn(int seatIndex, IPlayer player)
    {
        GameData.CurrentPlayersTurn = GameData.Players[seatIndex];
        Announce(TexasPokerEvent.TurnPlayerOpration, player.ID);
    }

    /// <summary>The chips have already left the stack; this keeps the table's totals and the computer players' memory.</summary>
    [LocalMsgHander(TexasPokerEvent.PlayerOpration)]
    void PlayerOpration(TexasPokerEvent id, PlayerDecideVO decide)
    {
        // A skip has already settled the hand and zeroed the totals; a late message would fill
        // them again.
        if (IsSkip || FindSeated(decide.playerId)?.PlayerInfo is not { } player)
            return;

        // An all-in counts as a raise even when it stays below the highest bet.
        if (player.LastAction is PokerAction.RAISE or PokerAction.ALLIN)
        {
            player.RoundTimesRaised++;
            player.TotalTimesRaised++;
        }

        // Only a strictly higher bet takes the lead: after a big blind of 20 a call to 20 changes
        // nothing, a raise to 40 does.
        if (GameData.CurrentMaxBetPlayer is null || player.RoundBet > GameData.CurrentMaxBetPlayer.RoundBet)
            GameData.CurrentMaxBetPlayer = player;
        GameData.CurrentRoundHighestBet = Math.Max(GameData.CurrentRoundHighestBet, player.RoundBet);
        GameData.CurrentHighestTotalBet = Math.Max(GameData.CurrentHighestTotalBet, player.TotalBet);

        if (decide.action != PokerAction.FOLD)
            PokerMemory.UpdateMemory(decide.playerId, decide.action, GameData.RoundState);
        if (decide.action.IsCostAction())
            GameData.CurrentTotalChipsInPot += decide.addChips;
    }

    [LocalMsgHander(TexasPokerEvent.PlayerOprationEnd)]
    void PlayerOprationEnd(TexasPokerEvent id, PlayerDecideVO decide)
    {
        // Blinds go on through BlindsEnd; here they would start the betting before the cards are
        // dealt.
        if (IsSkip || decide.action.IsBlind())
            return;

        if (StillIn.Count < 2)
            Announce(TexasPokerEvent.ClearnRounderCircle);
        else if (Rounder.IsRounderOver())
            DoRounderCircle();
        else
            Rounder.DoRounder();
    }

    /// <summary>The lap is back at its start: the street closes, or after a raise the lap runs on as far as the raiser.</summary>
    void DoRounderCircle()
    {
        if (CheckPlayerBetIsSame())
        {
            Announce(TexasPokerEvent.ClearnRounderCircle);
            return;
        }

        // A checks, B bets 40, C calls: back at A, 0 is below 40, so the lap now starts at B and
        // only A still has to answer.
        Rounder.ResetStartIndex(FindRounderPokerPlayer(player => player.PlayerInfo == GameData.CurrentMaxBetPlayer));
        Rounder.DoRounder();
    }

    /// <summary>
    /// An all-in player passes with less: a leader at 100, a caller at 100 and an all-in at 60
    /// close the street.
    /// </summary>
    bool CheckPlayerBetIsSame() =>
        StillIn.Count < 2
        || (GameData.CurrentMaxBetPlayer is { } leader
            && StillIn.TrueForAll(player => player.PlayerInfo.AllIn || player.PlayerInfo.RoundBet >= leader.RoundBet));

    [LocalMsgHander(TexasPokerEvent.ClearnRounderCircleEnd)]
    void ClearnRounderCircleEnd(TexasPokerEvent id, object? msg)
    {
        if (IsSkip)
            return;

        DoClearnRounderCircle();
        if (StillIn.Count < 2 || GameData.RoundState == RoundState.River)
        {
            DoRounderFinish();
            return;
        }

        var isFinish = CheckAllPlyersIsAllIn();
        // Set before dealing, which reads the street to choose the number of cards.
        GameData.RoundState = isFinish ? RoundState.River : GameData.RoundState + 1;
        DealTableCards(isFinish);
    }

    /// <summary>
    /// TotalBet stays, because the payout is reckoned from it. Clearing RoundBet takes the street's
    /// chips out of what leaving the table refunds.
    /// </summary>
    void DoClearnRounderCircle()
    {
        foreach (var player in GameData.Players)
        {
            if (player.LastAction is not (PokerAction.ALLIN or PokerAction.FOLD))
                (player.LastAction, player.LastBet) = (PokerAction.NONE, 0);
            (player.RoundBet, player.RoundTimesRaised) = (0, 0);
        }

        GameData.CurrentRoundHighestBet = 0;
        GameData.CurrentMaxBetPlayer = null;
    }

    /// <summary>True when no more betting is possible.</summary>
    bool CheckAllPlyersIsAllIn() => Rounder.GetCanOprationCount() < 2;

    /// <summary>Deals the street's cards, or with <paramref name="isFinish"/> all that are missing.</summary>
    void DealTableCards(bool isFinish)
    {
        var streetSize = GameData.RoundState == RoundState.Flop ? FlopSize : 1;
        // Completing the board takes five cards before the flop, two after it.
        var cards = DeckData.GetCards(isFinish ? BoardSize - GameData.TableCards.Count : streetSize);
        GameData.TableCards.AddRange(cards);
        RankHands();
        Announce(TexasPokerEvent.DealTableCards, cards);
    }

    /// <summary>
    /// Folded players are ranked too. Only the rank is kept; LastHandResult waits for the showdown.
    /// </summary>
    void RankHands()
    {
        foreach (var player in GameData.Players)
            player.HandValue = (HandValue)HandData.GetHandValue(GameData.TableCards, player.HandCards).HandValue;
    }

    [LocalMsgHander(TexasPokerEvent.DealTableCardsEnd)]
    void DealTableCardsEnd(TexasPokerEvent id, object? msg)
    {
        // A skip that completes the board announces the deal as well; going on from its answer
        // would settle the hand a second time.
        if (IsSkip)
            return;

        if (CheckAllPlyersIsAllIn())
            DoRounderFinish();
        else
            StartBetting(WithRole(PlayerRoleType.SmallBlind));
    }
}
