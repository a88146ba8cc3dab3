/*
 * Weighs the table figures in a GeneralInfoObject into a ranking and compares it with a limit
 * built from price, crowd, mood and the opponents' remembered habits. decideToCall drives it all;
 * a ranking under the limit gets a second chance in decideToBluffCall. That method reads cat and
 * possCat, so ReadHandOncePerStreet must have run for the street.
 */
using Tessmoor;
using static PokerEngine.Core.PokerMath;

namespace PokerEngine.Core;

// Whether to call: the weighted hand category must reach a limit that rises with the price and the crowd.
public sealed partial class Robot
{
    const double CommittedPercent = 90;
    const double HighestCallLimit = 8;
    const double UsualRaisePercent = 20;

    bool decideToCall(GeneralInfoObject info, string street)
    {
        // With 910 staked and 90 left the share is 91 per cent, so the player calls whatever the
        // cards.
        var isCommitted = info.ownTotalRoundBet * 100.0 / (Stack + info.ownTotalRoundBet) > CommittedPercent;
        var isShort = info.ownTotalRoundBet > 0 && Stack < info.bigBlindBet;
        if (isCommitted || isShort)
            return true;

        var ranking = decideBalanceAverage(info, conf.CallWeights(street));
        if (info.ranking_alreadyRaised > 0)
        {
            // Raises cost a weak hand more: a ranking of 6 with weakness 4 and a penalty of 25
            // drops by 1 to 5.
            var weakness = TopRanking - decideBalanceAverage(info, conf.RaiseWeights(street));
            ranking = Math.Max(ranking - weakness * info.ranking_alreadyRaised / 100, 0);
        }

        return ranking >= CallLimit(info, street) || decideToBluffCall(info, street, ranking);
    }

    double CallLimit(GeneralInfoObject info, string street)
    {
        var blinds = info.blindAmountToCall;
        // Six blinds leave callLimit as it is; none takes off half of callLimitInfluence per cent,
        // and twelve add as much.
        var limit = conf.callLimit + conf.callLimit * conf.callLimitInfluence / 100 * (blinds / 12.0 - 0.5);
        if (blinds >= 2 && conf.GetToManyCalled(street) is { } crowd)
            limit += limit * Share(info.playersAmountBeforeMe, crowd.called) * crowd.infl * Share(blinds, crowd.ba);

        // Capped before the mood is taken off, so that an irritated player's discount counts even
        // where the price had pushed the limit far above the cap.
        limit = Math.Min(limit, HighestCallLimit);
        limit -= conf.steamyObj.InflMax_call * info.steamyInflPerc / 100;
        return Math.Clamp(limit + HabitInfluence(info, street), 0, HighestCallLimit);
    }

    /// <summary>Opponents who seldom raise lower the call limit; those who raise often, and just did, lift it.</summary>
    double HabitInfluence(GeneralInfoObject info, string street)
    {
        var wasRaised = info.playersRaisedInTurn > 0;
        var asksMemory = street == Streets.Preflop || (wasRaised && info.blindAmountToCall >= 2);
        if (!asksMemory || pokerMemory.getMemoryInfo(pokerPlayerInfo.PlayerId, pokerGameData) is not { } habits)
            return 0;

        var weight = (wasRaised ? conf.maxMem : conf.maxMem_noRaise) * Share(habits.averageAsked, conf.mem_reli);
        var belowUsual = Math.Round(UsualRaisePercent - habits.average, MidpointRounding.ToEven);
        if (belowUsual > 0)
            return -weight * Share(belowUsual, 30);
        return wasRaised ? weight * 0.5 * Share(-belowUsual, 30) : 0;
    }

    /// <summary>A second look at a middling hand: it may still call, the more readily the cheaper that is.</summary>
    bool decideToBluffCall(GeneralInfoObject info, string street, double toCallRanking)
    {
        if (toCallRanking < 3.5 || (info.investPerc < 110 && info.percToCall >= 300))
            return false;

        var limit = conf.bluffCallLimit;
        // Six players still in raise the limit by a quarter (3/12).
        if (info.playersStillPlaying >= 4)
            limit += limit / 12 * (info.playersStillPlaying - 3);
        if (info.investPerc >= 140)
            limit += 1.7 * info.percToCall / 350;

        var stackPercent = Round(info.toCall * 100.0 / Stack);
        limit -= 1.4 * (1 - Share(stackPercent, 20));
        return limit < cat || (street == Streets.River && possCat >= 7);
    }
}
