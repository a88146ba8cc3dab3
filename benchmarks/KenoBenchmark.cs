/*
 * Drives keno with four cards, once to time 20 seconds of auto play after 5 discarded seconds of
 * warm-up, and once to find the worst frames as its screens and dialogs open.
 */
namespace Quoxvale.Benchmarks;

static class KenoBenchmark
{
    /// <summary>Four cards in view, on auto play.</summary>
    [Frames("keno")]
    static FrameCost Rounds() => Play.Run(game =>
    {
        game.EnterKeno(KenoLevel.FourCards);
        game.Click("Quikpick");
        game.StartKenoAutoPlay();
        game.Measure(() => game.Wait(5));
        return game.Measure(() => game.Wait(20));
    });

    [Openings("keno")]
    static List<Opening> Screens() => Openings.Watch(game =>
    {
        game.EnterKeno(KenoLevel.FourCards);
        game.Click("Quikpick");
        game.PlayKenoRound();
        game.Peek("HotCold", "BetCount");
    });
}
