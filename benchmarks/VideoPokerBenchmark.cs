/*
 * Measures video poker with the most hands on show: the frame cost of four plays after one
 * discarded play, and the worst frames as its screens and dialogs open.
 */
using VideoPoker;

namespace Quoxvale.Benchmarks;

static class VideoPokerBenchmark
{
    /// <summary>Ten hands that all win: thirty cards turn, and every row gets a tip with its sparkles.</summary>
    [Frames("video-poker")]
    static FrameCost TenHands() => Play.Run(game =>
    {
        game.EnterVideoPoker<PTDeucesAndJokerPoker>();
        game.SelectHands(VPGameMainBase.MaxHands);
        game.Measure(() => PlayHands(game, 1));
        return game.Measure(() => PlayHands(game, 4));
    });

    [Openings("video-poker")]
    static List<Opening> Screens() => Openings.Watch(game =>
    {
        game.EnterVideoPoker<PTDeucesAndJokerPoker>();
        game.Peek("ChangeBet", "BetSelectUI/Close", "ButtonsGroups/Pays", "ReturnToGame", "ToolUI/Menu", "GameSetUI/Close");
        PlayHands(game, 1);
    });

    static void PlayHands(GameDriver game, int count)
    {
        for (var hand = 0; hand < count; hand++)
        {
            // The same cards are dealt each time, so runs can be compared. Holding the first two
            // leaves three to draw in each hand: 10 × 3 = 30.
            game.DealPoker("W2H JoC 4D 9S KC");
            game.HoldCards(0, 1);
            game.DrawPoker();
        }
    }
}
