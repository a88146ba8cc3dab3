/*
 * Photographs special bingo themes, with one walk for each theme and the shared Visit doing the
 * work. A walk passes its own method's name through nameof, and Visit uses that name both to find
 * the theme's level and to start the rigged round, so renaming a walk changes the theme it asks
 * for. The second argument only labels the picture files.
 */
using Bingo.Vantor;

namespace Quoxvale.Tour;

/// <summary>Each special bingo theme: its demonstration, its bet screen, the middle of a round, a bingo and the won cards.</summary>
static class BingoThemesTour
{
    [Walk]
    static void YSPark() => Visit(nameof(YSPark), "park");

    [Walk]
    static void TheFirefly() => Visit(nameof(TheFirefly), "firefly");

    [Walk]
    static void AmazonRiver() => Visit(nameof(AmazonRiver), "amazon");

    [Walk]
    static void GreatBarrierReef() => Visit(nameof(GreatBarrierReef), "reef");

    [Walk]
    static void BingoEaster() => Visit(nameof(BingoEaster), "giants");

    [Walk]
    static void EvilIsland() => Visit(nameof(EvilIsland), "island", seed: 5);

    [Walk]
    static void Pyramid() => Visit(nameof(Pyramid), "pyramid");

    [Walk]
    static void PuraTanahLot() => Visit(nameof(PuraTanahLot), "dragon");

    [Walk]
    static void BigWaterFalls() => Visit(nameof(BigWaterFalls), "cannon");

    [Walk]
    static void BingoAngkor() => Visit(nameof(BingoAngkor), "monk");

    [Walk]
    static void BigGorge() => Visit(nameof(BigGorge), "gorge");

    [Walk]
    static void VictoriaFalls() => Visit(nameof(VictoriaFalls), "victoria");

    [Walk]
    static void TheImperialPalace() => Visit(nameof(TheImperialPalace), "palace");

    /// <summary>
    /// The screens are reached in the order a player meets them, since each click needs the screen
    /// before it to be open. The seed goes into the run's options, so a theme can be given another
    /// course of play without touching the steps.
    /// </summary>
    static void Visit(string theme, string name, int seed = 1) => Play.Run(game =>
    {
        game.OpenBingo(BingoThemeSteps.LevelOf(theme));
        game.WaitFor<BingoVantorRuleUICtrl>();
        Picture("demo", after: 8);
        game.Click("BingoRuler/BackGame");
        Picture("bet", after: 1);

        game.Click("BetSelectUI/Home");
        game.StartWinningBingo(theme, cards: 2, autoDaub: true);
        game.CallBalls(13);
        Picture("round", after: 1.2f);
        game.CallUntilBingo();
        Picture("bingo", after: 1.9f);
        Picture("won", after: 2);

        void Picture(string moment, float after)
        {
            game.MoveAway();
            game.Wait(after);
            // For the name "park" the five files run from bingo-park-demo to bingo-park-won.
            game.Picture($"bingo-{name}-{moment}");
        }
    }, new() { FrameRate = 30, Seed = seed });
}
