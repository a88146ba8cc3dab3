/*
 * Sets the figures of the loose passive style after the base constructor has built the shared
 * tables. Its bluff limits are drawn low: the steal comes to 1 to 3, the fake and the small scare
 * to 1 to 4.
 */
using static PokerEngine.Core.PokerMath;

namespace PokerEngine.Core;

/// <summary>Plays many hands, mostly by calling.</summary>
public sealed class PlayerLoosePassive : PlayerConfig
{
    public PlayerLoosePassive(int level) : base(level, isTight: false)
    {
        (relevantBetDivider, raiseModifier, bluffRaiseModifier) = (0.8f, 1.1f, 0.65f);
        (slowPlayRandomMin, slowPlayRandomMax) = (RandomInt(1, 4), RandomInt(4, 6));
        // Level 5 has a mastery of 25, which adds 0.2 and gives 4.3.
        callLimit = CallLimit(growth: 0.8f, start: 4.1f);
        bluffCallLimit = 2.9f;
        minCatToRaiseExtraHouse = 8;
        // Replaces the shared default of 20, which the base class's field initializer has already
        // set by now.
        callLimitInfluence = 25;

        raiseAmountMax_preflop_array = [0, 0, 0, 0, 0, 0, 1, 2, 3, 3.5, 4];
        raiseAmountMax_flop_array = [0, 0, 0, 0, 0, 0, 2, 2.5, 3.5, 3.5, 5];
        // Ranking 10 here spans 1.5, from the shared minimum table, to 6 big blinds.
        raiseAmountMax_turn_array = [0, 0, 0, 0, 1, 2, 2.5, 3, 3.5, 4, 6];
        raiseAmountMax_river_array = [0, 0, 0, 0, 2, 2.5, 3, 4, 5, 6, 9];

        // Ten entries per street, and each minimum must stay at or below the maximum at the same
        // index in raiseMax.
        bluffConfig.raiseMin = Streets.Map<double[]>(
            preflop: [0, 0, 0.5, 1, 2, 2, 1.5, 1.5, 2, 2.5],
            flop: [0, 0, 0.5, 1, 2, 1, 1, 0.5, 1, 1],
            turn: [0, 0, 0.5, 1, 2, 2, 2.5, 2, 2.5, 2.5],
            river: [0, 0, 0.5, 1, 2, 2, 2.5, 2, 3, 3]);
        bluffConfig.raiseMax = Streets.Map<double[]>(
            preflop: [1, 1.5, 2, 2, 3, 4, 5, 6, 7, 7],
            flop: [1, 2, 3, 4, 3, 4, 5, 6, 7, 6],
            turn: [1, 1.5, 2, 2, 3, 4, 5, 5, 6, 6],
            river: [1, 1.5, 2, 2, 3, 4, 4, 5, 6, 7]);
        (bluffConfig.stealMaxConfig, bluffConfig.stealMax) = DrawLimit(2, least: 1);
        (bluffConfig.riskyStealMaxConfig, bluffConfig.riskyStealMax) = DrawLimitUp(1, least: 0);
        (bluffConfig.fakeMaxConfig, bluffConfig.fakeMax) = DrawLimit(3, least: 1);
        (bluffConfig.smallScareMaxConfig, bluffConfig.smallScareMax) = DrawLimit(3, least: 1);

        // From preflop to river the influence grows from 0.5 to 0.7, while ba drops from 7 to 6
        // after preflop.
        toManyCalled_preflop_obj = new(called: 2, ba: 7, infl: 0.5);
        toManyCalled_flop_obj = new(called: 2, ba: 6, infl: 0.5);
        toManyCalled_turn_obj = new(called: 2, ba: 6, infl: 0.6f);
        toManyCalled_river_obj = new(called: 2, ba: 6, infl: 0.7f);
    }
}
