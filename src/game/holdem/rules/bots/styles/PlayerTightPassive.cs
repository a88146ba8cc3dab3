/*
 * Sets up a poker bot that is tight like its aggressive counterpart but holds back its raises and
 * bluffs. The body runs after the base constructor and replaces only some inherited settings;
 * steamyObj and onFireObj are not touched, so they stay as the base left them.
 */
using static PokerEngine.Core.PokerMath;

namespace PokerEngine.Core;

/// <summary>Plays few hands and seldom raises.</summary>
public sealed class PlayerTightPassive : PlayerConfig
{
    public PlayerTightPassive(int level) : base(level, isTight: true)
    {
        (relevantBetDivider, raiseModifier, bluffRaiseModifier) = (1, 1.1f, 0.65f);
        (slowPlayRandomMin, slowPlayRandomMax) = (RandomInt(1, 4), RandomInt(4, 6));
        callLimit = CallLimit(growth: 0.6f, start: 4.6f);
        bluffCallLimit = 3.6f;
        minCatToRaiseExtraHouse = 8.5;

        // Eleven entries per street, zero at the weak end: on the flop, entries 0 to 5 are 0 and
        // entry 10 is 10.
        raiseAmountMax_preflop_array = [0, 0, 0, 0, 0, 0, 3, 6, 5, 6, 7];
        raiseAmountMax_flop_array = [0, 0, 0, 0, 0, 0, 4.5, 4.5, 6, 9, 10];
        raiseAmountMax_turn_array = [0, 0, 0, 0, 1, 5, 6.5, 8, 9, 10, 11];
        raiseAmountMax_river_array = [0, 0, 0, 0, 2, 5, 8, 9, 10, 11, 12];

        bluffConfig.raiseMin = Streets.Map<double[]>(
            preflop: [0, 0, 0.5, 1, 2, 2, 1.5, 1.5, 2, 2.5],
            flop: [0, 0, 0.5, 1, 2, 1.5, 2, 1.5, 2, 2.5],
            turn: [0, 0, 0.5, 1, 2, 2, 2.5, 2, 2, 2],
            river: [0, 0, 0.5, 1, 2, 2, 2.5, 2.5, 2.5, 2.5]);
        // Indexed like raiseMin, whose figure must not exceed the one here. The top level need not
        // be the largest: preflop level 7 allows 7 big blinds, level 9 only 5.
        bluffConfig.raiseMax = Streets.Map<double[]>(
            preflop: [1, 1.5, 2, 4, 4, 6, 6, 7, 6, 5],
            flop: [1, 2, 3, 4, 3, 4, 5, 6, 8, 6],
            turn: [1, 1.5, 2, 2, 3, 4, 5, 6, 6, 7],
            river: [1, 3, 2, 2, 3, 4, 5, 6, 6, 7]);
        (bluffConfig.stealMaxConfig, bluffConfig.stealMax) = DrawLimit(2, least: 1);
        (bluffConfig.riskyStealMaxConfig, bluffConfig.riskyStealMax) = DrawLimitUp(1, least: 0);
        (bluffConfig.fakeMaxConfig, bluffConfig.fakeMax) = DrawLimit(2, least: 2);
        (bluffConfig.smallScareMaxConfig, bluffConfig.smallScareMax) = DrawLimit(3, least: 1);

        // The influence climbs from 0.7 to 0.9 by street, while the big blinds needed for its full
        // effect rise from 5 to 7.
        toManyCalled_preflop_obj = new(called: 2, ba: 5, infl: 0.7f);
        toManyCalled_flop_obj = new(called: 2, ba: 6, infl: 0.7f);
        toManyCalled_turn_obj = new(called: 2, ba: 6, infl: 0.8f);
        toManyCalled_river_obj = new(called: 2, ba: 7, infl: 0.9f);
    }
}
