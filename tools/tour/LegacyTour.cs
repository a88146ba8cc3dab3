/*
 * Photographs the older video poker front end: its lobby and shop, a single-hand machine and the
 * machines with several hands. The walks share Options, which start that front end at the tour's
 * picture size. Shoot takes a picture and adds the "legacy-" prefix, ShowPopup opens something,
 * shoots it and presses Escape, and Visit is ShowPopup with a button click as the opening step.
 * Anything shown through these two must therefore close on Escape, or it stays over the steps that
 * follow.
 */
using LegacyVideoPoker;

namespace Quoxvale.Tour;

static class LegacyTour
{
    /// <summary>
    /// This is worked out at each use and not stored once, so it picks up the window size that the
    /// command line puts into Defaults.
    /// </summary>
    static PlayOptions Options => LegacySteps.Options with { Window = PlayOptions.Defaults.Window };

    [Walk]
    static void Lobby() => Play.Run(game =>
    {
        game.Shoot("start");
        game.ReachLegacyLobby();
        game.Shoot("lobby");
        game.Visit("ModeSelection/Options", "options");
        game.Visit("Deck/Bonus", "shop");
        // Both packs are activated before the special offer is opened, so that the picture has
        // them to show.
        PackHandler.ActivateStarterPack();
        PackHandler.ActivateHighrollerPack();
        game.Visit("Deck/SpecialOffer", "shop-packs");
        game.Click("MultiTab/Button");
        game.Click("MultiTiles/Next");
        game.Click("MultiTiles/Next");
        game.Wait(0.5f);
        game.Click("MultiTiles/PTAcesAndEights");
        game.Shoot("lobby-multi");

        GlobalShopHandler.instance!.ShowPurchaseSuccess(500, saveToCloud: false);
        game.Shoot("got-coins");
        game.PressEscape();
        PrivacyConsentHandler.instance!.ShowConsentPopup();
        game.Shoot("consent");
        game.PressEscape();
        PlayFabHandler.instance!.conflictPopup.Show("$20.00", "Jan 2, 2026 9:30 AM", "$1,250.75", "Jan 3, 2026 8:15 PM", false);
        game.Shoot("conflict");
    }, Options);

    [Walk]
    static void OneHand() => Play.Run(game =>
    {
        var scene = game.SitAtMachine();
        Prefs.Switch(PlayerPrefKeys.TrainerActive, true);
        // Two pairs, kings and sevens, are dealt and held by positions 0 to 3. Only the 2S is
        // replaced, so the hand wins whatever card comes.
        game.DealLegacyHand("KH KS 7D 7C 2S");
        game.DrawLegacyHand(0, 1, 2, 3);
        game.Shoot("win");
        game.Click("Keys/Double");
        game.Shoot("double-up");
        game.Click("Cards/Card3");
        // The double-up has to finish before another hand can be dealt, and a clickable Deal key
        // is the sign of it.
        game.WaitUntil(() => game.CanClick("Keys/Deal"));
        game.StandOn("AH KH QH JH 3C");
        game.Shoot("trainer");
        game.Visit("Keys/Credits", "chooser");

        game.ShowPopup(scene.noCreditsPopup.Show, "no-credits");
        game.ShowPopup(scene.rateUsPopup.Show, "rate");
        game.ShowPopup(scene.debugPopup.Show, "debug");
        PackHandler.ActivateHighrollerPack();
        game.ShowPopup(() => scene.packPopup.Show(PlayerPrefKeys.highrollerPackStartDate, scene.BetChanged), "pack");
        // Nothing is clicked for the gift: moving the clock on by four hours makes it appear.
        game.ShowPopup(() => game.JumpClock(TimeSpan.FromHours(4)), "gift");
    }, Options);

    [Walk]
    static void MultiHand() => Play.Run(game =>
    {
        game.ReachLegacyLobby();
        Prefs.Switch(PlayerPrefKeys.TrainerActive, true);
        foreach (var (machine, hands) in ((string, int)[])[("PTDeucesWild", 3), ("PTJacksOrBetter", 5), (LongestPaytable(), 10)])
        {
            game.OpenMachine(machine, hands);
            game.DealLegacyHand("AH AS 9D 6C 4S");
            // On the five-hand machine the ace of hearts and the nine are held, on the others the
            // pair of aces.
            game.DrawLegacyHand(hands == 5 ? [0, 2] : [0, 1]);
            game.Shoot($"hands-{hands}");
            if (hands == 10)
                game.Visit("Keys/SeePays", "see-pays");
            game.Click("Keys/Menu");
            game.WaitFor<ModeSelection>();
        }
    }, Options);

    /// <summary>
    /// The name of the machine's type is what OpenMachine takes. If several paytables are equally
    /// long, MaxBy gives the first.
    /// </summary>
    static string LongestPaytable() => VideoPoker.Machines.CreateAll().MaxBy(machine => machine.rows.Count)!.GetType().Name;

    static void Shoot(this GameDriver game, string name)
    {
        game.MoveAway();
        game.Wait(0.6f);
        game.Picture("legacy-" + name);
    }

    static void Visit(this GameDriver game, string button, string name) => game.ShowPopup(() => game.Click(button), name);

    static void ShowPopup(this GameDriver game, Action open, string name)
    {
        open();
        game.Shoot(name);
        game.PressEscape();
    }
}
