/*
 * Measures the older front end at a ten-hand machine: the frame cost of five plays after one
 * discarded play, and the worst frames as its screens open. Both launch the game with Legacy set,
 * and both play through PlayHands.
 */
namespace Quoxvale.Benchmarks;

static class LegacyBenchmark
{
    /// <summary>The older front end's busiest screen: ten hands turning, with their wins and the ticker.</summary>
    [Frames("legacy-ten-hands")]
    static FrameCost TenHands() => Play.Run(game =>
    {
        game.SitAtMachine("PTDoubleDoubleBonusPoker", hands: 10);
        game.Measure(() => PlayHands(game, 1));
        return game.Measure(() => PlayHands(game, 5));
    }, new() { Launch = new() { Legacy = true } });

    [Openings("legacy")]
    static List<Opening> Screens() => Openings.Watch(game =>
    {
        game.Wait(1);
        game.SitAtMachine("PTDoubleDoubleBonusPoker", hands: 10);
        PlayHands(game, 1);
    }, new() { Launch = new() { Legacy = true } });

    /// <summary>
    /// The second's wait after each draw puts the frames that follow it into the measurement too.
    /// </summary>
    static void PlayHands(GameDriver game, int plays)
    {
        for (var play = 0; play < plays; play++)
        {
            game.DealLegacyHand();
            game.DrawLegacyHand(0, 1);
            game.Wait(1);
        }
    }
}
