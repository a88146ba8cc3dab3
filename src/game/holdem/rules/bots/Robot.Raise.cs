/*
 * Decides on raises in two ways that share playerAction and the hand reading from
 * ReadHandOncePerStreet. decideToRaise ranks the hand and leaves the result in the
 * GeneralInfoObject, where getRaiseAmount picks it up, so it has to run first. decideToBluffRaise
 * chooses a kind of bluff and a level, and turns the level into chips; a slow play noted by
 * decideToRaise makes it return 0.
 */
using Tessmoor;
using static PokerEngine.Core.PokerMath;

namespace PokerEngine.Core;

// Whether to raise for value or as a bluff, and by how much.
public sealed partial class Robot
{
    bool decideToRaise(GeneralInfoObject info, string street, bool force = false)
    {
        if (info.toSpend == 0 && !force)
            return false;

        var weights = conf.RaiseWeights(street);
        var ranking = decideBalanceAverage(info, weights);
        ranking = Math.Max(ranking - calculateSlowPlay(ranking, street, info), 0);
        // Stored before irritation is added, so mood can tip the decision to raise but does not
        // enlarge the amount, which getRaiseAmount looks up by this figure.
        info.decideToRaiseRanking = ranking;

        // The integer division is meant: only a war of ten raises puts a player off.
        ranking = Math.Max(ranking - ranking * (info.raisedThisTurn / 10), 0);
        ranking += conf.steamyObj.InflMax_raise * info.steamyInflPerc / 100;
        info.raiseRankingBase = ranking;
        return ranking >= weights.RaiseAim * conf.raiseModifier;
    }

    /// <summary>By how many points a strong hand is played down.</summary>
    long calculateSlowPlay(double raiseRanking, string street, GeneralInfoObject info)
    {
        var isStrong = raiseRanking >= 6 || (cat >= 6 && winFeel >= otherChanceFeel && possCat >= 5 && oppDiffPerc >= 100);
        if (!isStrong || (street == Streets.River && info.playersAmount_aHead == 0))
            return 0;

        var points = street == Streets.River ? Roll(conf.slowPlayRandomMax) : Roll(conf.slowPlayRandomMin) + 2;
        // Only switched on here, so a later result of 0 points does not undo an earlier slow play.
        playerAction.slowPlay |= points != 0;
        return points;
    }

    /// <summary>Some big blinds, rounded to tens of chips, times a factor that grows with the level.</summary>
    long getRaiseAmount(GeneralInfoObject info, string street)
    {
        var index = (int)Round(info.decideToRaiseRanking);
        var (least, most) = (conf.GetRaiseAmountMin_preflop_array(street)!, conf.GetRaiseAmountMax_preflop_array(street)!);
        var blinds = RandomDouble(least[index], most[index]);
        var levelFactor = (100 - negLevelPerc) * 0.4 / 100 + 1;
        // With 2.6 blinds of 20 chips and a factor of 1.2, 52 is rounded to 50 and becomes 60; the
        // factor comes after the rounding, so the result need not be a multiple of ten.
        return Math.Max(RoundToLong(Round(blinds * info.bigBlindBet / 10) * 10 * levelFactor), 0);
    }

    /// <summary>The chips to put in as a bluff, or 0. One probe, steal or slow play ends a player's bluffing for good.</summary>
    long decideToBluffRaise(GeneralInfoObject info, string street, double raiseRanking)
    {
        if (playerAction.slowPlay || playerAction.bluff is PlayerAction.Probe or PlayerAction.Steal)
            return 0;
        if (ChooseBluff(info) is not var (kind, level))
            return 0;

        // Noted before the level is lowered: a probe of level 1 on a ranking below 2 falls to 0
        // and stakes nothing, yet still ends the bluffing.
        playerAction.bluff = kind;
        if (raiseRanking < 2)
            level--;
        if (info.playersAmount_aHead >= 3)
            level--;
        return level > 0 ? getBluffRaiseAmount(info, street, level) : 0;
    }

    (string Kind, int Level)? ChooseBluff(GeneralInfoObject info)
    {
        var limits = conf.bluffConfig;
        if (chanceCat >= 7 && otherChanceFeel > 150)
            return (PlayerAction.Probe, 1);
        if (chanceCat >= 7 && otherChanceFeel < 140 && limits.smallScareMax > RollDie(10))
            return (PlayerAction.Probe, 2);
        if (oppDiff < 0 && chanceCat >= 5 && otherChanceFeel < 160 && playerAction.bluff != PlayerAction.BadFuture && RollDie(5) >= 3)
            return (PlayerAction.BadFuture, oppDiff > -8 ? 1 + Roll(2) : 3 + Roll(3));
        if (possCat >= 9 && chanceCat <= 6)
            return (PlayerAction.GoodFuture, 2 + Roll(2));
        // Once this condition holds, TrySteal's answer is final: even when it is null, the riskier
        // steal and the fake below are not tried.
        if (cat >= 5 && info.playersAmount_aHead < RollDie(3))
            return TrySteal(info);
        if (cat >= 3 && info.playersAmount_aHead <= 1 && limits.riskyStealMax > RollDie(10))
            return (PlayerAction.Steal, 1 + Roll(1));

        var steam = info.steamyInflPerc switch { TiltInfluence => 2, >= SteamyInfluence => 1, _ => 0 };
        if (oppDiffPerc > 44 && otherChanceFeel is >= 180 and < 500 && Roll(10) <= limits.fakeMax + steam)
            return (PlayerAction.FakingHigherCard, 2 + Roll(4));
        return null;
    }

    (string Kind, int Level)? TrySteal(GeneralInfoObject info)
    {
        if (Roll(10) <= conf.bluffConfig.stealMax)
            return (PlayerAction.Steal, 1 + Roll(3));
        return info.investPerc >= 240 ? (PlayerAction.Steal, 2 + Roll(3)) : null;
    }

    long getBluffRaiseAmount(GeneralInfoObject info, string street, int level)
    {
        // The level is an index, so both tables need an entry for the highest one ChooseBluff can
        // return.
        var blinds = RandomDouble(conf.bluffConfig.raiseMin[street][level], conf.bluffConfig.raiseMax[street][level]);
        return Math.Max(RoundToLong(blinds * conf.bluffRaiseModifier * info.bigBlindBet), 0);
    }
}
