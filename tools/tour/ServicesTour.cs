/*
 * Photographs the rating, earning and more-games dialogs over the lobby, first with the settings
 * as they start and then with sister apps and links filled in. Each dialog is closed before the
 * next is opened.
 */
namespace Quoxvale.Tour;

static class ServicesTour
{
    [Walk]
    static void Dialogs() => Play.Run(game =>
    {
        game.OpenOverLobby(UITypeDefine.GameRateUI);
        game.Picture("services-rate");
        game.Click("RateGameUI/No");
        game.WaitUntilGone("RateGameUI");

        game.OpenOverLobby(UITypeDefine.AdEarnUI);
        game.Picture("services-earn");
        game.Click("AdEarnUI/Close");

        game.OpenOverLobby(UITypeDefine.MoreGameUI);
        game.Picture("services-more-games");
    });

    [Walk]
    static void WithSisterApps() => Play.Run(game =>
    {
        const string link = "https://example.org/";
        // The settings are filled before either dialog opens. Repeat puts one and the same
        // SisterApp in each of the TrackedAppCount places.
        StartSettings.Current.TrackedApps = [.. Enumerable.Repeat(new SisterApp("sister", link), StartSettings.TrackedAppCount)];
        Array.Fill(StartSettings.Current.MoreGameLinks, link);

        game.OpenOverLobby(UITypeDefine.AdEarnUI);
        game.Click("Watch");
        game.Wait(0.6f);
        game.Picture("services-earn-with-apps");
        game.Click("AdEarnUI/Close");

        game.OpenOverLobby(UITypeDefine.MoreGameUI);
        game.Picture("services-more-games-with-apps");
    });
}
