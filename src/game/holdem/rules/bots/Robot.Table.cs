/*
 * Turns the seats, bets and stacks of the current deal into the figures a robot's decision rests
 * on. The decide method sets the game data, then calls getGeneralInfoObj, which counts players and
 * chips into a new info object and has Rank add the scores. Most scores are taken down from 10,
 * while the raise penalty climbs from 0. decideBalanceAverage blends such scores, by a style's
 * weights, into an adjusted hand category. Init must have run first, since the player and the play
 * style come from there.
 */
using Tessmoor;
using static PokerEngine.Core.PokerMath;

namespace PokerEngine.Core;

// The reading of the table, made afresh for every decision.
public sealed partial class Robot
{
    const double TopRanking = 10;
    const string Ask = "ask";

    List<PokerPlayerInfo> Players => pokerGameData.Players;

    internal GeneralInfoObject getGeneralInfoObj(long chipsNeededToCall, string stateKind)
    {
        var (staked, pot) = (pokerPlayerInfo.TotalBet, pokerGameData.CurrentTotalChipsInPot);
        var (playing, ahead) = (GetPlayerPlayingAmount(), getAmountPlayersAhead(GetPlayerIndex(pokerPlayerInfo)));
        // A player with nothing staked gets 0 here, which also keeps the integer division from
        // throwing.
        var percToCall = staked == 0 ? 0 : chipsNeededToCall * 100 / staked;
        // Percentages are cut to whole numbers: with 200 staked, 100 to call and 900 in the pot,
        // percToCall is 50 and investPerc is 333. toSpend starts as the full stack, and
        // ChooseAction takes the call off it before weighing a raise.
        var info = new GeneralInfoObject
        {
            bigBlindBet = BigBlind,
            toCall = chipsNeededToCall,
            toSpend = Stack,
            blindAmountToCall = RoundToLong((double)chipsNeededToCall / BigBlind),
            playersRaisedInTurn = GetPlayerRaisedInRound(),
            playersTotal = Players.Count,
            playersStillPlaying = playing,
            playersAmount_aHead = ahead,
            playersAmountBeforeMe = playing - ahead - 1,
            ownTurnBet = pokerPlayerInfo.RoundBet,
            ownTotalRoundBet = staked,
            inAfterCall = staked + chipsNeededToCall,
            ownTotalValueOnTable = staked + chipsNeededToCall,
            totalTableBet = pot,
            profitOnTable = pot - staked,
            investPerc = (pot + chipsNeededToCall) * 100 / (staked + chipsNeededToCall),
            percToCall = Stack < BigBlind ? Math.Min(percToCall, 50) : percToCall,
            raisedThisTurn = getAmountRaisedInfo().timesRaisedInTurn,
            steamyInflPerc = SteamyInfluencePercent(),
        };
        Rank(info, stateKind);
        return info;
    }

    void Rank(GeneralInfoObject info, string street)
    {
        var opponents = info.playersStillPlaying - 1;
        info.ranking_position = rankPosition(info.playersAmount_aHead, opponents);
        info.ranking_stillPlaying = rankStillPlaying(opponents, info.playersTotal - 1);
        info.ranking_alreadyEnoughIn = rankAlreadyEnoughIn(info.inAfterCall / info.bigBlindBet, street);
        // The scores below index tables by street without a null check, so an unknown street has
        // to leave here with them unset.
        if (conf.GetRank_State(street) is not { } ranks)
            return;

        info.ranking_baToCall = rankBaToCall(info.blindAmountToCall, ranks);
        info.ranking_alreadyRaised = rankAlreadyRaised(info.playersRaisedInTurn, info.playersStillPlaying, street, info.blindAmountToCall);
        info.ranking_state = rankState(street);
        info.ranking_history_raise = rankHistoryRaise(opponents, ranks);
    }

    /// <summary>The hand category, moved up or down by how good the table looks: the weaker the hand, the further.</summary>
    internal double decideBalanceAverage(GeneralInfoObject infoObj, DecideBalanceObject balanceObj)
    {
        // The sway shrinks as the category rises and reaches 0 at 10. For category 4 it is 3, so
        // an average score of 8 adds 3 * 0.3 and gives 4.9, while an average of 5 changes nothing.
        var sway = (50 - 5 * cat) / 10.0;
        if (sway <= 0)
            return TopRanking;

        var totalWeight = balanceObj.Sum(weight => weight.Value);
        if (totalWeight == 0)
            return cat;

        var average = balanceObj.Sum(weight => infoObj.GetValue(weight.Key) * weight.Value) / totalWeight;
        // A weak hand at a poor table could drop below zero: category 0 with an average of 2 comes
        // to -1.5 and is held at 0.
        return Math.Max(cat + Round(sway * (average / TopRanking - 0.5) * 100) / 100, 0);
    }

    /// <summary>
    /// Counts raises, not raisers, and includes this robot's own and those of folded players.
    /// </summary>
    int GetPlayerRaisedInRound() => Players.Sum(player => player.RoundTimesRaised);

    int GetPlayerPlayingAmount() => Players.Count(player => player.LastAction != PokerAction.FOLD);

    int GetPlayersAllinAmount() => Players.Count(player => player.LastAction == PokerAction.ALLIN);

    int GetPlayerIndex(PokerPlayerInfo player) => Players.LastIndexOf(player);

    /// <summary>
    /// Leaves out the robot's own seat and counts the others who would still be asked, so a player
    /// who has already acted counts again once a raise puts him behind.
    /// </summary>
    int getAmountPlayersAhead(int playerIndex) =>
        Players.Where((player, index) => index != playerIndex && checkIfPlayerShouldBeAsked(player) == Ask).Count();

    /// <summary>"ask" when the player has still to act on this street, else the reason why not.</summary>
    string checkIfPlayerShouldBeAsked(PokerPlayerInfo player)
    {
        var playing = GetPlayerPlayingAmount();
        var canBet = playing - GetPlayersAllinAmount();
        var isBehind = player.RoundBet < pokerGameData.CurrentRoundHighestBet;
        // The order of the arms matters. Folded players go first so that the last one standing is
        // the only winner, and the all-in cases come before the chip test. With the highest bet at
        // 100, a caller at 100 gives "nextState", one at 40 with chips left is asked, and a player
        // whose last action is NONE is asked even at 100.
        return player.LastAction switch
        {
            PokerAction.FOLD => "skip",
            _ when playing == 1 => "winner",
            _ when canBet == 0 => "allInEnd",
            PokerAction.ALLIN => "allIn",
            _ when canBet == 1 => isBehind && player.TotalChips > 0 ? Ask : "allInEnd",
            _ when player.TotalChips <= 0 => "skip",
            PokerAction.NONE => Ask,
            _ => isBehind ? Ask : "nextState",
        };
    }

    /// <summary>
    /// Unlike GetPlayerRaisedInRound, this leaves out the robot's own raises, but folded opponents
    /// still count.
    /// </summary>
    RaisedInfo getAmountRaisedInfo()
    {
        var opponents = Players.FindAll(player => player.PlayerId != pokerPlayerInfo.PlayerId);
        return new RaisedInfo(opponents.Sum(player => player.RoundTimesRaised), opponents.Sum(player => player.TotalTimesRaised));
    }

    /// <summary>
    /// Fewer players left to act score higher: 2 of 5 opponents gives 6, none gives 10.
    /// </summary>
    static double rankPosition(int playersHead, int playersTotal) => TopRanking - playersHead * TopRanking / playersTotal;

    static double rankStillPlaying(int stillPlaying, int playersTotal) => TopRanking - stillPlaying * TopRanking / playersTotal;

    static double rankBaToCall(long blindAmountToCall, PlayerRankObject ranks) =>
        TopRanking - lookupRankingInArray(blindAmountToCall, ranks.ranking_baToCall_array);

    double rankAlreadyEnoughIn(long blindsIn, string street) =>
        TopRanking - lookupRankingInArray(blindsIn, conf.GetRank_State(street)?.alreadyEnoughIn_array);

    /// <summary>A penalty that grows with the share of raisers and with the call, in full from seven big blinds on.</summary>
    double rankAlreadyRaised(int playersRaisedInTurn, int playersStillPlaying, string street, long blindAmountToCall)
    {
        if (playersRaisedInTurn == 0 || blindAmountToCall < 2)
            return 0;

        // Several raises by few players can pass 100 per cent, as 3 raises among 2 players do. The
        // cap keeps the index below within the table's eleven entries.
        var raisedPercent = Math.Min(Round(playersRaisedInTurn * 100.0 / playersStillPlaying), 100);
        // With 2 raises among 4 players on the flop, index 5 holds 7; a call of 3 big blinds takes
        // 3/7 of it, a penalty of 3.
        return Share(blindAmountToCall, 7) * conf.GetNegRatingAlreadyRaised_State(street)![(int)Round(raisedPercent / 10)];
    }

    double rankState(string street) => conf.ranking_state_obj[street];

    double rankHistoryRaise(int opponents, PlayerRankObject ranks)
    {
        var (onStreet, inHand) = getAmountRaisedInfo();
        // The casts keep fractions, so one raise among two opponents is looked up as 0.5 and not
        // 0.
        var pressure = lookupRankingInArray((double)onStreet / opponents, ranks.hist_raiseTurn_array)
            + lookupRankingInArray((double)inHand / opponents, ranks.hist_raiseRound_array);
        return TopRanking - pressure / 2.0;
    }
}
