using Tessmoor;
using static PokerEngine.Core.PokerMath;

namespace PokerEngine.Core;

/// <summary>
/// A computer player. It reads its hand and the table on scales of 0 to 10, holds the readings against its play style's limits,
/// and folds, checks, calls or raises.
/// </summary>
public sealed partial class Robot
{
    const double NearlyAllInPercent = 95;
    const double CalmingPerTurn = 20;

    readonly RaiseValues _raiseValues = new();
    PokerPlayerInfo pokerPlayerInfo = null!;
    PokerMemory pokerMemory = null!;
    long negLevelPerc;
    long _relevantBet;

    public int pokerLevel { get; private set; }

    public int negLevel => 10 - pokerLevel;

    public PokerGameData pokerGameData { get; private set; } = null!;

    public PlayerConfig conf { get; private set; } = null!;

    public PlayerBehavior playerBehavior { get; private set; } = new();

    public PlayerAction playerAction { get; private set; } = new();

    public PokerTurnObject TurnNotes { get; } = new();

    long Stack => pokerPlayerInfo.TotalChips;

    long BigBlind => Math.Max(_relevantBet, pokerGameData.bigBlindAmount);

    public void Init(PokerPlayerInfo initObj, PokerGameData pokerGameData, PokerMemory pokerMemory)
    {
        (pokerPlayerInfo, this.pokerGameData, this.pokerMemory) = (initObj, pokerGameData, pokerMemory);
        (playerBehavior, playerAction) = (new(), new());
        (lastRoundAsked, lastStateAsked) = (-1, "");
        pokerLevel = initObj.Level;
        negLevelPerc = negLevel * 10;
        conf = initObj.PlayerType switch
        {
            PlayerTypes.loose_a => new PlayerLooseAggressive(pokerLevel),
            PlayerTypes.loose_p => new PlayerLoosePassive(pokerLevel),
            PlayerTypes.thight_p => new PlayerTightPassive(pokerLevel),
            _ => new PlayerTightAggressive(pokerLevel),
        };
        makeCharacterAlteration();
    }

    /// <summary>Sets a bet to think in, where that is larger than the big blind.</summary>
    public void StartNewRound(long relevantBet) => _relevantBet = relevantBet;

    public PlayerDecideVO decide(PokerGameData gameData)
    {
        pokerGameData = gameData;
        playerBehavior.nervous = Math.Max(playerBehavior.nervous - CalmingPerTurn, 0);
        var toCall = Math.Min(gameData.CurrentHighestTotalBet - pokerPlayerInfo.TotalBet, Stack);
        var street = GetRoundStateToString(gameData.RoundState);
        var info = getGeneralInfoObj(toCall, street);
        ReadHandOncePerStreet(street);

        var (action, amount) = ChooseAction(info, street);
        if (amount * 100.0 / Stack > NearlyAllInPercent)
            amount = Stack;

        return action switch
        {
            PokerAction.RAISE => Raise(amount, toCall),
            PokerAction.CALL => Call(amount),
            _ => Answer(action, 0),
        };
    }

    (PokerAction, long) ChooseAction(GeneralInfoObject info, string street)
    {
        if (!Streets.IsBetting(street))
            return (info.toCall == 0 ? PokerAction.CHECK : PokerAction.FOLD, 0);

        var staysIn = info.toCall == 0 || decideToCall(info, street);
        if (staysIn)
        {
            info.toSpend -= info.toCall;
            if (decideToRaise(info, street) && getRaiseAmount(info, street) is > 0 and var raise)
                return (PokerAction.RAISE, info.toCall + raise);
        }

        var bluff = decideToBluffRaise(info, street, info.raiseRankingBase);
        if (bluff > info.toCall)
            return (PokerAction.RAISE, bluff);
        if (!staysIn)
            return (PokerAction.FOLD, 0);
        return (info.toCall == 0 ? PokerAction.CHECK : PokerAction.CALL, info.toCall);
    }

    /// <summary>A raise just short of the minimum is lifted to it; one far short is dropped for a call or a check.</summary>
    internal PlayerDecideVO Raise(long amount, long toCall)
    {
        var need = pokerGameData.RaiseNeed(pokerPlayerInfo);
        var gap = Math.Min(Stack, toCall + need) - amount;
        if (gap > 0)
        {
            if (gap * 100.0 / amount > 10 && gap * 100.0 / need >= 30)
                return toCall == 0 ? Answer(PokerAction.CHECK, 0) : Call(toCall);
            amount += gap;
        }

        if (CheckIfRaiseCanBeAllin(pokerPlayerInfo.PlayerId, amount))
            amount = Stack;
        _raiseValues.CreateSteps(pokerGameData.bigBlindAmount, need, Stack);
        return Answer(PokerAction.RAISE, _raiseValues.GetRoundedRaiseValue(amount));
    }

    /// <summary>Less than a big blind is not worth keeping, so such a call takes the whole stack.</summary>
    PlayerDecideVO Call(long amount) =>
        Stack - amount < pokerGameData.bigBlindAmount ? Answer(PokerAction.RAISE, Stack) : Answer(PokerAction.CALL, amount);

    /// <summary>True when no opponent could put in more than this raise anyway.</summary>
    bool CheckIfRaiseCanBeAllin(string ownPlayerId, long betToAdd) => !pokerGameData.Players.Exists(other =>
        other.PlayerId != ownPlayerId
        && other.LastAction != PokerAction.FOLD
        && other.TotalChips + other.RoundBet > pokerPlayerInfo.TotalBet + betToAdd);

    PlayerDecideVO Answer(PokerAction action, long amount) => new(action, amount, pokerPlayerInfo.PlayerId);

    static string GetRoundStateToString(RoundState roundState)
    {
        switch (roundState)
        {
            case RoundState.PreFlop: return Streets.Preflop;
            case RoundState.Flop: return Streets.Flop;
            case RoundState.Turn: return Streets.Turn;
            case RoundState.River: return Streets.River;
            default:
                Log.Error($"ERROR GetRoundStateToString -> roundState = {roundState}");
                return "";
        }
    }

    /// <summary>A whole number from 0 to <paramref name="max"/>, the two ends half as likely as the others.</summary>
    static int Roll(double max) => (int)Round(RandomDouble(max));

    /// <summary>A whole number from 1 to <paramref name="sides"/>.</summary>
    static int RollDie(int sides) => CeilToInt(RandomDouble(sides));

    /// <summary>How far <paramref name="value"/> has come towards <paramref name="full"/>, at most 1.</summary>
    static double Share(double value, double full) => Math.Min(value / full, 1);
}
