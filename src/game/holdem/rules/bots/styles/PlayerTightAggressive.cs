/*
 * Sets up a poker bot that is tight in its choice of hands but raises high with strong ones. The
 * base constructor runs first, and the body then overwrites or adjusts inherited settings, so
 * whatever is not assigned here keeps its base value. The slow-play bounds are drawn at random, so
 * two players of one level can differ.
 */
using static PokerEngine.Core.PokerMath;

namespace PokerEngine.Core;

/// <summary>Plays few hands and bets them big.</summary>
public sealed class PlayerTightAggressive : PlayerConfig
{
    public PlayerTightAggressive(int level) : base(level, isTight: true)
    {
        (relevantBetDivider, raiseModifier, bluffRaiseModifier) = (0.6f, 0.8f, 0.8f);
        (slowPlayRandomMin, slowPlayRandomMax) = (RandomInt(0, 3), RandomInt(3, 6));
        callLimit = CallLimit(growth: 0.5, start: 4.5);
        bluffCallLimit = 3.3f;
        minCatToRaiseExtraHouse = 8.5;
        steamyObj.reduction = 8 - ByRawness(5);
        // The copy replaces posStep alone and keeps the penalty and negStep already present, so
        // the base constructor must have set onFireObj first.
        onFireObj = onFireObj with { posStep = 4.2f };

        raiseAmountMax_preflop_array = [0, 0, 0, 0, 0, 0, 3, 6, 5, 6, 7];
        raiseAmountMax_flop_array = [0, 0, 0, 0, 0, 1, 4.5, 4.5, 6, 9, 12];
        raiseAmountMax_turn_array = [0, 0, 0, 1, 1, 5, 6.5, 8, 11, 12, 14];
        raiseAmountMax_river_array = [0, 0, 0, 0, 2, 5, 10, 12, 14, 16, 18];

        // Ten bluff levels per street. Each minimum stays at or below the maximum at the same
        // index, such as 3 against 9 for flop level 9; keep that when tuning either table.
        bluffConfig.raiseMin = Streets.Map<double[]>(
            preflop: [0, 0, 0.5, 1, 2, 2, 1.5, 1.5, 2, 2.5],
            flop: [0, 0, 0.5, 1, 2, 2, 2.5, 2, 3, 3],
            turn: [0, 0, 0.5, 1, 2, 2, 2.5, 2, 2.5, 2.5],
            river: [0, 0, 0.5, 1, 2, 2, 2.5, 3, 3, 3]);
        bluffConfig.raiseMax = Streets.Map<double[]>(
            preflop: [1, 1.5, 2, 4, 4, 6, 6, 7, 6, 8],
            flop: [1, 2, 3, 4, 3, 4, 5, 6, 8, 9],
            turn: [1, 1.5, 2, 2, 3, 4, 5, 6, 7, 8],
            river: [1, 3, 2, 2, 3, 4, 5, 6, 7, 8]);
        (bluffConfig.stealMaxConfig, bluffConfig.stealMax) = DrawLimit(5, least: 4);
        (bluffConfig.riskyStealMaxConfig, bluffConfig.riskyStealMax) = DrawLimitUp(4, least: 4);
        (bluffConfig.fakeMaxConfig, bluffConfig.fakeMax) = DrawLimit(5, least: 4);
        (bluffConfig.smallScareMaxConfig, bluffConfig.smallScareMax) = DrawLimit(5, least: 3);

        toManyCalled_preflop_obj = new(called: 2, ba: 7, infl: 0.6f);
        toManyCalled_flop_obj = new(called: 2, ba: 7, infl: 0.6f);
        toManyCalled_turn_obj = new(called: 2, ba: 7, infl: 0.7f);
        toManyCalled_river_obj = new(called: 2, ba: 7, infl: 0.8f);
    }
}
