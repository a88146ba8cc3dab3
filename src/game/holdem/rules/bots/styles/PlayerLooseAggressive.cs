/*
 * Sets the figures of the loose aggressive style on top of the tables the base constructor has
 * already built. The bluff limits are drawn anew for each object, so two robots of one level can
 * differ: a spread of 6 with a least of 4 gives 4 to 10, while the risky steal, rounded up, gives
 * 5 to 8.
 */
using static PokerEngine.Core.PokerMath;

namespace PokerEngine.Core;

/// <summary>Plays many hands and pushes them hard.</summary>
public sealed class PlayerLooseAggressive : PlayerConfig
{
    public PlayerLooseAggressive(int level) : base(level, isTight: false)
    {
        (relevantBetDivider, raiseModifier, bluffRaiseModifier) = (0.8f, 0.9f, 0.8f);
        (slowPlayRandomMin, slowPlayRandomMax) = (RandomInt(0, 2), RandomInt(2, 5));
        // Runs from 4 at level 0 to 4.9 at level 20, where mastery stops growing.
        callLimit = CallLimit(growth: 0.9f, start: 4);
        bluffCallLimit = 2.8f;
        minCatToRaiseExtraHouse = 7.5;
        // Puts 15 before the shared values, moving each up one index, so 20 now sits at 1.
        rankingToPossibility_array = [15, .. rankingToPossibility_array];

        // Eleven entries per street, none below the base class's minimum at the same index.
        raiseAmountMax_preflop_array = [0, 0, 0, 0, 0, 0, 1, 2, 3, 3.5, 4];
        raiseAmountMax_flop_array = [0, 0, 0, 0, 0, 1, 2, 2.5, 3.5, 3.5, 5];
        raiseAmountMax_turn_array = [0, 0, 0, 1, 1, 2, 2.5, 3, 3.5, 4, 10];
        raiseAmountMax_river_array = [0, 0, 0, 0, 2, 2.5, 3, 4, 5, 10, 14];

        bluffConfig.raiseMin = Streets.Map<double[]>(
            preflop: [0, 0, 0.5, 1, 2, 2, 1.5, 1.5, 2, 2.5],
            flop: [0, 0, 0.5, 1, 2, 1, 1, 0.5, 1, 1],
            turn: [0, 0, 0.5, 1, 2, 2, 2.5, 2, 2.5, 2.5],
            river: [0, 0, 0.5, 1, 2, 2, 2.5, 3, 3, 3]);
        bluffConfig.raiseMax = Streets.Map<double[]>(
            preflop: [1, 1.5, 2, 2, 3, 4, 5, 6, 7, 8],
            flop: [1, 2, 3, 4, 3, 4, 5, 6, 7, 8],
            turn: [1, 1.5, 2, 2, 3, 4, 5, 5, 6, 7],
            river: [1, 1.5, 2, 2, 3, 4, 5, 6, 7, 8]);
        (bluffConfig.stealMaxConfig, bluffConfig.stealMax) = DrawLimit(6, least: 4);
        (bluffConfig.riskyStealMaxConfig, bluffConfig.riskyStealMax) = DrawLimitUp(4, least: 4);
        (bluffConfig.fakeMaxConfig, bluffConfig.fakeMax) = DrawLimit(6, least: 4);
        (bluffConfig.smallScareMaxConfig, bluffConfig.smallScareMax) = DrawLimit(5, least: 3);

        toManyCalled_preflop_obj = new(called: 2, ba: 7, infl: 0.4f);
        toManyCalled_flop_obj = new(called: 2, ba: 7, infl: 0.4f);
        toManyCalled_turn_obj = new(called: 2, ba: 6, infl: 0.5);
        toManyCalled_river_obj = new(called: 2, ba: 6, infl: 0.7f);
    }
}
