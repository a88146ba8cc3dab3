/*
 * Plays one slots spin on locked reels, with pictures during the spin and after a line appears.
 */
using SlotsGame.Commom;

namespace Quoxvale.Tour;

static class SlotsTour
{
    [Walk]
    static void Spin() => Play.Empty(game =>
    {
        var slots = FruitGame.Open<SlotReelSpinner>();
        game.Step();
        // Runs before the click; i = 1 gives (1, 1, Wild).
        slots.Machine.SetLockMap(true, [.. Enumerable.Range(0, 3).Select(i => CTuple.Create(i, i, i == 1 ? FruitMachine.Wild : FruitMachine.B))]);
        game.Click("Spin");
        game.Wait(0.7f);
        game.Picture("slots-spinning");
        game.WaitFor("Lines/Line");
        game.Wait(0.3f);
        game.Picture("slots-win");
    });
}
