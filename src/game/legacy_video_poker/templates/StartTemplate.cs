/*
 * Builds the node tree of the first scene: the service settings, a speaker for each sound, the
 * run-wide helpers and four screen layers. Build makes each screen's component and passes it to a
 * helper, which stores the nodes it creates in the component's fields through As, hooks the
 * buttons to its handlers, and attaches it with With as the last step. Keep that order, so that a
 * component already has its parts when it joins the tree.
 */
using LegacyServices;
using LegacyServices.Analytics;
using LegacyServices.PlatformString;
using Quoxvale;
using static Quoxvale.Engine.Nodes;

namespace LegacyVideoPoker;

/// <summary>The first scene: the start screen, and everything that lives for the whole run.</summary>
static class StartTemplate
{
    /// <summary>
    /// Of the three sorted layers consent ranks highest, then the cloud conflict, then the shop; a
    /// new layer needs a number that fits this order.
    /// </summary>
    const int StoreLayer = 10;
    const int ConflictLayer = 20;
    const int ConsentLayer = 30;
    const float AmbientVolume = 0.6f;

    /// <summary>
    /// Each entry serves as node name and as asset name under Legacy/Sound/, so a sound added here
    /// needs an asset of the same name.
    /// </summary>
    static readonly string[] SoundNames =
    [
        OldSoundManager.Ambient, "button2", "card1", "bet5_1", "bet5_2",
        "win3", "win5", "win7", "win7_loop", "win8", "winmultihand", "lose",
    ];

    public static Node Build() => Layer("StartScene",
        Services(),
        Group("SoundManager", SoundNames.Select(SoundSource)).With<OldSoundManager>(),
        Group("PreferenceSaver").With<PreferenceSaver>(),
        Group("Haptics").With<HapticFeedbackController>(),
        Group("ScriptUpdater").With<ScriptUpdater>(),
        Group("Ads").With<SupersonicHelper>().With<AppLovinHelper>().With<FBAdsHelper>(),
        Screen(new()),
        Store(new()),
        Cloud(new()),
        Consent(new()));

    static Node Services()
    {
        var store = StartSettings.Current.StoreLink;
        return Group("ServiceHub")
            .With(new ServiceHubConfiguration { Notifications = true, Analytics = true })
            .With(new PlatformStringConfiguration { stringData = [new("storeURL", store, store, store)] })
            .With(new AnalyticsConfiguration { serviceProvider = AnalyticsProvider.ServiceProvider.Debug });
    }

    static Node SoundSource(string name) => Group(name).With(new Speaker
    {
        Sound = Assets.Load<Sound>("Legacy/Sound/" + name),
        Volume = name == OldSoundManager.Ambient ? AmbientVolume : 1,
    });

    /// <summary>
    /// The spinner takes the same place as the Start button, so the two must be moved together.
    /// </summary>
    static Node Screen(StartScreen screen) => Layer("StartScreen",
        Backdrops.Behind(Cabinet.Attract),
        Button.Gold("Start", "START", 480, 124).Lettered(68).At(0, -275).As(out screen.startButton).OnClick(screen.StartButtonPressed),
        Cabinet.Spinner("Loader", 120).At(0, -275).As(out screen.playerDataLoader),
        Group("Facebook",
            Button.Blue("Login", "LOG IN WITH FACEBOOK", 480, 76).OnClick(screen.FacebookLoginButtonPressed),
            Panels.Tag("Bubble", "+500 COINS", Hue.Red, 190, 46).At(315, 26).Rotated(8).As(out screen.loginBubble))
            .At(0, -400).As(out screen.facebookSyncHolder),
        Label.Body("Disclaimer", "Play money only. Nothing can be bought or won.", 28).Tinted(Cabinet.Pale).At(0, -495))
        .With(screen);

    /// <summary>
    /// The assignment inside the call yields the new popup, so the handler and the template share
    /// one object; Cloud and Consent do the same.
    /// </summary>
    static Node Store(GlobalShopHandler store) => Layer("GlobalShopHandler",
        OfferTemplates.GotCoins(store.gotCoinsPopup = new()),
        Cabinet.ActivityIndicator().As(out store.activityIndicator))
        .Sorted(StoreLayer).With(store);

    static Node Cloud(PlayFabHandler cloud) =>
        Layer("CloudCopy", PopupTemplates.Conflict(cloud.conflictPopup = new())).Sorted(ConflictLayer).With(cloud);

    static Node Consent(PrivacyConsentHandler consent) =>
        Layer("PrivacyConsent", PopupTemplates.Consent(consent.consentPopup = new())).Sorted(ConsentLayer).With(consent);
}
